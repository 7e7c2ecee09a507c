namespace Engine.Platform;

/// <summary>
/// A text file that is only added to. When it is full it becomes the one older file, and a new one begins. One in a held
/// folder is written only while the folder at its path is the one held.
/// </summary>
public sealed class RollingFile(string path, long maxBytes = 1 << 20, FolderLock? held = null)
{
    public string Path { get; } = path;

    /// <summary>Creates the folder if need be. A failure is thrown, as is a pipe or a device at the path.</summary>
    public void AppendLine(string line)
    {
        held?.CheckHeld(Path);
        RegularFile.Check(Path);
        var file = new FileInfo(Path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length >= maxBytes)
            file.MoveTo(System.IO.Path.ChangeExtension(Path, "old" + file.Extension), overwrite: true);

        File.AppendAllText(Path, line + "\n");
    }
}
