/*
 * Shows each message as a copy of a template line, placed under the template's parent. PushMessage
 * fills the copy and starts its own Fade routine, which destroys it at the end, so lines overlap
 * in time without sharing state.
 */
using Engine.Ui;

namespace Korvan;

/// <summary>A feed of short messages, each of which fades away after a while.</summary>
public sealed class UI_MessageDisplayer : Singleton<UI_MessageDisplayer>
{
    [Authored] internal SceneObject m_MessageTemplate = null!;
    [Authored] internal Color m_BaseMessageColor = Color.Hex(0xFFEB04);
    [Authored] internal float m_FadeDelay = 3;
    [Authored] internal float m_FadeSpeed = 0.3f;

    /// <param name="color">Clear for the feed's own.</param>
    public void PushMessage(string message, Color color = default, int lineHeight = 16)
    {
        var line = m_MessageTemplate.Copy(m_MessageTemplate.Parent);
        line.SetActive(true);
        if (line.GetInChildren<Label>() is not { } text || line.Get<AlphaGroup>() is not { } group)
            return;

        color = color == Color.Clear ? m_BaseMessageColor : color;
        (text.Text, text.Color, group.Alpha) = (message.ToUpperInvariant(), color.WithAlpha(1), color.A);
        text.UiRect.MinSize = text.UiRect.MinSize with { Y = lineHeight };
        StartRoutine(Fade(group));
    }

    /// <summary>
    /// The template only serves to be copied, so it is hidden, and each copy has to be switched on.
    /// </summary>
    protected override void OnStart() => m_MessageTemplate.SetActive(false);

    private IEnumerable<Resume> Fade(AlphaGroup group)
    {
        yield return Resume.After(m_FadeDelay);
        // From an alpha of 1, the default speed takes about 3.3 seconds, after the delay of 3.
        while (group.Alpha > 0)
        {
            group.Alpha -= Clock.DeltaTime * m_FadeSpeed;
            yield return Resume.NextFrame;
        }

        group.SceneObject.Destroy();
    }
}
