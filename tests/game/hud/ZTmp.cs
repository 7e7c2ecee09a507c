/*
 * Measures the bytes that the current thread allocates over 600 steps, with the HUD shown and then
 * hidden, each after an unrecorded pass, and reports both through Assert.Fail.
 */
using Game.Enemy.Event;
namespace Tests.Hud;
public class ZTmp : HudTest
{
    [Fact]
    public void Bytes()
    {
        Game.Send(new EnemyGrenadeEvent(EnemyGrenadeEvent.GRENADE_CREATED, Ahead(5), Guid.NewGuid())).Send(new EnemyGrenadeEvent(EnemyGrenadeEvent.GRENADE_CREATED, Ahead(-5), Guid.NewGuid())).Run(5);
        long M() { var b = GC.GetAllocatedBytesForCurrentThread(); Game.Step(600); return GC.GetAllocatedBytesForCurrentThread() - b; }
        M(); var on = M(); Hud.Hide(); Hud._enemyDirectionView.Hide(); M(); Assert.Fail($"on {on} off {M()}");
    }
}
