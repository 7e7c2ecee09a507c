using System.Runtime.InteropServices;
using Engine.Platform;
using Microsoft.Win32.SafeHandles;

namespace Desktop.Windowing;

/// <summary>
/// Keeps the graphics driver's shader cache from ending the game on a full disk. The driver maps its cache's index into
/// memory, and a page of it that the disk has no room for ends the process at once, from inside a draw call, with nothing said
/// and nothing saved; the cache's other files are written in the ordinary way, whose failure the driver shrugs off. So the
/// index is given all its room once the driver has opened it; and on a disk with little room when the game starts, the driver
/// is asked to compile anew instead.
/// </summary>
internal static partial class DriverCache
{
    /// <summary>
    /// Everything the game draws leaves about 2 MB in the driver's cache, 1.3 MB of it the mapped index. Far more is asked
    /// for, since what matters is whether the disk may fill during play: one this close to full is one that the player, or any
    /// program beside the game, can fill, and not every file system can set the index's room aside. The cost of leaving the
    /// cache off is only some compiling at each start.
    /// </summary>
    internal const long LeastRoom = 256L << 20;

    internal const string Switch = "MESA_SHADER_CACHE_DISABLE";

    // The driver still reads the names that came before these, but only when the newer is unset.
    private const string OldSwitch = "MESA_GLSL_CACHE_DISABLE", Folder = "MESA_SHADER_CACHE_DIR", OldFolder = "MESA_GLSL_CACHE_DIR";
    private const string XdgCache = "XDG_CACHE_HOME", Home = "HOME";
    private const string Off = "true", CacheName = "mesa_shader_cache", IndexName = "index";
    private const int KeepSet = 0, WholeRange = 0;
    private const double Megabyte = 1 << 20;

    // The switch's values that the driver takes for no, which leave the cache on.
    private static readonly string[] No = ["0", "false", "n", "no"];

    // Set while the cache is expected on, until its room is set aside; or, once the cache is left off, why, until that is told.
    private static string? _index, _leftOff;
    private static bool _isChosen;

    /// <summary>
    /// Call it first of all, before any thread of the game starts: the driver reads its switch from the process's own
    /// environment, which the runtime's copy of it does not reach, and the system's <c>setenv</c> is not safe while another
    /// thread reads that environment.
    /// </summary>
    public static void Choose()
    {
        if (!OperatingSystem.IsLinux() || _isChosen)
            return;

        _isChosen = true;
        var reason = ReasonToLeaveOff(Environment.GetEnvironmentVariable, RoomAt);
        if (reason is not null && SetEnvironment(Switch, Off, KeepSet) == 0)
            _leftOff = reason;
        else
            _index = IndexInUse(Environment.GetEnvironmentVariable);
    }

    /// <summary>
    /// Call it before the window is made, which loads the OpenGL library and with it the driver, once the log is kept: it
    /// tells why the cache is left off. A program that did not choose at its start chooses here.
    /// </summary>
    public static void Settle()
    {
        Choose();
        if (Interlocked.Exchange(ref _leftOff, null) is { } reason)
            Log.Info(reason);
    }

    /// <summary>
    /// Call it once the OpenGL context is made, by which time the driver has made its index. Where the driver keeps no such
    /// index, as other drivers and later versions of it do not, there is nothing to do.
    /// </summary>
    public static void SetAsideRoom()
    {
        if (Interlocked.Exchange(ref _index, null) is { } index && File.Exists(index))
            GiveRoom(index);
    }

    /// <summary>Gives the file on the disk all the room that its length needs, and leaves it its length and what it holds.</summary>
    internal static void GiveRoom(string index)
    {
        try
        {
            RegularFile.Check(index);
            using var file = File.OpenHandle(index, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            if (Allocate(file, WholeRange, 0, RandomAccess.GetLength(file)) != 0)
                throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or EntryPointNotFoundException)
        {
            Log.Warning($"The graphics driver's shader cache in {Path.GetDirectoryName(index)} could not be given its room, so the game "
                + $"may end if that disk fills ({exception.Message}). Set {Switch}=true to leave the cache off.");
        }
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

    /// <summary>Where the driver keeps its index, or null if the player has turned the cache off.</summary>
    internal static string? IndexInUse(Func<string, string?> variable)
    {
        var chosen = variable(Switch) ?? variable(OldSwitch);
        if (chosen is not null && !No.Contains(chosen, StringComparer.OrdinalIgnoreCase))
            return null;
        return CacheFolder(variable) is { } folder ? Path.Combine(folder, CacheName, IndexName) : null;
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

    // With offsets of 64 bits on every processor, which the plain name has only where its offsets are that long already.
    [LibraryImport("libc", EntryPoint = "fallocate64", SetLastError = true)]
    private static partial int Allocate(SafeFileHandle file, int mode, long offset, long length);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
