/*
 * Fills the inherited dictionary that pairs the type of a saved model with the service that owns
 * it. The constructor does the whole job: the services come in ready-built and each is added under
 * its model's type, so the pairs are complete once the factory exists. A new model needs a pair
 * here and a constructor parameter for its service.
 */
using Core.Ad.Model;
using Core.Ad.Service;
using Core.Settings.Model;
using Core.Settings.Service;
using Game.AdOffer.Model;
using Game.AdOffer.Service;
using Game.Character.Model;
using Game.Character.Service;
using Game.Feature.Model;
using Game.Feature.Service;
using Game.Inventory.Model;
using Game.Inventory.Service;
using Game.Offer.Model;
using Game.Offer.Service;
using Game.Player.Model;
using Game.Player.Service;
using Game.PlayerBase.Model;
using Game.PlayerBase.Service;
using Game.RateUs.Model;
using Game.RateUs.Service;
using Game.TechSettings.Model;
using Game.TechSettings.Service;
using Game.Tutorial.Model;
using Game.Tutorial.Service;
using Game.Weapon.Model;
using Game.Weapon.Service;
using Rovan.Snapshot.Factory;

namespace Core.Snapshot.Factory;

/// <summary>Names the owner of each model in the save file.</summary>
public sealed class SnapshotFactory : SnapshotFactoryAbstraction
{
    /// <summary>
    /// Asking for the services here makes the container build them before the factory. A service
    /// that took the factory in its own constructor would close a circle.
    /// </summary>
    public SnapshotFactory(
        PlayerService playerService,
        TechSettingsService techSettingsService,
        WeaponService weaponService,
        InventoryService inventoryService,
        SettingsService settingsService,
        CharacterUpgradeService characterUpgradeService,
        TutorialService tutorialService,
        PlayerBaseService playerBaseService,
        FeatureService featureService,
        AdAccessService adAccessService,
        AdOfferService adOfferService,
        CharacterService characterService,
        OfferService offerService,
        RateUsService rateUsService)
    {
        // The keys are the models' types, not the services', and a lookup has to use exactly the
        // type written here. Add refuses a repeated key, where an indexer would silently replace
        // the first owner.
        _dictionarySnapshot.Add(typeof(PlayerModel), playerService);
        _dictionarySnapshot.Add(typeof(TechSettingsModel), techSettingsService);
        _dictionarySnapshot.Add(typeof(WeaponCollectionModel), weaponService);
        _dictionarySnapshot.Add(typeof(InventoryModel), inventoryService);
        _dictionarySnapshot.Add(typeof(SettingsModel), settingsService);
        _dictionarySnapshot.Add(typeof(CharacterUpgradeModel), characterUpgradeService);
        _dictionarySnapshot.Add(typeof(TutorialModel), tutorialService);
        _dictionarySnapshot.Add(typeof(PlayerBaseModel), playerBaseService);
        _dictionarySnapshot.Add(typeof(FeatureModel), featureService);
        _dictionarySnapshot.Add(typeof(AdModel), adAccessService);
        _dictionarySnapshot.Add(typeof(AdOfferModel), adOfferService);
        _dictionarySnapshot.Add(typeof(CharacterModel), characterService);
        _dictionarySnapshot.Add(typeof(OfferModel), offerService);
        _dictionarySnapshot.Add(typeof(RateUsModel), rateUsService);
    }
}
