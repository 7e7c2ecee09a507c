namespace Content.Sound.Synth;

/// <summary>Writes music into a wave from text, one token to a step. Bar lines are only for the reader.</summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";
    private const float ConcertPitch = 440;
    private const int ConcertPitchSemitone = 57;

    /// <summary>A token is a note ("F#3", "Bb2"), a chord ("D3+A3"), "-" to hold the last one or "." to rest.</summary>
    public static Wave Notes(this Wave wave, Instrument instrument, float step, float gain, string notes, float at = 0)
    {
        var tokens = notes.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var played = new Dictionary<(string, int), Wave>();
        for (var i = 0; i < tokens.Length; i++)
        {
            if (tokens[i] is "-" or ".")
                continue;

            var steps = 1 + tokens.Skip(i + 1).TakeWhile(token => token == "-").Count();
            foreach (var note in tokens[i].Split('+'))
            {
                if (!played.TryGetValue((note, steps), out var sound))
                    played[(note, steps)] = sound = instrument(Hertz(note), steps * step);
                wave.Add(sound, gain, at + i * step);
            }
        }

        return wave;
    }

    /// <summary>Each character is a step: "X" a full stroke, "x" a soft one, "." a rest.</summary>
    public static Wave Beats(this Wave wave, Wave drum, float step, float gain, string beats)
    {
        foreach (var (index, beat) in beats.Where(beat => beat is 'X' or 'x' or '.').Index())
        {
            if (beat != '.')
                wave.Add(drum, beat == 'X' ? gain : gain / 2, index * step);
        }

        return wave;
    }

    public static string Times(this string bars, int count) => string.Concat(Enumerable.Repeat(bars + " | ", count));

    private static float Hertz(string note)
    {
        var semitone = Letters.IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + 12 * (note[^1] - '0');
        return ConcertPitch * MathF.Pow(2, (semitone - ConcertPitchSemitone) / 12f);
    }
}
