/*
 * Registers how the player object is built under the level service's prefab key, and has
 * PlayerSkins register the skins under keys of their own. Build puts the parts together in order
 * of need: the body first, because the first-person rig hangs from its neck, then the rig, then
 * the movement and health components. References to these parts are gathered in one PlayerFacade,
 * and AddInput reads its cameras and weapons back from there. The skin isn't attached here.
 */
using Brannik.Effects.SimpleController;
using Content.Places;
using Content.Surfaces;
using Content.Ui;
using Content.Weapons;
using Engine.Dynamics;
using Engine.Navigation;
using Engine.Rendering;
using Engine.Sound;
using Engine.Ui;
using Game;
using Game.Player.Controller;
using Game.Player.Controller.Animation;
using Game.Player.Controller.GameInput;
using Game.Player.Controller.Health;
using Game.Player.Controller.Weapon;
using Game.Player.Service;
using Game.PostProcess;

namespace Content.Players;

/// <summary>The player without its skin: a body that runs and turns, with its cameras, weapons, health and input.</summary>
public static class PlayerTemplate
{
    /// <summary>
    /// Radius shapes both the trigger capsule and the navigation agent, so the path keeps the
    /// clearance that the body needs. CrouchHeight only enters the crouch state; the capsule is
    /// made at standing height.
    /// </summary>
    private const float Height = 1.8f, CrouchHeight = 1.2f, Radius = 0.35f;

    /// <summary>A mouse wants the view under the hand within two or three frames: this takes half the way each frame at 60.</summary>
    private const float LookSnappiness = 46;

    /// <summary>Wide enough for enemies that come round the ends of the cover. A level may set others.</summary>
    private const float PitchLimit = 55, YawLimit = 100;

    public static void Register(ResourceCatalog catalog)
    {
        // Hands over the method, not a built object, so registering creates nothing in the scene.
        catalog.Add(PlayerLevelService.PLAYER_PREFAB, Build);
        PlayerSkins.Register(catalog);
    }

    private static SceneObject Build()
    {
        var player = new SceneObject("Player") { Layer = GameLayers.Player };
        player.Add<Korvan.Player>();
        // Must come before the rig, which hangs from the neck made here, and before the health
        // controller, which looks for the hit box.
        var body = AddBody(player);
        var rig = new FirstPersonRig(body.ControlCamera);
        // The controller and the rig need each other: the rig wants the controller's neck, so the
        // controller is made first and gets its camera only now.
        body.PlayerCamera = rig.WorldCamera;
        var thirdPerson = player.AddChild("Third person");
        // Starts disabled. The mover and the facade share this one agent, so a change made through
        // either is seen by both.
        var agent = player.Add(new NavAgent { Enabled = false, Acceleration = 16, TurnRate = 420, Radius = Radius });
        var move = player.Add(new PlayerThirdPersonMoveController { _navMeshAgent = agent });
        // Searches the children as they stand, so a hit box has to be in the tree by this point to
        // be found.
        var health = player.Add(new PlayerHealthController { _playerHitBoxes = player.GetAllInChildren<PlayerHitBox>() });

        // The initialiser's calls add cameras, weapons, the health bar and more to the tree as
        // they run, from top to bottom, and they all finish before the facade itself is added.
        var facade = player.Add(new PlayerFacade
        {
            _switchController = PlayerCameras.AddTo(player, thirdPerson, rig),
            _playerWeaponController = WeaponRig.AddTo(player, rig.Eye, rig.WorldCamera, rig.HandsCamera, rig.Recoil),
            _playerThirdPersonMove = move,
            _playerHealthBarController = AddHealthBar(player),
            _playerCameraShakeMediator = body.ControlCamera.Add<PlayerCameraShakeMediator>(),
            _playerHealthController = health,
            _playerController = body,
            _playerDeathCamera = player.Add(new PlayerDeathCamera { _headCamera = rig.Head }),
            _audioListener = body.ControlCamera.Add<AudioListener>(),
            _navMeshAgent = agent,
            _worldCamera = rig.WorldCamera,
            _rootFPS = rig.Root,
            _rootThirdPerson = thirdPerson,
        });

        // Only after the facade is filled, since the target finder takes its camera and weapon
        // controller from it.
        AddInput(facade);
        player.Add<PlayerFirstPersonStateController>();
        player.Add(new PlayerSound { _playerThirdPersonMoveController = move, _surfaceInfo = SurfaceLibrary.Concrete });
        var voice = player.Add<AudioSource>();
        player.Add(new PlayerPain { _health = health, _springs = rig.Springs, _handsCamera = rig.HandsCamera, _voice = voice });
        var effects = player.AddChild("Screen effects").Add(new ScreenEffects { Enabled = false });
        player.Add(new PostProcessingService { _postProcessingRoot = effects.SceneObject, _volume = effects });
        return player;
    }

    /// <summary>The body yaws and its neck pitches. Both stay active in third person, since they carry the hit box and the ears.</summary>
    private static PlayerController AddBody(SceneObject player)
    {
        var body = player.AddChild("Body");
        // The centre lies at half the height, 0.9 for 1.8, so the capsule stands on the body's
        // origin instead of being sunk into the ground.
        body.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = Vector3.Up * Height / 2, IsTrigger = true });

        // Blasts are strong enough to fell a crowd. The player, behind cover, takes a quarter.
        body.Add(new PlayerHitBox { _healthMultiplier = { [Korvan.DamageType.Explosion] = 0.25f } });
        // Each state holds eye height, body height and centre. Crouching takes 0.6 off the eye as
        // well as the body, so the eye keeps its distance from the crown; the centre drops from
        // 0.9 to 0.6. The neck starts at the standing eye height, in step with StandState.
        return body.Add(new PlayerController
        {
            ControlCamera = body.AddChild("Neck", Vector3.Up * Spot.EyeHeight),
            Look = { SmoothTime = LookSnappiness, MinimumX = -PitchLimit, MaximumX = PitchLimit, MinimumY = -YawLimit, MaximumY = YawLimit },
            StandState = new(Spot.EyeHeight, Height, Height / 2),
            CrouchState = new(Spot.EyeHeight - Height + CrouchHeight, CrouchHeight, CrouchHeight / 2),
        });
    }

    private static void AddInput(PlayerFacade facade)
    {
        var player = facade.SceneObject;
        player.Add(new PlayerInputManager
        {
            _playerInputPC = player.Add<PlayerPCInput>(),
            _playerMobileInput = player.Add<PlayerMobileInput>(),
            _playerFacade = facade,
        });
        // The mask has no Debris layer, so the rig's head, which sits on it, isn't among the
        // things checked.
        player.Add(new TargetFinderController
        {
            _playerCamera = facade._worldCamera,
            _playerWeaponController = facade._playerWeaponController,
            _targetCheckMask = LayerMask.Of(GameLayers.Default, GameLayers.Enemy, GameLayers.Prop, GameLayers.Projectile, GameLayers.Vehicle),
        });
    }

    private static PlayerHealthBarController AddHealthBar(SceneObject player)
    {
        var screen = player.Screen("Health bar").Hidden();
        // The meter must drive the fill that comes out of this call, not the bar around it.
        screen.Bar("Health", Theme.Danger, out var fill).Sized(320, 28).At(Anchor.Bottom, 0, 120);
        return screen.Add(new PlayerHealthBarController { _playerCanvas = screen.Require<Canvas>(), _healthSlider = fill.AsMeter() });
    }
}
