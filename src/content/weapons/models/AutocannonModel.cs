/*
 * Models the autocannon from a fixed body, a separate pair of barrels and the belt shared with the
 * other heavy guns. Build puts the parts together and marks the muzzle, and InHands wraps the
 * result with hands and animation for the player's view. The two Draw methods run through the lazy
 * meshes, when a mesh is first needed. Both work in the weapon's space, with +Z towards the
 * muzzle, so their measures have to agree where the barrels enter the body.
 */
using Content.Modelling;
using Engine.Animation;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.Weapons;

/// <summary>Two long barrels that slam back into a red armoured breech.</summary>
public static class AutocannonModel
{
    /// <summary>
    /// Spacing is the distance from the middle to one barrel. Mirror makes the second, so the bores
    /// lie 0.084 apart.
    /// </summary>
    private const float MuzzleZ = 1.16f, BoreY = 0.07f, Spacing = 0.042f;

    private static readonly Color Armour = Color.Hex(0x862B26);
    /// <summary>
    /// Barrels is a mesh of its own so that it can slide while the body stays.
    /// </summary>
    private static readonly Lazy<Mesh> Body = MeshOf("Autocannon", DrawBody), Barrels = MeshOf("Barrels", DrawBarrels);
    private static readonly AnimationGraph Graph = ViewModel.GraphOf(HeavyGun.Rattle(strength: 1.7f, travel: 0.06f));

    public static SceneObject Build()
    {
        var gun = Part(Body);
        gun.AddChild(Part(Barrels));
        gun.AddChild(Part(HeavyGun.Belt));
        // WeaponRig.Arm looks this child up by name. It sits midway between the bores, so both
        // barrels share one flash.
        gun.AddChild(Muzzle, new Vector3(0, BoreY, MuzzleZ));
        return gun;
    }

    public static SceneObject InHands() => ViewModel.Assemble(Build(), HeavyGun.Hands, Graph, new(0.43f, -0.365f, 0.36f), new(-5, -12, 10));

    private static void DrawBody(MeshBuilder mesh)
    {
        HeavyGun.DrawGrips(mesh, Palette.Rubber);
        HeavyGun.DrawAmmoBox(mesh, Blued);
        mesh.Paint(Blued).Box(new(0, 0.066f, 0.03f), new(0.07f, 0.05f, 0.16f), 0.01f);
        mesh.Paint(Polymer).Box(new(0, 0.055f, 0.34f), new(0.14f, 0.12f, 0.5f), 0.014f);
        // The outline is given as (z, y) points and drawn 0.16 wide, which puts its flanks at x =
        // 0.08 either side. The glowing slits and the bolts below are placed by that.
        mesh.Paint(Armour).Profile([new(0.1f, 0.085f), new(0.35f, 0.085f), new(0.39f, 0.025f), new(0.56f, 0.025f), new(0.63f, 0.085f),
            new(0.6f, 0.125f), new(0.2f, 0.145f), new(0.12f, 0.125f)], 0.16f, 0.012f);
        // Hazard stripes, 0.02 wide and 0.02 apart, so they touch: centres from -0.05 to 0.05
        // cover -0.06 to 0.06.
        for (var i = 0; i < 6; i++)
        {
            mesh.Paint(i % 2 == 0 ? Palette.Warning : Palette.Soot)
                .Box(new(-0.05f + i * 0.02f, 0.127f, 0.56f), new(0.02f, 0.004f, 0.04f), new Vector3(3, 0, 0));
        }

        mesh.Mirror(_ =>
        {
            for (var i = 0; i < 4; i++)
                mesh.Paint(Palette.Fire, glow: 0.9f).Box(new(0.08f, 0.075f, 0.44f + i * 0.034f), new(0.003f, 0.05f, 0.011f),
                    new Vector3(24, 0, 0));
            foreach (var z in new[] { 0.17f, 0.26f, 0.35f })
                mesh.Paint(Palette.Chrome).Limb(new(0.078f, 0.108f, z), new(0.086f, 0.108f, z), 0.008f, 0.006f);

            // A recoil spring over each barrel.
            var spring = new Vector2(Spacing, 0.15f);
            mesh.Paint(Palette.Chrome).Turned(spring, 8, new(0.009f, 0.24f), new(0.009f, 0.5f));
            mesh.Paint(Blued).Collar(spring, 0.021f, 0.2f, 0.29f, sides: 8).Box(new(Spacing, 0.145f, 0.5f), new(0.034f, 0.046f, 0.024f), 0.006f);
            // Eight coils with gaps between them, from 0.304 to 0.476. They fit between the collar
            // that ends at 0.29 and the block that begins at 0.488.
            for (var i = 0; i < 8; i++)
                mesh.Paint(Palette.Warning).Collar(spring, 0.017f, 0.304f + i * 0.023f, 0.315f + i * 0.023f, sides: 8);
            mesh.Paint(Blued).Collar(new(Spacing, BoreY), 0.036f, 0.58f, 0.72f, sides: 8);
        });
    }

    private static void DrawBarrels(MeshBuilder mesh)
    {
        var bore = new Vector2(Spacing, BoreY);
        // Outside Mirror, because this one clamp spans both barrels.
        mesh.Paint(Armour).Box(new(0, BoreY, 0.93f), new(0.145f, 0.06f, 0.035f), 0.014f);
        mesh.Mirror(_ =>
        {
            // Starts at 0.7, inside the body's sleeve that reaches 0.72, so no gap shows at rest.
            mesh.Paint(Palette.Chrome).Turned(bore, 8, new(0.026f, 0.7f), new(0.026f, 0.8f));
            mesh.Paint(Palette.Iron).Turned(bore, 8, new(0.028f, 0.8f), new(0.02f, 0.83f), new(0.018f, 1.06f));
            mesh.Paint(Blued).Box(new(bore, 1.105f), new(0.062f, 0.052f, 0.11f), 0.011f);
            // The brake ends at 1.105 + 0.055 = 1.16, which is MuzzleZ. The extra 0.002 keeps the
            // black ring from lying in the same plane as its face.
            mesh.Paint(Color.Black).Collar(bore, 0.015f, 1.15f, MuzzleZ + 0.002f, sides: 8);
            for (var i = 0; i < 3; i++)
                mesh.Paint(Palette.Soot).Box(new(bore, 1.075f + i * 0.029f), new(0.064f, 0.028f, 0.014f));
        });
    }
}
