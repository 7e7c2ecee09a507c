using Engine.Animation;
using Engine.Sound;
using static Content.Weapons.ViewModel;

namespace Content.Weapons;

/// <summary>
/// Carries a launcher on the left shoulder, so that both hands stay on the gun.
/// It is out of sight until it is readied, and goes out of sight again to be reloaded.
/// </summary>
internal static class ShoulderMount
{
    /// <summary>The child that is gone once the launcher has fired.</summary>
    public const string Loaded = "Rocket";

    private const string Stowed = "Stowed";
    private const float ShotSeconds = 0.55f, ReloadSeconds = 0.9f;

    private static readonly AnimationGraph Graph = new(
        Raised(
            new AnimationLayer().State(Stowed, AnimationClip.Once(Stowed, (0, Away), (1, Away))),
            AnimationClip.Once(Ready, (0, Away), (0.26f, Kicked(-0.02f, 3)), (0.4f, new Pose())).WithEvent(0.05f, nameof(AudioSource.Play)),
            Firing(Shot, ShotSeconds, new Pose()))
        .State(Reload, Firing(Reload, ReloadSeconds, Away)).Go(Reload, Stowed, When.Finished));

    private static Pose Away => new Pose().Move(Hold, -0.2f, -0.45f, -0.25f).Turn(Hold, 35, -10, 15);

    public static SceneObject Assemble(SceneObject launcher, Vector3 position)
    {
        var mount = ViewModel.Assemble(launcher, hands: null, Graph, position, new(-5, 9, -4));
        mount.Add(new AudioSource { Clip = Sound.WeaponSounds.Draw, SpatialBlend = 0, PlayOnEnable = false });
        return mount;
    }

    // A reload follows the shot in the same frame, so both begin with the same kick.
    private static AnimationClip Firing(string name, float seconds, Pose end)
    {
        (float, Pose)[] keys = [(0, Kicked(0.03f, 1)), (0.07f, Kicked(0.11f, 8, roll: 3)), (0.32f, Kicked(0.01f, 1)), (seconds, end)];
        return AnimationClip.Once(name, seconds, (phase, pose) => pose.AddPath(phase * seconds, keys).Scale(Loaded, 0));
    }
}
