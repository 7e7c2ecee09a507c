using Engine.Platform;
using Newtonsoft.Json;

namespace Rovan.Snapshot.Service;

/// <summary>Keeps one record as JSON among the preferences, under the full name of its type.</summary>
public class PreferenceRecordStore<T> : Component where T : class
{
    private static string Key => typeof(T).FullName!;

    public T? Get() => Preferences.GetString(Key) is { Length: > 0 } text ? JsonConvert.DeserializeObject<T>(text) : null;

    public void Save(T model) => Preferences.Set(Key, JsonConvert.SerializeObject(model));

    public void Clear() => Preferences.Remove(Key);
}
