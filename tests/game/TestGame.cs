using Analytics.Local;
using Analytics.Privacy;
using Content;
using Content.Main;
using Core.Scope;
using Engine.Platform;
using Engine.Ui;
using Game.UI.Screen.Presenter;
using Newtonsoft.Json.Linq;
using UiKit.Presenter;
using UiKit.Service;

namespace Tests;

/// <summary>The whole game, headless, from its main scene on. Any logged error fails the test when this is disposed.</summary>
internal sealed partial class TestGame : IDisposable
{
    private TestGame(HeadlessHost host)
    {
        Host = host;
        Pointer = new ScriptedPointer(() => host.Step());
    }

    public HeadlessHost Host { get; }

    public ScriptedPointer Pointer { get; }

    /// <summary>The game in its first frame. The preparation runs before the main scene is loaded, and may change files or the catalogue.</summary>
    public static TestGame Launch(Action<World>? prepare = null, string? dataFolder = null, int seed = 1)
    {
        var game = new TestGame(new HeadlessHost(GameContent.CreateCatalog(), seed, dataFolder));
        prepare?.Invoke(game.Host.World);
        game.Host.World.Open(MainScene.Name);
        return game.Step();
    }

    /// <summary>The game once the splash has gone, with the privacy notice accepted earlier.</summary>
    public static TestGame Started(Action<World>? prepare = null, string? dataFolder = null, int seed = 1)
    {
        var game = Launch(AcceptNotice + prepare, dataFolder, seed);
        return game.RunUntil(() => !game.Shows<SplashScreenPresenter>());
    }

    /// <summary>The parameters of every analytics event of one name so far.</summary>
    public static JToken[] Reported(string eventName) =>
    [
        .. File.ReadLines(AnalyticsFile.PathFor("facebook")).Select(JObject.Parse)
            .Where(call => (string?)call["name"] == eventName).Select(call => call["parameters"]!),
    ];

    /// <summary>Whether any visible text contains this.</summary>
    public static bool Says(string text) => Stage.FindAll<Label>().Any(label => label.Text.Contains(text));

    /// <summary>A service of the root scope.</summary>
    public T Get<T>() where T : notnull => Stage.Find<GameLifetimeScope>()!.Container.Resolve<T>();

    public bool Shows<T>() where T : class, IUiPresenter => Get<UIPresenterService>().IsPresenterShowed<T>();

    public TestGame Click(string path) => After(Pointer.Click(path));

    public TestGame Step(int frames = 1) => After(Host.Step(frames));

    public TestGame Run(float seconds) => After(Host.Run(seconds));

    public TestGame RunUntil(Func<bool> condition, float timeout = 30) => After(Host.RunUntil(condition, timeout));

    public void Dispose() => Host.Dispose();

    private static void AcceptNotice(World world) => Preferences.Set(PrivacyService.PERMISSION_RECEIVED, PrivacyService.PERMISSION_RECEIVED);

    private TestGame After(object _) => this;
}
