using Content.Modelling;
using Engine.Rendering;

namespace Content.Figures;

/// <summary>A loose piece that a figure wears or holds, and may lose. Its mesh lies round its own origin, so it tumbles well.</summary>
public sealed class Gear
{
    // How far a piece's first coarser copy may stray from it, in metres.
    private const float FarDetail = 0.04f;

    private readonly Lazy<Mesh> _mesh;

    internal Gear(string name, Bone? bone, Vector3 position, Action<MeshBuilder> draw)
    {
        (Name, Bone, Position) = (name, bone, position);
        _mesh = new(() =>
        {
            var mesh = new MeshBuilder();
            draw(mesh);
            return mesh.Build(name).WithCoarserCopies(FarDetail);
        });
    }

    public string Name { get; }

    /// <summary>The bone it is worn on; none for what the right hand holds.</summary>
    public Bone? Bone { get; }

    /// <summary>Its bounds make a fitting collider.</summary>
    public Mesh Mesh => _mesh.Value;

    internal Vector3 Position { get; }

    internal Vector3 Euler { get; init; }

    /// <summary>A new object that shows the piece.</summary>
    public SceneObject Create()
    {
        var piece = new SceneObject(Name);
        piece.Add(new MeshRenderer { Mesh = Mesh });
        return piece;
    }
}
