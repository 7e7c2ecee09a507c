/*
 * Builds cars from a side outline, a tapered cabin, end fittings and markings by kind. Body leaves
 * the wheels out, so a caller can add fixed ones through Wheels, as Wreck does, or hang separate
 * ones made with Wheel. The constants tie the parts together: the wheel arches, the wheels and the
 * cabin are placed from the same half sizes. Colour is passed as a function of position, which
 * lets Wreck spread rust over the same shapes.
 */
using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Props;

/// <summary>
/// Livery paints the names Taxi and Police on the doors through ToString, so renaming either
/// changes the lettering.
/// </summary>
public enum CarKind
{
    Saloon,
    Estate,
    Pickup,
    Taxi,
    Police,
}

/// <summary>Cars, which face +z and stand on y = 0.</summary>
public static class Cars
{
    public const float WheelRadius = 0.36f;
    public const float HalfTrack = 0.82f;
    /// <summary>
    /// Places the wheels and also cuts the arches in the body outline, so the two move together.
    /// </summary>
    public const float HalfWheelbase = 1.38f;

    private const float HalfWidth = 0.92f;
    private const float HalfLength = 2.25f;
    private const float Waist = 0.95f;
    private const float RoofHeight = 1.48f;

    /// <summary>Left where it stopped, sagging on a flat tyre, with its bonnet or a door open.</summary>
    public static void Wreck(this Piece piece, CarKind kind, Color paint, bool burnt = false)
    {
        var mesh = piece.Solid(HalfWidth * 2, Waist, HalfLength * 2, SurfaceLibrary.Metal).Mesh;
        piece.Solid(new Vector3(0, 1.2f, -0.2f), new Vector3(1.5f, 0.55f, 1.9f), SurfaceLibrary.Metal);
        // Laid before the sag is applied, so the stain stays level on the ground while the car
        // tilts.
        piece.Stain(Palette.Asphalt.Shade(burnt ? 0.45f : 0.7f), burnt ? 2.8f : 1.3f, Vector3.Up * 0.015f);
        var rust = burnt ? Palette.Soot : Palette.Rust.LerpTo(paint, 0.4f);
        // Rust starts where the noise passes 0.5, or about 0.37 when burnt; noise of 0.7 gives a
        // share of 0.6 or 1. Adding paint.R shifts the pattern, so cars of different reds rust in
        // different places.
        Color Worn(Vector3 point) =>
            paint.LerpTo(rust, Noise.Perlin(point.Z * 0.9f + paint.R * 9, point.X + point.Y * 2) * 3 - (burnt ? 1.1f : 1.5f));

        using var sag = mesh.At(new Vector3(0, burnt ? -0.16f : -0.05f, 0), new Vector3(piece.Spread(2), 0, piece.Spread(3)));
        Body(mesh, kind, Worn, burnt ? Palette.Soot : Palette.GlassSky, lights: 0);
        // Body ends with the paint of its markings, so the worn paint has to be set again for the
        // bonnet or door.
        mesh.Paint(Worn);
        if (piece.Sometimes(0.5f))
        {
            mesh.Beam(new Vector3(0, Waist, 1.05f), new Vector3(0, 1.4f, 2), 1.55f, 0.05f);
            mesh.Paint(Palette.Soot).Beam(new Vector3(0, Waist - 0.01f, 1.1f), new Vector3(0, 0.86f, 2), 1.45f, 0.06f);
        }
        else
        {
            mesh.Beam(new Vector3(-HalfWidth, 0.64f, 0.85f), new Vector3(-1.6f, 0.62f, 0.1f), 0.08f, 0.6f);
            // Stands 0.03 off the flank, which puts it over the side strip or door lettering that
            // Livery has already drawn.
            mesh.Paint(Palette.Soot).Quad(new Vector3(-HalfWidth - 0.03f, 0.64f, 0.35f), new Vector2(0.95f, 0.56f), -Vector3.Right);
        }
        Wheels(mesh, HalfTrack, HalfWheelbase, burnt ? 0.75f : 1);
    }

