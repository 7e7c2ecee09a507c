namespace Brannik.Effects.SimpleController;

public sealed partial class PlayerController
{
    /// <summary>Eases body and camera towards a target that stays within limits. X is about the pitch axis, Y the yaw axis.</summary>
    public sealed class MouseLook
    {
        public bool Enabled = true;
        public float XSensitivity = 2, YSensitivity = 2, SensivityMultiplier = 1;
        public float MinimumX = -90, MaximumX = 90, MinimumY = -60, MaximumY = 60;

        /// <summary>A rate, despite its name: the remaining turn shrinks by a factor of e in the inverse of this many seconds.</summary>
        public float SmoothTime = 15;

        public bool ClampVerticalRotation = true, ClampHorizontalRotation = true;
        public string AxisXName = "Mouse X", AxisYName = "Mouse Y";

        // Angles rather than rotations, so that a flick of more than half a turn still ends at the limit on its own side.
        private float _targetYaw, _targetPitch;
        private SceneObject character = null!, _transformCamera = null!;
        private long _lastTurnFrame = -2;

        private Quaternion characterTargetRot => Quaternion.FromEuler(0, _targetYaw, 0);

        private Quaternion cameraTargetRot => Quaternion.FromEuler(_targetPitch, 0, 0);

        public void Init(SceneObject body, SceneObject camera)
        {
            (character, _transformCamera) = (body, camera);
            (_targetYaw, _targetPitch) = (Scalar.DeltaAngle(0, body.LocalEuler.Y), Scalar.DeltaAngle(0, camera.LocalEuler.X));
        }

        public void SetCameraMoveLimits(float xLimit, float yLimit) =>
            (MinimumX, MaximumX, MinimumY, MaximumY) = (-xLimit, xLimit, -yLimit, yLimit);

        internal void Turn(Vector2 degrees)
        {
            // What was left of the last touch's turn when its calls stopped is dropped, or the next touch would start
            // by jumping to it, however long after, and however that touch ended.
            if (Clock.FrameCount > _lastTurnFrame + 1)
                Init(character, _transformCamera);
            _lastTurnFrame = Clock.FrameCount;
            _targetYaw = ClampHorizontalRotation ? Scalar.Clamp(_targetYaw + degrees.X, MinimumY, MaximumY) : _targetYaw + degrees.X;
            AimPitch(_targetPitch - degrees.Y);
            Ease(character, characterTargetRot);
            Ease(_transformCamera, cameraTargetRot);
        }

        internal void Face(Vector3 direction)
        {
            var angles = Quaternion.Look(direction).Euler;
            _targetYaw = Scalar.DeltaAngle(0, angles.Y);
            AimPitch(Scalar.DeltaAngle(0, angles.X));
            (character.LocalRotation, _transformCamera.LocalRotation) = (characterTargetRot, cameraTargetRot);
        }

        internal void Level()
        {
            AimPitch(0);
            Ease(_transformCamera, cameraTargetRot);
        }

        private void AimPitch(float pitch) => _targetPitch = ClampVerticalRotation ? Scalar.Clamp(pitch, MinimumX, MaximumX) : pitch;

        private void Ease(SceneObject part, Quaternion target) =>
            part.LocalRotation = part.LocalRotation.SlerpTo(target, 1 - MathF.Exp(-SmoothTime * Clock.DeltaTime));
    }
}
