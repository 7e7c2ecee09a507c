using Engine.Dynamics;
using Engine.Sound;

namespace Content.Actors;

/// <summary>Revs a motor up with the speed of its car.</summary>
internal sealed class MotorSound : Component
{
    private const float FullSpeed = 9;

    [Authored] internal Body _body = null!;
    [Authored] internal AudioSource _motor = null!;

    protected override void OnFrame()
    {
        var revs = _body.Velocity.Length() / FullSpeed;
        (_motor.Pitch, _motor.Volume) = (Scalar.Lerp(0.75f, 1.6f, revs), Scalar.Lerp(0.35f, 0.8f, revs));
    }
}
