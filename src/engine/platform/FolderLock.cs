using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;
using static Engine.Platform.Posix;

namespace Engine.Platform;

/// <summary>
/// Keeps a folder for one process at a time, so that two copies of the game never play on the same files. The system lets go
/// of the lock however the process ends, so a crash leaves no stale lock. On Linux and macOS the folder itself is held, so that
/// nothing that lies in it, or is taken from it, can let a second holder in; where the folder's file system cannot lock a
/// folder (a network folder may lock only files opened for writing), and on Windows, a lock file in it is held instead. The
/// two ways keep each other out: whoever holds the folder holds a lock file that lies in it too, and whoever falls back to the
/// lock file tries the folder once more after taking it.
/// </summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>The file that is held where the folder itself cannot be. Its content means nothing, and it is never removed.</summary>
    public const string FileName = "dedezu.lock";

    // What taking a lock that another process holds fails with on Windows.
    private const int SharingViolation = unchecked((int)0x80070020);

    private readonly string _folder;
    private readonly Func<SafeFileHandle, int> _lockFolder;
    private readonly object _gate = new();

    // A digest of what this copy last read from, or wrote to, each file that it keeps in the folder, by the file's full path;
    // null where it found nothing. And of what a write under way puts there, which may be there though the write fails.
    private readonly Dictionary<string, byte[]?> _kept = [];
    private readonly Dictionary<string, byte[]> _landing = [];
    private Hold _hold;
    private string? _lost;

    private FolderLock(string folder, Func<SafeFileHandle, int> lockFolder, Hold hold) => (_folder, _lockFolder, _hold) = (folder, lockFolder, hold);

    /// <summary>
    /// Takes the folder, making it if need be. Null if another process holds it. Throws an <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/>, saying why, when the folder cannot be held at all: the caller is then not
    /// kept apart from a second copy.
    /// </summary>
    public static FolderLock? TryTake(string folder) => TryTake(folder, LockAtOnce);

    /// <summary>As <see cref="TryTake(string)"/>, with the folder itself locked by the call given, which returns 0 or the error.</summary>
    internal static FolderLock? TryTake(string folder, Func<SafeFileHandle, int> lockFolder)
    {
        Directory.CreateDirectory(folder);
        var hold = OperatingSystem.IsWindows() ? TakeUnsharedFile(folder) : TakeFolder(folder, lockFolder);
        return hold is null ? null : new FolderLock(folder, lockFolder, hold);
    }

    /// <summary>
    /// Throws an <see cref="IOException"/>, saying why, unless the folder's path still names the folder that is held, by its
    /// device and inode. One that was moved away, or whose link now leads elsewhere, is let go for the folder that the path
    /// names now, made if need be, unless another process holds that: then nothing is to be written there again, and every
    /// later call throws too. The same holds if a file that this copy keeps there (see <see cref="Know"/>) holds anything but
    /// what this copy last read or wrote: another copy has played on the folder, and gone, since it was put there. Only on
    /// Linux: elsewhere a folder is taken to stay where it is.
    /// </summary>
    public void CheckHeld()
    {
        lock (_gate)
        {
            if (_lost is not null)
                throw new IOException(_lost);
            if (_hold.Identity is not { } held || IdentityOf(_folder) == held)
                return;

            Hold? taken;
            try
            {
                Directory.CreateDirectory(_folder);
                taken = TakeFolder(_folder, _lockFolder);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                throw new IOException($"The folder was moved or replaced while the game ran, and the one in its place cannot be held: {exception.Message}", exception);
            }

            if (taken is null)
            {
                _lost = "The folder was moved or replaced while the game ran, and another copy of the game now holds the one in its place, so this copy writes nothing more to it.";
                throw new IOException(_lost);
            }

            if (_kept.Any(kept => !Holds(kept.Key, kept.Value, _landing.GetValueOrDefault(kept.Key))))
            {
                taken.Dispose();
                _lost = "The folder was moved or replaced while the game ran, and another copy of the game has since written to the one in its place, so this copy writes nothing more to it.";
                throw new IOException(_lost);
            }

            _hold.Dispose();
            _hold = taken;
        }
    }

    /// <summary>As <see cref="CheckHeld()"/>, for a file that is to be written at the path, if it lies in the held folder.</summary>
    public void CheckHeld(string path)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(_folder)) + Path.DirectorySeparatorChar;
        if (Path.GetFullPath(path).StartsWith(folder, StringComparison.Ordinal))
            CheckHeld();
    }

    /// <summary>
    /// Tells what a file in the folder holds, as this copy has just read or written it (null for nothing there), so that a
    /// folder found in the held one's place is taken only while the file there holds that, or nothing.
    /// </summary>
    public void Know(string path, string? text)
    {
        var full = Path.GetFullPath(path);
        lock (_gate)
        {
            _kept[full] = text is null ? null : Digest(text);
            _landing.Remove(full);
        }
    }

    /// <summary>
    /// Tells what a write about to be made puts in a file that this copy keeps (see <see cref="Know"/>): until the write is
    /// known to have landed, or <see cref="Missed"/> is told, the file is this copy's while it holds either.
    /// </summary>
    public void Expect(string path, string text)
    {
        var full = Path.GetFullPath(path);
        lock (_gate)
        {
            if (_kept.ContainsKey(full))
                _landing[full] = Digest(text);
        }
    }

    /// <summary>
    /// Tells that the write last expected at the path failed. One may fail once the file is replaced, as when the folder's
    /// record of the new name cannot be written out: the file holds this copy's text then all the same, and is known so.
    /// </summary>
    public void Missed(string path)
    {
        var full = Path.GetFullPath(path);
        lock (_gate)
        {
            if (_landing.Remove(full, out var landing) && RegularFile.IsAnythingAt(full) && Holds(full, landing))
                _kept[full] = landing;
        }
    }

    /// <summary>
    /// Removes what writes to the path, of this copy of the game or an earlier one, left behind when they were cut short, if
    /// the path lies in the held folder: no other copy can be writing there. A failure is logged.
    /// </summary>
    public void RemoveStrays(string path)
    {
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) != Path.TrimEndingDirectorySeparator(Path.GetFullPath(_folder)))
            return;
        try
        {
            CheckHeld();
            AtomicFile.RemoveStrays(full);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unfinished writes beside {full} could not be removed: {exception.Message}");
        }
    }

    public void Dispose()
    {
        lock (_gate)
            _hold.Dispose();
    }

    /// <summary>Locks what the descriptor is open on, if no other opening holds it: 0, or the error.</summary>
    internal static int LockAtOnce(SafeFileHandle descriptor) =>
        flock((int)descriptor.DangerousGetHandle(), LOCK_EX | LOCK_NB) == 0 ? 0 : Marshal.GetLastPInvokeError();

    // The runtime's own locks say nothing when they fail for any reason but another holder, or are turned off, so the system is asked directly.
    private static Hold? TakeFolder(string folder, Func<SafeFileHandle, int> lockFolder)
    {
        var opened = Open(folder, O_RDONLY | O_DIRECTORY, out var folderError);
        if (opened is null)
            return TakeLockFile(folder, opened, lockFolder, folderError);

        var identity = IdentityOf(opened);
        folderError = lockFolder(opened);
        if (folderError == EWOULDBLOCK)
        {
            opened.Dispose();
            return null;
        }

        if (folderError != 0)
            return TakeLockFile(folder, opened, lockFolder, folderError);

        // A copy that could not lock the folder a moment ago may hold the lock file.
        if (Open(Path.Combine(folder, FileName), O_RDWR | O_NOFOLLOW, out _) is not { } file)
            return new Hold([opened], identity);
        var fileError = LockAtOnce(file);
        if (fileError == 0)
            return new Hold([opened, file], identity);
        file.Dispose();
        if (fileError != EWOULDBLOCK)
            return new Hold([opened], identity);
        opened.Dispose();
        return null;
    }

    // Where the folder could not be locked, or even opened: it is taken over, if it was opened. A copy that holds the folder,
    // and had not yet seen the lock file when it looked, is met by the folder's lock once the file is held, unless the
    // folder's failure lasts.
    private static Hold? TakeLockFile(string folder, SafeFileHandle? opened, Func<SafeFileHandle, int> lockFolder, int folderError)
    {
        var path = Path.Combine(folder, FileName);
        var identity = opened is null ? IdentityOf(folder) : IdentityOf(opened);
        MakeLockFile(path);
        var file = Open(path, O_RDWR | O_NOFOLLOW, out var fileError);
        if (file is not null && (fileError = LockAtOnce(file)) != 0)
        {
            file.Dispose();
            file = null;
        }

        if (file is null)
        {
            opened?.Dispose();
            if (fileError == EWOULDBLOCK)
                return null;
            throw new IOException($"The game could not lock its folder {folder} ({Marshal.GetPInvokeErrorMessage(folderError).ToLowerInvariant()}), nor the file {path} in it ({Marshal.GetPInvokeErrorMessage(fileError).ToLowerInvariant()}).");
        }

        if (opened is null)
            return new Hold([file], identity);
        var again = lockFolder(opened);
        if (again == 0)
            return new Hold([opened, file], identity);
        opened.Dispose();
        if (again != EWOULDBLOCK)
            return new Hold([file], identity);
        file.Dispose();
        return null;
    }

    // Nothing there is nothing to lose. What cannot be read is not known to be this copy's.
    private static bool Holds(string path, params byte[]?[] digests)
    {
        if (!RegularFile.IsAnythingAt(path))
            return true;
        try
        {
            var found = Digest(RegularFile.ReadAllText(path));
            return digests.Any(digest => digest is not null && found.AsSpan().SequenceEqual(digest));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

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

    private static SafeFileHandle? Open(string path, int flags, out int error)
    {
        var descriptor = open(path, flags | O_CLOEXEC);
        error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
        return descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
    }

    // Windows refuses a second opening without sharing, and a file so held can neither be deleted nor replaced.
    private static Hold? TakeUnsharedFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // A link would have the lock made wherever it leads, even outside the folder, and a link that is replaced lets a second holder in.
        if (new FileInfo(path).LinkTarget is { } target)
            throw new IOException($"{path} is a link to {target}, not the game's own lock file.");
        try
        {
            return new Hold([new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)], Identity: null);
        }
        catch (IOException exception) when (exception.HResult == SharingViolation)
        {
            return null;
        }
    }

    // What keeps the folder, and which folder it is, where that can be told.
    private sealed record Hold(IDisposable[] Handles, (ulong Device, ulong Inode)? Identity) : IDisposable
    {
        public void Dispose()
        {
            foreach (var handle in Handles)
                handle.Dispose();
        }
    }
}
