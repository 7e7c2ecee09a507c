using System.Xml.Serialization;

namespace Game.LootBox.Descriptor;

/// <summary>A crate: what it looks like and what may be in it.</summary>
[XmlRoot("lootBox")]
public sealed class LootBoxDescriptor
{
    [XmlAttribute("lootBoxId")]
    public string LootBoxId { get; set; } = "";

    /// <summary>How many of the optional items it gives.</summary>
    [XmlAttribute("totalGiveCount")]
    public int TotalGiveCount { get; set; }

    [XmlAttribute("renderPath")]
    public string RenderPath { get; set; } = "";

    [XmlAttribute("previewIcon")]
    public string PreviewIcon { get; set; } = "";

    [XmlElement("resourceItem")]
    public List<LootBoxResourceItemDescriptor> LootBoxResourceItemDescriptors { get; set; } = [];
}

public sealed class LootBoxResourceItemDescriptor
{
    [XmlAttribute("resourceId")]
    public string ResourceId { get; set; } = "";

    [XmlAttribute("minCount")]
    public int MinCount { get; set; }

    /// <summary>Never reached, unless it equals the minimum.</summary>
    [XmlAttribute("maxCount")]
    public int MaxCount { get; set; }

    [XmlAttribute("alwaysRequired")]
    public bool AlwaysRequired { get; set; }
}
