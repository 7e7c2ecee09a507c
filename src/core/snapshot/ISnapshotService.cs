using Rovan.Snapshot.Model;

namespace Rovan.Snapshot.Service;

/// <summary>The owner of one saved model.</summary>
public interface ISnapshotService
{
    /// <summary>The owner's current state, to be saved.</summary>
    ISnapshotModel CreateSnapshotModel();

    /// <summary>Makes a loaded or default model the owner's state.</summary>
    void LoadSnapshotModel(ISnapshotModel snapshotModel);
}
