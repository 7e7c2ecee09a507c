/*
 * Builds the rotating-barrel gun from a fixed body, a barrel cluster and HeavyGun's belt. The
 * cluster is its own mesh, drawn around its own axis, so that a BarrelSpinner can turn it while
 * the housing stays still. InHands adds HeavyGun's hands and a graph from its Rattle clip, which
 * also jolts the belt. The body hides the barrels' rear ends, so the z ranges in DrawBody and
 * DrawBarrels depend on each other.
 */
using Content.Modelling;
using Engine.Animation;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.Weapons;

/// <summary>Six barrels, a yellow housing and a belt of brass.</summary>
public static class MinigunModel
{
    private const int BarrelCount = 6;
    private const float MuzzleZ = 1.08f;

    private static readonly Vector2 Bore = new(0, 0.06f);
    private static readonly Color Housing = Color.Hex(0xD29A2C);
    private static readonly Lazy<Mesh> Body = MeshOf("Minigun", DrawBody), Barrels = MeshOf("Barrels", DrawBarrels);
    /// <summary>
    /// At strength 1 the clip uses its own figures unscaled, and with no travel given the barrels
    /// do not slide.
    /// </summary>
    private static readonly AnimationGraph Graph = ViewModel.GraphOf(HeavyGun.Rattle(strength: 1));

    public static SceneObject Build()
    {
        var gun = Part(Body);
        // The offset to Bore is applied here and not in DrawBarrels. Drawn at bore height instead,
        // the cluster would swing round the gun's origin as it turned.
        gun.AddChild(Part(Barrels, new Vector3(Bore, 0))).Add<BarrelSpinner>();
        gun.AddChild(Part(HeavyGun.Belt));
        // The muzzle is a child of the gun, not of the barrels, so it stays on the centre line and
        // does not spin.
        gun.AddChild(Muzzle, new Vector3(Bore, MuzzleZ));
        return gun;
    }

    public static SceneObject InHands() => ViewModel.Assemble(Build(), HeavyGun.Hands, Graph, new(0.39f, -0.325f, 0.33f), new(-3, -9, 2));

    private static void DrawBody(MeshBuilder mesh)
    {
        HeavyGun.DrawGrips(mesh, Palette.Leather);
        mesh.Paint(Blued).Box(new(0, 0.062f, 0.04f), new(0.05f, 0.04f, 0.14f), 0.008f);
        mesh.Paint(Polymer).Turned(Bore, 12, new(0.04f, 0.08f), new(0.062f, 0.1f), new(0.062f, 0.5f));
        mesh.Paint(Blued).Collar(Bore, 0.072f, 0.11f, 0.15f).Collar(Bore, 0.074f, 0.42f, 0.46f);

        mesh.Paint(Housing).Box(new(0, 0.062f, 0.255f), new(0.142f, 0.14f, 0.19f), 0.026f);
        // Three steel rings, each 0.01 long with gaps of 0.01, fill the space between the
        // housing's front at 0.35 and the blued band at 0.42.
        mesh.Paint(Palette.Steel).Collar(Bore, 0.07f, 0.362f, 0.372f).Collar(Bore, 0.07f, 0.382f, 0.392f).Collar(Bore, 0.07f, 0.402f, 0.412f);
        mesh.Mirror(_ =>
        {
            foreach (var z in new[] { 0.195f, 0.315f })
                mesh.Paint(Palette.Chrome).Limb(new(0.055f, 0.116f, z), new(0.062f, 0.123f, z), 0.007f, 0.0055f);
            mesh.Paint(Polymer).Box(new(0.072f, 0.06f, 0.255f), new(0.016f, 0.06f, 0.125f), 0.005f);
        });
        DrawTopPlate(mesh);

        // The heat shield, with the gaps between its slats.
        mesh.Paint(Housing).Turned(Bore, 12, new(0.068f, 0.46f), new(0.068f, 0.57f), new(0.06f, 0.6f));
        // Twelve strips match the shield's twelve sides. They run from 0.482 to 0.552, inside its
        // straight part, because the shield narrows after 0.57.
        mesh.Around(Bore, 12, () => mesh.Paint(Palette.Soot).Box(new(0, 0.064f, 0.517f), new(0.014f, 0.006f, 0.07f), 0.003f));

        mesh.Paint(Blued).Collar(new(0.055f, -0.015f), 0.034f, 0.17f, 0.4f, sides: 8);
        mesh.Paint(Palette.Wine).Tube([new(0.06f, 0, 0.18f), new(0.085f, 0.05f, 0.13f), new(0.07f, 0.11f, 0.12f),
            new(0.035f, 0.13f, 0.17f)], 0.006f);
        // The box must stay under the left side, where the curve of HeavyGun's belt comes down to
        // its lid.
        HeavyGun.DrawAmmoBox(mesh, Palette.Olive);
    }

