/*
 * Plays each given level once for every seed and exits with 0 only if all of those games were won.
 * Play makes a new host and game each time, equips the player for the level, and lets a Fighter
 * play it until the result shows or the time runs out.
 */
using System.CommandLine;
using Content;
using Engine.Hosting;
using Game.Scenario.Event;
using Rovan.Dispatcher.Service;

namespace Playtest.Bot;

/// <summary><c>playtest level</c>: the bot plays single levels with fitting equipment, for those who design them.</summary>
internal static class LevelCommand
{
    public static Command Create()
    {
        var levels = new Argument<int[]>("LEVEL") { Arity = ArgumentArity.OneOrMore };
        var seeds = new Option<int>("--seeds") { Description = "How many times to play each.", DefaultValueFactory = _ => 1 };
        var steps = new Option<bool>("--steps") { Description = "Also prints when each step begins." };
        var fps = FrameRateOption.Create();
        var command = new Command("level", "Has the bot play single levels.") { levels, seeds, steps, fps };
        // Seeds count from 1, so --seeds 3 plays seeds 1, 2 and 3. The games run as Count draws
        // them, and counting goes on to the end, so a loss does not cut the rest short.
        command.SetAction(given => given.GetRequiredValue(levels)
            .SelectMany(level => Enumerable.Range(1, given.GetValue(seeds)).Select(seed => Play(level, seed, given.GetValue(steps), given.GetValue(fps))))
            .Count(won => !won) == 0 ? 0 : 1);
        return command;
    }

    private static bool Play(int level, int seed, bool printsSteps, int framesPerSecond)
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog(), seed) { FramesPerSecond = framesPerSecond };
        var game = new RunningGame(host).Start().EquipFor(level).Play(level);
        using var fighter = new Fighter(game, seed);
        if (printsSteps)
            game.Get<EventDispatcher>().AddListener<ScenarioEvent>(ScenarioEvent.SCENARIO_PROGRESS, step => Console.WriteLine($"  {step.StepId}: {fighter}"));

        var ended = fighter.Fight(Fighter.LongestLevel).IsLevelOver;
        // A win is checked first; otherwise a result on screen means a loss, and none within 300
        // seconds a stall.
        Console.WriteLine($"level {level,2}, seed {seed}: {(fighter.HasWon ? "won" : ended ? "LOST" : "STALLED")}, {fighter}");
        return fighter.HasWon;
    }
}
