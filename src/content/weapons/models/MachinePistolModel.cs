/*
 * Builds a compact handgun with a fixed body and one moving part, the bolt. Hands and recoil come
 * from Pistol: InHands passes Pistol.Hands and a graph made from Pistol.Flip to ViewModel.Assemble
 * together with the gun from Build. The bolt's mesh name and the slot drawn in the body must both
 * agree with the movement in that clip.
 */
using Content.Modelling;
using Engine.Animation;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.Weapons;

/// <summary>A boxy little sprayer in wasp colours, with a long magazine, a silencer and a dot sight.</summary>
public static class MachinePistolModel
{
    private const float MuzzleZ = 0.31f;

    private static readonly Vector2 Bore = new(0, 0.074f);
    /// <summary>
    /// The bolt is named "Slide" because Pistol.Flip moves the child of that name back, by 0.04 at
    /// its furthest.
    /// </summary>
    private static readonly Lazy<Mesh> Body = MeshOf("MachinePistol", DrawBody), Bolt = MeshOf("Slide", DrawBolt);
    /// <summary>
    /// In a clip of 0.13 seconds the full rise of 3.5 comes at about 0.017 seconds, and the muzzle
    /// dips to -0.35 at about 0.087 before it settles.
    /// </summary>
    private static readonly AnimationGraph Graph = ViewModel.GraphOf(Pistol.Flip(rise: 3.5f, seconds: 0.13f));

    public static SceneObject Build()
    {
        var gun = Part(Body);
        // The bolt is added without an offset, so DrawBolt works in the gun's own coordinates.
        gun.AddChild(Part(Bolt));
        gun.AddChild(Muzzle, new Vector3(Bore, MuzzleZ));
        return gun;
    }

    public static SceneObject InHands() => ViewModel.Assemble(Build(), Pistol.Hands, Graph, new(0.2f, -0.175f, 0.46f), new(-2, -11, 3));

    private static void DrawBody(MeshBuilder mesh)
    {
        mesh.TriggerGrip(Palette.Warning);
        // The magazine leans by 11, the same pitch as Pistol.RightHand, to follow the grip. Its
        // lower end comes to about (-0.139, -0.028) in y and z, where the yellow base plate is
        // centred with the same lean.
        mesh.Paint(Blued).Box(new(0, -0.095f, -0.019f), new(0.022f, 0.09f, 0.036f), new Vector3(11, 0, 0), 0.003f)
            .Box(new(0, 0.052f, 0.04f), new(0.038f, 0.024f, 0.21f), 0.004f).Collar(Bore, 0.012f, 0.14f, 0.18f, sides: 8);
        mesh.Paint(Palette.Warning).Box(new(0, -0.14f, -0.028f), new(0.028f, 0.012f, 0.044f), new Vector3(11, 0, 0), 0.003f)
            .Profile([new(-0.066f, 0.06f), new(0.15f, 0.06f), new(0.15f, 0.088f), new(0.13f, 0.102f), new(-0.055f, 0.102f),
                new(-0.066f, 0.092f)], 0.042f, 0.005f);
        // The silencer begins at 0.17, over the last 0.01 of the barrel drawn above, so the joint
        // is closed.
        mesh.Paint(Polymer).Collar(Bore, 0.022f, 0.17f, MuzzleZ, sides: 10).Box(new(0, 0.104f, 0.035f), new(0.02f, 0.006f, 0.17f), 0.002f)
            .Box(new(0, 0.075f, -0.067f), new(0.028f, 0.028f, 0.006f), 0.003f)
            .Profile([new(0.1f, 0.042f), new(0.14f, 0.042f), new(0.138f, -0.005f), new(0.122f, -0.005f)], 0.022f, 0.004f);
        mesh.Paint(Palette.Warning).Collar(Bore, 0.023f, 0.27f, 0.278f, sides: 10).Collar(Bore, 0.023f, 0.286f, 0.294f, sides: 10);
        mesh.Paint(Color.Black).Collar(Bore, 0.008f, MuzzleZ - 0.01f, MuzzleZ + 0.001f, sides: 8);
        mesh.Mirror(_ =>
        {
            for (var i = 0; i < 3; i++)
                mesh.Paint(Polymer).Box(new(0.021f, 0.079f, 0.085f + i * 0.02f), new(0.002f, 0.027f, 0.009f), new Vector3(22, 0, 0));
            // This strip keeps the loop's Polymer. It spans z -0.045 to 0.055 at the bolt's
            // height, and the bolt travels from 0.046 to 0.006, so the handle stays on the strip
            // through the whole shot.
            mesh.Box(new(0.021f, 0.083f, 0.005f), new(0.002f, 0.008f, 0.1f));
        });

        mesh.Paint(Blued).Box(new(0, 0.111f, -0.01f), new(0.028f, 0.01f, 0.045f), 0.003f).Tube([new(-0.013f, 0.112f, 0.005f),
            new(-0.015f, 0.132f, 0.005f), new(-0.008f, 0.141f, 0.005f), new(0.008f, 0.141f, 0.005f), new(0.015f, 0.132f, 0.005f),
            new(0.013f, 0.112f, 0.005f)], 0.003f);
        // The dot hangs at the hoop's z and about midway between its feet at 0.112 and its top at
        // 0.141.
        mesh.Paint(Palette.Danger, glow: 1).Sphere(new(0, 0.127f, 0.005f), 0.003f, sides: 6, bands: 3);
    }

    /// <summary>
    /// The rod passes through the body and sticks out 0.012 on both sides, since the body is 0.021
    /// wide from its centre.
    /// </summary>
    private static void DrawBolt(MeshBuilder mesh) =>
        mesh.Paint(Palette.Chrome).Cylinder(new(-0.033f, 0.083f, 0.046f), new(0.033f, 0.083f, 0.046f), 0.0055f);
}
