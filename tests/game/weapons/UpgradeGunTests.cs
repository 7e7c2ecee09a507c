/*
 * Tests the kit's gun when its figures come from the weapon catalogue. Draw writes the wanted
 * upgrades into the catalogue, builds a minimal player with a gun high above the level, injects
 * the services and equips it. The tests then use the gun through its handler and read its
 * settings, the targets' hits or the camera. The item database is replaced statically, so Draw
 * needs a started game and must run before an item is created.
 */
using Engine.Dynamics;
using Engine.Rendering;
using Game.InteractiveObject.Event;
using Game.Player.Controller.Weapon;
using Game.Weapon.Controller;
using Game.Weapon.Descriptor;
using Game.Weapon.Service;
using Korvan;
using Korvan.Equipment;
using Korvan.Items;

namespace Tests.Weapons;

/// <summary>The kit gun that is set up from the weapon catalogue.</summary>
public sealed class UpgradeGunTests
{
    private const string Id = "minigun";

    /// <summary>
    /// Fifty units up, so that the level's own colliders stay out of the line of fire.
    /// </summary>
    private static readonly Vector3 Clearing = Vector3.Up * 50;

    [Fact]
    public void Upgrades_apply_once_and_pickups_speed_the_gun_up()
    {
        using var game = TestGame.Started();
        var gun = Draw(game, (WeaponUpgradeType.FireRate, 20), (WeaponUpgradeType.MagazineSize, 12.5f));
        // Draw has equipped the gun once already. Were upgrades applied again, the rate would be
        // 864 instead of 720.
        gun.EHandler.EquipItem(Item.Create(Id));
        var info = (GunInfo)gun.EInfo;
        // From the base of 600 rounds and a 1 second reload, the 20 percent gives 720 and 0.8; a
        // magazine of 12.5 becomes 12.
        Assert.Equal((720, 12, 0.8f), (info.Shooting.RoundsPerMinute, gun.MagazineSize, info.Reloading.ReloadDuration));

        game.Send(new DropResourceEvent(DropResourceEvent.DROPPED_RESOURCE_PICKED, 150, Vector3.Zero));
        // A pickup of 150 adds 150 percent: 720 times 2.5 is 1800. Taking 150 percent off the
        // reload would go below zero, so it stops at 0.
        Assert.Equal((1800, 0, 0), (info.Shooting.RoundsPerMinute, info.Reloading.ReloadDuration, gun.GetTimeBetweenUses()));
    }

    [Theory]
    [InlineData("abcd", "1110")]
    [InlineData("aab", "101")]
    [InlineData("a#b", "110")]
    [InlineData("a|b", "100")]
    public void A_shot_pierces_three_hits_hurts_each_owner_once_and_stops_at_crates_and_walls(string line, string hurt)
    {
        using var game = TestGame.Started();
        var gun = Draw(game, (WeaponUpgradeType.Damage, 40));
        // Colliders are centred 2, 4, 6 and 8 units ahead. Here '#' is a crate, which is hurt and
        // stops the shot, and '|' a wall, which stops it without recording a hit.
        var targets = line.Select((kind, index) => SceneObject.Create("Target").Add(new BoxCollider { Center = Clearing with { Z = 2 + 2 * index } })
            .SceneObject.Add(kind switch { '#' => new Crate(), '|' => new Wall(), _ => new HitBox(kind) })).ToArray();

        Assert.True(gun.EHandler.TryUse(continuously: false, useType: 0));
        Assert.Equal(hurt, string.Concat(targets.Select(target => target.Hits.Count)));
        Assert.Equal(-40, targets[0].Hits[0].Delta, tolerance: 0.1f);
    }

    [Fact]
    public void A_minigun_kicks_the_camera_up_and_is_hidden_while_aimed()
    {
        using var game = TestGame.Started();
        var gun = Draw(game);
        gun.EHandler.TryUse(continuously: false, useType: 0);
        game.Step(5);
        Assert.True(gun.Player.Camera.Physics.SceneObject.Forward.Y > 0.001f);

        gun.OnAimStart();
        Assert.False(gun.Require<MeshRenderer>().Enabled);
        gun.OnAimStop();
        Assert.True(gun.Require<MeshRenderer>().Enabled);
    }

    private static UpgradeGunController Draw(TestGame game, params (WeaponUpgradeType Type, float Value)[] upgrades)
    {
        // Replaces the whole list, so a gun drawn without upgrades keeps its base figures. It has
        // to happen before the gun is equipped.
        game.Get<WeaponService>().GetCurrentUpgradeDescriptor(Id).UpgradePartDescriptors =
            [.. upgrades.Select(part => new UpgradePartDescriptor { UpgradeType = part.Type, Value = part.Value })];
        KnownInstance<ItemDatabase>.Current.m_Instance = new ItemDatabase([new ItemCategory("Guns", new ItemInfo { m_Name = Id })]);

        var body = new SceneObject("Player") { LocalPosition = Clearing };
        var view = body.AddChild("View");
        var springs = view.AddChild("Eye").Add<CameraPhysicsHandler>();
        var look = view.Add(new PlayerCamera { m_LookRoot = view, m_PlayerRoot = body, m_CameraPhysicsHandler = springs });
        body.Add(new Korvan.Player { m_PlayerCamera = look });
        body.Add<EntityDamageDealer>();
        var handler = view.Add(new EquipmentHandler { m_ItemUseTransform = view });
        var gun = view.AddChild("Gun").Add<UpgradeGunController>();
        gun.SceneObject.Add(new PlayerDeterminateRecoilController { _recoilInfo = new() });
        gun.SceneObject.Add<MeshRenderer>();
        gun.m_GeneralInfo.CorrespondingItem = Id;
        gun.m_GeneralInfo.EquipmentInfo = new GunInfo
        {
            Shooting = { EnableAmmo = false, RoundsPerMinute = 600 },
            Reloading = { ReloadDuration = 1 },
            Projectile = { RayMask = LayerMask.All },
        };

        // The player goes on stage only once fully assembled, so its parts find their references
        // set. Injection comes next, before equipping makes the gun use its services.
        Stage.Active.Add(body);
        Stage.Find<Core.Scope.GameLifetimeScope>()!.Container.Inject(gun);
        handler.EquipItem(Item.Create(Id));
        game.Run(1);
        return gun;
    }
}
