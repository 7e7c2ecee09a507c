using System.Xml.Serialization;

namespace Config.Descriptor;

/// <summary>Names the provider of remote configuration.</summary>
[XmlRoot("configLoadDescriptor")]
public sealed class ConfigLoadDescriptor
{
    [XmlAttribute("provider")]
    public string ActiveProvider { get; set; } = "";
}
