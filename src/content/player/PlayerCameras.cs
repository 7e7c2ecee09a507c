using Engine.Animation;
using Game.Player.Controller.Animation;
using static Game.Player.Controller.Animation.CameraSwitchController;

namespace Content.Players;

/// <summary>The camera behind the runner, and the one that flies over the shoulder into the eye and out again.</summary>
internal static class PlayerCameras
{
    private const string Flight = "Flight";
    private const float InTime = 0.8f, OutTime = 0.7f;

    /// <summary>How far through the flight inwards the body goes: late, but before the camera is inside it.</summary>
    private const float BodyGoes = 0.72f;

    // The flags act as triggers, so that the same flight can be made twice running.
    private static readonly AnimationGraph Flights = new(new AnimationLayer()
        .State("Rest")
        .State(FirstPerson, Fly(FirstPerson, InTime, from: 0, to: 1)
            .WithEvent(InTime * BodyGoes, nameof(CameraSwitchController.OnAnimationChangeViewToFirstPerson))
            .WithEvent(InTime, nameof(CameraSwitchController.OnSwitchToFirstPersonCameraFinishMove)))
        .State(ThirdPerson, Fly(ThirdPerson, OutTime, from: 1, to: 0)
            .WithEvent(OutTime * (1 - BodyGoes), nameof(CameraSwitchController.OnAnimationChangeViewToThirdPerson))
            .WithEvent(OutTime, nameof(CameraSwitchController.OnSwitchToThirdPersonCameraFinishMove)))
        .FromAny(FirstPerson, When.Trigger(FirstPerson), fade: 0, restart: true)
        .FromAny(ThirdPerson, When.Trigger(ThirdPerson), fade: 0, restart: true));

    public static CameraSwitchController AddTo(SceneObject player, SceneObject thirdPerson, FirstPersonRig rig)
    {
        var chase = thirdPerson.AddChild("Chase camera").Add(FirstPersonRig.CreateWorldCamera());
        player.Add(new ChaseCamera { _camera = chase.SceneObject });

        var cameras = player.AddChild("Cameras");
        var flight = cameras.AddChild(Flight);
        var flying = flight.Add(FirstPersonRig.CreateWorldCamera());
        flight.Add(new CameraFlight { _camera = flying, _outside = chase, _inside = rig.WorldCamera });
        flight.SetActive(false);

        return cameras.Add(new CameraSwitchController
        {
            _animationRoot = flight,
            _cameraAnimator = cameras.Add(new Animator { Graph = Flights }),
            _fpsCamera = rig.WorldCamera,
            _thirdPersonCamera = chase,
            _animationCamera = flying,
            _fpCamera = rig.HandsCamera,
        });
    }

    private static AnimationClip Fly(string name, float seconds, float from, float to) => AnimationClip.Still(name, seconds)
        .Driving<CameraFlight>(Flight, Curve.Through((0, from), (seconds, to)), static (flight, progress) => flight.MoveTo(progress));
}
