/*
 * Draws thin decoration just above the ground. Dashes, Crossing, RoadWord and Manhole each
 * decorate a piece that the caller has placed, while Wear lays its own pieces over an area and
 * scatters marks on them. Mark chooses between cracks, stains, rubble and litter by the mark's
 * index, and draws around the origin of the frame that Wear has set. The layers are kept apart by
 * small heights, so they do not flicker where they overlap.
 */
using Content.Modelling;

namespace Content.Places;

/// <summary>What lies flat on the ground: road paint, wear and litter.</summary>
public static class GroundMarks
{
    /// <summary>
    /// With Wear's stagger, marks lie between 0.004 and 0.008 above the ground, which is below the
    /// road paint.
    /// </summary>
    private const float WearHeight = 0.004f;
    private const float PaintHeight = 0.012f;
    /// <summary>
    /// Counted from the mark's own height, because Litter draws inside Wear's frame. Scraps so end
    /// up above the road paint, at 0.024 or more.
    /// </summary>
    private const float LitterHeight = 0.02f;

    /// <summary>
    /// Litter takes one entry per scrap by index, so there must be at least five.
    /// </summary>
    private static readonly Color[] LitterColors = [Palette.Cream, Palette.Plaster, Palette.LeafAutumn, Palette.Rust, Palette.Ochre];

    /// <summary>Worn dashes along +z.</summary>
    public static void Dashes(this Piece piece, Color color, float length, float dash = 2.4f, float gap = 2.4f, float x = 0)
    {
        // Whole dashes only: with a length of 10 they start at 0 and 4.8, and the one at 9.6 is
        // left out because it would end at 12.
        for (var z = 0f; z + dash <= length; z += dash + gap)
            piece.RoadPaint(color).Quad(new Vector3(x, PaintHeight, z + dash / 2), new Vector2(0.14f, dash), Vector3.Up);
        piece.CastsShadow = false;
    }

    /// <summary>Stripes across a road that runs along z.</summary>
    public static void Crossing(this Piece piece, float width)
    {
        // The first stripe begins 0.6 in from the road's edge. A width of 8 gives six stripes,
        // centred from x = -3.1 to 2.55.
        for (var x = 0.9f - width / 2; x < width / 2 - 0.5f; x += 1.13f)
            piece.RoadPaint(Palette.Cream).Quad(new Vector3(x, PaintHeight, 0), new Vector2(0.6f, 2.8f), Vector3.Up);
        piece.CastsShadow = false;
    }

    /// <summary>Long letters on a road, read looking along +z.</summary>
    public static void RoadWord(this Piece piece, string word)
    {
        // Turning by 90 degrees lays the upright text flat, and the scale of 3 stretches its
        // height along the road. The frame ends with the using block.
        using (piece.Mesh.At(Vector3.Up * PaintHeight, new Vector3(90, 0, 0), new Vector3(1, 3, 1)))
            piece.RoadPaint(Palette.Cream).Text(word, default, 0.9f);
        piece.CastsShadow = false;
    }

    /// <summary>Cracks, stains, mended patches, rubble, paper and leaves over an area, in pieces that can be culled.</summary>
    public static void Wear(this PlaceBuilder place, float x0, float z0, float x1, float z1, Color ground)
    {
        const float stretch = 16, areaPerMark = 15;
        for (var start = z0; start < z1; start += stretch)
        {
            // Fresh variables for each stretch: the callback captures these and not the loop's
            // counter, which changes. The last stretch ends at z1.
            var (from, to) = (start, MathF.Min(start + stretch, z1));
            place.Lay(new Vector3((x0 + x1) / 2, 0, from), piece =>
            {
                // The count rounds up: a stretch 6 wide and 16 long gives 96 / 15 = 6.4 and so 7
                // marks.
                for (var i = 0; i < (x1 - x0) * (to - from) / areaPerMark; i++)
                {
                    var at = place.GroundAt(piece.Random.Range(x0, x1), piece.Random.Range(from, to));
                    // Five height steps of 0.001 keep neighbouring marks off the same plane, and
                    // the random turn hides that they are alike.
                    using (piece.Mesh.At(at + Vector3.Up * (WearHeight + i % 5 * 0.001f), Vector3.Up * piece.Spread(180)))
                        piece.Mark(i, ground);
                }
            });
        }
    }

    public static void Stain(this Piece piece, Color color, float radius, Vector3 at = default)
    {
        // Nine corners, 40 degrees apart, each drawn in to between 0.7 and 1 of the radius, give
        // an uneven blot.
        Span<Vector3> edge = stackalloc Vector3[9];
        for (var i = 0; i < edge.Length; i++)
            edge[i] = at + Quaternion.FromEuler(0, i * 360f / edge.Length, 0) * Vector3.Forward * radius * piece.Random.Range(0.7f, 1f);
        piece.Mesh.Paint(color).Face(edge);
    }

