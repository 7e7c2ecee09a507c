/*
 * Answers from the player's level whether a feature is open, and separately sets up announcements.
 * Loading the snapshot creates a command for each configured feature not yet announced, and a
 * finished command puts its feature on the saved list. Being open does not depend on having been
 * announced.
 */
using Game.Feature.Command;
using Game.Feature.Descriptor;
using Game.Feature.Model;
using Game.Player.Service;
using R3;
using Rovan.Descriptor.Service;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;

namespace Game.Feature.Service;

/// <summary>Says which parts of the main screen are open, and has each announced once.</summary>
public sealed class FeatureService(DescriptorHolder descriptorHolder, FeatureCommandFactory featureCommandFactory, PlayerService playerService)
    : ISnapshotService
{
    private readonly FeatureConfig _featureConfig = descriptorHolder.RequireDescriptor<FeatureConfig>();
    private FeatureModel _featureModel = new();

    /// <summary>
    /// The unlocking level itself counts: with LevelUnlock 3, the feature is open at 3 and above.
    /// </summary>
    public bool IsFeatureEnabled(FeatureType type) => playerService.GetCurrentLevelModel().LevelIndex >= GetFeatureUnlockedLevel(type);

    /// <summary>A feature without a record is open from the start.</summary>
    public int GetFeatureUnlockedLevel(FeatureType type) => _featureConfig.GetFeature(type)?.LevelUnlock ?? 0;

    public ISnapshotModel CreateSnapshotModel() => _featureModel;

    public void LoadSnapshotModel(ISnapshotModel snapshotModel)
    {
        _featureModel = (FeatureModel)snapshotModel;
        CreateCommands();
    }

    private void CreateCommands()
    {
        // The model's own list, so what the callbacks add later is part of the next snapshot.
        var announced = _featureModel.AlreadyUnlockedFeatures;
        foreach (var feature in _featureConfig.FeatureDescriptors.Where(feature => !announced.Contains(feature.FeatureType)))
        {
            var command = featureCommandFactory.CreateCommand(feature.FeatureType);
            command.Init(feature);
            command.OnFinished.Take(1).Subscribe(_ =>
            {
                command.Dispose();
                // Recorded only once the announcement has finished, so one that was cut off is set
                // up again at the next load.
                announced.Add(feature.FeatureType);
            });
        }
    }
}
