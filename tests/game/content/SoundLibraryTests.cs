/*
 * Checks the game's audio clips by their raw samples instead of by ear. Levels turns a clip's
 * integer samples into fractions of full scale, and the tests measure length, loudness, offset and
 * edges on those. Clips in Loops must join end to start, while the others must begin and end at
 * silence.
 */
using Content;
using Content.Sound;
using Engine.Sound;

namespace Tests;

public class SoundLibraryTests
{
    private static readonly AudioClip[] Loops = [.. SoundLibrary.ClipsOn(typeof(LoopSounds)), Music.Menu, Music.Level];

    [Fact]
    public void Every_clip_is_listed_audible_unclipped_and_as_long_as_it_says()
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        Assert.Same(InterfaceSounds.Click, Resources.Load<AudioClip>("Audio/auClick"));
        Assert.All(SoundLibrary.All, clip =>
        {
            Assert.Same(clip, Resources.Load<AudioClip>($"Audio/{clip.Name}"));
            var samples = Levels(clip);
            // The channels share one sample array, so the count is divided by the channels before
            // the rate turns it into seconds.
            Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / AudioClip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.96f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.02f, 0.45f);
            // A mean near zero shows that the wave is centred and not shifted to one side.
            Assert.InRange(samples.Average(), -0.01f, 0.01f);
        });
    }

    [Fact]
    public void One_shots_start_and_end_in_silence() =>
        Assert.All(SoundLibrary.All.Except(Loops), clip => Assert.True(MathF.Abs(Levels(clip)[0]) + MathF.Abs(Levels(clip)[^1]) < 0.001f));

    [Fact]
    public void Loops_join_without_a_click_or_a_gap() => Assert.All(Loops, clip =>
    {
        var left = Levels(clip).Where((_, index) => index % clip.Channels == 0).ToArray();
        var lastMoment = left[^2000..];
        var largestStep = lastMoment.Zip(lastMoment.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        // The jump from the last sample back to the first may be no larger than the largest step
        // between neighbours in the closing 2000 samples, so the seam is no sharper than the sound
        // around it.
        Assert.InRange(MathF.Abs(left[0] - left[^1]), 0, largestStep);
        Assert.InRange(lastMoment.Max(), 0.05f, 1);
        Assert.InRange(left[..2000].Max(), 0.05f, 1);
    });

    private static float[] Levels(AudioClip clip) => Array.ConvertAll(clip.Samples, sample => sample / AudioClip.FullScale);
}