    /// <summary>Everything but the wheels.</summary>
    public static void Body(MeshBuilder mesh, CarKind kind, Func<Vector3, Color> paint, Color glass, float lights)
    {
        // Runs from front to back over a wheel at z. The body outline lists the front arch first
        // for the same reason: it returns along the underside from nose to tail and would cross
        // itself in another order. The top at 0.78 clears a wheel that reaches 0.72.
        static Vector2[] Arch(float z) => [new(z + 0.48f, 0.26f), new(z + 0.4f, 0.62f), new(z + 0.18f, 0.78f),
            new(z - 0.18f, 0.78f), new(z - 0.4f, 0.62f), new(z - 0.48f, 0.26f)];

        // Darkens the paint towards the sills: the factor is 0.6 at y = 0.2, 0.825 at 0.55 and
        // 1.05 at 0.9.
        mesh.Paint(point => paint(point).Shade(0.6f + 0.45f * Scalar.InverseLerp(0.2f, 0.9f, point.Y))).Profile(
            [new(-2.15f, 0.32f), new(-HalfLength, 0.6f), new(-2.2f, 0.92f), new(-1.5f, Waist + 0.02f), new(1, Waist + 0.02f),
                new(2.1f, 0.85f), new(HalfLength, 0.74f), new(2.2f, 0.3f), .. Arch(HalfWheelbase), .. Arch(-HalfWheelbase)],
            HalfWidth * 2, 0.06f);
        // The arches are cut through the full width of the body, so this dark core stops one from
        // seeing through to the other side.
        mesh.Paint(Palette.Soot).Box(Vector3.Up * 0.5f, new Vector3(1.4f, 0.55f, 3.9f), omit: Sides.Top | Sides.Front | Sides.Back);
        Cabin(mesh, kind switch { CarKind.Estate => -2.15f, CarKind.Pickup => -0.55f, _ => -1.55f }, kind, paint, glass);

        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
        {
            // The yaw is 0 for the front and -180 for the back, so +HalfLength points outwards at
            // both.
            using var at = mesh.At(0, 0, 0, end * 90 - 90);
            mesh.Paint(Palette.Steel).Box(new Vector3(0, 0.44f, HalfLength - 0.04f), new Vector3(1.9f, 0.16f, 0.22f));
            mesh.Paint(end > 0 ? Palette.Soot : Palette.Cream);
            mesh.Quad(new Vector3(0, 0.66f, HalfLength + 0.015f), new Vector2(end > 0 ? 0.85f : 0.4f, 0.17f), Vector3.Forward);
            mesh.Paint(end > 0 ? Palette.Lamplight : Palette.Blood, lights);
            mesh.Mirror(_ => mesh.Quad(new Vector3(0.65f, 0.68f, HalfLength + 0.015f), new Vector2(0.34f, 0.16f), Vector3.Forward));
        }
        Livery(mesh, kind);
    }

    /// <summary>A wheel round the x axis, centred on the origin.</summary>
    public static void Wheel(MeshBuilder mesh, int sides)
    {
        Ring Rim(float x, float radius, Color color) => new(Vector3.Right * x, radius) { Color = color };
        Ring inner = Rim(-0.12f, WheelRadius, Palette.Rubber), outer = Rim(0.12f, WheelRadius, Palette.Rubber);
        // The steel ring closes the +x face only, which is the outer side when Wheels mirrors it.
        mesh.Loft([inner, outer, Rim(0.125f, 0.21f, Palette.Steel)], sides);
    }

    internal static void Wheels(MeshBuilder mesh, float halfTrack, float halfWheelbase, float scale) => mesh.Mirror(_ =>
    {
        foreach (var z in (ReadOnlySpan<float>)[-halfWheelbase, halfWheelbase])
        {
            // A wheel larger than normal is raised to stand on the ground: 1.45 gives a centre at
            // 0.522. A smaller one keeps its centre at 0.36, inside the arch, and Wreck's sag
            // brings it down.
            using (mesh.At(new Vector3(halfTrack, WheelRadius * MathF.Max(scale, 1), z), scale: new Vector3(scale)))
                Wheel(mesh, 8);
        }
    });

