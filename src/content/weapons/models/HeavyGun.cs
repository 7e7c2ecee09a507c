/*
 * Draws the pieces that hip-fired guns share and builds the clip for one shot. SideGrip ties two
 * of them together: Hands closes the second hand on it and DrawGrips builds the handle there. A
 * gun calls DrawGrips from its own body drawer, passes Hands to ViewModel.Assemble and feeds
 * Rattle to ViewModel.GraphOf.
 */
using Content.Modelling;
using Engine.Animation;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.Weapons;

/// <summary>What the guns that are fired from the hip share: their two grips, the hands on them, and the belt.</summary>
internal static class HeavyGun
{
    private static readonly Grasp SideGrip =
        new(new(-0.15f, 0.04f, 0.44f), new(-8, 38, 14), Elbow: new(-0.5f, -0.03f, 0.26f)) { Bar = new(0.017f) };

    public static Lazy<Mesh> Hands { get; } = MeshOf("Hands", mesh =>
        GlovedHands.Draw(mesh, new Grasp(Vector3.Zero, new(11, 0, 0), Elbow: new(0.12f, -0.12f, -0.3f)), SideGrip));

    /// <summary>
    /// The name matches the child that Rattle shifts in its second key, so the two strings must
    /// change together.
    /// </summary>
    public static Lazy<Mesh> Belt { get; } = MeshOf("Belt", DrawBelt);

    /// <summary>One shot of a burst. A child named "Barrels" slides back by the given travel.</summary>
    public static AnimationClip Rattle(float strength, float travel = 0) => AnimationClip.Once(ViewModel.Shot,
        (0, ViewModel.Kicked(0.012f * strength, 0.3f).Move("Barrels", 0, 0, -travel)),
        (0.025f, ViewModel.Kicked(0.028f * strength, 0.9f * strength, roll: 0.8f).Move("Belt", 0.005f, 0.004f, 0)
            .Move("Barrels", 0, 0, -travel)),
        (0.08f, ViewModel.Kicked(0.01f * strength, 0.2f, roll: -0.4f)),
        (0.18f, new Pose()));

    public static void DrawGrips(MeshBuilder mesh, Color panels)
    {
        mesh.TriggerGrip(panels);
        // This strut has its ends typed in, so moving SideGrip leaves it behind unless its second
        // point moves too.
        mesh.Paint(Blued).Beam(new(-0.03f, 0.01f, 0.44f), new(-0.135f, -0.026f, 0.44f), 0.03f, 0.018f, 0.004f);
        using (mesh.At(SideGrip.Center, SideGrip.Euler))
        {
            mesh.Paint(Palette.Rubber).Cylinder(new(0, -0.07f, 0), new(0, 0.06f, 0), 0.017f);
            mesh.Paint(Palette.Steel).Limb(new(0, 0.058f, 0), new(0, 0.07f, 0), 0.022f, 0.018f, sides: 8);
        }
    }

    public static void DrawAmmoBox(MeshBuilder mesh, Color color)
    {
        mesh.Paint(color).Box(new(-0.06f, -0.11f, 0.255f), new(0.19f, 0.13f, 0.14f), 0.012f);
        mesh.Paint(color.Shade(0.75f)).Box(new(-0.06f, -0.05f, 0.255f), new(0.2f, 0.024f, 0.15f), 0.006f);
    }

    private static void DrawBelt(MeshBuilder mesh)
    {
        const int rounds = 11;
        for (var i = 0; i < rounds; i++)
        {
            // Dividing by rounds - 1 puts the last round exactly on 132 degrees, in steps of 13.2.
            // The first sits at (-0.078, 0.07) and the last near (-0.136, -0.044), level with the
            // lid from DrawAmmoBox.
            var angle = i * 132f / (rounds - 1);
            var place = new Vector2(-0.078f - Scalar.Sin(angle) * 0.078f, 0.002f + Scalar.Cos(angle) * 0.068f);
            mesh.Paint(Palette.Brass.Shade(1.15f)).Turned(place, 6, new(0.0082f, 0.205f), new(0.0082f, 0.272f), new(0.0055f, 0.28f));
            mesh.Paint(Palette.Rust.Shade(1.4f)).Turned(place, 6, new(0.0055f, 0.28f), new(0.0045f, 0.296f), new(0, 0.31f));
            mesh.Paint(Polymer).Turned(place, 6, new(0.0098f, 0.228f), new(0.0098f, 0.246f));
        }
    }
}
