/*
 * Holds XML attributes that XmlSerializer fills through the public setters; an attribute missing
 * from the XML leaves the default, an empty string or a count of 0.
 */
using System.Xml.Serialization;

namespace Game.GameResource.Descriptor;

/// <summary>One line of a price.</summary>
public sealed class ResourceRequiredDescriptor
{
    [XmlAttribute("resourceType")]
    public string ResourceType { get; set; } = "";

    [XmlAttribute("resourceCount")]
    public int ResourceCount { get; set; }
}

/// <summary>How a resource is shown.</summary>
public sealed class ResourceInfoConfig
{
    [XmlAttribute("id")]
    public string Id { get; set; } = "";

    [XmlAttribute("icon")]
    public string Icon { get; set; } = "";

    [XmlAttribute("name")]
    public string Name { get; set; } = "";
}
