using Game.TechSettings.Event;
using Game.TechSettings.Model;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;

namespace Game.TechSettings.Service;

/// <summary>Owns the player's settings and announces their changes.</summary>
public sealed class TechSettingsService(EventDispatcher eventDispatcher) : ISnapshotService
{
    public const float MAX_SENSITIVITY = 3;

    public TechSettingsModel TechSettingsModel { get; private set; } = new();

    /// <summary>Until the save is read, the model holds defaults and not what the player chose.</summary>
    public bool IsLoaded { get; private set; }

    public void ChangeSoundState(bool isActive)
    {
        TechSettingsModel.SoundActive = isActive;
        Announce();
    }

    public void ChangeMusicState(bool isActive)
    {
        TechSettingsModel.MusicActive = isActive;
        Announce();
    }

    public void ChangeVibroState(bool isActive)
    {
        TechSettingsModel.VibroActive = isActive;
        Announce();
    }

    public float GetSensitivity() => TechSettingsModel.Sensitivity;

    /// <summary>Takes a share of the maximum, 0 to 1.</summary>
    public void SetSensitivity(float normalized) => TechSettingsModel.Sensitivity = normalized * MAX_SENSITIVITY;

    public ISnapshotModel CreateSnapshotModel() => TechSettingsModel;

    public void LoadSnapshotModel(ISnapshotModel snapshotModel)
    {
        TechSettingsModel = (TechSettingsModel)snapshotModel;
        IsLoaded = true;
        Announce();
    }

    private void Announce() => eventDispatcher.Dispatch(new ChangeTechSettingsEvent(TechSettingsModel));
}
