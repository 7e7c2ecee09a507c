namespace Rovan.Utils;

/// <summary>Tests and conversions for references to objects that may have been destroyed.</summary>
public static class SceneObjectUtils
{
    /// <summary>False for null, unlike <see cref="IsNullOrDestroyed"/>.</summary>
    public static bool IsDestroyed(SceneMember? target) => target is { IsDestroyed: true };

    public static bool IsNullOrDestroyed(object? target) => target.IsMissing();

    public static T? NullIfDestroyed<T>(T? target) where T : class => target.IsMissing() ? null : target;

    public static IEnumerable<T> WhereAlive<T>(this IEnumerable<T?> targets) where T : SceneMember =>
        targets.Select(NullIfDestroyed).OfType<T>();

    public static bool TrulyEqual(SceneMember? a, SceneMember? b) => NullIfDestroyed(a) == NullIfDestroyed(b);

    /// <summary>Despite the name, this reaches the direct children only: not the object itself, nor anything deeper.</summary>
    public static void SetLayerRecursively(this SceneObject target, int layerIndex)
    {
        foreach (var child in target.Children)
            child.Layer = layerIndex;
    }

    /// <summary>A name for a log line, which never throws.</summary>
    public static string ToSafeString(object? target)
    {
        try
        {
            return target switch
            {
                null => "(null)",
                SceneMember { IsDestroyed: true } => "(Destroyed)",
                SceneObject sceneObject => sceneObject.Name,
                Component component => component.SceneObject.Name,
                Asset asset => asset.Name,
                _ => target.ToString() ?? "",
            };
        }
        catch (Exception exception)
        {
            return $"({exception.GetType().Name} in ToString: {exception.Message})";
        }
    }

    public static IEnumerable<T> FindObjectsOfTypeIncludingInactive<T>() where T : class =>
        Stage.Scenes.SelectMany(scene => scene.FindAll<T>(includeInactive: true));
}
