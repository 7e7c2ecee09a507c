using Engine.Animation;

namespace Korvan;

/// <summary>An animation graph, and the clips to play in place of its own.</summary>
public sealed class AnimationOverrideClips : ICloneable
{
    internal AnimationGraph? m_Controller;
    internal AnimationClipPair[] m_Clips = [];

    public AnimationGraph? Controller => m_Controller;

    public AnimationClipPair[] Clips => m_Clips;

    public object Clone() => MemberwiseClone();

    public record struct AnimationClipPair(AnimationClip Original, AnimationClip? Override);
}
