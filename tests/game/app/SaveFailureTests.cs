using Core.Snapshot.Module;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.UI.Dialog.Presenter;
using Game.UI.Dialog.Presenter.ResultLevel;

namespace Tests.App;

public sealed class SaveFailureTests : IDisposable
{
    private const string Told = "Your progress could not be saved in ";

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // Faults that stop root as well: a folder where the save's temporary file must go, and a data folder under a plain file.
    [Theory]
    [InlineData(SnapshotModule.FILE_SAVED + ".tmp", "", "A folder lies at")]
    [InlineData("", "/blocked/Dedezu", "Could not find a part of the path")]
    public void A_new_player_is_told_at_once_and_again_at_each_failed_save_and_plays_on(string blocking, string dataFolder, string reason)
    {
        if (blocking.Length > 0)
            Directory.CreateDirectory(_folder + blocking);
        else
            File.WriteAllText(_folder + "/blocked", "");
        var data = _folder + dataFolder;
        using var game = TestGame.Started(dataFolder: data);

        var notice = game.Get<SaveFailurePresenter>();
        Assert.True(notice.IsShow());
        Assert.True(TestGame.Says(Told + data + SnapshotModule.FILE_SAVED + ": ") && TestGame.Says(reason));
        Assert.Equal(1, TimesTold(game));
        game.Run(seconds: 5);
        Assert.Equal((true, 1), (notice.IsShow(), TimesTold(game)));
        game.Run(seconds: 10);
        Assert.Equal((false, 1), (notice.IsShow(), TimesTold(game)));

        game.KillPlayer().RunUntil(game.Shows<ResultLevelDialogPresenter>).Run(seconds: 4.5f).Click("Result/Menu");
        game.RunUntil(() => game.Get<GameFlowService>().CurrentGameState == GameState.Menu).Step();
        Assert.True(notice.IsShow());
        Assert.Equal(2, TimesTold(game));
        game.Click("MissionsTab").Run(seconds: 20);
        Assert.Equal((false, 2), (notice.IsShow(), TimesTold(game)));
    }

    private static int TimesTold(TestGame game) =>
        game.Host.Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith(Told));
}
