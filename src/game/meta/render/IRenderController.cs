using Engine.Rendering;

namespace Game.Render.Controller;

/// <summary>The root of a model that is shown inside a screen. The model brings its own camera.</summary>
public interface IRenderController
{
    Camera GetRenderCamera();

    /// <summary>Called once the model has been put in its place.</summary>
    void Init();
}

internal static class RenderLayer
{
    /// <summary>Only the direct children: deeper meshes must be authored on the layer.</summary>
    public static void MoveChildrenToRenderLayer(this SceneObject model)
    {
        foreach (var child in model.Children)
            child.Layer = GameLayers.UIRender;
    }
}
