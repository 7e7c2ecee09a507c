using System.Xml.Serialization;
using Core.Config;

namespace Game.Weapon.Descriptor;

/// <summary>Every weapon that the player can own.</summary>
[XmlRoot("weponConfig")]
public sealed class WeaponConfig : IAbTestConfig
{
    /// <summary>An ad may cover a shortfall smaller than this share of a price.</summary>
    [XmlAttribute("percentToShowAd")]
    public int PercentToShowAd { get; set; }

    [XmlAttribute("abTestName")]
    public string? AbTestName { get; set; }

    [XmlElement("weopon")]
    public WeaponDescriptor[] WeaponDescriptor { get; set; } = [];

    public WeaponDescriptor GetWeaponDescriptorById(string weaponId) => WeaponDescriptor.First(weapon => weapon.WeaponId == weaponId);

    public float GetUpgradeAdProportion() => PercentToShowAd / 100f;
}
