using System.Xml.Serialization;

namespace Game.Rating.Descriptor;

/// <summary>Weights for a score with combos. The game's own score follows fixed rules and loads no such record.</summary>
[XmlRoot("ratingConfig")]
public sealed class RatingConfig
{
    [XmlAttribute("killMultiplier")]
    public float KillMultiplier { get; set; }

    [XmlAttribute("headShotMultiplier")]
    public float HeadShotMultiplier { get; set; }

    [XmlAttribute("scoreForSecond")]
    public float ScoreForSecond { get; set; }

    [XmlAttribute("doubleKillMultiplier")]
    public float DoubleKillMultiplier { get; set; }

    [XmlAttribute("pointsForOneHealth")]
    public float PointForOneHealth { get; set; }

    [XmlElement("comboModification")]
    public RatingComboModificationDescriptor ComboModification { get; set; } = new();
}

public sealed class RatingComboModificationDescriptor
{
    /// <summary>The seconds after which a combo that has not grown ends.</summary>
    [XmlAttribute("comboTimer")]
    public float ComboTimer { get; set; }

    [XmlElement("combo")]
    public List<RatingComboDescriptor> Combos { get; set; } = [];
}

public sealed class RatingComboDescriptor
{
    [XmlAttribute("modification")]
    public float Modification { get; set; }
}
