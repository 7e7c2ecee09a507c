/*
 * Gathers the resource paths of the configuration in one place, as constants without a file
 * extension. Such a path suits DescriptorFileLoader, which passes it unchanged to Resources.Load
 * and throws FileNotFoundException when no text is found there.
 */
namespace Core.Descriptor;

/// <summary>Where the configuration records lie among the resources.</summary>
public static class DescriptorPathHelper
{
    public const string LevelDescriptorPath = "Config/LevelConfig";
    /// <summary>
    /// The constant and its resource differ in name: this one leads to GameConfig.
    /// </summary>
    public const string BuildSettings = "Config/GameConfig";
    public const string EnemyConfigPath = "Config/EnemyConfig";
    /// <summary>
    /// Easily confused with CharacterDescriptorConfig: this path ends in CharacterConfig, that one
    /// in CharacterUpgrade.
    /// </summary>
    public const string PlayerSkinConfigPath = "Config/CharacterConfig";
    public const string WeaponConfig = "Config/WeaponConfig";
    public const string CharacterDescriptorConfig = "Config/CharacterUpgrade";
    public const string PlayerBase = "Config/PlayerBaseConfig";
    public const string FeatureUnlock = "Config/FeatureUnlock";
    public const string AdConfig = "Config/AdConfig";
    public const string AdGameConfig = "Config/AdGameSettings";
    public const string AdOfferConfig = "Config/AdOfferConfig";
    public const string LoadDescriptor = "Config/ConfigLoadDescriptor";
    public const string ResourceInfo = "Config/ResourceInfoConfig";
    public const string LootBox = "Config/LootBoxConfig";
    public const string OfferConfig = "Config/OfferConfig";
    public const string RatingConfig = "Config/RatingConfig";
    public const string ProductSettings = "Config/ProductSettings";

    /// <summary>A folder, with one file for each level.</summary>
    public const string LevelSettings = "Config/LevelSettings";
}
