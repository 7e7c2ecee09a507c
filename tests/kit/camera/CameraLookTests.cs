/*
 * Checks how a player's look input becomes rotation and how the camera's field of view reacts to
 * running and aiming. The constructor builds a body with a view below it, wires the look and
 * field-of-view components to both, and puts the body into the scene. Tests then set input or
 * start activities on the player, step the host and read the angles, rotations or lens back.
 */
using Engine.Rendering;

namespace Tests;

public class CameraLookTests : KitTest
{
    private readonly Player _player;
    private readonly PlayerCamera _look;
    private readonly Camera _camera;
    private readonly SceneObject _body, _view;

    public CameraLookTests()
    {
        _body = new SceneObject("Player");
        _player = _body.Add<Player>();
        _view = _body.AddChild("View");
        _camera = _view.Add<Camera>();
        _look = _view.Add(new PlayerCamera { m_LookRoot = _view, m_PlayerRoot = _body, m_WorldCamera = _camera, m_EquipmentWorldScale = 1 });
        _player.m_PlayerCamera = _look;
        _view.Add(new CameraFOVHandler
        {
            m_IdleCameraFOV = new() { TargetFOV = 90, Immediately = true },
            m_RunCameraFOV = new() { TargetFOV = 100, FOVSetTime = 0.5f },
            m_AimCameraFOV = new() { TargetFOV = 50, FOVSetTime = 0.5f },
        });
        // The body enters the scene last, when the references between its components are already
        // filled in.
        Stage.Active.Add(_body);
    }

    /// <summary>
    /// FieldOfView is the vertical angle, so its half-angle tangent is scaled by the aspect ratio.
    /// On a 2:1 image a vertical 53.13 degrees has a tangent of 0.5, which becomes 1 and gives 90.
    /// </summary>
    private float HorizontalFov => 2 * MathF.Atan(MathF.Tan(_camera.FieldOfView / 2 * Scalar.DegreesToRadians) * _camera.PixelSize.X / _camera.PixelSize.Y)
        * Scalar.RadiansToDegrees;

    [Fact]
    public void Turning_past_the_limits_wraps_once_and_stops_at_the_edge()
    {
        Host.Step();
        _look.ForceRotate(100, 370);
        Host.Step();

        // Pitch 100 stops at 90 and yaw 370 wraps to 10. LastMovement then holds just the
        // corrections, 90 - 100 = -10 and 10 - 370 = -360.
        Assert.Equal(new Vector2(90, 10), _look.LookAngles);
        Assert.Equal(new Vector2(-10, -360), _look.LastMovement);
        // Yaw turns the body and pitch turns the view below it, so neither rotation may contain
        // the other.
        Near.Equal(Quaternion.FromEuler(0, 10, 0), _body.LocalRotation, 1e-5f);
        Near.Equal(Quaternion.FromEuler(90, 0, 0), _view.LocalRotation, 1e-5f);
        Near.Equal(_view.Forward, _player.LookDirection.Val, 1e-5f);
    }

    [Fact]
    public void Smoothed_looking_starts_a_frame_late_and_coasts_on_older_input_until_a_pause_holds_it()
    {
        _player.LookInput.Set(new Vector2(0.1f, 0));
        Host.Step();
        Assert.Equal(0, _look.LookAngles.Y);

        // Once the sensitivity has settled at 5 and the window is full, a steady input turns at its own rate.
        Host.Run(2);
        Assert.Equal(0.5f, _look.LastMovement.Y, 0.001f);

        // The newest sample is now zero; those before it weigh 0.4, 0.16 and so on, and the oldest nothing.
        _player.LookInput.Set(Vector2.Zero);
        Host.Step();
        // With weights falling by 0.4 a sample, everything before the newest holds about 0.4 of
        // the total weight, and 0.4 of the steady 0.5 is 0.2.
        Assert.Equal(0.2f, _look.LastMovement.Y, 0.001f);

        _player.Pause.ForceStart();
        var held = _look.LookAngles;
        Host.Step(5);
        Assert.Equal(held, _look.LookAngles);
        Assert.Equal(Vector2.Zero, _look.LastMovement);
    }

    [Fact]
    public void The_field_of_view_follows_the_latest_change_and_eases_to_it()
    {
        Host.Step();
        Assert.Equal(90, HorizontalFov, 0.01f);
        _player.Run.ForceStart();
        Host.Run(0.25f);
        Assert.InRange(HorizontalFov, 90.5f, 99.5f);

        _player.Aim.ForceStart();
        Host.Run(1);
        Assert.Equal(50, HorizontalFov, 0.01f);

        _player.Aim.ForceStop();
        // Read without a step in between, because the idle setting applies immediately. Running is
        // still active, yet the end of aiming is the latest change and leads to 90, not to the
        // running 100.
        Assert.Equal(90, HorizontalFov, 0.01f);
        Assert.True(_player.Run.Active);
    }
}
