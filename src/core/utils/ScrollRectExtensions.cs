using Engine.Ui;
using UiKit.Utils;

namespace Core.Utils;

/// <summary>Scrolls an item into the middle of its scroll view.</summary>
public static class ScrollRectExtensions
{
    /// <summary>Goes a share of the way, as far as the content allows. Content that fits its viewport stays where it is.</summary>
    public static void ScrollToCenter(this ScrollView scrollRect, UiRect target, Axis axis, float progress = 1)
    {
        // Read first: that lays out items that were added in this frame.
        var current = scrollRect.Position;
        var (view, along) = (scrollRect.Viewport, (int)axis);
        if (axis != scrollRect.Direction || TransformBoundsTo(scrollRect.Content, view).Size[along] <= view.Size[along])
            return;

        var offset = view.LocalRect.Center[along] - TransformBoundsTo(target, view).Center[along];
        scrollRect.Position = Scalar.Lerp(current, Scalar.Clamp01(current - NormalizeScrollDistance(scrollRect, along, offset)), progress);
    }

    /// <inheritdoc cref="ExtensionsUi.TransformBoundsTo"/>
    public static Bounds TransformBoundsTo(UiRect? source, UiRect target) => source.TransformBoundsTo(target);

    /// <inheritdoc cref="ExtensionsUi.NormalizeScrollDistance"/>
    public static float NormalizeScrollDistance(ScrollView scrollRect, int axis, float distance) =>
        scrollRect.NormalizeScrollDistance(axis, distance);
}
