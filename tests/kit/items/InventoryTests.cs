/*
 * Checks the item database and the inventory without a player. The constructor builds a small
 * catalog and an inventory with a holster that takes only weapons and a pack of three slots; the
 * tests then add, remove and swap items and compare what each slot holds.
 */
using Korvan.Items;
using static Korvan.Items.ItemContainerFlags;

namespace Tests;

public class InventoryTests : KitTest
{
    private readonly Inventory _inventory;

    public InventoryTests()
    {
        // Both items claim id 7 on purpose, to force the renumbering that the first test checks.
        Catalog.Add("Items", () => new ItemDatabase(
        [
            new ItemCategory("Ammunition", new ItemInfo { m_Name = "Bullet", m_Id = 7, m_StackSize = 30 }),
            new ItemCategory("Weapons", new ItemInfo { m_Name = "Rifle", m_Id = 7, m_Properties = [new("Ammo", ItemPropertyType.Integer, 5)] }),
        ]));
        _inventory = Spawn(new Inventory
        {
            m_InitialContainers =
            [
                new() { m_Name = "Holster", m_Flag = Holster, m_ValidCategories = ["Weapons"] },
                new() { m_Name = "Pack", m_Flag = Storage, m_Size = 3 },
            ],
        });
    }

    [Fact]
    public void Of_two_items_with_one_id_the_second_is_renumbered_and_can_be_found()
    {
        Assert.Equal("Bullet", ItemDatabase.GetItemById(7)!.Name);
        Assert.Equal("Weapons", Item.Create("Rifle")!.Info!.Category);
    }

    [Fact]
    public void Stacks_fill_and_empty_in_slot_order()
    {
        var pack = _inventory.GetContainerWithName("Pack")!;
        // 28 and 37 make 65, which fill the slots as 30, 30 and 5. Removing 40 empties the first
        // and takes 10 from the second, leaving 25, so 65 of the next 100 still fit into the 90
        // places.
        Assert.Equal([0, 28, 37], [.. new[] { 0, 28, 37 }.Select(amount => _inventory.AddItem("Bullet", amount, Storage))]);
        Assert.Equal(40, _inventory.RemoveItemsWithName("Bullet", 40, Everything));
        Assert.Equal([null, 20, 5], pack.Select(slot => slot.Item?.CurrentStackSize));
        Assert.Equal(65, pack.AddItem("Bullet", 100));
    }

    [Fact]
    public void A_held_object_keeps_its_identity_reports_changes_and_is_swapped_only_for_what_fits()
    {
        var (rifle, changes) = (Item.Create("Rifle")!, 0);
        var (holster, pack) = (_inventory.Containers[0], _inventory.Containers[1]);
        Assert.True(_inventory.AddItem(rifle, Everything));
        _inventory.ContainerChanged.AddListener(() => changes++);
        rifle.GetProperty("Ammo")!.Float = 1;
        rifle.GetProperty("Ammo")!.Integer--;
        // The write to Float must leave the integer at 5 for the decrement to make it 4, and the
        // two writes together may report only one change.
        Assert.Equal((1, 4), (changes, holster[0].Item!.Properties[0].Integer));

        // 90 bullets fill all three slots, and the holster refuses bullets, so neither a move nor
        // a swap is possible. Removing 30 frees the first slot for the rifle.
        pack.AddItem("Bullet", 90);
        Assert.False(pack.AddOrSwap(holster, holster[0]));
        pack.RemoveItem("Bullet", 30);
        Assert.True(pack.AddOrSwap(holster, holster[0]));
        Assert.Same(pack[0], _inventory.GetItemSlot(rifle));
    }
}
