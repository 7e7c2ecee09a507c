/*
 * Extends the killing head shot event with a badge that rises from a start to an end point while
 * facing the camera. The base class picks the hits and calls OnHeadDamaged, so the injected
 * services and the three scene objects must be set before the first such hit.
 */
using Core.CameraProviders;
using Core.IocChain.Provider;
using Engine.Injection;
using Engine.Tweening;
using Game.Enemy.Controller.Health;
using Rovan.Dispatcher.Service;
using static Game.Enemy.Controller.HitBox.EnemyHumanHitBoxController;

namespace Game.Enemy.Controller.HeadShot;

/// <summary>Also lets a badge float away from a killing head shot. Its owner injects it, and names the badge and its way.</summary>
public sealed class EnemyHeadShotController : SimpleHeadShootController
{
    private const float SHOW_TIME = 1.5f;

    internal SceneObject _startPosition = null!, _endPosition = null!;
    internal SceneObject _movingItemPrefab = null!;

    [Inject] private readonly CameraProvider _cameraProvider = null!;
    [Inject] private readonly GameRootProvider _gameRootProvider = null!;

    private readonly SceneObject _root;
    private Tween? _showTween;
    private SceneObject? _currentMovingItem;

    public EnemyHeadShotController(EnemyHumanHealthController health, SceneObject root, EventDispatcher eventDispatcher)
        : base(health, root, eventDispatcher)
    {
        _root = root;
        // The badge hangs under the game root, not under this root, so its flight has to be
        // finished when this root's life ends.
        root.Lifetime.Register(() => _showTween?.Complete());
    }

    protected override void OnHeadDamaged(BodyPartDamageModel hit)
    {
        // Removes a badge that is still in flight, so that one is shown at a time.
        _showTween?.Kill();
        _currentMovingItem?.Destroy();
        var item = _currentMovingItem = _movingItemPrefab.Copy(_startPosition.Position, Quaternion.Identity, _gameRootProvider.GameRoot);
        base.OnHeadDamaged(hit);
        _root.SetActive(true);
        // The callbacks hold the local item and not the field, so they act on their own badge even
        // after a newer one has replaced it. The root is switched off too, 1.5 seconds after the
        // hit.
        _showTween = item.TweenPosition(_endPosition.Position, SHOW_TIME).OnUpdate(() => FaceCamera(item)).OnComplete(() =>
        {
            _root.SetActive(false);
            item.Destroy();
        });
    }

    private void FaceCamera(SceneObject item)
    {
        if (_cameraProvider.GetCurrentCamera() is { } camera)
            item.LookAt(camera.SceneObject.Position);
    }
}
