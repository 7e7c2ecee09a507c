/*
 * Names the values that an upgrade can set, and maps each to the icon path and caption for the
 * shop. The XML spellings sit on the enum members, while the captions sit in a table beside them.
 */
using System.Xml.Serialization;

namespace Game.Weapon.Descriptor;

public enum WeaponUpgradeType
{
    /// <summary>Rounds a minute.</summary>
    [XmlEnum("fireRate")] FireRate,
    [XmlEnum("magazineSize")] MagazineSize,
    [XmlEnum("damage")] Damage,
    [XmlEnum("radius")] Radius,
}

/// <summary>How the shop shows each kind of value.</summary>
public static class WeaponUpgradeTypeExtension
{
    /// <summary>
    /// A new member of the enum needs an entry here too, or both lookups below throw for it.
    /// </summary>
    private static readonly Dictionary<WeaponUpgradeType, (string Icon, string Text)> Labels = new()
    {
        [WeaponUpgradeType.FireRate] = ("Texture/UI/Shop/txFireRateIcon", "Fire Rate"),
        [WeaponUpgradeType.MagazineSize] = ("Texture/UI/Shop/txMagazineIcon", "Magazine"),
        [WeaponUpgradeType.Damage] = ("Texture/UI/Shop/txDamageIcon", "Damage"),
        [WeaponUpgradeType.Radius] = ("Texture/UI/Shop/txMagazineIcon", "Radius"),
    };

    public static string GetWeaponUpgradeIcon(this WeaponUpgradeType type) => Labels[type].Icon;

    public static string GetWeaponUpgradeDescription(this WeaponUpgradeType type) => Labels[type].Text;
}
