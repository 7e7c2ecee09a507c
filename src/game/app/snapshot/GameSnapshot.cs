/*
 * Gathers the models that make up the player's saved progress, one public field for each. Every
 * field starts with a new model, so a fresh snapshot has no null among them.
 */
using Core.Ad.Model;
using Core.Settings.Model;
using Game.AdOffer.Model;
using Game.Character.Model;
using Game.Feature.Model;
using Game.Inventory.Model;
using Game.Offer.Model;
using Game.Player.Model;
using Game.PlayerBase.Model;
using Game.RateUs.Model;
using Game.TechSettings.Model;
using Game.Tutorial.Model;
using Game.Weapon.Model;

namespace Core.Snapshot.Model;

/// <summary>The save file. Its models are written and loaded in this order.</summary>
public sealed class GameSnapshot
{
    /// <summary>
    /// SaveCheck finds these models through reflection with GetFields, so a model turned into a
    /// property or made private would drop out of its search for null collections.
    /// </summary>
    public PlayerModel PlayerModel = new();
    public TechSettingsModel TechSettingsModel = new();
    public WeaponCollectionModel WeaponCollectionModel = new();
    public InventoryModel InventoryModel = new();
    public SettingsModel SettingsModel = new();
    public CharacterUpgradeModel CharacterUpgradeModel = new();
    public TutorialModel TutorialModel = new();
    public PlayerBaseModel PlayerBaseModel = new();
    public FeatureModel FeatureModel = new();
    public AdModel AdModel = new();
    public AdOfferModel AdOfferModel = new();
    public CharacterModel CharacterModel = new();
    public OfferModel OfferModel = new();
    public RateUsModel RateUsModel = new();
}
