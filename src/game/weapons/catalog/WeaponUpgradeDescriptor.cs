/*
 * Describes one upgrade level as read from the config. A level carries no number of its own: its
 * place in the weapon's list decides that, so reordering the list changes the levels.
 */
using System.Xml.Serialization;
using Game.GameResource.Descriptor;

namespace Game.Weapon.Descriptor;

/// <summary>One level of a weapon: its values, which are absolute, and the price of reaching it.</summary>
public sealed class WeaponUpgradeDescriptor
{
    /// <summary>
    /// Saved as the player's progress. Renaming it in the config leaves saved entries that match no
    /// level.
    /// </summary>
    [XmlAttribute("upgradeId")]
    public string UpgradeId { get; set; } = "";

    [XmlElement("upgradePart")]
    public List<UpgradePartDescriptor> UpgradePartDescriptors { get; set; } = [];

    [XmlElement("resourceRequired")]
    public List<ResourceRequiredDescriptor> ResourceRequiredDescriptors { get; set; } = [];

    /// <summary>
    /// Throws if this level has no part of that type; WeaponService.IsUpgradeExists can tell
    /// beforehand.
    /// </summary>
    public UpgradePartDescriptor GetUpgradePartDescriptorByType(WeaponUpgradeType type) =>
        UpgradePartDescriptors.First(part => part.UpgradeType == type);
}

public sealed class UpgradePartDescriptor
{
    [XmlAttribute("upgradeType")]
    public WeaponUpgradeType UpgradeType { get; set; }

    [XmlAttribute("value")]
    public float Value { get; set; }
}
