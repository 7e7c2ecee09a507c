/*
 * Checks that ShadowHull.Of replaces a skinned mesh by one box for each bone that carries a
 * shadow, with the bind poses kept. The mesh has three bones with three vertices each, and the
 * expected bounds are worked out anew from those vertices.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class ShadowHullTests
{
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void Each_carrying_bone_has_one_box_round_all_that_it_stands_for(bool fingersWithHand, int boxes)
    {
        // An arm, a hand and its fingers, one after another along X.
        var vertices = Enumerable.Range(0, 3).SelectMany(bone => (Vector3[])[new(bone, 0, 0), new(bone + 0.8f, 0.1f, 0.1f), new(bone + 0.4f, -0.1f, 0)])
            .Select((at, i) => new Vertex(at, Vector3.Up, Color.White) { Bone = (byte)(i / 3), SecondBone = (byte)(i / 3) }).ToArray();
        // Carriers [0, 1, 1] let bone 1 stand for bone 2 too, which leaves two boxes; an empty
        // list leaves each bone its own.
        var mesh = new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)])
        {
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity, Matrix4x4.Identity],
            ShadowCarriers = fingersWithHand ? [0, 1, 1] : [],
        };

        var hull = ShadowHull.Of(mesh);

        Assert.Equal(boxes * 12, hull.TriangleCount);
        Assert.Equal(mesh.BindPoses, hull.BindPoses);
        foreach (var box in hull.Vertices.GroupBy(corner => corner.Bone))
        {
            var bounds = box.Aggregate(Bounds.Nothing, (all, corner) => all.Including(corner.Position));
            var carried = vertices.Where(vertex => (fingersWithHand && vertex.Bone == 2 ? 1 : vertex.Bone) == box.Key)
                .Aggregate(Bounds.Nothing, (all, vertex) => all.Including(vertex.Position));
            // The box may be somewhat tighter than its vertices. Hand and fingers span X from 1 to
            // 2.8, so their box must be longer than 1.35.
            Assert.True(bounds.Contains(carried.Center) && bounds.Size.X > carried.Size.X * 0.75f);
            Assert.All(box, corner => Assert.Equal(corner.Bone, corner.SecondBone));
        }
    }
}
