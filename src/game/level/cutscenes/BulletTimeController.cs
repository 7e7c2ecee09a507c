/*
 * Plays one shot at a time. StartBulletTime first calls Active, which stops any earlier flight and
 * renews the arrival source, then lines the rig up with the shot and runs a sequence that carries
 * the root to the target while the bullet spins. The end of that sequence hides the bullet and
 * completes the task the caller holds.
 */
using Engine.Animation;
using Engine.Effects;
using Engine.Sound;
using Engine.Tweening;

namespace Game.BulletTime.Controller;

/// <summary>A camera that follows one spinning bullet from the muzzle to its target.</summary>
public sealed class BulletTimeController : Component, IDisposable
{
    private const string ANIMATOR_PARAM = "cameraMove";
    private const float MOVE_TIME = 3;
    private const float DELTA_CAMERA_OFFSET = 0.1f;
    private const float BulletSpin = 820;

    [Authored] internal SceneObject _root = null!;
    [Authored] internal SceneObject _bullet = null!;
    [Authored] internal SceneObject _camera = null!;
    [Authored] internal SceneObject _cameraStartPosition = null!;
    [Authored] internal ParticleEmitter _muzzleEffect = null!;
    [Authored] internal Animator _animator = null!;
    [Authored] internal AudioSource _shotSound = null!;

    /// <summary>Sits on the bullet, and plays by itself while that is active.</summary>
    [Authored] internal AudioSource? _flightSound;

    private Tween? _flight;
    private TaskCompletionSource _arrival = new();

    /// <summary>Completes when the bullet arrives, and is cancelled by another shot.</summary>
    public Task StartBulletTime(Vector3 startPosition, Vector3 endPosition)
    {
        Active();
        var direction = (endPosition - startPosition).Normalized;
        SceneObject.SetPose(startPosition + direction * DELTA_CAMERA_OFFSET, Quaternion.Look(direction));
        // An earlier flight leaves the root at its target, so it is brought back to the start
        // here.
        _root.SetPose(SceneObject.Position, SceneObject.Rotation);
        _camera.LocalPosition = _cameraStartPosition.LocalPosition;
        _animator.Play(ANIMATOR_PARAM);
        _muzzleEffect.Play();
        _bullet.LocalPosition = Vector3.Zero;
        _bullet.SetActive(true);

        // Locals tie this sequence to its own task, since a later shot replaces the field. The
        // roll is applied to the resting rotation, so it does not build up from frame to frame.
        var (arrival, rest) = (_arrival, _bullet.LocalRotation);
        var spin = Tween.Between(0, BulletSpin, MOVE_TIME, roll => _bullet.LocalRotation = rest * Quaternion.FromEuler(0, 0, roll));
        // The move and the spin run side by side. Halfway through the 3 seconds, the easing has
        // covered a quarter of the way, while the linear roll stands at 410 of 820.
        _flight = new Sequence()
            .Append(_root.TweenPosition(endPosition, MOVE_TIME).WithEase(Ease.InQuad))
            .Join(spin.WithEase(Ease.Linear))
            .Call(() => _bullet.SetActive(false))
            .OnComplete(() => arrival.TrySetResult());
        return arrival.Task;
    }

    public void Active()
    {
        _flight?.Kill();
        SceneObject.SetActive(true);
        // This has no effect on a flight that has already arrived.
        _arrival.TrySetCanceled();
        _arrival = new TaskCompletionSource();
        _root.SetActive(true);
        _camera.Position = _cameraStartPosition.Position;
        SoundManager.Current.PlayOneShot(_shotSound);
    }

    public void Dispose() => _flight?.Kill();

    protected override void OnDestroy() => Dispose();
}
