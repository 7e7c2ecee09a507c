/*
 * Holds the settings that go into the save; the initial values serve until a loaded model replaces
 * this object.
 */
using Rovan.Snapshot.Model;

namespace Game.TechSettings.Model;

/// <summary>The player's saved settings.</summary>
public sealed class TechSettingsModel : SnapshotModel
{
    public bool SoundActive { get; set; } = true;

    public bool VibroActive { get; set; } = true;

    public bool MusicActive { get; set; } = true;

    public float Sensitivity { get; set; } = 1.5f;
}
