/*
 * Builds a complete enemy from a look and a Breed. Build makes the figure, puts it under a root
 * that will do the moving, and adds hit boxes, game controllers, sounds and the components that
 * dress up hits and death. The order matters: the controllers and the armour check in AddShow find
 * the hit boxes by searching the root's children, so AddHitBoxes has to run first.
 */
using Content.Effects;
using Content.Figures;
using Content.Sound;
using Content.Surfaces;
using Engine.Dynamics;
using Engine.Navigation;
using Engine.Sound;
using Game;
using Game.Enemy.Controller;
using Game.Enemy.Controller.Animation;
using Game.Enemy.Controller.Armor;
using Game.Enemy.Controller.Grenade;
using Game.Enemy.Controller.HitBox;
using Game.Enemy.Model;
using Game.Utils;
using Korvan.Surfaces;

namespace Content.Enemies;

/// <summary>Turns a figure into an enemy.</summary>
internal static class ZombieTemplate
{
    private const float StoppingDistance = 0.1f;
    private const float ArmourImpulse = 11;

    public static SceneObject Build(Look look, Breed breed)
    {
        var root = new SceneObject(look.Name) { Layer = GameLayers.Enemy };
        var figure = new Figure(look, GameLayers.Enemy);
        root.AddChild(figure.Root);
        AddHitBoxes(figure);

        // The initialiser runs from top to bottom before EnemyDedezu itself is added, so its
        // helpers are on the root by then. _layers has to stay below AddShadow and the AddMount
        // calls, or the objects that they create would be missing from the record. Each enemy gets
        // the bomb and grenade controllers with their mounts, whatever gear its look has.
        root.Add(new EnemyDedezu
        {
            _hitBoxControllers = root.GetAllInChildren<EnemyHumanHitBoxController>(),
            _shadowRotationUtils = AddShadow(root, breed.Radius),
            _enemyArmorController = root.Add(new EnemyArmorController { _armorHitBoxes = root.GetAllInChildren<EnemyDedezuArmorHitBox>() }),
            _kamikazeController = root.Add(new KamikazeController { _rootElement = figure.AddMount(Equipment.Bomb) }),
            _enemyVFXController = root.Add(new EnemyVFXController { _surfaceInfo = SurfaceLibrary.Flesh }),
            _ragdollController = root.Add(new RagdollController { _ragdollComponents = [.. figure.Parts.Select(ToModel)] }),
            _enemyThrowGrenadeController = root.Add(new EnemyThrowGrenadeController
            {
                _enemyGrenadePrefab = Resources.Require<SceneObject>(EnemyGear.GrenadePath).Require<EnemyGrenade>(),
                _spawnPoint = figure.AddMount(Equipment.Grenade),
            }),
            _enemyLayerController = root.Add(new EnemyLayerController
            {
                _ignoreCollisionLayer = GameLayers.Corpse,
                _layers = [.. root.SelfAndDescendants().Select(RecordLayer)],
            }),
            _navMeshAgent = root.Add(
                new NavAgent { Radius = breed.Radius, Acceleration = breed.Acceleration, StoppingDistance = StoppingDistance }),
            _animator = figure.Animator,
            _skinnedMeshRenderer = figure.Renderer,
        });

        AddSounds(root, figure, breed);
        AddShow(root, figure, breed);
        return root;
    }

    /// <summary>
    /// Reads the layer once, while the template is built. A layer changed afterwards does not show
    /// up here.
    /// </summary>
    private static EnemyLayerController.LayerObjectWrapper RecordLayer(SceneObject part) => new() { Owner = part, Layer = part.Layer };

    /// <summary>
    /// The parts that take force are the same core parts that AddShow hands to ZombieDeath.
    /// </summary>
    private static RagdollModel ToModel(RagdollPart part) => new()
    {
        RagdollRigidbody = part.Body,
        RagdollCollider = part.Collider,
        CharacterJoint = part.Body.Get<RagdollJoint>(),
        NeedApplyForce = part.IsCore,
    };

    /// <summary>
    /// Gives each ragdoll part one hit box, then adds extra ones for a bomb and a shield, which are
    /// no ragdoll parts. With a vest, the head and chest get armour hit boxes and the four arm
    /// parts get EnemyArmorManageHitBox. The remaining parts, and all parts of a look without a
    /// vest, get the plain kind.
    /// </summary>
    private static void AddHitBoxes(Figure figure)
    {
        // The vest decides for the helmet too: a look with a vest gets both armour hit boxes, and
        // a helmet alone gets neither.
        var armoured = figure.Look.Gear.Contains(Equipment.Vest);
        foreach (var part in figure.Parts)
        {
            EnemyHumanHitBoxController hitBox = part.Bone switch
            {
                Bone.Head when armoured => Wearing(figure.AddMount(Equipment.Helmet), "helmet"),
                Bone.Chest when armoured => Wearing(figure.AddMount(Equipment.Vest), "vest"),

                // Held in front of the armour, they would take the shots that are meant for it.
                Bone.LeftArm or Bone.LeftForearm or Bone.RightArm or Bone.RightForearm when armoured =>
                    new EnemyArmorManageHitBox { _collider = part.Collider },
                _ => new EnemyHumanHitBoxController(),
            };
            // ZombieDeath compares the part that was struck last with Head to decide whether the
            // head bursts, so this has to match the bone.
            hitBox._bodyPart = part.BodyPart;
            part.Body.SceneObject.MadeOf(SurfaceLibrary.Flesh).Add(hitBox);
        }

        if (figure.Look.Gear.Contains(Equipment.Bomb))
        {
            // AddMount makes a new object at each call, so this mount is not the one that Build
            // gives to KamikazeController, though both are in the same place.
            var mount = figure.AddMount(Equipment.Bomb);
            mount.Add(new SphereCollider { IsTrigger = true, Radius = EnemyGear.BombRadius });
            mount.Add<EnemyHumanHitBoxController>();
        }

        if (figure.Look.Gear.Contains(Equipment.Shield))
        {
            var mount = figure.AddMount(Equipment.Shield);
            var collider = mount.Add(EnemyGear.BoxAround(Equipment.Shield));
            collider.IsTrigger = true;
            // The hit box goes on the mount itself, as no body part lies behind it to carry it.
            // ShieldCover then keeps the collider on only while the shield has not dropped.
            mount.Add(new ShieldCover { _hitBox = mount.Add(Wearing(mount, "shield")), _collider = collider });
        }
    }

