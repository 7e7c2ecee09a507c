namespace Desktop.Gpu;

/// <summary>Makes an asset's GPU copy on first use, and frees it some time after the asset has been collected.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create) where TAsset : Asset where TCopy : IDisposable
{
    private readonly Dictionary<int, (WeakReference Asset, TCopy Copy)> _byId = [];
    private int _collectionsSeen;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!_byId.TryGetValue(asset.Id, out var entry))
                _byId[asset.Id] = entry = (new WeakReference(asset), create(asset));
            return entry.Copy;
        }
    }

    public void FreeDead()
    {
        if (_collectionsSeen == GC.CollectionCount(0))
            return;

        _collectionsSeen = GC.CollectionCount(0);
        foreach (var (id, (asset, copy)) in _byId)
        {
            if (!asset.IsAlive && _byId.Remove(id))
                copy.Dispose();
        }
    }
}
