/*
 * Checks how a player sees, takes and drops pickups, and how a spawner lays them out. The
 * constructor builds a catalog, a message feed and a player with a holster of two slots. Most
 * tests call Take, which lays a pickup ahead of the player and presses the interact button for a
 * given time, and then compare the slots, the pickup and the latest message. The pickup templates
 * come from Tool and Supply, and Lay copies them into the scene.
 */
using Engine.Dynamics;
using Engine.Rendering;
using Engine.Ui;
using Korvan.Examples;
using Korvan.Items;

namespace Tests;

public class PickupTests : KitTest
{
    private readonly Player _player;
    private readonly ItemContainer _holster;
    private readonly SceneObject _feed;

    public PickupTests()
    {
        Catalog.Add("Items", () => new ItemDatabase(
        [
            new ItemCategory("Tools", Tool("Axe"), Tool("Saw"), Tool("Drill")),
            new ItemCategory("Supplies", Supply("Nails", stackSize: 30, lying: 25)),
        ]));
        _feed = SceneObject.Create("Feed");
        var line = _feed.AddChild("Line");
        line.Add<Label>();
        line.Add<AlphaGroup>();
        _feed.Add(new UI_MessageDisplayer { m_MessageTemplate = line });

        var body = new SceneObject("Player");
        _player = body.Add<Player>();
        _player.m_Inventory = body.Add(new Inventory { m_InitialContainers = [new() { m_Flag = ItemContainerFlags.Holster, m_Size = 2 }] });
        _player.m_PlayerCamera = body.Add(new PlayerCamera { m_LookRoot = body, m_PlayerRoot = body, m_WorldCamera = body.Add<Camera>() });
        body.Add(new PlayerInteraction { m_LayerMask = LayerMask.All });
        body.Add<InventoryHumanoidControl>();
        // The body joins the stage only once its components and their references are complete.
        Stage.Active.Add(body);
        _holster = _player.Inventory!.Containers[0];
        Host.Run(1);
    }

    /// <summary>
    /// New messages are added at the end of the feed, so the last child is the latest.
    /// </summary>
    private string LatestMessage => _feed.Children[^1].Require<Label>().Text;

    [Theory]
    [InlineData(25, false, true)]
    [InlineData(35, false, false)]
    [InlineData(25, true, false)]
    public void What_is_near_the_middle_of_the_view_and_in_sight_is_offered(float angle, bool walled, bool offered)
    {
        // The pickup lies 1.5 away, turned by the angle from straight ahead: 25 degrees is near
        // enough to the middle to be offered, 35 is not.
        var pickup = Lay("Axe", Quaternion.FromEuler(0, angle, 0) * Vector3.Forward * 1.5f);
        // The wall stands at 0.7, between player and pickup, and is wide enough to cover the line
        // at 25 degrees, which crosses it about 0.33 to the side. When disabled it must not
        // matter.
        Spawn(new BoxCollider { Size = new(3, 3, 0.1f), Center = Vector3.Forward * 0.7f, Enabled = walled });
        Host.Step(2);
        Assert.Equal(offered ? pickup : null, _player.RaycastInfo.Val?.InteractiveObject);
    }

