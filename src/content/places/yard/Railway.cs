/*
 * Builds track, buffer stops, signal bridges, a signal box and sleeper piles as extension methods
 * that draw into the mesh of the piece they are given. Each method stands alone; they share only
 * the gauge and the rail height, which the rolling stock also reads to set its wheels. The mesh
 * keeps its current paint and frame between calls, so a shape takes the paint set before it and a
 * frame lasts until its using ends. Reordering calls therefore changes colours and positions.
 */
using Content.Modelling;
using Content.Places.Buildings;
using Content.Surfaces;

namespace Content.Places.Yard;

/// <summary>Track, and what stands beside it. Signs and signals are read looking along +z.</summary>
internal static class Railway
{
    public const float RailHeight = 0.12f;

    private const float HalfGauge = 0.75f;

    /// <summary>Track along +z, low enough to walk over.</summary>
    public static void Track(this Piece piece, float length)
    {
        const float pitch = 0.8f, railWidth = 0.09f;
        piece.CastsShadow = false;
        var mesh = piece.Mesh.Paint(Palette.ConcreteDark.Shade(0.95f));
        mesh.Quad(new Vector3(0, 0.025f, length / 2), new Vector2(3.3f, length), Vector3.Up);
        // Starting half a pitch in keeps the spacing even where stretches meet, as long as the
        // length is a multiple of 0.8: 20 gives 25 sleepers from 0.4 to 19.6, and the next stretch
        // begins another 0.8 on.
        for (var z = pitch / 2; z < length; z += pitch)
        {
            mesh.Paint(piece.Vary(Palette.WoodDark, 0.2f));
            // Bed, sleepers and rail tops lie at 0.025, 0.05 and 0.12, so these flat faces never
            // share a plane and flicker.
            mesh.Quad(new Vector3(piece.Spread(0.06f), 0.05f, z), new Vector2(2.5f, 0.32f), Vector3.Up);
            if (piece.Sometimes(0.2f))
                piece.Weed(new Vector3(piece.Spread(3), 0, z + pitch / 2));
        }
        mesh.Mirror(_ =>
        {
            var middle = new Vector3(HalfGauge, RailHeight / 2, length / 2);
            mesh.Paint(Palette.Rust).Box(middle, new Vector3(railWidth, RailHeight, length), omit: Sides.Bottom | Sides.Top);

            // The worn tops catch the sky.
            mesh.Paint(Palette.Rose.LerpTo(Palette.Cream, 0.6f), glow: 0.3f);
            mesh.Quad(middle with { Y = RailHeight }, new Vector2(railWidth, length), Vector3.Up);
        });
    }

    public static void BufferStop(this Piece piece)
    {
        var mesh = piece.Solid(2.4f, 1.3f, 0.8f, SurfaceLibrary.Metal).Mesh.Paint(Palette.Rust);
        mesh.Mirror(_ => mesh.Profile([new(0, 0), new(0, 1.3f), new(0.3f, 1.3f), new(1.8f, 0)], 0.15f, x: HalfGauge));
        piece.Ledge(0, 1.05f, 2.5f, 0.45f, 0.2f);
        // The ledge stands 0.2 out from z = 0, so the frame moves the stripes forward onto its
        // face; without that they would be hidden inside the beam.
        using (mesh.At(0, 0, -0.2f))
            piece.Hazard(1.05f, 2.4f, 0.36f);
    }

