using Content.Weapons;
using Engine.Dynamics;
using Engine.Rendering;
using Game;
using Game.Player.Controller;
using Game.Player.Controller.Weapon;
using Korvan;

namespace Content.Players;

/// <summary>The chain from the neck to the eye. Each link belongs to one motion, which may overwrite its pose as it likes.</summary>
internal sealed class FirstPersonRig
{
    /// <summary>Vertical; about 90 degrees across a 16:9 window.</summary>
    public const float FieldOfView = 58;

    /// <summary>A stiff spring, so that a blast rattles the view and lets go of it at once.</summary>
    private static readonly Spring.Data Rattle = new(new Vector3(0.3f), new Vector3(0.45f));

    public static readonly CameraPhysicsPreset.ShakesModule Shakes = new(
        new SpringSettings(Rattle, Rattle),
        new CameraShakeSettings
        {
            PositionAmplitude = new(0.008f, 0.012f, 0),
            RotationAmplitude = new(0.3f, 0.2f, 0.5f),
            Duration = 0.7f,
            Speed = 42,
        });

    private static readonly CameraPhysicsPreset Feel = new() { CameraShakes = Shakes };

    public FirstPersonRig(SceneObject neck)
    {
        Root = neck.AddChild("First person");

        Head = AddHead(Root);
        var stepShake = Head.SceneObject.AddChild("Step shake").Add<ShakeCameraController>();
        Springs = stepShake.SceneObject.AddChild("Springs").Add(new CameraPhysicsHandler { m_CameraPhysicsPreset = Feel });
        Recoil = Springs.SceneObject.AddChild("Recoil").Add<PlayerRecoilController>();
        Eye = Recoil.SceneObject.AddChild("Eye");
        WorldCamera = Eye.Add(CreateWorldCamera());
        HandsCamera = Eye.AddChild("Hands camera").Add(CreateHandsCamera(WorldCamera));
    }

    public SceneObject Root { get; }

    /// <summary>Falls when the player dies.</summary>
    public Body Head { get; }

    public CameraPhysicsHandler Springs { get; }

    public PlayerRecoilController Recoil { get; }

    public SceneObject Eye { get; }

    public Camera WorldCamera { get; }

    public Camera HandsCamera { get; }

    /// <summary>Draws over the menu's camera, which comes back on behind it when a level ends.</summary>
    public static Camera CreateWorldCamera() => new()
    {
        IsMain = true,
        FieldOfView = FieldOfView,
        Depth = 1,
        Mask = LayerMask.All.Without(GameLayers.FirstPerson, GameLayers.UIRender),
    };

    public static Camera CreateHandsCamera(Camera world) => new()
    {
        FieldOfView = ViewModel.FieldOfView,
        Near = 0.02f,
        Far = 10,
        Depth = world.Depth + 1,
        Mask = LayerMask.Of(GameLayers.FirstPerson),
        Background = CameraBackground.Keep,
    };

    public static Body AddHead(SceneObject parent)
    {
        var head = parent.AddChild("Head");
        head.Layer = GameLayers.Debris;
        var body = head.Add(new Body { IsKinematic = true, Mass = 7, AngularDrag = 3, Drag = 0.6f, Bounciness = 0.15f });
        head.Add(new SphereCollider { Radius = 0.26f });
        return body;
    }
}
