using Rovan.Snapshot.Model;

namespace Core.Settings.Model;

/// <summary>What the game has decided about the quality that this machine can manage.</summary>
public sealed class SettingsModel : ISnapshotModel
{
    /// <summary>Both decisions have been taken, and are only applied from now on.</summary>
    public bool SettingsDetected;

    public bool DownscaleResolution;
    public bool DeactivateVisual;
    public bool ResolutionDetected;
    public bool VisualSettingsDetected;
    public int MaxFps;
    public int SnapshotVersion;

    public int GetSnapshotVersion() => SnapshotVersion;
}
