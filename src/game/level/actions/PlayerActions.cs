using Engine.Injection;
using Game.Level.Descriptor.Level;
using Game.Player.Service;
using Game.TechSettings.Service;

namespace Game.LevelFlow.Action;

/// <summary>Creates the player at a marker, seen from behind.</summary>
public sealed class SpawnPlayerAction : InstantAction
{
    [Inject] private readonly PlayerLevelService _playerLevelService = null!;
    [Inject] private readonly PlayerAudioService _playerAudioService = null!;

    protected override void Run(ActionDescriptor action)
    {
        _playerLevelService.SpawnPlayer(Marker(action, "spawnPoint"), isThirdPerson: true);
        _playerAudioService.ChangeToGameListener();
    }
}

/// <summary>Runs the player to a marker, and finishes in first person there.</summary>
public sealed class PlayerMoveAction : ScenarioAction
{
    private const string SCENARIO_POINT = "point";

    [Inject] private readonly PlayerLevelService _playerLevelService = null!;

    protected override Task Start(ActionDescriptor action) => _playerLevelService.MoveToPoint(Marker(action, SCENARIO_POINT));
}

/// <summary>Switches to first person, with or without the camera's flight.</summary>
public sealed class ActivePersonAction : ScenarioAction
{
    [Inject] private readonly PlayerLevelService _playerLevelService = null!;

    protected override Task Start(ActionDescriptor action)
    {
        if (action.HasParam("immediately"))
            _playerLevelService.ActiveFirstPersonImmediately();
        else if (action.RequireBool("firstPerson"))
            return _playerLevelService.ActiveFirstPerson();
        return Task.CompletedTask;
    }
}

/// <summary>Takes the player and the player's cameras away for a cutscene.</summary>
public sealed class HidePlayerAction : InstantAction
{
    [Inject] private readonly PlayerLevelService _playerLevelService = null!;
    [Inject] private readonly PlayerAudioService _playerAudioService = null!;

    protected override void Run(ActionDescriptor action)
    {
        _playerLevelService.PreparePlayerToCutscene();
        _playerAudioService.ChangeToMenuAudioListener();
    }
}

/// <summary>Allows or forbids the zoom while firing.</summary>
public sealed class ZoomActiveAction : InstantAction
{
    private const string ACTIVE_PARAM = "active";

    [Inject] private readonly PlayerLevelService _playerLevelService = null!;

    protected override void Run(ActionDescriptor action) => _playerLevelService.EnableAimMoving(action.RequireBool(ACTIVE_PARAM));
}

/// <summary>Sets how far the view can be turned.</summary>
public sealed class SetPlayerLimits : InstantAction
{
    private const string X_LIMIT = "xLimit";
    private const string Y_LIMIT = "yLimit";

    [Inject] private readonly PlayerLevelService _playerLevelService = null!;

    protected override void Run(ActionDescriptor action) =>
        _playerLevelService.ActivePlayer!.SetCameraMoveLimits(action.RequireFloat(X_LIMIT), action.RequireFloat(Y_LIMIT));
}
