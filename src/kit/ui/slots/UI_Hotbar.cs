/*
 * Follows the SelectedSlot of the container behind m_ContainerInterface. OnStart makes one frame
 * image and, if asked, the numbers; from then on Mark moves the frame when the selection changes.
 * With fading on, Mark also shows the row and sets a deadline, and OnLateFrame starts the fade-out
 * once that has passed. The container must be attached before OnStart runs, since without it
 * nothing is subscribed.
 */
using System.Globalization;
using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>Frames the selected slot of a row, numbers the slots, and fades the row while it is not used.</summary>
public sealed class UI_Hotbar : UserInterfaceBehaviour
{
    [Authored] internal UI_ItemContainerInterface m_ContainerInterface = null!;
    [Authored] internal bool m_FadeHotbarWhenNotUsed;
    [Authored] internal AlphaGroup m_CanvasGroup = null!;

    /// <summary>Alpha a frame.</summary>
    [Authored] internal float m_HotbarFadeSpeed;
    [Authored] internal float m_HotbarStayAmount;
    [Authored] internal Color m_FrameColor = new(0, 1, 1);
    [Authored] internal Sprite? m_FrameSprite;
    [Authored] internal bool m_EnableCustomNumbering;

    /// <summary>Without one, the interface's main font.</summary>
    [Authored] internal FontWeight? m_CustomNumberingFont;
    [Authored] internal int m_NumberFontSize = 12;
    [Authored] internal Vector2 m_NumberAnchor = Anchor.TopLeft;
    [Authored] internal Vector2 m_NumberOffset;
    [Authored] internal Color m_NumberColor = GUIUtils.Grey;

    private Image m_Frame = null!;
    private Routine? m_AlphaSetter;
    private float m_NextTimeDisableHotbar;
    /// <summary>
    /// Set when a fade-out starts, not when it ends; otherwise OnLateFrame would restart the
    /// routine on each frame of the fade.
    /// </summary>
    private bool m_HotbarDisabled;

    protected override void OnStart()
    {
        if (m_ContainerInterface.ItemContainer is not { } container)
            return;

        container.SelectedSlot.AddChangeListener(Mark);
        m_Frame = GUIUtils.CreateImageUnder("Frame", SceneObject.UiRect, Vector2.Zero, Vector2.Zero);
        (m_Frame.Sprite, m_Frame.Color) = (m_FrameSprite, m_FrameColor);
        if (m_EnableCustomNumbering)
            NumberSlots();
        // The listener reports changes, so the selection that already stands is marked by hand.
        // Mark uses m_Frame, which therefore has to exist by now.
        Mark(container.SelectedSlot.Val);
    }

    protected override void OnLateFrame()
    {
        if (m_FadeHotbarWhenNotUsed && !m_HotbarDisabled && Clock.Time > m_NextTimeDisableHotbar)
            Fade(shown: false);
    }

    private void NumberSlots()
    {
        foreach (var (index, slot) in m_ContainerInterface.SlotInterfaces.Index())
        {
            // Labels count from 1, so the slot at index 0 reads "1".
            var number = GUIUtils.CreateTextUnder("Number", slot.SceneObject.UiRect, m_NumberAnchor, m_NumberOffset);
            (number.Text, number.ReadsTags) = ((index + 1).ToString(CultureInfo.InvariantCulture), false);
            (number.Color, number.FontSize) = (m_NumberColor, m_NumberFontSize);
            number.Weight = m_CustomNumberingFont ?? UIManager?.MainFont ?? default;
        }
    }

    private void Mark(int index)
    {
        // The index must lie within SlotInterfaces, or the array access throws.
        var (slot, frame) = (m_ContainerInterface.SlotInterfaces[index].SceneObject, m_Frame.SceneObject);
        // The same frame moves from slot to slot. It does not keep its world pose, and Fill then
        // fits it to the new parent.
        frame.SetParent(slot, keepWorldPose: false);
        frame.SiblingIndex = 0;
        frame.UiRect.Fill();
        if (!m_FadeHotbarWhenNotUsed)
            return;

        // With a stay of 3, a selection made at 10 s lets the fade-out start in the first late
        // frame after 13 s; a further selection pushes that back.
        m_NextTimeDisableHotbar = Clock.Time + m_HotbarStayAmount;
        Fade(shown: true);
    }

    private void Fade(bool shown)
    {
        m_AlphaSetter?.Stop();
        (m_HotbarDisabled, m_AlphaSetter) = (!shown, StartRoutine(FadeTo(shown ? 1 : 0)));
    }

    private IEnumerable<Resume> FadeTo(float alpha)
    {
        // The step does not depend on the frame time: a speed of 0.25 takes four frames from 1 to
        // 0. MoveTowards lands on the target, so the exact comparison ends the loop.
        while (m_CanvasGroup.Alpha != alpha)
        {
            m_CanvasGroup.Alpha = Scalar.MoveTowards(m_CanvasGroup.Alpha, alpha, m_HotbarFadeSpeed);
            yield return Resume.NextFrame;
        }
    }
}
