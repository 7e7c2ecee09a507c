namespace Rovan.Snapshot.Model;

/// <summary>One service's part of the save file. Its public fields and properties are what is saved.</summary>
public interface ISnapshotModel
{
    int GetSnapshotVersion();
}
