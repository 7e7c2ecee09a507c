/*
 * Lays the ground of a place as pieces that are drawn and, where needed, made solid. Land supplies
 * the solid floor under everything, so Road adds nothing but a surface, while Pavement and Lawn
 * add solids of their own because they rise above it. Road and Pavement draw through Tile, which
 * cuts an area into patches and the patches into cells. Drawing for a PlaceBuilder uses the
 * place's coordinates, whereas Lawn draws around its piece's origin.
 */
using Content.Modelling;
using Content.Surfaces;
using Korvan.Surfaces;

namespace Content.Places;

/// <summary>Ground to stand on: open land, roads and pavements, each given by its lowest and highest x and z.</summary>
public static class Ground
{
    public const float KerbHeight = 0.1f;

    private const float Thickness = 2;
    /// <summary>
    /// Longest side of one piece of tiled ground: a road 60 long becomes patches of 24, 24 and 12.
    /// </summary>
    private const float PatchLength = 24;

    /// <summary>The solid floor of the whole place, drawn out to the horizon just below everything else.</summary>
    public static void Land(this PlaceBuilder place, Vector3 center, Color color, SurfaceInfo surface) => place.Lay(center, piece =>
    {
        // The drawn plane lies 0.3 below the solid top, out of the way of roads at y = 0. Feet
        // meet the solid, which reaches 100 from the centre each way.
        const float seen = 900, walked = 200, sunk = 0.3f;
        piece.Mesh.Paint(color).Quad(center - Vector3.Up * sunk, new Vector2(seen), Vector3.Up);
        piece.Solid(center - Vector3.Up * Thickness / 2, new Vector3(walked, Thickness, walked), surface);
    });

    /// <summary>A mottled surface at y = 0.</summary>
    public static void Road(this PlaceBuilder place, float x0, float z0, float x1, float z1, Color color, float cell = 3) =>
        Tile(place, x0, z0, x1, z1, cell, (piece, low, high) => Flat(piece.Mesh.Paint(point => Mottle(color, point)), low, high, 0));

    /// <summary>Slabs inside a kerb.</summary>
    public static void Pavement(this PlaceBuilder place, float x0, float z0, float x1, float z1, Color color)
    {
        const float joint = 0.02f, kerb = 0.12f;
        var area = new Bounds(new Vector3(x0, 0, z0), new Vector3(x1, KerbHeight, z1));
        place.Raise(area, KerbHeight);
        place.Lay(area.Center.Flat, piece =>
        {
            // Its top is at 0.09, just under the slabs at 0.1, so this darker box shows through as
            // the joints.
            piece.Mesh.Paint(color.Shade(0.76f)).Box(area.Center - Vector3.Up * 0.01f, area.Size, omit: Sides.Bottom);
            piece.Solid(area.Center, area.Size).Mesh.Paint(Palette.Concrete.Shade(1.15f));
            // Kerbs run along the two x edges only. Their tops reach 0.11, a little above the
            // slabs.
            foreach (var x in (ReadOnlySpan<float>)[x0, x1])
                piece.Mesh.Box(area.Center with { X = x }, new Vector3(kerb * 2, KerbHeight + 0.02f, z1 - z0 + kerb), omit: Sides.Bottom);
        });
        // Mottle is sampled once per slab, at its low corner, so a slab has one colour, unlike the
        // road's changing surface. Neighbours lie 0.04 apart, a joint's width from each.
        Tile(place, x0, z0, x1, z1, 2, (piece, low, high) =>
            Flat(piece.Mesh.Paint(piece.Vary(Mottle(color, low), 0.05f)), low + new Vector3(joint), high - new Vector3(joint), KerbHeight));
    }

    /// <summary>Dry ground with tufts of grass, on top of whatever lies there.</summary>
    public static void Lawn(this Piece piece, float width, float depth)
    {
        piece.Mesh.Paint(Palette.Concrete).Box(new Vector3(0, 0.03f, 0), new Vector3(width + 0.4f, 0.06f, depth + 0.4f), omit: Sides.Bottom);
        piece.Mesh.Paint(point => Mottle(Palette.Leaf.LerpTo(Palette.Dirt, 0.4f), point * 4));
        piece.Mesh.Quad(Vector3.Up * 0.07f, new Vector2(width, depth), Vector3.Up);
        piece.Solid(width, 0.07f, depth, SurfaceLibrary.Dirt);
        // About one weed per 3 square units, rounded up: 5 by 2 gives 3.33 and so 4 weeds.
        for (var i = 0; i < width * depth / 3; i++)
            piece.Weed(new Vector3(piece.Spread(width / 2), 0.07f, piece.Spread(depth / 2)));
    }

    /// <summary>
    /// Noise of 0.5 in both terms gives 0.74 + 0.15 + 0.11 = 1, the plain colour. The result
    /// depends on position alone, so cells match where they meet. The lower z factors stretch the
    /// blotches along z.
    /// </summary>
    private static Color Mottle(Color color, Vector3 point) =>
        color.Shade(0.74f + 0.3f * Noise.Perlin(point.X * 0.21f, point.Z * 0.09f) + 0.22f * Noise.Perlin(point.X * 0.6f, point.Z * 0.45f));

    /// <summary>
    /// Takes x and z from the corners and the height from y. The order of the corners makes the
    /// face look up.
    /// </summary>
    private static void Flat(MeshBuilder mesh, Vector3 low, Vector3 high, float y) =>
        mesh.Face(new(low.X, y, low.Z), new(low.X, y, high.Z), new(high.X, y, high.Z), new(high.X, y, low.Z));

    private static void Tile(PlaceBuilder place, float x0, float z0, float x1, float z1, float size, Action<Piece, Vector3, Vector3> draw)
    {
        foreach (var (from, to) in Cells(new Vector3(x0, 0, z0), new Vector3(x1, 0, z1), PatchLength))
        {
            place.Lay((from + to) / 2, piece =>
            {
                // Cells start afresh in each patch, so the size should divide 24, as 2 and 3 do; a
                // size of 5 would leave a strip of 4 at each seam.
                foreach (var (low, high) in Cells(from, to, size))
                    draw(piece, low, high);
            });
        }
    }

    private static IEnumerable<(Vector3 Low, Vector3 High)> Cells(Vector3 from, Vector3 to, float size)
    {
        // The last cell is cut off at the far edge: 0 to 5 in steps of 2 gives 0–2, 2–4 and 4–5.
        // An empty or reversed range gives no cells, and size must be above zero or the loop does
        // not end.
        for (var x = from.X; x < to.X; x += size)
        {
            for (var z = from.Z; z < to.Z; z += size)
                yield return (new Vector3(x, 0, z), Vector3.Min(new Vector3(x + size, 0, z + size), to));
        }
    }
}
