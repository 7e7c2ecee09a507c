/*
 * Checks the search for the nearest point on a skinned mesh, using a flat square tile that hangs
 * on a single bone. The bone is moved after the mesh is built, so a result computed from the
 * unposed vertices would lie at the wrong height.
 */
using Content.Modelling;
using Engine.Rendering;
using Game.Enemy.Controller;

namespace Tests.Enemy;

public sealed class ClosestTriangleTests
{
    [Theory]
    [InlineData(0.5f, 8, 0.25f, 0.5f, 0.25f)]
    [InlineData(3, 6, 0.5f, 1, 0.5f)]
    [InlineData(-4, 5, -4, -1, -1)]
    public void The_nearest_point_lies_in_a_face_on_an_edge_or_at_a_corner_of_the_posed_mesh(
        float x, float y, float z, float nearestX, float nearestZ)
    {
        var owner = new SceneObject("Owner");
        var bone = owner.AddChild("Bone", Vector3.Up);
        var tile = new MeshBuilder().Bone(0).Quad(Vector3.Up, new Vector2(2), Vector3.Up).Build("Tile", [bone]);
        var renderer = owner.Add(new SkinnedMeshRenderer { Mesh = tile, Bones = [bone] });
        // The tile is built at height 1 with its bone at height 1, so raising the bone to 5 lifts
        // the surface to 5. It reaches from -1 to 1 in x and z: the point (-4, 5, -4) therefore
        // meets the corner (-1, 5, -1), at a distance of √18, about 4.243.
        bone.LocalPosition = Vector3.Up * 5;
        var (point, nearest) = (new Vector3(x, y, z), new Vector3(nearestX, 5, nearestZ));

        var result = new EnemyBaryCenterDistanceController(renderer).GetClosestTriangleByPoint(point);

        Near.Equal(nearest, result.ClosestPoint);
        Near.Equal(Vector3.Up, result.Normal);
        Assert.Equal(Vector3.Distance(point, nearest), result.GetDistance(), precision: 3);
    }
}
