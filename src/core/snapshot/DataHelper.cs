using Engine.Platform;

namespace Rovan.Utils;

/// <summary>Wipes what the game has stored.</summary>
public static class DataHelper
{
    public static void DeletePreferences() => Preferences.Clear();

    /// <summary>Deletes the files directly in the data folder. Subfolders, and so the logs, stay.</summary>
    public static void DeleteGameDataInPersistentDataPath()
    {
        if (Directory.Exists(Application.DataFolder))
            Array.ForEach(Directory.GetFiles(Application.DataFolder), File.Delete);
    }

    public static void DeleteAll()
    {
        DeletePreferences();
        DeleteGameDataInPersistentDataPath();
    }
}
