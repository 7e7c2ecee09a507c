/*
 * Has a bot play the campaign level by level and turns the outcome into an exit code. Create
 * declares the options and makes the host; Run calls Play, logs a timeout or an invalid state
 * instead of letting it escape, and prints the tally. Play alternates between a Fighter in the
 * level and a Shopper in the menu. The counts of wins, levels and errors are fields, so Run can
 * still report them when Play breaks off halfway.
 */
using System.CommandLine;
using Content;
using Content.Main;
using Engine.Hosting;

namespace Playtest.Bot;

/// <summary><c>playtest campaign</c>: plays from a fresh profile by pointer input alone, and reports each level.</summary>
internal sealed class CampaignCommand(HeadlessHost host, int seed, bool buysUpgrades, bool idles)
{
    private const int MostTries = 4;

    private readonly RunningGame _game = new(host);
    private int _won, _levels, _errors;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game and the bot's hand.", DefaultValueFactory = _ => 1 };
        var last = new Option<int?>("--to") { Description = "The last level to play.", HelpName = "LEVEL" };
        var noUpgrades = new Option<bool>("--no-upgrades") { Description = "Buys nothing between levels." };
        var idle = new Option<bool>("--idle") { Description = "Never fires." };
        var data = new Option<DirectoryInfo?>("--data")
        {
            Description = "Keeps the player's files in this folder, to be played on later; by default they are thrown away.",
            HelpName = "FOLDER",
        };
        var fps = FrameRateOption.Create();
        var command = new Command("campaign", "Has a bot play the campaign.") { seed, last, noUpgrades, idle, data, fps };
        command.SetAction(given =>
        {
            using var host = new HeadlessHost(GameContent.CreateCatalog(), given.GetValue(seed), given.GetValue(data)?.FullName)
            {
                FramesPerSecond = given.GetValue(fps),
            };
            return new CampaignCommand(host, given.GetValue(seed), !given.GetValue(noUpgrades), given.GetValue(idle)).Run(given.GetValue(last));
        });
        return command;
    }

    private int Run(int? lastLevel)
    {
        try
        {
            Play(lastLevel);
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            Log.Exception(exception);
        }

        _errors += _game.PrintErrors();
        Console.WriteLine($"campaign: {_won}/{_levels} levels won, {_errors} errors");
        return _won == _levels && _errors == 0 ? 0 : 1;
    }

    private void Play(int? lastLevel)
    {
        host.World.Open(MainScene.Name);
        var shopper = new Shopper(_game);
        // Without --to the limit is int.MaxValue, so the game's own count decides; asking for 50
        // of 40 levels gives 40.
        _levels = Math.Min(lastLevel ?? int.MaxValue, _game.LevelCount);
        shopper.WaitFor("Continue");
        _game.Click("Continue");

        // Counts tries at the current level: a win sets it to 0 and the loop's increment makes
        // that 1 again. A fourth loss in a row brings it to 5 and ends the campaign.
        for (var tries = 1; _won < _levels && tries <= MostTries; tries++)
        {
            var level = _game.WaitOutSplash().CurrentLevel;
            var (won, report) = Fight();
            shopper.WaitFor("Menu");
            _game.Click("Menu");
            var bought = buysUpgrades ? shopper.Shop() : [];
            Console.WriteLine($"level {level,2}: {(won ? "won " : "lost")} in {report}  {string.Join(", ", bought)}".TrimEnd());
            _errors += _game.PrintErrors();
            // Levels must be won in order: after 3 wins, the level just won has to be level 4.
            if (won && level != _won + 1)
                throw new InvalidOperationException($"Level {level} came up after {_won} wins.");
            if (won)
                (_won, tries) = (_won + 1, 0);
            shopper.WaitFor("Start");
            _game.Click("Start").Run(1);
        }
    }

    private (bool Won, string Report) Fight()
    {
        // Each new level gets another hand, while a retry of the same level gets the same one:
        // seed 1 after 3 wins is 4.
        using var fighter = new Fighter(_game, seed + _won);
        if (idles)
            host.RunUntil(() => fighter.IsLevelOver, Fighter.LongestLevel);
        else if (!fighter.Fight(Fighter.LongestLevel).IsLevelOver)
            throw new TimeoutException($"Level {_game.CurrentLevel} has stalled.");
        return (fighter.HasWon, fighter.ToString());
    }
}
