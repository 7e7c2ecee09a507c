/*
 * Checks what a hit does to an enemy's health, armour, speed and events, and whether blasts can
 * still find it. Range.Shoot strikes a named bone directly, so an effect on health can be read at
 * once, while falling armour, slowing and reuse need the game to run on. Range.HealthOf gives the
 * health before and after.
 */
using Engine.Dynamics;
using Engine.Navigation;
using Game;
using Game.Enemy.Event;
using Game.Enemy.Model;
using Game.Utils;
using Korvan;

namespace Tests.Enemy;

public sealed class EnemyHealthTests
{
    /// <summary>
    /// A hit on the head counts 2.5 times. So 16 there equals the deadly 40 on the chest, while 15
    /// makes 37.5 and the walker survives. A plain explosion kills through the head as well, but is
    /// not announced as a headshot.
    /// </summary>
    [Theory]
    [InlineData("Chest", 10, DamageType.Bullet, "enemyDamaged")]
    [InlineData("Chest", 40, DamageType.Bullet, "enemyDamaged enemyDead")]
    [InlineData("Head", 15, DamageType.Bullet, "enemyDamaged")]
    [InlineData("Head", 16, DamageType.Bullet, "enemyHeadShoot enemyDamaged enemyDead")]
    [InlineData("Head", 16, DamageType.RpgExplosion, "enemyHeadShoot enemyDamaged enemyDead")]
    [InlineData("Head", 16, DamageType.Explosion, "enemyDamaged enemyDead")]
    public void A_hit_on_a_walker_is_announced(string bone, float damage, DamageType type, string expected)
    {
        using var range = new Range();
        var events = range.Record(EnemyHeadshotEvent.ON_ENEMY_HEADSHOT, EnemyDamaged.ON_ENEMY_DAMAGED, EnemyDead.ENEMY_DEAD);
        Range.Shoot(range.Spawn("walker"), bone, damage, type);
        Assert.Equal(expected, string.Join(' ', events.Select(it => it.EventName)));
    }

    [Fact]
    public void Armour_swallows_even_the_breaking_hit_and_bares_the_arms_once_all_of_it_is_off()
    {
        using var range = new Range();
        var enemy = range.Spawn("armoured");
        var (health, arm) = (Range.HealthOf(enemy), enemy.SceneObject.Find("RightArm")!.Require<Collider>());
        var helmet = enemy.SceneObject.Find("Helmet")!;
        foreach (var wearer in (string[])["Head", "Chest", "ShieldMount"])
        {
            // The arm is checked before each of the three shots, so losing one or two pieces must
            // not be enough to make it hittable.
            Assert.False(arm.Enabled);
            Range.Shoot(enemy, wearer, 500);
        }

        range.Game.Run(2.5f);
        Assert.True(arm.Enabled);
        Assert.InRange(helmet.Position.Y, 0, 0.4f);
        // Three hits of 500 have cost no health: what a piece of armour cannot absorb is not
        // passed on to its wearer.
        Assert.Equal(health, Range.HealthOf(enemy));
        Range.Shoot(enemy, "Head", 10);
        Assert.Equal(health - 25, Range.HealthOf(enemy));
    }

    [Fact]
    public void A_hit_slows_a_walker_for_a_moment_that_a_second_hit_does_not_extend()
    {
        using var range = new Range();
        var walker = range.Spawn("walker");
        var agent = walker.Require<NavAgent>();
        var pace = agent.Speed;
        Range.Shoot(walker, "Chest", 1);
        range.Game.Run(0.2f);
        Range.Shoot(walker, "Chest", 1);
        Assert.True(agent.Speed < pace);
        // This is 0.35 s after the first hit but just 0.15 s after the second. Had the second hit
        // restarted the slowing, the walker would still be slow.
        range.Game.Run(0.15f);
        Assert.Equal(pace, agent.Speed);
    }

    [Fact]
    public void A_blast_finds_a_living_enemy_once_and_a_fallen_one_not_at_all()
    {
        using var range = new Range();
        var walker = range.Spawn("walker");
        var hips = walker.SceneObject.Find("Hips")!;
        range.Game.Run(0.5f);
        // The walker has several colliders within the radius, but must be listed once, or a blast
        // would hurt it several times.
        Assert.Single(Targets());

        Range.Shoot(walker, "Chest", 100);
        range.Game.Run(1.3f);
        Assert.InRange(hips.Position.Y, 0, 0.5f);
        Assert.Empty(Targets());

        // The search is centred on where the hips are at the time of the call, so the second one
        // looks around the fallen body and not where the walker stood.
        List<(IDamageable, Collider)> Targets() => DamageUtils.GetAllDamageTargetsInRadius(hips.Position, 3, LayerMask.Of(GameLayers.Enemy));
    }

    [Fact]
    public void An_armoured_enemy_killed_through_its_legs_comes_back_fully_dressed()
    {
        using var range = new Range();
        var enemy = range.Spawn("armoured");
        Range.Shoot(enemy, "Head", 500);
        // The hips carry no armour, so this shot kills while two of the three pieces are still on.
        // Reuse has to replace the lost helmet without doubling the other two.
        Range.Shoot(enemy, "Hips", 500);
        // A corpse is free for reuse after two seconds, so a shorter run would yield a different
        // enemy.
        range.Game.Run(2.1f);
        Assert.Same(enemy, range.Spawn("armoured"));
        range.Game.Step();
        Assert.Equal(3, Stage.FindAll<FlyAwayArmorModel>().Count());
    }
}
