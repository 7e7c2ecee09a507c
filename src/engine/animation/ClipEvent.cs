/*
 * Calls a named method on each component of an object that has it. The search by reflection runs
 * once per component type; its result is cached, a failed one too, so types without the method
 * stay cheap.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Animation;

/// <summary>A moment of a clip at which a method is called, public or not, without parameters or with one text.</summary>
internal sealed class ClipEvent(float phase, string method, string? argument)
{
    private const BindingFlags OwnMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly ConcurrentDictionary<Type, MethodInvoker?> _receivers = new();

    public float Phase { get; } = phase;

    public void SendTo(SceneObject target)
    {
        // The count is read at each step, since a called method may change the list.
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            var receiver = _receivers.GetOrAdd(component.GetType(), static (type, self) => self.FindReceiver(type), this);
            _ = argument is null ? receiver?.Invoke(component) : receiver?.Invoke(component, argument);
        }
    }

    /// <summary>
    /// Reflection leaves out a base class's private methods, so each type is searched alone, from
    /// the most derived upwards.
    /// </summary>
    private MethodInvoker? FindReceiver(Type? type)
    {
        if (type is null)
            return null;
        return type.GetMethod(method, OwnMethods, argument is null ? [] : [typeof(string)]) is { } found
            ? MethodInvoker.Create(found)
            : FindReceiver(type.BaseType);
    }
}
