/*
 * Builds a running game in a level where nothing happens by itself, so that a test can spawn
 * enemies by id, shoot them and watch what they do. The constructor loads the level from its own
 * settings and scene, sets the level's enemy modifiers to 1 and puts up the dummy, so a range is
 * ready for use once it is made. Enemies come from the level's recycler, and shots are dealt to
 * the hit box of a bone. The range owns its game and disposes of it.
 */
using Engine.Dynamics;
using Engine.Navigation;
using Game.Enemy.Controller;
using Game.Enemy.Controller.Health;
using Game.Enemy.Controller.HitBox;
using Game.Enemy.Model;
using Game.Enemy.Service;
using Game.Level.Controller;
using Game.Level.Descriptor;
using Game.Level.Service;
using Game.Player.Controller;
using Game.Player.Service;
using Korvan;
using R3;
using Rovan.Dispatcher.Event;

namespace Tests.Enemy;

/// <summary>The real game in an empty level that never ends, with a dummy for the enemies to attack. The dummy faces +Z.</summary>
internal sealed class Range : IDisposable
{
    public static readonly Vector3 Post = new(-18, 0, -20);

    /// <summary>
    /// The only step waits, so the scenario spawns nothing. The id and the sceneId must agree with
    /// the names under which the constructor adds the settings and the scene.
    /// </summary>
    private const string Scenario = """
        <level id="street1" sceneId="Range">
          <step stepId="wait"><condition type="waitTime"><param name="waitTime" value="9999" /></condition></step>
        </level>
        """;

    public Range(Action<Scene>? scenery = null)
    {
        // The joined delegate runs in order: the scenery is built first, then the level root is
        // added to the same scene.
        Game = TestGame.InLevel(1, world => world.Catalog
            .Add("Config/LevelSettings/street1", () => new TextAsset(Scenario))
            .AddScene("Range", (scenery ?? OpenGround) + AddLevelRoot));

        // However the first level is tuned, enemies here are as their records say.
        Modification(Game).HpModification = Modification(Game).DamageModification = 1;
        // The dummy hangs under the current level, so the level has to be loaded by now.
        PutUpDummy();
    }

    public TestGame Game { get; }

    public Dummy Target { get; private set; } = null!;

    public EnemyTimeRecyclingController Recycler => Game.Level.Resolve<EnemyTimeRecyclingController>();

    public static EnemyModification Modification(TestGame game) => game.Get<LevelDataService>().GetMissionDescriptor(1).EnemyModification;

    /// <summary>A bullet of the first gun's kind, on the hit box of a bone.</summary>
    public static void Shoot(EnemyDedezu enemy, string bone, float damage, DamageType type = DamageType.Bullet)
    {
        var hitBox = enemy.SceneObject.Find(bone)!;
        hitBox.Require<EnemyHumanHitBoxController>().TakeDamage(new DamageInfo(-damage, type, hitBox.Position, Vector3.Forward, 40, null, hitBox)
        {
            DamageBodyPartMultiplier = new() { [BodyPart.Head] = 2.5f },
        });
    }

    public static float HealthOf(EnemyDedezu enemy) => enemy.GetEnemyController<EnemyHumanHealthController>()!.CurrentHealth;

    /// <summary>Spawns an enemy some way ahead of the dummy, and to its right.</summary>
    public EnemyDedezu Spawn(string id, float ahead = 25, float right = 0) =>
        (EnemyDedezu)Recycler.Spawn(Marker(Post + new Vector3(right, 0, ahead)), id);

    public SceneObject Marker(Vector3 position) => Game.Level.Resolve<LevelLoadService>().CurrentLevel.AddChild("Spawn", position);

    /// <summary>A list that fills with the events of these names from now on.</summary>
    public List<GameEvent> Record(params string[] names) => Game.Record<GameEvent>(names);

    /// <summary>
    /// Target is a new dummy with an empty hit list afterwards; one kept from before the call gets
    /// no more hits.
    /// </summary>
    public void Replay()
    {
        Game.Play(1);
        PutUpDummy();
    }

    public void Dispose() => Game.Dispose();

    public static void OpenGround(Scene scene)
    {
        // The block is 2 high and centred 1 below zero, so its top lies at height 0, where Post
        // is. It reaches 35 to each side, which leaves room for a spawn 25 ahead of Post, at z =
        // 5.
        AddBlock(scene, -Vector3.Up, new Vector3(70, 2, 70));
        scene.Add("Navigation").Add<NavSurface>();
    }

    public static void AddBlock(Scene scene, Vector3 center, Vector3 size) =>
        scene.Add(new SceneObject("Block") { IsStatic = true, LocalPosition = center }).Add(new BoxCollider { Size = size });

    private static void AddLevelRoot(Scene scene) => scene.Add("Level").Add<LevelRootController>();

    private void PutUpDummy()
    {
        var dummy = Marker(Post);
        dummy.Layer = global::Game.GameLayers.Player;
        // The sphere is centred on the point that TargetPosition gives, 1 above the feet, so what
        // is aimed at the target meets it.
        dummy.Add(new SphereCollider { IsTrigger = true, Center = Vector3.Up, Radius = 0.5f });
        Game.Level.Resolve<TargetService>().SetUpTarget(Target = dummy.Add<Dummy>());
    }

    /// <summary>
    /// Has no health and never reports a death, so enemies can go on attacking it while the hits
    /// pile up in the list.
    /// </summary>
    internal sealed class Dummy : Component, ITarget
    {
        public List<DamageInfo> Hits { get; } = [];

        public Vector3 TargetPosition => SceneObject.Position + Vector3.Up;

        public Observable<Unit> OnDead => Observable.Never<Unit>();

        public SceneObject SelfObject => SceneObject;

        public Vector3 Direction => SceneObject.Forward;

        public void TakeDamage(DamageInfo damageInfo) => Hits.Add(damageInfo);
    }
}
