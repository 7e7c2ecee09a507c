/*
 * Moves a pooled object from where it stands to a target, placing it each frame by the share of
 * the flight time gone by. Position the object before calling StartBullet, which takes the current
 * position as the start.
 */
using Engine.Effects;
using Korvan.Pooling;

namespace Game.Bullet;

/// <summary>A pooled tracer that flies to a point, reports its arrival and returns to its pool.</summary>
public sealed class BulletTrailMover : PoolableObject
{
    private const float MAX_SQR_DISTANCE = 1;

    [Authored] internal float _bulletSpeed;
    [Authored] internal ParticleEmitter _particleSystem = null!;

    /// <summary>The height above the straight line, over the flight from 0 to 1.</summary>
    [Authored] internal Curve _flightCurve = Curve.Through((0, 0));

    private Action? _onBulletFinishedMove;
    private Vector3 _startPosition, _targetPosition;
    private float _startTime, _flyingTime;

    public void StartBullet(Vector3 targetPosition, Action? onBulletFinishedMove)
    {
        (_onBulletFinishedMove, _targetPosition) = (onBulletFinishedMove, targetPosition);
        (_startPosition, _startTime) = (SceneObject.Position, Clock.Time);
        // At a speed of 50, a target 25 units away takes 0.5 seconds.
        _flyingTime = Vector3.Distance(_startPosition, targetPosition) / _bulletSpeed;
        _particleSystem.SceneObject.SetActive(true);
        _particleSystem.Play();
    }

    protected override void OnFrame()
    {
        // Squared distances spare a square root. The test comes before the move, so arrival is
        // noticed one frame after the step that got there.
        if (Vector3.DistanceSquared(SceneObject.Position, _targetPosition) < MAX_SQR_DISTANCE)
        {
            Arrive();
            return;
        }

        var progress = Scalar.InverseLerp(0, _flyingTime, Clock.Time - _startTime);
        // The curve has to end near 0: a height of 1 or more at full progress leaves the tracer
        // outside the arrival distance.
        SceneObject.Position = _startPosition.LerpTo(_targetPosition, progress) + Vector3.Up * _flightCurve.Evaluate(progress);
    }

    private void Arrive()
    {
        _onBulletFinishedMove?.Invoke();
        _particleSystem.Stop();
        _particleSystem.SceneObject.SetActive(false);
        PoolingManager.Required.ReleaseObject(this);
    }
}
