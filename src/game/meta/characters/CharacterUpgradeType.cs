/*
 * Names the values an upgrade can change, as spelled in XML, and gives the text, icon, maximum and
 * number format for each. The extension methods read one shared table, except for the format,
 * which has its own switch.
 */
using System.Xml.Serialization;

namespace Game.Character.Model;

/// <summary>
/// A new member needs an entry in Labels and a case in GetFormatUpgradeText; without them the
/// lookups throw.
/// </summary>
public enum CharacterUpgradeType
{
    [XmlEnum("health")] Health,
    [XmlEnum("damage")] Damage,
    [XmlEnum("criticalChance")] CriticalChance,
    [XmlEnum("criticalDamage")] CriticalDamage,
}

/// <summary>How the character tab shows each kind of value.</summary>
public static class CharacterUpgradeTypeWrapper
{
    private static readonly Dictionary<CharacterUpgradeType, (string Text, string Icon, float Max)> Labels = new()
    {
        [CharacterUpgradeType.Health] = ("Health", "Texture/UI/GamePlay/txHealthIcon", 500),
        [CharacterUpgradeType.Damage] = ("Damage", "Texture/UI/GamePlay/txFireReatIcon", 100),
        [CharacterUpgradeType.CriticalChance] = ("Critical Chance", "Texture/UI/GamePlay/txAmmoIcon", 100),
        [CharacterUpgradeType.CriticalDamage] = ("Critical damage", "Texture/UI/GamePlay/txAmmoIcon", 100),
    };

    public static string GetUpgradeInfo(this CharacterUpgradeType type) => Labels[type].Text;

    public static string GetIconPath(this CharacterUpgradeType type) => Labels[type].Icon;

    public static float GetMaxUpgrade(this CharacterUpgradeType type) => Labels[type].Max;

    /// <summary>
    /// Health and critical damage become whole numbers, so 99.6 reads 100. The others keep at most
    /// one decimal: a damage of 12.34 reads 12.3, and a critical chance of 7.26 reads 7.3%.
    /// </summary>
    public static string GetFormatUpgradeText(this CharacterUpgradeType characterUpgradeType, float value) => characterUpgradeType switch
    {
        CharacterUpgradeType.Health or CharacterUpgradeType.CriticalDamage => $"{Scalar.RoundToInt(value)}",
        CharacterUpgradeType.Damage => $"{Math.Round(value, 1)}",
        CharacterUpgradeType.CriticalChance => $"{Math.Round(value, 1)}%",
        _ => throw new ArgumentOutOfRangeException(nameof(characterUpgradeType), characterUpgradeType, null),
    };
}
