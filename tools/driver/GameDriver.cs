using Analytics.Privacy;
using Content.Main;
using Core.Scope;
using Engine.Hosting;
using Engine.Platform;
using Engine.Ui;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.Player.Service;
using Game.UI.Screen.Presenter;
using UiKit.Presenter;
using UiKit.Service;

namespace Driver;

/// <summary>
/// The whole game in a headless world, with a pointer to work it and shortcuts into its levels and its menu. The tests and
/// the playtest tool both drive the game through one of these; each chain of calls returns the driver's own kind.
/// </summary>
public abstract class GameDriver<TSelf>(HeadlessHost host) where TSelf : GameDriver<TSelf>
{
    private GameLifetimeScope? _scope;

    public HeadlessHost Host => host;

    public ScriptedPointer Pointer { get; } = new(() => host.Step());

    private TSelf Self => (TSelf)this;

    /// <summary>Whether the player could click an object of the UI right now.</summary>
    public static bool Offers(string path) => ScriptedPointer.FindReachable(path) is not null;

    /// <summary>A service of the root scope.</summary>
    public T Get<T>() where T : notnull => (_scope.IsMissing() ? _scope = Stage.Find<GameLifetimeScope>()! : _scope).Container.Resolve<T>();

    public bool Shows<T>() where T : class, IUiPresenter => Get<UIPresenterService>().IsPresenterShowed<T>();

    /// <summary>Opens the main scene, with the privacy notice accepted earlier. Runs no frame.</summary>
    public TSelf Open()
    {
        AcceptNotice();
        return OpenAsIs();
    }

    /// <summary>Opens the main scene as the files are. Runs no frame.</summary>
    public TSelf OpenAsIs()
    {
        host.World.Open(MainScene.Name);
        return Self;
    }

    /// <summary>Starts the game with the privacy notice accepted, and waits for the splash to go.</summary>
    public TSelf Start() => Open().WaitOutSplash();

    /// <summary>Runs a frame, and then on until no splash shows.</summary>
    public TSelf WaitOutSplash() => Step().RunUntil(() => !Shows<SplashScreenPresenter>());

    /// <summary>Starts a level afresh from wherever the game is, and waits for its splash to go.</summary>
    public TSelf Play(int level) => Enter(GameState.InGame, level);

    /// <summary>Jumps to the menu, with a level up next.</summary>
    public TSelf Menu(int level) => Enter(GameState.Menu, level);

    public TSelf Enter(GameState state)
    {
        Get<GameFlowService>().ForceChangeState(state);
        return Self;
    }

    public TSelf Click(string path) => After(Pointer.Click(path));

    public TSelf Step(int frames = 1) => After(host.Step(frames));

    public TSelf Run(float seconds) => After(host.Run(seconds));

    public TSelf RunUntil(Func<bool> condition, float timeout = 30) => After(host.RunUntil(condition, timeout));

    protected static void AcceptNotice() => Preferences.Set(PrivacyService.PERMISSION_RECEIVED, PrivacyService.PERMISSION_RECEIVED);

    private TSelf Enter(GameState state, int level)
    {
        Get<PlayerService>().SetCurrentLevel(level);
        return Enter(state).WaitOutSplash();
    }

    private TSelf After(object _) => Self;
}
