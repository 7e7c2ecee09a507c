/*
 * Tests playback timing, volume, panning and voice limits of the sound code without a sound
 * device. Time is moved on through the host, and the tests that listen call Mix themselves and
 * read the samples. Clips hold one steady level, so the output equals that level times the volumes
 * in force, and expected values can be worked out by hand.
 */
using Engine.Sound;

namespace Tests;

public sealed class MixerTests : IDisposable
{
    // Kept exactly in sixteen bits.
    private const float Level = 0.25f;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Without_a_device_sounds_follow_real_time_and_are_never_made()
    {
        // Making the samples would throw, so passing shows that playback was followed by time
        // alone.
        var source = Source(new AudioClip(1, () => throw new InvalidOperationException("Nobody is listening.")));
        source.Pitch = 2;
        Clock.TimeScale = 0;
        source.Play();
        // At pitch 2 the one-second clip lasts 0.5 seconds. 0.4 are played, the 5 paused seconds
        // do not count, and 0.2 more take it past the end. A time scale of 0 has no effect.
        _host.Run(0.4f);
        AudioListener.Paused = true;
        _host.Run(5);
        Assert.True(source.IsPlaying);
        AudioListener.Paused = false;
        _host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_that_is_let_go_finishes_its_lap()
    {
        var source = Source(Steady(seconds: 1));
        (source.Loop, source.Pitch) = (true, 2);
        source.Play();
        // A lap takes 0.5 seconds at pitch 2, so at 1.7 the fourth lap is under way. It ends at
        // 2.0: the source still plays at 1.8 and has stopped at 2.05.
        _host.Run(1.7f);
        source.Loop = false;
        _host.Run(0.1f);
        Assert.True(source.IsPlaying);
        _host.Run(0.25f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_sound_fades_with_distance_and_comes_from_its_side()
    {
        var ears = SceneObject.Create("Ears").Add<AudioListener>().SceneObject;
        AudioSource.PlayAt(Steady(), new Vector3(0, 0, 16));
        Assert.Equal(new Vector2(Level / 2), Hear());

        // Turned a quarter to the left, the listener has the sound on the right, so the second
        // channel must be more than twice as loud without the first going silent.
        ears.Euler = new Vector3(0, -90, 0);
        _host.Step();
        Assert.True(Hear() is var heard && heard.Y > 2 * heard.X && heard.X > 0);
    }

    [Fact]
    public void Music_fades_in_loops_and_has_a_volume_of_its_own()
    {
        var sounds = SoundManager.Current;
        var music = Source(Steady(seconds: 0.01f));
        // The one-shot is muted, so what is heard is the music alone.
        sounds.SoundVolume = 0;
        sounds.PlayOneShot(Source(Steady()));
        sounds.PlayLoopingMusic(music, volumeScale: 0.5f, fadeInSeconds: 1);
        _host.Run(0.5f);
        // Halfway through the fade: 0.25 × 0.5 × 0.5 = 0.0625. The clip is 0.01 seconds long, so
        // it must have looped to be heard at all.
        Assert.Equal(Level / 4, Hear().X, 0.005f);

        // Asking for the music that already plays must not restart its fade, or the level would
        // still be below Level / 2 after 0.6 seconds.
        sounds.PlayLoopingMusic(music, volumeScale: 0.5f, fadeInSeconds: 1);
        _host.Run(0.6f);
        Assert.Equal(Level / 2, Hear().X, 0.001f);

        (sounds.SoundVolume, sounds.MusicVolume) = (1, 0);
        _host.Step();
        // The muted one-shot kept playing and is heard now that the volumes are swapped.
        Assert.Equal(Level, Hear().X, 0.001f);
    }

    [Theory]
    [InlineData(false, Level)]
    [InlineData(true, 0)]
    public void A_one_shot_outlives_its_source_unless_it_is_stopped(bool stop, float expected)
    {
        var source = Source(Steady());
        source.Play();
        // Two sounds start from one source. Destroying its object ends the first, so Level is
        // expected and not twice that; Stop ends both.
        source.PlayOneShot(source.Clip);
        if (stop)
            source.Stop();
        source.SceneObject.Destroy();
        _host.Step();
        Assert.False(source.IsPlaying);
        Assert.Equal(expected, Hear().X, 0.001f);
    }

    [Fact]
    public void Only_the_loudest_voices_are_heard_and_they_never_clip()
    {
        var source = Source(Steady());
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(source.Clip, 0.01f);
        source.PlayOneShot(source.Clip);
        // The loud voice starts last yet must get a place, which leaves VoiceLimit - 1 for the
        // quiet ones at a hundredth of its volume.
        Assert.Equal(Level * (1 + 0.01f * (Mixer.VoiceLimit - 1)), Hear().X, 0.001f);

        for (var i = 0; i < 100; i++)
            source.PlayOneShot(source.Clip);
        var output = new float[2048];
        Mixer.Current.Mix(output);
        Assert.All(output, sample => Assert.InRange(sample, 0.5f, 0.99f));
    }

    private static AudioSource Source(AudioClip clip) => SceneObject.Create("Source").Add(new AudioSource { Clip = clip });

    private static AudioClip Steady(float seconds = 5)
    {
        var clip = new AudioClip(seconds, () => [.. Enumerable.Repeat(Level, (int)(seconds * AudioClip.SampleRate))]);
        // Reads the samples up front so that they are made before a test mixes them.
        Assert.NotEmpty(clip.Samples);
        return clip;
    }

    // The end of a block, by when any change of volume has been made.
    private static Vector2 Hear()
    {
        // Samples lie in left and right pairs, so the last two floats are the final pair.
        var output = new float[4096];
        Mixer.Current.Mix(output);
        return new Vector2(output[^2], output[^1]);
    }
}
