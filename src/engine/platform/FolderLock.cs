using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Platform;

/// <summary>
/// Keeps a folder for one process at a time, so that two copies of the game never play on the same files. The system lets go
/// of the lock however the process ends, so a crash leaves no stale lock. On Linux the folder itself is held, so that nothing
/// that lies in it, or is taken from it, can let a second holder in; elsewhere a lock file in it is held open with no sharing.
/// </summary>
public sealed partial class FolderLock : IDisposable
{
    /// <summary>The file that is held where the folder itself cannot be. Its content means nothing, and it is never removed.</summary>
    public const string FileName = "dedezu.lock";

    // What taking a lock that another process holds fails with: a sharing violation on Windows, else the lock's "would block".
    private const int SharingViolation = unchecked((int)0x80070020), WouldBlockOnLinux = 11, WouldBlockOnMac = 35;

    private const int ReadOnly = 0, CloseOnExec = 0x80000, Exclusive = 2, NoWait = 4;

    // The runtime's switch that turns its own locks of files into nothing.
    private const string NoFileLocking = "DOTNET_SYSTEM_IO_DISABLEFILELOCKING";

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
        return OperatingSystem.IsLinux() ? TakeFolder(folder) : OperatingSystem.IsWindows() ? TakeUnsharedFile(folder) : TakeLockedFile(folder);
    }

    public void Dispose() => _held.Dispose();

    private static FolderLock? TakeFolder(string folder)
    {
        var descriptor = Open(folder, ReadOnly | OnlyAFolder | CloseOnExec);
        if (descriptor < 0)
            throw Failure(Marshal.GetLastPInvokeError());
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Lock(descriptor, Exclusive | NoWait) == 0)
            return new FolderLock(handle);

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == WouldBlockOnLinux ? null : throw Failure(error);
    }

    // Windows refuses a second opening without sharing, and a file so held can neither be deleted nor replaced.
    private static FolderLock? TakeUnsharedFile(string folder)
    {
        try
        {
            return new FolderLock(OpenLockFile(folder));
        }
        catch (IOException exception) when (exception.HResult == SharingViolation)
        {
            return null;
        }
    }

    // The runtime locks a file opened for no sharing, but says nothing when the lock fails for any reason other than another
    // holder, or is turned off. A lock file deleted while it is held lets a second holder in, which only holding the folder avoids.
    private static FolderLock? TakeLockedFile(string folder)
    {
        if (Environment.GetEnvironmentVariable(NoFileLocking) is { } off && (off == "1" || off.Equals("true", StringComparison.OrdinalIgnoreCase)))
            throw new IOException($"Locking files is turned off by {NoFileLocking}.");
        try
        {
            return new FolderLock(OpenLockFile(folder));
        }
        catch (IOException exception) when (exception.HResult == WouldBlockOnMac)
        {
            return null;
        }
    }

    private static FileStream OpenLockFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // A link would have the lock made wherever it leads, even outside the folder, and a link that is replaced lets a second holder in.
        if (new FileInfo(path).LinkTarget is { } target)
            throw new IOException($"{path} is a link to {target}, not the game's own lock file.");
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    // The flag that refuses anything but a folder has another value on ARM than on x86.
    private static int OnlyAFolder => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x4000 : 0x10000;

    private static IOException Failure(int error) => new(Marshal.GetPInvokeErrorMessage(error));

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);
}
