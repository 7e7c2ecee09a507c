using System.Xml.Serialization;

namespace Game.Level.Model;

/// <summary>A level in the player's saved progress.</summary>
public sealed class LevelModel
{
    public string Mission { get; set; } = "";

    /// <summary>Counted over the whole game, from 1.</summary>
    public int LevelIndex { get; set; }

    /// <summary>How often it has been finished.</summary>
    public int ReplayCount { get; set; }

    public string GetFullId() => $"{LevelIndex}_{Mission}";
}

public enum LevelResult
{
    Lose,
    Win,
    Exit,
}

public enum RewardModifierType
{
    [XmlEnum("headShot")] HeadShot,
    [XmlEnum("doubleKill")] DoubleKill,
    [XmlEnum("notAlert")] NoAlert,
}
