/*
 * Reads one level's enemy factors from XML attributes. Each starts at 1, so an attribute left out
 * changes nothing, while 0.5 halves a value and 2 doubles it.
 */
using System.Xml.Serialization;

namespace Game.Level.Descriptor;

/// <summary>Factors on the values of every enemy in one level.</summary>
public sealed class EnemyModification
{
    [XmlAttribute("hitProbabilityModification")]
    public float HitProbabilityModification { get; set; } = 1;

    [XmlAttribute("burstDurationModification")]
    public float BurstDurationModification { get; set; } = 1;

    [XmlAttribute("burstDelayModification")]
    public float BurstDelayModification { get; set; } = 1;

    [XmlAttribute("inCoverDurationModification")]
    public float InCoverDurationModification { get; set; } = 1;

    [XmlAttribute("hpModification")]
    public float HpModification { get; set; } = 1;

    [XmlAttribute("damageModification")]
    public float DamageModification { get; set; } = 1;
}
