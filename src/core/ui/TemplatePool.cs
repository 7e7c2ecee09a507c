/*
 * Hands out copies of a template by switching their objects on and off, and makes a new copy only
 * when no idle one is left. The active flag is the sole record of use, so code elsewhere that
 * deactivates a copy thereby returns it to the pool. The list never shrinks, since releasing hides
 * copies and keeps them.
 */
namespace UiKit.Utils;

/// <summary>Copies of one template under one parent. A copy is in use while its object is active.</summary>
public sealed class TemplatePool<T> where T : Component
{
    private readonly List<T> _instantiatedTemplates;
    private readonly T _template;
    private readonly SceneObject _parent;

    public TemplatePool(T template, SceneObject parent, int capacity)
    {
        (_template, _parent, _instantiatedTemplates) = (template, parent, new List<T>(capacity));
        // The template is not in the list, so it is never handed out itself.
        template.SceneObject.SetActive(false);
        for (var i = 0; i < capacity; i++)
            AddCopy();
    }

    public T GetFirstAvailable()
    {
        // Capacity is a starting size and no limit: with two copies, both active, Find gives null
        // and a third is made.
        var copy = _instantiatedTemplates.Find(static copy => !copy.SceneObject.ActiveSelf) ?? AddCopy();
        copy.SceneObject.SetActive(true);
        return copy;
    }

    /// <summary>Does nothing for something that is not from this pool.</summary>
    public void Release(T template)
    {
        if (_instantiatedTemplates.Contains(template))
            template.SceneObject.SetActive(false);
    }

    public void ReleaseAll() => _instantiatedTemplates.ForEach(static copy => copy.SceneObject.SetActive(false));

    public void SetAllToScaleOne() => _instantiatedTemplates.ForEach(static copy => copy.SceneObject.LocalScale = Vector3.One);

    /// <summary>
    /// Evaluated lazily, so a GetFirstAvailable that adds a copy during the loop makes the
    /// enumeration throw.
    /// </summary>
    public IEnumerable<T> GetActiveTemplates() => _instantiatedTemplates.Where(static copy => copy.SceneObject.ActiveSelf);

    private T AddCopy()
    {
        var copy = _template.Copy(_parent);
        _instantiatedTemplates.Add(copy);
        return copy;
    }
}
