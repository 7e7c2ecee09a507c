using Content.Modelling;
using Content.Surfaces;
using Engine.Rendering;
using Korvan.Surfaces;

namespace Content.Places;

/// <summary>A piece of scenery being drawn, with its foot at the origin. Props and buildings are extension methods of it.</summary>
public sealed class Piece(int seed)
{
    /// <summary>How far one flat layer on a wall lies before the last, so that they don't flicker from far away.</summary>
    public const float Layer = 0.025f;

    public MeshBuilder Mesh { get; } = new();

    public RandomSource Random { get; } = new(seed);

    public bool CastsShadow { get; set; } = true;

    public Material Material { get; set; } = Material.Default;

    internal List<Solid> Solids { get; } = [];

    internal List<Entrance> Entrances { get; } = [];

    internal List<BakedLamp> Lamps { get; } = [];

    public bool Sometimes(float odds) => Random.Value() < odds;

    /// <summary>From minus to plus the reach.</summary>
    public float Spread(float reach) => Random.Range(-reach, reach);

    /// <summary>A colour a little lighter or darker.</summary>
    public Color Vary(Color color, float amount = 0.07f) => color.Shade(1 + Spread(amount));

    /// <summary>A collider in the mesh's current frame, of concrete unless told otherwise.</summary>
    public Piece Solid(Vector3 center, Vector3 size, SurfaceInfo? surface = null)
    {
        Matrix4x4.Decompose(Mesh.Frame, out var scale, out var rotation, out _);
        var placed = Vector3.Transform(center, Mesh.Frame);
        Solids.Add(new Solid(placed, rotation, Vector3.Abs(size * scale), surface ?? SurfaceLibrary.Concrete));
        return this;
    }

    /// <summary>A collider that stands on the current frame's origin.</summary>
    public Piece Solid(float width, float height, float depth, SurfaceInfo? surface = null) =>
        Solid(Vector3.Up * height / 2, new Vector3(width, height, depth), surface);

    /// <summary>A box that is both drawn and solid.</summary>
    public Piece Block(Vector3 center, Vector3 size, SurfaceInfo? surface = null, float bevel = 0)
    {
        Mesh.Box(center, size, bevel, Sides.Bottom);
        return Solid(center, size, surface);
    }

    /// <summary>A flat rectangle on a wall that lies at z = 0 and is seen looking along +z.</summary>
    public Piece Panel(float x, float y, float width, float height, float layer = 1)
    {
        Mesh.Quad(new Vector3(x, y, -layer * Layer), new Vector2(width, height), -Vector3.Forward);
        return this;
    }

    /// <summary>A box that juts out of such a wall.</summary>
    public Piece Ledge(float x, float y, float width, float height, float depth)
    {
        const float aboveEveryEye = 3;
        var hidden = Sides.Front | (y + Mesh.Frame.Translation.Y > aboveEveryEye ? Sides.Top : Sides.Bottom);
        Mesh.Box(new Vector3(x, y, -depth / 2), new Vector3(width, height, depth), omit: hidden);
        return this;
    }

    /// <summary>A light in the current frame, for a place that is built by night.</summary>
    public void Shine(BakedLamp lamp) => Lamps.Add(lamp with { Position = Vector3.Transform(lamp.Position, Mesh.Frame) });

    /// <summary>Names a point of the current frame that enemies may come from.</summary>
    public void Entrance(string name, Vector3 position) => Entrances.Add(new Entrance(name, Vector3.Transform(position, Mesh.Frame)));
}
