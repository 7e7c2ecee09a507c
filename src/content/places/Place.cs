using Engine.Navigation;
using Engine.Rendering;

namespace Content.Places;

/// <summary>Somewhere to stand and fight, with cover in front. Enemies come from its entrances, which cannot be seen from it.</summary>
public sealed record Spot(string Name, Vector3 Position, float Yaw, IReadOnlyList<Entrance> Entrances)
{
    public const float EyeHeight = 1.6f;

    public Vector3 Eye => Position + Vector3.Up * EyeHeight;

    public Quaternion Rotation => Quaternion.FromEuler(0, Yaw, 0);
}

/// <summary>A point on the ground round a corner, in an alley or inside a doorway.</summary>
public sealed record Entrance(string Name, Vector3 Position);

/// <summary>A straight way for a car, four metres wide, with nothing in it.</summary>
public readonly record struct Lane(Vector3 Start, Vector3 End);

/// <summary>Finished scenery with its light and its spots. It never changes, so all the levels played in it share it.</summary>
public sealed class Place(
    string name, Atmosphere atmosphere, IReadOnlyList<PlacedPiece> pieces, IReadOnlyList<Spot> spots, Func<float, float, Vector3> groundAt)
{
    public string Name => name;

    public IReadOnlyList<PlacedPiece> Pieces => pieces;

    public IReadOnlyList<Spot> Spots => spots;

    public Lane Lane { get; init; }

    public Spot Spot(string spotName) => spots.First(spot => spot.Name == spotName);

    /// <summary>The point of the map at the height of its road or pavement.</summary>
    public Vector3 GroundAt(float x, float z) => groundAt(x, z);

    /// <summary>Gives a scene this place's scenery, atmosphere and walkable ground, which reaches as far as the shadows do.</summary>
    public SceneObject AddTo(Scene scene)
    {
        scene.Atmosphere = atmosphere;
        var root = new SceneObject(name) { IsStatic = true };
        foreach (var piece in pieces)
            piece.AddTo(root);
        var (corner, size) = (atmosphere.ShadowArea.Min, atmosphere.ShadowArea.Size);
        root.Add(new NavSurface { Settings = new NavSettings { Area = new Rect(corner.X, corner.Z, size.X, size.Z) } });
        return scene.Add(root);
    }
}
