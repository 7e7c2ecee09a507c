using Rovan.Snapshot.Model;

namespace Core.Settings.Model;

/// <summary>What the game has decided about the quality that this machine can manage.</summary>
public sealed class SettingsModel : SnapshotModel
{
    /// <summary>Both decisions have been taken, and are only applied from now on.</summary>
    public bool SettingsDetected { get; set; }

    public bool DownscaleResolution { get; set; }

    public bool DeactivateVisual { get; set; }

    public bool ResolutionDetected { get; set; }

    public bool VisualSettingsDetected { get; set; }

    public int MaxFps { get; set; }
}
