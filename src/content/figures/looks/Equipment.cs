/*
 * Defines the gear that looks attach to their figures, each piece pairing a name, a bone or null,
 * an offset and a drawing method. The drawing methods take a MeshBuilder and work around the
 * gear's own origin, not in body coordinates. Shield is the exception in how it is set up: its
 * offset and rotation are computed from the guarding posture. Paint stays in force until it is
 * changed, so several shapes take the colour of the one before.
 */
using Content.Modelling;

namespace Content.Figures;

/// <summary>The armour, explosives and gun that figures carry.</summary>
public static class Equipment
{
    public static readonly Gear Helmet = new("Helmet", Bone.Head, new(0, 0.19f, 0), DrawHelmet);
    public static readonly Gear Vest = new("Vest", Bone.Chest, new(0, 0.11f, 0), DrawVest);

    public static readonly Gear Shield = HeldOnGuard();
    public static readonly Gear Bomb = new("Bomb", Bone.Chest, new(0, -0.02f, 0.33f), DrawBomb);
    public static readonly Gear Grenade = new("Grenade", null, new(-0.1f, 0, 0.1f), DrawGrenade);
    public static readonly Gear Carbine = new("Carbine", null, Vector3.Zero, DrawCarbine);

    /// <summary>
    /// Initialised after the gear fields, so a drawing method must not run from within their
    /// initialisers: it would read a default Color.
    /// </summary>
    private static readonly Color Plate = Color.Hex(0xC3CDD6);

    // Turned against the forearm, so that it stands upright and faces forwards while the arm is on guard.
    private static Gear HeldOnGuard()
    {
        // The inverse of the forearm's rotation in the guarding posture. Multiplying by it turns
        // body directions into forearm directions.
        var upright = new PosedSkeleton(Skeleton.Humanoid(new Physique()), Manner.Guarding.Posture).RotationOf(Bone.LeftForearm).Inverted;
        // The first offset runs along the forearm's own axes; the second is given in body axes and
        // converted. When the arm is on guard, its rotation cancels the inverse in Euler and
        // leaves only the turn of -14 degrees. Another posture would tilt the shield.
        return new Gear("Shield", Bone.LeftForearm, new Vector3(0, -0.12f, 0) + upright * new Vector3(-0.04f, -0.03f, 0.17f), DrawShield)
        {
            Euler = (upright * Quaternion.FromEuler(0, -14, 0)).Euler,
        };
    }

    private static void DrawHelmet(MeshBuilder mesh)
    {
        using (mesh.At(euler: new(-12, 0, 0), scale: new(1, 1, 1.08f)))
        {
            mesh.Paint(Plate).Lathe(
                [new(0.168f, -0.01f), new(0.152f, 0.02f), new(0.146f, 0.075f), new(0.105f, 0.13f), new(0.04f, 0.15f)], 10);
            // Stands about 0.004 outside the shell, which is some 0.152 wide at this height, so
            // the stripe isn't buried. It shares the tilted frame to stay parallel to the rim.
            mesh.Paint(Palette.Warning).Lathe([new(0.156f, 0.022f), new(0.152f, 0.052f)], 10, caps: false);
        }

        mesh.Paint(Palette.Gunmetal).Box(new(0, -0.06f, -0.115f), new(0.24f, 0.11f, 0.06f), new Vector3(12, 0, 0));
        mesh.Mirror(_ => mesh.Limb(new(0.12f, -0.05f, -0.01f), new(0.165f, -0.05f, -0.01f), 0.075f, 0.05f));
        mesh.Paint(Palette.GlassSky).Box(new(0, 0.075f, 0.17f), new(0.23f, 0.1f, 0.02f), new Vector3(-48, 0, 0));
    }

    private static void DrawVest(MeshBuilder mesh)
    {
        Ring Cut(float y, float width, float depth) => new(Vector3.Up * y, width, depth) { Squareness = 0.55f };

        // Stays open to the end of the method, so the sizes below are before scaling: the chest
        // plate of 0.29 ends up about 0.325 wide.
        using var bulk = mesh.At(scale: new Vector3(1.12f));
        mesh.Paint(Palette.Steel.Shade(0.75f)).Loft([Cut(-0.2f, 0.18f, 0.135f), Cut(0.06f, 0.215f, 0.165f), Cut(0.19f, 0.17f, 0.125f)]);
        mesh.Paint(Plate).Box(new(0, 0.03f, 0.165f), new(0.29f, 0.2f, 0.05f), bevel: 0.02f);
        mesh.Box(new(0, 0, -0.165f), new(0.27f, 0.28f, 0.04f));
        // The plate's front is at 0.165 + 0.025 = 0.19, so this lies 0.003 ahead of it and doesn't
        // flicker against it.
        mesh.Paint(Palette.Warning).Quad(new(0, 0.05f, 0.193f), new(0.2f, 0.045f), Vector3.Forward);
        for (var pouch = -1; pouch <= 1; pouch++)
            mesh.Paint(Palette.Steel).Box(new(pouch * 0.095f, -0.135f, 0.16f), new(0.08f, 0.1f, 0.05f), omit: Sides.Back);
    }

