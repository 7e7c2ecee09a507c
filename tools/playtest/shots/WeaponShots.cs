/*
 * Photographs the weapons as flat pictures on a canvas and at work in the first level. EachInLevel
 * opens the main scene once, then equips each chosen design, enters the game with it and hands the
 * player to Burst, HeldFire or Launch for that design's tile. The designs of one sheet share one
 * running world, so what a take changes, such as the studio's size, is still there for the next.
 */
using Analytics.Privacy;
using Content.Main;
using Content.Ui;
using Content.Weapons;
using Core.Scope;
using Desktop.Windowing;
using Engine.Inputs;
using Engine.Platform;
using Engine.Ui;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.Inventory.Service;
using Game.Player.Controller;
using Game.Player.Model;
using Game.WeaponPoint.Event;
using Rovan.Dispatcher.Service;

namespace Playtest.Shots;

/// <summary>The weapons' pictures, and each weapon at work in the first level.</summary>
internal sealed class WeaponShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("weapons-pictures", Pictures),
        new("weapons-held-fire", studio => EachInLevel(studio, columns: 1, design => design.Id == "minigun", HeldFire)),
        new("weapons-guns", studio => EachInLevel(studio, columns: 2, design => design.Rocket is null, Burst)),
        new("weapons-launchers", studio => EachInLevel(studio, columns: 1, design => design.Rocket is not null, Launch)),
    ];

    private static T Service<T>() where T : notnull => Stage.Find<GameLifetimeScope>()!.Container.Resolve<T>();

    private static Picture Pictures(Studio studio)
    {
        const int columns = 4;
        var screen = SceneObject.Create("Pictures").Filling().Add<Canvas>().SceneObject;
        screen.Add(new Image { Color = Color.Hex(0x2C3648) });
        foreach (var (index, design) in Arsenal.All.Index())
        {
            // Offsets run right and down from the top left corner. Index 5 falls in column 1 of
            // row 1, at 16 + 476 = 492 and -40 - 340 = -380.
            screen.AddChild(design.Name).At(Anchor.TopLeft, 16 + index % columns * 476, -40 - index / columns * 340).Sized(460, 259)
                .Add(new Image { Sprite = Resources.Load<Sprite>($"Texture/Weapon/tx{design.Name}") });
        }

        return studio.Step().Capture();
    }

    private static Picture EachInLevel(Studio studio, int columns, Func<WeaponDesign, bool> wanted, Func<Studio, PlayerFacade, Picture> take)
    {
        // Set before the scene opens, so that whatever reads it during the start finds it.
        Preferences.Set(PrivacyService.PERMISSION_RECEIVED, PrivacyService.PERMISSION_RECEIVED);
        studio.Open(MainScene.Name).Run(2).Size = new PixelSize(640, 360);
        // This query is lazy and plays the game as it runs. Sheet lists it once, in order;
        // enumerating it again would play each design again.
        return Picture.Sheet(columns, Arsenal.All.Where(wanted).Select(design =>
        {
            Service<InventoryService>().TryEquip(design.Id);
            Service<GameFlowService>().ForceChangeState(GameState.InGame);
            // Without the second run first, a player still in first person from the design before
            // could meet the condition at once.
            studio.Run(1).Host.RunUntil(() => Stage.Find<PlayerFacade>() is { PlayerState: PlayerState.FirstPerson });
            return take(studio.Run(2), Stage.Find<PlayerFacade>()!);
        }));
    }

    private static Picture Burst(Studio studio, PlayerFacade player)
    {
        var resting = studio.Capture(player.CurrentWeapon.WeaponName);
        for (var shot = 0; shot < 3; shot++)
        {
            // The waits grow: 0.2, 0.35 and 0.5 seconds, so the shots come 0.2, 0.55 and 1.05
            // seconds after the resting picture.
            studio.Run(0.2f + shot * 0.15f);
            player.Shoot();
        }

        return Picture.Sheet(2, resting, studio.Step().Capture());
    }

    private static Picture HeldFire(Studio studio, PlayerFacade player)
    {
        studio.Size = new PixelSize(960, 540);
        // The pointer goes to the middle of the size set above, so the two must change together.
        // The button is not released here, and so stays down through the pictures.
        InputFeed.Current.MoveTo(new Vector2(480, 270)).Press();
        studio.Run(0.1f);
        player.RotateFirstPerson(new Vector2(-120, -40));
        studio.Run(0.7f);
        return Picture.Sheet(2, Enumerable.Range(0, 6).Select(_ => studio.Step().Capture()));
    }

    private static Picture Launch(Studio studio, PlayerFacade player)
    {
        Service<EventDispatcher>().Dispatch(new WeaponPointEvent(WeaponPointEvent.WEAPON_POINT_REACHED));
        player.RotateFirstPerson(new Vector2(0, -50));
        var ready = studio.Run(1).Capture();
        // Not awaited, because game time moves on only through the steps below.
        player.EndShoot().Forget();
        // Arguments are evaluated left to right, so each capture continues from the one before:
        // three frames, then 0.12 seconds, then 0.45 more.
        return Picture.Sheet(4, ready, studio.Step(3).Capture(), studio.Run(0.12f).Capture(), studio.Run(0.45f).Capture());
    }
}
