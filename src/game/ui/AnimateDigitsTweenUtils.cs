using System.Globalization;
using Engine.Tweening;

namespace Game.UI;

/// <summary>Numbers as the screens write them.</summary>
public static class AnimateDigitsTweenUtils
{
    public static string ToDigits(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Counts from one number to another, handing each on as text.</summary>
    public static Tween CreateAnimateDigits(Action<string> setText, int start, int end, float duration) =>
        Tween.To(() => start, value => setText(value.ToDigits()), end, duration);
}
