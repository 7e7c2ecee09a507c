namespace Game.UI.Screen.View.MainScreen.Mission;

/// <summary>How one kind of level looks on the map: still ahead, next, or done.</summary>
public sealed class MissionProgressTypeView
{
    [Authored] internal SceneObject _lockState = null!, _currentState = null!, _missionFinishedState = null!;

    public void SetLockState() => ShowOnly(_lockState);

    public void SetCurrentState() => ShowOnly(_currentState);

    public void SetFinishedState() => ShowOnly(_missionFinishedState);

    private void ShowOnly(SceneObject state)
    {
        foreach (var candidate in new[] { _lockState, _currentState, _missionFinishedState })
            candidate.SetActive(candidate == state);
    }
}
