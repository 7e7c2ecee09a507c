/*
 * Builds the shoulder launcher from two lazily made meshes, the tube and its rocket. Build hangs
 * the rocket in the bore as a child, and InHands passes the result to ShoulderMount, whose clips
 * hide that child once it is fired. Rocket reuses the same mesh for a loose projectile, which is
 * why the rocket is drawn about its own origin and not about Bore.
 */
using Content.Modelling;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.Weapons;

/// <summary>A shoulder tube with a red warhead standing out of its mouth.</summary>
public static class LauncherModel
{
    private const float MuzzleZ = 0.4f;

    private static readonly Vector2 Bore = new(0, 0.095f);
    private static readonly Color Warhead = Color.Hex(0xBA3A2E);
    private static readonly Vector3 FrontGrip = new(0, -0.008f, 0.21f);
    /// <summary>
    /// The rocket takes its name from ShoulderMount.Loaded, the name that the shot and reload clips
    /// scale to 0. Under another name it would stay in the tube after firing.
    /// </summary>
    private static readonly Lazy<Mesh> Tube = MeshOf("Launcher", DrawTube), RocketMesh = MeshOf(ShoulderMount.Loaded, DrawRocket);

    public static SceneObject Build()
    {
        var launcher = Part(Tube);
        // The tail goes to z 0.18, so the warhead, which starts 0.24 along the rocket, begins at
        // 0.42, just clear of the muzzle at 0.4. It swells to 0.064, wider than the tube, and
        // would cut through the wall if set further back.
        launcher.AddChild(Part(RocketMesh, new Vector3(Bore, MuzzleZ - 0.22f)));
        launcher.AddChild(Muzzle, new Vector3(Bore, MuzzleZ));
        return launcher;
    }

    /// <summary>The rocket alone, with its tail at the origin.</summary>
    public static SceneObject Rocket() => Part(RocketMesh);

    public static SceneObject InHands() => ShoulderMount.Assemble(Build(), new(-0.37f, -0.265f, 0.25f));

    private static void DrawTube(MeshBuilder mesh)
    {
        mesh.TriggerGrip(Palette.Wood);
        mesh.Paint(Polymer).Box(new(0, 0.052f, 0.1f), new(0.034f, 0.026f, 0.3f), 0.005f);
        mesh.Paint(Palette.Wood).Cylinder(FrontGrip - Vector3.Up * 0.06f, FrontGrip + Vector3.Up * 0.055f, 0.018f);

        mesh.Paint(Palette.Olive.Shade(1.15f)).Turned(Bore, 12, new(0.04f, -0.42f), new(0.04f, MuzzleZ));
        mesh.Paint(Blued).Turned(Bore, 12, new(0.072f, -0.56f), new(0.072f, -0.54f), new(0.042f, -0.42f));
        // No Paint here: the muzzle flare keeps the Blued set for the rear bell, so a colour set
        // between the two would change it.
        mesh.Turned(Bore, 12, new(0.042f, 0.32f), new(0.053f, 0.35f), new(0.053f, MuzzleZ - 0.006f), new(0.047f, MuzzleZ));
        // The dark discs stand 0.001 beyond the tube's two ends. Level with them, they would share
        // a plane with the end faces.
        mesh.Paint(Palette.Soot).Collar(Bore, 0.06f, -0.561f, -0.55f).Collar(Bore, 0.038f, MuzzleZ - 0.01f, MuzzleZ + 0.001f);
        mesh.Paint(Palette.WoodDark).Collar(Bore, 0.05f, -0.32f, -0.03f);
        foreach (var z in new[] { -0.33f, -0.13f, -0.035f, 0.2f })
        {
            // Bands behind z 0 go over the wooden sleeve of radius 0.05 and need 0.053; the one at
            // 0.2 sits on the bare 0.04 tube and takes 0.046. The first and third also cover the
            // sleeve's ends at -0.32 and -0.03.
            mesh.Paint(Blued).Collar(Bore, z < 0 ? 0.053f : 0.046f, z, z + 0.02f);
            mesh.Paint(Palette.Chrome).Cylinder(new(z < 0 ? -0.057f : -0.05f, Bore.Y, z + 0.01f), new(0, Bore.Y, z + 0.01f), 0.006f,
                sides: 6);
        }

        // Five stripes, each 0.013 long, run from 0.24 to 0.305 and stop short of the flare at
        // 0.32. Their radius is 0.001 more than the tube's, which keeps them on top of its paint.
        for (var i = 0; i < 5; i++)
            mesh.Paint(i % 2 == 0 ? Palette.Warning : Palette.Soot)
                .Turned(Bore, 12, new(0.041f, 0.24f + i * 0.013f), new(0.041f, 0.253f + i * 0.013f));
        DrawSights(mesh);
    }

