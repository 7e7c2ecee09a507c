/*
 * Translates names into keys and pointer motion and asks Input about them, so it keeps nothing
 * between frames and answers only for the current one. Buttons go through a case-sensitive table,
 * while axes are worked out on each call from held keys, pointer travel or the wheel.
 */
namespace Engine.Inputs;

/// <summary>Axes and buttons by name, with their keys. Axes are raw. An unknown name is at rest.</summary>
public static class NamedInput
{
    private const float AxisPerPixel = 0.1f, AxisPerNotch = 0.1f;

    private static readonly Dictionary<string, Key> Buttons = new()
    {
        ["UseEquipment"] = Key.MouseLeft,
        ["Aim"] = Key.MouseRight,
        ["AlternateUse"] = Key.LeftAlt,
        ["ReloadEquipment"] = Key.R,
        ["ChangeUseMode"] = Key.V,
        ["Drop"] = Key.G,
        ["Heal"] = Key.H,
        ["Interact"] = Key.E,
        ["Jump"] = Key.Space,
        ["Run"] = Key.LeftShift,
        ["Crouch"] = Key.C,
        ["Prone"] = Key.Z,
    };

    /// <summary>
    /// Opposite keys cancel out, as 1 - 1. Pointer axes have no limit: 25 pixels in a frame give
    /// 2.5.
    /// </summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        "Mouse X" => Input.PointerDelta.X * AxisPerPixel,
        "Mouse Y" => Input.PointerDelta.Y * AxisPerPixel,
        "Mouse ScrollWheel" => Input.Wheel * AxisPerNotch,
        _ => 0,
    };

    public static bool IsHeld(string button) => Buttons.TryGetValue(button, out var key) && Input.IsHeld(key);

    public static bool WasPressed(string button) => Buttons.TryGetValue(button, out var key) && Input.WasPressed(key);

    public static bool WasReleased(string button) => Buttons.TryGetValue(button, out var key) && Input.WasReleased(key);

    /// <summary>
    /// Holding both keys still gives 1, not 2.
    /// </summary>
    private static float Either(Key first, Key second) => Input.IsHeld(first) || Input.IsHeld(second) ? 1 : 0;
}
