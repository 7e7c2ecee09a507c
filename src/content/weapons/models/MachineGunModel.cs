/*
 * Builds a hip-fired gun whose flat pan of cartridges turns on top. The body is drawn in gun space
 * with HeavyGun's grips, while the pan is a separate mesh so that a BarrelSpinner can turn it
 * alone. InHands joins the result of Build with HeavyGun's hands and the graph made from its
 * Rattle clip.
 */
using Content.Modelling;
using Engine.Animation;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.Weapons;

/// <summary>An old warhorse: a pan of cartridges on top, a pierced jacket and walnut furniture.</summary>
public static class MachineGunModel
{
    private const float MuzzleZ = 1.1f, PanRadius = 0.105f;

    private static readonly Vector2 Bore = new(0, 0.065f);
    private static readonly Color Jacket = Color.Hex(0x66784A), Walnut = Color.Hex(0x8A5229);
    private static readonly Lazy<Mesh> Body = MeshOf("MachineGun", DrawBody), Pan = MeshOf("Pan", DrawPan);
    /// <summary>
    /// Strength 1.3 raises the clip's strongest kick from 0.028 to 0.0364. Travel is left at 0, so
    /// the clip slides no barrels.
    /// </summary>
    private static readonly AnimationGraph Graph = ViewModel.GraphOf(HeavyGun.Rattle(strength: 1.3f));

    public static SceneObject Build()
    {
        var gun = Part(Body);
        // The pan is drawn flat around its z axis, and Spindle tips that axis upright. The tilt
        // stays on Spindle and the spinner on the pan, so turning the pan does not disturb the
        // tilt. The height of 0.112 clears the receiver's top at 0.107.
        gun.AddChild("Spindle", new(0, 0.112f, 0.27f), new(-90, 0, 0)).AddChild(Part(Pan)).Add(new BarrelSpinner { FullSpeed = 150 });
        gun.AddChild(Muzzle, new Vector3(Bore, MuzzleZ));
        return gun;
    }

    public static SceneObject InHands() => ViewModel.Assemble(Build(), HeavyGun.Hands, Graph, new(0.36f, -0.315f, 0.36f), new(-3, -9, 6));

    private static void DrawBody(MeshBuilder mesh)
    {
        HeavyGun.DrawGrips(mesh, Walnut);
        mesh.Paint(Walnut).Profile([new(-0.3f, -0.045f), new(-0.2f, -0.01f), new(-0.05f, 0.042f), new(-0.05f, 0.092f), new(-0.13f, 0.078f),
            new(-0.3f, 0.085f)], 0.042f, 0.008f);
        // The pad overlaps the stock's end at z -0.3 and stands 0.004 above and below it, which
        // hides the seam.
        mesh.Paint(Palette.Rubber).Box(new(0, 0.02f, -0.305f), new(0.046f, 0.138f, 0.018f), 0.006f);
        mesh.Paint(Blued).Box(new(0, 0.072f, 0.17f), new(0.066f, 0.07f, 0.46f), 0.01f);
        mesh.Paint(Polymer).Box(new(-0.033f, 0.072f, 0.16f), new(0.004f, 0.014f, 0.2f));
        mesh.Paint(Palette.Chrome).Limb(new(-0.03f, 0.072f, 0.22f), new(-0.075f, 0.072f, 0.22f), 0.007f, 0.012f, sides: 8);
        mesh.Paint(Walnut).Box(new(0, 0.018f, 0.34f), new(0.07f, 0.05f, 0.26f), 0.016f);

        mesh.Paint(Jacket).Turned(Bore, 12, new(0.04f, 0.385f), new(0.056f, 0.41f), new(0.056f, 0.88f), new(0.036f, 0.95f));
        for (var ring = 0; ring < 6; ring++)
        {
            // The rings run from 0.49 to 0.82, and the last patch ends at 0.839, short of the
            // brass band at 0.86. No holes are cut: these are dark boxes laid barely proud of the
            // jacket.
            var z = 0.49f + ring * 0.066f;
            mesh.Around(Bore, 6, () => mesh.Paint(Palette.Soot).Box(new(0, 0.0535f, z), new(0.017f, 0.006f, 0.038f), 0.003f));
        }

        mesh.Paint(Palette.Brass).Collar(Bore, 0.06f, 0.42f, 0.445f).Collar(Bore, 0.06f, 0.86f, 0.882f);
        // The barrel starts at 0.94, inside the jacket's end at 0.95, so no gap shows between
        // them.
        mesh.Paint(Palette.Iron).Turned(Bore, 10, new(0.018f, 0.94f), new(0.018f, 1.01f), new(0.036f, MuzzleZ));
        mesh.Paint(Color.Black).Collar(Bore, 0.03f, MuzzleZ - 0.01f, MuzzleZ + 0.001f);
        mesh.Paint(Polymer).Profile([new(0.84f, 0.118f), new(0.885f, 0.118f), new(0.878f, 0.165f), new(0.868f, 0.165f)], 0.008f);
        mesh.Paint(Palette.Orange, glow: 1).Sphere(new(0, 0.166f, 0.871f), 0.006f, sides: 6, bands: 3);
        // The colours are set inside the callback because it ends on Polymer; a side drawn after
        // that would otherwise get a leg of the wrong colour.
        mesh.Mirror(_ => mesh.Paint(Palette.Iron).Cylinder(new(0.02f, 0.005f, 0.87f), new(0.04f, -0.035f, 0.56f), 0.008f, sides: 6)
            .Paint(Polymer).Box(new(0.04f, -0.037f, 0.55f), new(0.022f, 0.026f, 0.03f), 0.004f));
    }

    private static void DrawPan(MeshBuilder mesh)
    {
        var axis = Vector2.Zero;
        mesh.Paint(Polymer).Collar(axis, PanRadius, 0, 0.034f, sides: 16);
        mesh.Paint(Jacket).Turned(axis, 16, new(PanRadius + 0.004f, 0.004f), new(PanRadius + 0.004f, 0.026f));
        // Sixteen cartridges lie with their bullets towards the hub. Their centres are at 0.034,
        // the top face of the disc, so the lower half of each is sunk into it.
        mesh.Around(axis, 16, () =>
        {
            mesh.Paint(Palette.Brass.Shade(1.2f)).Cylinder(new(0, 0.096f, 0.034f), new(0, 0.055f, 0.034f), 0.0085f, sides: 6);
            mesh.Paint(Palette.Rust.Shade(1.4f)).Limb(new(0, 0.055f, 0.034f), new(0, 0.034f, 0.034f), 0.006f, 0.002f);
        });
        // The arms rise to 0.046, above the cartridges' 0.0425, and reach 0.111, just past the rim
        // at 0.109, so they appear to clamp the pan.
        mesh.Around(axis, 4, () => mesh.Paint(Blued).Box(new(0, 0.064f, 0.036f), new(0.022f, 0.094f, 0.02f), 0.004f));
        mesh.Paint(Blued).Collar(axis, 0.032f, 0.03f, 0.052f);
        mesh.Paint(Palette.Chrome).Collar(axis, 0.013f, 0.05f, 0.06f, sides: 6);
    }
}
