/*
 * Swings a laser from its last direction to a point near the camera, and drags the soldier's rig
 * target along with the beam's end. Init comes first; StartRandomAim or StartPlayerAim then begins
 * a sweep, OnLateFrame advances it, and callers read GetAimState to learn when it is Aimed. The
 * flare and the switching off are separate calls and do not change that state.
 */
using Core.CameraProviders;
using Engine.Dynamics;
using Engine.Effects;
using Engine.Injection;
using Engine.Tweening;
using Game.Enemy.Controller.EnemyRig;
using Game.Enemy.Controller.Health;
using R3;

namespace Game.Enemy.Controller.LaserAim;

/// <summary>A sniper's laser, which sweeps towards the player's eye and flares before the shot.</summary>
public sealed class EnemyLaserAimController : Component, IDisposable
{
    private const float MAX_DISTANCE = 50;
    private const float RANDOM_OFFSET = 0.05f;
    private const float LERP_DURATION = 1.5f;
    private const float LERP_DURATION_GLOW = 0.7f;
    private const float BelowTheEye = 0.01f;

    [Authored] internal Line _lineRenderer = null!;
    [Authored] internal LayerMask _excludeLayerMask;
    [Authored] internal SceneObject _lensParticle = null!;
    [Authored] internal SceneObject _startPosition = null!;
    [Authored] internal Vector3 _baseLensScale = Vector3.One, _maxIntensityLensScale = Vector3.One;
    [Authored] internal float _minSizeLaser, _maxSizeLaser;

    [Inject] private readonly CameraProvider _cameraProvider = null!;

    private readonly CompositeDisposable _compositeDisposable = [];
    private EnemyAimController _enemyAimController = null!;
    private float _timeElapsed;
    private AimState _currentAimState;
    /// <summary>
    /// The current rotation outlives a sweep, so the next one starts where the beam last pointed.
    /// </summary>
    private Quaternion _currentRotation = Quaternion.Identity, _targetRotation = Quaternion.Identity;
    private Tween? _changeIntensityTween;

    public void Init(EnemyHumanHealthController health, EnemyAimController enemyAimController)
    {
        Dispose();
        (_currentAimState, _targetRotation, _enemyAimController) = (AimState.NotStarted, _currentRotation, enemyAimController);
        _lineRenderer.Enabled = false;
        _compositeDisposable.Add(health.OnDead.Subscribe(_ => TurnOffLaserLineRender()));
    }

    public AimState GetAimState() => _currentAimState;

    /// <summary>
    /// Aims up to 0.05 off the camera on each axis, and first returns the lens to its base size in
    /// case a flare had swollen it.
    /// </summary>
    public void StartRandomAim()
    {
        _changeIntensityTween?.Kill();
        _lensParticle.LocalScale = _baseLensScale;
        StartAim(new Vector3(Stray(), Stray(), Stray()));

        static float Stray() => Chance.Range(-RANDOM_OFFSET, RANDOM_OFFSET);
    }

    public void StartPlayerAim() => StartAim(-Vector3.Up * BelowTheEye);

    public void StartChangeMaxIntensity()
    {
        ActiveLens(true);
        // Two running tweens would both write the lens scale and the line width.
        _changeIntensityTween?.Kill();
        _changeIntensityTween = Tween.Between(0, 1, LERP_DURATION_GLOW, Flare).WithTarget(this);
    }

    public void TurnOffLaserLineRender()
    {
        _lineRenderer.Enabled = false;
        // The flare widens the beam, so the width is reset for the next aim.
        _lineRenderer.StartWidth = _lineRenderer.EndWidth = _minSizeLaser;
    }

    /// <summary>
    /// Freezes the sweep but leaves the line visible; TurnOffLaserLineRender hides it.
    /// </summary>
    public void StopAim() => _currentAimState = AimState.NotStarted;

    public void ActiveLens(bool active) => _lensParticle.SetActive(active);

    public void Dispose()
    {
        // Clear, unlike Dispose, leaves the collection usable, which Init needs when it calls this
        // and then subscribes again.
        _compositeDisposable.Clear();
        ActiveLens(false);
    }

    protected override void OnLateFrame()
    {
        // Once Aimed, the line and the rig target stay where the last sweep frame put them.
        if (_currentAimState != AimState.Aiming)
            return;

        if (_timeElapsed < LERP_DURATION)
        {
            // Each frame turns from the rotation already reached, so the shares compound: at 0.75
            // seconds one frame covers half of what is left. The beam therefore nearly arrives
            // early, and the last step snaps it onto the target.
            _currentRotation = _currentRotation.SlerpTo(_targetRotation, _timeElapsed / LERP_DURATION);
            _timeElapsed += Clock.DeltaTime;
        }
        else
        {
            (_currentAimState, _currentRotation) = (AimState.Aimed, _targetRotation);
        }

        var (start, way) = (_startPosition.Position, _currentRotation * Vector3.Forward);
        // The mask is inverted, so the ray can stop at any layer except the excluded ones. If it
        // meets nothing, the beam ends 50 units out.
        var stopped = Physics.Raycast(new Ray(start, way), out var hit, MAX_DISTANCE, new LayerMask(~_excludeLayerMask.Bits));
        var end = stopped ? hit.Point : start + way * MAX_DISTANCE;
        (_lineRenderer.Points[0], _lineRenderer.Points[1]) = (start, end);
        _enemyAimController.SetTarget(end);
    }

    private void StartAim(Vector3 offset)
    {
        (_currentAimState, _timeElapsed, _lineRenderer.Enabled) = (AimState.Aiming, 0, true);
        // The target is taken once per sweep, so the beam does not follow a player who moves on.
        // Without a camera the former target stays.
        if (_cameraProvider.GetCurrentCamera() is { } camera)
            _targetRotation = Quaternion.Look(camera.SceneObject.Position + offset - _startPosition.Position);
    }

    private void Flare(float share)
    {
        // Only the far end of the beam widens: from 0.02 to 0.1, half the flare gives 0.06, while
        // the start keeps the minimum.
        _lensParticle.LocalScale = _baseLensScale.LerpTo(_maxIntensityLensScale, share);
        (_lineRenderer.StartWidth, _lineRenderer.EndWidth) = (_minSizeLaser, Scalar.Lerp(_minSizeLaser, _maxSizeLaser, share));
    }
}
