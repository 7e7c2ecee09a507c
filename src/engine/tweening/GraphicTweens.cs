using Engine.Ui;

namespace Engine.Tweening;

/// <summary>Tweens of an image or a text. The graphic is their target.</summary>
public static class GraphicTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration).WithTarget(graphic);
}
