/*
 * Tests the springs that move a camera under forces, recoil, blasts, hits and state changes. Some
 * tests drive a Spring or RecoilForce directly, while the rest spawn a player with a camera below
 * it, cause something through the player, the shake event or the handler, and step the host until
 * the movement shows or has died away. The preset belongs to the test instance, so a test adjusts
 * it before it spawns the camera.
 */
using Korvan.Equipment;

namespace Tests;

public class CameraPhysicsTests : KitTest
{
    private readonly CameraPhysicsPreset _preset = new()
    {
        GetHitForce = new SimpleSpringForce(1, 0, 1),
        CameraShakes = new(SpringSettings.Default, new() { PositionAmplitude = new(0.01f), RotationAmplitude = new(0.5f), Duration = 1, Speed = 30 }),
    };

    [Fact]
    public void A_distributed_force_arrives_in_parts_and_is_integrated_twice_a_step()
    {
        var target = SceneObject.Create("Target");
        var spring = new Spring(Spring.Type.OverrideLocalPosition, target, lerpSpeed: 0);
        // The force is split into three parts of 2, and the first is already visible before any
        // physics step.
        spring.AddForce(new Vector3(6, 0, 0), 3);
        var positions = new List<float>();
        for (var step = 0; step < 4; step++)
        {
            spring.FrameUpdate();
            positions.Add(target.LocalPosition.X);
            spring.PhysicsStep();
        }

        // The numbers match a velocity that moves the target once when a part lands and once more
        // in the step: 2, then 2 + 4 + 4 = 10, then 10 + 6 + 6 = 22, and 22 + 6 = 28 when no part
        // is left.
        Assert.Equal([2, 10, 22, 28], positions);
    }

    [Fact]
    public void Jitter_only_ever_lowers_a_recoil()
    {
        var recoil = new RecoilForce { m_PosForce = new Vector3(100, -100, 100), JitterForce = new(0.25f, 0.25f, 0) };
        // A force of 100 comes out as 1, and jitter is subtracted whatever the sign: X may fall
        // from 1 to 0.5, while Y goes from -1 towards -1.5 and so grows in size. Z has no jitter
        // and stays exact. The values are random, hence the 50 samples.
        Assert.All(Enumerable.Range(0, 50).Select(_ => recoil.PositionForce),
            force => Assert.True(force is { X: >= 0.5f and < 1, Y: >= -1.5f and < -1, Z: 1 }));
    }

    /// <summary>
    /// A distance of 10 equals the 10 sent with the event and already counts as out of reach. A
    /// duration of 0 must leave the camera still as well.
    /// </summary>
    [Theory]
    [InlineData(5, 1, true)]
    [InlineData(10, 1, false)]
    [InlineData(5, 0, false)]
    public void A_blast_in_reach_shakes_the_camera_which_settles_where_it_was(float distance, float duration, bool shakes)
    {
        _preset.CameraShakes.ExplosionShake.Duration = duration;
        var camera = SpawnCamera(_preset).SceneObject;
        ShakeManager.ShakeEvent.Send(new ShakeEventData(Vector3.Forward * distance, 10, 1, ShakeType.Explosion));
        var widest = 0f;
        for (var frame = 0; frame < 360; frame++)
        {
            Host.Step();
            // The widest angle has to be collected on the way, since the camera is expected back
            // at rest by the last frame.
            widest = MathF.Max(widest, camera.LocalRotation.AngleTo(Quaternion.Identity));
        }

        Assert.Equal(shakes, widest > 0.5f);
        Near.Equal(Vector3.Zero, camera.LocalPosition, 1e-7f);
        Near.Equal(Vector3.Forward, camera.Forward, 1e-6f);
    }

    /// <summary>
    /// The limit for a kick lies between a loss of 8 and one of 9. The hit points to the right, so
    /// the push is read on X.
    /// </summary>
    [Theory]
    [InlineData(-8, false)]
    [InlineData(-9, true)]
    public void A_heavy_hit_pushes_the_camera_along(float delta, bool kicks)
    {
        var camera = SpawnCamera(_preset);
        camera.Player.ChangeHealth.Try(new DamageInfo(delta, Vector3.Zero, Vector3.Right, 0, null, null));
        Host.Step(3);
        Assert.Equal(kicks, camera.SceneObject.LocalPosition.X > 0.05f);
    }

    [Fact]
    public void A_state_holds_its_offset_and_plays_its_entering_forces_when_due()
    {
        _preset.IdleState = new CameraMotionState { Bob = { Enabled = false } };
        // Cloned before the offset and forces are assigned, so that the idle state keeps neither.
        // Bobbing is off in both and cannot blur the measured offset.
        _preset.CrouchState = (CameraMotionState)_preset.IdleState.Clone();
        _preset.CrouchState.Offset = new() { PositionOffset = new Vector3(0, -100, 0) };
        _preset.CrouchState.EnterForces = [new DelayedCameraForce { Delay = 2, Force = new SpringForce(Vector3.Up, 1) }];
        var camera = SpawnCamera(_preset);
        camera.Player.Crouch.ForceStart();
        Host.Run(1.9f);

        // Where a default spring that is integrated four times a step balances a force of -0.01.
        Assert.Equal(-0.1058f, camera.SceneObject.LocalPosition.Y, 0.0002f);
        Assert.Equal(0, camera.SceneObject.Forward.X);
        // The total is now 2.15 seconds, just past the delay of 2, whereas the check at 1.9 still
        // had to find no turn.
        Host.Run(0.25f);
        Assert.InRange(camera.SceneObject.LocalEuler.Y, 0.5f, 5);
    }

    [Fact]
    public void Without_a_preset_kicks_still_spring_back_and_death_freezes_the_view()
    {
        var camera = SpawnCamera(null);
        camera.AddExplosionShake(1);
        camera.AddPositionForce(Vector3.Up);
        Host.Step(3);
        var kicked = camera.SceneObject.LocalPosition;
        camera.Player.Death.Send();
        Host.Run(1);
        // A living camera would have sprung back within that second, so an unchanged position
        // shows that death stopped the springs. After the respawn they work again and return it to
        // zero.
        Assert.True(kicked.Y > 0.5f && kicked == camera.SceneObject.LocalPosition);
        camera.Player.Respawn.Send();
        camera.AddPositionForce(Vector3.Up);
        Host.Run(3);
        Near.Equal(Vector3.Zero, camera.SceneObject.LocalPosition);
    }

    private static CameraPhysicsHandler SpawnCamera(CameraPhysicsPreset? preset) =>
        Spawn(new Player(), new GenericVitals()).SceneObject.AddChild("Camera").Add(new CameraPhysicsHandler { m_CameraPhysicsPreset = preset });
}
