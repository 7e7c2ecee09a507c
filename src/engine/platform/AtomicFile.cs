using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Engine.Platform;

/// <summary>
/// Replaces a file so that, whenever the process dies, it holds either the old text or the new one. A link is written through,
/// so that its target gets the text and the link stays. One write at a time for each path within a process.
/// </summary>
public static class AtomicFile
{
    private const string Probe = "probe";

    // One byte, since an empty file still fits on a full disk.
    private static readonly byte[] ProbeBytes = [0];

    // What writes a folder's record out to the disk on this thread, where not the system's own call.
    [ThreadStatic]
    private static Func<int, int>? t_sync;

    /// <summary>
    /// The call that writes out to the disk what a descriptor is open on, 0 or -1, on the thread that writes: the tests wrap
    /// it to see which folder is written out and when, since a rename that stays in memory looks the same as one on the disk
    /// until the power goes. Null puts the system's own call back.
    /// </summary>
    [AllowNull]
    internal static Func<int, int> Sync
    {
        get => t_sync ?? Posix.fsync;
        set => t_sync = value;
    }

    /// <summary>
    /// Creates the folder if need be, but not the folders where a link leads. A failure is thrown, and leaves no temporary
    /// file, and the old file but for a <see cref="NotWrittenOutException"/>, which comes once the file is replaced.
    /// </summary>
    public static void WriteAllText(string path, string text)
    {
        var target = Target(path);
        Write(path, target, Temporary(target), Encoding.UTF8.GetBytes(text), replace: true);
    }

    /// <summary>
    /// Throws what a write to the path would meet, without changing the file: the folder is made, and a probe is written and
    /// removed. The probe has a name of its own, so that it never meets a write of this process that is under way.
    /// </summary>
    public static void CheckWritable(string path)
    {
        RegularFile.Check(path);
        var target = Target(path);
        if (Directory.Exists(Temporary(target)))
            throw FolderInTheWay(Temporary(target));
        Write(path, target, Temporary(target, Probe), ProbeBytes, replace: false);
    }

    /// <summary>
    /// Where this process first writes the new text of the file at the path (a link's target, for a link). The name is this
    /// process's own, so that two copies of the game never take each other's, and a write cut short by a crash leaves one stray file at most.
    /// </summary>
    public static string TemporaryPath(string path) => Temporary(Target(path));

    /// <summary>
    /// Removes the files that writes to the path, by any process, left behind when they were cut short, where they lie in the
    /// path's own folder: those beside a link's target elsewhere are left. Call it only while no other process may be writing
    /// there, such as while holding the folder: a write under way looks the same.
    /// </summary>
    public static void RemoveStrays(string path)
    {
        var full = Path.GetFullPath(path);
        var (folder, target) = (Path.GetDirectoryName(full)!, Target(full));
        if (Path.GetDirectoryName(target) != folder || !Directory.Exists(folder))
            return;
        var stray = new Regex($@"^{Regex.Escape(Path.GetFileName(target))}\.[0-9]+(\.{Probe})?\.tmp\z");
        foreach (var file in Directory.EnumerateFiles(folder).Where(file => stray.IsMatch(Path.GetFileName(file))))
            File.Delete(file);
    }

    private static string Temporary(string target, string? purpose = null) =>
        purpose is null ? $"{target}.{Environment.ProcessId}.tmp" : $"{target}.{Environment.ProcessId}.{purpose}.tmp";

    private static IOException FolderInTheWay(string temporary) => new($"A folder lies at {temporary}, where the new text is first written.");

    private static void Write(string path, string target, string temporary, byte[] bytes, bool replace)
    {
        // A link's own folder is there already, and one that leads nowhere is no reason to make folders where it points.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // A pipe left under that name would hold the write up until something read it. A folder is not ours to take away.
        if (Directory.Exists(temporary))
            throw FolderInTheWay(temporary);
        File.Delete(temporary);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (!replace)
            {
                File.Delete(temporary);
                return;
            }

            File.Move(temporary, target, overwrite: true);
            SyncFolder(Path.GetDirectoryName(target)!);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    // The new name is in the folder's own record, which the system may keep in memory for some seconds after the rename: a
    // power cut then would bring the old file back. A folder that may be written but not read, or a file system that keeps no
    // such record to write out, leaves the rename as the system keeps it.
    private static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;
        var descriptor = Posix.open(folder, Posix.O_RDONLY | Posix.O_DIRECTORY | Posix.O_CLOEXEC);
        var error = descriptor < 0 ? Marshal.GetLastPInvokeError() : Sync(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();
        if (descriptor >= 0)
            Posix.close(descriptor);

        if (error != 0 && error != Posix.EACCES && error != Posix.EINVAL && error != Posix.ENOTSUP)
            throw new NotWrittenOutException($"The new name of the file could not be written out to the disk in {folder}: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    // Replacing a link would put a plain file in its place and leave its target as it was, never to be written again.
    private static string Target(string path)
    {
        var full = Path.GetFullPath(path);
        return new FileInfo(full).LinkTarget is null ? full : File.ResolveLinkTarget(full, returnFinalTarget: true)!.FullName;
    }
}
