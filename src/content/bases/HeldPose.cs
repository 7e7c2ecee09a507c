using Engine.Animation;

namespace Content.Bases;

/// <summary>Keeps a figure that nothing steers in one of its poses.</summary>
public sealed class HeldPose : Component
{
    [Authored] public string Flag { get; set; } = "";

    protected override void OnStart() => SceneObject.Require<Animator>().SetBool(Flag, true);
}
