using System.Text;

namespace Engine.Platform;

/// <summary>
/// Replaces a file so that, whenever the process dies, it holds either the old text or the new one. A link is written through,
/// so that its target gets the text and the link stays. One write at a time for each path within a process.
/// </summary>
public static class AtomicFile
{
    // One byte, since an empty file still fits on a full disk.
    private static readonly byte[] ProbeBytes = [0];

    /// <summary>Creates the folder if need be. A failure is thrown, and leaves the old file and no temporary one.</summary>
    public static void WriteAllText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text), replace: true);

    /// <summary>Throws what a write to the path would meet, without changing the file: the folder is made, and a temporary file is written and removed.</summary>
    public static void CheckWritable(string path)
    {
        RegularFile.Check(path);
        Write(path, ProbeBytes, replace: false);
    }

    /// <summary>
    /// Where this process first writes the new text of the file at the path (a link's target, for a link). The name is this
    /// process's own, so that two copies of the game never take each other's, and a write cut short by a crash leaves one stray file at most.
    /// </summary>
    public static string TemporaryPath(string path) => $"{Target(path)}.{Environment.ProcessId}.tmp";

    private static void Write(string path, byte[] bytes, bool replace)
    {
        var target = Target(path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        var temporary = TemporaryPath(path);
        // A pipe left under that name would hold the write up until something read it. A folder is not ours to take away.
        if (Directory.Exists(temporary))
            throw new IOException($"A folder lies at {temporary}, where the new text is first written.");
        else
            File.Delete(temporary);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (replace)
                File.Move(temporary, target, overwrite: true);
            else
                File.Delete(temporary);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    // Replacing a link would put a plain file in its place and leave its target as it was, never to be written again.
    private static string Target(string path)
    {
        var full = Path.GetFullPath(path);
        return new FileInfo(full).LinkTarget is null ? full : File.ResolveLinkTarget(full, returnFinalTarget: true)!.FullName;
    }
}
