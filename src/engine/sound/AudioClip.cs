namespace Engine.Sound;

/// <summary>A sound whose length is known at once, and whose samples are made on first use.</summary>
public sealed class AudioClip(float length, Func<float[]> makeSamples, int channels = 1) : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(makeSamples);
    private Task? _preparation;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public int Channels { get; } = channels;

    /// <summary>Interleaved, in -1..1. Safe to read from any thread.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Has the samples made on a background thread.</summary>
    public Task Prepare() => _preparation ??= Task.Run(() => Samples);
}
