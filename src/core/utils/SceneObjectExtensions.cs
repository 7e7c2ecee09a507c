namespace Rovan.Utils;

/// <summary>Shorthands for working with an object's descendants and components.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The active descendants at any depth, depth first, without the object itself.</summary>
    public static List<SceneObject> GetAllChildren(this SceneObject target) =>
        [.. target.Children.Where(child => child.ActiveSelf).SelectMany(child => child.GetAllChildren().Prepend(child))];

    public static SceneObject? GetChildByName(this SceneObject target, string name) => target.GetAllChildren().Find(child => child.Name == name);

    /// <summary>Destroys the active descendants.</summary>
    public static void RemoveAllChild(this SceneObject target) => target.GetAllChildren().ForEach(child => child.Destroy());

    public static T GetOrCreateComponent<T>(this SceneObject target) where T : Component, new() => target.Get<T>() ?? target.Add<T>();
}
