/*
 * Creates objects by reflection and fills their marked members, asking the caller's function for
 * each service by its declared type. ServiceScope passes what Construct returns on to Fill, which
 * also serves objects made elsewhere. The marked members of each type are cached for the whole
 * process, across scopes.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Injection;

/// <summary>Calls constructors and fills marked members, with services from a given source.</summary>
internal static class Injector
{
    private const BindingFlags OwnMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> MarkedMembers = new();
    private static readonly Func<Type, MemberInfo[]> FindMembers = FindMarkedMembers;

    public static object Construct(Type type, Func<Type, object> resolve)
    {
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InvalidOperationException($"{type} has no public constructor.");
        // Lets a constructor's own exception out, with no TargetInvocationException around it.
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(constructor, resolve), null);
    }

    public static object Fill(object target, Func<Type, object> resolve)
    {
        foreach (var member in MarkedMembers.GetOrAdd(target.GetType(), FindMembers))
        {
            if (member is FieldInfo field)
                field.SetValue(target, resolve(field.FieldType));
            else if (member is MethodInfo method)
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(method, resolve), null);
        }

        return target;
    }

    private static object[] ArgumentsFor(MethodBase method, Func<Type, object> resolve) =>
        Array.ConvertAll(method.GetParameters(), parameter => resolve(parameter.ParameterType));

    /// <summary>
    /// The sort is stable: fields precede methods, and within each group base types stay before
    /// derived ones.
    /// </summary>
    private static MemberInfo[] FindMarkedMembers(Type type) =>
        [.. MembersOf(type).Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false)).OrderBy(member => member is MethodInfo)];

    /// <summary>
    /// Asks each type for its own members, since reflection on a derived type leaves out its bases'
    /// private ones. Component and what lies above it are skipped.
    /// </summary>
    private static IEnumerable<MemberInfo> MembersOf(Type? type) =>
        type is null || type == typeof(Component) ? [] : [.. MembersOf(type.BaseType), .. type.GetMembers(OwnMembers)];
}
