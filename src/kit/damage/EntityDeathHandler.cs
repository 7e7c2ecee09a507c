/*
 * Reacts when its entity's health reaches zero: it plays a death sound, may trigger an animation,
 * and switches off the listed objects, components and colliders. It then asks for the removal of
 * its own object after a timer and sends Death to whoever listens. Everything starts from the
 * health listener that OnCreate adds.
 */
using Engine.Animation;
using Engine.Dynamics;
using Engine.Sound;

namespace Korvan;

/// <summary>Shuts down an entity other than the player when its health is gone, and removes it after a while.</summary>
public sealed class EntityDeathHandler : EntityComponent
{
    private const string DeathTrigger = "Die";

    [Authored] internal AudioSource? m_AudioSource;
    [Authored] internal SoundPlayer m_DeathAudio = new();
    [Authored] internal SceneObject[] m_ObjectsToDisable = [];
    [Authored] internal Component[] m_BehavioursToDisable = [];
    [Authored] internal Collider[] m_CollidersToDisable = [];
    [Authored] internal bool m_EnableDeathAnim;
    [Authored] internal Animator? m_Animator;
    [Authored] internal float m_DestroyTimer;

    protected override void OnCreate() => Entity.Health.AddChangeListener(OnChanged_Health);

    private void OnChanged_Health(float health)
    {
        // An exact comparison is enough because GenericVitals clamps health, so a blow larger than
        // what is left still lands on exactly 0.
        if (health == 0)
            On_Death();
    }

    private void On_Death()
    {
        m_DeathAudio.Play(ItemSelection.Method.Random, m_AudioSource);
        if (m_EnableDeathAnim && !m_Animator.IsMissing())
            m_Animator.SetTrigger(DeathTrigger);

        foreach (var part in m_ObjectsToDisable)
            part.SetActive(false);
        foreach (var behaviour in m_BehavioursToDisable)
        {
            if (behaviour is Animator)
                behaviour.Destroy();
            else
                behaviour.Enabled = false;
        }

        foreach (var collider in m_CollidersToDisable)
            collider.Enabled = false;

        SceneObject.Destroy(m_DestroyTimer);
        Entity.Death.Send();
    }
}
