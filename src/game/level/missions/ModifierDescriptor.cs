/*
 * Pairs one kind of feat with the amount it pays, both read from XML attributes.
 */
using System.Xml.Serialization;
using Game.Level.Model;

namespace Game.Level.Descriptor;

/// <summary>A bonus for a feat.</summary>
[XmlRoot("modifier")]
public sealed class ModifierDescriptor
{
    [XmlAttribute("type")]
    public RewardModifierType Type { get; set; }

    [XmlAttribute("reward")]
    public int Reward { get; set; }
}
