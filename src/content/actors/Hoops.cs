using Content.Modelling;

namespace Content.Actors;

internal static class Hoops
{
    /// <summary>A ring with a rectangular section, round the frame's y axis. The radius is its outer one.</summary>
    public static MeshBuilder Hoop(this MeshBuilder mesh, float radius, float thickness, float height, int sides)
    {
        for (var side = 0; side < sides; side++)
        {
            using var turned = mesh.At(0, 0, 0, side * 360f / sides);
            mesh.Box(Vector3.Forward * (radius - thickness / 2), new Vector3(2 * radius * MathF.Tan(MathF.PI / sides), height, thickness));
        }

        return mesh;
    }
}
