using System.Text;

namespace Engine.Platform;

/// <summary>Replaces a file so that, whenever the process dies, it holds either the old text or the new one.</summary>
public static class AtomicFile
{
    /// <summary>Creates the folder if need be. A failure is thrown, and leaves the old file and no temporary one.</summary>
    public static void WriteAllText(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // Always the same name, so that writes cut short by a crash leave one stray file at most.
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }
}
