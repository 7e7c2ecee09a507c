using System.Runtime.CompilerServices;
using Engine.Sound;

namespace Content.Sound.Synth;

/// <summary>Fills an empty wave of the clip's length. The random source is the same on every run.</summary>
internal delegate Wave Recipe(Wave wave, RandomSource random);

/// <summary>Turns recipes into clips that are levelled, start and end cleanly, and are named after the property that holds them.</summary>
internal static class Clips
{
    private const float LowestHertz = 25;
    private const float LoopOverlap = 0.5f;

    public static AudioClip Once(float seconds, float peak, Recipe recipe, [CallerMemberName] string name = "") =>
        Mono(name, seconds, () => recipe(new Wave(seconds), SourceFor(name)).HighPass(LowestHertz).Fade(0.0002f, seconds / 6).Normalize(peak));

    public static AudioClip[] Variants(int count, float seconds, float peak, Recipe recipe, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(1, count).Select(number => Once(seconds, peak, recipe, name + number))];

    /// <summary>A steady sound whose end is faded into its start. Tones of a whole number of cycles cross the join unchanged.</summary>
    public static AudioClip Loop(float seconds, float peak, Recipe recipe, [CallerMemberName] string name = "") => Mono(name, seconds, () =>
        recipe(new Wave(seconds + LoopOverlap), SourceFor(name)).HighPass(LowestHertz).Fade(LoopOverlap, LoopOverlap).Wrap(seconds).Normalize(peak));

    public static AudioClip Stereo(float seconds, float peak, Func<(Wave Left, Wave Right)> make, [CallerMemberName] string name = "") =>
        new(seconds, () => Interleave(make(), peak), channels: 2) { Name = name };

    private static AudioClip Mono(string name, float seconds, Func<Wave> make) => new(seconds, () => make().Samples) { Name = name };

    // Not the string's own hash, which changes from run to run.
    private static RandomSource SourceFor(string name) => new(name.Aggregate(0, (hash, letter) => hash * 31 + letter));

    private static float[] Interleave((Wave Left, Wave Right) channels, float peak)
    {
        var (left, right) = channels;
        var gain = peak / MathF.Max(left.Peak, right.Peak);
        var samples = new float[left.Samples.Length * 2];
        for (var i = 0; i < left.Samples.Length; i++)
            (samples[2 * i], samples[2 * i + 1]) = (left.Samples[i] * gain, right.Samples[i] * gain);
        return samples;
    }
}