    private static void DrawTopPlate(MeshBuilder mesh)
    {
        mesh.Paint(Polymer).Box(new(0, 0.134f, 0.255f), new(0.06f, 0.012f, 0.15f), 0.004f);
        for (var i = 0; i < 4; i++)
            mesh.Paint(Blued).Box(new(0, 0.142f, 0.25f + i * 0.022f), new(0.044f, 0.008f, 0.011f), 0.002f);
        // i runs -1, 0, 1 and serves as both position and colour choice: the lamps at x -0.016 and
        // 0 are Toxic, the one at 0.016 is Danger.
        for (var i = -1; i <= 1; i++)
            mesh.Paint(i < 1 ? Palette.Toxic : Palette.Danger, glow: 1).Box(new(i * 0.016f, 0.141f, 0.21f), new(0.01f, 0.004f, 0.024f));

        mesh.Paint(Blued).Tube([new(-0.045f, 0.11f, 0.44f), new(-0.04f, 0.16f, 0.43f), new(-0.025f, 0.175f, 0.427f),
            new(0.025f, 0.175f, 0.427f), new(0.04f, 0.16f, 0.43f), new(0.045f, 0.11f, 0.44f)], 0.007f, sides: 6);
        // The sleeve covers only the straight top of the handle, whose bends begin at x 0.025 on
        // either side.
        mesh.Paint(Palette.Rubber).Cylinder(new(-0.024f, 0.175f, 0.427f), new(0.024f, 0.175f, 0.427f), 0.0105f);
    }

    private static void DrawBarrels(MeshBuilder mesh)
    {
        // With six barrels the distance between neighbours equals the orbit, 0.041. Barrels of
        // radius 0.014 leave gaps of 0.013 and the muzzle sleeves of 0.017 leave 0.007, so a
        // higher BarrelCount needs a wider orbit or thinner barrels.
        const float orbit = 0.041f;
        mesh.Paint(Palette.Soot).Cylinder(new(0, 0, 0.5f), new(0, 0, 1), 0.024f);
        // The clamps have to exceed 0.055, the outer reach of the barrels (0.041 + 0.014), to
        // enclose them.
        mesh.Paint(Palette.Chrome).Collar(Vector2.Zero, 0.062f, 0.78f, 0.805f).Collar(Vector2.Zero, 0.065f, 0.97f, 1.025f);
        mesh.Paint(Housing).Collar(Vector2.Zero, 0.067f, 0.988f, 1.006f);
        mesh.Around(Vector2.Zero, BarrelCount, () =>
        {
            // The barrels start at 0.5, behind the end of the heat shield at 0.6, so their rear
            // ends are covered.
            mesh.Paint(Palette.Iron).Cylinder(new(0, orbit, 0.5f), new(0, orbit, 1), 0.014f);
            mesh.Paint(Polymer).Cylinder(new(0, orbit, 1), new(0, orbit, MuzzleZ), 0.017f);
            mesh.Paint(Color.Black).Cylinder(new(0, orbit, 1.05f), new(0, orbit, MuzzleZ + 0.001f), 0.009f);
        });
        // The lugs are centred on the rear clamp, midway between 0.78 and 0.805, and overhang it
        // slightly at both ends.
        mesh.Around(Vector2.Zero, 3, () => mesh.Paint(Polymer).Box(new(0, 0.061f, 0.7925f), new(0.02f, 0.008f, 0.03f), 0.002f));
    }
}
