/*
 * Stores one number per character, its position in the configured chain, and reads costs and
 * parameters from the chain at that position. Callers ask HasNextUpgrade, read the price from
 * GetNextUpgrade, take payment and then call BuyUpgrade, which checks neither price nor the end of
 * the chain.
 */
using Core.Config;
using Game.Character.Descriptor;
using Game.Character.Model;
using Rovan.Descriptor.Service;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;

namespace Game.Character.Service;

/// <summary>Keeps each character's level in its chain of upgrades.</summary>
public sealed class CharacterUpgradeService(DescriptorHolder descriptorHolder) : ISnapshotService, IConfigRequire
{
    private CharacterUpgradeConfig _config = descriptorHolder.RequireDescriptor<CharacterUpgradeConfig>();
    private CharacterUpgradeModel _model = new();

    /// <summary>
    /// A character without an entry counts as upgradable unchecked, which relies on chains having
    /// at least two levels. In a chain of three, level 1 has a next one (2 &lt; 3) and level 2 has
    /// not.
    /// </summary>
    public bool HasNextUpgrade(string id) => !_model.BoughtUpgrades.TryGetValue(id, out var level) || level + 1 < ChainOf(id).Count;

    public CharacterUpgradeItem GetNextUpgrade(string id) => ChainOf(id)[LevelOf(id) + 1];

    public CharacterUpgradeItem GetCurrentCharacterUpgrade(string id) => ChainOf(id)[LevelOf(id)];

    public (CharacterUpgradeItem Item, int Level) GetUpgradeWithLevel(string id) => (GetCurrentCharacterUpgrade(id), LevelOf(id));

    /// <summary>
    /// Null when the current level does not list that type.
    /// </summary>
    public CharacterUpgradeParameter? GetUpgradeParam(string id, CharacterUpgradeType type) =>
        GetCurrentCharacterUpgrade(id).CharacterUpgradeParameter.Find(parameter => parameter.CharacterUpgradeType == type);

    public CharacterUpgradeItem GetLastUpgrade(string id) => ChainOf(id)[^1];

    /// <summary>Grants the next level. The caller has already taken its price.</summary>
    public void BuyUpgrade(string id) => _model.BoughtUpgrades[id] = LevelOf(id) + 1;

    /// <summary>
    /// The float divisor keeps the fraction: 30 percent gives 0.3, not 0.
    /// </summary>
    public float GetUpgradeAdProportion() => _config.PercentToShowAd / 100f;

    /// <summary>
    /// Swaps the chains but keeps the levels, which then point into the new chains.
    /// </summary>
    public void RequireConfigDescriptor(DescriptorHolder descriptorHolder) => _config = descriptorHolder.RequireDescriptor<CharacterUpgradeConfig>();

    public ISnapshotModel CreateSnapshotModel() => _model;

    public void LoadSnapshotModel(ISnapshotModel snapshotModel) => _model = (CharacterUpgradeModel)snapshotModel;

    private int LevelOf(string id) => _model.BoughtUpgrades.GetValueOrDefault(id);

    private List<CharacterUpgradeItem> ChainOf(string id) => _config.CharacterUpgrade.First(chain => chain.CharacterId == id).CharacterUpgradeLevels;
}
