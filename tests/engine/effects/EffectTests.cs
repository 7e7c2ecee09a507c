/*
 * Runs particle emitters, trails, decals and lines in a headless host and checks their counts,
 * their timing and the corners they would draw. Each test adds its effects to the shared _effect
 * object and lets time pass through _host. Corners then asks an effect for its quads as seen by
 * _camera, so drawing is checked without a picture. Four corners make one quad.
 */
using Engine.Effects;
using Engine.Rendering;

namespace Tests.Effects;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the two objects below
    /// are created.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _effect = SceneObject.Create("Effect");
    private readonly Camera _camera = SceneObject.Create("Camera").Add<Camera>();

    public EffectTests() => _camera.SceneObject.Position = new Vector3(0, 0, -20);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_run_bears_its_burst_and_its_rate_after_the_delay_and_then_ends(int framesPerSecond)
    {
        _host.FramesPerSecond = framesPerSecond;
        var style = new ParticleStyle { Life = 2 };
        // The run lasts from 0.5 to 1.5 s and bears 5 at once and 10 whole ones of 10.5, which
        // makes 15 at both frame rates. At 1.9 s none has reached its life of 2, and by 3.9 s the
        // last has died.
        var emitter = _effect.Add(new ParticleEmitter { Style = style, Burst = 5, Rate = 10.5f, Duration = 1, StartDelay = 0.5f });
        _host.Run(0.4f);
        Assert.Equal(0, emitter.ParticleCount);
        _host.Run(1.5f);
        Assert.Equal(15, emitter.ParticleCount);
        _host.Run(2);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 8)]
    public void Particles_start_where_the_effect_was_placed_and_only_local_ones_follow_it(bool local, float x)
    {
        var emitter = _effect.Add(new ParticleEmitter { Style = new() { Life = 9, Speed = 10, Drag = 5, IsLocal = local }, Burst = 1 });
        // The pose is set after the emitter is added but before the first step, and the particle
        // must start from it. Drag 5 uses up speed 10 after 10 / 5 = 2 m, here straight up.
        _effect.SetPose(new Vector3(3, 0, 0), Quaternion.Look(Vector3.Up));
        _host.Run(3);
        _effect.Position = new Vector3(8, 0, 0);
        // The mean of the four corners is the centre of the only particle.
        Near.Equal(new Vector3(x, 2, 0), Corners(emitter).Aggregate(Vector3.Add) / 4, 0.01f);
    }

    [Fact]
    public void Play_stop_and_clear_reach_the_children_and_the_light()
    {
        var root = _effect.Add(new ParticleEmitter { PlaysOnEnable = false });
        var light = _effect.Add(new PointLight { Enabled = false });
        var child = _effect.AddChild("Child").Add(new ParticleEmitter { PlaysOnEnable = false, Rate = 60, Loops = true, Light = light });
        root.Play();
        _host.Run(0.25f);
        root.Stop();
        _host.Run(0.25f);
        // A rate of 60 over 0.25 s gives 15. Had the stop not reached the child, the second
        // quarter would have doubled that.
        Assert.InRange(child.ParticleCount, 14, 15);
        Assert.True(light.Enabled);

        root.Clear();
        Assert.False(child.IsPlaying || light.Enabled);
    }

    [Fact]
    public void Particles_stand_still_in_a_pause_and_a_reused_effect_starts_clean()
    {
        var style = new ParticleStyle { Speed = 3, Spread = (0, 180) };
        var emitter = _effect.Add(new ParticleEmitter { Style = style, Burst = 4, RatePerMetre = 1, Loops = true });
        _host.Run(0.2f);
        Clock.TimeScale = 0;
        var paused = Corners(emitter);
        _host.Run(2);
        Assert.Equal(paused, Corners(emitter));

        _effect.SetActive(false);
        _effect.SetActive(true);
        _effect.Position = new Vector3(50, 0, 0);
        _host.Step();
        // Only the new burst counts. The old particles are gone, and the jump of 50 m after
        // enabling must not bear one per metre.
        Assert.Equal(4, emitter.ParticleCount);
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(9, 5)]
    [InlineData(40, 0)]
    public void Fewer_particles_are_drawn_the_more_of_the_picture_each_covers(float size, int drawn)
    {
        var emitter = _effect.Add(new ParticleEmitter { Style = new() { Size = size }, Burst = 20 });
        _host.Step();
        // The burst bears 20 in each case, so a shortfall comes from what WriteQuads leaves out.
        Assert.Equal(drawn * 4, Corners(emitter).Length);
    }

    [Fact]
    public void A_trail_covers_the_recent_way_and_goes_once_its_object_rests()
    {
        var trail = _effect.Add(new Trail { Seconds = 0.5f });
        for (var frame = 1; frame <= 60; frame++)
        {
            _effect.Position = Vector3.Right * frame;
            _host.Step();
        }

        // One metre a frame and a memory of 0.5 s, or 30 frames, put the tail near 60 - 30.
        Assert.InRange(Corners(trail).Min(corner => corner.X), 29, 31);
        Assert.Equal(60, Corners(trail).Max(corner => corner.X), 0.01f);
        _host.Run(1);
        Assert.Empty(Corners(trail));
    }

    [Fact]
    public void A_decal_fades_away_and_is_fresh_when_reused()
    {
        var decal = _effect.Add(new Decal { Life = 2 });
        _host.Run(2.1f);
        Assert.Empty(Corners(decal));
        _effect.SetActive(false);
        _effect.SetActive(true);
        Assert.Equal(4, Corners(decal).Length);
    }

    [Fact]
    public void Shapes_without_a_direction_give_finite_corners()
    {
        // With the effect exactly at the camera there is no direction between the two to build a
        // quad from.
        _effect.Position = _camera.SceneObject.Position;
        EffectRenderer[] effects =
        [
            _effect.Add(new ParticleEmitter { Style = new() { Facing = ParticleFacing.Velocity, Lift = 1 }, Burst = 1 }),
            _effect.Add(new Line { IsLocal = true }),
        ];
        _host.Step();
        // Two quads must give 8 finite corners. A missing quad lowers the count just as a NaN
        // does.
        Assert.Equal(8, effects.SelectMany(Corners).Count(corner => float.IsFinite(corner.Length())));
    }

    [Fact]
    public void A_steady_effect_allocates_nothing()
    {
        var emitter = _effect.Add(new ParticleEmitter { Rate = 50, Loops = true, StartsWarm = true });
        var line = _effect.Add<Line>();
        // The capacity is set up front so that the list itself need not grow while allocations are
        // measured.
        var corners = new List<EffectVertex>(1000);
        var before = 0L;
        for (var frame = 0; frame < 120; frame++)
        {
            // The counter is read once, at frame 60, so the first half warms up and the second
            // half is measured.
            before = frame == 60 ? GC.GetAllocatedBytesForCurrentThread() : before;
            _host.Step();
            emitter.Play();
            corners.Clear();
            emitter.WriteQuads(corners, _camera);
            line.WriteQuads(corners, _camera);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Allocates a list and an array per call, which is why the allocation test calls WriteQuads
    /// with its own list.
    /// </summary>
    private Vector3[] Corners(EffectRenderer effect)
    {
        var corners = new List<EffectVertex>();
        effect.WriteQuads(corners, _camera);
        return [.. corners.Select(corner => corner.Position)];
    }
}