    /// <summary>
    /// Only creates the hit box; the caller adds it, to the body part for a helmet or vest and to
    /// the mount for a shield. The mount becomes metal, while the body part under it is made flesh.
    /// </summary>
    private static EnemyDedezuArmorHitBox Wearing(SceneObject mount, string id) => new()
    {
        _bodyPartId = id,
        _spawnPoint = mount,
        _helmetSurface = mount.MadeOf(SurfaceLibrary.Metal).Require<SurfaceIdentity>(),
        _hitImpulse = ArmourImpulse,
    };

    // Grounds the figure where the sun casts no shadow of it.
    private static ShadowRotationUtils AddShadow(SceneObject root, float radius)
    {
        var shadow = root.AddChild("Shadow", Vector3.Up * 0.02f);
        // Turned by -90 degrees to lie flat. Its size follows the breed's radius: 0.38 gives about
        // 1.37, and a giant's 0.8 gives 2.88.
        shadow.AddChild("Blob", localEuler: new(-90, 0, 0)).Add(EffectSheet.Wisp.Decal(radius * 3.6f, Color.Hex(0x000000, 0.45f)));
        return shadow.Add<ShadowRotationUtils>();
    }

    private static void AddSounds(SceneObject root, Figure figure, Breed breed)
    {
        // Death, calls and attacks share this source and so the breed's pitch. Sounds of being hit
        // use the other one, which has no pitch of its own set.
        var throat = root.Add(new AudioSource
        {
            Clip = breed.Death,
            Pitch = breed.Pitch,
            SpatialBlend = 1,
            MinDistance = breed.IsGiant ? 25 : 9,
            Volume = breed.IsGiant ? 0.9f : 0.65f,
        });
        var near = root.Add(new AudioSource { SpatialBlend = 0.4f, Volume = 0.8f });
        root.Add(new EnemyDeadSoundController { _audioSource = throat });
        root.Add(new ZombieVoice
        {
            _throat = throat,
            _animator = figure.Animator,
            _calls = breed.Calls,
            _attacks = breed.Attacks,
            _announcesItself = breed.IsGiant,
        });
        root.Add(new EnemySoundController
        {
            _enemyAudioSource = near,
            _shootSound = near,
            _bodyPartDamaged = near,
            _headShootClip = ImpactSounds.HeadShot,
            _bodyPartDamagedClips = ImpactSounds.BodyFall,
        });

        // Whatever is added below this point is for giants only. The listener goes on the figure's
        // root and not on the enemy's, because the animator is there and its clips' events are
        // heard there.
        if (!breed.IsGiant)
            return;
        figure.Root.Add<EnemyAnimationEventListener>();
        figure.Root.Add(new EnemyStepSoundController { _stepAudioClipPrefab = Resources.Require<SceneObject>(EnemyEffects.GiantStep) });
    }

    private static void AddShow(SceneObject root, Figure figure, Breed breed)
    {
        // ZombieDeath skins the head and jaw to this tiny child of the head bone, which shrinks
        // them to almost a point. It is created after Build has recorded the layers, so
        // EnemyLayerController has no entry for it.
        var stump = figure[Bone.Head].AddChild("Stump");
        stump.LocalScale = new Vector3(0.01f);
        // Filtering keeps the order of the parts. ZombieDeath relies on that: it treats the first
        // core body as the hips, leaves it out of the topple and puts the blood pool under it.
        root.Add(new ZombieDeath
        {
            _renderer = figure.Renderer,
            _head = figure[Bone.Head],
            _jaw = figure[Bone.Jaw],
            _stump = stump,
            _core = [.. figure.Parts.Where(part => part.IsCore).Select(part => part.Body)],
            _isBomber = figure.Look.Gear.Contains(Equipment.Bomb),
        });
        // The burning takes another 0.55 seconds, so a giant's corpse is gone about 4.55 seconds
        // after death.
        root.Add(new CorpseDissolve { _renderer = figure.Renderer, _lieSeconds = breed.IsGiant ? 4 : CorpseDissolve.BeforeRecycling });
        // Finds a helmet, vest or shield hit box, so a look with nothing but a shield gets the
        // scatter too.
        if (root.GetInChildren<EnemyDedezuArmorHitBox>() is not null)
            root.Add<ArmourScatter>();

        // A boss has the longer glow that its record gives it.
        if (!breed.IsGiant)
            root.Add(new HitFlash { _renderer = figure.Renderer });
    }
}
