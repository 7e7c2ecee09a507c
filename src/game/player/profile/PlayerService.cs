using Game.GameResource.Descriptor;
using Game.Level.Descriptor;
using Game.Level.Model;
using Game.Level.Service;
using Game.Player.Model;
using Game.Reward.Descriptor;
using Game.Weapon.Descriptor;
using R3;
using Rovan.Descriptor.Service;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;

namespace Game.Player.Service;

/// <summary>The player's wallet and level progress: the one place where resources change.</summary>
public sealed class PlayerService(LevelDataService levelDataService, DescriptorHolder descriptorHolder) : ISnapshotService
{
    private readonly WeaponConfig _weaponConfig = descriptorHolder.RequireDescriptor<WeaponConfig>();
    private readonly Subject<ResourceChangeModel> _resourceChanged = new();
    private readonly Subject<int> _locationFinished = new();
    private PlayerModel _model = new();

    public Observable<ResourceChangeModel> OnResourceChanged => _resourceChanged;

    /// <summary>The number of each level that a win makes current.</summary>
    public Observable<int> OnLocationFinished => _locationFinished;

    public int GetResourceCount(string resourceId) => _model.ResourcesInfo.GetValueOrDefault(resourceId);

    public bool HasCreatedResource(string resourceId) => _model.ResourcesInfo.ContainsKey(resourceId);

    /// <summary>A resource that the wallet has never held is not enough even for a price of 0.</summary>
    public bool HasEnoughResource(string resourceId, int amount) => _model.ResourcesInfo.TryGetValue(resourceId, out var count) && count >= amount;

    public bool HasEnoughResource(IEnumerable<ResourceRequiredDescriptor> price) =>
        price.All(line => HasEnoughResource(line.ResourceType, line.ResourceCount));

    public void AddResource(string resourceId, int count) => Change(resourceId, GetResourceCount(resourceId), count);

    public void AddResource(IEnumerable<ResourceReward> rewards)
    {
        foreach (var reward in rewards)
            AddResource(reward.ResourceId, reward.CountResource);
    }

    /// <summary>Takes without checking: ask <see cref="HasEnoughResource(string, int)"/> first.</summary>
    public void RemoveResource(string resourceId, int count) => Change(resourceId, _model.ResourcesInfo[resourceId], -(long)count);

    public void RemoveResource(IEnumerable<ResourceRequiredDescriptor> price)
    {
        foreach (var line in price)
            RemoveResource(line.ResourceType, line.ResourceCount);
    }

    public LevelModel GetCurrentLevelModel()
    {
        if (_model.CurrentLevelModel is { } current)
            return current;

        var mission = levelDataService.GetFirstMissionDescriptor();
        return new LevelModel { Mission = mission.Id, LevelIndex = mission.Levels[0].AbsoluteLevel };
    }

    public LevelModel GetFinishedLevelModel(int absoluteLevel) => _model.FinishedLevels.First(level => level.LevelIndex == absoluteLevel);

    /// <summary>Records a win or a loss. A win makes the next level current; the campaign's last level stays current.</summary>
    public void FinishLevel(MissionInfoDescriptor level, bool win)
    {
        var finished = _model.FinishedLevels.Find(entry => entry.LevelIndex == level.AbsoluteLevel);
        if (finished is null)
            _model.FinishedLevels.Add(finished = NewLevelModel(level.AbsoluteLevel));
        finished.ReplayCount++;
        if (!win || levelDataService.IsLastLevel(level.AbsoluteLevel))
            return;

        var next = levelDataService.GetNextMissionModel(finished)!.AbsoluteLevel;
        SetCurrentLevel(next);
        _locationFinished.OnNext(next);
    }

    public void SetCurrentLevel(int absoluteLevel) => _model.CurrentLevelModel = NewLevelModel(absoluteLevel);

    /// <summary>The levels of the current mission, in order.</summary>
    public List<PlayerProgressionViewModel> GetPlayerProgressionViewModel() =>
        levelDataService.GetMissionDescriptor(GetCurrentLevelModel().Mission)!.Levels
            .ConvertAll(level => new PlayerProgressionViewModel(level.AbsoluteLevel, level.MissionType));

    public ISnapshotModel CreateSnapshotModel() => _model;

    public void LoadSnapshotModel(ISnapshotModel snapshotModel)
    {
        _model = (PlayerModel)snapshotModel;
        if (_model.ResourcesInfo.Count > 0)
            return;

        foreach (var weapon in _weaponConfig.WeaponDescriptor.Where(weapon => weapon is { BaseLevelRequire: 0, Premium: false }))
            _model.ResourcesInfo.Add(weapon.WeaponId, 0);
    }

    private LevelModel NewLevelModel(int absoluteLevel) =>
        new() { Mission = levelDataService.GetMissionId(absoluteLevel), LevelIndex = absoluteLevel };

    /// <summary>
    /// The one rule for every change of a balance: it stays between 0 and the most an int holds, so that it never wraps and the
    /// save never holds a balance that loading would refuse. Listeners hear of the change that was made, not the one asked for.
    /// </summary>
    private void Change(string resourceId, int oldCount, long delta)
    {
        var count = (int)Math.Clamp(oldCount + delta, 0, int.MaxValue);
        _model.ResourcesInfo[resourceId] = count;
        _resourceChanged.OnNext(new ResourceChangeModel(resourceId, count - oldCount, oldCount));
    }
}