    [Fact]
    public void With_empty_hands_and_the_selected_slot_taken_equipment_goes_elsewhere_or_stays_where_it_is()
    {
        // The axe takes slot 0, so the saw has to go to slot 1. That leaves no slot for the drill.
        _holster.AddItem("Axe", 1);
        Assert.True(Take("Saw", seconds: 0.1f).IsDestroyed);
        Assert.Equal(("Saw", "PICKED UP <COLOR=#F99921>SAW</COLOR>"), (_holster[1].Item?.Name, LatestMessage));

        Assert.False(Take("Drill", seconds: 0.1f).IsDestroyed);
        Assert.Equal("<COLOR=#FF0000>INVENTORY FULL</COLOR>", LatestMessage);
        Host.Run(6);
        // With the messages gone, the feed is back to the one child it began with.
        Assert.Single(_feed.Children);
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.5f, true)]
    public void Only_a_long_press_swaps(float seconds, bool swaps)
    {
        var swapped = false;
        // This tryer grants the swap but stores nothing, so an empty slot 0 shows that the long
        // press went to SwapItem and not to the ordinary pickup.
        _player.SwapItem.SetTryer(_ => swapped = true);
        Assert.True(Take("Axe", seconds).IsDestroyed);
        Assert.Equal((swaps, !swaps), (swapped, _holster[0].HasItem));
    }

    [Fact]
    public void Of_a_stack_that_only_partly_fits_the_rest_stays_on_the_ground()
    {
        var pouch = new ItemContainer("Pouch", 1, _player.SceneObject, ItemContainerFlags.Storage, false, null, null);
        _player.Inventory!.AddContainer(pouch, add: true);
        // The single slot holds 20 of at most 30 nails, so 10 of the 25 on the ground fit and 15
        // remain.
        pouch.AddItem("Nails", 20);

        var pickup = Take("Nails", seconds: 0.1f);
        Assert.False(pickup.IsDestroyed);
        Assert.Equal((30, 15), (pouch[0].Item!.CurrentStackSize, pickup.ItemInstance!.CurrentStackSize));
        Assert.Equal(("PICKED UP <COLOR=#F99921>NAILS</COLOR> X 10", "Take NAILS x 15"), (LatestMessage, pickup.InteractionText.Val));

        // Emptying the pouch makes room for the other 15. The player has not moved, so a second
        // short press reaches the same pickup.
        pouch.RemoveItem("Nails", 30);
        _player.Interact.Set(true);
        Host.Step();
        _player.Interact.Set(false);
        Host.Step();
        Assert.True(pickup.IsDestroyed);
        Assert.Equal((15, "PICKED UP <COLOR=#F99921>NAILS</COLOR> X 15"), (pouch[0].Item!.CurrentStackSize, LatestMessage));
    }

    [Fact]
    public void A_second_drop_must_wait_but_death_drops_the_very_items_at_once()
    {
        _holster.AddItem("Axe", 2);
        // The items are noted before anything is dropped, so the pickups can be compared with what
        // the slots held.
        var items = _holster.Select(slot => slot.Item).ToArray();
        _player.DropItem.AddListener(_ => { });
        Assert.True(_player.DropItem.Try(items[0]));
        // Refused because it follows the first drop at once. Death must still drop this item
        // without waiting.
        Assert.False(_player.DropItem.Try(items[1]));

        _player.Death.Send();
        Assert.Equal(items, Stage.FindAll<ItemPickup>().Select(pickup => pickup.ItemInstance));
        Assert.DoesNotContain(_holster, slot => slot.HasItem);
    }

    [Theory]
    [InlineData(ItemSpawner.ItemSpawnSuccesion.InOrder, 10, 3, 1)]
    [InlineData(ItemSpawner.ItemSpawnSuccesion.Random, 2, 2, 2)]
    public void A_spawner_drops_one_batch_at_a_time_and_clears_it_away(ItemSpawner.ItemSpawnSuccesion order, int most, int count, int kinds)
    {
        var spawner = Spawn(new ItemSpawner { m_SpawnType = order }, new BoxCollider(), new Engine.Sound.AudioSource());
        // The list has three entries. Asking for 10 in order yields 3 pickups of one kind, while
        // asking for 2 at random yields 2 of different kinds.
        spawner.m_ItemsToSpawn = [.. ItemDatabase.Categories[0].Items.Select(item => new ItemSpawner.ItemToSpawn(item.Pickup!.Get<ItemPickup>(), 5))];
        Host.Step();
        spawner.SpawnItems(most);
        // This call comes while the first batch is still being dropped and must add nothing to the
        // count.
        spawner.SpawnItems(most);
        Host.Run(2);

        var spawned = Stage.FindAll<ItemPickup>();
        Assert.Equal((count, kinds), (spawned.Length, spawned.DistinctBy(pickup => pickup.m_Item).Count()));
        Host.Run(15);
        Assert.Empty(Stage.FindAll<ItemPickup>());
    }

    private static ItemInfo Tool(string name)
    {
        var template = new SceneObject(name);
        template.Add(new SphereCollider { Radius = 0.1f });
        template.Add(new EquipmentPickup { m_Item = name, m_TargetContainers = ItemContainerFlags.Holster });
        return new ItemInfo { m_Name = name, m_Pickup = template };
    }

    /// <summary>
    /// The lying count is what the pickup holds on the ground, apart from the stack size that
    /// limits a slot. The {0} in the text is filled with the item's name and count, as in "Take
    /// NAILS x 15".
    /// </summary>
    private static ItemInfo Supply(string name, int stackSize, int lying)
    {
        var template = new SceneObject(name);
        template.Add(new SphereCollider { Radius = 0.1f });
        template.Add(new ItemPickup { m_Item = name, m_ItemCount = lying, m_InteractionText = "Take {0}" });
        return new ItemInfo { m_Name = name, m_StackSize = stackSize, m_Pickup = template };
    }

    private static ItemPickup Lay(string name, Vector3 position) =>
        ItemDatabase.GetItemByName(name)!.Pickup!.Copy(position, Quaternion.Identity).Require<ItemPickup>();

    /// <summary>
    /// The two steps before the press give the player time to notice the pickup. The result may
    /// already be destroyed, which is how callers tell whether it was taken whole.
    /// </summary>
    private ItemPickup Take(string name, float seconds)
    {
        var pickup = Lay(name, Vector3.Forward);
        Host.Step(2);
        _player.Interact.Set(true);
        Host.Run(seconds);
        _player.Interact.Set(false);
        Host.Step();
        return pickup;
    }
}
