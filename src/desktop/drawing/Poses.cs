using System.Runtime.InteropServices;
using Desktop.Gpu;
using Engine.Rendering;

namespace Desktop.Drawing;

/// <summary>A mesh renderer in this frame: the box round it, and where its matrices lie in <see cref="Poses"/>.</summary>
internal readonly record struct PosedMesh(MeshRenderer Renderer, Mesh Mesh, Bounds Bounds, PoseRows Rows, bool IsSkinned, bool IsMirrored);

internal readonly record struct PoseRows(int First, int Count);

/// <summary>Where every unmerged mesh is in this frame, worked out once for the shadows and all the cameras.</summary>
internal sealed class Poses
{
    /// <summary>For what is in world space already.</summary>
    public static readonly PoseRows Unmoved = new(0, RowsInMatrix);

    private const int RowsInMatrix = 3;

    // How far flesh reaches beyond the joints, as a share of the mesh's diagonal.
    private const float Flesh = 0.22f;

    private readonly List<Vector4> _rows = [];

    public List<PosedMesh> Meshes { get; } = [];

    public void Refresh(List<Renderer> renderers)
    {
        Meshes.Clear();
        _rows.Clear();
        Append(Matrix4x4.Identity);
        foreach (var renderer in renderers)
        {
            if (renderer is SkinnedMeshRenderer { Mesh.BindPoses.Length: > 0, Bones.Length: > 0 } skinned)
                Meshes.Add(PoseSkinned(skinned, skinned.Mesh));
            else if (renderer is MeshRenderer { Mesh.Indices.Length: > 0 } rigid)
                Meshes.Add(PoseRigid(rigid, rigid.Mesh));
        }
    }

    public void Apply(ShaderProgram program, PoseRows rows) =>
        program.Set("uPose", CollectionsMarshal.AsSpan(_rows).Slice(rows.First, rows.Count));

    private PosedMesh PoseRigid(MeshRenderer renderer, Mesh mesh)
    {
        var (pose, rows) = (renderer.SceneObject.LocalToWorld, new PoseRows(_rows.Count, RowsInMatrix));
        Append(pose);
        return new PosedMesh(renderer, mesh, mesh.Bounds.Transformed(pose), rows, IsSkinned: false, pose.GetDeterminant() < 0);
    }

    private PosedMesh PoseSkinned(SkinnedMeshRenderer renderer, Mesh mesh)
    {
        var count = Math.Min(Math.Min(mesh.BindPoses.Length, renderer.Bones.Length), SkinnedMeshRenderer.MaxBones);
        var (joints, rows) = (Bounds.Nothing, new PoseRows(_rows.Count, count * RowsInMatrix));
        for (var i = 0; i < count; i++)
        {
            Append(mesh.BindPoses[i] * renderer.Bones[i].LocalToWorld);
            joints = joints.Including(renderer.Bones[i].Position);
        }

        var scale = renderer.Bones[0].WorldScale;
        var bounds = joints.Grown((mesh.Bounds.Size * scale).Length() * Flesh);
        return new PosedMesh(renderer, mesh, bounds, rows, IsSkinned: true, scale.X * scale.Y * scale.Z < 0);
    }

    private void Append(in Matrix4x4 matrix)
    {
        var transposed = Matrix4x4.Transpose(matrix);
        _rows.Add(transposed.X);
        _rows.Add(transposed.Y);
        _rows.Add(transposed.Z);
    }
}
