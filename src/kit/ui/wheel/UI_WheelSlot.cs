/*
 * Adds an angular range, a state-tinted graphic and a selection sound to the base slot. The tint
 * is computed only when SetSlotHighlights runs, so call it again after m_Selected changes.
 */
using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>One sector of the item wheel.</summary>
public sealed class UI_WheelSlot : UI_ItemSlotInterface
{
    [Authored] internal Vector2 m_AngleCoverage;
    [Authored] internal Image m_SelectionGraphic = null!;
    [Authored] internal Color m_SelectionGraphicColor = GUIUtils.Grey, m_SelectionGraphicHighlightedColor = GUIUtils.Grey;
    [Authored] internal Color m_SelectionGraphicSelectedColor = Color.White;
    [Authored] internal SoundPlayer m_HighlightAudio = new();

    public enum SelectionGraphicState
    {
        Normal,
        Highlighted,
    }

    /// <summary>From and to, in degrees anticlockwise from the top. The top itself is 360.</summary>
    public Vector2 AngleCoverage => m_AngleCoverage;

    public override void Select()
    {
        base.Select();
        // The pattern also fails on a null UIManager or ItemWheel, so selecting a slot while the
        // wheel is closed or absent stays silent.
        if (UIManager is { ItemWheel.Active: true })
            m_HighlightAudio.Play2D();
    }

    /// <summary>
    /// Highlighted wins over selected. With Normal, a selected slot still gets the selected colour,
    /// not the plain one.
    /// </summary>
    public void SetSlotHighlights(SelectionGraphicState state) => m_SelectionGraphic.Color =
        state == SelectionGraphicState.Highlighted ? m_SelectionGraphicHighlightedColor
        : m_Selected ? m_SelectionGraphicSelectedColor
        : m_SelectionGraphicColor;
}
