using Core.Utils;
using Engine.Rendering;
using UiKit.View;

namespace Game.UI.Screen.Presenter;

/// <summary>Lays HUD items over points of the world.</summary>
public static class ScreenTracking
{
    private const float MostShrinkage = 0.9f;

    /// <summary>Shows the item over the point, or hides it if the point is off screen. Returns whether it is shown.</summary>
    public static bool ShowOver(this UiView item, Vector3 worldPoint, Camera? camera)
    {
        var point = camera.IsMissing() ? Vector3.Zero : OffScreenIndicatorCore.GetScreenPosition(camera, worldPoint);
        var visible = OffScreenIndicatorCore.IsTargetVisible(point);
        item.Show(visible);
        if (visible)
            item.SceneObject.Position = point with { Z = 0 };
        return visible;
    }

    /// <summary>An item's scale: 1 up to the near distance, then falling towards the far one, but never below a tenth.</summary>
    public static float GetProportion(Camera camera, Vector3 worldPoint, float minDistance, float maxDistance)
    {
        var distance = Vector3.Distance(camera.SceneObject.Position, worldPoint);
        return 1 - MathF.Min(Scalar.InverseLerp(minDistance, maxDistance, distance), MostShrinkage);
    }
}
