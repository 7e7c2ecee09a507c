/*
 * Times whole frames on one hidden screen and turns them into named measurements. Run first has
 * Play go through the places, then times the engine alone, and returns either every case or the
 * worst of each name. Play loads each place, notes the hitches of first uses in the first place
 * only, and then has Hold measure each spot under siege. Draw is the siege's drawing callback: it
 * raises the two shared maxima, which Hold clears before the measured stretch and reads after it.
 */
using System.Diagnostics;
using Content.Places;
using Desktop.Windowing;
using Engine.Inputs;
using Engine.Rendering;
using Engine.Sound;
using Game.Enemy.Descriptor;
using Game.InteractiveObject.Controller;
using Korvan;
using Playtest.Shots;
using Rovan.Descriptor.Service;

namespace Playtest.Bench;

/// <summary>Whole frames, simulated and drawn at 1280×720: loading each place, every first use, and a siege of every spot.</summary>
internal sealed class WindowBenchmark(HiddenScreen screen)
{
    private const int FramesPerSecond = 30;
    private const float Gathering = 6, Length = 2, FirstUse = 1.5f, FirstEnemyAhead = 12;
    /// <summary>
    /// That is 1,048,576 bytes, held as a double so that the division keeps its fraction.
    /// </summary>
    private const double BytesInMegabyte = 1 << 20;

    private static readonly DamageInfo DeathBlow = new(-100_000);

    private readonly List<Measurement> _cases = [];
    private int _mostCalls, _mostTriangles;

    public static Measurement[] Run(bool everyCase)
    {
        using var screen = new HiddenScreen();
        var benchmark = new WindowBenchmark(screen);
        benchmark.Play();
        // Worst means the largest value, except for draw_fps, where the sign is turned so that the
        // lowest wins: of 60 and 45, -45 is the larger, so 45 is kept.
        var worst = benchmark._cases.GroupBy(row => row.Name).OrderBy(rows => rows.Key, StringComparer.Ordinal)
            .Select(rows => rows.MaxBy(row => row.Name == "draw_fps" ? -row.Value : row.Value));
        // Read before the engine-only frames run, so that the studio built for them cannot raise
        // this peak.
        var memory = Process.GetCurrentProcess().PeakWorkingSet64 / BytesInMegabyte;
        var steady = SteadyFrames(screen);
        return
        [
            .. everyCase ? benchmark._cases : worst,
            new("memory_mb", memory),
            new("engine_bytes_per_frame", steady.BytesPerFrame),
            new("engine_fps", 1000 / steady.Mean),
        ];
    }

    /// <summary>The engine alone: a crowd of animated figures with hit boxes in a place, and none of the game's rules.</summary>
    private static FrameLog SteadyFrames(HiddenScreen screen)
    {
        using var studio = CrowdShots.Arrange(new Studio(screen, PixelSize.Default));
        // The first 30 frames are thrown away, which keeps one-time costs out of the mean that is
        // reported.
        Run();
        return Run();

        FrameLog Run()
        {
            var frames = new FrameLog();
            for (var i = 0; i < FramesPerSecond; i++)
                frames.Measure(() => screen.Draw(studio.Step().Size));
            return frames;
        }
    }

    private static void Destroy(SceneObject target) => target.GetInChildren<IDamageable>()?.TakeDamage(DeathBlow);

    private void Play()
    {
        using var studio = new Studio(screen, PixelSize.Default) { Host = { FramesPerSecond = FramesPerSecond } };
        Mixer.PrepareAllClips().Wait();
        using var siege = new Siege(studio.Host, Draw);
        foreach (var (index, place) in Atlas.Builders.Keys.Index())
        {
            siege.Draw = Draw;
            _cases.Add(new("level_load_ms", siege.Load(place).Total, place));
            // A first use happens once in a run, so a later place would no longer show its cost.
            if (index == 0)
                TryFirstUses(siege);
            foreach (var spot in siege.Spots)
                Hold(siege, spot, $"{place}, {spot.Name}");
        }
    }

    private void TryFirstUses(Siege siege)
    {
        siege.MoveTo(siege.Spots[0]);
        siege.Fight(FirstUse);
        NoteHitch("shot", siege.Run(FirstUse, () => InputFeed.Current.MoveTo(Display.Size / 2).Press(), hand: () => { }));
        NoteHitch("explosion", siege.Fight(FirstUse, () => Destroy(siege.Level.GetInChildren<ExplodeController>()!.SceneObject)));
        foreach (var kind in siege.Game.Get<DescriptorHolder>().RequireDescriptor<EnemyConfig>().EnemyDescriptors.Select(enemy => enemy.Id))
        {
            // Set by the spawn callback in the first fight and read by the death blow in the
            // second, so the two must keep this order.
            Component enemy = null!;
            NoteHitch(kind, siege.Fight(FirstUse, () => enemy = (Component)siege.Spawn(kind, 0, FirstEnemyAhead)));
            NoteHitch($"{kind}'s death", siege.Fight(FirstUse / 2, () => Destroy(enemy.SceneObject)));
            siege.Clear();
        }
    }

    /// <summary>A hitch is how much longer than usual the longest frame took.</summary>
    private void NoteHitch(string first, FrameLog frames) => _cases.Add(new("hitch_ms", frames.Longest - frames.Percentile(50), first));

    private void Hold(Siege siege, SceneObject spot, string name)
    {
        // The crowd gathers for six seconds undrawn, then half a second is drawn and discarded
        // before the maxima are cleared.
        siege.Draw = null;
        siege.MoveTo(spot);
        siege.Strength = Siege.Wave;
        siege.Fight(Gathering);

        siege.Draw = Draw;
        siege.Fight(Length / 4);
        (_mostCalls, _mostTriangles) = (0, 0);
        // This fight also fills the two maxima, so it must come before the rows that read them. A
        // mean of 20 ms gives 50 frames a second.
        _cases.Add(new("draw_fps", 1000 / siege.Fight(Length).Mean, name));
        _cases.Add(new("draw_calls", _mostCalls, name));
        _cases.Add(new("draw_triangles", _mostTriangles, name));
    }

    private void Draw()
    {
        screen.Draw(PixelSize.Default);
        (_mostCalls, _mostTriangles) = (Math.Max(_mostCalls, screen.Gpu.DrawCalls), Math.Max(_mostTriangles, screen.Gpu.Triangles));
    }
}
