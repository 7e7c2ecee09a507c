/*
 * Joins the weapon catalogue, which comes from the config, with the player's progress, which comes
 * from the snapshot. The progress is only an upgrade id for each weapon; level number, next level
 * and price are all worked out from that id's place in the weapon's list of levels. Most questions
 * therefore go through GetCurrentUpgradeDescriptor and LevelsOf. UpgradeWeapon is what moves a
 * weapon on, and RequireConfigDescriptor and LoadSnapshotModel replace the catalogue and the
 * progress as a whole.
 */
using Analytics;
using Core.Config;
using Game.Player.Service;
using Game.Weapon.Descriptor;
using Game.Weapon.Model;
using Rovan.Descriptor.Service;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;

namespace Game.Weapon.Service;

/// <summary>Answers questions about the weapon catalogue, and keeps each weapon's upgrade level.</summary>
public sealed class WeaponService(DescriptorHolder descriptorHolder, AnalyticsFacade analyticsFacade, PlayerService playerService)
    : ISnapshotService, IConfigRequire
{
    private WeaponConfig _weaponConfig = descriptorHolder.RequireDescriptor<WeaponConfig>();
    private WeaponCollectionModel _model = new();

    public WeaponDescriptor GetWeaponDescriptor(string weaponId) => _weaponConfig.GetWeaponDescriptorById(weaponId);

    public List<WeaponDescriptor> GetWeaponByCategory(WeaponCategory category) =>
        [.. _weaponConfig.WeaponDescriptor.Where(weapon => weapon.Category == category)];

    /// <summary>The weapons that reaching a base level brings to the shop.</summary>
    public List<WeaponDescriptor> GetWeaponsUnlockedAt(int baseLevel) =>
        [.. _weaponConfig.WeaponDescriptor.Where(weapon => weapon.BaseLevelRequire == baseLevel && !weapon.Premium)];

    public bool IsResourceWeapon(string resourceId) => _weaponConfig.WeaponDescriptor.Any(weapon => weapon.WeaponId == resourceId);

    /// <summary>
    /// Tells by whether the wallet has ever held the weapon's card, as the card's resource id is
    /// the weapon id.
    /// </summary>
    public bool IsPremiumWeaponBought(string weaponId) => playerService.HasCreatedResource(weaponId);

    /// <summary>
    /// A saved id that is no longer among the weapon's levels throws, as does a weapon with no
    /// levels. Only a missing entry falls back to the first level.
    /// </summary>
    public WeaponUpgradeDescriptor GetCurrentUpgradeDescriptor(string weaponId) =>
        _model.AvailableWeapon.TryGetValue(weaponId, out var upgradeId)
            ? LevelsOf(weaponId).First(level => level.UpgradeId == upgradeId)
            : LevelsOf(weaponId).First();

    /// <summary>Counted from 1.</summary>
    public int GetCurrentUpgradeLevel(string weaponId) => LevelsOf(weaponId).IndexOf(GetCurrentUpgradeDescriptor(weaponId)) + 1;

    /// <summary>
    /// With three levels, level 2 has a next one (2 &lt; 3) and level 3 has none.
    /// </summary>
    public bool HasNextUpgrade(string weaponId) => GetCurrentUpgradeLevel(weaponId) < LevelsOf(weaponId).Count;

    /// <summary>
    /// The current level, counted from 1, is also the index of the next one counted from 0: at
    /// level 2 this reads index 2, the third level. At the last level it throws, so ask
    /// HasNextUpgrade first.
    /// </summary>
    public WeaponUpgradeDescriptor GetNextUpgradeDescriptor(string weaponId) => LevelsOf(weaponId)[GetCurrentUpgradeLevel(weaponId)];

    public bool IsUpgradeExists(string weaponId, WeaponUpgradeType type) =>
        GetCurrentUpgradeDescriptor(weaponId).UpgradePartDescriptors.Exists(part => part.UpgradeType == type);

    public UpgradePartDescriptor RequireUpgradePartDescriptor(string weaponId, WeaponUpgradeType type) =>
        GetCurrentUpgradeDescriptor(weaponId).GetUpgradePartDescriptorByType(type);

    /// <summary>Grants the next level. The caller has already taken its price.</summary>
    public void UpgradeWeapon(string weaponId)
    {
        // Must be read before the entry is written, because the write itself moves the next level
        // on by one.
        var upgradeId = GetNextUpgradeDescriptor(weaponId).UpgradeId;
        analyticsFacade.SendEvent("weapon_upgrade", new() { ["weapon_id"] = weaponId, ["upgrade_id"] = upgradeId });
        _model.AvailableWeapon[weaponId] = upgradeId;
    }

    /// <summary>
    /// The order matters: at the last level the first test stops the second from looking for a
    /// level that isn't there.
    /// </summary>
    public bool CanAffordUpgrade(string weaponId) =>
        HasNextUpgrade(weaponId) && playerService.HasEnoughResource(GetNextUpgradeDescriptor(weaponId).ResourceRequiredDescriptors);

    public bool HasAnyAvailableUpgrade() => _weaponConfig.WeaponDescriptor.Any(weapon => CanAffordUpgrade(weapon.WeaponId));

    public bool HasAnyAvailableUpgrade(WeaponCategory category) => GetWeaponByCategory(category).Exists(weapon => CanAffordUpgrade(weapon.WeaponId));

    /// <summary>
    /// The comparison is strict. At 25 percent and a price of 1000 the limit is 250, so owning 800
    /// (200 short) allows the ad and owning 750 does not.
    /// </summary>
    public bool CanShowAdForSoft(int owned, int price) => _weaponConfig.GetUpgradeAdProportion() * price > Math.Abs(owned - price);

    public void RequireConfigDescriptor(DescriptorHolder descriptorHolder) => _weaponConfig = descriptorHolder.RequireDescriptor<WeaponConfig>();

    /// <summary>
    /// Hands out the live model, not a copy, so later upgrades show in it.
    /// </summary>
    public ISnapshotModel CreateSnapshotModel() => _model;

    public void LoadSnapshotModel(ISnapshotModel snapshotModel) => _model = (WeaponCollectionModel)snapshotModel;

    private List<WeaponUpgradeDescriptor> LevelsOf(string weaponId) => GetWeaponDescriptor(weaponId).WeaponUpgradeDescriptor;
}
