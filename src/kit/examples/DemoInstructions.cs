/*
 * Keeps a sheet, a flag and a prompt in step by changing them only in Show, which OnCreate calls
 * with the authored start state and OnFrame with the opposite of the current one.
 */
using Engine.Inputs;
using Engine.Ui;

namespace Korvan.Examples;

/// <summary>A sheet of instructions that F12 shows and hides.</summary>
public sealed class DemoInstructions : Component
{
    [Authored] internal bool m_InstructionsEnabledOnStart;
    [Authored] internal Label m_MessageToggleText = null!;
    [Authored] internal SceneObject m_InstructionsObject = null!;
    [Authored] internal Color m_KeyColor = new(1, 0, 0);

    private bool m_InstructionsEnabled;

    protected override void OnCreate() => Show(m_InstructionsEnabledOnStart);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.F12))
            Show(!m_InstructionsEnabled);
    }

    private void Show(bool shown)
    {
        m_InstructionsObject.SetActive(m_InstructionsEnabled = shown);
        // Names what the next press will do, so it reads "hide" while the sheet is shown.
        m_MessageToggleText.Text =
            $"Press<b> <color={ColorUtils.ColorToHex(m_KeyColor)}>F12</color></b> to {(shown ? "hide" : "show")} the instructions.";
    }
}
