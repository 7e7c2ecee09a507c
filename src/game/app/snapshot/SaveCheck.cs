/*
 * Compares a save with the game's descriptors and throws at the first thing that does not fit.
 * Check starts with CheckCollections, because the later steps enumerate those collections and
 * would fail on a null with no useful message. The steps for progress, weapons, characters and
 * base then look up saved ids and numbers in the matching descriptors. Failures go through
 * Require, directly or by way of RequireKnown, which words the complaint about an unknown name.
 * The save itself is only read.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Core.Snapshot.Model;
using Game.Character.Descriptor;
using Game.GameResource.Descriptor;
using Game.Inventory.Model;
using Game.Inventory.Service;
using Game.Level.Descriptor;
using Game.Player.Model;
using Game.PlayerBase.Descriptor;
using Game.PlayerBase.Model;
using Game.TechSettings.Service;
using Game.Weapon.Descriptor;
using Rovan.Descriptor.Service;

namespace Core.Snapshot;

/// <summary>Refuses a save that parses but cannot be played, before it fails on some later screen and is written back.</summary>
public sealed class SaveCheck(DescriptorHolder records)
{
    /// <summary>Throws an <see cref="InvalidDataException"/> that tells the player what is wrong.</summary>
    public void Check(GameSnapshot save)
    {
        CheckCollections(save);
        CheckProgress(save.PlayerModel);
        CheckWeapons(save);
        CheckCharacters(save);
        CheckBase(save.PlayerBaseModel);
        Require(save.TechSettingsModel.Sensitivity is >= 0 and <= TechSettingsService.MAX_SENSITIVITY, "Its sensitivity is out of range.");
    }

    private static void CheckCollections(GameSnapshot save)
    {
        foreach (var model in typeof(GameSnapshot).GetFields())
        {
            // The declared type of the property decides: List, Dictionary and arrays implement the
            // non-generic ICollection, while a property declared as HashSet or IReadOnlyList would
            // be passed over.
            foreach (var member in model.FieldType.GetProperties().Where(member => member.PropertyType.IsAssignableTo(typeof(ICollection))))
            {
                var items = (ICollection?)member.GetValue(model.GetValue(save));
                // For a missing collection the left side is null, and null == false is false, so
                // it is refused just like one that contains a null. An empty collection passes.
                var isWhole = items?.Cast<object?>().Contains(null) == false;
                Require(isWhole, $"{model.Name}.{member.Name} is null, or has a null in it.");
            }
        }
    }

    private void CheckProgress(PlayerModel player)
    {
        var missions = records.RequireDescriptor<MissionPoolConfig>().Missions;
        // The current level may be null, and then only the finished ones are checked.
        foreach (var level in player.CurrentLevelModel is { } current ? [current, .. player.FinishedLevels] : player.FinishedLevels)
        {
            // An unknown mission yields an empty list, so it fails the next test with the same
            // message as an unknown level.
            var levels = missions.Find(mission => mission.Id == level.Mission)?.Levels ?? [];
            RequireKnown(levels.Exists(known => known.AbsoluteLevel == level.LevelIndex), $"level {level.LevelIndex} of '{level.Mission}'");
        }

        var resources = records.GetCollection<ResourceInfoConfig>().Collection;
        foreach (var (id, count) in player.ResourcesInfo)
        {
            RequireKnown(resources.Exists(resource => resource.Id == id), $"the resource '{id}'");
            Require(count >= 0, $"Its balance of '{id}' is {count}, and a balance cannot be negative.");
        }
    }

    private void CheckWeapons(GameSnapshot save)
    {
        foreach (var (id, upgradeId) in save.WeaponCollectionModel.AvailableWeapon)
        {
            // WeaponNamed throws for an unknown weapon, so the upgrade is only ever sought in a
            // real weapon's list.
            var levels = WeaponNamed(id).WeaponUpgradeDescriptor;
            RequireKnown(levels.Exists(level => level.UpgradeId == upgradeId), $"upgrade '{upgradeId}' of '{id}'");
        }

        var equipped = save.InventoryModel.EquippedWeapon;
        // The slot is worked out from the weapon's category and has to equal the one it was saved
        // under.
        foreach (var (slot, id) in equipped)
            Require(InventoryService.WrapWeaponCategoryToSlot(WeaponNamed(id).Category) == slot, $"It has '{id}' in the wrong slot.");

        // With no slot filled, the starting weapons are equipped.
        Require(equipped.Count == 0 || Enum.GetValues<SlotType>().All(equipped.ContainsKey), "One of its weapon slots is empty.");
    }

    private WeaponDescriptor WeaponNamed(string id)
    {
        var weapon = Array.Find(records.RequireDescriptor<WeaponConfig>().WeaponDescriptor, weapon => weapon.WeaponId == id);
        // DoesNotReturnIf on the parameter tells the compiler that weapon is not null after this
        // call, which lets the method return it as non-nullable.
        RequireKnown(weapon is not null, $"the weapon '{id}'");
        return weapon;
    }

    private void CheckCharacters(GameSnapshot save)
    {
        var characters = records.RequireDescriptor<CharacterConfig>().CharacterDescriptors;
        var (bought, upgrades) = (save.CharacterModel.BoughtCharacters, save.CharacterUpgradeModel.BoughtUpgrades);
        // A null or empty id counts as no character chosen and is left out instead of being
        // reported.
        string[] current = save.CharacterModel.CurrentCharacterId is { Length: > 0 } chosen ? [chosen] : [];
        // The keys of the upgrades are included, so the loop below meets known characters only.
        foreach (var id in current.Concat(bought).Concat(upgrades.Keys))
            RequireKnown(Array.Exists(characters, character => character.Id == id), $"the character '{id}'");

        var chains = records.RequireDescriptor<CharacterUpgradeConfig>().CharacterUpgrade;
        foreach (var (id, level) in upgrades)
        {
            var chain = chains.Find(chain => chain.CharacterId == id)?.CharacterUpgradeLevels;
            // The level is an index into the chain: with three levels, 0 to 2 pass. If the
            // character has no chain, Count is null, the comparison is false and the save is
            // refused.
            RequireKnown(level >= 0 && level < chain?.Count, $"upgrade {level} of '{id}'");
        }
    }

    private void CheckBase(PlayerBaseModel model)
    {
        var bases = records.RequireDescriptor<PlayerBaseConfig>().Bases;
        // One past the last base means that everything is built: if the last has level 5, a
        // BaseLevel of 6 passes whatever the building number is. This relies on Bases being
        // non-empty and ending with its highest level.
        var allAreBuilt = model.BaseLevel == bases[^1].Level + 1;
        // A level that matches no base gives an empty list, so no building is found and the test
        // below refuses it.
        var buildings = bases.Find(known => known.Level == model.BaseLevel)?.PlayerBaseBuilding ?? [];
        RequireKnown(
            allAreBuilt || buildings.Exists(building => building.BuildingOrder == model.BuildingOrderNumber),
            $"building {model.BuildingOrderNumber} of base {model.BaseLevel}");
    }

    private static void RequireKnown([DoesNotReturnIf(false)] bool exists, string what) =>
        Require(exists, $"It names {what}, which does not exist.");

    /// <summary>
    /// The attribute is a promise to the compiler that a false argument never returns, so the throw
    /// must stay unconditional for false.
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidDataException(complaint);
    }
}
