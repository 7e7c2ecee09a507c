using System.Xml.Serialization;

namespace Rovan.Settings;

/// <summary>The record of the application itself.</summary>
[XmlRoot("gameConfig")]
public sealed class GameConfig
{
    [XmlElement("buildSettings")]
    public BuildSettings BuildSettings { get; set; } = new();
}

[XmlRoot("buildSettings")]
public sealed class BuildSettings
{
    /// <summary>Switches on the debug console and the frame-rate overlay.</summary>
    [XmlAttribute("cheatBuild")]
    public bool CheatBuild { get; set; }

    [XmlAttribute("autoSaveTimeOutInSeconds")]
    public int AutoSaveTimeOutInSeconds { get; set; }
}
