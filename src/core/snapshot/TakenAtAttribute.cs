using System.Collections.Concurrent;
using System.Reflection;

namespace Rovan.Snapshot.Model;

/// <summary>
/// Marks a member of a saved model that holds when the save was taken. It changes with every save, and so, alone, is no
/// change worth writing. It is set as the save is written, and never by a look at what would be written.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TakenAtAttribute : Attribute
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Marked = new();

    /// <summary>Sets the model's marked members to now.</summary>
    public static void Stamp(ISnapshotModel model)
    {
        foreach (var member in Marked.GetOrAdd(model.GetType(), MarkedOf))
            member.SetValue(model, Clock.Now);
    }

    private static PropertyInfo[] MarkedOf(Type type) =>
        [.. type.GetProperties().Where(member => member.IsDefined(typeof(TakenAtAttribute)) && member.PropertyType == typeof(DateTime))];
}
