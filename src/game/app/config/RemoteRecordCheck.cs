/*
 * Compares remote weapon and character records with the packed ones before ConfigLoader lets them
 * in. Each public Check runs a series of Require calls, and the first that fails throws, so a
 * record is accepted whole or not at all. Weapons are matched by id first, since the later steps
 * look up the packed twin of each; then come slot, assets, numbers, levels and prices. Nothing is
 * changed in either record.
 */
using Config.Error;
using Game.Character.Descriptor;
using Game.Character.Model;
using Game.GameResource.Descriptor;
using Game.Inventory.Model;
using Game.Inventory.Service;
using Game.Weapon.Descriptor;
using Rovan.Descriptor.Service;

namespace Core.Config;

/// <summary>
/// Refuses, with a <see cref="ConfigLoadException"/>, a well-formed remote record that would break the game. One may change numbers
/// and add levels. It may not drop a level, which a save can name, nor drop or add a weapon: their models are part of the game.
/// </summary>
public sealed class RemoteRecordCheck(DescriptorHolder packedRecords)
{
    /// <summary>
    /// Inclusive: 1,000,000 passes, anything larger, infinity included, does not.
    /// </summary>
    private const float LargestValue = 1e6f;

    public void Check(WeaponConfig remote)
    {
        var packed = packedRecords.RequireDescriptor<WeaponConfig>();

        // The serializer leaves an array without elements null.
        var weapons = remote.WeaponDescriptor ?? [];
        // Order is free but counts matter: for packed a, b the remote b, a passes, while a, a, b
        // or a alone fails. This must come first, as the loop below looks up each id among the
        // packed weapons.
        Require(
            AreTheSame(weapons.Select(weapon => weapon.WeaponId), packed.WeaponDescriptor.Select(weapon => weapon.WeaponId)),
            "The remote weapons are not the game's, once each.");
        foreach (var weapon in weapons)
        {
            CheckWeapon(weapon, packed);
            CheckLevels(weapon, packed.GetWeaponDescriptorById(weapon.WeaponId));
        }

        foreach (var slot in Enum.GetValues<SlotType>())
        {
            // Only the first match in the record's order counts. If a slot lists a premium weapon
            // of level 0 and then a free one of level 0, the record is refused; null, when there
            // is no match, fails the pattern too.
            var first = Array.Find(weapons, weapon => weapon.BaseLevelRequire == 0 && SlotOf(weapon) == slot);
            Require(first is { Premium: false }, $"The remote weapons give the slot {slot} none to start with.");
        }
    }

    public void Check(CharacterUpgradeConfig remote)
    {
        foreach (var packed in packedRecords.RequireDescriptor<CharacterUpgradeConfig>().CharacterUpgrade)
        {
            var name = $"The remote chain of '{packed.CharacterId}'";
            // A missing chain becomes an empty list, so the count below refuses it along with
            // chains that are too short.
            var levels = remote.CharacterUpgrade.Find(chain => chain.CharacterId == packed.CharacterId)?.CharacterUpgradeLevels ?? [];
            Require(levels.Count >= packed.CharacterUpgradeLevels.Count, $"{name} is missing, or lacks levels.");
            foreach (var level in levels)
            {
                var values = level.CharacterUpgradeParameter;
                var health = values.Find(value => value.CharacterUpgradeType == CharacterUpgradeType.Health);
                // A missing health entry gives null, and null > 0 is false, so absence and zero
                // are both refused here.
                Require(health?.UpgradeValue > 0, $"{name} has a level without health.");
                Require(level.Cost >= 0 && values.TrueForAll(value => IsSane(value.UpgradeValue)), $"{name} has a value out of range.");
                // Distinct stands only on the right, so a repeat fails even in the first level:
                // Health, Health against Health differs in length. The other levels must have the
                // same kinds, once each, in any order.
                Require(AreTheSame(KindsOf(level), KindsOf(levels[0]).Distinct()), $"{name} has levels with different kinds of value.");
            }
        }
    }

