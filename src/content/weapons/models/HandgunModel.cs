/*
 * Models the handgun from a frame and a slide, with separate meshes so that the slide can move by
 * itself. Build joins them and marks the muzzle that the rig looks for, and InHands adds the
 * pistol hands and the flip of a shot. Both Draw methods use the weapon's space and the same bore,
 * so the measures of one limit the other: the slide has to fit between the hammer and the block at
 * the muzzle.
 */
using Content.Modelling;
using Engine.Animation;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.Weapons;

/// <summary>A heavy pistol with a bright slide and glowing sights.</summary>
public static class HandgunModel
{
    private const float MuzzleZ = 0.205f;

    private static readonly Vector2 Bore = new(0, 0.078f);
    /// <summary>
    /// Drawn when first needed and then kept, however many guns Build puts together.
    /// </summary>
    private static readonly Lazy<Mesh> Frame = MeshOf("Handgun", DrawFrame), Slide = MeshOf("Slide", DrawSlide);

    private static readonly AnimationGraph Graph = ViewModel.GraphOf(Pistol.Flip(rise: 11, seconds: 0.3f));

    public static SceneObject Build()
    {
        var gun = Part(Frame);
        gun.AddChild(Part(Slide));
        gun.AddChild(Muzzle, new Vector3(Bore, MuzzleZ));
        return gun;
    }

    public static SceneObject InHands() => ViewModel.Assemble(Build(), Pistol.Hands, Graph, new(0.195f, -0.168f, 0.45f), new(-2, -9, 2));

    private static void DrawFrame(MeshBuilder mesh)
    {
        mesh.TriggerGrip(Palette.Wood);
        mesh.Paint(Polymer).Profile([new(-0.056f, 0.05f), new(-0.03f, 0.04f), new(0.15f, 0.04f), new(0.165f, 0.062f),
            new(-0.04f, 0.062f)], 0.031f, 0.003f);
        mesh.Box(new(0, 0.074f, -0.044f), new(0.008f, 0.022f, 0.008f), new Vector3(-35, 0, 0), 0.002f);
        mesh.Paint(Blued).Box(new(0, -0.066f, -0.013f), new(0.034f, 0.011f, 0.058f), 0.004f);
        // This block belongs to the frame and stays put. It begins at 0.168, just clear of the
        // slide, which ends at 0.167.
        mesh.Box(new(0, 0.077f, 0.186f), new(0.033f, 0.036f, 0.036f), 0.006f);
        // Lies within the closed slide, which is wider, and comes into view only where the slide
        // leaves it bare.
        mesh.Paint(Palette.Brass).Collar(Bore, 0.009f, 0.03f, 0.17f, sides: 8);
        // Reaches 0.001 beyond the block's face at 0.204, so that the black ring is not buried in
        // it.
        mesh.Paint(Color.Black).Collar(Bore, 0.008f, 0.19f, MuzzleZ, sides: 8);
        mesh.Mirror(_ =>
        {
            mesh.Paint(Palette.Soot).Box(new(0.0162f, 0.079f, 0.18f), new(0.002f, 0.014f, 0.006f))
                .Box(new(0.0162f, 0.079f, 0.191f), new(0.002f, 0.014f, 0.006f));
            mesh.Paint(Palette.Steel).Box(new(0.017f, 0.055f, 0.025f), new(0.004f, 0.006f, 0.026f), 0.0015f);
        });

        // A lamp under the barrel.
        mesh.Paint(Blued).Box(new(0, 0.029f, 0.122f), new(0.026f, 0.024f, 0.06f), 0.005f);
        // Ends 0.002 in front of the lamp's housing, which stops at 0.152.
        mesh.Paint(Palette.Lamplight, glow: 1).Collar(new(0, 0.029f), 0.008f, 0.14f, 0.154f, sides: 8);
    }

    private static void DrawSlide(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Steel.Shade(1.2f)).Box(new(0, 0.078f, 0.064f), new(0.034f, 0.035f, 0.206f), 0.006f);
        mesh.Paint(Blued).Box(new(0, 0.0955f, 0.064f), new(0.012f, 0.003f, 0.19f)).Box(new(0, 0.076f, -0.039f), new(0.016f, 0.02f, 0.002f));
        // Outside Mirror, so the brass shows on the +x side only. It runs out to 0.0175, past the
        // slide's flank at 0.017.
        mesh.Paint(Palette.Brass).Box(new(0.009f, 0.089f, 0.056f), new(0.017f, 0.014f, 0.036f), 0.004f);
        mesh.Paint(Polymer).Box(new(0, 0.101f, 0.155f), new(0.006f, 0.011f, 0.014f), 0.0015f);
        // Centred on the back face of the front sight, at 0.148, so half of the bead faces the
        // player.
        mesh.Paint(Palette.Orange, glow: 1).Sphere(new(0, 0.103f, 0.148f), 0.003f, sides: 6, bands: 3);
        mesh.Mirror(_ =>
        {
            // Five slanted ribs at the back of the slide, centred from -0.024 to 0.012.
            for (var i = 0; i < 5; i++)
                mesh.Paint(Polymer).Box(new(0.0168f, 0.077f, -0.024f + i * 0.009f), new(0.0015f, 0.021f, 0.004f), new Vector3(14, 0, 0));
            mesh.Paint(Palette.Orange).Box(new(0.0168f, 0.074f, 0.1f), new(0.0015f, 0.005f, 0.1f));
            mesh.Paint(Polymer).Box(new(0.008f, 0.1f, -0.026f), new(0.009f, 0.011f, 0.012f), 0.0015f);
            // Set into the back of the rear sight in the same way, at -0.032. Mirror makes the
            // pair that the front bead is lined up between.
            mesh.Paint(Palette.Toxic, glow: 1).Sphere(new(0.008f, 0.101f, -0.032f), 0.0022f, sides: 6, bands: 3);
        });
    }
}
