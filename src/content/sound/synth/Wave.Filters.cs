/*
 * Adds filters, echo and reverb to a wave. The pass methods all run Filter, which rewrites the
 * samples in place, while Echo and Reverb gather repeats from Comb in a separate wave and then mix
 * them in. The wave keeps its length, so a tail that runs past its end is lost.
 */
namespace Content.Sound.Synth;

internal sealed partial class Wave
{
    private const float Flat = 0.707f;
    /// <summary>
    /// Spares a tangent for each sample; a sweep therefore moves in steps of 16 samples.
    /// </summary>
    private const int SamplesPerRetune = 16;

    private static readonly float[] WallDelays = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f];
    private static readonly float[] DiffusionDelays = [0.0126f, 0.005f, 0.0017f];

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    public Wave LowPass(float hertz, float resonance = Flat) => LowPass(_ => hertz, resonance);

    public Wave LowPass(Contour hertz, float resonance = Flat) => Filter(Band.Low, hertz, resonance);

    public Wave HighPass(float hertz) => Filter(Band.High, _ => hertz, Flat);

    public Wave BandPass(float hertz, float resonance = 1) => BandPass(_ => hertz, resonance);

    public Wave BandPass(Contour hertz, float resonance = 1) => Filter(Band.Middle, hertz, resonance);

    /// <summary>Repeats the wave, fainter and duller each time.</summary>
    public Wave Echo(float delay, float feedback) => Add(Comb(delay, feedback), feedback);

    /// <summary>Adds a room that rings for the time given. Two slightly different sizes make a left and a right channel.</summary>
    public Wave Reverb(float seconds, float amount, float size = 1)
    {
        // A comb's feedback is chosen so that its repeats fall to a thousandth in the time given.
        // With a delay of 0.0533 and one second, each trip keeps about 0.69.
        var room = new Wave(Seconds);
        foreach (var delay in WallDelays)
            room.Add(Comb(delay * size, MathF.Pow(0.001f, delay * size / seconds)));
        foreach (var delay in DiffusionDelays)
            room.Diffuse(delay * size);
        return Add(room.HighPass(140), amount / MathF.Sqrt(WallDelays.Length));
    }

    // A state-variable filter, which stays stable while its frequency sweeps.
    private Wave Filter(Band band, Contour hertz, float resonance)
    {
        float damping = 1 / resonance, tuning = 0, middleState = 0, lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            // The tangent runs to infinity at half the sample rate, so the frequency is held to
            // 0.45 of it.
            if (i % SamplesPerRetune == 0)
                tuning = MathF.Tan(MathF.PI * Scalar.Clamp(hertz(i * Step) * Step, 0, 0.45f));

            var high = (Samples[i] - (damping + tuning) * middleState - lowState) / (1 + tuning * (tuning + damping));
            var middle = tuning * high + middleState;
            var low = tuning * middle + lowState;
            (middleState, lowState) = (Flush(middle + tuning * high), Flush(low + tuning * middle));
            // The middle output peaks at the resonance value, so multiplying by the damping, its
            // inverse, keeps the band's centre at its original level.
            Samples[i] = band == Band.Low ? low : band == Band.High ? high : middle * damping;
        }

        return this;
    }

    /// <summary>
    /// Returns the repeats alone and leaves this wave unchanged, so Reverb can run several combs on
    /// the same input. The delay must round to at least one sample, as the loop reads behind
    /// itself.
    /// </summary>
    private Wave Comb(float delay, float feedback)
    {
        const float brightness = 0.45f;
        var echoes = new Wave(Seconds);
        var dulled = 0f;
        for (int lag = Count(delay), i = lag; i < Samples.Length; i++)
        {
            dulled = Flush(dulled + (Samples[i - lag] + echoes.Samples[i - lag] * feedback - dulled) * brightness);
            echoes.Samples[i] = dulled;
        }

        return echoes;
    }

    private void Diffuse(float delay)
    {
        const float feedback = 0.6f;
        var line = new float[Count(delay)];
        for (var i = 0; i < Samples.Length; i++)
        {
            // The slot is a ring buffer entry, read as the value from one delay ago and then
            // overwritten. A single 1 comes out as -0.6, then 0.64 one delay later, then 0.384:
            // smeared in time, with the balance of frequencies kept.
            ref var delayed = ref line[i % line.Length];
            var fed = Flush(Samples[i] + delayed * feedback);
            (Samples[i], delayed) = (delayed - fed * feedback, fed);
        }
    }

    // Tails that die away into denormal numbers are very slow to compute.
    private static float Flush(float value) => MathF.Abs(value) < 1e-12f ? 0 : value;
}