    /// <summary>A lattice bridge across x, with a signal at each offset from its middle.</summary>
    public static void SignalBridge(this Piece piece, float span, params float[] signals)
    {
        const float low = 6.4f, high = 7.5f;
        var mesh = piece.Mesh.Paint(Palette.Iron.Shade(1.3f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            piece.Steel(new Vector3(side * span / 2, high / 2, 0), new Vector3(0.35f, high, 0.35f));
        mesh.Truss(new Vector3(-span / 2, low, 0), new Vector3(span / 2, low, 0), Vector3.Up * (high - low), 0.08f);
        foreach (var (index, x) in signals.Index())
        {
            mesh.Paint(Palette.Soot).Box(new Vector3(x, high, 0), new Vector3(0.8f, 1.7f, 0.45f));
            // Signals alternate by their place in the argument list: the first, third and so on
            // take the danger colour, the others lamplight.
            mesh.Paint(index % 2 == 0 ? Palette.Rose.LerpTo(Palette.Danger, 0.8f) : Palette.Lamplight, glow: 1);
            mesh.Cylinder(new(x, high + 0.35f, -0.3f), new(x, high + 0.35f, 0.3f), 0.22f, 6);
        }
    }

    /// <summary>A brick base under a glazed cabin, whose lamp is still on.</summary>
    public static void SignalBox(this Piece piece)
    {
        const float size = 5, floor = 3.6f, eaves = 6.4f;
        var mesh = piece.Solid(size, eaves, size).Mesh.Gradient(Palette.BrickDark, Palette.Brick, 0, floor);
        mesh.Box(Vector3.Up * floor / 2, new Vector3(size, floor, size));
        mesh.Paint(Palette.Cream.Shade(0.9f)).Box(Vector3.Up * (floor + eaves) / 2, new Vector3(size + 0.5f, eaves - floor, size + 0.5f));
        mesh.Paint(Palette.Teal).Box(Vector3.Up * floor, new Vector3(size + 1.2f, 0.2f, size + 1.2f));
        using (mesh.At(0, eaves, 0))
            mesh.Paint(Palette.Navy).Extrude([new(-3.4f, 0), new(0, 1.9f), new(3.4f, 0)], size + 1.4f);
        // The chimney runs from 7 to 8.8: its foot is sunk in the roof, which is about 7.35 high
        // here, and its top clears the ridge at 8.3.
        mesh.Paint(Palette.BrickDark).Box(new Vector3(1.7f, eaves + 1.5f, 1), new Vector3(0.6f, 1.8f, 0.6f));
        for (var side = 0; side < 4; side++)
        {
            using var turned = mesh.At(0, 0, 0, side * 90);
            // This frame must close before the cabin's opens: the cabin wall stands 0.25 further
            // out than the brick one, and both are measured from the turned centre.
            using (mesh.At(0, 0, -size / 2))
            {
                piece.Brickwork(Palette.Brick, size, 0.5f, floor - 0.4f, 4);
                if (side % 2 == 0)
                    piece.Door(Palette.Teal, Palette.Stone);
                else
                    piece.Window(1.9f, WindowStyle.Sash, Palette.Stone);
            }
            using var cabin = mesh.At(0, 0, -size / 2 - 0.25f);
            piece.Nameplate("EAST YARD", floor + 0.55f, 3.8f, 0.65f, Palette.Wine);
            // Nameplate leaves its own paint behind, so the window glow has to be set after it.
            mesh.Gradient(Palette.Fire, Palette.Lamplight, floor + 1, eaves, glow: 0.8f);
            for (var pane = -2; pane <= 2; pane++)
                piece.Panel(pane * 1.02f, floor + 1.5f, 0.86f, 0.85f).Panel(pane * 1.02f, floor + 2.25f, 0.86f, 0.45f);
        }
    }

    /// <summary>Cover: old sleepers, piled along x.</summary>
    public static void Sleepers(this Piece piece)
    {
        const float thick = 0.19f, wide = 0.28f;
        var mesh = piece.Solid(2.8f, 4 * thick, 0.8f, SurfaceLibrary.Dirt).Mesh;
        for (var course = 0; course < 4; course++)
        {
            for (var row = 0; row < (course < 3 ? 3 : 2); row++)
            {
                var wood = piece.Vary(Palette.Wood.LerpTo(Palette.ConcreteDark, 0.55f), 0.22f);
                // Rows lie 0.32 apart and each course shifts 0.04 towards +z, so the pile leans a
                // little: course 3, row 1 lies at 0.32 + 0.12 - 0.4 = 0.04.
                var z = row * (wide + 0.04f) + course * 0.04f - 0.4f;
                using var at = mesh.At(piece.Spread(0.22f), (course + 0.5f) * thick, z, piece.Spread(3));
                mesh.Gradient(wood.Shade(0.55f), wood, -thick / 2, thick / 3).Box(default, new Vector3(2.6f, thick, wide), 0.025f);
                mesh.Paint(wood.Shade(0.55f));
                for (var split = 0; split < 3; split++)
                {
                    var (size, x) = (new Vector2(piece.Random.Range(0.3f, 0.9f), 0.008f), piece.Spread(0.8f));
                    mesh.Quad(new Vector3(x, piece.Spread(0.06f), -wide / 2 - 0.003f), size, -Vector3.Forward);
                    mesh.Quad(new Vector3(-x, thick / 2 + 0.003f, piece.Spread(0.1f)), size, Vector3.Up);
                }
                if (course == 3)
                    mesh.Paint(Palette.Iron).Mirror(_ => mesh.Box(new Vector3(HalfGauge, thick / 2, 0), new Vector3(0.3f, 0.04f, 0.18f)));
            }
        }
    }
}
