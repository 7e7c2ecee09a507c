using System.Xml.Serialization;
using Core.Config;
using Game.Character.Model;

namespace Game.Character.Descriptor;

/// <summary>Every character's chain of upgrades.</summary>
[XmlRoot("characterUpgradeConfig")]
public sealed class CharacterUpgradeConfig : IAbTestConfig
{
    [XmlAttribute("abTestName")]
    public string? AbTestName { get; set; }

    /// <summary>An ad may cover a shortfall smaller than this share of a price.</summary>
    [XmlAttribute("percentToShowAd")]
    public int PercentToShowAd { get; set; }

    [XmlElement("characterUpgrade")]
    public List<CharacterUpgrade> CharacterUpgrade { get; set; } = [];
}

/// <summary>One character's levels: at least two, the first being where the character starts.</summary>
public sealed class CharacterUpgrade
{
    [XmlAttribute("id")]
    public string CharacterId { get; set; } = "";

    [XmlElement("upgradeItem")]
    public List<CharacterUpgradeItem> CharacterUpgradeLevels { get; set; } = [];
}

public sealed class CharacterUpgradeItem
{
    [XmlAttribute("cost")]
    public int Cost { get; set; }

    [XmlElement("characterUpgradeParameter")]
    public List<CharacterUpgradeParameter> CharacterUpgradeParameter { get; set; } = [];
}

public sealed class CharacterUpgradeParameter
{
    [XmlAttribute("upgradeType")]
    public CharacterUpgradeType CharacterUpgradeType { get; set; }

    [XmlAttribute("upgradeValue")]
    public float UpgradeValue { get; set; }
}
