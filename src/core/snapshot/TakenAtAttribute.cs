using System.Collections.Concurrent;
using System.Reflection;

namespace Rovan.Snapshot.Model;

/// <summary>
/// Marks a member of a saved model that holds when the save was taken. It changes with every save, and so, alone, is no
/// change worth writing. It is set when the text to be written is taken: as a save is written, or as a hold keeps the
/// models for the saves to come, which then tell when the hold took them. A look at what would be written never sets it.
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
