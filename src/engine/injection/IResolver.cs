namespace Engine.Injection;

/// <summary>Hands out a scope's services. A service that asks for this gets the scope that made it.</summary>
public interface IResolver
{
    /// <summary>Ask for <see cref="IReadOnlyList{T}"/> or <see cref="IEnumerable{T}"/> to get every match, in registration order.</summary>
    T Resolve<T>() where T : notnull;

    object Resolve(Type type);

    /// <summary>Fills the marked members of something that was made elsewhere.</summary>
    T Inject<T>(T target) where T : class;

    /// <summary>Injects every component of an object tree, inactive parts included.</summary>
    SceneObject InjectTree(SceneObject root);
}
