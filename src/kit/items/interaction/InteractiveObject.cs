/*
 * Base for things that the player can work: it plays the sounds, invokes an authored event and
 * measures how long an interaction lasts. OnInteractionStart notes the time, OnInteractionUpdate
 * turns it into progress, and OnInteractionEnd clears that again. PlayerInteraction makes these
 * calls, and also the raycast ones as the player's look comes and goes.
 */
namespace Korvan;

/// <summary>Something that the player uses by looking at it and pressing or holding the interact input.</summary>
public class InteractiveObject : Component
{
    [Authored] internal bool m_InteractionEnabled = true;
    [Authored] internal string m_InteractionText = "";
    [Authored] internal InteractionAudio m_InteractionAudio = new();
    [Authored] internal Action? m_InteractionEvent;

    private float m_InteractStart;

    /// <summary>The seconds for which the current interaction has been held.</summary>
    public Value<float> InteractionProgress { get; } = new();

    /// <summary>The prompt.</summary>
    public Value<string> InteractionText { get; } = new("");

    /// <summary>
    /// RaycastInfo copies this when a look begins, so a change made during a look counts only from
    /// the next one.
    /// </summary>
    public bool InteractionEnabled
    {
        get => m_InteractionEnabled;
        set => m_InteractionEnabled = value;
    }

    public virtual void OnRaycastStart(Humanoid humanoid) => m_InteractionAudio.RaycastStartAudio.Play2D();

    public virtual void OnRaycastUpdate(Humanoid humanoid) { }

    public virtual void OnRaycastEnd(Humanoid humanoid) => m_InteractionAudio.RaycastEndAudio.Play2D();

    public virtual void OnInteractionStart(Humanoid humanoid)
    {
        m_InteractionEvent?.Invoke();
        m_InteractionAudio.InteractionStartAudio.Play2D();
        m_InteractStart = Clock.Time;
    }

    public virtual void OnInteractionUpdate(Humanoid humanoid) => InteractionProgress.Set(Clock.Time - m_InteractStart);

    /// <summary>
    /// Progress returns to 0 here, so an override that needs the held time must read it before
    /// calling the base, as ItemPickup does.
    /// </summary>
    public virtual void OnInteractionEnd(Humanoid humanoid)
    {
        InteractionProgress.Set(0);
        m_InteractionAudio.InteractionEndAudio.Play2D();
    }

    protected override void OnCreate() => InteractionText.Set(m_InteractionText);

    public sealed class InteractionAudio
    {
        public SoundPlayer RaycastStartAudio = new(), RaycastEndAudio = new(), InteractionStartAudio = new(), InteractionEndAudio = new();
    }
}
