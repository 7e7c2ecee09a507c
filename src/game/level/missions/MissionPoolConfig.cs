/*
 * Holds the campaign as the XML nests it: a pool of missions, each with its own list of levels.
 */
using System.Xml.Serialization;

namespace Game.Level.Descriptor;

/// <summary>The campaign: its missions in order.</summary>
[XmlRoot("missionPoolConfig")]
public sealed class MissionPoolConfig
{
    [XmlElement("mission")]
    public List<MissionDescriptor> Missions { get; set; } = [];
}

/// <summary>One place, with its levels in order.</summary>
public sealed class MissionDescriptor
{
    [XmlAttribute("id")]
    public string Id { get; set; } = "";

    [XmlAttribute("locationName")]
    public string LocationName { get; set; } = "";

    [XmlAttribute("backGround")]
    public string BackGround { get; set; } = "";

    /// <summary>
    /// Entries sit directly inside the mission element, with no wrapper around them, and keep the
    /// file's order.
    /// </summary>
    [XmlElement("missionInfo")]
    public List<MissionInfoDescriptor> Levels { get; set; } = [];
}
