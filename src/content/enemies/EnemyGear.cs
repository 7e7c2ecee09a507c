/*
 * Puts builders for loose armour, the bomb and the thrown grenade into the resource catalogue,
 * each under its own path. The builders join a model from Equipment with the physics, effects and
 * game components that the piece needs. The box and the bomb's radius are public because
 * ZombieTemplate uses the same measures for hit boxes on the wearer.
 */
using Content.Effects;
using Content.Figures;
using Content.Sound;
using Engine.Dynamics;
using Engine.Effects;
using Engine.Rendering;
using Engine.Sound;
using Game;
using Game.Enemy.Controller.Grenade;
using Game.Enemy.Model;
using Game.InteractiveObject.Controller;
using Korvan;

namespace Content.Enemies;

/// <summary>The templates of what zombies wear and throw.</summary>
internal static class EnemyGear
{
    public const string GrenadePath = "Prefab/Enemy/Weapon/pfGrenade";
    public const float BombRadius = 0.27f;

    /// <summary>
    /// Shared by the bomb and the grenade. It leaves out Debris, the layer that loose armour and
    /// the bomb itself are put on.
    /// </summary>
    private static readonly LayerMask BlastMask =
        LayerMask.Of(GameLayers.Player, GameLayers.Ally, GameLayers.Enemy, GameLayers.Prop, GameLayers.Projectile);

    public static void Register(ResourceCatalog catalog) => catalog
        .Add("Prefab/Enemy/Armor/pfHelmet", () => Armour(Equipment.Helmet, mass: 1.6f))
        .Add("Prefab/Enemy/Armor/pfVest", () => Armour(Equipment.Vest, mass: 2.2f))
        .Add("Prefab/Enemy/Armor/pfShield", () => Armour(Equipment.Shield, mass: 2))
        .Add("Prefab/Enemy/Weapon/pfBomb", Bomb)
        .Add(GrenadePath, Grenade);

    /// <summary>
    /// Measured in the mesh's own space, so it fits a loose piece and an empty mount alike: the
    /// model sits unmoved and unturned at the origin of both.
    /// </summary>
    public static BoxCollider BoxAround(Gear gear) => new() { Center = gear.Mesh.Bounds.Center, Size = gear.Mesh.Bounds.Size };

    private static SceneObject Armour(Gear gear, float mass)
    {
        var piece = gear.Create().OnLayer(GameLayers.Debris);
        var collider = piece.Add(BoxAround(gear));
        // A piece starts without collision and with a kinematic body. ArmourBreak waits until the
        // body is no longer kinematic, and ArmourScatter reads the same flag to tell a worn piece
        // from a falling one.
        collider.Enabled = false;
        var body = piece.Add(new Body { Mass = mass, IsKinematic = true, Bounciness = 0.35f });
        piece.Add(new FlyAwayArmorModel { HelmetRigidbody = body, ActiveCollider = collider });
        piece.Add(new ArmourBreak { _body = body });
        return piece;
    }

    private static SceneObject Bomb()
    {
        var bomb = Equipment.Bomb.Create();
        bomb.AddChild(FireEffects.Fuse()).LocalPosition = new Vector3(0, 0.24f, 0.18f);
        bomb.Add(new KamikazeController
        {
            _interactionEffect = Resources.Require<SceneObject>(EnemyEffects.BombBlast),
            _meshRenderer = [bomb.Require<MeshRenderer>()],
            _collider = bomb.Add(new SphereCollider { IsTrigger = true, Radius = BombRadius }),
            _audioSource = bomb.Add(new AudioSource { Clip = ImpactSounds.Explosion[0] }),
            _layerMask = BlastMask,
        });

        // A bomb that is hit itself spares its carrier. Shots and blasts find his hit box round it instead, and take him along.
        return bomb.OnLayer(GameLayers.Debris);
    }

    private static SceneObject Grenade()
    {
        var grenade = new SceneObject("Grenade");
        var view = grenade.AddChild(Equipment.Grenade.Create());
        view.LocalScale = new Vector3(1.4f);
        // The view's scale reaches its children, so the fuse burns 0.2 * 1.4 = 0.28 above the
        // grenade's centre. The collider sits on the unscaled root and keeps its radius.
        view.AddChild(FireEffects.Fuse()).LocalPosition = Vector3.Up * 0.2f;
        view.AddChild(WeaponEffects.RocketTrail());
        grenade.Add(new EnemyGrenade
        {
            // Low enough to stay in view all the way.
            _curveY = new Curve(new(0, 0, 0, 6), new(0.55f, 1.6f), new(1, 0, -7)),
            _grenadeEntity = grenade.Add<Entity>(),
            _explosionVfx = grenade.AddChild(ImpactEffects.ArmourBreak().OnDemand()).Require<ParticleEmitter>(),

            // Far larger than it looks: it has to be hit in flight.
            _selfCollider = grenade.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f }),
            _grenadeView = view,
            _layerMask = BlastMask,
            _damageRadius = 3,
            _hitImpulse = 260,
        });
        // Looks for the EnemyGrenade on its own object when it is created, so it is added after
        // it.
        grenade.Add<GrenadeBlast>();
        return grenade.OnLayer(GameLayers.Enemy);
    }
}
