/*
 * Checks that an owner's destruction sends its effect back to the pool, unless the pool has
 * meanwhile handed that effect to another owner.
 */
using Game.Utils;
using Korvan.Pooling;

namespace Tests;

public sealed class RandomChanceVfxTests
{
    [Fact]
    public void An_owner_returns_its_effect_unless_a_full_pool_has_passed_it_on()
    {
        using var host = new HeadlessHost();
        SceneObject.Create("Pools").Add<PoolingManager>();
        var smoke = new SceneObject("Smoke");
        var owners = Enumerable.Range(0, 16).Select(i => Owner(i, chance: 1)).ToArray();
        Assert.Empty(Owner(20, chance: 0).Children);
        // The sixteenth request exceeds the pool, so owner 0 loses its effect to owner 15.
        // Destroying owner 0 later must leave that effect alone.
        Assert.Empty(owners[0].Children);
        var (passedOn, returned) = (Assert.Single(owners[15].Children), Assert.Single(owners[1].Children));

        owners[0].Destroy();
        owners[1].Destroy();
        host.Step();
        Assert.True(passedOn.ActiveInHierarchy && returned is { ActiveSelf: false, IsDestroyed: false });
        Near.Equal(owners[15].Position, passedOn.Position);

        SceneObject Owner(float x, float chance) =>
            Stage.Active.Add("Wreck", new(x, 0, 0)).Add(new RandomChanceVfxUtils { _prefab = smoke, _spawnChance = chance }).SceneObject;
    }
}
