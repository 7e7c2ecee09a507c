/*
 * Makes the meshes and sizes for movable props. Each mesh property builds its mesh on first use
 * and hands out the same one afterwards, so a change to it would show on every prop that uses it.
 * The car takes its shape from Cars, and CreateCar joins the shared body and wheel meshes into a
 * new object with four wheel children, which can then move on their own.
 */
using Content.Modelling;
using Engine.Rendering;

namespace Content.Places.Props;

/// <summary>Things that move or blow up, in stronger colours than the scenery. Each stands on its origin.</summary>
public static class PropModels
{
    public static readonly Vector3 BarrelSize = new(0.68f, 1, 0.68f);
    /// <summary>
    /// The crate fills this exactly: its posts are centred at 0.39 and are 0.12 thick, so they
    /// reach 0.45 either way.
    /// </summary>
    public static readonly Vector3 CrateSize = new(0.9f);
    /// <summary>
    /// Repeats twice HalfWidth, RoofHeight and twice HalfLength from Cars, which are private there,
    /// so keep them in step. The roll bar, lamps and front bar reach beyond it.
    /// </summary>
    public static readonly Vector3 CarSize = new(1.84f, 1.48f, 4.5f);

    public static Mesh Barrel => field ??= BuildBarrel();

    public static Mesh Crate => field ??= BuildCrate();

    public static Mesh CarBody => field ??= BuildCarBody();

    /// <summary>Centred on its axle, which lies along x.</summary>
    public static Mesh CarWheel => field ??= BuildCarWheel();

    /// <summary>A car with the children WheelFrontLeft, WheelFrontRight, WheelRearLeft and WheelRearRight.</summary>
    public static SceneObject CreateCar()
    {
        // The names are put together from axle and side; WheelFrontLeft, for example, stands at
        // (-0.82, 0.36, 1.38). All four share one mesh.
        var car = new SceneObject("Car");
        car.Add(new MeshRenderer { Mesh = CarBody });
        foreach (var (axle, z) in (ReadOnlySpan<(string, float)>)[("Front", Cars.HalfWheelbase), ("Rear", -Cars.HalfWheelbase)])
        {
            foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("Left", -Cars.HalfTrack), ("Right", Cars.HalfTrack)])
                car.AddChild($"Wheel{axle}{side}", new Vector3(x, Cars.WheelRadius, z)).Add(new MeshRenderer { Mesh = CarWheel });
        }
        return car;
    }

    private static Mesh BuildBarrel()
    {
        const float radius = 0.32f;
        var mesh = new MeshBuilder().Paint(Palette.Danger, glow: 0.2f).Cylinder(default, Vector3.Up * 0.97f, radius, 12);
        // The band is 0.004 wider than the drum, so the two surfaces don't coincide.
        mesh.Paint(Palette.Warning, glow: 0.3f).Cylinder(Vector3.Up * 0.34f, Vector3.Up * 0.66f, radius + 0.004f, 12, caps: false);
        mesh.Paint(Palette.Blood);
        // The middle hoops reach 0.03 above and below their height, which covers the band's edges
        // at 0.34 and 0.66.
        foreach (var y in (ReadOnlySpan<float>)[0.03f, 0.32f, 0.68f, 0.97f])
            mesh.Lathe([new(radius, y - 0.03f), new(radius + 0.025f, y), new(radius - 0.02f, y + 0.03f)], 12, caps: false);
        mesh.Paint(Palette.Steel).Cylinder(new Vector3(0.16f, 0.97f, 0), new Vector3(0.16f, 1.01f, 0), 0.05f, 6).Paint(Palette.Soot);
        for (var side = 0; side < 4; side++)
        {
            // The turn must come before the step outwards, so that the step follows it and puts a
            // flame on each of four sides.
            using var turned = mesh.At(0, 0.5f, 0, side * 90);
            using var flame = mesh.At(0, 0, -radius + 0.008f);
            mesh.Extrude([new(-0.04f, -0.11f), new(-0.085f, -0.04f), new(-0.06f, 0.06f), new(-0.03f, 0.01f), new(0.01f, 0.13f),
                new(0.085f, -0.03f), new(0.045f, -0.11f)], 0.012f);
        }
        return mesh.DarkenFeet(0.3f).Build("Barrel");
    }

    private static Mesh BuildCrate()
    {
        const float edge = 0.39f, batten = 0.12f;
        var wood = Palette.Wood.LerpTo(Palette.Warning, 0.45f);
        var mesh = new MeshBuilder();
        // Boards of 0.205 at steps of 0.215 leave gaps of 0.01, and their shade alternates between
        // 0.95 and 1.05.
        for (var plank = 0; plank < 4; plank++)
            mesh.Paint(wood.Shade(plank % 2 * 0.1f + 0.95f)).Box(Vector3.Up * (0.13f + plank * 0.215f), new Vector3(0.82f, 0.205f, 0.82f));
        for (var side = 0; side < 4; side++)
        {
            using var turned = mesh.At(0, CrateSize.Y / 2, 0, side * 90);
            mesh.Paint(wood.Shade(0.72f)).Box(new Vector3(edge, 0, edge), new Vector3(batten, CrateSize.Y, batten));
            // The rails are 0.39 * 2 - 0.12 = 0.66 long, just the space between two posts.
            foreach (var y in (ReadOnlySpan<float>)[-edge, edge])
                mesh.Box(new Vector3(0, y, edge), new Vector3(edge * 2 - batten, batten, batten));
            mesh.Beam(new Vector3(-0.35f, -0.35f, 0.41f), new Vector3(0.35f, 0.35f, 0.41f), 0.05f, batten);
        }
        return mesh.DarkenFeet(0.3f).Build("Crate");
    }

    private static Mesh BuildCarBody()
    {
        var mesh = new MeshBuilder();
        // The paint ignores the position, but Body still darkens it towards the sills.
        Cars.Body(mesh, CarKind.Pickup, _ => Palette.Orange, Palette.GlassSky, lights: 1);
        mesh.Paint(Palette.Gunmetal);
        mesh.Tube([new(-0.75f, 0.95f, -0.7f), new(-0.65f, 1.58f, -0.6f), new(0.65f, 1.58f, -0.6f), new(0.75f, 0.95f, -0.7f)], 0.05f);
        mesh.Tube([new(-0.5f, 0.4f, 2.38f), new(-0.45f, 0.92f, 2.42f), new(0.45f, 0.92f, 2.42f), new(0.5f, 0.4f, 2.38f)], 0.045f);
        // The stripes slope from 0.97 to 0.853, so they stay just above the bonnet, which falls
        // from 0.97 to 0.85.
        mesh.Mirror(_ => mesh.Paint(Palette.White).Beam(new Vector3(0.2f, 0.97f, 1.02f), new Vector3(0.2f, 0.853f, 2.1f), 0.2f, 0.012f)
            .Paint(Palette.Lamplight, glow: 1).Cylinder(new Vector3(0.35f, 1.68f, -0.65f), new Vector3(0.35f, 1.68f, -0.52f), 0.09f));
        return mesh.Build("CarBody");
    }

    private static Mesh BuildCarWheel()
    {
        var mesh = new MeshBuilder();
        Cars.Wheel(mesh, 14);
        for (var spoke = 0; spoke < 3; spoke++)
            mesh.Paint(Palette.Chrome).Box(default, new Vector3(0.27f, 0.42f, 0.05f), new Vector3(spoke * 60, 0, 0));
        return mesh.Build("CarWheel");
    }
}
