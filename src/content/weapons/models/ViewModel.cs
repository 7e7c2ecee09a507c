using Content.Effects;
using Engine.Animation;
using Engine.Rendering;
using Game;

namespace Content.Weapons;

/// <summary>
/// Puts a weapon model into the player's hands. The result goes straight under a camera of <see cref="FieldOfView"/>,
/// and has an animator with the states named here.
/// </summary>
public static class ViewModel
{
    public const float FieldOfView = 55;
    public const string Idle = "Idle", Shot = "Shot", Ready = "Ready", Reload = "Reload";

    /// <summary>The object that carries hands and weapon, for clips to move.</summary>
    internal const string Hold = "Hold";

    private static readonly AnimationClip Breathing = AnimationClip.Loop(Idle, 3.6f, (phase, pose) => pose
        .Move(Hold, Scalar.Sin(phase * 360) * 0.002f, Scalar.Sin(phase * 720) * 0.0018f, 0)
        .Turn(Hold, Scalar.Cos(phase * 720) * 0.25f, 0, Scalar.Cos(phase * 360) * 0.4f));

    private static readonly AnimationClip Raising = AnimationClip.Once(Ready, (0, Lowered), (0.28f, Kicked(-0.005f, 2)), (0.42f, new Pose()));

    /// <summary>Below the picture.</summary>
    private static Pose Lowered => new Pose().Move(Hold, 0.04f, -0.26f, -0.08f).Turn(Hold, 28, -8, -10);

    internal static Pose Kicked(float back, float rise, float roll = 0) =>
        new Pose().Move(Hold, 0, back * 0.15f, -back).Turn(Hold, -rise, 0, roll);

    /// <summary>A gun is raised whenever it comes into use, and rests between shots.</summary>
    internal static AnimationGraph GraphOf(AnimationClip shot) => new(Raised(new AnimationLayer(), Raising, shot));

    /// <summary>Adds the states of a weapon that is in view.</summary>
    internal static AnimationLayer Raised(AnimationLayer layer, AnimationClip raising, AnimationClip shot) => layer
        .State(Ready, raising).State(Idle, Breathing).State(Shot, shot).Go(Ready, Idle, When.Finished).Go(Shot, Idle, When.Finished);

    internal static SceneObject Assemble(SceneObject weapon, Lazy<Mesh>? hands, AnimationGraph graph, Vector3 position, Vector3 euler)
    {
        var root = new SceneObject($"{weapon.Name}InHands");
        var hold = root.AddChild(Hold, position, euler);
        hold.AddChild(weapon);
        if (hands is not null)
            hold.AddChild(WeaponParts.Part(hands, material: Material.Default));
        root.Add(new Animator { Graph = graph });
        foreach (var renderer in root.GetAllInChildren<Renderer>())
            renderer.CastsShadow = false;
        return root.OnLayer(GameLayers.FirstPerson);
    }
}
