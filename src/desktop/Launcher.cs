using Content;
using Core.IocChain.Module;
using Desktop.Windowing;
using Engine.Hosting;
using Engine.Platform;
using Engine.Ui;

namespace Desktop;

/// <summary>Runs the game from start to finish, and tells the player when that goes wrong.</summary>
internal static class Launcher
{
    public const int BadOption = 2;

    private const int Failed = 1;

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(Task<ResourceCatalog> catalog, string scene, PixelSize size, WindowMode mode)
    {
        using var interruption = new Interruption();
        Log.Written += ShowIfError;
        using var log = new LogFile(UserFolders.GameData);
        try
        {
            using var warmUp = new UiWarmUp();
            _ = CoreModule.ReadRecordsAhead(PackedFiles.Record);
            using var window = new GameWindow(size, mode);
            using var world = new World(catalog.GetAwaiter().GetResult(), TimeProvider.System, seed: Environment.TickCount, UserFolders.GameData);
            StartupProfile.KeepThisRun();
            using var sound = SoundDevice.TryOpen();
            new DesktopHost(window, world, sound, interruption).Play(scene);
            return 0;
        }
        catch (StartupException exception)
        {
            Log.Error(exception.Message);
            return Failed;
        }
        catch (Exception exception)
        {
            ReportCrash(exception, log);
            return Failed;
        }
    }

    private static void ShowIfError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry.Message);
    }

    private static void ReportCrash(Exception cause, LogFile log)
    {
        Log.Error($"{GameWindow.Title} {Application.Version} crashed: {cause}");
        var details = log.IsKept ? $"The details are in {log.Path}" : $"The details could not be written to {log.Path}";
        var message = $"{GameWindow.Title} ran into a fault and has to close. {details}";
        Console.Error.WriteLine(message);
        GameWindow.ShowError(message);
    }
}
