/*
 * Keeps the building progress as three saved numbers: the base's level, the gears paid into it and
 * the building in line. The state of each building is not stored but worked out by
 * GetBuildingProgress, which deals the paid sum out to the buildings in config order.
 * SpentResource is the step that moves things forward: it adds to the sum, picks the next building
 * and, at the full total, resets the sum and raises the level. Past the last base the level
 * matches no descriptor, which is how the other methods know that all are finished.
 */
using Game.Feature.Descriptor;
using Game.Feature.Service;
using Game.Player.Service;
using Game.PlayerBase.Descriptor;
using Game.PlayerBase.Model;
using R3;
using Rovan.Descriptor.Service;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;

namespace Game.PlayerBase.Service;

/// <summary>Turns gears into buildings and bases. Once the last base stands there is no current one.</summary>
public sealed class PlayerBaseService(DescriptorHolder descriptorHolder, PlayerService playerService, FeatureService featureService)
    : ISnapshotService
{
    private readonly PlayerBaseConfig _playerBaseConfig = descriptorHolder.RequireDescriptor<PlayerBaseConfig>();
    private readonly Subject<Unit> _baseLevelChanged = new();
    private PlayerBaseModel _playerBaseModel = new();

    public Observable<Unit> OnBaseLevelChanged => _baseLevelChanged;

    /// <summary>The base being built, or the last one when all are finished.</summary>
    public PlayerBaseDescriptor LatestBase => GetCurrentPlayerBaseDescriptor() ?? _playerBaseConfig.Bases[^1];

    public int GetCurrentBaseLevel() => _playerBaseModel.BaseLevel;

    /// <summary>
    /// Throws for a level that is not in the config, unlike GetCurrentPlayerBaseDescriptor, which
    /// returns null.
    /// </summary>
    public PlayerBaseDescriptor GetBaseDescriptor(int baseLevel) => _playerBaseConfig.Bases.First(entry => entry.Level == baseLevel);

    public PlayerBaseDescriptor? GetCurrentPlayerBaseDescriptor() => _playerBaseConfig.Bases.Find(entry => entry.Level == GetCurrentBaseLevel());

    public PlayerBaseBuilding? GetCurrentPlayerBuilding() =>
        GetCurrentPlayerBaseDescriptor()?.PlayerBaseBuilding.Find(building => building.BuildingOrder == _playerBaseModel.BuildingOrderNumber);

    public List<BaseProgress> GetBuildingProgress() => GetBuildingProgress(LatestBase.Level);

    public List<BaseProgress> GetBuildingProgress(int baseLevel)
    {
        var playerBase = GetBaseDescriptor(baseLevel);
        // A base below the current level counts as paid in full, since the saved sum covers just
        // the base being built.
        var left = baseLevel < GetCurrentBaseLevel() ? GetTotalSum(playerBase) : _playerBaseModel.SpentResource;
        var progress = new List<BaseProgress>();
        foreach (var building in playerBase.PlayerBaseBuilding)
        {
            var price = building.ResourceRequiredDescriptor.ResourceCount;
            // With 55 paid and prices 50, 30 and 40, the first gets 1 and leaves 5, the second
            // gets 5 / 30 or about 0.17 and leaves -25, which the clamp turns into 0 for the
            // third. A building that costs nothing counts as standing once its turn comes, without
            // a division.
            progress.Add(new BaseProgress(building, left < price ? Scalar.Clamp01((float)left / price) : 1, baseLevel));
            left -= price;
        }

        return progress;
    }

    /// <summary>
    /// Finished bases give 1. The cast comes before the division, as whole numbers would give 0
    /// until the end.
    /// </summary>
    public float GetTotalProgress(int baseLevel) => baseLevel >= GetCurrentBaseLevel() && GetCurrentPlayerBaseDescriptor() is { } current
        ? (float)_playerBaseModel.SpentResource / GetTotalSum(current)
        : 1;

    public int GetTotalSum(PlayerBaseDescriptor playerBase) =>
        playerBase.PlayerBaseBuilding.Sum(building => building.ResourceRequiredDescriptor.ResourceCount);

    /// <summary>Pays into the current base. What goes beyond its total is lost.</summary>
    public void SpentResource(string resourceId, int count)
    {
        if (GetCurrentPlayerBaseDescriptor() is not { } current)
            return;

        playerService.RemoveResource(resourceId, count);
        // The count is added as given; the base screen caps it at what the player holds.
        _playerBaseModel.SpentResource += count;
        if (_playerBaseModel.SpentResource < GetTotalSum(current))
        {
            // Reads the sum just raised, so it has to follow the addition. First finds an entry,
            // because a sum below the total leaves at least one building short.
            _playerBaseModel.BuildingOrderNumber = GetBuildingProgress().First(entry => entry.Progress < 1).Building.BuildingOrder;
            return;
        }

        // The three numbers are settled before the signal, so subscribers that ask for the current
        // base get the new one.
        _playerBaseModel.SpentResource = 0;
        _playerBaseModel.BuildingOrderNumber = 0;
        _playerBaseModel.BaseLevel++;
        _baseLevelChanged.OnNext(Unit.Default);
    }

    /// <summary>Whether the player has something to build with, and has been past the level that opened the base.</summary>
    public bool NeedToForceShow() => GetCurrentPlayerBuilding() is { } building
        && playerService.GetResourceCount(building.ResourceRequiredDescriptor.ResourceType) > 0
        && featureService.GetFeatureUnlockedLevel(FeatureType.Base) < playerService.GetCurrentLevelModel().LevelIndex;

    /// <summary>A cheat: jumps to the last building of the last base.</summary>
    public void OpenAllBase()
    {
        var last = _playerBaseConfig.Bases[^1];
        _playerBaseModel.BaseLevel = last.Level;
        _playerBaseModel.BuildingOrderNumber = last.PlayerBaseBuilding[^1].BuildingOrder;
    }

    /// <summary>
    /// Hands out the live model, which later payments go on changing.
    /// </summary>
    public ISnapshotModel CreateSnapshotModel() => _playerBaseModel;

    public void LoadSnapshotModel(ISnapshotModel snapshotModel) => _playerBaseModel = (PlayerBaseModel)snapshotModel;
}
