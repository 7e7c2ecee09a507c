/*
 * Assembles the player as one object tree and returns its root. Body, movement, vitals and
 * inventory sit on the root; below it hang Stance, Lean, View and Eye, each nested in the one
 * before, so that crouching, leaning, looking and camera springs add up without overwriting one
 * another. Build works from the camera outwards, because the death handler and the equipment need
 * references to parts made earlier. AddInventory and Sounds supply the two larger groups of
 * settings.
 */
using Content.Players;
using Content.Sound;
using Engine.Dynamics;
using Engine.Sound;
using Korvan;
using Korvan.Examples;
using Korvan.Items;
using static Game.GameLayers;

namespace Content.FiringRange;

/// <summary>The kit's player, on foot and with everything to hold.</summary>
internal static class RangePlayer
{
    private const float Height = 1.8f, EyeHeight = 1.66f;

    /// <summary>
    /// Shared by movement, interaction, item dropping and footsteps, so a layer added here affects
    /// all four.
    /// </summary>
    private static readonly LayerMask Solid = LayerMask.Of(Default, Prop);

    public static SceneObject Build()
    {
        var body = new SceneObject("Player") { Layer = Game.GameLayers.Player };
        var player = body.Add<Korvan.Player>();
        // The centre lies at half the height, 0.9, which puts the foot of the controller at the
        // body's origin.
        var mover = body.Add(new CharacterMover { Height = Height, Radius = 0.35f, Center = Vector3.Up * Height / 2, StepHeight = 0.35f });
        var stance = body.AddChild("Stance", Vector3.Up * EyeHeight).Add(PlayerFeel.Stances()).SceneObject;
        var view = stance.AddChild("Lean").Add(PlayerFeel.Leans()).SceneObject.AddChild("View");
        var eye = view.AddChild("Eye");
        var world = eye.Add(FirstPersonRig.CreateWorldCamera());
        var hands = eye.AddChild("Hands camera").Add(FirstPersonRig.CreateHandsCamera(world));
        eye.Add<AudioListener>();
        view.Add(PlayerFeel.FieldsOfView());
        // Looking turns the view within the body, while the springs sit on the eye beneath it and
        // so move on top of the look direction.
        player.m_PlayerCamera = view.Add(new PlayerCamera
        {
            m_LookRoot = view,
            m_PlayerRoot = body,
            m_WorldCamera = world,
            m_CameraPhysicsHandler = eye.Add(new CameraPhysicsHandler { m_CameraPhysicsPreset = PlayerFeel.Springs }),
            m_Raw = true,
            m_Sensitivity = 1.1f,
            m_AirborneSensitivity = 1.1f,
            m_DefaultLookLimits = new(-85, 85),
            yLimit = new(-360, 360),
            m_EquipmentWorldScale = 1,
        });

        // These are the components switched off at death; the mover goes separately, as a
        // collider. The array reads player.Camera while it is built, so it has to follow the
        // camera's assignment. Interaction also covers Debris, the layer on which Pickups places
        // its items.
        Component[] living =
        [
            body.Add<PlayerInput_PC>(), body.Add(PlayerFeel.Movement(mover, Solid)), player.Camera, hands,
            body.Add(new PlayerInteraction { m_LayerMask = Solid.With(Debris), m_InteractionDistance = 2.6f, m_MaxInteractionAngle = 16 }),
        ];
        // The head is built on the stance, above Lean and View in the tree, so it is given the
        // crouching level and not the leaning or looking ones.
        body.Add(new PlayerDeath { m_Head = FirstPersonRig.AddHead(stance), m_BehavioursToDisable = living, m_CollidersToDisable = [mover] });
        // Health does not come back by itself, which is what gives the syringes their use; stamina
        // does, after a pause of 1.5.
        body.Add(new PlayerVitals { m_HealthStat = new() { m_RegenEnabled = false }, m_StaminaStat = new() { RegenPause = 1.5f } });
        body.Add<Hitbox>();
        body.Add<EntityDamageDealer>();
        body.Add(Sounds(body.Add<AudioSource>()));
        player.m_Inventory = AddInventory(body);

        var equipment = RangeEquipment.AddTo(eye, hands);
        equipment.SceneObject.Add<ChangeItemSkin>();
        return body;
    }

    private static Inventory AddInventory(SceneObject body)
    {
        var inventory = body.Add(new Inventory { m_InitialContainers = RangeItems.Containers() });
        // Each container name must be among those RangeItems.Containers declares. Times sets the
        // lower and upper count to the same number, so the starting kit is fixed: 60 rifle rounds,
        // for example, and not a random amount up to 60.
        body.Add<StartupInventory>().m_ItemContainersStartupItems =
        [
            new(RangeItems.Holster,
            [
                RangeItems.Rifle.Times(1), RangeItems.Shotgun.Times(1), RangeItems.Revolver.Times(1), RangeItems.Axe.Times(1),
                RangeItems.Grenade.Times(1), RangeItems.Flashlight.Times(1),
            ]),
            new(RangeItems.Backpack, [RangeItems.RifleRounds.Times(60), RangeItems.Shells.Times(12), RangeItems.RevolverRounds.Times(12)]),
            new(RangeItems.Heals, [RangeItems.Syringe.Times(2)]),
        ];
        // Dropped items start 1.3 up and 0.6 ahead.
        body.Add(new InventoryHumanoidControl
        {
            m_WallsLayer = Solid,
            m_DropOffset = new(0, 1.3f, 0.6f),
            m_DropSpeed = 3,
            m_DropAngularFactor = 0.02f,
            m_DropSounds = new(BodySounds.Rustle),
        });
        return inventory;
    }

    private static PlayerAudio Sounds(AudioSource source) => new()
    {
        m_AudioSource = source,
        m_PlayerMovementAudio = new(new(BodySounds.Rustle), new(BodySounds.Rustle), new(ImpactSounds.BodyFall), new(BodySounds.Rustle)),
        m_PlayerFootsteps = new(Solid, RaycastDistance: 0.5f, FallImpactThreeshold: 4, WalkVolume: 0.7f, 0.35f, 0.25f, RunVolume: 0.9f),
        m_PlayerVitalsAudio = new()
        {
            HurtAudio = new(CreatureSounds.PlayerHurt),
            TimeBetweenScreams = 0.9f,
            FallDamageAudio = new(ImpactSounds.BodyFall),
            DeathAudio = new(CreatureSounds.PlayerDeath),
            BreathingHeavyAudio = new(BodySounds.Panting),
            BreathingHeavyDuration = 4,
        },
    };
}
