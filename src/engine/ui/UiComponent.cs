namespace Engine.Ui;

/// <summary>A component that lives in a rectangle of the UI.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect => field ??= SceneObject.UiRect;
}

public static class UiObjects
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The object's rectangle. An object without one gets one.</summary>
        public UiRect UiRect => sceneObject.Get<UiRect>() ?? sceneObject.Add<UiRect>();
    }
}
