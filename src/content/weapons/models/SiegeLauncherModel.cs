/*
 * Builds a launcher that carries its bomb in front of the casing. The bomb is a separate child,
 * named so that ShoulderMount's clips can hide it once it is fired, and Rocket hands out the same
 * mesh for the projectile. BombZ links the two halves: it is both the casing's mouth and the place
 * of the bomb's tail.
 */
using Content.Modelling;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.Weapons;

/// <summary>A steel trough that flings a fat, finned bomb with a glowing waist.</summary>
public static class SiegeLauncherModel
{
    private const float BombZ = 0.34f;

    private static readonly Vector2 Bore = new(0, 0.125f);
    private static readonly Color Casing = Color.Hex(0x3F5E78);
    /// <summary>
    /// The bomb's mesh must carry the name in ShoulderMount.Loaded, because the shot and reload
    /// clips look for that child to scale it to 0.
    /// </summary>
    private static readonly Lazy<Mesh> Body = MeshOf("SiegeLauncher", DrawBody), Bomb = MeshOf(ShoulderMount.Loaded, DrawBomb);

    public static SceneObject Build()
    {
        var launcher = Part(Body);
        // The fins reach 0.095 from the first millimetre of the bomb, wider than the 0.08 casing,
        // so the tail has to start at the mouth and not inside it.
        launcher.AddChild(Part(Bomb, new Vector3(Bore, BombZ)));
        // The muzzle is at z 0.54, within the loaded bomb's length, which runs from 0.34 to 0.85.
        launcher.AddChild(Muzzle, new Vector3(Bore, BombZ + 0.2f));
        return launcher;
    }

    public static SceneObject Rocket() => Part(Bomb);

    public static SceneObject InHands() => ShoulderMount.Assemble(Build(), new(-0.47f, -0.32f, 0.24f));

    private static void DrawBody(MeshBuilder mesh)
    {
        mesh.TriggerGrip(Palette.Leather);
        mesh.Paint(Casing).Turned(Bore, 10, new(0.088f, -0.42f), new(0.055f, -0.3f), new(0.066f, -0.26f), new(0.066f, 0.24f), new(0.08f, 0.28f),
            new(0.08f, BombZ));
        mesh.Paint(Palette.Soot).Collar(Bore, 0.076f, -0.422f, -0.41f, sides: 10);
        mesh.Paint(Polymer).Box(new(0, 0.052f, 0.2f), new(0.04f, 0.026f, 0.6f), 0.006f);
        foreach (var z in new[] { -0.24f, 0.02f, 0.2f })
            mesh.Paint(Palette.Steel).Collar(Bore, 0.072f, z, z + 0.025f, sides: 10);
        // Four stripes of 0.015 fill 0.28 to 0.34, the casing's wide front. That end equals BombZ
        // but is typed in, so a new BombZ needs new stripe figures.
        for (var i = 0; i < 4; i++)
            mesh.Paint(i % 2 == 0 ? Palette.Warning : Palette.Soot).Collar(Bore, 0.083f, 0.28f + i * 0.015f, 0.295f + i * 0.015f, sides: 10);

        mesh.Mirror(_ =>
        {
            var tank = new Vector2(0.078f, 0.085f);
            mesh.Paint(Palette.Toxic, glow: 0.8f).Turned(tank, 8, new(0.021f, -0.16f), new(0.021f, 0.12f));
            // The caps overlap the glowing tank by 0.02 at both ends, so light shows only from
            // -0.14 to 0.1.
            mesh.Paint(Blued).Collar(tank, 0.027f, -0.2f, -0.14f, sides: 8).Collar(tank, 0.027f, 0.1f, 0.16f, sides: 8);
            mesh.Paint(Palette.Rubber).Tube([new(tank, 0.16f), new(0.1f, 0.1f, 0.21f), new(0.07f, 0.13f, 0.26f)], 0.008f);
            // The rails run about 0.113 from the bore's axis. Less their own 0.009, that clears
            // the bomb's widest radius of 0.098, so a thicker bomb needs wider rails.
            mesh.Paint(Palette.Steel).Tube([new(0.05f, 0.07f, 0.3f), new(0.075f, 0.04f, 0.42f), new(0.075f, 0.04f, 0.74f),
                new(0.07f, 0.055f, 0.78f)], 0.009f, sides: 6);
        });
    }

    private static void DrawBomb(MeshBuilder mesh)
    {
        var axis = Vector2.Zero;
        mesh.Around(axis, 4, () => mesh.Paint(Palette.Danger)
            .Profile([new(0.01f, 0.02f), new(0, 0.095f), new(0.07f, 0.095f), new(0.16f, 0.05f)], 0.008f, 0.002f));
        mesh.Paint(Blued).Turned(axis, 12, new(0.03f, 0), new(0.035f, 0.08f), new(0.08f, 0.19f), new(0.096f, 0.26f));
        // The glowing waist is narrower than the sections on either side, 0.09 against 0.096 and
        // 0.098, so it looks sunk in.
        mesh.Paint(Palette.Toxic, glow: 1).Turned(axis, 12, new(0.09f, 0.26f), new(0.09f, 0.3f));
        // The bars run from 0.245 to 0.315 and so bridge the waist, with both ends resting on the
        // sections beside it.
        mesh.Around(axis, 6, () => mesh.Paint(Polymer).Box(new(0, 0.093f, 0.28f), new(0.016f, 0.012f, 0.07f), 0.003f));
        mesh.Paint(Palette.Warning).Turned(axis, 12, new(0.098f, 0.3f), new(0.094f, 0.37f), new(0.074f, 0.43f));
        mesh.Paint(Palette.Danger).Turned(axis, 12, new(0.074f, 0.43f), new(0.044f, 0.47f), new(0.014f, 0.485f));
        mesh.Paint(Palette.Chrome).Collar(axis, 0.014f, 0.48f, 0.51f, sides: 8);
    }
}
