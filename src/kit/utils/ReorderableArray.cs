/*
 * Wraps a List<T> and forwards the IList<T> members to it, so index errors and equality rules are
 * those of List<T>. Subclasses fix the element type.
 */
using System.Collections;

namespace Korvan;

/// <summary>An ordered list in a component's configuration.</summary>
/// <param name="length">Room to reserve; the list starts empty.</param>
public class ReorderableArray<T>(int length) : ICloneable, IList<T>
{
    private List<T> m_List = new(length);

    /// <summary>
    /// Lets subclasses omit a constructor, and lets a collection expression, such as the one in
    /// SoundPlayer, create an empty instance and Add each element.
    /// </summary>
    public ReorderableArray() : this(0) { }

    /// <summary>
    /// Exposes the live list, not a copy. The setter adopts the given instance, so later changes to
    /// it show here too.
    /// </summary>
    public List<T> List
    {
        get => m_List;
        set => m_List = value;
    }

    public int Length => m_List.Count;

    public int Count => m_List.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => m_List[index];
        set => m_List[index] = value;
    }

    /// <summary>A plain list of the same elements.</summary>
    public object Clone() => new List<T>(m_List);

    public int IndexOf(T item) => m_List.IndexOf(item);

    public void Insert(int index, T item) => m_List.Insert(index, item);

    public void RemoveAt(int index) => m_List.RemoveAt(index);

    public void Add(T item) => m_List.Add(item);

    public void Clear() => m_List.Clear();

    public bool Contains(T item) => m_List.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => m_List.CopyTo(array, arrayIndex);

    public bool Remove(T item) => m_List.Remove(item);

    public T[] ToArray() => [.. m_List];

    public IEnumerator<T> GetEnumerator() => m_List.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
