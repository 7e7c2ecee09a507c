/*
 * Builds a revolver from a solid frame and a separate drum that can turn. InHands joins it with
 * Pistol's two-handed hold and a graph from Pistol.Flip, which turns the child named "Drum". The
 * drum's pattern repeats every 60 degrees, and the clip relies on that to make its start look like
 * the rest pose.
 */
using Content.Modelling;
using Engine.Animation;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.Weapons;

/// <summary>A long-barrelled six-shooter in black and gold.</summary>
public static class RevolverModel
{
    private const float MuzzleZ = 0.29f;

    private static readonly Vector2 Bore = new(0, 0.092f);
    private static readonly Color Gold = Color.Hex(0xE0AC3C), Frame = Color.Hex(0x39404F);
    private static readonly Lazy<Mesh> Body = MeshOf("Revolver", DrawBody), Drum = MeshOf("Drum", DrawDrum);
    /// <summary>
    /// With a rise of 21 over 0.4 seconds the muzzle peaks at 0.052 seconds. The drum is held at 60
    /// until 0.132 and is back at 0 by 0.268, which reads as a move to the next chamber.
    /// </summary>
    private static readonly AnimationGraph Graph = ViewModel.GraphOf(Pistol.Flip(rise: 21, seconds: 0.4f));

    public static SceneObject Build()
    {
        var gun = Part(Body);
        // The drum is drawn around its own axis and lifted here, so it turns in place. Its radius
        // of 0.029 exceeds the frame's half width of 0.012, so it bulges out through both sides
        // without a cut in the frame.
        gun.AddChild(Part(Drum, new Vector3(0, 0.076f, 0)));
        gun.AddChild(Muzzle, new Vector3(Bore, MuzzleZ));
        return gun;
    }

    public static SceneObject InHands() => ViewModel.Assemble(Build(), Pistol.Hands, Graph, new(0.215f, -0.185f, 0.45f), new(-1, -11, 3));

    private static void DrawBody(MeshBuilder mesh)
    {
        mesh.TriggerGrip(Palette.Bone);
        mesh.Paint(Frame).Profile([new(-0.04f, 0.035f), new(0.09f, 0.04f), new(0.1f, 0.06f), new(0.1f, 0.112f), new(0, 0.112f),
            new(-0.012f, 0.085f), new(-0.034f, 0.066f)], 0.024f, 0.004f);
        mesh.Collar(Bore, 0.0145f, 0.09f, MuzzleZ, sides: 8).Box(new(0, 0.07f, 0.175f), new(0.019f, 0.026f, 0.17f), 0.006f);
        mesh.Box(new(0, 0.113f, 0.19f), new(0.009f, 0.004f, 0.19f));
        // Barrel top and rib are 0.0045 apart. These posts, 0.008 high, bridge that gap and sink
        // into both, leaving open slots of 0.024 between them.
        for (var i = 0; i < 5; i++)
            mesh.Box(new(0, 0.108f, 0.115f + i * 0.04f), new(0.007f, 0.008f, 0.016f));

        mesh.Paint(Gold).Collar(Bore, 0.0165f, MuzzleZ - 0.018f, MuzzleZ - 0.004f, sides: 8).Collar(Bore, 0.0165f, 0.1f, 0.11f, sides: 8)
            .Profile([new(-0.02f, 0.07f), new(-0.004f, 0.085f), new(-0.014f, 0.106f), new(-0.04f, 0.11f), new(-0.025f, 0.095f)], 0.009f, 0.002f)
            .Box(new(0, -0.064f, -0.013f), new(0.033f, 0.008f, 0.054f), 0.003f);
        mesh.Paint(Color.Black).Collar(Bore, 0.008f, MuzzleZ - 0.01f, MuzzleZ + 0.001f, sides: 8);
        mesh.Paint(Palette.Danger, glow: 1).Profile([new(0.258f, 0.115f), new(0.284f, 0.115f), new(0.282f, 0.129f)], 0.005f);
        // The last box is half of the rear sight. Its inner edge is at x 0.0035, so the mirrored
        // pair leaves a notch 0.007 wide.
        mesh.Mirror(_ => mesh.Paint(Gold).Box(new(0.0096f, 0.069f, 0.18f), new(0.002f, 0.004f, 0.13f))
            .Limb(new(0.01f, 0.058f, -0.008f), new(0.015f, 0.058f, -0.008f), 0.006f, 0.004f)
            .Paint(Polymer).Box(new(0.007f, 0.116f, 0.01f), new(0.007f, 0.009f, 0.012f), 0.0015f));
    }

    private static void DrawDrum(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Chrome).Collar(Vector2.Zero, 0.029f, 0.016f, 0.082f);
        mesh.Around(Vector2.Zero, 6, () =>
        {
            mesh.Paint(Blued).Box(new(0, 0.0275f, 0.06f), new(0.01f, 0.004f, 0.04f), 0.002f);
            // The cartridge base lies about 30 degrees from the flute above it, midway between two
            // flutes, and stands 0.004 out of the drum's rear face.
            mesh.Paint(Gold).Collar(new(0.0095f, 0.0165f), 0.007f, 0.012f, 0.02f, sides: 8);
        });
    }
}
