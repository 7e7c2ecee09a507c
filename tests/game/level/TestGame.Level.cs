using Engine.Injection;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.Player.Service;
using Game.Scope;
using Game.UI.Screen.Presenter;

namespace Tests;

internal sealed partial class TestGame
{
    /// <summary>The running level's services, and through them the root's.</summary>
    public IResolver Level => Stage.Find<LevelLifetimeScope>()!.Container;

    /// <summary>The game in the first frame of a level's scenario.</summary>
    public static TestGame InLevel(int level, Action<World>? prepare = null, string? dataFolder = null, int seed = 1)
    {
        var game = Started(prepare, dataFolder, seed);
        return level == 1 ? game : game.Play(level);
    }

    /// <summary>The game in its menu, with a level up next.</summary>
    public static TestGame InMenu(int level = 2, Action<World>? prepare = null, string? dataFolder = null, int seed = 1)
    {
        var game = Started(prepare, dataFolder, seed);
        game.Get<PlayerService>().SetCurrentLevel(level);
        return game.Enter(GameState.Menu).Step();
    }

    /// <summary>Starts a level afresh from wherever the game is, and waits for its splash to go.</summary>
    public TestGame Play(int level)
    {
        Get<PlayerService>().SetCurrentLevel(level);
        return Enter(GameState.InGame).RunUntil(() => !Shows<SplashScreenPresenter>());
    }

    public TestGame Enter(GameState state)
    {
        Get<GameFlowService>().ForceChangeState(state);
        return this;
    }
}
