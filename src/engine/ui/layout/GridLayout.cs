/*
 * Gives every item the same cell and finds its column and row from its index, with measuring and
 * placing sharing one column count.
 */
namespace Engine.Ui;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored] public Vector2 CellSize { get; set; } = new(100, 100);

    [Authored] public Vector2 Spacing { get; set; }

    /// <summary>Zero for as many as the width holds.</summary>
    [Authored] public int Columns { get; set; }

    private Vector2 Step => CellSize + Spacing;

    private int UsedColumns
    {
        get
        {
            // The last column needs no gap after it, so one is added first: 320 of room, cells of
            // 100 and gaps of 10 give 330 / 110 = 3.
            var columns = Columns > 0 ? Columns : (int)((UiRect.Size.X - Padding.Size.X + Spacing.X) / Step.X);
            // At least 1, since rows come from dividing by it.
            return Math.Max(Math.Min(columns, Items.Count), 1);
        }
    }

    private protected override float MeasureItems(int axis)
    {
        var columns = UsedColumns;
        var cells = axis == 0 ? columns : (Items.Count + columns - 1) / columns;
        return MathF.Max(cells * Step[axis] - Spacing[axis], 0);
    }

    private protected override void ArrangeItems(int axis, Rect area)
    {
        var (columns, total) = (UsedColumns, MeasureItems(axis));
        for (var i = 0; i < Items.Count; i++)
            Place(Items[i], axis, area, total, (axis == 0 ? i % columns : i / columns) * Step[axis], CellSize[axis]);
    }
}
