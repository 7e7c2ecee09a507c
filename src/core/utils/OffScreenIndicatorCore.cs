using Engine.Rendering;

namespace Core.Utils;

/// <summary>Where the HUD's markers go for things on and off the screen.</summary>
public static class OffScreenIndicatorCore
{
    /// <summary>Pixels from the bottom left, with the depth in front of the camera as z.</summary>
    public static Vector3 GetScreenPosition(Camera mainCamera, Vector3 targetPosition) => mainCamera.WorldToScreen(targetPosition);

    public static bool IsTargetVisible(Vector3 screenPosition) =>
        Vector3.GreaterThanAll(screenPosition, Vector3.Zero) && Vector2.LessThanAll(screenPosition.AsVector2(), Display.Size);

    /// <summary>
    /// Moves a screen position onto the border of a rectangle with the half sizes <paramref name="screenBounds"/>, on the side
    /// where the target is. The angle comes back in radians, anticlockwise from the right.
    /// </summary>
    public static void GetArrowIndicatorPositionAndAngle(ref Vector3 screenPosition, ref float angle, Vector3 screenCentre, Vector3 screenBounds)
    {
        var offset = screenPosition - screenCentre;
        if (offset.Z < 0)
            offset = -offset;

        angle = MathF.Atan2(offset.Y, offset.X);
        var (sin, cos) = MathF.SinCos(angle);
        var toBorder = MathF.Min(screenBounds.X / MathF.Abs(cos), screenBounds.Y / MathF.Abs(sin));
        screenPosition = screenCentre + new Vector3(cos, sin, 0) * toBorder;
    }
}
