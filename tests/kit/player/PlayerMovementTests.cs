/*
 * Checks the player's movement on a flat floor: speeds, stamina, jumps, stances, steps and the
 * camera's shifts. The constructor spawns floor and player and lets a second pass, so each test
 * begins with the player settled. Input comes either from simulated keys, which stay down once
 * pressed, or from starting an activity on the player directly.
 */
using Engine.Dynamics;
using Engine.Inputs;

namespace Tests;

public class PlayerMovementTests : KitTest
{
    private readonly Player _player;

    public PlayerMovementTests()
    {
        // The box is 1 high and centred at -0.5, so its top lies at height 0.
        Spawn(new BoxCollider { Size = new(200, 1, 200), Center = new(0, -0.5f, 0) });
        // The centre is half the height, which puts the bottom of the character at its own origin.
        var mover = new CharacterMover { Height = 1.8f, Radius = 0.3f, Center = Vector3.Up * 0.9f };
        var movement = new PlayerMovement
        {
            m_Controller = mover,
            m_CrouchState = new() { SpeedMultiplier = 0.5f, ControllerHeight = 1.2f },
            m_ProneState = new() { SpeedMultiplier = 0.2f, ControllerHeight = 0.6f },
        };
        _player = Spawn(new Player(), mover, new PlayerInput_PC(), movement);
        Host.Run(1);
    }

    private static InputFeed Keys => InputFeed.Current;

    /// <summary>
    /// The walking speed is 2.5, and going diagonally or holding shift while moving backwards must
    /// not raise it. Crouching gives 2.5 * 0.5 = 1.25 and lying prone 2.5 * 0.2 = 0.5. Walk counts
    /// as active only at the plain walking pace.
    /// </summary>
    [Theory]
    [InlineData(2.5f, true, Key.W)]
    [InlineData(2.5f, true, Key.W, Key.D)]
    [InlineData(4.5f, false, Key.W, Key.LeftShift)]
    [InlineData(2.5f, true, Key.S, Key.LeftShift)]
    [InlineData(1.25f, false, Key.C, Key.W)]
    [InlineData(0.5f, false, Key.Z, Key.W)]
    public void Each_gait_has_its_speed(float speed, bool walks, params Key[] held)
    {
        foreach (var key in held)
            Keys.Press(key);
        Host.Run(2);
        Assert.Equal(speed, _player.Velocity.Val.Flat.Length(), 0.02f);
        Assert.Equal(walks, _player.Walk.Active);
    }

    [Fact]
    public void A_run_ends_with_the_stamina_and_needs_some_to_start_again()
    {
        Keys.Press(Key.W).Press(Key.LeftShift);
        Host.RunUntil(() => _player.Run.Active);
        // The order matters, since each row continues from the last with both keys still down: 5
        // keeps a run going, 0 ends it, 14 is too little to start again and 15 is enough.
        foreach (var (stamina, runs) in new[] { (5, true), (0, false), (14, false), (15, true) })
        {
            _player.Stamina.Set(stamina);
            Host.Step(2);
            Assert.Equal(runs, _player.Run.Active);
        }
    }

    [Fact]
    public void A_jump_reaches_its_height_and_the_next_must_wait_after_the_landing()
    {
        var (highest, landings) = (0f, new List<float>());
        _player.FallImpact.AddListener(landings.Add);
        Assert.True(_player.Jump.TryStart());
        // The condition also does the measuring: each time it is checked it raises highest to the
        // present height.
        Host.RunUntil(() => (highest = MathF.Max(highest, _player.SceneObject.Position.Y)) > 0 && landings.Count > 0);

        Assert.Equal(1, highest, 0.1f);
        // A fall from height 1 ends at the square root of 2 * g * 1, so the expected 6.32 belongs
        // to a gravity of 20.
        Assert.Equal(MathF.Sqrt(40), landings[0], 0.4f);
        Assert.False(_player.Jump.TryStart());
        Host.Run(0.35f);
        Assert.True(_player.Jump.TryStart());
    }

    [Fact]
    public void Jumping_from_the_ground_gets_the_player_up_as_far_as_there_is_room()
    {
        Assert.True(_player.Prone.TryStart());
        // The underside of the roof is at 1.4, which leaves room for the crouching height of 1.2
        // but not for standing at 1.8.
        var roof = Spawn(new BoxCollider { Size = new(4, 0.2f, 4), Center = Vector3.Up * 1.5f });
        Assert.Equal((false, true), AfterAJump());
        Assert.Equal((false, true), AfterAJump());
        roof.Enabled = false;
        Assert.Equal((false, false), AfterAJump());

        (bool Prone, bool Crouched) AfterAJump()
        {
            Host.Run(0.5f);
            // The jump is refused each time, but the attempt itself raises the player from prone
            // to a crouch, or from a crouch to standing once the roof is gone.
            Assert.False(_player.Jump.TryStart());
            return (_player.Prone.Active, _player.Crouch.Active);
        }
    }

    [Fact]
    public void Steps_come_one_step_length_apart()
    {
        Keys.Press(Key.W);
        Host.Run(3);
        var steps = 0;
        // Counting starts after three seconds, when the pace is steady. At 2.5 the player covers
        // 12 in 4.8 seconds, so 9 to 11 steps mean about 1.2 each.
        _player.MoveCycleEnded.AddListener(() => steps++);
        Host.Run(4.8f);
        Assert.InRange(steps, 9, 11);
    }

    [Fact]
    public void The_view_slides_out_with_a_lean_and_sinks_with_a_stance()
    {
        var easing = new EasingOptions(Easings.Function.Linear, 0.5f);
        var stance = new SceneObject("Stance") { LocalPosition = Vector3.Up * 1.6f };
        stance.Add(new RootHeightHandler { m_CrouchState = new() { CameraOffset = -0.6f, Easing = easing } });
        stance.AddChild("Lean").Add(new BiasHandler { _leftBiasState = new() { CameraOffset = -Vector3.Right, Easing = easing } });
        // Lean is a child of Stance, so its position shows the sinking and the sideways slide
        // together.
        var view = stance.Copy(_player.SceneObject).Children[0];
        Host.Step(3);

        _player.Crouch.TryStart();
        _player.BiasLeft.ForceStart();
        Host.Run(0.25f);
        // Halfway through the linear half second, the view is out by 0.5 and down by 0.3, from 1.6
        // to 1.3. At the end only the crouch remains, at 1.6 - 0.6 = 1.
        Assert.Equal(0, Vector3.Distance(new(-0.5f, 1.3f, 0), view.Position - _player.SceneObject.Position), 0.06f);
        _player.BiasLeft.ForceStop();
        Host.Run(1);
        Assert.Equal(0, Vector3.Distance(Vector3.Up, view.Position - _player.SceneObject.Position), 0.001f);
    }
}
