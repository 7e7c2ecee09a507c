/*
 * Keeps string values in a dictionary that is read once from a JSON file in the data folder, when
 * the store is constructed. Lookups are answered from memory alone. A change goes to the
 * dictionary first, and then the whole dictionary is written out again, so a failed write leaves
 * memory ahead of the disk until a later one succeeds.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Hosting;

namespace Engine.Platform;

/// <summary>A few named values that outlast the process. Each change is written at once; one that can't be is logged, and the value lasts while the game runs.</summary>
public static class Preferences
{
    public static bool Has(string key) => Store.Current.Values.ContainsKey(key);

    /// <summary>
    /// An empty string that was stored is returned as it is; the fallback stands in only for null
    /// or a missing key.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Store.Current.Values.GetValueOrDefault(key) ?? fallback;

    public static void Set(string key, string value)
    {
        Store.Current.Values[key] = value;
        Store.Current.Save();
    }

    /// <summary>
    /// The invariant culture keeps the stored digits and sign the same under any system language.
    /// </summary>
    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key)
    {
        // Removing a key that is not there costs no write.
        if (Store.Current.Values.Remove(key))
            Store.Current.Save();
    }

    public static void Clear()
    {
        Store.Current.Values.Clear();
        Store.Current.Save();
    }

    private sealed class Store : WorldSystem<Store>
    {
        private readonly string _path = Path.Combine(Application.DataFolder, "preferences.json");

        public Store()
        {
            HostLink.Current.DataFolderLock?.RemoveStrays(_path);
            try
            {
                // True for a folder or a dead link too, so that the read below throws and the log
                // tells of it.
                if (!RegularFile.IsAnythingAt(_path))
                    return;

                using var document = JsonDocument.Parse(RegularFile.ReadAllText(_path));
                // Values become text: 5 is kept as "5", null as "". Of duplicate names the last
                // wins. A root that is not an object throws InvalidOperationException, caught
                // below.
                foreach (var member in document.RootElement.EnumerateObject())
                    Values[member.Name] = member.Value.ToString();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
            {
                Log.Warning($"Ignoring {_path}: {exception.Message}");
            }
        }

        public Dictionary<string, string> Values { get; } = [];

        public void Save()
        {
            try
            {
                HostLink.Current.DataFolderLock?.CheckHeld();
                AtomicFile.WriteAllText(_path, JsonSerializer.Serialize(Values));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A warning, since the game says so when it cannot save at all.
                Log.Warning($"Cannot write {_path}: {exception.Message}");
            }
        }
    }
}
