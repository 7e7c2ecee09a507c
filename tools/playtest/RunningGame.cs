using Driver;
using Engine.Hosting;
using Game.Level.Descriptor;
using Game.Player.Service;
using Rovan.Descriptor.Service;

namespace Playtest;

/// <summary>The game as the bot, the screenshots and the benchmark drive it.</summary>
internal sealed class RunningGame(HeadlessHost host) : GameDriver<RunningGame>(host)
{
    public int CurrentLevel => Get<PlayerService>().GetCurrentLevelModel().LevelIndex;

    public int LevelCount => Get<DescriptorHolder>().RequireDescriptor<MissionPoolConfig>().Missions.Sum(mission => mission.Levels.Count);

    /// <summary>Clicks an object of the UI if it can be reached, and gives the screen a moment to answer.</summary>
    public bool TryClick(string path)
    {
        if (!Offers(path))
            return false;

        Click(path).Run(0.5f);
        return true;
    }

    /// <summary>Prints the errors logged since the last call, and counts them.</summary>
    public int PrintErrors()
    {
        var errors = Host.TakeErrors();
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine(error);
        return errors.Length;
    }
}
