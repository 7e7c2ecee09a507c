/*
 * Hands a stored index to FPArmsHandler.UpdateArms once at the start and again on each key press,
 * as long as the switch is on.
 */
using Engine.Inputs;
using Korvan.Equipment;

namespace Korvan.Examples;

/// <summary>A key that goes through the looks of the arms on its object.</summary>
public sealed class ChangeArmsSkin : Component
{
    [Authored] internal bool m_EnableChangeArms;
    [Authored] internal Key m_ChangeArmsKey = Key.P;

    /// <summary>
    /// Passed by reference, so that UpdateArms can change it and the next press goes on from there.
    /// </summary>
    private int m_SelectedArmsIndex = -1;
    private FPArmsHandler m_FPArmsHandler = null!;

    protected override void OnStart()
    {
        m_FPArmsHandler = Require<FPArmsHandler>();
        if (m_EnableChangeArms)
            m_FPArmsHandler.UpdateArms(ref m_SelectedArmsIndex);
    }

    protected override void OnFrame()
    {
        if (m_EnableChangeArms && Input.WasPressed(m_ChangeArmsKey))
            m_FPArmsHandler.UpdateArms(ref m_SelectedArmsIndex);
    }
}
