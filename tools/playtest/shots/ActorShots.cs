/*
 * Stages set pieces in a live street level and photographs them as sheets three pictures wide;
 * only the drone's hull is shot on a bare floor without the game. Arrive does the shared staging:
 * it registers the scenario, starts the game, runs it for 5 seconds and hands a Street with the
 * studio, the game and the level's container to one scene method. Scene methods place actors
 * through Street, trigger something and call Street.After to run the clock, so the order of their
 * statements is the timeline of the sheet.
 */
using Content.Actors;
using Engine.Injection;
using Game.Allie;
using Game.Car.Service;
using Game.Enemy.Controller;
using Game.Enemy.Service;
using Game.FireRate;
using Game.InteractiveObject.Controller;
using Game.Level.Service;
using Game.Player.Service;
using Game.Scope;
using Korvan;
using Playtest.Bot;

namespace Playtest.Shots;

/// <summary>The drone, the props, the pickup, the car and the ally in the running game, through the player's eyes at the barricade.</summary>
internal sealed class ActorShots : IShotList
{
    /// <summary>
    /// The closing 9999-second wait keeps the step open, so after the walk to the barricade the
    /// script adds nothing and the scene methods decide what else appears.
    /// </summary>
    private const string Scenario = """
        <level id="street1" sceneId="Street1">
          <step stepId="arrive">
            <action type="spawnPlayer"><param name="spawnPoint" value="Start" /></action>
            <action type="playerMove"><param name="point" value="Barricade" /></action>
            <condition type="waitTime"><param name="waitTime" value="9999" /></condition>
          </step>
        </level>
        """;

    /// <summary>
    /// Damage is a negative amount; this one dwarfs the -10 that Pickup deals for a plain hit.
    /// </summary>
    private static readonly DamageInfo Deadly = new(-1000, DamageType.Bullet, Vector3.Up, Vector3.Forward, 35, null, null);

    public IEnumerable<Shot> Shots =>
    [
        new("actor-drone-model", DroneModel),
        new("actor-drone-attack", studio => Arrive(studio, DroneAttack)),
        new("actor-barrels", studio => Arrive(studio, Barrels)),
        new("actor-pickup", studio => Arrive(studio, Pickup)),
        new("actor-car", studio => Arrive(studio, Car)),
        new("actor-ally", studio => Arrive(studio, Ally)),
    ];

    private static Picture DroneModel(Studio studio)
    {
        var drone = Resources.Require<SceneObject>(ActorTemplates.Drone).Find("Hull")!.Copy(Vector3.Up, Quaternion.Identity);
        return studio.AddFloor().Step().Frame(drone, yaw: 155).Capture();
    }

    private static Picture Arrive(Studio studio, Func<Street, IEnumerable<Picture>> show)
    {
        studio.Size = new(640, 360);
        // Has to precede Start, so that the settings are in the catalog by the time the game loads
        // the level.
        studio.Host.World.Catalog.Add("Config/LevelSettings/street1", () => new TextAsset(Scenario));
        var game = new RunningGame(studio.Host).Start().Run(5);
        return Picture.Sheet(3, [.. show(new Street(studio, game, Stage.Find<LevelLifetimeScope>()!.Container))]);
    }

    private static IEnumerable<Picture> DroneAttack(Street street)
    {
        var drone = street.Spawn("drone", 0, 34);
        // After takes its pictures before it returns, so these six cover 6.9 seconds before the
        // fighter exists. The three taken after the fight complete a 3 by 3 sheet.
        var attack = street.After(1.5f, 4.3f, 0.45f, 0.4f, 0.1f, 0.15f);
        using var fighter = new Fighter(street.Game);
        fighter.Fight(seconds: 10, until: () => drone.IsDead);
        return [.. attack, .. street.After(0.15f, 0.4f, 0.9f)];
    }

    private static IEnumerable<Picture> Barrels(Street street)
    {
        var first = street.Put(LevelProps.Barrel(), 0, 22);
        street.Put(LevelProps.Barrel(), 3, 24);
        street.Put(LevelProps.Barrel(), 1, 28);
        street.Put(LevelProps.Crate(), -1.5f, 21);
        street.Put(LevelProps.Crate(), 2, 20);
        // The x positions come out as -1.5, -0.1, 1.3 and 2.7, a row of walkers between the
        // barrels at depths 24 and 28.
        for (var i = 0; i < 4; i++)
            street.Spawn("walker", i * 1.4f - 1.5f, 26);
        var before = street.After(1);
        // Only this barrel is damaged here; whatever happens to the other props and the walkers
        // comes from the running game.
        first.Require<IDamageable>().TakeDamage(Deadly);
        return [.. before, .. street.After(0.1f, 0.2f, 0.3f, 0.6f, 1.8f)];
    }

    private static IEnumerable<Picture> Pickup(Street street)
    {
        var walker = street.Spawn("walker", 0, 19);
        // Set before the kill, because the lookup below relies on the dead walker having dropped
        // something: with no pickup on the stage, the next call on it would throw.
        street.Level.Resolve<FireRateService>().SetDropPercentToEnemy(25);
        Kill(walker);
        var floating = street.After(0.3f, 0.8f, 1.2f);
        var pickup = Stage.Find<DropResourceController>()!;
        pickup.TakeDamage(new DamageInfo(-10));
        var hit = street.After(0.06f);
        pickup.TakeDamage(Deadly);
        return [.. floating, .. hit, .. street.After(0.12f, 0.4f)];
    }

    private static IEnumerable<Picture> Car(Street street)
    {
        var cars = street.Level.Resolve<CarService>();
        cars.SpawnCar(ActorTemplates.Car, street.Marker(3, 44, yaw: 180));
        cars.MoveTo(street.Marker(2, 21));
        return street.After(1, 1.3f, 0.8f, 0.5f, 0.5f, 2);
    }

    private static IEnumerable<Picture> Ally(Street street)
    {
        var ally = street.Level.Resolve<PlayerLevelService>().SetUpEnemyTarget(ActorTemplates.Ally, street.Marker(-2, 18));
        // Injection comes first so that Init runs with the ally's dependencies in place.
        street.Level.Inject(ally.Require<IAllieInit>()).Init(30);
        street.Spawn("walker", 1, 23);
        street.Spawn("walker3", -1, 24);
        return street.After(0.5f, 3, 2, 2, 1, 1);
    }

    /// <summary>
    /// The damage goes to a marker among the enemy's children, not to the enemy itself, and the
    /// cast requires the IEnemy to be a Component.
    /// </summary>
    private static void Kill(IEnemy enemy) => ((Component)enemy).GetInChildren<ISingleDamageMarker>()!.TakeDamage(Deadly);

    private sealed record Street(Studio Studio, RunningGame Game, IResolver Level)
    {
        public SceneObject Marker(float x, float z, float yaw = 0) =>
            Level.Resolve<LevelLoadService>().CurrentLevel.AddChild("Marker", new(x, 0, z), Vector3.Up * yaw);

        public IEnemy Spawn(string id, float x, float z) => Level.Resolve<EnemyFireRateSpawnService>().Spawn(Marker(x, z, yaw: 180), id);

        /// <summary>
        /// The prop joins the level before InjectTree runs over it.
        /// </summary>
        public SceneObject Put(SceneObject prop, float x, float z) => Level.InjectTree(Marker(x, z).AddChild(prop));

        /// <summary>A picture after each of some waits.</summary>
        public Picture[] After(params float[] waits) => Array.ConvertAll(waits, wait => Studio.Run(wait).Capture($"+{wait} s"));
    }
}
