namespace Engine.Sound;

/// <summary>A sound whose length is known at once, and whose samples are made on first use.</summary>
public sealed class AudioClip(float length, Func<float[]> makeSamples, int channels = 1) : Asset
{
    public const int SampleRate = 44100;

    /// <summary>What a sample of 1 is kept as; the loudest kept is one less. Sixteen bits lie below hearing, in half the room of floats.</summary>
    public const float FullScale = 1 << 15;

    private readonly Lazy<short[]> _samples = new(() => Array.ConvertAll(makeSamples(), Quantise));
    private Task? _preparation;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public int Channels { get; } = channels;

    /// <summary>Interleaved, with <see cref="FullScale"/> for 1. Safe to read from any thread.</summary>
    public short[] Samples => _samples.Value;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Has the samples made on a background thread.</summary>
    public Task Prepare() => _preparation ??= Task.Run(() => Samples);

    private static short Quantise(float sample) => (short)Scalar.Clamp(Scalar.RoundToInt(sample * FullScale), short.MinValue, short.MaxValue);
}
