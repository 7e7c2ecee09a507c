/*
 * Wraps one property of a UI element in a getter and a setter, hands them to Tween.To with the end
 * value and duration, and marks the element as the tween's target. End values are passed on as
 * given, without clamping.
 */
using Engine.Ui;

namespace Engine.Tweening;

/// <summary>Tweens that fade pictures and move bars. What they change is their target.</summary>
public static class GraphicTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration).WithTarget(graphic);

    public static Tween TweenAlpha(this AlphaGroup group, float end, float duration) =>
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, end, duration).WithTarget(group);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tween.To(() => image.Fill, fill => image.Fill = fill, end, duration).WithTarget(image);

    public static Tween TweenValue(this Slider slider, float end, float duration) =>
        Tween.To(() => slider.Value, value => slider.Value = value, end, duration).WithTarget(slider);
}
