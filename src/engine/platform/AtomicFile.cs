using System.Text;

namespace Engine.Platform;

/// <summary>Replaces a file so that, whenever the process dies, it holds either the old text or the new one.</summary>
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

    private static void Write(string path, byte[] bytes, bool replace)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // Always the same name, so that writes cut short by a crash leave one stray file at most.
        var temporary = path + ".tmp";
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
                File.Move(temporary, path, overwrite: true);
            else
                File.Delete(temporary);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }
}
