/*
 * Plays real levels with an automatic fighter and captures the screen when chosen events occur.
 * Fighting and FightUntil bring the game to a moment by listening on its event dispatcher, and
 * Boss listens for spawns and wounds itself. Moments and Crowded also deal damage or send events
 * directly, to bring up displays that a fight might not show on its own. In all of them the game
 * must be running before the dispatcher or the camera is used.
 */
using Engine.Rendering;
using Game.Allie.Event;
using Game.Cutscene.Event;
using Game.Enemy.Event;
using Game.InteractiveObject.Event;
using Game.LevelFlow.Event;
using Game.Player.Controller;
using Game.Player.Event;
using Game.Rating.Event;
using Game.UI.Screen.Presenter.Alert;
using Game.WeaponPoint.Event;
using Korvan;
using Playtest.Bot;
using Rovan.Dispatcher.Event;
using Rovan.Dispatcher.Service;
using UiKit.Service;

namespace Playtest.Shots;

/// <summary>The HUD in real fights, and with everything on it at once in the most awkward windows.</summary>
internal sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud-fight", studio => Fighting(studio, level: 2, _ => studio.Capture())),
        new("hud-boss", Boss),
        new("hud-moments", Moments),
        new("hud-crowded-small", studio => Crowded(studio, 960, 540)),
        new("hud-crowded-4x3", studio => Crowded(studio, 1024, 768)),
        new("hud-crowded-21x9", studio => Crowded(studio, 1680, 720)),
    ];

    private static Picture Fighting(Studio studio, int level, Func<RunningGame, Picture> take)
    {
        var game = new RunningGame(studio.Host).Start().Play(level);
        using var fighter = new Fighter(game);
        fighter.Fight(15);
        // Fights on until another enemy is hit, so the capture falls just after a hit and not in a
        // lull.
        FightUntil(game, fighter, EnemyDamaged.ON_ENEMY_DAMAGED);
        return take(game);
    }

    private static void FightUntil(RunningGame game, Fighter fighter, string eventName)
    {
        var heard = false;
        // Listens only from here on, so an earlier event of the same name does not count.
        using var listener = game.Get<EventDispatcher>().Listen<GameEvent>(eventName, _ => heard = true);
        // Gives up after 120 seconds without reporting it. The extra 0.2 seconds give the HUD time
        // to react.
        fighter.Fight(120, () => heard).Fight(0.2f);
    }

    private static Picture Boss(Studio studio)
    {
        var game = new RunningGame(studio.Host).Start().Play(6);
        using var fighter = new Fighter(game);
        var (boss, wounded) = (Guid.Empty, false);
        var bus = game.Get<EventDispatcher>();
        // Remembers the latest boss to spawn and ignores ordinary enemies. Both handlers are
        // registered before the fight, so a boss that appears during it is noticed.
        bus.Listen<EnemySpawned>(EnemySpawned.ENEMY_SPAWNED, spawn => boss = spawn.EnemyDescriptor.IsBoss() ? spawn.Enemy.EnemyGuid : boss);
        // Rewritten on each hit, so it tells whether the latest one left the boss below 70
        // percent: of 1000, 690 counts and 710 does not.
        bus.Listen<EnemyDamaged>(EnemyDamaged.ON_ENEMY_DAMAGED, hit => wounded = hit.EnemyId == boss && hit.CurrentHealth < hit.MaxHealth * 0.7f);
        fighter.Fight(120, () => wounded);
        return studio.Capture();
    }

    private static Picture Moments(Studio studio)
    {
        studio.Size = new(960, 540);
        var game = new RunningGame(studio.Host).Start().Run(1.5f);
        var briefing = studio.Capture("briefing");
        using var fighter = new Fighter(game);
        fighter.Fight(10);
        var player = Stage.Find<PlayerFacade>()!;
        player.TakeDamage(new DamageInfo(-20));
        var blow = studio.Run(0.15f).Capture("blow");
        // Lets the first blow's display pass before the explosion, so that the two pictures stay
        // distinct.
        studio.Run(1);
        player.TakeDamage(new DamageInfo(-20, DamageType.Explosion, source: null, player.SceneObject));
        // Sends only the event, so whatever listens for aiming responds without the player's input
        // being driven.
        Send(game, new PlayerAimed(PlayerAimed.AIMED_START, aimed: true));
        var blast = studio.Run(0.25f).Capture("blast, zoomed");
        FightUntil(game, fighter, CutsceneEvent.CUTSCENE_EVENT);
        return Picture.Sheet(2, briefing, blow, blast, studio.Run(1).Capture("cutscene"));
    }

    private static Picture Crowded(Studio studio, int width, int height)
    {
        // Set before the game starts, so the HUD is laid out for this window from the beginning.
        studio.Size = new(width, height);
        return Fighting(studio, level: 2, game =>
        {
            // Sent together with no frame in between, so the displays compete for room in the one
            // capture 0.45 seconds later. The second grenade, 30 to the left and only 4 ahead,
            // lies about 82 degrees off the view direction and so off screen, unlike the first.
            Send(
                game,
                new ActiveRocketEvent(true),
                new WeaponPointEvent(WeaponPointEvent.WEAPON_POINT_UPDATED, 30, 30),
                new WeaponPointEvent(WeaponPointEvent.WEAPON_POINT_REACHED),
                new ActiveGameMessageEvent(true, "Gauge full? Let go of the button to fire the rocket"),
                new RatingEvent(RatingEvent.MULTI_KILL),
                new RatingEvent(RatingEvent.TIME_REACHED, 60),
                new RatingEvent(RatingEvent.KILL, default, 15, 0, 0, achievement: true),
                new EnemyHeadshotEvent(Ahead(3, 14)),
                new DropResourceEvent(DropResourceEvent.DROPPED_RESOURCE_PICKED, 15, Ahead(-3, 10)),
                new AllieHealthEvent(Ahead(-6, 12), 0.6f),
                Grenade(Ahead(5, 12) + Vector3.Up * 2),
                Grenade(Ahead(-30, 4)));
            game.Get<UIPresenterService>().ShowPresenter<AlertPresenter>(1);
            return studio.Run(0.45f).Capture();
        });
    }

    private static EnemyGrenadeEvent Grenade(Vector3 position) => new(EnemyGrenadeEvent.GRENADE_CREATED, position, Guid.NewGuid());

    /// <summary>
    /// Offsets are relative to the main camera, so the positions suit wherever the fight has left
    /// the view.
    /// </summary>
    private static Vector3 Ahead(float right, float forward) => Camera.Main!.SceneObject.TransformPoint(new Vector3(right, 0, forward)).Flat;

    /// <summary>
    /// Dispatches in the order given, one after another.
    /// </summary>
    private static void Send(RunningGame game, params GameEvent[] events) => Array.ForEach(events, game.Get<EventDispatcher>().Dispatch);
}
