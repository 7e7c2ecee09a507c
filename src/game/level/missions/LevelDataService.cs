/*
 * Looks up missions and levels in the pool config, whose list order is the order of the campaign.
 * Levels are found by their absolute number across all missions. A mission asked for by an unknown
 * id comes back null, while asking for the mission of an unknown level number throws.
 */
using Game.Level.Descriptor;
using Game.Level.Model;
using Rovan.Descriptor.Service;

namespace Game.Level.Service;

/// <summary>Answers questions about the campaign's missions and levels.</summary>
public sealed class LevelDataService(DescriptorHolder descriptorHolder)
{
    private readonly List<MissionDescriptor> _missions = descriptorHolder.RequireDescriptor<MissionPoolConfig>().Missions;

    public MissionDescriptor GetFirstMissionDescriptor() => _missions.First();

    public MissionDescriptor? GetMissionDescriptor(string missionId) => _missions.Find(mission => mission.Id == missionId);

    public MissionInfoDescriptor GetMissionDescriptor(int absoluteLevel) =>
        MissionWith(absoluteLevel).Levels.First(level => level.AbsoluteLevel == absoluteLevel);

    public string GetMissionId(int absoluteLevel) => MissionWith(absoluteLevel).Id;

    /// <summary>
    /// Flattens all missions, so an empty last mission is passed over and the last level before it
    /// counts.
    /// </summary>
    public bool IsLastLevel(int absoluteLevel) => _missions.SelectMany(mission => mission.Levels).Last().AbsoluteLevel == absoluteLevel;

    /// <summary>The level after another; null when the next mission is empty.</summary>
    public MissionInfoDescriptor? GetNextMissionModel(LevelModel previous)
    {
        var mission = _missions.First(mission => mission.Id == previous.Mission);
        var nextLevel = mission.Levels.IndexOf(mission.Levels.First(level => level.AbsoluteLevel == previous.LevelIndex)) + 1;
        // With levels 1 to 3 in one mission and 4 in the next, level 2 gives 3. Level 3 gives
        // position 3 of 3, which is past the end, so the next mission's first level, 4, is
        // returned. After the last mission it throws.
        if (nextLevel < mission.Levels.Count)
            return mission.Levels[nextLevel];

        var nextMission = _missions.ElementAtOrDefault(_missions.IndexOf(mission) + 1) ?? throw new ArgumentException("There are no mission");
        return nextMission.Levels.FirstOrDefault();
    }

    private MissionDescriptor MissionWith(int absoluteLevel) =>
        _missions.Find(mission => mission.Levels.Exists(level => level.AbsoluteLevel == absoluteLevel))
        ?? throw new ArgumentException("NotValid Level id");
}
