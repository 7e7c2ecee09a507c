using UiKit.View;

namespace UiKit.Presenter;

/// <summary>A list of item views that are copied from one template. Hidden items are kept, and used again first.</summary>
public abstract class UiCollection<TView> : Component where TView : UiView
{
    [Authored]
    internal SceneObject _collectionRoot = null!;

    [Authored]
    internal TView _collectionPrefab = null!;

    private readonly List<TView> _activeItems = [], _inactiveItems = [];

    public SceneObject GetCollectionRoot => _collectionRoot;

    public TView GetCollectionPrefab => _collectionPrefab;

    public TView AddItem()
    {
        var item = _inactiveItems.Count > 0 ? _inactiveItems[0] : _collectionPrefab.Copy(_collectionRoot);
        ActivateItem(item);
        return item;
    }

    /// <summary>
    /// Shows one item for each entry, in order. Items in use keep their places, and with them their hover and their effects.
    /// </summary>
    public void ShowEach<TEntry>(IReadOnlyList<TEntry> entries, Action<TView, TEntry> fill)
    {
        while (_activeItems.Count > entries.Count)
            DeactivateItem(_activeItems[^1]);
        while (_activeItems.Count < entries.Count)
            AddItem().SceneObject.MoveToLastSibling();
        for (var i = 0; i < entries.Count; i++)
            fill(_activeItems[i], entries[i]);
    }

    public void ActivateItem(TView item) => Move(item, _inactiveItems, _activeItems, show: true);

    /// <summary>Hides an item and keeps it for reuse.</summary>
    public void DeactivateItem(TView item) => Move(item, _activeItems, _inactiveItems, show: false);

    /// <summary>Destroys an item.</summary>
    public void RemoveItem(TView item)
    {
        _activeItems.Remove(item);
        _inactiveItems.Remove(item);
        item.SceneObject.Destroy();
    }

    /// <summary>The live list of the items in use: copy it before adding or deactivating items in a loop.</summary>
    public List<TView> GetItems() => _activeItems;

    public int Count() => _activeItems.Count;

    /// <summary>Destroys the items in use. The hidden ones stay.</summary>
    public void Clear()
    {
        _activeItems.ForEach(item => item.SceneObject.Destroy());
        _activeItems.Clear();
    }

    private static void Move(TView item, List<TView> from, List<TView> to, bool show)
    {
        item.Show(show);
        from.Remove(item);
        if (!to.Contains(item))
            to.Add(item);
    }
}
