/*
 * Shows one level node: its number, a look chosen by mission type, and the state of that look.
 * SetUp resets all the looks before it applies the real state to the chosen one, so a node can be
 * set up again for another level. The presenter reads Selected afterwards to find the node to
 * scroll to and animate.
 */
using Engine.Ui;
using Game.Level.Descriptor;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.Mission;

/// <summary>One level on the map. It has a look for every kind of level, and all of them share one finished mark.</summary>
public sealed class MissionProgressViewItem : UiView
{
    [Authored] internal Label _levelText = null!;
    [Authored] internal MissionProgressTypeView _standardMission = null!, _carMission = null!, _bossMission = null!;
    [Authored] internal MissionProgressTypeView _saveManMission = null!, _dogMission = null!, _helicopterMission = null!;

    public enum MissionState
    {
        Current,
        Lock,
        Finished,
    }

    /// <summary>Whether this is the level to be played next.</summary>
    public bool Selected { get; private set; }

    public void SetUp(int level, MissionType missionType, MissionState state)
    {
        Selected = state == MissionState.Current;
        _levelText.Text = $"lvl {level}";
        // The finished state hides the lock and current objects of a look. Without this, a node
        // that was a locked boss and becomes the current car level would show both.
        foreach (var look in new[] { _standardMission, _carMission, _bossMission, _saveManMission, _dogMission, _helicopterMission })
            look.SetFinishedState();
        // Has to come last: the finished mark is shared, so resetting another look afterwards
        // would switch it on again for a level that is not done.
        SetState(LookOf(missionType), state);
    }

    private static void SetState(MissionProgressTypeView look, MissionState state)
    {
        switch (state)
        {
            case MissionState.Current:
                look.SetCurrentState();
                break;
            case MissionState.Lock:
                look.SetLockState();
                break;
            case MissionState.Finished:
                look.SetFinishedState();
                break;
            default:
                // Without the throw, an unknown state would pass for finished, since the reset in
                // SetUp has already applied that look.
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    /// <summary>
    /// A mission type without an entry here throws. A look added for one must also join the list in
    /// SetUp, or it is never reset.
    /// </summary>
    private MissionProgressTypeView LookOf(MissionType missionType) => missionType switch
    {
        MissionType.Standard => _standardMission,
        MissionType.Car => _carMission,
        MissionType.SafeMan => _saveManMission,
        MissionType.Boss => _bossMission,
        MissionType.Dog => _dogMission,
        _ => throw new ArgumentOutOfRangeException(nameof(missionType), missionType, null),
    };
}
