namespace Engine.Platform;

/// <summary>
/// Keeps a folder for one process at a time, so that two copies of the game never play on the same files. The lock is a file
/// that the process holds open with no sharing; the system lets go of it however the process ends, so a crash leaves no stale lock.
/// </summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>The file in the folder that is held. Its content means nothing, and it is never removed.</summary>
    public const string FileName = "dedezu.lock";

    // What opening a file that another process holds fails with: a sharing violation on Windows, else the lock's "would block".
    private const int SharingViolation = unchecked((int)0x80070020), WouldBlockOnLinux = 11, WouldBlockOnMac = 35;

    private readonly FileStream _held;

    private FolderLock(FileStream held) => _held = held;

    /// <summary>
    /// Takes the folder, making it if need be. Null, and the folder untouched but for the lock file, if another process holds it.
    /// Throws an <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the lock cannot be made at all.
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return new FolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            return null;
        }
    }

    private static bool IsHeldElsewhere(IOException exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? SharingViolation : OperatingSystem.IsMacOS() ? WouldBlockOnMac : WouldBlockOnLinux);

    public void Dispose() => _held.Dispose();
}
