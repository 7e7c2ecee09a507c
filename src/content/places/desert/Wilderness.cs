/*
 * Builds desert scenery as extension methods that write shapes into a piece's mesh. Cactus,
 * Boulders, Ruts and WireFence model one thing around the piece's origin, while Scrub lays a piece
 * of its own and scatters the private plants, stones and ripples over it. Sizes and positions come
 * from the piece's random source, so adding or moving a draw can change what is drawn after it.
 * Paint stays on the mesh until it is set again, so the helpers set theirs before they add faces.
 */
using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Desert;

/// <summary>What grows in the desert, and what lies about in it.</summary>
internal static class Wilderness
{
    public static void Cactus(this Piece piece)
    {
        const float girth = 0.28f;
        var height = piece.Random.Range(3.6f, 5.6f);
        var mesh = piece.Solid(girth * 2, height, girth * 2, SurfaceLibrary.Dirt).Mesh;
        mesh.Gradient(Palette.Cactus.Shade(0.75f), Palette.Cactus.Shade(1.25f), 0, height)
            .Lathe([new(girth * 0.8f, -0.1f), new(girth, height / 2), new(girth * 0.85f, height - 0.2f), new(0, height)], 7, caps: false);
        // The draws sit inside the callback, so the two arms fork at different heights and reach
        // different lengths.
        mesh.Mirror(_ =>
        {
            var fork = height * piece.Random.Range(0.3f, 0.55f);
            var tip = new Vector3(0.88f, fork + piece.Random.Range(1.1f, 1.7f), 0);
            mesh.Tube([new(0, fork, 0), new(0.6f, fork + 0.05f, 0), new(0.88f, fork + 0.4f, 0), tip], 0.19f, caps: false);
            // The tube has no caps; this short limb narrows to nothing and closes its open end.
            mesh.Limb(tip, tip + Vector3.Up * 0.16f, 0.19f, 0, 5, caps: false);
        });
        piece.Agave(new Vector3(0.8f, 0, -0.5f), 0.7f);
    }

    public static void Boulders(this Piece piece)
    {
        piece.Solid(2.4f, 1.5f, 2.2f);
        for (var rock = 0; rock < 4; rock++)
        {
            // Rocks shrink as they move out: rock 0 is 1.6 at the centre, rock 1 about 0.89 at
            // distance 1.4, rock 3 about 0.47 at distance 2.4.
            var size = 1.6f / (1 + rock * 0.8f);
            var at = Quaternion.FromEuler(0, rock * 100, 0) * Vector3.Forward * MathF.Sqrt(rock) * 1.4f;
            piece.Mesh.Gradient(Palette.Mesa.Shade(0.8f), Palette.Adobe, 0, size * 1.5f).Jitter(size * 0.22f)
                .Sphere(at + Vector3.Up * size * 0.35f, size, 6, 4);
        }
    }

    /// <summary>Dry grass, agaves, stones and ripples over an area.</summary>
    public static void Scrub(this PlaceBuilder place, float x0, float z0, float x1, float z1)
    {
        const float areaPerPlant = 13;
        place.Lay(new Vector3(x0, 0, z0), piece =>
        {
            // Needs x0 < x1 and z0 < z1. An area of 26 by 10 gives 260 / 13 = 20 things.
            for (var i = 0; i < (x1 - x0) * (z1 - z0) / areaPerPlant; i++)
            {
                var at = new Vector3(piece.Random.Range(x0, x1), 0, piece.Random.Range(z0, z1));
                // The order of the tests matters: of every twelve things one is an agave, three
                // are tufts, three are ripples and five are stones, because 4 and 8 fall through
                // to the last branch.
                if (i % 12 == 0)
                    piece.Agave(at, piece.Random.Range(0.4f, 0.7f));
                else if (i % 4 == 1)
                    piece.Tuft(at, Palette.Ochre.Shade(0.8f), 0.45f, blades: 6, width: 0.025f);
                else if (i % 4 == 2)
                    piece.Ripples(at);
                else
                    piece.Stone(at);
            }
        });
    }

