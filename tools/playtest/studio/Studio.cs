using Content;
using Desktop.Windowing;
using Engine.Hosting;
using Engine.Rendering;

namespace Playtest.Shots;

/// <summary>A fresh world on simulated time, with the means to photograph it.</summary>
internal sealed class Studio : IDisposable
{
    private const float FloorReach = 300;

    private readonly HiddenScreen _screen;
    private Camera? _camera;

    public Studio(HiddenScreen screen, PixelSize size) => (_screen, Size) = (screen, size);

    public HeadlessHost Host { get; } = new(GameContent.CreateCatalog());

    /// <summary>The size of the window that the world sees, and of the pictures. Make it small for the tiles of a sheet.</summary>
    public PixelSize Size
    {
        get;
        set => Display.Size = (field = value).AsVector;
    }

    /// <summary>The studio's own camera, made on first use. It draws over the scene's cameras.</summary>
    public Camera Camera => _camera.IsMissing()
        ? _camera = SceneObject.Create("Studio camera").Add(new Camera { IsMain = true, Depth = 100, Near = 0.05f })
        : _camera;

    public Studio Open(string sceneName)
    {
        Host.World.Open(sceneName);
        return Step();
    }

    /// <summary>Lays a plain floor at height 0 and gathers the shadow map round the origin, for showing models.</summary>
    public Studio AddFloor(float shadowReach = 12)
    {
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        var vertices = Array.ConvertAll(corners, corner => new Vertex(corner * FloorReach, Vector3.Up, Color.Hex(0x8A8782)));
        var floor = SceneObject.Create("Studio floor");
        floor.IsStatic = true;
        floor.Add(new MeshRenderer { Mesh = new Mesh(vertices, [0, 1, 2, 0, 2, 3]), CastsShadow = false });
        Stage.Active.Atmosphere = new Atmosphere { ShadowArea = Bounds.Around(Vector3.Zero, new Vector3(shadowReach * 2)) };
        return this;
    }

    public Studio Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        Camera.FieldOfView = fieldOfView;
        Camera.SceneObject.Position = from;
        Camera.SceneObject.LookAt(at);
        return this;
    }

    /// <summary>Fills the picture with an object's meshes. The angles are the camera's: a yaw of 180 faces the object's front.</summary>
    public Studio Frame(SceneObject subject, float yaw = 145, float pitch = 12, float fieldOfView = 30)
    {
        var bounds = subject.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Mesh is not null).Aggregate(
            Bounds.Nothing, (all, renderer) => all.Including(renderer.Mesh!.Bounds.Transformed(renderer.SceneObject.LocalToWorld)));
        var turn = Quaternion.FromEuler(pitch, yaw, 0);
        var seen = bounds.Transformed(Matrix4x4.CreateFromQuaternion(turn.Inverted)).Size / 2;
        Camera.FieldOfView = fieldOfView;
        var distance = MathF.Max(seen.X / Camera.Spread.X, seen.Y / Camera.Spread.Y) + seen.Z / 2;
        return Look(bounds.Center - turn * Vector3.Forward * distance, bounds.Center, fieldOfView);
    }

    public Studio Step(int frames = 1)
    {
        Host.Step(frames);
        return this;
    }

    public Studio Run(float seconds)
    {
        Host.Run(seconds);
        return this;
    }

    /// <summary>The world as it is now. The label shows when the picture is part of a sheet.</summary>
    public Picture Capture(string label = "") => Picture.FromPixels(_screen.Draw(Size).ReadPixels(), Size, label);

    /// <summary>A row of pictures with some time between each and the next.</summary>
    public Picture Strip(int count, float secondsApart, string label = "") => Picture.Sheet(
        count, Enumerable.Range(0, count).Select(i => Run(i == 0 ? 0 : secondsApart).Capture($"{label} {i * secondsApart:0.00} s".Trim())));

    public void Dispose() => Host.Dispose();
}
