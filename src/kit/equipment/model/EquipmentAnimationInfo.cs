/*
 * Holds the clip overrides for a held item and for the arms, and puts either set on an animator
 * through one shared static method.
 */
using Engine.Animation;

namespace Korvan.Equipment;

/// <summary>The clips that a held item and the arms holding it play.</summary>
public sealed class EquipmentAnimationInfo : Asset
{
    internal AnimationOverrideClips m_EquipmentClips = new();
    internal AnimationOverrideClips m_FPArmsClips = new();

    public static void AssignAnimations(Animator? animator, AnimationOverrideClips animationOverrideClips)
    {
        // A set without a controller leaves the animator's graph as it was, and a null animator is
        // skipped.
        if (animationOverrideClips.Controller is { } graph)
            animator?.Graph = graph.WithOverrides(animationOverrideClips.Clips.Select(pair => (pair.Original, pair.Override)));
    }

    public void AssignEquipmentAnimation(Animator? animator) => AssignAnimations(animator, m_EquipmentClips);

    public void AssignArmAnimations(Animator? animator) => AssignAnimations(animator, m_FPArmsClips);
}
