namespace Engine.Dynamics;

/// <summary>
/// A component that hears, after each physics step, which colliders overlap one on its object or its body,
/// where either is a trigger. Something that passed right through between two steps enters, and leaves a step later.
/// It must be on the object by the end of the frame in which the collider is enabled.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also called when the other collider has been switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>A component that hears when a solid collider on its object or its body begins to press on another.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

/// <summary>A bump. The normal points away from the other collider; the velocity is the other's against one's own, just before.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>Finds and calls the components that listen to a collider.</summary>
internal static class Listeners
{
    public static bool Exist<T>(Collider collider) where T : class => (collider.Get<T>() ?? collider.Body?.Get<T>()) is not null;

    public static void Tell<T, TNews>(Collider collider, TNews news, Action<T, TNews> hook)
    {
        var bodyObject = collider.Body?.SceneObject;
        Tell(collider.SceneObject, news, hook);
        if (bodyObject is not null && bodyObject != collider.SceneObject)
            Tell(bodyObject, news, hook);
    }

    private static void Tell<T, TNews>(SceneObject target, TNews news, Action<T, TNews> hook)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T listener)
                Log.Guard((listener, news, hook), static call => call.hook(call.listener, call.news));
        }
    }
}
