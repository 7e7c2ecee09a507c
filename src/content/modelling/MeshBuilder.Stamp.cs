/*
 * Cuts copies of existing triangles to an outline and adds the pieces to the mesh as new geometry.
 * Stamp measures each triangle in the current frame, lets Clip trim it by one outline edge after
 * another, and lifts what remains along the frame's +z. Colour comes from the brush, but normals
 * and bones come from the triangle.
 */
using Engine.Rendering;

namespace Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Prints a convex outline in the frame's x and y onto those of some earlier triangles that face its +z: stains, stripes, pockets.
    /// The print floats a little above them and follows their bones.
    /// </summary>
    public MeshBuilder Stamp(Range triangles, ReadOnlySpan<Vector2> outline, float lift)
    {
        const float leastFacing = 0.12f;
        var (edge, toFrame) = (Outline.Wound(outline), Inverse(Frame));
        var facing = Vector3.TransformNormal(Vector3.Forward, Frame).Normalized;
        // The range is fixed before anything is added, so an open-ended one doesn't reach the
        // print's own triangles.
        var (start, count) = triangles.GetOffsetAndLength(TriangleCount);
        for (var triangle = start; triangle < start + count; triangle++)
        {
            var corners = _indices.GetRange(triangle * 3, 3).ConvertAll(index => _vertices[index]);
            if (Vector3.Dot(corners[0].Normal, facing) < leastFacing)
                continue;

            for (var i = 0; i < edge.Length; i++)
            {
                var (from, along) = (edge[i], edge[(i + 1) % edge.Length] - edge[i]);
                // An edge without length gives depth 0 everywhere, and Clip, which keeps only
                // depths above 0, would drop the whole triangle.
                if (along != Vector2.Zero)
                    corners = Clip(corners, point => Vector2.Cross(along, Vector3.Transform(point, toFrame).AsVector2() - from));
            }

            var first = _vertices.Count;
            foreach (var corner in corners)
            {
                var bones = new BoneBlend(corner.Bone, corner.SecondBone, corner.SecondBoneWeight);
                AddVertex(corner.Position + facing * lift, corner.Normal, bones: bones);
            }
            // The piece is convex, so a fan fills it: 5 corners give 3 triangles. AddTriangle is
            // passed by because the corners already run in the finished triangle's order, which a
            // mirrored brush must not flip.
            for (var i = first + 2; i < _vertices.Count; i++)
                _indices.AddRange([first, i - 1, i]);
        }
        return this;
    }

    private static List<Vertex> Clip(List<Vertex> corners, Func<Vector3, float> depthInside)
    {
        var kept = new List<Vertex>();
        for (var i = 0; i < corners.Count; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Count]);
            var (depthA, depthB) = (depthInside(a.Position), depthInside(b.Position));
            if (depthA > 0)
                kept.Add(a);
            // The edge crosses the line, so a point is added there: depths 3 and -1 give t = 0.75.
            if (depthA > 0 != depthB > 0)
                kept.Add(Between(a, b, depthA / (depthA - depthB)));
        }
        return kept;
    }

    private static Vertex Between(Vertex a, Vertex b, float t)
    {
        float WeightOf(byte bone) => Scalar.Lerp(ShareOf(a, bone), ShareOf(b, bone), t);

        var bones = new[] { a.Bone, a.SecondBone, b.Bone, b.SecondBone }.Distinct().OrderByDescending(WeightOf).ToArray();
        // A vertex holds two bones, so the heaviest two of up to four stay and their weights are
        // scaled to sum to 1. A lone bone fills both places at half weight each, which ShareOf
        // adds up again.
        var (first, second) = (bones[0], bones[Math.Min(1, bones.Length - 1)]);
        return a with
        {
            Position = a.Position.LerpTo(b.Position, t),
            Bone = first,
            SecondBone = second,
            SecondBoneWeight = WeightOf(second) / (WeightOf(first) + WeightOf(second)),
        };
    }

    private static float ShareOf(Vertex vertex, byte bone) =>
        (vertex.Bone == bone ? 1 - vertex.SecondBoneWeight : 0) + (vertex.SecondBone == bone ? vertex.SecondBoneWeight : 0);
}