    private static void DrawShield(MeshBuilder mesh)
    {
        mesh.Paint(Plate).Extrude(
            [new(-0.2f, 0.33f), new(0.2f, 0.33f), new(0.25f, 0.27f), new(0.25f, -0.42f), new(0.15f, -0.55f), new(-0.15f, -0.55f),
                new(-0.25f, -0.42f), new(-0.25f, 0.27f)], 0.04f, bevel: 0.014f);
        mesh.Paint(Palette.Glass).Quad(new(0, 0.21f, 0.024f), new(0.3f, 0.08f), Vector3.Forward);
        mesh.Paint(Palette.Soot).Quad(new(0, -0.08f, 0.023f), new(0.46f, 0.16f), Vector3.Forward).Paint(Palette.Warning);
        // Three slanted stripes, starting at x = -0.22, -0.065 and 0.09. The last one's upper
        // corner reaches 0.22, just inside the dark panel's edge at 0.23, and z = 0.027 keeps them
        // in front of the panel at 0.023.
        for (var x = -0.22f; x < 0.15f; x += 0.155f)
            mesh.Face(new(x, -0.16f, 0.027f), new(x + 0.075f, -0.16f, 0.027f), new(x + 0.13f, 0, 0.027f), new(x + 0.055f, 0, 0.027f));
        mesh.Paint(Palette.Blood);
        // Three drips, at x = -0.12, -0.06 and 0. Their corners go round in the same direction as
        // those of the stripes, so they face the same way.
        for (var x = -0.12f; x < 0.05f; x += 0.06f)
            mesh.Face(new(x, -0.24f, 0.024f), new(x + 0.07f, -0.47f, 0.024f), new(x + 0.035f, -0.23f, 0.024f));
    }

    private static void DrawBomb(MeshBuilder mesh)
    {
        const float radius = 0.23f;
        mesh.Gradient(Palette.Blood, Palette.Danger.LerpTo(Palette.Fire, 0.35f), -radius, radius, glow: 1);
        mesh.Sphere(Vector3.Zero, radius, sides: 10, bands: 6);
        // Two bands tilted opposite ways, crossing at a right angle and standing 0.008 off the
        // ball.
        foreach (var roll in (ReadOnlySpan<float>)[45, -45])
        {
            using (mesh.At(euler: new(0, 0, roll)))
                mesh.Paint(Palette.Gunmetal).Lathe([new(radius + 0.008f, -0.028f), new(radius + 0.008f, 0.028f)], 10);
        }

        // Still in the bands' gunmetal. It starts 0.03 below the surface so that no gap shows on
        // the curve.
        mesh.Cylinder(new(0, 0, radius - 0.03f), new(0, 0, radius + 0.025f), 0.075f);
        mesh.Paint(Palette.Lamplight, glow: 1).Limb(new(0, 0, radius + 0.025f), new(0, 0, radius + 0.05f), 0.05f, 0, caps: false);
        // Directions of about unit length, scaled by the radius: each horn starts inside the ball
        // at 0.207 and ends at 0.31.
        foreach (var horn in (ReadOnlySpan<Vector3>)[new(0, 0.8f, 0.6f), new(0, -0.8f, 0.6f), new(0.7f, 0, 0.7f), new(-0.7f, 0, 0.7f)])
            mesh.Paint(Palette.Iron).Limb(horn * radius * 0.9f, horn * radius * 1.35f, 0.03f, 0.014f, sides: 4);
    }

    private static void DrawGrenade(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Olive).Sphere(Vector3.Zero, new Vector3(0.13f, 0.16f, 0.13f));
        mesh.Paint(Palette.Danger, glow: 1).Lathe([new(0.132f, -0.035f), new(0.132f, 0.035f)]);
        // Starts at 0.13, below the body's top at 0.16, so the neck is rooted in it.
        mesh.Paint(Palette.Steel).Cylinder(new(0, 0.13f, 0), new(0, 0.21f, 0), 0.04f, sides: 6);
        mesh.Beam(new(0, 0.21f, 0), new(0, 0.05f, 0.16f), 0.04f, 0.014f);
    }

    private static void DrawCarbine(MeshBuilder mesh)
    {
        // The barrel points along z and the origin lies by the grip. The receiver spans z = -0.07
        // to 0.19, where the stock and the fore-end meet it.
        mesh.Paint(Palette.Gunmetal).Box(new(0, 0.085f, 0.06f), new(0.045f, 0.075f, 0.26f));
        mesh.Beam(new(0, 0.06f, 0.01f), new(0, -0.055f, -0.02f), 0.03f, 0.04f);
        mesh.Cylinder(new(0, 0.095f, 0.36f), new(0, 0.095f, 0.54f), 0.014f, sides: 5);
        mesh.Box(new(0, 0.125f, 0.44f), new(0.012f, 0.05f, 0.018f)).Box(new(0, 0.14f, 0.06f), new(0.03f, 0.04f, 0.1f));
        // Profile points are given as z and y, and the last argument is the thickness across x.
        mesh.Paint(Palette.Iron).Profile([new(0.09f, 0.05f), new(0.15f, 0.05f), new(0.19f, -0.08f), new(0.135f, -0.1f)], 0.028f);
        mesh.Paint(Palette.Wood).Box(new(0, 0.082f, 0.28f), new(0.052f, 0.062f, 0.18f));
        mesh.Profile([new(-0.07f, 0.115f), new(-0.26f, 0.1f), new(-0.26f, -0.005f), new(-0.07f, 0.06f)], 0.038f);
    }
}
