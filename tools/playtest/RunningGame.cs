using Analytics.Privacy;
using Content.Main;
using Core.Scope;
using Engine.Hosting;
using Engine.Platform;
using Engine.Ui;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.Level.Descriptor;
using Game.Player.Service;
using Game.UI.Screen.Presenter;
using Rovan.Descriptor.Service;
using UiKit.Presenter;
using UiKit.Service;

namespace Playtest;

/// <summary>The whole game in a headless world, with a pointer to work it and shortcuts into its levels and its menu.</summary>
internal sealed class RunningGame(HeadlessHost host)
{
    private GameLifetimeScope? _scope;

    public HeadlessHost Host => host;

    public ScriptedPointer Pointer { get; } = new(() => host.Step());

    public int CurrentLevel => Get<PlayerService>().GetCurrentLevelModel().LevelIndex;

    public int LevelCount => Get<DescriptorHolder>().RequireDescriptor<MissionPoolConfig>().Missions.Sum(mission => mission.Levels.Count);

    /// <summary>Whether the player could click an object of the UI right now.</summary>
    public static bool Offers(string path) => ScriptedPointer.FindReachable(path) is not null;

    /// <summary>A service of the root scope.</summary>
    public T Get<T>() where T : notnull => (_scope.IsMissing() ? _scope = Stage.Find<GameLifetimeScope>()! : _scope).Container.Resolve<T>();

    public bool Shows<T>() where T : class, IUiPresenter => Get<UIPresenterService>().IsPresenterShowed<T>();

    /// <summary>Starts the game with the privacy notice accepted, and waits for the splash to go.</summary>
    public RunningGame Start() => Open().WaitOutSplash();

    /// <summary>Like <see cref="Start"/>, but runs no frame.</summary>
    public RunningGame Open()
    {
        Preferences.Set(PrivacyService.PERMISSION_RECEIVED, PrivacyService.PERMISSION_RECEIVED);
        host.World.Open(MainScene.Name);
        return this;
    }

    /// <summary>Jumps to the start of a level.</summary>
    public RunningGame Play(int level) => Enter(GameState.InGame, level);

    /// <summary>Jumps to the menu, with a level up next.</summary>
    public RunningGame Menu(int level) => Enter(GameState.Menu, level);

    public RunningGame WaitOutSplash()
    {
        host.Step().RunUntil(() => !Shows<SplashScreenPresenter>());
        return this;
    }

    public RunningGame Click(string path)
    {
        Pointer.Click(path);
        return this;
    }

    /// <summary>Clicks an object of the UI if it can be reached, and gives the screen a moment to answer.</summary>
    public bool TryClick(string path)
    {
        if (!Offers(path))
            return false;

        Click(path).Run(0.5f);
        return true;
    }

    public RunningGame Run(float seconds)
    {
        host.Run(seconds);
        return this;
    }

    /// <summary>Prints the errors logged since the last call, and counts them.</summary>
    public int PrintErrors()
    {
        var errors = host.TakeErrors();
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine(error);
        return errors.Length;
    }

    private RunningGame Enter(GameState state, int level)
    {
        Get<PlayerService>().SetCurrentLevel(level);
        Get<GameFlowService>().ForceChangeState(state);
        return WaitOutSplash();
    }
}
