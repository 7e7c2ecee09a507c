/*
 * Gives aiming, running, crouching and proning a field of view each, and goes back to the idle one
 * when any of them stops. OnEntityStart fetches the camera and adds the listeners; every change
 * then passes through Apply, which sets the view at once or starts a tween.
 */
using Engine.Rendering;
using Engine.Tweening;

namespace Korvan;

/// <summary>Eases the field of view to that of whatever the player last began or stopped doing.</summary>
public sealed class CameraFOVHandler : PlayerComponent
{
    [Authored] internal float m_GlobalFOVMod = 1;
    [Authored] internal FOVCameraState m_IdleCameraFOV = new(), m_CrouchCameraFOV = new(), m_RunCameraFOV = new();
    [Authored] internal FOVCameraState m_ProneCameraFOV = new(), m_AimCameraFOV = new();

    private Camera? m_PlayerCam;
    private FOVCameraState? m_CurrentFOVState;
    private Tween? _tween;

    public override void OnEntityStart()
    {
        m_PlayerCam = Player.Camera.WorldCamera;
        ChangeFOVState(m_IdleCameraFOV);
        Follow(Player.Aim, m_AimCameraFOV);
        Follow(Player.Run, m_RunCameraFOV);
        Follow(Player.Crouch, m_CrouchCameraFOV);
        Follow(Player.Prone, m_ProneCameraFOV);
    }

    public void ChangeFOVState(FOVCameraState state) => Apply(state, state.Immediately);

    /// <summary>Takes effect the next time the player aims.</summary>
    public void ChangeAimFov(int aimFov) => m_AimCameraFOV.TargetFOV = aimFov;

    /// <summary>
    /// Skips the easing even if the idle state asks for it.
    /// </summary>
    public void ForceResetIdlState() => Apply(m_IdleCameraFOV, immediately: true);

    protected override void OnDestroy() => _tween?.Kill();

    private void Follow(Activity activity, FOVCameraState state)
    {
        activity.AddStartListener(() => ChangeFOVState(state));
        activity.AddStopListener(() => ChangeFOVState(m_IdleCameraFOV));
    }

    private void Apply(FOVCameraState state, bool immediately)
    {
        // Until OnEntityStart has found the camera, requests are dropped and not remembered.
        if (m_PlayerCam is not { } camera)
            return;

        m_CurrentFOVState = state;
        // The camera takes a vertical angle, so the horizontal one is converted by way of the
        // screen's shape. 90 degrees at 1920 by 1080 gives tan 45 = 1, times 0.5625, and so about
        // 58.7 degrees.
        var halfWidth = MathF.Tan(m_GlobalFOVMod * m_CurrentFOVState.TargetFOV / 2 * Scalar.DegreesToRadians);
        var vertical = 2 * MathF.Atan(halfWidth * camera.PixelSize.Y / camera.PixelSize.X) * Scalar.RadiansToDegrees;
        // Completing the old tween puts the view at its end value, and the new tween starts from
        // there.
        _tween?.Kill(complete: true);
        if (immediately)
            camera.FieldOfView = vertical;
        else
            _tween = Tween.Between(camera.FieldOfView, vertical, state.FOVSetTime, fov => camera.FieldOfView = fov).WithEase(Ease.InSine);
    }

    public sealed class FOVCameraState
    {
        public float FOVSetTime = 1;

        /// <summary>Horizontal, in degrees.</summary>
        public float TargetFOV = 90;
        public bool Immediately;
    }
}
