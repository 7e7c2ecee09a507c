using Engine.Tweening;

namespace Game.UI.Screen;

/// <summary>Throws an icon in an arc to a point of the screen, shrinking it away as it goes.</summary>
public static class IconFlight
{
    private const float PeakAt = 0.3f, PeakHeight = 150;

    public static Sequence Create(SceneObject icon, Vector3 target, float duration)
    {
        var peak = icon.Position.LerpTo(target, PeakAt) + Vector3.Up * PeakHeight;
        return new Sequence()
            .Append(icon.TweenPath([peak, target], duration).WithEase(Ease.InOutSine))
            .Join(icon.TweenScale(0, duration).WithEase(Ease.InBack));
    }
}
