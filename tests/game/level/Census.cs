/*
 * Walks the object graph from a root by reflection and counts the objects it reaches. Of keeps a
 * stack of holders still to be opened, HeldBy lists what one holder refers to, and FieldsOf and
 * CanHold leave out fields that cannot lead to an object. Field lists are kept in a plain static
 * dictionary, so calls must not overlap on several threads.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tests.Level;

/// <summary>Counts everything that an object keeps alive, by type. Assets are counted, but not looked into.</summary>
internal static class Census
{
    /// <summary>
    /// Reflection does not return the private fields of a base class, so FieldsOf climbs the base
    /// types itself. DeclaredOnly keeps inherited fields from being listed twice on the way.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo ContainsReferences =
        typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    public static Dictionary<Type, int> Of(object root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { root };
        var open = new Stack<object>([root]);
        while (open.TryPop(out var holder))
        {
            // Reading a struct field boxes it anew, so its identity says nothing. Structs are
            // therefore opened each time but not counted.
            foreach (var held in HeldBy(holder).OfType<object>().Where(held => held is ValueType || seen.Add(held)))
                open.Push(held);
        }

        return seen.CountBy(held => held.GetType()).ToDictionary();
    }

    private static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        Asset or MemberInfo or Assembly or Thread or SynchronizationContext or ExecutionContext => [],
        Array array => CanHold(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    private static FieldInfo[] FieldsOf(Type? type) => type is null
        ? []
        : FieldsByType.GetValueOrDefault(type)
            ?? (FieldsByType[type] = [.. type.GetFields(OwnFields).Where(field => CanHold(field.FieldType)), .. FieldsOf(type.BaseType)]);

    /// <summary>
    /// An int is left out, while a struct with a string inside is followed.
    /// </summary>
    private static bool CanHold(Type type) => type.IsValueType
        ? (bool)ContainsReferences.MakeGenericMethod(type).Invoke(null, null)!
        : !type.IsPointer && !type.IsFunctionPointer;
}
