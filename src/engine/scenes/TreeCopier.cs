/*
 * Copies a tree in two passes that share one map from originals to copies. The first builds the
 * objects and bare components and records them; the second fills the authored fields, so a
 * reference within the tree finds its counterpart whichever was built first. CopyValue decides
 * whether each value is shared, remapped or copied, and recurses through arrays, maps and fields.
 * Callers put Root into a scene after construction, when those fields are already set.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>Makes one copy of an object tree, outside any scene, by the rules of <see cref="AuthoredAttribute"/>.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> AuthoredFields = new(), ReferenceFields = new();

    /// <summary>
    /// Keyed by identity: a record reached twice is copied once, while two equal records stay two.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _originals = [];

    public TreeCopier(SceneObject original)
    {
        Root = CopyShape(original);
        foreach (var component in _originals)
        {
            var copy = _copies[component];
            foreach (var field in AuthoredFields.GetOrAdd(component.GetType(), FindAuthoredFields))
                field.SetValue(copy, CopyValue(field.GetValue(component)));
        }
    }

    private TreeCopier() => Root = null!;

    public SceneObject Root { get; }

    /// <summary>Copies a record that belongs to no object, by the same rules.</summary>
    public static object CopyRecord(object original) => new TreeCopier().CopyFields(ShallowCopy(original));

    /// <summary>
    /// Throws KeyNotFoundException for a component outside the copied tree.
    /// </summary>
    public T CopyOf<T>(T original) where T : Component => (T)_copies[original];

    private SceneObject CopyShape(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            IsStatic = original.IsStatic,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            _originals.Add(component);
            // Needs a parameterless constructor, public or not; fields that are not authored keep
            // what it gives them.
            _copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }

        foreach (var child in original.Children)
            copy.AddChild(CopyShape(child));
        return copy;
    }

    /// <summary>
    /// The order of the arms matters: the map is asked before SceneMember, so members of the tree
    /// are remapped and those outside it stay shared. The last arm records the clone before copying
    /// its fields, so a cycle from A to B and back ends at the known copy of A.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or Asset or Type => value,
        ValueType => CopyFields(value),
        _ when _copies.TryGetValue(value, out var known) => known,
        SceneMember => value,
        Delegate callbacks => Delegate.Combine([.. callbacks.GetInvocationList().Select(Rebind)]),
        Array array => CopyArray(array),
        IDictionary map => CopyMap(map),
        _ => CopyFields(_copies[value] = ShallowCopy(value)),
    };

    /// <summary>
    /// A callback moves to the copy only if its target is a mapped object or component; static
    /// methods and closures are kept as they are.
    /// </summary>
    private Delegate Rebind(Delegate callback) => callback.Target is SceneMember target && _copies.TryGetValue(target, out var copy)
        ? callback.Method.CreateDelegate(callback.GetType(), copy)
        : callback;

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        _copies[original] = copy;
        // For an int[] or string[] the clone is already complete.
        if (MayHoldReferences(copy.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(copy.GetValue(i)), i);
        }

        return copy;
    }

    // Filled anew, since a remapped key has another hash.
    private IDictionary CopyMap(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        _copies[original] = copy;
        foreach (DictionaryEntry entry in original)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    /// <summary>
    /// Writes into its argument, so it must be given a fresh clone or box, not the original.
    /// </summary>
    private object CopyFields(object shallowCopy)
    {
        foreach (var field in ReferenceFieldsOf(shallowCopy.GetType()))
            field.SetValue(shallowCopy, CopyValue(field.GetValue(shallowCopy)));
        return shallowCopy;
    }

    /// <summary>
    /// Primitives stop here, because an int's own field is an int and the search would never end.
    /// </summary>
    private static FieldInfo[] ReferenceFieldsOf(Type type) => ReferenceFields.GetOrAdd(type, static type =>
        type.IsPrimitive ? [] : [.. FieldsOf(type).Where(field => MayHoldReferences(field.FieldType))]);

    private static bool MayHoldReferences(Type type) => type.IsValueType ? ReferenceFieldsOf(type).Length > 0 : type != typeof(string);

    private static FieldInfo[] FindAuthoredFields(Type type) => [.. FieldsOf(type).Where(field =>
        field.IsDefined(typeof(AuthoredAttribute)) || PropertyBackedBy(field)?.IsDefined(typeof(AuthoredAttribute)) == true)];

    /// <summary>
    /// An attribute on an auto property is not on its field, so the property is found by name:
    /// &lt;Clip&gt;k__BackingField gives Clip.
    /// </summary>
    private static PropertyInfo? PropertyBackedBy(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], OwnMembers) : null;

    /// <summary>
    /// Climbs type by type, because reflection on a derived type leaves out its bases' private
    /// fields.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : [.. FieldsOf(type.BaseType), .. type.GetFields(OwnMembers)];

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);
}
