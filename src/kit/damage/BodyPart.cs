using System.Xml.Serialization;

namespace Game.Enemy.Model;

/// <summary>Where a hit struck. It lives with the kit because the hit record names it.</summary>
public enum BodyPart
{
    [XmlEnum("body")]
    Body,

    [XmlEnum("head")]
    Head,

    [XmlEnum("none")]
    None,
}