    private static void CheckWeapon(WeaponDescriptor weapon, WeaponConfig packed)
    {
        var name = $"The remote weapon '{weapon.WeaponId}'";
        var multipliers = weapon.MultiplyDamageBodyPartDescriptor;
        Require(SlotOf(weapon) == SlotOf(packed.GetWeaponDescriptorById(weapon.WeaponId)), $"{name} is in the wrong slot.");
        Require(
            IsPacked(known => known.RenderPrefabPath) && IsPacked(known => known.ThirdPersonWeaponPath) && IsPacked(known => known.PreviewIcon),
            $"{name} lacks a model or an icon.");
        Require(AreDistinct(multipliers.Select(part => part.BodyPart)), $"{name} has a body part twice.");
        // Gathered into one array so that a single range test covers them all. Zero is allowed for
        // each but Sensitive, which has its own test below.
        float[] numbers = [weapon.Sensitive, weapon.RecoilMultiplier, weapon.BaseLevelRequire, .. multipliers.Select(part => part.Multiplier)];
        Require(weapon.Sensitive > 0 && numbers.All(IsSane), $"{name} has a value out of range.");

        // Accepts a path used by any packed weapon, not just by the one with the same id, since
        // all of those assets ship with the game.
        bool IsPacked(Func<WeaponDescriptor, string> path) => packed.WeaponDescriptor.Select(path).Contains(path(weapon));
    }

    private void CheckLevels(WeaponDescriptor weapon, WeaponDescriptor packed)
    {
        var name = $"The remote weapon '{weapon.WeaponId}'";
        var levels = weapon.WeaponUpgradeDescriptor;
        var ids = levels.ConvertAll(level => level.UpgradeId);
        var resources = packedRecords.GetCollection<ResourceInfoConfig>().Collection.ConvertAll(resource => resource.Id);
        // Levels are matched by id and not by position. With packed levels 1, 2 the remote 1, 2, 3
        // passes, but 1, 3 and 1, 2, 2 fail.
        Require(
            AreDistinct(ids) && packed.WeaponUpgradeDescriptor.TrueForAll(level => ids.Contains(level.UpgradeId)),
            $"{name} lacks a level, or has one twice.");
        foreach (var level in levels)
        {
            var price = level.ResourceRequiredDescriptors;
            // The first packed level is the pattern for all remote ones, added levels included,
            // which may have no packed twin.
            Require(AreTheSame(KindsOf(level), KindsOf(packed.WeaponUpgradeDescriptor[0])), $"{name} has the wrong kinds of value.");
            // Stricter than IsSane alone, which lets zero through.
            Require(level.UpgradePartDescriptors.TrueForAll(part => part.Value > 0 && IsSane(part.Value)), $"{name} has a value out of range.");
            // An empty price passes, as does a count of zero. A resource listed twice, or one
            // absent from the packed resource collection, fails.
            Require(
                AreDistinct(price.Select(line => line.ResourceType))
                    && price.TrueForAll(line => line.ResourceCount >= 0 && resources.Contains(line.ResourceType)),
                $"{name} has a price that cannot be paid.");
        }
    }

    private static SlotType SlotOf(WeaponDescriptor weapon) => InventoryService.WrapWeaponCategoryToSlot(weapon.Category);

    private static IEnumerable<WeaponUpgradeType> KindsOf(WeaponUpgradeDescriptor level) =>
        level.UpgradePartDescriptors.Select(part => part.UpgradeType);

    private static IEnumerable<CharacterUpgradeType> KindsOf(CharacterUpgradeItem level) =>
        level.CharacterUpgradeParameter.Select(value => value.CharacterUpgradeType);

    /// <summary>False for NaN too.</summary>
    private static bool IsSane(float value) => value is >= 0 and <= LargestValue;

    /// <summary>
    /// Add returns false for an item already in the set, so a, b, a stops at the third. An empty
    /// sequence counts as distinct.
    /// </summary>
    private static bool AreDistinct<T>(IEnumerable<T> items) => items.All(new HashSet<T>().Add);

    /// <summary>
    /// Sorting makes this a comparison of contents with their counts: 2, 1, 2 equals 1, 2, 2 but
    /// not 1, 2.
    /// </summary>
    private static bool AreTheSame<T>(IEnumerable<T> first, IEnumerable<T> second) => first.Order().SequenceEqual(second.Order());

    /// <summary>
    /// The exception is caught in ConfigLoader.TryLoadConfig, which logs the complaint and goes on
    /// to the next record.
    /// </summary>
    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new ConfigLoadException(complaint);
    }
}