    private static void DrawSights(MeshBuilder mesh)
    {
        mesh.Paint(Polymer).Box(new(0, 0.138f, 0.09f), new(0.022f, 0.01f, 0.16f), 0.002f)
            .Box(new(0, 0.16f, 0.37f), new(0.006f, 0.034f, 0.012f), 0.002f);
        // The ribs are 0.011 long at a pitch of 0.022, so gaps and ribs are equal and the row
        // stays within the rail.
        for (var i = 0; i < 7; i++)
            mesh.Paint(Blued).Box(new(0, 0.145f, 0.024f + i * 0.022f), new(0.026f, 0.006f, 0.011f));

        var scope = new Vector2(-0.07f, 0.128f);
        mesh.Paint(Polymer).Beam(new(-0.03f, 0.1f, 0.09f), new(scope, 0.09f), 0.06f, 0.016f, 0.003f);
        mesh.Paint(Blued).Turned(scope, 10, new(0.021f, 0.02f), new(0.021f, 0.04f), new(0.015f, 0.05f), new(0.015f, 0.125f),
            new(0.023f, 0.14f), new(0.023f, 0.165f));
        mesh.Paint(Palette.Steel).Cylinder(new(scope, 0.088f), new(scope.X, scope.Y + 0.025f, 0.088f), 0.009f);
        mesh.Paint(Palette.Electric, glow: 0.8f).Turned(scope, 10, new(0.012f, 0.018f), new(0.016f, 0.02f))
            .Turned(scope, 10, new(0.018f, 0.165f), new(0.012f, 0.168f));
    }

    private static void DrawRocket(MeshBuilder mesh)
    {
        var axis = Vector2.Zero;
        mesh.Paint(Palette.Steel).Turned(axis, 8, new(0.024f, 0), new(0.017f, 0.03f), new(0.022f, 0.06f), new(0.022f, 0.25f));
        // The fins reach 0.037 from the axis, which keeps them inside the 0.04 tube, and their
        // roots at 0.015 are sunk in the body.
        mesh.Around(axis, 4, () => mesh.Paint(Blued)
            .Profile([new(0.02f, 0.015f), new(0, 0.037f), new(0.06f, 0.037f), new(0.12f, 0.015f)], 0.004f));
        // From here to the tip, each section starts at the radius and z where the last one ended,
        // such as 0.064 at 0.35. Change both sides of a joint together or a step or gap opens.
        mesh.Paint(Warhead).Turned(axis, 12, new(0.024f, 0.24f), new(0.062f, 0.32f), new(0.064f, 0.35f));
        mesh.Paint(Palette.White).Turned(axis, 12, new(0.064f, 0.35f), new(0.064f, 0.38f));
        mesh.Paint(Warhead).Turned(axis, 12, new(0.064f, 0.38f), new(0.058f, 0.43f), new(0.038f, 0.5f), new(0.016f, 0.55f));
        mesh.Paint(Palette.Chrome).Turned(axis, 8, new(0.016f, 0.55f), new(0.012f, 0.58f), new(0, 0.59f));
    }
}
