namespace Rovan.Snapshot.Model;

/// <summary>A saved model that keeps its format version in the file. Give it properties, which are then written before the version.</summary>
public abstract class SnapshotModel : ISnapshotModel
{
    public int SnapshotVersion { get; set; }

    public int GetSnapshotVersion() => SnapshotVersion;
}
