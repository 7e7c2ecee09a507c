/*
 * Checks how level props answer to damage, blasts and the player's change of view. Each test opens
 * its own Range, places props through Put, deals damage or sends an event itself, and where the
 * outcome needs time runs the game before it asserts.
 */
using Content.Actors;
using Engine.Dynamics;
using Game;
using Game.InteractiveObject.Controller;
using Game.Player.Event;
using Game.Player.Model;
using Game.Player.Service;
using Korvan;
using Range = Tests.Enemy.Range;

namespace Tests.Actors;

public sealed class PropTests
{
    private static readonly Vector3 Site = new(10, 0, 10);

    [Fact]
    public void Barrels_chain_and_each_explodes_once_in_the_name_of_the_shooter()
    {
        using var range = new Range();
        // The gaps decide the chain: the first blast is cut to a radius of 3 and still takes in
        // the barrels at 1 and 2. The one at 6.5 is 4.5 from its nearest neighbour, and the last
        // stands 13.5 further on, out of reach.
        var barrels = Array.ConvertAll([0, 1, 2, 6.5f, 20], x => Put(range, LevelProps.Barrel(), Site + Vector3.Right * x));
        var witness = range.Marker(Site + new Vector3(2, 0, 1));
        witness.Layer = GameLayers.Enemy;
        witness.Add<SphereCollider>();
        var hits = witness.Add<Range.Dummy>().Hits;

        var shot = new DamageInfo(-1, source: range.Target.SceneObject);
        barrels[0].Require<ExplodeController>().Configure(radius: 3, damage: 7);
        barrels[0].Require<IDamageable>().TakeDamage(shot);
        barrels[0].Require<IDamageable>().TakeDamage(shot);

        // The witness is about 2.2 from the first barrel, whose damage was set to 7, and the other
        // three deal 150 each. A barrel that went off at both shots would add a second -7.
        Assert.Equal([-150, -150, -150, -7], hits.Select(hit => hit.Delta).Order());
        Assert.All(hits, hit => Assert.Equal((DamageType.Explosion, shot.Source), (hit.DamageType, hit.Source)));
        range.Game.Run(3.1f);
        Assert.Equal([false, false, false, false, true], barrels.Select(barrel => barrel.ActiveSelf));
    }

    [Fact]
    public void A_barrel_kills_the_zombies_near_it_and_spares_the_player()
    {
        using var range = new Range();
        var (near, far) = (range.Spawn("walker", ahead: 6), range.Spawn("walker", ahead: 12));

        Put(range, LevelProps.Barrel(), Range.Post + Vector3.Forward * 3).Require<IDamageable>().TakeDamage(new DamageInfo(-1));

        Assert.Equal((true, false), (near.IsDead, far.IsDead));
        Assert.Empty(range.Target.Hits);
    }

    [Fact]
    public void A_shot_turns_a_crate_and_a_blast_throws_it()
    {
        using var range = new Range();
        var crate = Put(range, LevelProps.Crate(), Site).GetInChildren<PhysicalExplosionReceiverController>()!;
        range.Game.Run(2);

        crate.TakeDamage(new DamageInfo(-10, DamageType.Bullet, Site, Vector3.Right, 40, null, null));
        // The spin is read two steps after the shot, while the crate still turns; its place is
        // checked only after two seconds.
        range.Game.Step(2);
        Assert.True(crate.Require<Body>().AngularVelocity.Z > 0.5f);
        range.Game.Run(2);
        Assert.InRange((crate.SceneObject.Position - Site).Flat.Length(), 0, 1);

        crate.TakeDamage(new DamageInfo(-10, DamageType.Explosion, Site, Vector3.Forward, 400, null, null));
        range.Game.Run(2);
        Assert.True(crate.SceneObject.Position.Z > Site.Z + 2);
    }

    [Theory]
    [InlineData(1.9f, false)]
    [InlineData(2.1f, true)]
    public void A_waiting_gun_is_gone_while_the_player_stands_beside_it_in_first_person(float distance, bool stays)
    {
        using var range = new Range();
        range.Game.Level.Resolve<PlayerLevelService>().SpawnPlayer(range.Marker(Site), isThirdPerson: true);
        var gun = Put(range, LevelProps.WaitingGun(), Site + Vector3.Right * distance);

        range.Game.Send(new PlayerSwitchView(PlayerState.FirstPerson, "minigun"));
        // The two distances bracket a limit between 1.9 and 2.1: the nearer gun is switched off,
        // not destroyed, so third person can bring it back.
        Assert.Equal(stays, gun.ActiveSelf);

        range.Game.Send(new PlayerSwitchView(PlayerState.ThirdPerson, "minigun"));
        Assert.True(gun.ActiveSelf);
    }

    private static SceneObject Put(Range range, SceneObject prop, Vector3 position) =>
        range.Game.Level.InjectTree(range.Marker(position).AddChild(prop));
}
