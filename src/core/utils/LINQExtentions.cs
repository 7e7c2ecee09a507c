namespace Rovan.Utils;

/// <summary>Random picks from a sequence, by the world's seeded source.</summary>
public static class LINQExtentions
{
    /// <summary>The type's default for an empty sequence.</summary>
    public static T? Random<T>(this IEnumerable<T> enumerable)
    {
        ArgumentNullException.ThrowIfNull(enumerable);
        var items = enumerable as IReadOnlyList<T> ?? [.. enumerable];
        return items.Count == 0 ? default : Chance.Pick(items);
    }

    /// <summary>0 for an empty sequence.</summary>
    public static int RandomIndex<T>(this IEnumerable<T> enumerable)
    {
        ArgumentNullException.ThrowIfNull(enumerable);
        return Chance.Range(0, enumerable.Count());
    }
}
