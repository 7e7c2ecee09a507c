/*
 * Plays the pointer by hand through InputFeed and checks what the player makes of it: firing,
 * turning the view, zooming, launching rockets, and noticing targets. Input is queued through
 * Mouse and takes effect when the game is stepped or run, so the order of presses, moves and steps
 * is part of what is tested. Several tests repeat at different frame rates or window sizes and
 * expect the same result. View angles are expected as pixels * 1.5 * the weapon's Sensitive.
 */
using Brannik.Effects.SimpleController;
using Content.Weapons;
using Engine.Animation;
using Engine.Dynamics;
using Engine.Inputs;
using Engine.Rendering;
using Game;
using Game.Player.Controller.GameInput.Processor;
using Game.Player.Controller.Weapon;
using Game.Player.Event;
using Game.WeaponPoint.Event;
using Rovan.Dispatcher.Service;
using static Tests.Players.PlayerGround;

namespace Tests.Players;

public sealed class PlayerInputTests
{
    [Fact]
    public void A_button_held_since_the_run_fires_and_captures_the_pointer_only_once_in_first_person()
    {
        using var ground = new PlayerGround();
        var shots = ground.Record<PlayerUseItemEvent>(PlayerUseItemEvent.PLAYER_USED_ITEM);
        // Pressed while the player is still in third person and held through the run, so no fresh
        // press follows on arrival.
        Mouse.Press();
        ground.Finish(ground.Orders.MoveToPoint(Spot("Barricade")));
        Assert.Empty(shots);

        ground.Game.Run(1);
        Assert.True(shots.Count > 2 && Input.PointerCaptured);

        Mouse.Release();
        // The release is seen in this step. Clearing the list after it leaves out a shot fired up
        // to then.
        ground.Game.Step();
        shots.Clear();
        ground.Game.Run(1);
        Assert.True(shots.Count == 0 && !Input.PointerCaptured);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_view_eases_under_the_hand_at_the_same_pace_at_any_frame_rate(int framesPerSecond)
    {
        using var ground = InFirstPerson();
        ground.Game.Host.FramesPerSecond = framesPerSecond;
        Mouse.Press();
        // The press gets a frame of its own, so the move after it belongs to a drag already under
        // way.
        ground.Game.Step();
        Mouse.MoveBy(new Vector2(100, 0));
        ground.Game.Run(0.05f);

        // Only whole frames pass: 0.05 seconds are 1 frame at 20, 3 at 60, and 7 (from 7.2) at
        // 144.
        var frames = Scalar.RoundToInt(0.05f * framesPerSecond);
        // SmoothTime works as a rate per second here: the part still to go shrinks by
        // exp(-SmoothTime * t). The time is taken from the whole frames, so at 144 it is 7 / 144
        // and not 0.05.
        var share = 1 - MathF.Exp(-ground.Player._playerController.Look.SmoothTime * frames / framesPerSecond);
        // Dividing by the full angle of a 100 pixel drag leaves the share of the way turned so
        // far.
        Assert.Equal(share, ground.View.Y / (100 * 1.5f * ground.Player.CurrentWeapon.Sensitive), 0.01f);
        Mouse.Release();
    }

    // A hand moves on its own clock: at a low frame rate several of its steps fall in one frame, and the last of them
    // in the frame that also sees the button let go. Nothing of a drag or a flick may be lost, whatever the frame rate.
    [Theory]
    [InlineData(15, 20)]
    [InlineData(30, 20)]
    [InlineData(60, 20)]
    [InlineData(15, 1)]
    [InlineData(60, 1)]
    public void A_drag_let_go_at_once_turns_the_view_by_all_of_its_way_at_any_frame_rate(int framesPerSecond, int steps)
    {
        const float Pixels = 100, StepSeconds = 0.03f;
        using var ground = InFirstPerson();
        ground.Game.Host.FramesPerSecond = framesPerSecond;
        Mouse.Press();
        ground.Game.Step();

        var (sent, time) = (0, 0f);
        while (sent < steps)
        {
            // Sends the hand's steps that are due by the start of this frame. At 15 frames per
            // second the first frame gets step 0 and the second steps 1 and 2, due at 0.03 and
            // 0.06. At 60 some frames get none.
            for (; sent < steps && sent * StepSeconds <= time; sent++)
                Mouse.MoveBy(new Vector2(Pixels / steps, 0));
            // The release shares a frame with the last step. With a single step, the whole flick
            // and its release fall into one frame.
            if (sent == steps)
                Mouse.Release();
            ground.Game.Step();
            time += 1f / framesPerSecond;
        }

        // The view eases on after the release, so it gets a second to reach the full angle.
        ground.Game.Run(1);
        Assert.Equal(Pixels * 1.5f * ground.Player.CurrentWeapon.Sensitive, ground.View.Y, 0.01f);
    }

    // While the other window has the focus, the hand goes on moving and its release never arrives. What it dragged
    // before the focus went is still reached.
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Losing_focus_mid_drag_stops_fire_and_turning_and_a_new_press_starts_from_rest(int framesPerSecond)
    {
        using var ground = InFirstPerson();
        ground.Game.Host.FramesPerSecond = framesPerSecond;
        var shots = ground.Record<PlayerUseItemEvent>(PlayerUseItemEvent.PLAYER_USED_ITEM);
        Mouse.Press();
        Drag(0.5f);
        Assert.True(shots.Count > 0 && Input.PointerCaptured);

        Mouse.LoseFocus();
        ground.Game.Step();
        // Counted after a step without focus, so a shot from the last focused frame is not held
        // against the later check.
        var fired = shots.Count;
        // These 300 pixels must not count, but the second they take lets the view reach the end of
        // the first drag: 0.5 seconds at 300 pixels a second, which is 150.
        Drag(1);
        var view = ground.View;
        Assert.Equal(150 * 1.5f * ground.Player.CurrentWeapon.Sensitive, view.Y, 0.05f);
        Drag(1);
        // The view is compared exactly, so it has to be at rest by now, not merely close to it.
        Assert.Equal((view, fired, false), (ground.View, shots.Count, Input.PointerCaptured));

        // No release came in between. The new press must not bring in the pixels moved without
        // focus.
        Mouse.Press();
        ground.Game.Step(2);
        Assert.Equal(view, ground.View);
        Mouse.Release();

        void Drag(float seconds)
        {
            // The step is in the loop's last clause, so each move is sent before the frame that
            // reads it.
            for (var frame = 0; frame < seconds * framesPerSecond; frame++, ground.Game.Step())
                Mouse.MoveBy(new Vector2(300f / framesPerSecond, 0));
        }
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(3840, 2160)]
    public void Dragging_turns_the_view_by_the_same_amount_in_any_window_and_stops_at_the_limits(int width, int height)
    {
        using var ground = InFirstPerson();
        Display.Size = new Vector2(width, height);
        // The first limit holds for pitch and the second for yaw, as the check below shows with
        // -20 and 30.
        ground.Player.SetCameraMoveLimits(20, 30);
        Mouse.Press().MoveBy(new Vector2(100, 0));
        ground.Game.Run(0.5f);
        Assert.Equal(100 * 1.5f * ground.Player.CurrentWeapon.Sensitive, ground.View.Y, 0.1f);
        // Keeps the first drag well inside the yaw limit of 30. At the limit, the angle would be
        // the same in both windows whatever the scaling.
        Assert.InRange(ground.View.Y, 6, 20);

        Mouse.MoveBy(new Vector2(2500, 2500));
        ground.Game.Run(0.5f);
        Near.Equal(new Vector3(-20, 30, 0), new Vector3(ground.View, 0), 0.1f);

        ground.Player._playerController.Freeze(true);
        // The view stands at its limit, and a drag back would move it away from there if freezing
        // had no effect.
        Mouse.MoveBy(new Vector2(-100, 0));
        ground.Game.Run(0.5f);
        Assert.Equal(30, ground.View.Y, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_zoom_needs_permission_and_ends_when_it_is_withdrawn_or_the_player_moves_on(bool movesOn)
    {
        using var ground = InFirstPerson();
        var camera = ground.Player.PlayerCamera;
        var wide = camera.FieldOfView;
        Mouse.Press();
        // Holding the button for a second without permission must leave the field of view as it
        // was.
        ground.Game.Run(1);
        Assert.Equal(wide, camera.FieldOfView);

        ground.Orders.EnableAimMoving(true);
        // Presses anew after permission is given, and the button then stays down. What ends the
        // zoom below is therefore the move or the withdrawal, not a release.
        Mouse.Release().Press();
        ground.Game.Run(1);
        Assert.True(camera.FieldOfView < wide);

        if (movesOn)
            ground.Orders.MoveToPoint(Spot("Barricade")).Forget();
        else
            ground.Orders.EnableAimMoving(false);
        ground.Game.Run(1);
        Assert.Equal(wide, camera.FieldOfView);
    }

    [Fact]
    public void A_full_gauge_launches_one_rocket_when_the_button_is_let_go()
    {
        using var ground = InFirstPerson();
        var used = ground.Record<WeaponPointEvent>(WeaponPointEvent.WEAPON_POINT_USED);
        ground.Send(new WeaponPointEvent(WeaponPointEvent.WEAPON_POINT_REACHED));
        Mouse.Press();
        // However long the button is held with a full gauge, nothing may be launched before it is
        // let go.
        ground.Game.Run(3);
        Assert.Empty(used);

        // The release launches the rocket. The two taps right after it must not launch another, as
        // the gauge has been used.
        Mouse.Release().Tap().Tap();
        ground.Game.Run(5);
        Assert.Single(used);
    }

    [Fact]
    public void A_launcher_earned_during_a_run_is_on_the_shoulder_at_the_next_spot()
    {
        using var ground = InFirstPerson();
        var move = ground.Orders.MoveToPoint(Spot("Barricade"));
        // Puts the event in the middle of the run, when the player is no longer in first person.
        ground.Game.Run(1);
        ground.Send(new WeaponPointEvent(WeaponPointEvent.WEAPON_POINT_REACHED));
        ground.Finish(move);
        ground.Game.Run(1);
        // The Idle state means the launcher is in place and ready, not still being raised.
        Assert.Equal(ViewModel.Idle, ground.Player.GetInChildren<RPG>()!.Require<Animator>().CurrentState().Name);

        Mouse.Tap();
        ground.Game.RunUntil(() => Stage.Find<Projectile>() is not null, timeout: 1);
    }

    [Fact]
    public void A_target_is_reported_once_as_it_comes_and_once_as_it_goes()
    {
        using var ground = InFirstPerson();
        var crossHair = ground.Record<PlayerTargetInCrossChairChanged>(PlayerTargetInCrossChairChanged.TARGET_IN_CROSS_CHAIR_CHANGED);
        var autoShoot = ground.Record<PlayerAutoShootSelected>(PlayerAutoShootSelected.AUTO_SHOOT_SELECTED);
        var target = PutTargetAhead(ground);
        // The target stays in view for several frames but may be reported once. Destroying it has
        // to count as its going.
        ground.Game.Step(5);
        target.Destroy();
        ground.Game.Step(5);
        Assert.Equal([true, false], crossHair.Select(change => change.TargetInCrossChair));
        Assert.Equal([true, false], autoShoot.Select(change => change.TargetSelected));
    }

    [Fact]
    public void The_sniper_gesture_fires_after_resting_on_a_target_and_then_waits()
    {
        using var ground = InFirstPerson();
        using var sniper = new SniperAutoShotStrategy();
        // The test drives this strategy itself through Process, with the ground's player and
        // dispatcher, so its shots land in the recorded list.
        sniper.Configure(ground.Player, ground.Get<EventDispatcher>());
        var shots = ground.Record<PlayerUseItemEvent>(PlayerUseItemEvent.PLAYER_USED_ITEM);
        PutTargetAhead(ground);

        // The second number is the running total of shots. The first shot falls between 1.7 and 2
        // seconds of rest, and the next between 3.5 and 3.8, so a wait follows each shot.
        foreach (var (seconds, fired) in new[] { (1.7f, 0), (0.3f, 1), (1.5f, 1), (0.3f, 2) })
        {
            for (var frame = 0; frame < seconds * ground.Game.Host.FramesPerSecond; frame++, ground.Game.Step())
                sniper.Process(new PlayerTouchEvent(PlayerTouchPhase.Continue, default, default, 0));
            Assert.Equal(fired, shots.Count);
        }
    }

    private static SceneObject PutTargetAhead(PlayerGround ground)
    {
        // Placed 4 units along the camera's own forward direction, so it lies under the crosshair
        // wherever the view points.
        var target = Marker(ground.Player.PlayerCamera.SceneObject.TransformPoint(Vector3.Forward * 4), 0);
        target.Layer = GameLayers.Enemy;
        target.Add(new SphereCollider { IsTrigger = true });
        target.Add<Target>();
        return target;
    }

    /// <summary>
    /// Carries both markers, so one object sets off the crosshair report as well as the auto-shoot
    /// report.
    /// </summary>
    private sealed class Target : Component, IAutoShootMarker, ICrossChairTargetMarker;
}
