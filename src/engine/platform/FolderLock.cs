using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Platform;

/// <summary>
/// Keeps a folder for one process at a time, so that two copies of the game never play on the same files. The system lets go
/// of the lock however the process ends, so a crash leaves no stale lock. On Linux and macOS the folder itself is held, so that
/// nothing that lies in it, or is taken from it, can let a second holder in; where the folder's file system cannot lock a
/// folder (a network folder may lock only files opened for writing), and on Windows, a lock file in it is held instead.
/// </summary>
public sealed partial class FolderLock : IDisposable
{
    /// <summary>The file that is held where the folder itself cannot be. Its content means nothing, and it is never removed.</summary>
    public const string FileName = "dedezu.lock";

    // What taking a lock that another process holds fails with: a sharing violation on Windows, else the lock's "would block".
    private const int SharingViolation = unchecked((int)0x80070020), WouldBlockOnLinux = 11, WouldBlockOnMac = 35;

    private const int ReadOnly = 0, ReadWrite = 2, Exclusive = 2, NoWait = 4;

    private readonly IDisposable _held;

    private FolderLock(IDisposable held) => _held = held;

    /// <summary>
    /// Takes the folder, making it if need be. Null if another process holds it. Throws an <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/>, saying why, when the folder cannot be held at all: the caller is then not
    /// kept apart from a second copy.
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        return OperatingSystem.IsWindows() ? TakeUnsharedFile(folder) : TakeFolder(folder);
    }

    public void Dispose() => _held.Dispose();

    // The runtime's own locks say nothing when they fail for any reason but another holder, or are turned off, so the system is asked directly.
    private static FolderLock? TakeFolder(string folder)
    {
        if (TryLock(folder, ReadOnly | Flags.OnlyAFolder, out var held) is not { } folderError)
            return held;
        if (folderError == WouldBlock)
            return null;

        var path = Path.Combine(folder, FileName);
        MakeLockFile(path);
        if (TryLock(path, ReadWrite | Flags.NoLinks, out held) is not { } fileError)
            return held;
        if (fileError == WouldBlock)
            return null;
        throw new IOException($"Neither {folder} ({Marshal.GetPInvokeErrorMessage(folderError).ToLowerInvariant()}) nor {path} ({Marshal.GetPInvokeErrorMessage(fileError).ToLowerInvariant()}) can be locked.");
    }

    // Made only where nothing lies: a link, even one that leads nowhere, is never followed to make a file at its end.
    private static void MakeLockFile(string path)
    {
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write).Dispose();
        }
        catch (IOException)
        {
        }
    }

    // The error, or null with the lock held.
    private static int? TryLock(string path, int flags, out FolderLock? held)
    {
        held = null;
        var descriptor = Open(path, flags | Flags.CloseOnExec);
        if (descriptor < 0)
            return Marshal.GetLastPInvokeError();
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Lock(descriptor, Exclusive | NoWait) == 0)
        {
            held = new FolderLock(handle);
            return null;
        }

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error;
    }

    private static int WouldBlock => OperatingSystem.IsMacOS() ? WouldBlockOnMac : WouldBlockOnLinux;

    // Windows refuses a second opening without sharing, and a file so held can neither be deleted nor replaced.
    private static FolderLock? TakeUnsharedFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // A link would have the lock made wherever it leads, even outside the folder, and a link that is replaced lets a second holder in.
        if (new FileInfo(path).LinkTarget is { } target)
            throw new IOException($"{path} is a link to {target}, not the game's own lock file.");
        try
        {
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (exception.HResult == SharingViolation)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);

    // The flags of opening differ between the systems, and on Linux between ARM and the others.
    private static class Flags
    {
        private static readonly bool IsMac = OperatingSystem.IsMacOS(),
            IsArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;

        public static int OnlyAFolder => IsMac ? 0x100000 : IsArm ? 0x4000 : 0x10000;

        public static int NoLinks => IsMac ? 0x100 : IsArm ? 0x8000 : 0x20000;

        public static int CloseOnExec => IsMac ? 0x1000000 : 0x80000;
    }
}
