/*
 * Decides when the player may run, jump or change stance, and carries out what a granted request
 * entails. InstallRules hands these methods to the activities as their tryers, so they run when
 * input asks for a start or stop. A true result has already changed the movement state, the jump
 * speed or the controller's height, which OnFrame then acts on.
 */
using Engine.Dynamics;

namespace Korvan;

public sealed partial class PlayerMovement
{
    /// <summary>
    /// Needed only to start; a run under way lasts until stamina is 0.
    /// </summary>
    private const float LeastStaminaToRun = 15;

    private void InstallRules()
    {
        Player.Run.SetStartTryer(TryRun);
        Player.Jump.SetStartTryer(TryJump);
        InstallStance(Player.Crouch, m_CrouchState, other: Player.Prone);
        InstallStance(Player.Prone, m_ProneState, other: Player.Crouch);
    }

    private void InstallStance(Activity stance, LowerHeightStateModule module, Activity other)
    {
        stance.SetStartTryer(TryToggle);
        stance.SetStopTryer(TryToggle);

        // Serves both start and stop: an active stance asks for standing height (null), an
        // inactive one for its own.
        bool TryToggle()
        {
            if (!module.Enabled || !TryChangeHeight(stance.Active ? null : module))
                return false;

            // Comes after the height has changed, so a refused switch leaves the other stance
            // active.
            other.ForceStop();
            return true;
        }
    }

    private bool TryRun()
    {
        if (!m_RunState.Enabled || Player.Stamina.Val < LeastStaminaToRun || Player.MoveInput.Val.Y < 0 || !Player.IsGrounded.Val
            || IsLow || Player.Aim.Active || IsLeaningOrInCover)
            return false;

        m_CurrentMovementState = m_RunState;
        return true;
    }

    /// <summary>From a low stance, a jump only gets the player up.</summary>
    private bool TryJump()
    {
        if (IsLow)
        {
            // If there is no room to stand up from prone, crouching is tried instead.
            if (Player.Crouch.Active)
                Player.Crouch.TryStop();
            else if (!Player.Prone.TryStop())
                Player.Crouch.TryStart();
            return false;
        }

        if (!m_JumpState.Enabled || !IsGrounded || Clock.Time <= m_LastLandTime + m_JumpState.JumpTimer)
            return false;

        // Launch speed that just reaches the height: gravity 20 and height 1 give the root of 40,
        // about 6.3.
        m_DesiredVelocityLocal.Y = MathF.Sqrt(2 * m_Gravity * m_JumpState.JumpHeight);
        return true;
    }

    private bool TryChangeHeight(LowerHeightStateModule? stance)
    {
        if (Clock.Time <= m_NextTimeCanChangeHeight || !Player.IsGrounded.Val || Player.Run.Active)
            return false;

        var height = stance?.ControllerHeight ?? DefaultHeight;
        var aboveHead = new Ray(m_Controller.SceneObject.Position + Vector3.Up * m_Controller.Height, Vector3.Up);
        // Only growing needs headroom: from 1 to 1.8 the ray checks the 0.8 above the present top.
        if (height > m_Controller.Height && Physics.Raycast(aboveHead, out _, height - m_Controller.Height, m_ObstacleCheckMask, Triggers.Ignore))
            return false;

        if (stance is not null)
            m_NextTimeCanChangeHeight = Clock.Time + stance.TransitionDuration;
        (m_Controller.Height, m_Controller.Center, m_CurrentMovementState) = (height, Vector3.Up * height / 2, stance);
        return true;
    }
}
