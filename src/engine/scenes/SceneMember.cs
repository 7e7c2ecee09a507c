using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>What objects and components share: an id, and a life that ends at the end of a frame.</summary>
public abstract class SceneMember
{
    private CancellationTokenSource? _lifetime;

    public int Id { get; } = InstanceIds.Next();

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled on destruction. Waits given this token end quietly with their owner.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    /// <summary>Destroys this at the end of the frame, or of the first frame after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0)
    {
        if (!IsDestroyed)
            Lifecycle.Current.DestroyLater(this, delay);
    }

    internal abstract void DestroyNow();

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        if (_lifetime is not null)
            Log.Guard(_lifetime.Cancel);
    }
}

public static class SceneMembers
{
    /// <summary>The one test for "null or destroyed". It also sees through an interface.</summary>
    public static bool IsMissing<T>([NotNullWhen(false)] this T? reference) where T : class =>
        reference is null or SceneMember { IsDestroyed: true };

    /// <summary>Disposes a subscription when an object or component is destroyed.</summary>
    public static T AddTo<T>(this T disposable, SceneMember owner) where T : IDisposable
    {
        owner.Lifetime.Register(() => disposable.Dispose());
        return disposable;
    }

    /// <summary>Copies a component's whole object, and returns the copy's counterpart of the component.</summary>
    public static T Copy<T>(this T component, SceneObject? parent = null) where T : Component
    {
        var copier = new TreeCopier(component.SceneObject);
        copier.Root.Enter(parent);
        return copier.CopyOf(component);
    }

    /// <inheritdoc cref="Copy{T}(T, SceneObject)"/>
    public static T Copy<T>(this T component, Vector3 position, Quaternion rotation, SceneObject? parent = null) where T : Component
    {
        var copier = new TreeCopier(component.SceneObject);
        copier.Root.Enter(parent, position, rotation);
        return copier.CopyOf(component);
    }
}
