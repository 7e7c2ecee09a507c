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

        /// <summary>Nearer than this, a turn that eases on by itself is put where it is going, which rounding would put off.</summary>
        private const float ArrivedDegrees = 0.01f;

        // Angles rather than rotations, so that a flick of more than half a turn still ends at the limit on its own side.
        private float _targetYaw, _targetPitch;
        private SceneObject character = null!, _transformCamera = null!;
        private Quaternion _bodyLeft, _cameraLeft;
        private long _easedFrame = -1;
        private bool _easing;

        private Quaternion characterTargetRot => Quaternion.FromEuler(0, _targetYaw, 0);

        private Quaternion cameraTargetRot => Quaternion.FromEuler(_targetPitch, 0, 0);

        public void Init(SceneObject body, SceneObject camera)
        {
            (character, _transformCamera) = (body, camera);
            (_targetYaw, _targetPitch) = (Scalar.DeltaAngle(0, body.LocalEuler.Y), Scalar.DeltaAngle(0, camera.LocalEuler.X));
            (_bodyLeft, _cameraLeft, _easing) = (body.LocalRotation, camera.LocalRotation, false);
        }

        public void SetCameraMoveLimits(float xLimit, float yLimit) =>
            (MinimumX, MaximumX, MinimumY, MaximumY) = (-xLimit, xLimit, -yLimit, yLimit);

        internal void Turn(Vector2 degrees)
        {
            if (TurnedElsewhere)
                Init(character, _transformCamera);
            _targetYaw = ClampHorizontalRotation ? Scalar.Clamp(_targetYaw + degrees.X, MinimumY, MaximumY) : _targetYaw + degrees.X;
            AimPitch(_targetPitch - degrees.Y);
            EaseBoth();
        }

        /// <summary>
        /// Goes on easing, in a frame without a turn, until the target is reached: a drag let go at once turns as far
        /// as one that is held still, at any frame rate.
        /// </summary>
        internal void EaseOn()
        {
            if (!_easing || _easedFrame == Clock.FrameCount)
                return;

            if (!Enabled || TurnedElsewhere)
            {
                Init(character, _transformCamera);
                return;
            }

            EaseBoth();
            if (character.LocalRotation.AngleTo(characterTargetRot) < ArrivedDegrees
                && _transformCamera.LocalRotation.AngleTo(cameraTargetRot) < ArrivedDegrees)
                Arrive();
        }

        internal void Face(Vector3 direction)
        {
            var angles = Quaternion.Look(direction).Euler;
            _targetYaw = Scalar.DeltaAngle(0, angles.Y);
            AimPitch(Scalar.DeltaAngle(0, angles.X));
            Arrive();
        }

        internal void Level()
        {
            AimPitch(0);
            EaseBoth();
        }

        private void AimPitch(float pitch) => _targetPitch = ClampVerticalRotation ? Scalar.Clamp(pitch, MinimumX, MaximumX) : pitch;

        // Whoever else turns the body or the neck, such as the run to the next spot, has the last word on the view.
        private bool TurnedElsewhere => character.LocalRotation != _bodyLeft || _transformCamera.LocalRotation != _cameraLeft;

        private void Arrive()
        {
            (character.LocalRotation, _transformCamera.LocalRotation) = (characterTargetRot, cameraTargetRot);
            (_bodyLeft, _cameraLeft, _easing) = (character.LocalRotation, _transformCamera.LocalRotation, false);
        }

        private void EaseBoth()
        {
            Ease(character, characterTargetRot);
            Ease(_transformCamera, cameraTargetRot);
            (_bodyLeft, _cameraLeft, _easing, _easedFrame) = (character.LocalRotation, _transformCamera.LocalRotation, true, Clock.FrameCount);
        }

        private void Ease(SceneObject part, Quaternion target) =>
            part.LocalRotation = part.LocalRotation.SlerpTo(target, 1 - MathF.Exp(-SmoothTime * Clock.DeltaTime));
    }
}
