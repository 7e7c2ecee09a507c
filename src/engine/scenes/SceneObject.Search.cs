namespace Engine.Scenes;

// Finding components, by class or by interface. Searches begin with the object itself and skip what is destroyed.
// "Inactive" goes by the objects' own flags, so that searches also work on a template.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T[] GetAll<T>() where T : class => [.. _components.Where(component => !component.IsDestroyed).OfType<T>()];

    public T? GetInParents<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var above = Parent; found is null && above is not null; above = above.Parent)
        {
            if (includeInactive || above.ActiveSelf)
                found = above.Get<T>();
        }

        return found;
    }

    /// <summary>The first match, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
                found = _children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends every match, depth first, without allocating.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The first object of a name in this tree, depth first, active or not.</summary>
    public SceneObject? Find(string name)
    {
        if (IsDestroyed)
            return null;
        if (Name == name)
            return this;

        foreach (var child in _children)
        {
            if (child.Find(name) is { } found)
                return found;
        }

        return null;
    }

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var rest = new Stack<SceneObject>([this]);
        while (rest.TryPop(out var next))
        {
            if (next.IsDestroyed)
                continue;

            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                rest.Push(next._children[i]);
        }
    }
}
