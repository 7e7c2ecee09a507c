using Engine.Animation;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.Weapons;

/// <summary>What the handguns share: a hold with both hands, and the way the muzzle flips.</summary>
internal static class Pistol
{
    public static Grasp RightHand { get; } = new(new(0, -0.014f, -0.004f), new(11, -6, 0), Elbow: new(0.1f, -0.12f, -0.3f));

    public static Grasp LeftHand { get; } =
        new(new(-0.004f, -0.026f, 0.018f), new(4, 30, 0), Elbow: new(-0.3f, -0.13f, -0.17f)) { Bar = new(0.028f, 0.036f) };

    public static Lazy<Mesh> Hands { get; } = MeshOf("Hands", mesh => GlovedHands.Draw(mesh, RightHand, LeftHand));

    /// <summary>One shot. A child named "Slide" flies back, and one named "Drum" turns on by a chamber.</summary>
    public static AnimationClip Flip(float rise, float seconds) => AnimationClip.Once(ViewModel.Shot,
        (0, ViewModel.Kicked(0.01f, rise * 0.2f).Move("Slide", 0, 0, -0.02f).Turn("Drum", 0, 0, 60)),
        (seconds * 0.13f, ViewModel.Kicked(0.03f, rise, roll: -2).Move("Slide", 0, 0, -0.04f).Turn("Drum", 0, 0, 60)),
        (seconds * 0.33f, ViewModel.Kicked(0.025f, rise * 0.75f).Turn("Drum", 0, 0, 60)),
        (seconds * 0.67f, ViewModel.Kicked(-0.003f, rise * -0.1f)),
        (seconds, new Pose()));
}
