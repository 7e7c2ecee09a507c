/*
 * Builds the drone's meshes in three pieces, because DroneTemplate gives the lights a material of
 * their own and DroneShow turns the rotors. Each mesh is made on first use and then shared between
 * drones. Muzzle, Eye and Hubs are positions in the hull's frame, used here for drawing and by
 * DroneTemplate for attaching parts, so a change moves both. Paint holds until the next Paint, so
 * the order of the calls decides the colours.
 */
using Content.Modelling;
using Engine.Rendering;

namespace Content.Actors;

/// <summary>The meshes of the drone: an armoured hull between four ducted rotors, with one eye and a gun under its chin. It faces +Z.</summary>
internal static class DroneModel
{
    public static readonly Vector3 Muzzle = new(0, -0.36f, 0.8f);
    public static readonly Vector3 Eye = new(0, 0, 0.56f);

    private const float DuctRadius = 0.34f;

    /// <summary>The hubs on the right side. The left mirrors them.</summary>
    public static IReadOnlyList<Vector3> Hubs { get; } = [new(0.74f, 0.1f, 0.36f), new(0.62f, 0.32f, -0.46f)];

    public static Mesh Hull => field ??= BuildHull();

    /// <summary>White: their material gives the colour.</summary>
    public static Mesh Lights => field ??= BuildLights();

    public static Mesh Rotor => field ??= BuildRotor();

    private static Mesh BuildHull()
    {
        var mesh = new MeshBuilder().Paint(Palette.Iron);
        mesh.Loft([Section(-0.62f, 0.1f, 0.07f), Section(-0.3f, 0.28f, 0.2f), Section(0.2f, 0.33f, 0.25f), Section(0.48f, 0.25f, 0.21f)], 10);
        mesh.Paint(Palette.White)
            .Profile([new(-0.5f, 0.1f), new(-0.32f, 0.27f), new(0.2f, 0.33f), new(0.66f, 0.19f), new(0.45f, 0.13f)], 0.46f, 0.035f);
        // The stripe's top lies about 0.015 above the white shell, 0.345 against 0.33 at the
        // highest point. In the same plane the two would flicker.
        mesh.Paint(Palette.Danger)
            .Profile([new(-0.3f, 0.25f), new(-0.3f, 0.285f), new(0.2f, 0.345f), new(0.65f, 0.205f), new(0.2f, 0.25f)], 0.12f);
        mesh.Paint(Palette.Soot).Limb(Eye with { Z = 0.4f }, Eye, 0.21f, 0.18f, 12);
        mesh.Paint(Palette.Gunmetal).Box(new Vector3(0, -0.32f, 0.12f), new Vector3(0.26f, 0.2f, 0.42f), bevel: 0.04f);
        return mesh.Mirror(_ => Side(mesh)).DarkenCreases().Build("DroneHull");

        static Ring Section(float z, float halfWidth, float halfHeight) => new(Vector3.Forward * z, halfWidth, halfHeight) { Squareness = 0.4f };
    }

    private static void Side(MeshBuilder mesh)
    {
        // Muzzle is on the centre line. Mirroring the offset of 0.065 gives two barrels, one on
        // each side of it.
        var barrel = Muzzle with { X = 0.065f };
        mesh.Paint(Palette.Steel).Cylinder(barrel with { Z = 0.3f }, barrel, 0.032f, 6);
        mesh.Paint(Palette.Soot).Cylinder(barrel with { Z = 0.66f }, barrel + Vector3.Forward * 0.01f, 0.05f, 6);
        mesh.Paint(Palette.White).Box(new Vector3(0.31f, -0.05f, 0.2f), new Vector3(0.1f, 0.3f, 0.56f), new Vector3(8, -12, -14), bevel: 0.03f);
        mesh.Paint(Palette.Gunmetal).Tube([new(0.25f, -0.15f, 0), new(0.46f, -0.33f, 0.05f), new(0.42f, -0.52f, 0.22f)], 0.028f);
        mesh.Limb(new Vector3(0.14f, 0.22f, -0.36f), new Vector3(0.22f, 0.68f, -0.55f), 0.018f, 0.007f, 4);
        foreach (var hub in Hubs)
        {
            mesh.Paint(Palette.Gunmetal).Beam(new Vector3(0.2f, 0.03f, hub.Z * 0.5f), hub - Vector3.Up * 0.09f, 0.11f, 0.07f, bevel: 0.015f);
            using var duct = mesh.At(hub, Vector3.Zero);
            mesh.Limb(-Vector3.Up * 0.17f, Vector3.Zero, 0.05f, 0.085f, 8);
            mesh.Paint(Palette.Warning, glow: 0.15f).Hoop(DuctRadius, thickness: 0.04f, height: 0.075f, sides: 12);
            // This frame is nested in the duct's, so -0.055 counts from the hub. It is half the
            // duct's height plus half the lip's, 0.0375 + 0.0175, so the lip begins just where the
            // duct ends.
            using var lip = mesh.At(0, -0.055f, 0);
            mesh.Paint(Palette.Soot).Hoop(DuctRadius - 0.01f, thickness: 0.03f, height: 0.035f, sides: 12);
        }
    }

    private static Mesh BuildLights()
    {
        var mesh = new MeshBuilder().Paint(Color.White).Sphere(Eye, new Vector3(0.14f, 0.14f, 0.08f), 12, 6);
        return mesh.Mirror(_ =>
        {
            // A lamp's top is 0.19 - 0.045 = 0.145 below the hub, which sinks it 0.025 into the
            // motor that ends at 0.17.
            foreach (var hub in Hubs)
                mesh.Sphere(hub - Vector3.Up * 0.19f, 0.045f, 6, 4);
        }).Build("DroneLights");
    }

    private static Mesh BuildRotor()
    {
        var mesh = new MeshBuilder().Paint(Palette.Chrome).Limb(Vector3.Zero, Vector3.Up * 0.11f, 0.06f, 0.015f).Paint(Palette.Steel);
        for (var blade = 0; blade < 3; blade++)
        {
            using var turned = mesh.At(0, 0.025f, 0, blade * 120);
            // A blade runs from 0.035, inside the cone of radius 0.06, to 0.285, which clears the
            // duct's inner radius of 0.34 - 0.04 = 0.3.
            mesh.Box(Vector3.Forward * 0.16f, new Vector3(0.1f, 0.012f, 0.25f), new Vector3(0, 0, 18));
        }

        return mesh.Build("DroneRotor");
    }
}
