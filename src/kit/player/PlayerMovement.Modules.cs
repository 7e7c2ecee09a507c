namespace Korvan;

public sealed partial class PlayerMovement
{
    public sealed class CoreMovementModule
    {
        public float Acceleration = 5, Damping = 8;
        public float AirborneControl = 0.15f;
        public float StepLength = 1.2f;
        public float ForwardSpeed = 2.5f, BackSpeed = 2.5f, SideSpeed = 2.5f;

        /// <summary>A factor on the speed, over the slope's share of the steepest that can be walked.</summary>
        public Curve SlopeSpeedMult = Curve.Through((0, 1), (1, 1));

        /// <summary>How far the player is pressed down each frame, so as not to hop down slopes.</summary>
        public float AntiBumpFactor = 1;
        public float HeadBounceFactor = 0.65f;
    }

    public class MovementStateModule
    {
        public bool Enabled = true;

        /// <summary>For running the speed itself; for a low stance a factor on the walking speed.</summary>
        public float SpeedMultiplier = 4.5f;
        public float StepLength = 1.9f;
    }

    public sealed class LowerHeightStateModule : MovementStateModule
    {
        public float ControllerHeight = 1;

        /// <summary>The seconds before the height may change again.</summary>
        public float TransitionDuration = 0.3f;
    }

    public sealed class JumpStateModule
    {
        public bool Enabled = true;
        public float JumpHeight = 1;

        /// <summary>The seconds from a landing to the next jump.</summary>
        public float JumpTimer = 0.3f;
    }

    public sealed class SlidingStateModule
    {
        public bool Enabled;

        /// <summary>The slope, in degrees, above which a player who stands still slides.</summary>
        public float SlideTreeshold = 32;
        public float SlideSpeed = 15;
    }
}
