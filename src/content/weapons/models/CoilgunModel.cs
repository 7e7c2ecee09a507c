/*
 * Models the coilgun as a still body, which holds the glowing core, and a set of rails that turns
 * about it. Build joins the two, gives the rails a BarrelSpinner and marks the muzzle, and InHands
 * adds the hands and the animation whose shot state sets the spinner going. DrawBody works in the
 * weapon's space, but DrawRails works about its own origin, and Build moves the result onto the
 * bore.
 */
using Content.Modelling;
using Engine.Animation;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.Weapons;

/// <summary>A white laboratory shell round a glowing core, and three rails that whirl about it.</summary>
public static class CoilgunModel
{
    public static readonly Color Charge = Color.Hex(0x4FE3FF);

    private const float MuzzleZ = 1.06f;

    private static readonly Vector2 Bore = new(0, 0.065f);
    private static readonly Color Shell = Color.Hex(0xB9C2CE), Gold = Color.Hex(0xE8B23A), Copper = Color.Hex(0xC8703A);
    private static readonly Lazy<Mesh> Body = MeshOf("Coilgun", DrawBody), Rails = MeshOf("Rails", DrawRails);
    private static readonly AnimationGraph Graph = ViewModel.GraphOf(HeavyGun.Rattle(strength: 0.7f));

    public static SceneObject Build()
    {
        var gun = Part(Body);
        // The spinner turns the part about its own z axis, so the rails are drawn round zero and
        // only then moved to the bore. Drawn at the bore, they would swing round in a circle. At
        // 1100 degrees a second they turn about 37 degrees a frame at 30 frames a second, under
        // half of the 120 between rails.
        gun.AddChild(Part(Rails, new Vector3(Bore, 0))).Add(new BarrelSpinner { FullSpeed = 1100 });
        gun.AddChild(Muzzle, new Vector3(Bore, MuzzleZ));
        return gun;
    }

    public static SceneObject InHands() => ViewModel.Assemble(Build(), HeavyGun.Hands, Graph, new(0.38f, -0.325f, 0.35f), new(-3, -9, 2));

    private static void DrawBody(MeshBuilder mesh)
    {
        HeavyGun.DrawGrips(mesh, Shell);
        mesh.Paint(Polymer).Box(new(0, 0.062f, 0.02f), new(0.05f, 0.045f, 0.16f), 0.01f).Box(new(0, 0, 0.33f), new(0.08f, 0.07f, 0.34f), 0.014f);
        // Two shells with the gap from 0.26 to 0.42 left open, where the core shows.
        mesh.Paint(Shell).Turned(Bore, 8, new(0.035f, 0.06f), new(0.07f, 0.11f), new(0.078f, 0.24f), new(0.066f, 0.26f))
            .Turned(Bore, 8, new(0.066f, 0.42f), new(0.08f, 0.44f), new(0.076f, 0.54f), new(0.058f, 0.6f));
        mesh.Paint(Gold).Collar(Bore, 0.081f, 0.215f, 0.23f, sides: 8).Collar(Bore, 0.083f, 0.45f, 0.465f, sides: 8);

        // The core, in its cage.
        mesh.Paint(Charge, glow: 1).Turned(Bore, 10, new(0.048f, 0.25f), new(0.048f, 0.43f)).Turned(Bore, 8, new(0.012f, 0.59f), new(0.012f, 1));
        for (var i = 0; i < 4; i++)
            mesh.Paint(Copper).Collar(Bore, 0.058f, 0.282f + i * 0.034f, 0.296f + i * 0.034f);
        // Four bars bridge the gap in the shell. They are 0.2 long about 0.34, so they run from
        // 0.24 to 0.44 and sink 0.02 into either half.
        mesh.Around(Bore, 4, () => mesh.Paint(Polymer).Box(new(0, 0.068f, 0.34f), new(0.02f, 0.016f, 0.2f), 0.005f));
        // The rings shrink towards the muzzle, from a radius of 0.034 down to 0.025.
        for (var i = 0; i < 4; i++)
            mesh.Paint(Charge, glow: 1).Collar(Bore, 0.034f - i * 0.003f, 0.66f + i * 0.08f, 0.675f + i * 0.08f, sides: 10);

        mesh.Paint(Shell).Profile([new(0.44f, 0.13f), new(0.58f, 0.11f), new(0.5f, 0.185f), new(0.42f, 0.19f)], 0.014f, 0.004f);
        // A small tilted screen. Until the block ends, positions are relative to its centre and
        // turn with it.
        using (mesh.At(new Vector3(-0.035f, 0.15f, 0.2f), new Vector3(35, 25, 0)))
        {
            mesh.Paint(Polymer).Box(Vector3.Zero, new(0.07f, 0.05f, 0.016f), 0.005f);
            // Bars of rising height on a common base: a bar grows by 0.006 and its centre rises by
            // half that, so the first and the last both stand on -0.015.
            for (var i = 0; i < 4; i++)
                mesh.Paint(Charge, glow: 1).Box(new(-0.021f + i * 0.014f, -0.009f + i * 0.003f, -0.008f),
                    new(0.009f, 0.012f + i * 0.006f, 0.002f));
        }

        var cell = new Vector2(-0.05f, -0.055f);
        mesh.Paint(Blued).Collar(cell, 0.04f, 0.16f, 0.21f).Collar(cell, 0.04f, 0.32f, 0.37f);
        // Both ends reach 0.01 into the caps above, which hides them.
        mesh.Paint(Charge.Shade(0.8f), glow: 0.8f).Turned(cell, 10, new(0.032f, 0.2f), new(0.032f, 0.33f));
        mesh.Paint(Gold).Tube([new(cell, 0.17f), new(-0.085f, -0.03f, 0.12f), new(-0.1f, 0.03f, 0.13f), new(-0.06f, 0.06f, 0.17f)],
            0.008f, sides: 6);
    }

    /// <summary>
    /// One rail is drawn above the axis and repeated at even turns. MuzzleZ is its furthest point,
    /// so the rails end level with the muzzle.
    /// </summary>
    private static void DrawRails(MeshBuilder mesh) => mesh.Around(Vector2.Zero, 3, () =>
    {
        mesh.Paint(Shell).Profile([new(0.56f, 0.04f), new(0.98f, 0.04f), new(MuzzleZ, 0.025f), new(1, 0.06f), new(0.7f, 0.076f),
            new(0.58f, 0.066f)], 0.026f, 0.005f);
        mesh.Paint(Gold).Box(new(0, 0.052f, 0.93f), new(0.03f, 0.028f, 0.02f), 0.004f);
        mesh.Paint(Charge, glow: 1).Box(new(0, 0.055f, 0.77f), new(0.028f, 0.007f, 0.22f));
    });
}
