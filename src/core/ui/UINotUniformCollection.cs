/*
 * Copies each item from the prefab the caller passes, and destroys it on removal instead of
 * keeping it for reuse.
 */
using UiKit.View;

namespace UiKit.Presenter;

/// <summary>A list of item views that may each come from another template.</summary>
public class UINotUniformCollection : Component
{
    [Authored]
    internal SceneObject _collectionRoot = null!;

    private readonly List<UiView> _items = [];

    public TView AddItem<TView>(TView prefab) where TView : UiView
    {
        var item = prefab.Copy(_collectionRoot);
        item.Show(true);
        _items.Add(item);
        return item;
    }

    public void RemoveItem<TView>(TView item) where TView : UiView
    {
        _items.Remove(item);
        item.SceneObject.Destroy();
    }

    /// <summary>
    /// The live list: adding or removing items inside a foreach over it throws.
    /// </summary>
    public List<UiView> GetItems() => _items;

    public int Count() => _items.Count;

    /// <summary>
    /// Walks a copy, because RemoveItem takes each item out of the list.
    /// </summary>
    public void Clear() => Array.ForEach([.. _items], RemoveItem);
}
