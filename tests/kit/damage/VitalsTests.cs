/*
 * Covers the health and stamina rules of entities: resistance, clamping, fall damage,
 * regeneration, hit boxes and death. Each test spawns an entity or player together with the vitals
 * under test, sends it changes or activities, and reads the resulting values after a set time. The
 * timings are chosen just before and after a pause ends, so changing a default delay or rate moves
 * the expected numbers.
 */
using Engine.Dynamics;

namespace Tests;

public class VitalsTests : KitTest
{
    /// <summary>
    /// A bullet loses a tenth of its damage, so -50 takes 100 to 55, while a rocket explosion takes
    /// the full 50. Results are held between 0 and 100, even from a starting value of 150. Healing
    /// is refused at full health and at zero.
    /// </summary>
    [Theory]
    [InlineData(100, -50, DamageType.Bullet, true, 55)]
    [InlineData(100, -50, DamageType.RpgExplosion, true, 50)]
    [InlineData(30, -500, DamageType.Generic, true, 0)]
    [InlineData(150, -10, DamageType.Generic, true, 100)]
    [InlineData(99.9f, 5, DamageType.Generic, true, 100)]
    [InlineData(100, 5, DamageType.Generic, false, 100)]
    [InlineData(0, 5, DamageType.Generic, false, 0)]
    public void Health_changes_by_the_rule(float initial, float delta, DamageType type, bool granted, float expected)
    {
        var entity = Spawn(new Entity(), new GenericVitals { m_HealthStat = { m_InitialValue = initial } });
        Assert.Equal(granted, entity.ChangeHealth.Try(new DamageInfo(delta, type, null, null)));
        Assert.Equal(expected, entity.Health.Val, 0.001f);
    }

    [Fact]
    public void A_hard_landing_hurts_and_health_returns_after_a_pause()
    {
        var entity = Spawn(new Entity(), new EntityVitals());
        entity.FallImpact.Send(11.9f);
        entity.FallImpact.Send(12);
        Host.Run(1.9f);
        // The two landings cost 36 together, and nothing has come back after 1.9 seconds. In the
        // next 1.1 seconds about 10 returns.
        Assert.Equal(64, entity.Health.Val, 0.001f);
        Host.Run(1.1f);
        Assert.Equal(74, entity.Health.Val, 0.4f);
    }

    [Fact]
    public void Running_and_jumping_spend_stamina_and_rest_brings_it_back()
    {
        var player = Spawn(new Player(), new PlayerVitals());
        player.Jump.ForceStart();
        player.Run.ForceStart();
        Host.Run(1);
        player.Run.ForceStop();
        Host.Run(2.9f);
        // The run and the jump cost 22, and 2.9 seconds of rest still bring nothing back. Two
        // seconds later the value is exactly 100 because it stops at the maximum.
        Assert.Equal(78, player.Stamina.Val, 0.01f);
        Host.Run(2);
        Assert.Equal(100, player.Stamina.Val);
    }

    [Fact]
    public void A_hit_box_multiplies_damage_and_only_the_dead_are_pushed_and_removed()
    {
        var (reported, deaths) = (new List<float>(), 0);
        var (box, body) = (new Hitbox { m_DamageMultiplier = 2, m_OnDamageEventSimple = reported.Add }, new Body { UseGravity = false });
        var entity = Spawn(new Entity(), new GenericVitals(), new EntityDeathHandler { m_DestroyTimer = 1 }, new SphereCollider(), body, box);
        entity.Death.AddListener(() => deaths++);
        var hit = new DamageInfo(-30, DamageType.Bullet, Vector3.Zero, Vector3.Forward, 3, null, null);

        box.TakeDamage(hit);
        Host.Step(3);
        // The box doubles -30 to -60 and bullet resistance leaves -54, hence 46. The listener
        // hears the -30 from before the multiplier, and a living body is not pushed.
        Assert.Equal((46, Vector3.Zero), (MathF.Round(entity.Health.Val), body.Velocity));
        box.TakeDamage(hit);
        box.TakeDamage(hit);
        Host.Step(3);
        // The second hit kills and the third strikes a dead body. Each pushes with 3, which adds
        // up to 6, but Death is sent once.
        Near.Equal(Vector3.Forward * 6, body.Velocity, 0.1f);
        Assert.Equal([-30, -30, -30], reported);
        Host.Run(1.1f);
        Assert.Equal((1, true), (deaths, entity.IsDestroyed));
    }
}
