namespace Engine.Animation;

/// <summary>Turns an animated bone so that its +Z points at a target, on top of the pose that the animator has written.</summary>
public sealed class AimRig : Component
{
    [Authored]
    public SceneObject Bone { get; set; } = null!;

    [Authored]
    public SceneObject Target { get; set; } = null!;

    /// <summary>From 0 (as animated) to 1 (straight at the target).</summary>
    [Authored]
    public float Weight { get; set; }

    protected override void OnLateFrame()
    {
        if (Weight > 0)
            Bone.Rotation = Bone.Rotation.SlerpTo(Quaternion.FromTo(Bone.Forward, Target.Position - Bone.Position) * Bone.Rotation, Weight);
    }
}
