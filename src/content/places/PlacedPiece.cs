/*
 * Holds a finished mesh with its pose and colliders, and turns them into scene objects. AddTo
 * hangs one static child with a renderer under the given root, and under that child one box for
 * each Solid.
 */
using Content.Surfaces;
using Engine.Dynamics;
using Engine.Rendering;
using Game.Effect.Shoot;
using Korvan.Surfaces;

namespace Content.Places;

/// <summary>A box that stops shots and feet, in its piece's space.</summary>
public readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Size, SurfaceInfo Surface);

/// <summary>One building, prop or patch of ground where it stands.</summary>
public sealed record PlacedPiece(Mesh Mesh, Vector3 Position, float Yaw, IReadOnlyList<Solid> Solids, bool CastsShadow)
{
    public Material Material { get; init; } = Material.Default;

    internal void AddTo(SceneObject root)
    {
        var piece = root.AddChild(Mesh.Name, Position, Vector3.Up * Yaw);
        piece.IsStatic = true;
        piece.Add(new MeshRenderer { Mesh = Mesh, SharedMaterial = Material, CastsShadow = CastsShadow });
        // The boxes are children of the piece, so Position and Yaw carry them along; a Solid must
        // therefore be given in the piece's own space.
        foreach (var solid in Solids)
        {
            var box = piece.AddChild("Solid");
            box.IsStatic = true;
            box.SetLocalPose(solid.Center, solid.Rotation);
            box.MadeOf(solid.Surface).Add(new BoxCollider { Size = solid.Size });
            box.Add<AnySurfaceShootEffectReceiver>();
        }
    }
}
