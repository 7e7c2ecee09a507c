namespace Engine.Rendering;

/// <summary>
/// Makes a skinned mesh's stand-in for casting shadows: one tapered box round what each bone carries, with what the bones
/// that it stands for carry.
/// </summary>
public static class ShadowHull
{
    private const int Corners = 8;

    // Thin limbs would fall between the shadow map's texels.
    private const float Padding = 0.025f;

    private static readonly int[] Box =
        [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3];

    public static Mesh Of(Mesh mesh)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var carried in mesh.Vertices.GroupBy(vertex => CarrierOf(mesh, vertex.Bone), vertex => vertex.Position))
        {
            var (bounds, first) = (carried.Aggregate(Bounds.Nothing, (box, point) => box.Including(point)), vertices.Count);
            for (var corner = 0; corner < Corners; corner++)
            {
                var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
                var farthest = carried.MaxBy(point => Vector3.Dot((point - bounds.Center) / (bounds.Size + new Vector3(Scalar.Tiny)), side));
                var position = farthest.LerpTo(bounds.Center + side * bounds.Size / 2, 0.5f) + side * Padding;
                vertices.Add(new Vertex(position, side, Color.White) { Bone = carried.Key, SecondBone = carried.Key });
            }

            indices.AddRange(Box.Select(corner => first + corner));
        }

        return new Mesh([.. vertices], [.. indices]) { BindPoses = mesh.BindPoses };
    }

    private static byte CarrierOf(Mesh mesh, byte bone) => bone < mesh.ShadowCarriers.Length ? mesh.ShadowCarriers[bone] : bone;
}
