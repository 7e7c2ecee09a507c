using Engine.Hosting;

namespace Engine.Rendering;

/// <summary>The window as the game sees it.</summary>
public static class Display
{
    /// <summary>In pixels. The host keeps it up to date.</summary>
    public static Vector2 Size
    {
        get => State.Current.Size;
        set => State.Current.Size = Vector2.Max(value, Vector2.One);
    }

    /// <summary>The resolution of the 3D picture as a share of the window's. The UI and the pointer are not affected.</summary>
    public static float RenderScale
    {
        get => State.Current.RenderScale;
        set => State.Current.RenderScale = Scalar.Clamp(value, 0.25f, 1);
    }

    /// <summary>The most frames a second that the host draws; 0 for no limit.</summary>
    public static int TargetFrameRate
    {
        get => State.Current.TargetFrameRate;
        set => State.Current.TargetFrameRate = value;
    }

    public static bool VerticalSync
    {
        get => State.Current.VerticalSync;
        set => State.Current.VerticalSync = value;
    }

    private sealed class State : WorldSystem<State>
    {
        public Vector2 Size = new(1280, 720);
        public float RenderScale = 1;
        public int TargetFrameRate;
        public bool VerticalSync = true;
    }
}
