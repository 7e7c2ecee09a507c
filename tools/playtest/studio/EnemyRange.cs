/*
 * Runs the game on a level whose one step only waits, to try enemies against a target that counts
 * its hits. The constructor puts its scenario in the catalog, starts the game and gives the
 * level's target service a Post. Spawn then adds enemies through the level's own controller, Shoot
 * damages them from the target's place, and HitsTaken reads the Post's count.
 */
using Engine.Dynamics;
using Engine.Hosting;
using Engine.Injection;
using Game;
using Game.Enemy.Controller;
using Game.Enemy.Service;
using Game.Level.Service;
using Game.Player.Controller;
using Game.Player.Service;
using Game.Scope;
using Korvan;
using R3;

namespace Playtest;

/// <summary>The main street as a level with no scenario, and a target at the barricade that nothing can hurt.</summary>
internal sealed class EnemyRange
{
    public static readonly Vector3 Eye = new(-2, 1.65f, 11);

    private const string Scenario = """
        <level id="street1" sceneId="Street1">
          <step stepId="wait"><condition type="waitTime"><param name="waitTime" value="9999" /></condition></step>
        </level>
        """;

    private readonly IResolver _level;
    private readonly Post _post;

    public EnemyRange(HeadlessHost host)
    {
        // Added before the start, so that a load of this key while the game starts gets this
        // scenario.
        host.World.Catalog.Add("Config/LevelSettings/street1", () => new TextAsset(Scenario));
        new RunningGame(host).Start();
        _level = Stage.Find<LevelLifetimeScope>()!.Container;
        // Marker resolves through _level, so the container must be stored before the Post is made.
        _level.Resolve<TargetService>().SetUpTarget(_post = new Post(Marker(Eye)));
    }

    public int HitsTaken => _post.Hits;

    /// <summary>Fires one bullet of the first gun's kind from the barricade at a bone.</summary>
    public static void Shoot(EnemyDedezu enemy, string bone)
    {
        var ray = new Ray(Eye, (enemy.SceneObject.Find(bone)!.Require<Collider>().Bounds.Center - Eye).Normalized);
        // The first enemy collider on the line takes the hit, which may be another bone or another
        // enemy than the one aimed at. A miss does no damage.
        if (!Physics.Raycast(ray, out var hit, mask: LayerMask.Of(GameLayers.Enemy)))
            return;

        var struck = hit.Collider.Get<IDamageable>();
        struck?.TakeDamage(new DamageInfo(-10, DamageType.Bullet, hit.Point, ray.Direction, 35, hit.Normal, null, hit.SceneObject)
        {
            DamageBodyPartMultiplier = new() { [Game.Enemy.Model.BodyPart.Head] = 2.5f },
        });
    }

    /// <summary>
    /// The cast throws if the id yields another kind of enemy.
    /// </summary>
    public EnemyDedezu Spawn(string id, float x, float z) =>
        (EnemyDedezu)_level.Resolve<EnemyTimeRecyclingController>().Spawn(Marker(new(x, 0, z)), id);

    private SceneObject Marker(Vector3 position) => _level.Resolve<LevelLoadService>().CurrentLevel.AddChild("Marker", position);

    private sealed record Post(SceneObject SelfObject) : ITarget
    {
        public int Hits { get; private set; }

        public Vector3 TargetPosition => Eye.Flat;

        /// <summary>
        /// Never emits, so subscribers are not told of a death.
        /// </summary>
        public Observable<Unit> OnDead => Observable.Never<Unit>();

        public Vector3 Direction => Vector3.Forward;

        /// <summary>
        /// Each call counts as one hit, whatever its amount.
        /// </summary>
        public void TakeDamage(DamageInfo damageInfo) => Hits++;
    }
}
