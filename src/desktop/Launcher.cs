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

    /// <summary>Another copy of the game runs on the same data folder.</summary>
    public const int AlreadyRunning = 3;

    private const int Failed = 1;

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(Task<ResourceCatalog> catalog, string scene, PixelSize size, WindowMode mode)
    {
        using var interruption = new Interruption();
        LibraryMessages.Hear();
        // Before anything of the folder is read or written: a second copy leaves the first one's files as they are.
        if (!TryHoldDataFolder(out var folderLock, out var unheld))
        {
            Refuse(interruption);
            return AlreadyRunning;
        }

        using var held = folderLock;
        Log.Written += ShowIfError;
        using var log = new LogFile(UserFolders.GameData, held: held);
        if (unheld is not null)
            Log.Warning(unheld);
        try
        {
            using var warmUp = new UiWarmUp();
            _ = CoreModule.ReadRecordsAhead(PackedFiles.Record);
            using var window = new GameWindow(size, mode);
            using var world = new World(catalog.GetAwaiter().GetResult(), TimeProvider.System, seed: Environment.TickCount, UserFolders.GameData);
            (HostLink.Current.DataFolderUnheld, HostLink.Current.DataFolderLock) = (unheld, held);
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
            ReportCrash(exception, log, interruption);
            return Failed;
        }
    }

    /// <summary>
    /// False if another copy holds the folder. A folder that cannot hold a lock at all is played on unheld, and why is given
    /// for the log and the screen: the save may well work there, while a second copy would no longer be stopped.
    /// </summary>
    internal static bool TryHoldDataFolder(out FolderLock? held, out string? unheld)
    {
        unheld = null;
        try
        {
            held = FolderLock.TryTake(UserFolders.GameData);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            held = null;
            unheld = $"{PlainReason.Of(exception, Path.Combine(UserFolders.GameData, FolderLock.FileName))} A second copy would not be stopped.";
            return true;
        }

        return held is not null;
    }

    /// <summary>
    /// Tells the player that another copy holds the folder, in the terminal and in a box, which a signal takes away as well as
    /// the player: the process then ends with its own status, not the signal's, and at once, since it holds nothing.
    /// </summary>
    private static void Refuse(Interruption interruption)
    {
        interruption.EndAtOnceWith(AlreadyRunning);
        var message = $"{GameWindow.Title} is already running with the files in {UserFolders.GameData}. Switch to that window, or close it and start again.";
        Terminal.Tell(message);
        GameWindow.ShowError(message, () => interruption.IsRequested, AlreadyRunning);
    }

    private static void ShowIfError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Terminal.Tell(entry.Message);
    }

    private static void ReportCrash(Exception cause, LogFile log, Interruption interruption)
    {
        Log.Error($"{GameWindow.Title} {Application.Version} crashed: {cause}");
        // Once the log is written, nothing is left that a close would keep.
        if (log.IsKept)
            interruption.EndAtOnceWith(Failed);
        var details = log.IsKept ? $"The details are in {log.Path}" : $"The details could not be written to {log.Path}";
        var message = $"{GameWindow.Title} ran into a fault and has to close. {details}";
        Terminal.Tell(message);
        GameWindow.ShowError(message, () => interruption.IsRequested, Failed);
    }
}
