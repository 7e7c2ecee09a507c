/*
 * Builds the armed player that the equipment tests share. The constructor registers the item
 * catalog; Start then assembles a body with view, eye and rig, hangs the held objects under it,
 * copies the whole and fills the containers of the copy. A test makes its object with Held, passes
 * it to Start, and then acts through Player, Press and HoldFor. Since the player in play is a
 * copy, a test must look its scene objects and components up again under Player instead of using
 * those it built.
 */
using Engine.Rendering;
using Korvan.Equipment;
using Korvan.Items;
using Korvan.Pooling;

namespace Tests;

/// <summary>A player with a holster and a backpack, who holds whatever a test gives them.</summary>
public abstract class RigTest : KitTest
{
    protected const string First = "First", Second = "Second", Unheld = "Unheld", Bandage = "Bandage", Rounds = "Rounds";

    private const int RoundsId = 1;

    protected RigTest()
    {
        // Start writes Ammo and Fire Mode on the First item, so both must stay in its property
        // list. Ammo Type carries the id of Rounds, the item that Start puts in the backpack as
        // the reserve.
        Catalog.Add("Items", () => new ItemDatabase([new ItemCategory("All",
            new ItemInfo { m_Name = Rounds, m_Id = RoundsId, m_StackSize = 500 },
            new ItemInfo { m_Name = Bandage, m_StackSize = 5 },
            new ItemInfo { m_Name = Second },
            new ItemInfo { m_Name = Unheld },
            new ItemInfo
            {
                m_Name = First,
                m_Properties =
                [
                    new("Ammo", ItemPropertyType.Integer), new("Ammo Type", ItemPropertyType.ItemId, RoundsId),
                    new("Fire Mode", ItemPropertyType.Integer),
                ],
            })]));
        Spawn(new PoolingManager());
    }

    /// <summary>
    /// Null until Start has run, so the members that read it can be used only after that.
    /// </summary>
    protected Player Player { get; private set; } = null!;

    /// <summary>
    /// Containers are found by position, so this and Backpack depend on the order of
    /// m_InitialContainers in Start.
    /// </summary>
    protected ItemContainer Holster => Player.Inventory!.Containers[0];

    protected ItemContainer Backpack => Player.Inventory!.Containers[1];

    protected string[] InView => [.. Player.GetAllInChildren<EquipmentItem>().Select(held => held.SceneObject.Name)];

    /// <summary>
    /// The name is used twice: for the scene object, and as the CorrespondingItem that ties the
    /// object to the inventory item of that name.
    /// </summary>
    protected static SceneObject Held(string name, EquipmentItem item, EquipmentItemInfo info, params Component[] others)
    {
        // This replaces the whole m_GeneralInfo, so a test that sets something in it, such as the
        // Animator, must do so after calling Held.
        item.m_GeneralInfo = new() { CorrespondingItem = name, EquipmentInfo = info, EquipmentPhysicsInfo = new() };
        var held = new SceneObject(name).Add(item).SceneObject;
        foreach (var other in others)
            held.Add(other);
        return held;
    }

    /// <summary>Starts the player with the first item drawn and ready.</summary>
    protected void Start(
        SceneObject first, int loaded = 0, int reserve = 0, ProjectileWeaponInfo.FireMode mode = ProjectileWeaponInfo.FireMode.SemiAuto)
    {
        var body = new SceneObject("Player");
        var view = body.AddChild("View");
        var eye = view.AddChild("Eye");
        var look = view.Add(new PlayerCamera
        {
            m_LookRoot = view,
            m_PlayerRoot = body,
            m_CameraPhysicsHandler = eye.Add<CameraPhysicsHandler>(),
            m_EquipmentWorldScale = 1,
        });
        var inventory = body.Add(new Inventory
        {
            m_InitialContainers =
            [
                new() { m_Name = "Holster", m_Flag = ItemContainerFlags.Holster, m_Size = 4 },
                new() { m_Name = "Backpack", m_Flag = ItemContainerFlags.Storage, m_Size = 2 },
            ],
        });
        body.Add(new Player { m_PlayerCamera = look, m_Inventory = inventory });
        body.Add<EntityDamageDealer>();

        var rig = eye.AddChild("Rig");
        // The rig's handler is a TriggerLog, which is what lets Triggers find the log under the
        // player.
        var handler = rig.Add(new TriggerLog { m_ItemUseTransform = view });
        rig.Add<EquipmentPhysicsHandler>();
        var items = rig.AddChild("Items");
        items.AddChild(first);
        items.AddChild(Held(Second, new EquipmentItem(), new EquipmentItemInfo()));
        items.AddChild(Held(Bandage, new HealingItem(), new HealingItemInfo { HealingSettings = { HealAnimSpeed = 2, HealAmount = new(30) } }));
        // No catalog item is called Hands, and the reverse holds for Unheld, an item for which no
        // held object is made here.
        items.AddChild(Held("Hands", new Unarmed(), new UnarmedInfo { MeleeSettings = { Swings = [new()] } }));
        body.Add(new PlayerEquipmentController { m_FPCamera = eye.Add<Camera>(), m_EquipmentHandlers = [handler] });
        body.Add(new EquipmentSelection { m_HolsterContainerName = "Holster" });
        body.Add<HealsManager>();

        // All parts and references must be in place by now, because what is added to body later
        // does not reach the copy.
        Player = body.Copy().Require<Player>();

        // A streak lasts from the last use that somebody heard of.
        Player.UseItem.AddListener((_, _) => { });
        var item = Item.Create(First)!;
        (item.GetProperty("Ammo")!.Integer, item.GetProperty("Fire Mode")!.Integer) = (loaded, (int)mode);
        Holster[0].SetItem(item);
        // Slot 1 stays empty. Tests select slot 2 to change from the first item to this one.
        Holster[2].SetItem(Item.Create(Second));
        Backpack.AddItem(Rounds, reserve);
        Host.Run(1.5f);
    }

    /// <summary>
    /// One fresh press: the first argument is false here, while HoldFor passes true on each frame.
    /// </summary>
    protected bool Press() => Player.UseItem.Try(false, 0);

    /// <summary>Holds the use button, and returns how many uses were granted.</summary>
    protected int HoldFor(float seconds) => Enumerable.Range(0, (int)(seconds * Host.FramesPerSecond)).Count(_ =>
    {
        // Counting drives the game: for each frame Count makes one try and then one step, so the
        // range must be walked just once.
        var used = Player.UseItem.Try(true, 0);
        Host.Step();
        return used;
    });

    protected List<string> Triggers => Player.GetInChildren<TriggerLog>()!.Triggers;

    /// <summary>Writes down the triggers that the held items set on their animators.</summary>
    protected sealed class TriggerLog : EquipmentHandler
    {
        public List<string> Triggers { get; } = [];

        public override void Animator_SetTrigger(string name)
        {
            Triggers.Add(name);
            base.Animator_SetTrigger(name);
        }
    }

    /// <summary>Writes down the hits it takes.</summary>
    protected sealed class Target : Component, IDamageable
    {
        public List<DamageInfo> Hits { get; } = [];

        public void TakeDamage(DamageInfo damageInfo) => Hits.Add(damageInfo);
    }
}
