using System.CommandLine;
using Content;
using Core.Scope;
using Desktop;
using Desktop.Windowing;
using Game.Player.Event;
using Rovan.Dispatcher.Service;

namespace Playtest.Window;

/// <summary>
/// <c>playtest window</c>: the game in its real window, started as the executable starts it, which also prints a line
/// for each shot that the player fires. Whatever drives its pointer from outside can so tell a press that fired.
/// </summary>
internal static class WindowCommand
{
    public const string ShotLine = "shot";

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
            Stage.Find<GameLifetimeScope>()!.Container.Resolve<EventDispatcher>()
                .AddListener<PlayerUseItemEvent>(PlayerUseItemEvent.PLAYER_USED_ITEM, _ => Console.WriteLine(ShotLine));
        };
        return Launcher.Run(Task.Run(GameContent.CreateCatalog), "MainScene", PixelSize.Default, WindowMode.Windowed);
    }
}
