using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// Keeps the graphics driver's shader cache off a disk that is nearly full. The driver maps its cache's index into memory,
/// and a page of it that the full disk has no room for ends the process at once, from inside a draw call, with nothing said
/// and nothing saved. On a disk with little room when the game starts, the driver is asked to compile anew instead.
/// </summary>
internal static partial class DriverCache
{
    /// <summary>
    /// Everything the game draws leaves about 2 MB in the driver's cache, 1.3 MB of it the mapped index. Far more is asked
    /// for, since what matters is whether the disk may fill during play: one this close to full is one that the player, or any
    /// program beside the game, can fill. The cost of leaving the cache off is only some compiling at each start.
    /// </summary>
    internal const long LeastRoom = 256L << 20;

    internal const string Switch = "MESA_SHADER_CACHE_DISABLE";

    // The driver still reads the names that came before these, but only when the newer is unset.
    private const string OldSwitch = "MESA_GLSL_CACHE_DISABLE", Folder = "MESA_SHADER_CACHE_DIR", OldFolder = "MESA_GLSL_CACHE_DIR";
    private const string XdgCache = "XDG_CACHE_HOME", Home = "HOME";
    private const string Off = "true";
    private const int KeepSet = 0;
    private const double Megabyte = 1 << 20;

    /// <summary>Call it before the window is made, which loads the OpenGL library and with it the driver.</summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var reason = ReasonToLeaveOff(Environment.GetEnvironmentVariable, RoomAt);
        // The driver reads the process's own environment, which the runtime's copy of it does not reach.
        if (reason is not null && SetEnvironment(Switch, Off, KeepSet) == 0)
            Log.Info(reason);
    }

    /// <summary>
    /// Why the driver's cache is to be left off, or null to leave it as it is: on when the player chose nothing and its disk
    /// has room, or as the player set it. A disk whose room cannot be told is left alone.
    /// </summary>
    /// <param name="variable">The value of an environment variable, or null if it is not set.</param>
    /// <param name="room">The bytes free to the user on the disk that holds a folder, which may not be there yet.</param>
    internal static string? ReasonToLeaveOff(Func<string, string?> variable, Func<string, long?> room)
    {
        if (variable(Switch) is not null || variable(OldSwitch) is not null)
            return null;

        var folder = CacheFolder(variable);
        if (folder is null || room(folder) is not { } free || free >= LeastRoom)
            return null;

        return $"The graphics driver's shader cache is left off, since the disk that holds {folder} has only {free / Megabyte:0.#} MB free "
            + $"and would end the game if it filled while the cache is in use. Set {Switch}=false to keep it on.";
    }

    // Where the driver keeps its cache, in the order the driver looks.
    private static string? CacheFolder(Func<string, string?> variable)
    {
        foreach (var name in (ReadOnlySpan<string>)[Folder, OldFolder, XdgCache])
        {
            if (variable(name) is { Length: > 0 } folder)
                return folder;
        }

        return variable(Home) is { Length: > 0 } home ? Path.Combine(home, ".cache") : null;
    }

    // The cache's folder is made by the driver when first used, so the nearest folder that is there tells the disk.
    private static long? RoomAt(string folder)
    {
        try
        {
            for (var at = Path.GetFullPath(folder); at is not null; at = Path.GetDirectoryName(at))
            {
                if (Directory.Exists(at))
                    return new DriveInfo(at).AvailableFreeSpace;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
        }

        return null;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
