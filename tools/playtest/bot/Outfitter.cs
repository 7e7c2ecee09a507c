/*
 * Equips a running game for a given level by calling its services directly, without the pointer.
 * EquipFor picks and upgrades one weapon of each category, then raises the character's health
 * level, and returns the game so that calls can be chained. Power is the common measure of a
 * weapon's strength, which other code also uses to compare weapons.
 */
using Game.Character.Service;
using Game.Inventory.Service;
using Game.Level.Service;
using Game.Weapon.Descriptor;
using Game.Weapon.Model;
using Game.Weapon.Service;
using Rovan.Descriptor.Service;

namespace Playtest.Bot;

/// <summary>Hands out about what a player has earned by some level, for trying that level without playing up to it.</summary>
internal static class Outfitter
{
    private const int LevelsForABase = 6, LevelsForAHealthUpgrade = 3;

    public static RunningGame EquipFor(this RunningGame game, int level)
    {
        var catalogue = game.Get<DescriptorHolder>().RequireDescriptor<WeaponConfig>().WeaponDescriptor;
        var toughness = game.Get<LevelDataService>().GetMissionDescriptor(level).EnemyModification.HpModification;
        var weapons = game.Get<WeaponService>();
        foreach (var category in new[] { WeaponCategory.Minigun, WeaponCategory.Rpg })
        {
            var choice = Array.FindAll(catalogue, weapon => weapon.Category == category && !weapon.Premium);
            // The yardstick is the first listed weapon at its lowest level, scaled by how tough
            // enemies are: a power of 100 and a factor of 2.5 ask for 250.
            var wanted = Power(choice[0].WeaponUpgradeDescriptor[0]) * toughness;
            // Whole division: levels 1 to 6 give base 0 and 7 to 12 give base 1. At least one
            // weapon must be open at that base.
            var id = choice.Where(weapon => weapon.BaseLevelRequire <= (level - 1) / LevelsForABase).MaxBy(weapon => weapon.BaseLevelRequire)!.WeaponId;
            game.Get<InventoryService>().TryEquip(id);
            // Looks at the next upgrade before taking it, so the weapon stops short of the wanted
            // power rather than passing it.
            while (weapons.HasNextUpgrade(id) && Power(weapons.GetNextUpgradeDescriptor(id)) <= wanted)
                weapons.UpgradeWeapon(id);
        }

        var (character, upgrades) = (game.Get<CharacterService>().CurrentCharacter, game.Get<CharacterUpgradeService>());
        // Level 10 asks for upgrade level 3, and levels 1 and 2 ask for none.
        while (upgrades.HasNextUpgrade(character) && upgrades.GetUpgradeWithLevel(character).Level < level / LevelsForAHealthUpgrade)
            upgrades.BuyUpgrade(character);
        return game;
    }

    /// <summary>Damage a minute for a gun, and damage a shot for a launcher.</summary>
    public static float Power(WeaponUpgradeDescriptor level) => level.GetUpgradePartDescriptorByType(WeaponUpgradeType.Damage).Value
        * (level.UpgradePartDescriptors.Find(part => part.UpgradeType == WeaponUpgradeType.FireRate)?.Value ?? 1);
}