    public static void Manhole(this Piece piece)
    {
        piece.CastsShadow = false;
        // Points are radius and height. The iron lid is narrower and higher than this concrete,
        // which leaves a ring 0.09 wide in view.
        piece.Mesh.Paint(Palette.Concrete).Lathe([new(0.55f, 0.014f), new(0, 0.016f)], 10, caps: false);
        piece.Mesh.Paint(Palette.Iron).Lathe([new(0.46f, 0.022f), new(0, 0.03f)], 10, caps: false);
    }

    public static void Weed(this Piece piece, Vector3 at)
    {
        piece.Mesh.Gradient(Palette.Leaf.Shade(0.7f), Palette.Leaf.LerpTo(Palette.Sand, 0.5f), at.Y, at.Y + 0.35f);
        for (var blade = 0; blade < 3; blade++)
        {
            var lean = new Vector3(piece.Spread(0.2f), 0, piece.Spread(0.2f));
            // Level and at right angles to the lean, so the blade is 0.1 wide at its foot and
            // bends over its flat side.
            var across = Vector3.Cross(lean.Normalized, Vector3.Up) * 0.05f;
            piece.Mesh.Sheet(at - across, at + across, at + lean + Vector3.Up * piece.Random.Range(0.2f, 0.45f));
        }
    }

    /// <summary>
    /// Blends towards asphalt by patchy noise: 0.5 gives 0.7 * 0.5 - 0.05 = 0.3. Even at noise of 1
    /// the blend is 0.65, so worn paint does not vanish.
    /// </summary>
    private static MeshBuilder RoadPaint(this Piece piece, Color color) =>
        piece.Mesh.Paint(point => color.LerpTo(Palette.Asphalt, 0.7f * Noise.Perlin(point.X * 0.9f + 0.3f, point.Z * 0.7f + 0.3f) - 0.05f));

    private static void Mark(this Piece piece, int index, Color ground)
    {
        // Goes by index, not chance, so the mixture is steady: 7 marks make three cracks, one
        // stain, one heap of rubble and two of litter.
        switch (index % 6)
        {
            case 0 or 3:
                piece.Crack(ground.Shade(0.55f), Vector3.Zero, 0, 5);
                break;
            case 1:
                var stain = piece.Sometimes(0.4f) ? ground.LerpTo(Palette.BloodDry, 0.8f) : ground.Shade(0.82f);
                // A trail of shrinking drops, with radii 0.6, 0.24 and 0.15, spaced 0.55 along z.
                for (var drop = 0; drop < 3; drop++)
                    piece.Stain(stain, 0.6f / (1 + drop * 1.5f), new Vector3(piece.Spread(0.3f), 0, drop * 0.55f));
                break;
            case 2:
                for (var stone = 0; stone < 3; stone++)
                {
                    var at = new Vector3(piece.Spread(0.6f), 0, piece.Spread(0.6f));
                    var size = piece.Random.Range(0.06f, 0.16f);
                    piece.Mesh.Paint(piece.Vary(Palette.Concrete, 0.2f)).Jitter(size / 2);
                    // Tapers to a point over four sides, which makes a low, pointed stone.
                    piece.Mesh.Limb(at, at + Vector3.Up * size * 0.6f, size, 0, 4, caps: false);
                }
                break;
            default:
                piece.Litter();
                break;
        }
    }

    private static void Litter(this Piece piece)
    {
        for (var scrap = 0; scrap < 5; scrap++)
        {
            // The first scrap is a large sheet, 0.25 by 0.36; the rest are smaller, in the same
            // proportion.
            var size = new Vector2(0.7f, 1) * (scrap == 0 ? 0.36f : piece.Random.Range(0.1f, 0.2f));
            using (piece.Mesh.At(piece.Spread(1.2f), LitterHeight, piece.Spread(1.2f), piece.Spread(180)))
                piece.Mesh.Paint(LitterColors[scrap].Shade(0.9f)).Quad(default, size, new Vector3(0, 1, piece.Spread(0.15f)));
        }
    }

    private static void Crack(this Piece piece, Color color, Vector3 at, float heading, int steps)
    {
        const float widthPerStep = 0.007f;
        // The crack narrows by one step's width per segment and ends in a point, since the last
        // far edge has a factor of 0.
        for (var left = steps; left > 0; left--)
        {
            // Strays from the same heading at each step, so the crack zigzags but does not curl
            // round.
            var turn = Quaternion.FromEuler(0, heading + piece.Spread(50), 0);
            Vector3 next = at + turn * Vector3.Forward * piece.Random.Range(0.3f, 0.7f), across = turn * Vector3.Right * widthPerStep;
            piece.Mesh.Paint(color).Face(at + across * left, at - across * left, next - across * (left - 1), next + across * (left - 1));
            at = next;
            // A crack of five steps forks once, after its second segment. The branch starts with 3
            // steps, as wide as the trunk is there, and never reaches 4, so it does not fork
            // again.
            if (left == 4)
                piece.Crack(color, at, heading + 70, 3);
        }
    }
}
