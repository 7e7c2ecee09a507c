using Analytics.Local;
using Content;
using Core.Snapshot.Model;
using Core.Snapshot.Module;
using Driver;
using Engine.Platform;
using Engine.Ui;
using Game.UI.Screen.Presenter;
using Newtonsoft.Json.Linq;
using Rovan.Snapshot.Service;

namespace Tests;

/// <summary>The whole game, headless, from its main scene on. Any logged error fails the test when this is disposed.</summary>
internal sealed partial class TestGame(HeadlessHost host) : GameDriver<TestGame>(host), IDisposable
{
    /// <summary>The game in its first frame. The preparation runs before the main scene is loaded, and may change files or the catalogue.</summary>
    public static TestGame Launch(Action<World>? prepare = null, string? dataFolder = null, int seed = 1)
    {
        var game = new TestGame(new HeadlessHost(GameContent.CreateCatalog(), seed, dataFolder));
        prepare?.Invoke(game.Host.World);
        return game.OpenAsIs().Step();
    }

    /// <summary>The game once the splash has gone, with the privacy notice accepted earlier.</summary>
    public static TestGame Started(Action<World>? prepare = null, string? dataFolder = null, int seed = 1)
    {
        Action<World> accept = _ => AcceptNotice();
        var game = Launch(accept + prepare, dataFolder, seed);
        return game.RunUntil(() => !game.Shows<SplashScreenPresenter>());
    }

    /// <summary>The parameters of every analytics event of one name so far.</summary>
    public static JToken[] Reported(string eventName) =>
    [
        .. File.ReadLines(AnalyticsFile.PathFor("facebook")).Select(JObject.Parse)
            .Where(call => (string?)call["name"] == eventName).Select(call => call["parameters"]!),
    ];

    /// <summary>The save file's text once the saves asked for so far have reached it, as they do within a moment in the game.</summary>
    public string SavedText()
    {
        Step();
        Get<SnapshotService<GameSnapshot>>().Flush();
        return File.ReadAllText(Application.DataFolder + SnapshotModule.FILE_SAVED);
    }

    /// <summary>Whether any visible text contains this.</summary>
    public static bool Says(string text) => Stage.FindAll<Label>().Any(label => label.Text.Contains(text));

    public void Dispose() => Host.Dispose();
}
