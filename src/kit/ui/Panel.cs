/*
 * Keeps a panel's visible flag, animator, pointer blocking and sounds in step. OnCreate sets the
 * animator's speeds and then chooses the first state. Later changes go through TryShow, which does
 * nothing when the panel is already in the wanted state.
 */
using Engine.Animation;
using Engine.Sound;
using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>A part of the UI that its animator shows and hides.</summary>
public class Panel : Component
{
    /// <summary>
    /// Hide names both a trigger, for TryShow, and a state, for TryEnableDefaultMode, so the
    /// animator needs both.
    /// </summary>
    private const string Show = "Show", Hide = "Hide", Refresh = "Refresh";

    [Authored] internal bool m_ShowOnAwake;
    [Authored] internal AlphaGroup? m_CanvasGroup;
    [Authored] internal Animator? m_Animator;
    [Authored] internal float m_DefaultSpeed = 1, m_ShowSpeed = 1, m_HideSpeed = 1, m_RefreshSpeed = 1;
    [Authored] internal AudioClip? m_ShowSound;
    [Authored] internal SoundPlayer m_ShowAudio = new();
    [Authored] internal float m_ShowSoundVolume = 0.5f;

    public Message<bool> VisibilityChanged { get; } = new();

    public bool IsVisible { get; set; }

    public bool IsInteractable { get; set; }

    public void TryShow(bool show)
    {
        if (IsVisible == show)
            return;

        m_Animator?.SetTrigger(show ? Show : Hide);
        SetIsInteractable(show);
        // The flag changes before the message goes out, so a listener that reads IsVisible sees
        // the new state.
        IsVisible = show;
        VisibilityChanged.Send(show);
        m_ShowAudio.Play2D();
        if (show && m_ShowSound is not null)
            AudioUtils.Instance?.Play2D(m_ShowSound, m_ShowSoundVolume);
    }

    public bool TryRefresh()
    {
        m_Animator?.SetTrigger(Refresh);
        return m_Animator is not null;
    }

    /// <summary>Hides the panel at once, without a message or a sound.</summary>
    public bool TryEnableDefaultMode()
    {
        // Progress 1 is the end of the state, so the panel is hidden without playing the
        // animation.
        m_Animator?.Play(Hide, layer: 0, progress: 1);
        SetIsInteractable(false);
        IsVisible = false;
        return true;
    }

    public void SetIsInteractable(bool isInteractable)
    {
        // Without a group, only the flag below changes.
        m_CanvasGroup?.BlocksPointer = isInteractable;
        IsInteractable = isInteractable;
    }

    protected override void OnCreate()
    {
        SetAnimationSpeeds();
        // IsVisible starts as false, so TryShow(true) passes its check and does a full show,
        // message included.
        if (m_ShowOnAwake)
            TryShow(true);
        else
            TryEnableDefaultMode();
    }

    private void SetAnimationSpeeds()
    {
        m_Animator?.SetFloat("Default Speed", m_DefaultSpeed);
        m_Animator?.SetFloat("Show Speed", m_ShowSpeed);
        m_Animator?.SetFloat("Hide Speed", m_HideSpeed);
        m_Animator?.SetFloat("Refresh Speed", m_RefreshSpeed);
    }
}
