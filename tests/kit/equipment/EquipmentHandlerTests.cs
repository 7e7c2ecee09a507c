/*
 * Tests the equipment handler on a player hierarchy built by hand, without the holster or key
 * input. The constructor assembles body, view, camera, rig and models, copies the whole tree and
 * keeps the copy's player and handler for the tests. Tests equip an axe or empty hands, call
 * TryUse, and check the timing, damage and movement that follow.
 */
using Engine.Dynamics;
using Korvan.Equipment;
using Korvan.Items;

namespace Tests;

public class EquipmentHandlerTests : KitTest
{
    private readonly Player _player;
    private readonly EquipmentHandler _handler;
    /// <summary>
    /// This instance goes into the tree before it is copied, so later changes to it test whether
    /// the copy has settings of its own.
    /// </summary>
    private readonly MeleeWeaponInfo _axeInfo = new() { MeleeSettings = { HitMask = LayerMask.All, Swings = [new() { HitDamage = 40 }] } };

    public EquipmentHandlerTests()
    {
        Catalog.Add("Items", () => new ItemDatabase([new ItemCategory("Weapons", new ItemInfo { m_Name = "Axe" })]));
        var body = new SceneObject("Player");
        var view = body.AddChild("View");
        var physics = view.AddChild("Camera").Add<CameraPhysicsHandler>();
        var look = view.Add(new PlayerCamera { m_LookRoot = view, m_PlayerRoot = body, m_CameraPhysicsHandler = physics, m_EquipmentWorldScale = 1 });
        body.Add(new Player { m_PlayerCamera = look });

        var rig = physics.SceneObject.AddChild("Rig");
        rig.Add(new EquipmentHandler { m_ItemUseTransform = view });
        rig.Add<EquipmentPhysicsHandler>();
        var models = rig.AddChild("Models");
        // Placed away from the origin, so that a turn about the wrong point would visibly move it.
        var grip = models.AddChild("Grip", Vector3.One);
        models.AddChild("Axe").Add(new MeleeWeapon
        {
            m_GeneralInfo = { CorrespondingItem = "Axe", EquipmentInfo = _axeInfo, EquipmentPhysicsInfo = new(), PhysicsPivot = grip },
        });
        models.AddChild("Hands").Add(new Unarmed { m_GeneralInfo = { EquipmentInfo = new UnarmedInfo { MeleeSettings = { Swings = [new()] } } } });

        // The tests work on the copy, so references between the parts, such as the look root or
        // the pivot, must lead to objects inside the copy.
        _player = body.Copy().Require<Player>();
        _handler = _player.GetInChildren<EquipmentHandler>()!;
        Host.Step();
    }

    [Fact]
    public void A_weapon_is_drawn_swung_and_strikes_after_its_delay()
    {
        var dealt = new List<float>();
        _player.DealDamage.SetTryer((_, _) => true);
        _player.DealDamage.AddListener((hit, _) => dealt.Add(hit.Delta));
        Spawn(new BoxCollider { Center = Vector3.Forward * 1.5f });
        // Changed after the copy was made. The strike still deals 40, so the weapon in use does
        // not share this object.
        _axeInfo.MeleeSettings.Swings[0].HitDamage = 1;

        _handler.EquipItem(Item.Create("Axe"));
        // The axe is still being drawn and refuses. After 0.7 seconds it accepts one swing and
        // rejects the next straight after it.
        Assert.False(Use());
        Host.Run(0.7f);
        Assert.Equal([true, false], [Use(), Use()]);
        // The swing has begun but lands later; damage dealt at once would already be in the list.
        Assert.Empty(dealt);
        Host.Run(0.5f);
        Assert.Equal([-40], dealt);
        Assert.Equal(0, _handler.ContinuouslyUsedTimes);
    }

    [Fact]
    public void Empty_hands_come_up_on_the_first_press_and_a_reset_puts_everything_away()
    {
        _handler.EquipItem(null);
        Host.Run(1.1f);
        // The first press is spent on raising the hands and reports false. The second follows with
        // no time between and strikes.
        Assert.Equal([false, true], [Use(), Use()]);
        _handler.EquipItem(Item.Create("Axe"));
        Assert.Equal(0, _handler.ContinuouslyUsedTimes);
        _handler.Reset();
        Assert.Empty(_player.GetAllInChildren<EquipmentItem>());
    }

    [Fact]
    public void Recoil_turns_the_model_about_the_items_own_pivot()
    {
        _handler.EquipItem(Item.Create("Axe"));
        _handler.EPhysicsHandler!.AdjustRecoilSprings(SpringSettings.Default);
        _handler.EPhysicsHandler.ApplyRotationRecoil(Vector3.Up * 10);
        Host.Step(6);
        // The model turns while its pivot stays at (1, 1, 1), which holds if the rotation is about
        // that point.
        Near.Equal(Vector3.One, _player.SceneObject.Find("Grip")!.Position);
        Assert.InRange(_player.SceneObject.Find("Axe")!.Euler.Y, 5, 45);
    }

    [Fact]
    public void The_look_turns_body_and_view_within_their_limits()
    {
        _player.LookInput.Set(Vector2.One);
        Host.Run(1);
        // The direction combines both objects, the body's yaw of 80 and the view's pitch of -60,
        // so it fails if either gets the wrong share.
        Near.Equal(Quaternion.FromEuler(-60, 80, 0) * Vector3.Forward, _player.LookDirection.Val);
    }

    /// <summary>
    /// A single press, not a held trigger, which is why the streak of continuous uses stays at zero
    /// in these tests.
    /// </summary>
    private bool Use() => _handler.TryUse(continuously: false, useType: 0);
}
