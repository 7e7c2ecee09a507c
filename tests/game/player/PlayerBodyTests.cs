/*
 * Checks what happens to the player's body: damage and hit marks, death, camera shake and the way
 * in and out of cover. The tests use a PlayerGround, give orders or send events, run the game for
 * a set time and then compare recorded events or the camera's pose. Damage is passed as a negative
 * amount.
 */
using Game.Enemy.Event;
using Game.Player.Controller;
using Game.Player.Controller.Health;
using Game.Player.Controller.HitMark;
using Game.Player.Event;
using Game.Player.Service;
using Game.Waypoint.Model;
using Korvan;
using R3;
using static Tests.Players.PlayerGround;

namespace Tests.Players;

public sealed class PlayerBodyTests
{
    [Fact]
    public void Hits_count_in_whole_points_and_two_in_three_leave_a_mark()
    {
        using var ground = new PlayerGround();
        var hits = ground.Record<PlayerChangeHealth>(PlayerChangeHealth.PLAYER_DAMAGED);
        var start = ground.Player._playerHealthController.Health;
        var hitBox = ground.Player.GetInChildren<PlayerHitBox>()!;
        hitBox._healthMultiplier[DamageType.Explosion] = 0.5f;

        ground.Player.TakeDamage(new DamageInfo(-2.5f));
        hitBox.TakeDamage(new DamageInfo(-3.5f));
        hitBox.TakeDamage(new DamageInfo(-20, DamageType.Explosion, null, null));
        hitBox.Enabled = false;
        hitBox.TakeDamage(new DamageInfo(-20));

        // Halves go to the even number: 2.5 counts as 2 and 3.5 as 4, a total of 6. The explosion
        // is halved to 10, a total of 16. The hit on the disabled box raises no event, so there
        // are three entries.
        Assert.Equal([2, 6, 16], hits.Select(hit => start - hit.CurrentPlayerHealth));
        // Marks are counted as children of the hit mark points. The three hits that counted leave
        // two.
        Assert.Equal(2, ground.Player.GetAllInChildren<HitMarkController>().Sum(point => point.SceneObject.Children.Count));
    }

    [Fact]
    public void The_player_dies_once_stops_firing_and_its_head_falls_to_the_ground()
    {
        using var ground = InFirstPerson();
        var shots = ground.Record<PlayerUseItemEvent>(PlayerUseItemEvent.PLAYER_USED_ITEM);
        var deaths = 0;
        using var watching = ground.Get<TargetService>().OnTargetDead.Subscribe(_ => deaths++);

        ground.Player.TakeDamage(new DamageInfo(-1000));
        // The second deadly hit must not report another death, and the press after it must not
        // fire.
        ground.Player.TakeDamage(new DamageInfo(-1000));
        Mouse.Press();
        ground.Game.Run(1.5f);

        Assert.Equal(1, deaths);
        Assert.Empty(shots);
        // The range means the camera has come down to the ground without sinking through it.
        Assert.InRange(ground.Player.PlayerCamera.SceneObject.Position.Y, 0.15f, 0.5f);
    }

    [Fact]
    public void Heavy_steps_and_blasts_shake_the_view_and_leave_it_where_it_was()
    {
        using var ground = InFirstPerson();
        var eye = ground.Player.PlayerCamera.SceneObject;
        var (position, rotation) = (eye.Position, eye.Rotation);
        // The second step comes while the first still displaces the view. If a shake took the
        // displaced position as its rest, the eye would not return to where it began.
        for (var step = 0; step < 2; step++)
        {
            ground.Send(new EnemyStepEvent(EnemyStepEvent.ENEMY_STEP, eye));
            ground.Game.Run(0.2f);
            Assert.InRange(Vector3.Distance(position, eye.Position), 0.001f, 0.05f);
        }

        ground.Game.Run(0.2f);
        Near.Equal(position, eye.Position);

        ground.Send(new ShakeCameraEvent(radius: 10, scale: 1));
        // First waits for the blast to turn the view noticeably, then gives it two seconds to
        // settle. Without the first part, a blast with no effect would pass.
        ground.Game.RunUntil(() => eye.Rotation.AngleTo(rotation) > 0.5f, timeout: 0.5f).Run(2);
        Near.Equal(rotation, eye.Rotation);
    }

    [Fact]
    public void Coming_out_of_cover_takes_a_moment_and_so_does_going_back()
    {
        using var ground = InFirstPerson();
        var positions = ground.Record<PlayerChangeBodyPosition>(PlayerChangeBodyPosition.CHANGE_BODY_POSITION);
        var stance = ground.Player.Require<PlayerFirstPersonStateController>();
        stance.SetBodyPositionState(WaypointBodyPosition.Crouch);
        Assert.True(stance.NeedStartStateChangeTransition());

        stance.GetReadyToShoot();
        ground.Game.Run(0.3f);
        // Both have to be false: after 0.3 seconds the change has begun, so it need not be started
        // again, but it is not finished. It is after 0.4.
        Assert.False(stance.IsReadyToShoot() || stance.NeedStartStateChangeTransition());
        ground.Game.Run(0.1f);
        Assert.True(stance.IsReadyToShoot());

        stance.ResetTimerCover();
        ground.Game.Run(0.4f);
        Assert.False(stance.IsReadyToShoot());
        // One event per change of stance, with none repeated while the transition runs.
        Assert.Equal(
            [WaypointBodyPosition.Crouch, WaypointBodyPosition.Stand, WaypointBodyPosition.Crouch],
            positions.Select(change => change.WaypointBodyPosition));
    }
}
