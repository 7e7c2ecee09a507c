using Engine.Ui;

namespace UiKit.Utils;

/// <summary>Shorthands for colours, rectangles and scroll views.</summary>
public static class ExtensionsUi
{
    public static Canvas? GetCanvas(string tag)
    {
        var canvas = Stage.AllObjects().FirstOrDefault(candidate => candidate.ActiveInHierarchy && candidate.Tag == tag)?.Get<Canvas>();
        if (canvas is null)
            Log.Error("Canvas " + tag + " not found");
        return canvas;
    }

    /// <summary>For images and labels alike.</summary>
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static void SetColor(this Image sprite, Color color) => sprite.Color = color;

    public static void SetPositionAndSizeToRect(this UiRect transform, Rect position) =>
        (transform.AnchoredPosition, transform.SizeDelta) = (position.Min, position.Size);

    /// <summary>The upright box around a rectangle, in another one's space. No rectangle gives the empty box.</summary>
    public static Bounds TransformBoundsTo(this UiRect? source, UiRect target) =>
        source?.RectIn(target) is { } box ? new Bounds(new Vector3(box.Min, 0), new Vector3(box.Max, 0)) : default;

    /// <summary>A distance as a share of how far the content reaches beyond its viewport. Axis 0 is horizontal and 1 vertical.</summary>
    public static float NormalizeScrollDistance(this ScrollView scrollRect, int axis, float distance) =>
        distance / (scrollRect.Content.TransformBoundsTo(scrollRect.Viewport).Size - new Vector3(scrollRect.Viewport.Size, 0))[axis];
}
