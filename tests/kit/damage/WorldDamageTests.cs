/*
 * Tests things in the world that deal or take damage: explosions, explosives, fire, arrows, loot
 * crates and water barrels. A shared attacker is spawned and stepped once before each test, and
 * the damage sources are activated or launched in its name. Target notes the hits it receives, so
 * a test can check both how many arrived and how strong they were.
 */
using Engine.Dynamics;
using Engine.Effects;
using Korvan.Items;

namespace Tests;

public class WorldDamageTests : KitTest
{
    private readonly Entity _attacker;

    public WorldDamageTests()
    {
        _attacker = Spawn(new Entity(), new EntityDamageDealer());
        Host.Step();
    }

    /// <summary>
    /// The values fit 100 * (1 - (d / 15)²): at 7.5 a quarter is lost, leaving 75. At 15.2 the
    /// centre is out of range, but the collider of radius 0.5 still reaches in, so a hit arrives
    /// with a delta of 0.
    /// </summary>
    [Theory]
    [InlineData(0, -100)]
    [InlineData(7.5f, -75)]
    [InlineData(15.2f, 0)]
    public void A_blast_weakens_with_the_square_of_the_distance(float distance, float delta)
    {
        var target = TargetAt(distance);
        Spawn(new Explosion { m_AffectedLayers = LayerMask.All }).ActivateDamage(_attacker);
        Assert.Equal(delta, Assert.Single(target.Hits).Delta, 0.01f);
    }

    [Fact]
    public void Two_contacts_set_an_explosive_off_once()
    {
        var target = TargetAt(3);
        var bomb = Spawn(new Explosive { m_DetonateOnImpact = true, m_DetonationDelay = 0.1f });
        var blast = bomb.SceneObject.AddChild("Blast").Add(new Explosion { m_AffectedLayers = LayerMask.All });
        bomb.Launch(_attacker);
        Host.Run(1);
        // Launching does not start the countdown; a full second passes without damage until
        // something is touched.
        Assert.Empty(target.Hits);

        bomb.OnContact(default);
        bomb.OnContact(default);
        Host.Run(1);
        Assert.Single(target.Hits);
        // The bomb is destroyed, but the blast that began as its child has to outlive it.
        Assert.Equal((true, false), (bomb.IsDestroyed, blast.IsDestroyed));
    }

    [Fact]
    public void A_fire_ticks_until_it_has_died_down_and_forgets_what_is_destroyed_in_it()
    {
        var (lasting, doomed) = (TargetAt(1), TargetAt(-1));
        var fire = Spawn(new Fire { m_LayerMask = LayerMask.All });
        // The trigger is entered by calling the method directly, so the test does not depend on
        // the physics noticing the overlap.
        fire.OnTriggerEnter(lasting.Require<Collider>());
        fire.OnTriggerEnter(doomed.Require<Collider>());
        fire.ActivateDamage(_attacker);
        doomed.SceneObject.Destroy();
        Host.Run(10);

        // Hits stays readable after the target's destruction, and one entry means the fire stopped
        // ticking on it.
        Assert.Single(doomed.Hits);
        Assert.InRange(lasting.Hits.Count, 22, 25);
        // Early ticks carry the full 10, while the last is at most 3.5 because the fire weakens
        // before it ends. The count is a range since ticks fall on frames.
        Assert.Equal(-10, lasting.Hits[18].Delta);
        Assert.InRange(lasting.Hits[^1].Delta, -3.5f, 0);
    }

    [Theory]
    [InlineData(60, -100)]
    [InlineData(10, -50)]
    public void An_arrow_hurts_once_by_its_speed_and_sticks(float speed, float delta)
    {
        var target = TargetAt(6);
        // Without gravity or drag the arrow arrives at the speed it was given. Even at 10 it
        // covers the 6 units well within the 2 seconds.
        var body = new Body { UseGravity = false, Drag = 0 };
        var arrow = Spawn(
            new ShaftedProjectile { m_Mask = LayerMask.All, m_AllowSticking = true, m_PlayTwangAnimation = true }, new SphereCollider(), body);
        body.Velocity = Vector3.Forward * speed;
        arrow.Launch(_attacker);
        Host.Run(2);

        Assert.Equal(delta, Assert.Single(target.Hits).Delta, 0.5f);
        Assert.True(arrow.SceneObject.IsWithin(target.SceneObject) && body.IsKinematic);
        arrow.SceneObject.Destroy();
        Host.Step(2);
        // Whatever was put below the target to hold the arrow has to vanish along with it.
        Assert.Empty(target.SceneObject.Children);
    }

    [Fact]
    public void A_loot_crate_breaks_under_any_delta_and_may_leave_its_first_entry()
    {
        Catalog.Add("Items", () => new ItemDatabase([new ItemCategory("Loot", Loot("First"), Loot("Second"))]));
        for (var i = 0; i < 20; i++)
        {
            var crate = Spawn(new LootContainer { m_PossibleLoot = [new() { Name = "First" }, new() { Name = "Second" }] });
            Host.Step();
            crate.TakeDamage(new DamageInfo(100));
            Host.Step();
            // A positive delta is healing and leaves the crate whole; a negative one breaks it.
            Assert.False(crate.IsDestroyed);
            crate.TakeDamage(new DamageInfo(-20));
            // A second hit in the same frame must not drop loot again, which is why 20 crates have
            // to leave exactly 20 items.
            crate.TakeDamage(new DamageInfo(-20));
            Host.Step();
        }

        var left = Stage.Active.Roots.Select(root => root.Name).Where(name => name is "First" or "Second").ToList();
        // The pick is random, and 20 crates are enough to expect both entries among the items
        // left.
        Assert.Equal((20, 2), (left.Count, left.Distinct().Count()));

        static ItemInfo Loot(string name) => new() { m_Name = name, m_Pickup = new SceneObject(name) };
    }

    [Fact]
    public void A_water_barrel_drains_faster_with_more_leaks_and_springs_none_when_empty()
    {
        var body = new Body { Mass = 115, IsKinematic = true };
        var barrel = Spawn(new WaterBarrel { m_Rigidbody = body, m_WaterFX = new SceneObject("Leak").Add<ParticleEmitter>() }, body);
        var shot = new DamageInfo(0, Vector3.Up, Vector3.Forward, 0, null, null);
        Host.Step();
        barrel.TakeDamage(shot);
        barrel.TakeDamage(shot);
        Host.Run(2.5f);
        // Two leaks drain 10 a second each: 2 * 10 * 2.5 = 50, and 115 - 50 = 65. The shots carry
        // a delta of 0, so a hit makes a leak whatever its damage.
        Assert.Equal(65, body.Mass, 1f);

        Host.Run(3);
        barrel.TakeDamage(shot);
        // Three more seconds would take 60 from 65, but the mass stops at 15. The third shot then
        // adds no child, so there are still two leaks.
        Assert.Equal((15, 2), (body.Mass, barrel.SceneObject.Children.Count));
    }

    private static Target TargetAt(float z)
    {
        var target = Spawn(new Target(), new SphereCollider { Radius = 0.5f });
        target.SceneObject.Position = Vector3.Forward * z;
        return target;
    }

    private sealed class Target : Component, IDamageable
    {
        public List<DamageInfo> Hits { get; } = [];

        public void TakeDamage(DamageInfo damageInfo) => Hits.Add(damageInfo);
    }
}
