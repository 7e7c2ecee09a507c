/*
 * Photographs the firing range's items: a sheet of their icons on a plain canvas, and sheets of
 * held items at rest and in use. The held-item shots go through Sheet, which opens the range,
 * stocks the player and puts one item after another into the holster, then hands the studio to a
 * take method that returns its frames. The takes drive the live player and the current input feed,
 * and the scene stays open between items, so a later item starts from the state that the earlier
 * one left.
 */
using Content.FiringRange;
using Content.Ui;
using Desktop.Windowing;
using Engine.Inputs;
using Engine.Ui;
using Korvan;
using Korvan.Items;

namespace Playtest.Shots;

/// <summary>The range's item icons, and each held item at rest and at work.</summary>
internal sealed class KitItemShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("kit-icons", Icons),
        new("kit-firearms", studio => Sheet(studio, Firearm, RangeItems.Rifle, RangeItems.Shotgun, RangeItems.Revolver, RangeItems.Crossbow)),
        new("kit-tools", studio => Sheet(studio, Tool, RangeItems.Axe, null, RangeItems.Grenade, RangeItems.Flashlight, RangeItems.Compass)),
        new("kit-healing", studio => Sheet(studio, Healing, RangeItems.Rifle)),
        new("kit-moving", studio => Sheet(studio, Moving, RangeItems.Rifle)),
        new("kit-grenade", studio => Sheet(studio, Throw, RangeItems.Grenade)),
    ];

    /// <summary>
    /// Looked up in the stage on each use, so the range must be open before this is read.
    /// </summary>
    private static Player Player => Stage.Find<Player>()!;

    private static Picture Icons(Studio studio)
    {
        const int columns = 5;
        var screen = SceneObject.Create("Icons").Filling().Add<Canvas>().SceneObject;
        screen.Add(new Image { Color = Color.Hex(0x2C3648) });
        // Five icons to a row, with rows going down as y falls: index 7 is column 2 of row 1, at x
        // 60 + 2 * 370 = 800 and y -40 - 340 = -380.
        foreach (var (index, item) in RangeItems.All.Index())
        {
            screen.AddChild(item.Name).At(Anchor.TopLeft, 60 + index % columns * 370, -40 - index / columns * 340).Sized(300, 300)
                .Add(new Image { Sprite = ItemDatabase.GetItemByName(item.Name)!.Icon, KeepsAspect = true });
        }

        return studio.Step().Capture();
    }

    private static Picture Sheet(Studio studio, Func<Studio, Picture[]> take, params RangeItem?[] items)
    {
        studio.Open(RangeScene.Name).Run(1).Size = new PixelSize(480, 270);
        // Items that stack go into storage, one stack of each, before anything is equipped.
        foreach (var supply in RangeItems.All.Where(item => item.StackSize > 1))
            Player.Inventory!.AddItem(Item.Create(supply.Name, supply.StackSize)!, ItemContainerFlags.Storage);

        var holster = Player.Inventory!.GetContainerWithName(RangeItems.Holster)!;
        return Picture.Sheet(4, items.SelectMany(item =>
        {
            holster[0].SetItem(item is null ? null : Item.Create(item.Name));
            // The selected index is 0 for each item, so the value does not change when the item
            // does; the update is forced to make the new item count.
            holster.SelectedSlot.SetAndForceUpdate(0);
            return take(studio.Run(1.2f));
        }));
    }

    /// <summary>
    /// Gives eight frames, two rows of the sheet: rest, aim, two of the shot and four of the
    /// reload.
    /// </summary>
    private static Picture[] Firearm(Studio studio)
    {
        var resting = studio.Capture(Player.EquippedItem.Val!.Name);
        InputFeed.Current.Press(Key.MouseRight);
        var aimed = studio.Run(0.6f).Capture();
        InputFeed.Current.Release(Key.MouseRight);
        // Time to leave the aim before the shot is fired.
        studio.Run(0.5f);
        Player.UseItem.Try(false, 0);
        Picture[] shot = [studio.Step(2).Capture(), studio.Run(0.4f).Capture()];
        studio.Run(0.5f);
        Player.Reload.TryStart();
        return [resting, aimed, .. shot, .. Frames(studio, 4, 0.33f)];
    }

    /// <summary>
    /// A null item means empty hands, which are used once beforehand, half a second before the
    /// resting picture.
    /// </summary>
    private static Picture[] Tool(Studio studio)
    {
        if (Player.EquippedItem.Val is null)
            Player.UseItem.Try(false, 0);
        var resting = studio.Run(0.5f).Capture();
        Player.UseItem.Try(false, 0);
        return [resting, .. Frames(studio, 3, 0.14f)];
    }

    private static Picture[] Healing(Studio studio)
    {
        // Healing starts from half health, so that there is something to restore.
        Player.Health.Set(Entity.FullHealth / 2);
        Player.Healing.TryStart();
        return Frames(studio, 8, 0.27f);
    }

    private static Picture[] Moving(Studio studio)
    {
        InputFeed.Current.Press();
        var firing = Frames(studio, 4, 0.2f);
        InputFeed.Current.Release().Press(Key.W);
        var walking = Frames(studio, 4, 0.2f);
        // W is still down here, so the last four frames show both keys held.
        InputFeed.Current.Press(Key.LeftShift);
        return [.. firing, .. walking, .. Frames(studio, 4, 0.2f)];
    }

    private static Picture[] Throw(Studio studio)
    {
        Player.UseItem.Try(false, 0);
        // The frames fall 0.6, 2.8, 3.05 and 3.3 seconds after the throw.
        return [studio.Run(0.6f).Capture(), .. Frames(studio.Run(1.95f), 3, 0.25f)];
    }

    /// <summary>
    /// Runs before each capture, so the first frame is already one interval after the call.
    /// </summary>
    private static Picture[] Frames(Studio studio, int count, float apart) =>
        [.. Enumerable.Range(0, count).Select(_ => studio.Run(apart).Capture())];
}