    /// <summary>The tracks of a heavy vehicle, winding along +z.</summary>
    public static void Ruts(this Piece piece, float length)
    {
        const float tread = 0.45f;
        piece.CastsShadow = false;
        // The share of Dirt is 0.12 where point.Z is 0 or length, and 0.42 halfway.
        piece.Mesh.Paint(point => Palette.Dune.LerpTo(Palette.Dirt, 0.12f + 0.3f * Scalar.Sin(point.Z / length * 180)));
        for (var z = 0f; z < length; z += tread)
        {
            // The heading follows the winding path: 1.5 * sin(11z) in degrees is steepest at about
            // 0.29 across per unit along, which is an angle of 16 degrees.
            using var at = piece.Mesh.At(Scalar.Sin(z * 11) * 1.5f, -0.015f, z, Scalar.Cos(z * 11) * 16);
            piece.Mesh.Mirror(_ => piece.Mesh.Face(new(0.8f, 0, 0), new(1, 0, tread), new(1.2f, 0, 0)));
        }
    }

    /// <summary>Leaning posts and barbed wire along +z.</summary>
    public static void WireFence(this Piece piece, int spans)
    {
        const float span = 2.5f, height = 1.5f;
        // ToArray fixes the random leans once. Without it each pass over tops would draw new ones
        // and the wires would miss their posts.
        var tops = Enumerable.Range(0, spans + 1).Select(post => new Vector3(piece.Spread(0.15f), height, post * span)).ToArray();
        foreach (var top in tops)
            piece.Mesh.Paint(piece.Vary(Palette.WoodDark, 0.2f)).Limb(top.Flat with { X = 0 }, top, 0.08f, 0.06f, 4, caps: false);
        piece.Mesh.Paint(Palette.Iron);
        foreach (var (from, to) in tops.Zip(tops.Skip(1)))
        {
            // Wires run at 0.35, 0.63 and 0.91 of the height. Scaling x by the same share keeps
            // them on the post, which leans from x = 0 at its foot.
            for (var share = 0.35f; share < 1; share += 0.28f)
                piece.Mesh.Cylinder(from * new Vector3(share, share, 1), to * new Vector3(share, share, 1), 0.012f, 3, caps: false);
        }
    }

    private static void Agave(this Piece piece, Vector3 at, float size) =>
        piece.Tuft(at, Palette.Cactus.LerpTo(Palette.Sage, 0.5f), size, blades: 9, width: size * 0.13f);

    private static void Tuft(this Piece piece, Vector3 at, Color color, float size, int blades, float width)
    {
        piece.Mesh.Gradient(color.Shade(0.65f), color.Shade(1.25f), 0, size);
        for (var blade = 0; blade < blades; blade++)
        {
            // Steps of 137 degrees keep successive blades from lining up, and the pitch is the
            // lean away from upright.
            var turn = Quaternion.FromEuler(piece.Random.Range(10f, 60f), blade * 137, 0);
            piece.Mesh.Sheet(at - turn * Vector3.Right * width, at + turn * Vector3.Right * width, at + turn * Vector3.Up * size);
        }
    }

    private static void Stone(this Piece piece, Vector3 at)
    {
        var size = piece.Random.Range(0.08f, 0.26f);
        // Jitter goes back to 0 because Scrub draws other things into the same mesh afterwards.
        piece.Mesh.Paint(Palette.Mesa.LerpTo(Palette.Stone, piece.Random.Range(0.2f, 0.7f)).Shade(0.8f)).Jitter(size / 3)
            .Limb(at - Vector3.Up * 0.05f, at + Vector3.Up * size * 0.6f, size * 1.3f, 0, 5, caps: false).Jitter(0);
    }

    private static void Ripples(this Piece piece, Vector3 at)
    {
        using var windward = piece.Mesh.At(at, Vector3.Up * (20 + piece.Spread(8)));
        piece.Mesh.Paint(Palette.Dune.Shade(0.84f));
        for (var z = 0f; z < 1.5f; z += 0.4f)
        {
            var (x, half) = (piece.Spread(0.4f), piece.Random.Range(0.6f, 1.4f));
            piece.Mesh.Face(new(x - half, -0.02f, z), new(x, -0.02f, z + 0.2f), new(x, -0.02f, z + 0.08f));
            // The last two corners are swapped against the face above, so that the mirrored half
            // keeps the same winding.
            piece.Mesh.Face(new(x + half, -0.02f, z), new(x, -0.02f, z + 0.08f), new(x, -0.02f, z + 0.2f));
        }
    }
}
