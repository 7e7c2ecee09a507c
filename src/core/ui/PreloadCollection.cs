using UiKit.Presenter;
using UiKit.View;

namespace Core.UI;

/// <summary>An item list that begins with items that stand in the scene already.</summary>
public abstract class PreloadCollection<T> : UiCollection<T> where T : UiView
{
    [Authored]
    internal T[] _preloadCollection = [];

    public virtual void InitPreloadItems() => Array.ForEach(_preloadCollection, ActivateItem);
}
