/*
 * Lines items up along Direction, where lengths and gaps add up, while across it the largest item
 * sets the size. ArrangeItems handles one axis at a time: ArrangeAlong settles all lengths before
 * placing the items as one run, and across the line each item is aligned alone.
 */
namespace Engine.Ui;

/// <summary>A row or a column. Children keep their own size, unless they have a <see cref="UiRect.Flex"/> or are stretched.</summary>
public sealed class StackLayout : LayoutGroup
{
    [Authored] public Axis Direction { get; set; }

    [Authored] public float Spacing { get; set; }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    [Authored] public bool StretchesAcross { get; set; }

    private float Gaps => Spacing * Math.Max(Items.Count - 1, 0);

    private protected override float MeasureItems(int axis)
    {
        float sum = Gaps, largest = 0;
        foreach (var item in Items)
            (sum, largest) = (sum + item.WantedSize[axis], MathF.Max(largest, item.WantedSize[axis]));
        // The cast relies on Axis numbering Horizontal 0 and Vertical 1, like the axis index.
        return axis == (int)Direction ? sum : largest;
    }

    private protected override void ArrangeItems(int axis, Rect area)
    {
        if (axis == (int)Direction)
        {
            ArrangeAlong(axis, area);
            return;
        }

        foreach (var item in Items)
        {
            var length = StretchesAcross || Yielding(item, axis) > area.Size[axis]
                ? MathF.Max(area.Size[axis], item.MinSize[axis])
                : item.WantedSize[axis];
            Place(item, axis, area, length, 0, length);
        }
    }

    /// <summary>
    /// The width an item may lose. Heights never yield, and flexible items take their length from
    /// the spare room instead.
    /// </summary>
    private static float Yielding(UiRect item, int axis) => axis == 0 && item is { GivesWay: true, Flex: 0 } ? item.WantedSize.X : 0;

    private void ArrangeAlong(int axis, Rect area)
    {
        float spare = area.Size[axis] - Gaps, flex = 0, yielding = 0;
        foreach (var item in Items)
        {
            spare -= item.Flex > 0 ? 0 : item.WantedSize[axis];
            flex += item.Flex;
            yielding += Yielding(item, axis);
        }

        // The share of its width that each yielding item loses: wishes of 200 fixed and 200
        // yielding in 300 leave spare at -100, so 100 / 200 = 0.5 and the second gets 100.
        var squeeze = yielding > 0 ? Scalar.Clamp01(-spare / yielding) : 0;
        // Summed from final lengths, since minimum sizes can make the run longer than the area.
        float total = Gaps, distance = 0;
        foreach (var item in Items)
            total += LengthOf(item);
        foreach (var item in Items)
        {
            Place(item, axis, area, total, distance, LengthOf(item));
            distance += LengthOf(item) + Spacing;
        }

        float LengthOf(UiRect item) =>
            MathF.Max(item.Flex > 0 ? spare * item.Flex / flex : item.WantedSize[axis] - Yielding(item, axis) * squeeze, item.MinSize[axis]);
    }
}
