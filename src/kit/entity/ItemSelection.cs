namespace Korvan;

/// <summary>Picks the next of several clips, skins, swings or the like.</summary>
public static class ItemSelection
{
    public enum Method
    {
        Random,

        /// <summary>Never the same twice running. This reorders the items.</summary>
        RandomExcludeLast,
        Sequence,
    }

    /// <summary>The next item, or the default if there are none. The caller keeps <paramref name="last"/> between calls.</summary>
    public static T? Select<T>(IList<T>? items, ref int last, Method selectionMethod)
    {
        if (items is not { Count: > 0 and var count })
            return default;

        switch (selectionMethod)
        {
            case Method.Sequence:
                last = ((last + 1) % count + count) % count;
                break;
            case Method.RandomExcludeLast when count > 1:
                last = Scalar.Clamp(last, 0, count - 1);
                (items[0], items[last]) = (items[last], items[0]);
                last = Chance.Range(1, count);
                break;
            default:
                last = selectionMethod == Method.Random ? Chance.Range(0, count) : 0;
                break;
        }

        return items[last];
    }
}
