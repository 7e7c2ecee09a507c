using Engine.Platform;

namespace Rovan.Utils;

/// <summary>Wipes what the game has stored.</summary>
public static class DataHelper
{
    public static void DeletePreferences() => Preferences.Clear();

    /// <summary>
    /// Deletes the files directly in the data folder. Subfolders, and so the logs, stay, and so does the lock file that keeps a
    /// second copy of the game away where the folder itself cannot be held: a new file in its place would let one in.
    /// </summary>
    public static void DeleteGameDataInPersistentDataPath()
    {
        if (!Directory.Exists(Application.DataFolder))
            return;
        foreach (var file in Directory.GetFiles(Application.DataFolder).Where(file => Path.GetFileName(file) != FolderLock.FileName))
            File.Delete(file);
    }

    public static void DeleteAll()
    {
        DeletePreferences();
        DeleteGameDataInPersistentDataPath();
    }
}
