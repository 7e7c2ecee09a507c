/*
 * Models small street props, one extension method for each, mostly as a solid box for the bulk
 * with a turned or extruded shape drawn over it. Lathe outlines are pairs of radius and height,
 * and Profile outlines pairs of depth and height. A chain of calls draws with the paint set last,
 * so the order of the links decides the colours. Bin also calls RubbishBags, within a shifted
 * frame.
 */
using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Props;

/// <summary>Small things that stand about, with their fronts towards -z.</summary>
public static class Clutter
{
    public static void Hydrant(this Piece piece)
    {
        piece.Solid(0.35f, 0.85f, 0.35f, SurfaceLibrary.Metal).Mesh.Paint(Palette.Wine.Shade(1.25f))
            .Lathe([new(0.2f, 0), new(0.13f, 0.1f), new(0.13f, 0.6f), new(0.19f, 0.63f), new(0.11f, 0.78f), new(0, 0.86f)], 6, caps: false)
            .Paint(Palette.Steel).Cylinder(new Vector3(-0.22f, 0.47f, 0), new Vector3(0.22f, 0.47f, 0), 0.07f, 5);
    }

    public static void Bin(this Piece piece)
    {
        // The gradient starts below the ground, so the foot is already about 23 percent Steel.
        piece.Solid(0.6f, 0.95f, 0.6f, SurfaceLibrary.Metal).Mesh.Gradient(Palette.Iron, Palette.Steel, -0.3f, 1)
            .Lathe([new(0.27f, 0), new(0.33f, 0.82f), new(0.37f, 0.83f), new(0.33f, 0.92f), new(0, 1)], 7, caps: false);
        // The frame sets the bags beside the bin and ends with this block.
        using (piece.Mesh.At(0.7f, 0, 0.1f))
            piece.RubbishBags();
    }

    public static void RubbishBags(this Piece piece)
    {
        for (var bag = 0; bag < 2; bag++)
        {
            using var at = piece.Mesh.At(new Vector3(piece.Spread(0.15f), 0, bag * 0.55f), new Vector3(piece.Spread(15), bag * 50, 0));
            // The outline narrows to 0.05 and widens again to 0.12, which makes the tied neck.
            piece.Mesh.Paint(piece.Vary(Palette.Gunmetal, 0.25f)).Jitter(0.05f)
                .Lathe([new(0.28f, -0.05f), new(0.37f, 0.28f), new(0.05f, 0.58f), new(0.12f, 0.68f)], 5, caps: false);
        }
    }

    public static void Dumpster(this Piece piece)
    {
        // The front edge is 0.25 lower than the back, and the lid beam follows that slope with an
        // overhang of 0.05 at either end.
        piece.Solid(2, 1.3f, 1.2f, SurfaceLibrary.Metal).Mesh.Gradient(Palette.Rust.Shade(0.6f), Palette.Teal, -0.2f, 0.7f)
            .Profile([new(-0.5f, 0.1f), new(-0.62f, 1.05f), new(0.6f, 1.3f), new(0.6f, 0.1f)], 1.9f)
            .Paint(Palette.Gunmetal).Beam(new Vector3(0, 1.12f, -0.68f), new Vector3(0, 1.36f, 0.62f), 2, 0.08f);
    }

    public static void Bench(this Piece piece)
    {
        var mesh = piece.Solid(1.9f, 0.85f, 0.6f).Mesh.Paint(Palette.Wood);
        mesh.Box(new Vector3(0, 0.46f, -0.03f), new Vector3(1.9f, 0.06f, 0.48f));
        foreach (var y in (ReadOnlySpan<float>)[0.64f, 0.84f])
            mesh.Box(new Vector3(0, y, 0.25f), new Vector3(1.9f, 0.15f, 0.05f));
        // One outline makes the whole end frame: the notch at (0, 0.32) parts the feet, and the
        // point at 0.9 carries the back rails.
        mesh.Paint(Palette.Iron).Mirror(_ => mesh.Profile(
            [new(-0.26f, 0), new(-0.22f, 0.43f), new(0.26f, 0.43f), new(0.3f, 0.9f), new(0.36f, 0), new(0, 0.32f)], 0.07f, x: 0.75f));
    }

    public static void Postbox(this Piece piece)
    {
        // The front of the outline is at z = -0.28, so the lettering at -0.29 sits just clear of
        // it.
        piece.Solid(0.6f, 1.25f, 0.6f, SurfaceLibrary.Metal).Mesh.Gradient(Palette.Navy.Shade(0.7f), Palette.Denim, 0, 1)
            .Profile([new(-0.28f, 0), new(-0.28f, 1.05f), new(-0.14f, 1.25f), new(0.14f, 1.25f), new(0.28f, 1.05f), new(0.28f, 0)], 0.56f)
            .Paint(Palette.Cream).Text("MAIL", new Vector3(0, 0.75f, -0.29f), 0.1f);
    }

    public static void Cone(this Piece piece)
    {
        var orange = Palette.Orange.Shade(0.85f);
        // The rings go from the foot upwards. Only the second names a colour; the others take the
        // orange paint.
        piece.Mesh.Paint(orange).Box(Vector3.Up * 0.02f, new Vector3(0.4f, 0.04f, 0.4f), omit: Sides.Bottom).Loft(
        [
            new Ring(default, 0.16f), new Ring(Vector3.Up * 0.28f, 0.105f) { Color = Palette.White },
            new Ring(Vector3.Up * 0.42f, 0.075f), new Ring(Vector3.Up * 0.64f, 0.03f),
        ], 6);
    }

    public static void Tyres(this Piece piece)
    {
        piece.Solid(0.8f, 0.72f, 0.8f, SurfaceLibrary.Dirt);
        // Three tyres of 0.24 make up the 0.72 height of the solid. Turning each by 20 degrees
        // keeps their seven flat sides from lining up.
        for (var i = 0; i < 3; i++)
        {
            using var at = piece.Mesh.At(piece.Spread(0.07f), i * 0.24f, piece.Spread(0.07f), i * 20);
            piece.Mesh.Paint(Palette.Rubber.Shade(1.5f))
                .Lathe([new(0.33f, 0), new(0.41f, 0.12f), new(0.33f, 0.24f), new(0.12f, 0.1f)], 7, caps: false);
        }
    }
}
