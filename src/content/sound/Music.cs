/*
 * Composes the two loops from text scores. Each compose method writes rhythm, backing and tune
 * into separate waves of sixteen bars plus the overhang, and MixDown turns the three into a left
 * and a right channel of exactly sixteen bars. Clips.Stereo takes the method itself and scales
 * both channels by one gain, so their balance survives. Nothing checks that a score's steps add up
 * to Bars.
 */
using Content.Sound.Synth;
using Engine.Sound;
using static Content.Sound.Synth.Instruments;

namespace Content.Sound;

/// <summary>The two music loops, of sixteen bars each.</summary>
public static class Music
{
    private const int Bars = 16;
    /// <summary>
    /// Four beats at 96 a minute make a bar of 2.5 seconds, so this loop lasts 16 * 2.5 = 40
    /// seconds.
    /// </summary>
    private const float MenuBar = 4 * 60f / 96;
    private const float LevelBar = 4 * 60f / 140;

    // Room for the last notes and the hall to ring out. It is wrapped round into the first bars.
    private const float Overhang = 4;

    /// <summary>Slow and watchful, in D minor.</summary>
    public static AudioClip Menu { get; } = Clips.Stereo(Bars * MenuBar, 0.9f, ComposeMenu);

    /// <summary>Driving, in E minor.</summary>
    public static AudioClip Level { get; } = Clips.Stereo(Bars * LevelBar, 0.9f, ComposeLevel);

    private static (Wave, Wave) ComposeMenu()
    {
        const float eighth = MenuBar / 8, sixteenth = MenuBar / 16;
        // Kick, snare and hat draw from this one source in turn, so reordering them changes their
        // noise.
        var random = new RandomSource(1);
        // Eight roots fill eight bars, and Times(2) makes sixteen. The first bass bar becomes "D2
        // - - D2 . D2 D2 -".
        string[] roots = ["D2", "Bb1", "F2", "C2", "D2", "Bb1", "G1", "A1"];
        var rhythm = Blank(MenuBar)
            .Notes(Bass, eighth, 0.22f, Riff("R - - R . R R -", roots).Times(2))
            .Beats(Kick(random), sixteenth, 0.5f, "X.....x...X.....".Times(Bars))
            .Beats(Snare(random), sixteenth, 0.24f, ("....X.......X...".Times(7) + "....X.......X.xx").Times(2))
            .Beats(Hat(random), sixteenth, 0.08f, "X.x.X.x.X.x.X.xx".Times(Bars));
        var backing = Blank(MenuBar)
            .Notes(Pad, MenuBar, 0.1f, "D3+F3+A3 D3+F3+Bb3 C3+F3+A3 C3+E3+G3 D3+F3+A3 D3+F3+Bb3 D3+G3+Bb3 C#3+E3+A3".Times(2))
            .Notes(Pluck, eighth, 0.1f, """
                D4 A3 F4 A3 D4 A3 F4 E4 | D4 Bb3 F4 Bb3 D4 Bb3 F4 D4 | C4 A3 F4 A3 C4 A3 F4 C4 | C4 G3 E4 G3 C4 G3 E4 C4
                D4 A3 F4 A3 D4 A3 F4 E4 | D4 Bb3 F4 Bb3 D4 Bb3 F4 D4 | D4 Bb3 G4 Bb3 D4 Bb3 G4 D4 | C#4 A3 E4 A3 C#4 A3 E4 C#4
                """.Times(2));
        var tune = Blank(MenuBar)
            .Notes(Bell, eighth, 0.17f, """
                A4 - - D5 F5 - E5 - | D5 - - - . . F5 G5 | A5 - - G5 F5 - C5 - | E5 - - - . . . .
                A4 - - D5 F5 - E5 - | D5 - - - . . Bb4 C5 | D5 - - Bb4 G4 - Bb4 - | A4 - - - . . . .
                """)
            .Notes(Lead, eighth, 0.085f, """
                D5 - - - F5 - A5 - | Bb5 - - A5 F5 - D5 - | C5 - - F5 A5 - - G5 | G5 - - - E5 - . .
                F5 - - E5 D5 - A4 - | D5 - - F5 Bb5 - A5 - | G5 - - F5 D5 - G5 - | E5 - - - C#5 - - .
                """, at: 8 * MenuBar);
        return MixDown(MenuBar, rhythm, backing, tune);
    }

