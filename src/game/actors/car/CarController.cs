/*
 * Moves a four-wheeled physics car to one target at a time. SetPositionToMove stores the target;
 * each physics step then works out steering, torque and braking, writes them to the wheels and
 * poses the wheel models to match. On arrival the target is dropped, OnCarFinishMove fires and the
 * brakes ramp up over the following steps. Torque, brake force and steering angle live in fields,
 * so a value that a step does not work out anew carries over from the last.
 */
using Engine.Dynamics;
using R3;

namespace Game.Car.Controller;

/// <summary>Drives a front-wheel-drive car to a point, and brakes there. It cannot reverse, so the point has to lie roughly ahead.</summary>
public sealed class CarController : Component
{
    private const float ArrivalDistance = 2;
    private const float EasingOffDistance = 5;
    private const float StandingDrag = 1;

    [Authored] internal Wheel _frontRight = null!, _frontLeft = null!, _backRight = null!, _backLeft = null!;
    [Authored] internal SceneObject _frontRightTransform = null!, _frontLeftTransform = null!;
    [Authored] internal SceneObject _backRightTransform = null!, _backLeftTransform = null!;
    [Authored] internal Body _rigidbody = null!;
    [Authored] internal float _acceleration = 500;
    [Authored] internal float _breakingForce = 300;
    [Authored] internal float _maxTurnAngle = 15;
    [Authored] internal float _maxSpeed = 20;
    [Authored] internal float _brakeRampTime = 1;
    [Authored] internal float _antiRollForce = 10000;

    private readonly Subject<Unit> _onFinishMove = new();
    private float _currentAcceleration, _currentBreakForce, _currentTurnAngle;
    private float _brakeStep;
    private SceneObject? _targetTransform;
    private bool _isMovingToTarget;
    private bool _hasArrived;

    public Observable<Unit> OnCarFinishMove => _onFinishMove;

    public void SetPositionToMove(SceneObject positionToMove)
    {
        ArgumentNullException.ThrowIfNull(positionToMove);
        (_targetTransform, _isMovingToTarget, _hasArrived) = (positionToMove, true, false);
    }

    protected override void OnStart()
    {
        // A centre of mass one unit below the body's origin makes the car harder to tip over.
        _rigidbody.CenterOfMass = -Vector3.Up;
        // Brake force gained per second: 300 over a ramp of 1 second is 300, so a step of 0.02
        // seconds would add 6. It is worked out once, so later changes to either field do not
        // alter the rate.
        _brakeStep = _breakingForce / _brakeRampTime;
    }

    protected override void OnPhysicsStep()
    {
        ResistRoll(_frontLeft, _frontRight);
        ResistRoll(_backLeft, _backRight);

        // Before driving, so that the ramp begins in the step after the arrival and is full a ramp time after it.
        if (_hasArrived)
            _currentBreakForce = Scalar.MoveTowards(_currentBreakForce, _breakingForce, _brakeStep * Clock.PhysicsStep);
        if (_isMovingToTarget && !_targetTransform.IsMissing())
            DriveTowards(_targetTransform.Position);
        // Has to follow DriveTowards, which sets the torque anew in each step of a drive. Above
        // the limit only the engine is cut, and it pulls again once the speed has dropped.
        if (_rigidbody.Velocity.Length() > _maxSpeed)
            _currentAcceleration = 0;

        _rigidbody.Drag = _isMovingToTarget ? 0 : StandingDrag;
        _frontLeft.MotorTorque = _frontRight.MotorTorque = _currentAcceleration;
        _frontLeft.SteerAngle = _frontRight.SteerAngle = _currentTurnAngle;
        _frontLeft.BrakeTorque = _frontRight.BrakeTorque = _backLeft.BrakeTorque = _backRight.BrakeTorque = _currentBreakForce;

        Follow(_frontLeftTransform, _frontLeft);
        Follow(_frontRightTransform, _frontRight);
        Follow(_backLeftTransform, _backLeft);
        Follow(_backRightTransform, _backRight);
    }

    private static void Follow(SceneObject model, Wheel wheel) => model.SetPose(wheel.HubPosition, wheel.HubRotation);

    /// <summary>From 0, pressed fully in, to 1, hanging free.</summary>
    private static float Travel(Wheel wheel) => wheel.Ground is { } ground
        ? (-wheel.SceneObject.InverseTransformPoint(ground.Point).Y - wheel.Radius) / wheel.SuspensionDistance
        : 1;

    private void ResistRoll(Wheel left, Wheel right)
    {
        // Travels of 0.8 on the left and 0.5 on the right give 0.3 * 10000 = 3000: the left side,
        // hanging lower, is pushed down and the right is lifted, which levels the body.
        var force = (Travel(left) - Travel(right)) * _antiRollForce;
        Lift(left, -force);
        Lift(right, force);
    }

    private void Lift(Wheel wheel, float force)
    {
        // A wheel in the air has nothing to push against, so only a grounded one passes its force
        // to the body.
        if (wheel.Ground is not null)
            _rigidbody.AddForceAt(wheel.SceneObject.Up * force, wheel.SceneObject.Position);
    }

    private void DriveTowards(Vector3 target)
    {
        var way = target - SceneObject.Position;
        _currentTurnAngle = Scalar.Clamp(SceneObject.Forward.SignedAngleTo(way.Normalized, Vector3.Up), -_maxTurnAngle, _maxTurnAngle);
        if (way.Length() >= ArrivalDistance)
        {
            // Clears what the ramp built up after an earlier arrival, which would otherwise hold
            // the car back on its next drive.
            _currentBreakForce = 0;
            // Full torque from 5 units away, then less in proportion: at 4 units it is 500 * 0.8 =
            // 400, and at the arrival distance of 2 it is 200.
            _currentAcceleration = _acceleration * Scalar.Clamp01(way.Length() / EasingOffDistance);
            return;
        }

        // Reported last, so that a listener may name the next target at once.
        (_targetTransform, _isMovingToTarget, _hasArrived, _currentAcceleration) = (null, false, true, 0);
        _onFinishMove.OnNext(Unit.Default);
    }
}
