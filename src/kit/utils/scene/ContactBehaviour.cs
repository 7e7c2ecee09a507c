using Engine.Dynamics;
using Engine.Sound;

namespace Korvan;

/// <summary>A component that can find its own references when its object is built.</summary>
public interface IObjectReferenceFiller
{
    void TryAutoFillObjectReferences();
}

/// <summary>Makes a sound and raises an event when its object hits something hard enough.</summary>
public sealed class ContactBehaviour : Component, IObjectReferenceFiller, IContactListener
{
    private const float QuietestVolume = 0.2f;
    private const float VolumePerEnergy = 0.1f;

    [Authored] internal bool m_ListenForCollisions = true;
    [Authored] internal LayerMask m_LayerMask;
    [Authored] internal AudioSource? m_AudioSource;

    /// <summary>How many contacts may follow the first; 0 for any number.</summary>
    [Authored] internal int m_MaxCollisionsAmount;
    [Authored] internal float m_CollisionTimeThreshold = 0.5f;
    [Authored] internal float m_CollisionVelocityThreshold = 2;
    [Authored] internal Action? m_ContactEvent;
    [Authored] internal SoundPlayer m_ContactAudio = new();

    private int m_CurrentCollisionsAmount;
    private float m_NextTimeStartCollisionEvent;

    /// <summary>Kept for the object's owner; contacts are handled whatever it says.</summary>
    public bool ListenForCollisions
    {
        get => m_ListenForCollisions;
        set => m_ListenForCollisions = value;
    }

    public void TryAutoFillObjectReferences() => m_AudioSource = Get<AudioSource>();

    public void OnContact(Contact contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (m_MaxCollisionsAmount > 0 && m_CurrentCollisionsAmount > m_MaxCollisionsAmount || Clock.Time < m_NextTimeStartCollisionEvent
            || !m_LayerMask.Contains(contact.Other.SceneObject.Layer) || speed < m_CollisionVelocityThreshold)
            return;

        var volume = Scalar.Clamp(speed * speed / m_CollisionVelocityThreshold * VolumePerEnergy, QuietestVolume, 1);
        if (m_AudioSource.IsMissing())
            m_ContactAudio.PlayAtPosition(ItemSelection.Method.RandomExcludeLast, SceneObject.Position, volume);
        else
            m_ContactAudio.Play(m_AudioSource, volume);

        m_ContactEvent?.Invoke();
        m_NextTimeStartCollisionEvent = Clock.Time + m_CollisionTimeThreshold;
        m_CurrentCollisionsAmount++;
    }
}
