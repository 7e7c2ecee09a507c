/*
 * Sends one ray through the view on each update and puts two questions to it. FindsAutoShootTarget
 * looks for an IAutoShootMarker among many hits, while the cross-hair test looks for an
 * ICrossChairTargetMarker on a single hit within _targetCheckMask. Each answer is compared with a
 * stored flag, and an event goes out only when they differ. The gestures build on these events and
 * do no probing themselves.
 */
using Core.Utils;
using Engine.Dynamics;
using Engine.Injection;
using Engine.Rendering;
using Game.Player.Event;
using Game.Weapon.Model;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Player.Controller.Weapon;

/// <summary>Probes the middle of the view, and reports when a target comes under it or leaves.</summary>
public sealed class TargetFinderController : Component
{
    private const float MAX_DISTANCE = 1000;
    private const float MAX_SNIPER_DISTANCE = 70;
    private const float ConeRadius = 0.3f, ConeAngle = 1;
    private const int MostHits = 64;

    [Authored] internal Vector3 _screenCenter = new(0.5f, 0.5f, 0);
    [Authored] internal Camera _playerCamera = null!;
    [Authored] internal PlayerWeaponController _playerWeaponController = null!;
    [Authored] internal LayerMask _targetCheckMask;

    private readonly RayHit[] _hits = new RayHit[MostHits];
    private EventDispatcher _eventDispatcher = null!;
    private bool _targetSelected, _autoShootSelected;

    [Inject]
    public void Configure(EventDispatcher eventDispatcher)
    {
        _eventDispatcher = eventDispatcher;
        // Gives listeners a first value. The auto-shoot flag gets no such event, so its listeners
        // must start from false.
        ReportCrossHair(false);
        Observable.EveryUpdate().Subscribe(_ => Probe()).AddTo(this);
    }

    private void Probe()
    {
        // _screenCenter is a fraction of the picture: 0.5 and 0.5 on 1920 by 1080 pixels give 960
        // and 540.
        var ray = _playerCamera.RayThrough(new Vector2(_screenCenter.X, _screenCenter.Y) * _playerCamera.PixelSize);
        if (FindsAutoShootTarget(ray) != _autoShootSelected)
        {
            _autoShootSelected = !_autoShootSelected;
            _eventDispatcher.Dispatch(new PlayerAutoShootSelected(PlayerAutoShootSelected.AUTO_SHOOT_SELECTED, _autoShootSelected));
        }

        var onTarget = Physics.Raycast(ray, out var hit, MAX_DISTANCE, _targetCheckMask)
            && hit.Collider.Get<ICrossChairTargetMarker>() is not null;
        if (onTarget != _targetSelected)
            ReportCrossHair(onTarget);
    }

    private bool FindsAutoShootTarget(Ray ray)
    {
        // An Rpg searches a cone with a reach of 70; other weapons, or no weapon at all, use a
        // plain ray with a reach of 1000.
        var count = _playerWeaponController.CurrentWeaponDescriptor is { Category: WeaponCategory.Rpg }
            ? ConeCastExtension.ConeCast(ray.Origin, ConeRadius, ray.Direction, MAX_SNIPER_DISTANCE, ConeAngle, _hits)
            : Physics.Raycast(ray, _hits, MAX_DISTANCE);
        // The array is reused, so entries from count on may be left over from an earlier probe.
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (hit.Collider.Get<IAutoShootMarker>() is not null)
                return true;
        }

        return false;
    }

    private void ReportCrossHair(bool onTarget)
    {
        _targetSelected = onTarget;
        _eventDispatcher.Dispatch(
            new PlayerTargetInCrossChairChanged(PlayerTargetInCrossChairChanged.TARGET_IN_CROSS_CHAIR_CHANGED, onTarget));
    }
}
