/*
 * Tests slots under a scripted pointer: a group that selects among them, and a row that mirrors an
 * item container. The constructor makes a canvas with a horizontal layout, to which each test adds
 * its own slots, and gives the pointer a host step to move the world on. Objects are pointed at by
 * their scene names, so these names matter.
 */
using Engine.Ui;
using Korvan.Items;
using Korvan.UserInterface;

namespace Tests;

public class SlotTests : KitTest
{
    private readonly SceneObject _row;
    private readonly ScriptedPointer _pointer;

    public SlotTests()
    {
        _row = SceneObject.Create("Row");
        _row.Add<Canvas>().UiRect.Fill();
        _row.Add(new StackLayout { Direction = Axis.Horizontal });
        _pointer = new ScriptedPointer(() => Host.Step());
    }

    [Fact]
    public void A_group_selects_the_slot_that_was_pressed_wherever_it_is_let_go()
    {
        var (first, second) = (_row.AddChild("First").Add<UI_Slot>(), _row.AddChild("Second").Add<UI_Slot>());
        first.SceneObject.Add<Image>();
        second.SceneObject.Add<Image>();
        var selected = new List<UI_Slot>();
        _row.Add<UI_SlotGroup>().SlotSelected.AddListener(selected.Add);
        Host.Step();

        _pointer.Hold("Second").Hover("First").Release();
        // First heads the list though it was never pressed; Second follows because the press was
        // there, even though the release was over First.
        Assert.Equal([first, second], selected);
    }

    [Fact]
    public void A_row_follows_its_container_relays_drags_and_is_rebuilt_for_another()
    {
        Catalog.Add("Items", () => new ItemDatabase([new ItemCategory("Ammunition", new ItemInfo { m_Name = "Bullet", m_StackSize = 30 })]));
        var tile = new SceneObject("Tile");
        var template = tile.Add(new UI_ItemSlotInterface { m_Icon = tile.Add<Image>(), m_Stack = tile.AddChild("Count").Add<Label>() });
        var row = _row.Add(new UI_ItemContainerInterface { m_SlotTemplate = template, m_SlotsParent = _row.UiRect });
        var (box, drags) = (Container(3), 0);
        row.SlotEndDrag.AddListener((_, _) => drags++);
        row.AttachToContainer(Container(5));
        // The second container replaces the first, so the five slots made for that one must give
        // way to three.
        row.AttachToContainer(box);
        // A stack holds 30, so 31 bullets fill one slot and leave a single one in the next.
        box.AddItem("Bullet", 31);
        Host.Step();

        Assert.Equal(3, _row.Children.Count);
        // A full stack shows icon and count, a single item only its icon, and an empty slot
        // neither.
        Assert.Equal([(true, true), (true, false), (false, false)], row.SlotInterfaces.Select(slot => (slot.m_Icon.Enabled, slot.m_Stack!.Enabled)));
        Assert.Equal("x30", row.SlotInterfaces[0].m_Stack!.Text);
        _pointer.Drag("Tile", new Vector2(80, 0));
        Assert.Equal(1, drags);

        ItemContainer Container(int size) => new("Box", size, _row, ItemContainerFlags.Storage, false, null, null);
    }
}
