/*
 * Turns authored settings into forces for the motion springs. Kick modules push a spring pair
 * directly, with scales fixed for jumps and steps and supplied by the caller for landings. The
 * sway module only returns forces, which the physics handler scales and adds. Each base takes its
 * derived type as T, so that EquipmentPhysics and EquipmentPhysicsInfo can each declare their own
 * versions.
 */
namespace Korvan.Equipment;

/// <summary>A kick to a position spring and a rotation spring.</summary>
public abstract class KickModuleBase<T> : CloneableObject<T> where T : KickModuleBase<T>
{
    public bool Enabled = true;
    public SpringForce PositionForce, RotationForce;

    internal void Kick(SpringPair springs, float positionScale, float rotationScale)
    {
        if (Enabled)
            springs.AddForce(PositionForce * positionScale, RotationForce * rotationScale);
    }
}

public abstract class JumpModuleBase<T> : KickModuleBase<T> where T : JumpModuleBase<T>
{
    /// <summary>
    /// A position force of 2 arrives as 0.02, and a rotation force of 2 as 0.2.
    /// </summary>
    internal void Kick(SpringPair springs) => Kick(springs, 0.01f, 0.1f);
}

public abstract class StepForceModuleBase<T> : KickModuleBase<T> where T : StepForceModuleBase<T>
{
    internal void Kick(SpringPair springs) => Kick(springs, 0.0001f, 0.01f);
}

/// <summary>The lag behind the player's looking, falling and strafing.</summary>
public abstract class SwayModuleBase<T> : CloneableObject<T> where T : SwayModuleBase<T>
{
    private const float SlowestFall = 1.5f;

    public float LookInputMultiplier = 1;
    public float MaxLookInput = 5;
    public float AimMultiplier = 0.2f;
    public Vector3 LookPositionSway, LookRotationSway, StrafePositionSway, StrafeRotationSway, FallSway;

    /// <summary>The factor on the sway in one physics step.</summary>
    internal float StrengthFor(Player player) => Clock.PhysicsStep * (player.Aim.Active ? AimMultiplier : 1);

    /// <summary>
    /// Keeps the sign, so falling is negative. Slow movement either way counts as none: -1.2 gives
    /// 0, while -6 stays -6.
    /// </summary>
    internal float FallSpeedOf(Player player) => MathF.Abs(player.Velocity.Val.Y) < SlowestFall ? 0 : player.Velocity.Val.Y;

    internal Motion Look(Player player)
    {
        // The limit applies after the multiplier: an input of length 3 doubled to 6 is cut to 5.
        var look = (player.LookInput.Val * LookInputMultiplier).ClampLength(MaxLookInput);
        return new Motion(
            new Vector3(look.X, -look.Y, -look.Y) * LookPositionSway * 0.125f,
            new Vector3(look.Y, -look.X, -look.X) * LookRotationSway * 1.25f);
    }

    internal Vector3 Fall(Player player, float strength, float groundedFactor)
    {
        // On the ground the strength counts twice. At a speed of -10, a strength of 0.02 and a
        // factor of 30, this gives -0.04 in the air and -0.024 on the ground.
        var fall = FallSpeedOf(player) * 0.2f * strength * (player.IsGrounded.Val ? groundedFactor * strength : 1);
        return new Vector3(fall * FallSway.X, fall * FallSway.Y, MathF.Max(FallSway.Z, 0));
    }

    internal Motion Strafe(Vector3 localVelocity)
    {
        var step = localVelocity / 60;
        var (shift, turn) = (new Vector3(step.X, step.X, step.Z) * StrafePositionSway * 0.08f, step.X * StrafeRotationSway * 8);
        // The absolute values make the vertical shift and the turn about X go the same way for
        // left and right strafing; the other parts change sign with the direction.
        return new Motion(new Vector3(shift.X, -MathF.Abs(shift.Y), -shift.Z), new Vector3(-MathF.Abs(turn.X), -turn.Y, turn.Z));
    }
}