    private static (Wave, Wave) ComposeLevel()
    {
        const float eighth = LevelBar / 8, sixteenth = LevelBar / 16;
        var random = new RandomSource(2);
        string[] roots = ["E2", "E2", "C2", "D2", "E2", "E2", "C2", "B1", "A1", "C2", "E2", "D2", "A1", "C2", "B1", "B1"];
        // The octave is the last character, so adding one turns "Bb1" into "Bb2". Without the cast
        // the sum would be an int, appended as a number.
        var octaveUp = roots.Select(root => root[..^1] + (char)(root[^1] + 1));
        var rhythm = Blank(LevelBar)
            .Notes(Bass, sixteenth, 0.23f, Riff("R - R R R - R R R - R R R - R -", roots))
            .Beats(Kick(random), sixteenth, 0.55f, "X...X...X..xX... X...X...X.x.X..x".Times(Bars / 2))
            .Beats(Snare(random), sixteenth, 0.4f, ("....X.......X...".Times(3) + "....X....x..XxXX").Times(4))
            .Beats(Hat(random), sixteenth, 0.12f, "x.Xxx.Xxx.Xxx.Xx".Times(Bars));
        // The cymbal's step is a whole bar: full strokes open bars 1 and 9, soft ones bars 5 and
        // 13.
        var backing = Blank(LevelBar)
            .Notes(Guitar, sixteenth, 0.13f, Riff("R - . R - . R - . . R . R - - .", octaveUp))
            .Beats(Cymbal(random), LevelBar, 0.16f, "X...x...X...x...");
        var tune = Blank(LevelBar).Notes(Lead, eighth, 0.115f, """
            E4 - - G4 B4 - A4 G4 | A4 - G4 E4 - - . . | E4 - - G4 C5 - B4 G4 | A4 - - - F#4 - D4 -
            E4 - - G4 B4 - A4 G4 | D5 - B4 E5 - - . . | E5 - D5 C5 - B4 G4 - | F#4 - - - D#4 - F#4 -
            A4 - C5 - E5 - - D5 | E5 - - G5 - - E5 - | B4 - E5 - G5 - F#5 E5 | F#5 - - - D5 - A4 -
            C5 - E5 - A5 - - G5 | G5 - - E5 - - C5 - | B4 - D#5 - F#5 - A5 - | F#5 - - - D#5 - B4 .
            """);
        return MixDown(LevelBar, rhythm, backing, tune);
    }

    private static Wave Blank(float bar) => new(Bars * bar + Overhang);

    /// <summary>One bar for each root, with that root in place of every "R".</summary>
    private static string Riff(string bar, IEnumerable<string> roots) => string.Join(" | ", roots.Select(root => bar.Replace("R", root)));

    /// <summary>Keeps bass and drums dry in the middle, and sets the backing and the tune a little apart, in a hall.</summary>
    private static (Wave, Wave) MixDown(float bar, Wave rhythm, Wave backing, Wave tune)
    {
        // Done once, out here, because Echo changes the tune in place and both sides read it. In
        // the menu loop the delay is 0.47 seconds.
        tune.Echo(bar * 3 / 16, 0.3f);
        return (Side(lean: 0.2f, hall: 1.3f), Side(lean: -0.2f, hall: 1.41f));

        // Mixing into a blank wave leaves the shared parts unchanged for the other side. Wrap
        // follows Reverb so that the hall's tail is folded into the first bars too, and Drive
        // follows Wrap so that tail and opening are squeezed as one sound.
        Wave Side(float lean, float hall) => Blank(bar).Add(backing, 1 + lean).Add(tune, 1 - lean / 2).Reverb(1.8f, 0.3f, hall)
            .Add(rhythm).HighPass(30).Wrap(Bars * bar).Drive(1.4f);
    }
}
