using System.CommandLine;
using Content;
using Core.Scope;
using Desktop;
using Desktop.Windowing;
using Game.GamePause.Event;
using Game.Player.Event;
using Game.TechSettings.Event;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Event;

namespace Playtest.Window;

/// <summary>
/// <c>playtest window</c>: the game in its real window, started as the executable starts it, which also prints a line
/// for each shot that the player fires, each pause, each switch of the settings that is flipped and each save that fails. Whatever
/// drives its pointer from outside can so tell a press that fired, and the moment that a change or a failure came about.
/// </summary>
internal static class WindowCommand
{
    public const string ShotLine = "shot", PausedLine = "paused", SettingsLine = "settings changed", SaveFailedLine = "not saved";

    public static Command Create()
    {
        var command = new Command("window", "Plays in the real window, and prints a line for each shot.");
        command.SetAction(_ => Play());
        return command;
    }

    private static int Play()
    {
        var listening = false;
        // Said in the game loop once the game is up, and its dispatcher lasts as long as the game.
        Log.Written += entry =>
        {
            if (listening || entry.Message != DesktopHost.FirstFrameShown)
                return;
            listening = true;
            var events = Stage.Find<GameLifetimeScope>()!.Container.Resolve<EventDispatcher>();
            events.AddListener<PlayerUseItemEvent>(PlayerUseItemEvent.PLAYER_USED_ITEM, _ => Console.WriteLine(ShotLine));
            events.AddListener<PauseEvent>(PauseEvent.PAUSE, pause =>
            {
                if (pause.IsPaused)
                    Console.WriteLine(PausedLine);
            });
            events.AddListener<ChangeTechSettingsEvent>(ChangeTechSettingsEvent.CHANGE_TECH_SETTINGS, _ => Console.WriteLine(SettingsLine));
            events.AddListener<SnapshotFailedEvent>(SnapshotFailedEvent.SNAPSHOT_FAILED, _ => Console.WriteLine(SaveFailedLine));
        };
        return Launcher.Run(Task.Run(GameContent.CreateCatalog), "MainScene", PixelSize.Default, WindowMode.Windowed);
    }
}
