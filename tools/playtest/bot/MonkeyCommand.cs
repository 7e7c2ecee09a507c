/*
 * Lets a Monkey loose on the game for a number of frames and fails at the first sign of trouble.
 * Run starts a fresh or a late game by the seed's parity, then subscribes to level starts and to
 * resource changes, which keep the time of last progress and report negative balances. Its loop
 * lets the monkey act, checks both time limits, and collects the errors logged on the way. The
 * exit code is 0 only if there were none.
 */
using System.CommandLine;
using Content;
using Content.Main;
using Engine.Hosting;
using Engine.Ui;
using Game.Flow.Event;
using Game.Player.Model;
using Game.Player.Service;
using R3;
using Rovan.Dispatcher.Service;

namespace Playtest.Bot;

/// <summary><c>playtest monkey</c>: fails on a logged error, a negative balance or a screen with no way on.</summary>
internal static class MonkeyCommand
{
    private const float LongestWithoutAChoice = 40, LongestWithoutProgress = 1200;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Odd seeds start a fresh profile, even ones a later one.", DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames") { Description = "How long to go on.", DefaultValueFactory = _ => 20000 };
        var fps = new Option<int?>("--fps") { Description = "Holds the frame rate, which otherwise changes now and then.", HelpName = "N" };
        // An option left out is checked as the default of 60, which passes.
        fps.Validators.Add(result => FrameRateOption.Check(result, result.GetValueOrDefault<int?>() ?? FrameRateOption.Default));
        var command = new Command("monkey", "Clicks, drags and resizes at random.") { seed, frames, fps };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(frames), given.GetValue(fps)));
        return command;
    }

    private static int Run(int seed, int frames, int? framesPerSecond)
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog(), seed) { FramesPerSecond = framesPerSecond ?? FrameRateOption.Default };
        var game = new RunningGame(host);
        if (seed % 2 == 0)
            StartLate(game, new RandomSource(seed));
        else
            host.World.Open(MainScene.Name);

        // Spending counts too: gears must all be poured into the base before the next level, which takes a monkey long.
        var lastProgress = Clock.RealTime;
        game.Get<EventDispatcher>().AddListener<GameFlowEvent>(GameFlowEvent.LEVEL_STARTED, _ => lastProgress = Clock.RealTime);
        // A negative change is spending, and it resets the same clock as a level start.
        game.Get<PlayerService>().OnResourceChanged.Where(change => change.DeltaResource < 0).Subscribe(_ => lastProgress = Clock.RealTime);
        // A balance of 50 with a change of -80 gives -30, which is logged as an error and so ends
        // the run.
        game.Get<PlayerService>().OnResourceChanged.Where(change => change.OldResourceCount + change.DeltaResource < 0)
            .Subscribe(change => Log.Error($"Negative balance: {change}"));

        var (monkey, errors) = (new Monkey(game, seed) { HoldsFrameRate = framesPerSecond.HasValue }, 0);
        // The frames are counted between actions only, so a long last action can run past the
        // limit.
        while (Clock.FrameCount < frames && errors == 0)
        {
            monkey.Act();
            // Both limits are in the game's clock: 40 seconds with no control in reach, or 1200
            // with neither a level started nor anything spent.
            if (Clock.RealTime - monkey.LastChoiceTime > LongestWithoutAChoice || Clock.RealTime - lastProgress > LongestWithoutProgress)
                Log.Error($"No way on at level {game.CurrentLevel}, {Clock.RealTime - lastProgress:0} s after the last progress. It says: {OnScreen()}");
            errors += game.PrintErrors();
        }

        Console.WriteLine($"monkey: {Clock.FrameCount} frames, {errors} errors");
        return errors == 0 ? 0 : 1;
    }

    private static string OnScreen() => string.Join(" | ", Stage.FindAll<Label>().Select(label => label.Text));

    private static void StartLate(RunningGame game, RandomSource random)
    {
        // Start runs while the first argument is evaluated, before either reading of LevelCount.
        // With 40 levels the draw begins at level 10.
        var level = random.Range(game.Start().LevelCount / 4, game.LevelCount + 1);
        game.Get<PlayerService>().AddResource(ResourcesConst.SOFT_CONST, random.Range(0, 20000));
        game.Get<PlayerService>().AddResource(ResourcesConst.GEARS_CONST, random.Range(0, 2500));
        game.EquipFor(level).Menu(level);
    }
}
