using Engine.Rendering;

namespace Engine.Inputs;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The left mouse button, seen as a finger. Pixels, y up.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public int FingerId => 0;
}

/// <summary>The pointer and the keys in this frame. Positions are pixels from the window's bottom left.</summary>
public static class Input
{
    public static Vector2 PointerPosition => State.Position;

    public static Vector2 PointerDelta => State.Delta;

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>Touch 0, from the frame it begins to the frame it ends.</summary>
    public static Touch? Touch => State.Touch;

    /// <summary>Whether the touch ended in this frame because the window lost the focus.</summary>
    public static bool TouchCancelled => State.TouchCancelled;

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText => State.TypedText;

    /// <summary>While set, the host hides the pointer and holds it in place; it still reports its motion.</summary>
    public static bool PointerCaptured
    {
        get => State.PointerCaptured;
        set => State.PointerCaptured = value;
    }

    /// <summary>Whether any key or button went down in this frame.</summary>
    public static bool AnyPressed => State.Pressed.Count > 0;

    /// <summary>Shown in place of the system's arrow. It points with its top left corner.</summary>
    public static PixelTexture? PointerImage
    {
        get => State.PointerImage;
        set => State.PointerImage = value;
    }

    private static InputFeed State => InputFeed.Current;

    public static bool IsHeld(Key key) => State.Held.Contains(key);

    public static bool WasPressed(Key key) => State.Pressed.Contains(key);

    public static bool WasReleased(Key key) => State.Released.Contains(key);
}
