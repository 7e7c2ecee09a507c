/*
 * Builds the spring and motion settings that HeldItem.Finish gives to a held item, with Step and
 * State turning a few numbers into the full set for a footstep or a posture.
 */
using Korvan;
using Korvan.Equipment;

namespace Content.FiringRange;

/// <summary>How whatever is held sways, bobs and breathes.</summary>
internal static class HandMotion
{
    /// <summary>
    /// Makes a new object at each call, so one item's settings can be tuned without touching
    /// another's.
    /// </summary>
    public static EquipmentPhysicsInfo Create() => new()
    {
        Sway =
        {
            LookPositionSway = new(-0.08f, 0.08f, 0),
            LookRotationSway = new(1.8f, 1.8f, 2.4f),
            StrafePositionSway = new(-8, 5, 10),
            StrafeRotationSway = new(0, 0, -22),
            FallSway = new(5, 0, 0),
        },
        Jump = { PositionForce = new(new(0, -0.8f, 0), 5), RotationForce = new(new(8, 0, 3), 5) },
        FallImpact = { PositionForce = new(new(0, -14, 0), 3), RotationForce = new(new(0.15f, 0, 0), 3) },
        WalkStepForce = Step(8),
        CrouchStepForce = Step(5),
        RunStepForce = Step(20),
        IdleState = State(bob: 0),
        WalkState = State(bob: 45),
        RunState = State(bob: 120, shift: new(-10, -30, -20), turn: new(55, -110, 50)),
        AimState = State(bob: 6, breath: 0.15f),
        CrouchState = State(bob: 30, shift: new(-15, 5, -15), turn: new(0, 0, 30)),
        ProneState = State(bob: 55, shift: new(-10, 10, -25)),
        BiasLeft = State(bob: 20, turn: new(0, 0, 50)),
        BiasRight = State(bob: 20, turn: new(0, 0, -50)),
        WallCover = State(bob: 20, shift: new(0, -30, -60), turn: new(-120, 0, 0)),
    };

    /// <summary>
    /// One strength drives both springs: 8 gives a push of -8 in y and a turn of 8 about x, so a
    /// heavier step dips and nods the item together.
    /// </summary>
    private static EquipmentPhysicsInfo.StepForceModule Step(float strength) =>
        new() { PositionForce = new SpringForce(new(0, -strength, 0), 3), RotationForce = new SpringForce(new(strength, 0, 0), 3) };

    /// <summary>
    /// A bob of 0, as at idle, switches the bob off, but the noise goes on. A bob of 45 gives
    /// position amplitudes of 45 and 27. Breath scales the noise alone: aiming passes 0.15, which
    /// cuts the 0.8 in y to 0.12.
    /// </summary>
    private static EquipmentMotionState State(float bob, Vector3 shift = default, Vector3 turn = default, float breath = 1) => new()
    {
        Offset = { PositionOffset = shift, RotationOffset = turn },
        Bob = { Enabled = bob > 0, PositionAmplitude = new Vector3(1, 0.6f, 0) * bob, RotationAmplitude = new Vector3(0.7f, 1, 1.5f) * bob },
        Noise = { NoiseSpeed = 0.6f, PosNoiseAmplitude = new Vector3(0.5f, 0.8f, 0) * breath, RotNoiseAmplitude = new Vector3(0.8f) * breath },
    };
}
