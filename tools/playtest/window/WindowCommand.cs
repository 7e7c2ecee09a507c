using System.CommandLine;
using Content;
using Core.Scope;
using Core.Snapshot.Model;
using Desktop;
using Desktop.Windowing;
using Driver;
using Engine.Inputs;
using Engine.Platform;
using Engine.Ui;
using Game.Enemy.Controller;
using Game.GamePause.Event;
using Game.Player.Controller;
using Game.Player.Event;
using Game.Player.Model;
using Game.Player.Service;
using Game.TechSettings.Event;
using Game.UI.Dialog.View.LevelResult;
using R3;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Event;
using Rovan.Snapshot.Service;

namespace Playtest.Window;

/// <summary>
/// <c>playtest window</c>: the game in its real window, started as the executable starts it, which also prints a line
/// for each shot that the player fires, each pause, each switch of the settings that is flipped, each change of the coins or
/// gears that the player owns, each save that fails and each that gets through after a failure, each press or release
/// that the window drops for a copy that the desktop handed in, and each release of the right button as the game sees it.
/// Whatever drives its pointer from outside can so tell a press that fired, the moment that a change or a failure came
/// about, and, by a right click after its others, that the game has seen and answered every press made before. As the game begins to close, a line tells whether it
/// holds progress that was not yet handed to the save's writer, which only the close can then keep. With <c>--win</c>, each
/// level is won as soon as the player can fight, and a line tells when the result shows the win.
/// </summary>
internal static class WindowCommand
{
    public const string ShotLine = "shot", PausedLine = "paused", SettingsLine = "settings changed", SaveFailedLine = "not saved";
    public const string WonLine = "result won", CoinsLine = "coins ", ResourcesLine = "resources changed", SavedAgainLine = "saved again";
    public const string ClosingLine = "closing", ClosingUnwrittenLine = "closing with progress unwritten", CopyLine = "copy dropped";
    public const string RightReleasedLine = "right released";

    // Logged on the game's thread once the first scene is loaded, before the frame that starts it: the saver, which also
    // answers the close, has not yet taken its turn.
    private const string DrawingLine = "Drawing with ";

    public static Command Create()
    {
        var win = new Option<bool>("--win") { Description = "Kills every enemy as soon as the player can fight, and tells when the result shows the win." };
        var command = new Command("window", "Plays in the real window, and prints a line for each shot.") { win };
        command.SetAction(given => Play(given.GetValue(win)));
        return command;
    }

    private static int Play(bool win)
    {
        // As the game's own start does, before any thread of its own.
        DriverCache.Choose();
        var (listening, closing) = (false, false);
        // Said in the game loop once the game is up, and its dispatcher lasts as long as the game.
        Log.Written += entry =>
        {
            if (!closing && entry.Message.StartsWith(DrawingLine, StringComparison.Ordinal))
            {
                closing = true;
                Application.Closing += TellClosing;
            }

            if (listening || entry.Message != DesktopHost.FirstFrameShown)
                return;
            listening = true;
            var game = Stage.Find<GameLifetimeScope>()!.Container;
            var events = game.Resolve<EventDispatcher>();
            events.AddListener<PlayerUseItemEvent>(PlayerUseItemEvent.PLAYER_USED_ITEM, _ => Console.WriteLine(ShotLine));
            events.AddListener<PauseEvent>(PauseEvent.PAUSE, pause =>
            {
                if (pause.IsPaused)
                    Console.WriteLine(PausedLine);
            });
            events.AddListener<ChangeTechSettingsEvent>(ChangeTechSettingsEvent.CHANGE_TECH_SETTINGS, _ => Console.WriteLine(SettingsLine));
            game.Resolve<PlayerService>().OnResourceChanged.Subscribe(_ => Console.WriteLine(ResourcesLine));
            events.AddListener<SnapshotFailedEvent>(SnapshotFailedEvent.SNAPSHOT_FAILED, _ => Console.WriteLine(SaveFailedLine));
            events.AddListener<SnapshotSavedAgainEvent>(SnapshotSavedAgainEvent.SNAPSHOT_SAVED_AGAIN, _ => Console.WriteLine(SavedAgainLine));
            PressTimes.CopyDropped += () => Console.WriteLine(CopyLine);
            // The input takes the reports in the order they came, and a release a frame after its press at the soonest: the
            // presses before it have been answered a frame ago.
            Observable.EveryUpdate().Where(_ => Input.WasReleased(Key.MouseRight)).Subscribe(_ => Console.WriteLine(RightReleasedLine));
            if (win)
                Observable.EveryUpdate().Subscribe(new Winner(game.Resolve<PlayerService>()).Act);
        };
        return Launcher.Run(Task.Run(GameContent.CreateCatalog), "MainScene", PixelSize.Default, WindowMode.Windowed);
    }

    // Before the game's own answer to the close, which hands over to the writer whatever the saver has not.
    private static void TellClosing()
    {
        var saves = Stage.Find<GameLifetimeScope>()?.Container.Resolve<SnapshotService<GameSnapshot>>();
        Console.WriteLine(saves?.TakeUnsaved() is null ? ClosingLine : ClosingUnwrittenLine);
    }

    /// <summary>
    /// Wins each level through the enemies' own health, so that the scenario runs to its end as a player's kills take it. Once the
    /// result shows the win, it tells so, and the coins that the player then owns, which the result has already paid.
    /// </summary>
    private sealed class Winner(PlayerService player)
    {
        private bool _told;

        public void Act(Unit _)
        {
            var shown = ShowsWin();
            if (shown && !_told)
                Console.WriteLine($"{WonLine}\n{CoinsLine}{player.GetResourceCount(ResourcesConst.SOFT_CONST)}");
            _told = shown;
            if (!shown && Stage.Find<PlayerFacade>() is { PlayerState: PlayerState.FirstPerson, PlayerActive: true, IsDead: false })
                Array.ForEach(Stage.FindAll<IEnemy>(), Enemies.Kill);
        }

        // The result's title, once its content is in view.
        private static bool ShowsWin() => Stage.Find<LevelResultDialogView>() is { } result &&
            result.SceneObject.GetAllInChildren<Label>().Any(label => label.Text == LevelResultDialogView.MISSION_COMPLETED_TEXT);
    }
}
