using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;

namespace Rovan.Snapshot.Factory;

/// <summary>Knows the owner of each saved model. A subclass enters the owners under their models' types.</summary>
public abstract class SnapshotFactoryAbstraction
{
    protected readonly Dictionary<Type, ISnapshotService> _dictionarySnapshot = [];

    public ISnapshotModel CreateSnapshotModelByType(Type type) => _dictionarySnapshot[type].CreateSnapshotModel();

    public void SetModel(Type type, ISnapshotModel value) => _dictionarySnapshot[type].LoadSnapshotModel(value);
}
