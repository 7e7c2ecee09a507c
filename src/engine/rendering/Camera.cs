namespace Engine.Rendering;

public enum CameraBackground
{
    Sky,
    Color,

    /// <summary>What the cameras before this one drew stays, and this one draws in front of it.</summary>
    Keep,
}

/// <summary>A view of the world along its object's +Z. Screen points are pixels from the bottom left, with the depth as z.</summary>
public sealed class Camera : Component
{
    /// <summary>The first running camera that is marked as a main one.</summary>
    public static Camera? Main => RenderScene.Current.Cameras.Find(static camera => camera.IsMain);

    [Authored]
    public bool IsMain { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60;

    [Authored]
    public float Near { get; set; } = 0.1f;

    [Authored]
    public float Far { get; set; } = 500;

    /// <summary>Cameras draw in ascending order of depth.</summary>
    [Authored]
    public float Depth { get; set; }

    [Authored]
    public LayerMask Mask { get; set; } = LayerMask.All;

    [Authored]
    public CameraBackground Background { get; set; }

    [Authored]
    public Color BackgroundColor { get; set; }

    /// <summary>Takes the picture in place of the window.</summary>
    [Authored]
    public RenderTexture? Target { get; set; }

    /// <summary>Lights this camera's picture in place of the active scene's.</summary>
    [Authored]
    public Atmosphere? Atmosphere { get; set; }

    public Vector2 PixelSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>From the world into the cube from -1 to 1 that is drawn. The object's scale plays no part.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-SceneObject.Position) * Matrix4x4.CreateFromQuaternion(SceneObject.Rotation.Inverted);
            var (zoom, depth) = (Vector2.One / Spread, Far - Near);
            return view * new Matrix4x4(zoom.X, 0, 0, 0, 0, zoom.Y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
        }
    }

    /// <summary>Half the width and height of the view at a depth of 1.</summary>
    public Vector2 Spread => new Vector2(PixelSize.X / PixelSize.Y, 1) * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);

    /// <summary>A point behind the camera comes out mirrored, with a negative depth.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = SceneObject.InverseTransformDirection(point - SceneObject.Position);
        var depth = MathF.Abs(local.Z) < Scalar.Tiny ? Scalar.Tiny : local.Z;
        return new Vector3((new Vector2(local.X, local.Y) / (Spread * depth) + Vector2.One) / 2 * PixelSize, local.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) / PixelSize * 2 - Vector2.One) * Spread;
        return SceneObject.Position + SceneObject.TransformDirection(new Vector3(across, 1) * point.Z);
    }

    /// <summary>Like <see cref="WorldToScreen"/>, with the picture running from 0 to 1.</summary>
    public Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / new Vector3(PixelSize, 1);

    public Ray RayThrough(Vector2 screenPoint) =>
        new(SceneObject.Position, ScreenToWorld(new Vector3(screenPoint, 1)) - SceneObject.Position);

    protected override void OnEnable() => RenderScene.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderScene.Current.Cameras.Remove(this);
}