    private static void Cabin(MeshBuilder mesh, float rear, CarKind kind, Func<Vector3, Color> paint, Color glass)
    {
        var roofRear = rear + (kind is CarKind.Estate or CarKind.Pickup ? 0.15f : 0.5f);
        // The corners go round in order from front +x. The order decides which way the cross
        // product below points, and makes sides 0 and 2 the flanks, 1 the back and 3 the
        // windscreen.
        Vector3[] low = [new(0.84f, Waist, 1), new(0.84f, Waist, rear), new(-0.84f, Waist, rear), new(-0.84f, Waist, 1)];
        var high = Array.ConvertAll(low, corner => new Vector3(corner.X * 0.81f, RoofHeight, corner.Z > 0 ? 0.4f : roofRear));
        mesh.Paint(kind == CarKind.Police ? _ => Palette.White : paint).Skin([low, high]);
        mesh.Gradient(Palette.Glass.Shade(0.6f), Palette.Glass.LerpTo(glass, 0.7f), Waist, RoofHeight);
        for (var side = 0; side < 4; side++)
        {
            var next = (side + 1) % 4;
            // Lifts the glass 0.012 off the cabin skin so the two surfaces don't coincide.
            var outward = Vector3.Cross(low[next] - low[side], high[side] - low[side]).Normalized * 0.012f;
            Vector3 On(float along, float up) =>
                low[side].LerpTo(low[next], along).LerpTo(high[side].LerpTo(high[next], along), up) + outward;

            var panes = side % 2 == 0 && kind != CarKind.Pickup ? 2 : 1;
            // A float counter keeps pane / panes from being an integer division. Two panes span
            // 0.04 to 0.46 and 0.54 to 0.96, which leaves a pillar between them.
            for (var pane = 0f; pane < panes; pane++)
            {
                float from = pane / panes + 0.04f, to = (pane + 1) / panes - 0.04f;
                mesh.Face(On(from, 0.12f), On(to, 0.12f), On(to, 0.88f), On(from, 0.88f));
            }
        }
    }

    private static void Livery(MeshBuilder mesh, CarKind kind)
    {
        // The bed fills z from -2.05 to -0.65, behind the shorter pickup cabin, and lies 0.01
        // above the body's top.
        if (kind == CarKind.Pickup)
            mesh.Paint(Palette.Gunmetal).Quad(new Vector3(0, Waist + 0.03f, -1.35f), new Vector2(1.5f, 1.4f), Vector3.Up);
        if (kind == CarKind.Taxi)
            mesh.Paint(Palette.Cream).Box(new Vector3(0, RoofHeight + 0.08f, -0.2f), new Vector3(0.6f, 0.16f, 0.2f));
        if (kind == CarKind.Police)
        {
            mesh.Mirror(side => mesh.Paint(side > 0 ? Palette.Danger : Palette.Electric, glow: 0.6f)
                .Box(new Vector3(0.3f, RoofHeight + 0.07f, -0.2f), new Vector3(0.52f, 0.14f, 0.24f)));
        }

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            using var door = mesh.At(side * (HalfWidth + 0.008f), 0.62f, 0, -side * 90);
            // Multiplying x by side undoes the opposite yaws, so both mirrors end up towards the
            // front, at z = 0.8.
            mesh.Paint(Palette.Iron).Box(new Vector3(side * 0.8f, 0.42f, -0.03f), new Vector3(0.08f, 0.12f, 0.2f));
            if (kind == CarKind.Police)
                mesh.Paint(Palette.White).Quad(default, new Vector2(1.7f, 0.5f), -Vector3.Forward);
            if (kind is CarKind.Police or CarKind.Taxi)
                mesh.Paint(Palette.Soot).Text(kind.ToString().ToUpperInvariant(), new Vector3(0, 0, -0.01f), 0.2f);
            else
                mesh.Paint(Palette.Iron).Quad(default, new Vector2(1.7f, 0.06f), -Vector3.Forward);
        }
    }
}
