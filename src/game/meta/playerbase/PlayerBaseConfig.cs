using System.Xml.Serialization;
using Game.GameResource.Descriptor;

namespace Game.PlayerBase.Descriptor;

/// <summary>The bases, in the order they are built.</summary>
[XmlRoot("baseConfig")]
public sealed class PlayerBaseConfig
{
    [XmlElement("playerBase")]
    public List<PlayerBaseDescriptor> Bases { get; set; } = [];
}

public sealed class PlayerBaseDescriptor
{
    /// <summary>Counts from 0.</summary>
    [XmlAttribute("level")]
    public int Level { get; set; }

    [XmlAttribute("baseRenderPath")]
    public string BaseRenderPath { get; set; } = "";

    [XmlAttribute("resourceRequiredId")]
    public string ResourceRequiredId { get; set; } = "";

    [XmlElement("playerBaseBuilding")]
    public List<PlayerBaseBuilding> PlayerBaseBuilding { get; set; } = [];
}

public sealed class PlayerBaseBuilding
{
    /// <summary>Counts from 0, and names the building in the base's model.</summary>
    [XmlAttribute("buildingOrder")]
    public int BuildingOrder { get; set; }

    [XmlElement("resourceRequired")]
    public ResourceRequiredDescriptor ResourceRequiredDescriptor { get; set; } = new();
}
