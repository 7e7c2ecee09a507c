using System.Xml.Serialization;
using Game.Reward.Descriptor;

namespace Game.Level.Descriptor;

/// <summary>Chooses a level's icon on the mission map.</summary>
public enum MissionType
{
    [XmlEnum("standard")] Standard,
    [XmlEnum("car")] Car,
    [XmlEnum("safeMan")] SafeMan,
    [XmlEnum("boss")] Boss,
    [XmlEnum("dog")] Dog,
}

/// <summary>A level's place in the campaign: its number, its scenario, its briefing, its reward and how hard its enemies are.</summary>
public sealed class MissionInfoDescriptor
{
    /// <summary>Counted over the whole game, from 1.</summary>
    [XmlAttribute("absoluteLevel")]
    public int AbsoluteLevel { get; set; }

    /// <summary>Finishing in fewer seconds than this earns the time bonus.</summary>
    [XmlAttribute("rewardLevelTime")]
    public float RewardLevelTime { get; set; }

    [XmlAttribute("locationIcon")]
    public string LocationIcon { get; set; } = "";

    /// <summary>The id of the level file.</summary>
    [XmlAttribute("levelId")]
    public string LevelId { get; set; } = "";

    [XmlAttribute("missionType")]
    public MissionType MissionType { get; set; }

    [XmlAttribute("heroes")]
    public string HeroesString
    {
        get => string.Join(',', HeroesIds);
        set => HeroesIds = [.. value.Split(',', StringSplitOptions.TrimEntries)];
    }

    [XmlIgnore]
    public List<string> HeroesIds { get; set; } = [];

    [XmlElement("reward")]
    public RewardDescriptor? RewardDescriptor { get; set; }

    [XmlElement("dialog")]
    public DialogDescriptor? DialogDescriptor { get; set; }

    [XmlElement("enemyModification")]
    public EnemyModification EnemyModification { get; set; } = new();
}
