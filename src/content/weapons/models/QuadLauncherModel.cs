/*
 * Builds a four-tube launcher in which one rocket can leave and three are fixed. DrawBody bakes
 * three rockets into the body mesh, and Build adds the fourth as a child that ShoulderMount's
 * clips hide after a shot. DrawRocket draws both kinds around its own origin, so they look alike
 * and Rocket can reuse the mesh for the projectile.
 */
using Content.Modelling;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.Weapons;

/// <summary>A sand-coloured box of four tubes, each with an orange nose showing.</summary>
public static class QuadLauncherModel
{
    /// <summary>
    /// Spacing is half the distance between neighbouring tubes. At 0.043 the tubes of radius 0.04
    /// stay 0.006 apart and reach 0.083 from the centre, inside the case's 0.09.
    /// </summary>
    private const float MuzzleZ = 0.62f, Spacing = 0.043f;

    /// <summary>
    /// Static fields are set in the order written, so Bore must come before FirstTube, which comes
    /// to (0.043, 0.183).
    /// </summary>
    private static readonly Vector2 Bore = new(0, 0.14f), FirstTube = Bore + new Vector2(Spacing);
    private static readonly Color Case = Color.Hex(0xC2A46C);
    private static readonly Lazy<Mesh> Body = MeshOf("QuadLauncher", DrawBody), Round = MeshOf(ShoulderMount.Loaded, DrawRocket);

    public static SceneObject Build()
    {
        var launcher = Part(Body);
        // The rocket starts at z 0.37 and is 0.385 long, so its nose ends at 0.755, 0.135 beyond
        // the muzzle.
        launcher.AddChild(Part(Round, new Vector3(FirstTube, MuzzleZ - 0.25f)));
        launcher.AddChild(Muzzle, new Vector3(FirstTube, MuzzleZ));
        return launcher;
    }

    public static SceneObject Rocket() => Part(Round);

    public static SceneObject InHands() => ShoulderMount.Assemble(Build(), new(-0.44f, -0.35f, 0.2f));

    private static void DrawBody(MeshBuilder mesh)
    {
        mesh.TriggerGrip(Palette.Rubber);
        mesh.Paint(Case).Box(new(Bore, 0.14f), new(0.18f, 0.18f, 0.8f), 0.022f);
        // The outer two straps extend past the case's ends at -0.26 and 0.54 and so cover its
        // edges.
        foreach (var z in new[] { -0.25f, 0.12f, 0.52f })
            mesh.Paint(Polymer).Box(new(Bore, z), new(0.196f, 0.196f, 0.05f), 0.018f);
        mesh.Paint(Blued).Tube([new(0, 0.23f, 0.2f), new(0, 0.268f, 0.22f), new(0, 0.268f, 0.38f), new(0, 0.23f, 0.4f)], 0.009f, sides: 6);
        mesh.Around(Bore, 4, () =>
        {
            // One tube is placed off the axis, and the four turns of Around carry it to the other
            // corners.
            var tube = new Vector2(Spacing);
            mesh.Paint(Blued).Collar(tube, 0.04f, -0.33f, MuzzleZ);
            // The dark core runs 0.002 past both ends and is 0.006 narrower than the tube, which
            // leaves a blued rim round a black mouth.
            mesh.Paint(Palette.Soot).Collar(tube, 0.034f, -0.332f, MuzzleZ + 0.002f);
            mesh.Paint(Case.Shade(0.72f)).Box(new(0, 0.09f, 0.32f), new(0.022f, 0.005f, 0.33f))
                .Box(new(0, 0.09f, -0.065f), new(0.022f, 0.005f, 0.3f));
            mesh.Paint(Palette.Orange).Box(new(0, 0.09f, 0.465f), new(0.135f, 0.006f, 0.026f));
        });
        // The corner with both signs positive is left out because Build puts the removable rocket
        // there. Adding it would leave a rocket showing after the shot.
        foreach (var tube in new Vector2[] { new(-Spacing, Spacing), new(-Spacing), new(Spacing, -Spacing) })
        {
            using (mesh.At(new Vector3(Bore + tube, MuzzleZ - 0.25f)))
                DrawRocket(mesh);
        }

        mesh.Mirror(_ =>
        {
            mesh.Paint(Polymer).Box(new(0.096f, 0.18f, 0.33f), new(0.016f, 0.04f, 0.13f), 0.005f);
            for (var i = 0; i < 4; i++)
                mesh.Paint(Palette.Toxic, glow: 1).Box(new(0.104f, 0.18f, 0.288f + i * 0.028f), new(0.003f, 0.018f, 0.016f));
        });
    }

    private static void DrawRocket(MeshBuilder mesh)
    {
        var axis = Vector2.Zero;
        mesh.Paint(Palette.White).Turned(axis, 10, new(0.02f, 0), new(0.03f, 0.04f), new(0.03f, 0.275f));
        mesh.Paint(Palette.Orange).Turned(axis, 10, new(0.03f, 0.275f), new(0.026f, 0.32f), new(0.014f, 0.365f), new(0, 0.385f));
    }
}
