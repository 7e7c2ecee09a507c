/*
 * Checks the player's moves between spots: where it arrives, which way it faces, and what camera
 * and sound do on the way. Orders.MoveToPoint returns a task. Tests either finish it, which steps
 * the game until it completes, or forget it and step the game themselves to interfere halfway.
 * Camera.Main and recorded events show which view is in use.
 */
using Engine.Rendering;
using Engine.Sound;
using Engine.Ui;
using Game.Player.Event;
using Game.Player.Model;
using Game.TechSettings.Service;
using static Tests.Players.PlayerGround;

namespace Tests.Players;

public sealed class PlayerMoveTests
{
    [Fact]
    public void The_player_runs_from_spot_to_spot_and_faces_each_in_first_person()
    {
        using var ground = new PlayerGround();
        var views = ground.Record<PlayerSwitchView>(PlayerSwitchView.SWITCH_VIEW);
        var flights = ground.Record<ChangeAnimationCameraEvent>(ChangeAnimationCameraEvent.CHANGE_ANIMATION_CAMERA);

        foreach (var spot in new[] { Spot("Barricade"), Marker(new Vector3(2, 0, 20), 170) })
        {
            ground.Finish(ground.Orders.MoveToPoint(spot));
            // Flat leaves out the height, so the distance is measured on the ground, with 0.4
            // allowed for stopping short.
            Near.Equal(spot.Position, ground.Player.TargetPosition.Flat, 0.4f);
            Near.Equal(spot.Rotation, ground.Player.PlayerCamera.SceneObject.Rotation, degrees: 0.5f);
            Assert.Same(ground.Player.PlayerCamera, Camera.Main);
            // Turns the view away from the spot's direction, so facing the next spot has to come
            // from the move and not from a view left over.
            ground.Player._playerController.LookInDirection(spot.TransformDirection(new Vector3(1, -0.5f, 1)));
        }

        // The ground starts in third person without an event on this list. The entries are the
        // first arrival, the departure and the second arrival.
        Assert.Equal([PlayerState.FirstPerson, PlayerState.ThirdPerson, PlayerState.FirstPerson], views.Select(view => view.PlayerSwitch));
        // Each true and false pair is one camera flight: in at the first spot, then out and in
        // again for the second.
        Assert.Equal([true, false, true, false, true, false], flights.Select(flight => flight.AnimationCameraActive));
    }

    [Fact]
    public void The_picture_never_jumps_or_goes_missing_between_two_spots()
    {
        using var ground = InFirstPerson();
        // Looking off to the side first makes the camera turn as well as travel when the move
        // begins.
        ground.Player._playerController.LookInDirection(new Vector3(-1, 0.2f, 1));
        var (position, rotation) = (Camera.Main!.SceneObject.Position, Camera.Main.SceneObject.Rotation);

        var move = ground.Orders.MoveToPoint(Marker(new Vector3(2, 0, 8), 70));
        // The condition runs as the game advances and doubles as the check: each look is compared
        // with the one before, so the limits apply to a single step and not to the whole way.
        ground.Game.RunUntil(() =>
        {
            // Fails on null too, so a moment without a main camera is caught.
            var camera = Assert.IsType<Camera>(Camera.Main).SceneObject;
            Near.Equal(position, camera.Position, 0.3f);
            Near.Equal(rotation, camera.Rotation, degrees: 6);
            (position, rotation) = (camera.Position, camera.Rotation);
            return move.IsCompleted;
        });
    }

    [Fact]
    public void A_move_ordered_while_the_camera_flies_in_is_still_made()
    {
        using var ground = new PlayerGround();
        var flights = ground.Record<ChangeAnimationCameraEvent>(ChangeAnimationCameraEvent.CHANGE_ANIMATION_CAMERA);
        ground.Orders.MoveToPoint(Spot("Barricade")).Forget();
        // Waits for the first flight event, so the second order arrives while the first move is in
        // its last stage.
        ground.Game.RunUntil(() => flights.Count > 0);

        var next = Spot("Crossing");
        // This task has to run to its end and bring the player to the new spot, though the first
        // move is not over.
        ground.Finish(ground.Orders.MoveToPoint(next));
        Near.Equal(next.Position, ground.Player.TargetPosition.Flat, 0.4f);
    }

    [Fact]
    public void A_spot_that_cannot_be_reached_is_taken_from_as_near_as_possible()
    {
        using var ground = new PlayerGround();
        var insideWreck = Marker(new Vector3(-4.3f, 0, 24), 0);
        ground.Finish(ground.Orders.MoveToPoint(insideWreck));
        // The lower bound shows the spot itself was not reached, and the upper one that the player
        // still came close.
        Assert.InRange(Vector3.Distance(insideWreck.Position, ground.Player.TargetPosition), 0.4f, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hidden_player_comes_back_with_its_camera_and_its_ears(bool immediately)
    {
        using var ground = InFirstPerson();
        ground.Orders.PreparePlayerToCutscene();
        // Moves the listening to the menu, so coming back has to restore the player's ears as well
        // as its camera.
        ground.Get<PlayerAudioService>().ChangeToMenuAudioListener();
        ground.Game.Step();
        Assert.False(ground.Player.CanGetDamage());
        Assert.False(UiPointer.CapturesDrags);
        // Inactive objects are searched too, so the filter on IsActiveAndEnabled decides, and no
        // camera of the player may pass it.
        Assert.Empty(ground.Player.GetAllInChildren<Camera>(includeInactive: true).Where(camera => camera.IsActiveAndEnabled).ToArray());

        // The second time, the player is in first person already.
        for (var i = 0; i < 2; i++)
        {
            if (immediately)
                ground.Orders.ActiveFirstPersonImmediately();
            else
                ground.Finish(ground.Orders.ActiveFirstPerson());
        }

        Assert.True(ground.Player.CanGetDamage());
        Assert.Same(ground.Player.PlayerCamera, Camera.Main);
        // Assert.Single returns the one listener that is on, so this checks both that there is no
        // second and that it is the player's.
        Assert.Same(ground.Player._audioListener, Assert.Single(Stage.FindAll<AudioListener>(), ears => ears.IsActiveAndEnabled));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.5f)]
    public void Leaving_on_the_way_takes_the_player_away_quietly(float seconds)
    {
        using var ground = InFirstPerson();
        var gone = ground.Record<PlayerSkinDeactivate>(PlayerSkinDeactivate.PLAYER_SKIN_DEACTIVATE);
        // The move is left running on purpose, so the level ends in the middle of it, once early
        // and once later on the way.
        ground.Orders.MoveToPoint(Spot("Barricade")).Forget();
        ground.Game.Run(seconds);
        ground.Leave();
        // Two more seconds give anything left of the move the time to act on the destroyed player,
        // where it would show.
        ground.Game.Run(2);
        Assert.True(ground.Player.IsDestroyed);
        // The skin's departure is announced once, even though the move was cut off.
        Assert.Single(gone);
        Assert.False(UiPointer.CapturesDrags);
    }
}
