using Engine.Tweening;

namespace Game.Enemy.Controller;

/// <summary>The mark that swells over a soldier who is about to notice the player.</summary>
public sealed class EnemyAlertController : Component, IDisposable
{
    private const float FullScale = 4;

    [Authored] internal SceneObject _alertContainer = null!;

    private Tween? _alertTween;

    public void AlertPlayer(float alertTime)
    {
        _alertTween?.Kill();
        _alertContainer.SetActive(true);
        _alertTween = _alertContainer.TweenScale(FullScale, alertTime).OnComplete(() => _alertContainer.SetActive(false));
    }

    public void Dispose() => _alertTween?.Complete();
}
