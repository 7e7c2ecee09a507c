namespace Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Something that a fitting rectangle takes its size from.</summary>
internal interface IContentSize
{
    /// <summary>The length needed along an axis. The width has been settled by the time the height is asked for.</summary>
    float Measure(int axis);
}

/// <summary>Places its object's active children, in their order.</summary>
public abstract class LayoutGroup : UiComponent, IContentSize
{
    [Authored] public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare. See <see cref="Anchor"/>.</summary>
    [Authored] public Vector2 Alignment { get; set; } = Anchor.Center;

    private protected List<UiRect> Items { get; } = [];

    float IContentSize.Measure(int axis)
    {
        FindItems();
        return MeasureItems(axis) + Padding.Size[axis];
    }

    protected override void OnCreate() => _ = UiRect;

    internal void Arrange(int axis, Rect area)
    {
        FindItems();
        ArrangeItems(axis, Padding.Inside(area));
    }

    private protected abstract float MeasureItems(int axis);

    private protected abstract void ArrangeItems(int axis, Rect area);

    /// <summary>Places an item by its distance into a run of items, which goes from left to right or from top to bottom.</summary>
    private protected void Place(UiRect item, int axis, Rect area, float runLength, float distance, float length)
    {
        var runStart = area.Min[axis] + (area.Size[axis] - runLength) * Alignment[axis];
        item.TakeSlot(axis, runStart + (axis == 0 ? distance : runLength - distance - length), length);
    }

    private void FindItems()
    {
        Items.Clear();
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (SceneObject.Children[i] is { ActiveSelf: true } child && child.Get<UiRect>() is { IgnoresLayout: false } item)
                Items.Add(item);
        }
    }
}
