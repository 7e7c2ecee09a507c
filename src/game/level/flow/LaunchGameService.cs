using Game.Player.Service;

namespace Game.Flow.Service;

/// <summary>Decides where the game starts: a new player skips the menu.</summary>
public sealed class LaunchGameService(PlayerService playerService)
{
    private const int FIST_LEVEL_INDEX = 1;

    public bool NeedToRunLevelInStart() => playerService.GetCurrentLevelModel().LevelIndex == FIST_LEVEL_INDEX;
}
