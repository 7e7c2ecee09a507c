/*
 * Draws solids with MeshBuilder and measures the built mesh instead of comparing vertices with
 * stored ones. The volume sum over the triangles shows whether a solid is closed and faces
 * outwards, and two smaller tests check that a scope restores the brush and that bone weights run
 * along a limb.
 */
using Content.Modelling;

namespace Tests.Modelling;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The outline covers a 2 by 2 square less a 1 by 1 corner, an area of 3, so a depth of 2 gives
    /// a volume of 6.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// With four sides, a circle of radius 1 becomes a square of area 2: the spike holds 2 * 3 / 3
    /// = 2 and the lathe 2 * 2 = 4. A bevel of 0.1 cuts about 0.005 per unit of edge: the box has
    /// 24 units and loses 0.12, the profile has 2 * 8 and loses 0.08.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3), bevel: 0.1f), 5.88f),
        ["downward spike"] = (mesh => mesh.Limb(Vector3.Up * 3, Vector3.Zero, 1, 0, sides: 4), 2),
        ["sideways cylinder"] = (mesh => mesh.Cylinder(Vector3.Zero, Vector3.Right, 1, sides: 4), 2),
        ["smooth sphere"] = (mesh => mesh.Smooth().Sphere(Vector3.One, 1, 48, 32), 4.17f),
        ["lathe"] = (mesh => mesh.Lathe([new(1, 2), new(1, 0)], sides: 4), 4),
        ["concave outline"] = (mesh => mesh.Extrude(LShape, 2), 6),
        ["bevelled profile"] = (mesh => mesh.Profile(LShape, 2, bevel: 0.1f), 5.92f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards_on_both_sides_of_a_mirror(string name)
    {
        var builder = new MeshBuilder();
        // The solid is drawn once on either side of the mirror, so the measured volume is halved
        // before it is compared.
        var mesh = builder.Mirror(_ => Solids[name].Draw(builder)).Build();

        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var area = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // The winding has to agree with the normals of the corners. A triangle without area
            // fails too, as its product is 0.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(area, corner.Normal) > 0));
            // Sums signed tetrahedra. The shift by one cancels out on a closed mesh, but changes
            // the sum if a face is missing.
            volume += Vector3.Dot(area, corners[0].Position + Vector3.One) / 6;
        }
        Assert.Equal(Solids[name].Volume, volume / 2, 0.02f);
    }

    [Fact]
    public void A_scope_puts_the_brush_back()
    {
        var builder = new MeshBuilder().Paint(Palette.Brick);
        // Position, colour, glow and bone are all changed inside the scope, so the box drawn after
        // it shows whichever was not restored.
        using (builder.At(5, 0, 0))
            builder.Paint(Palette.Fire, glow: 1).Bone(3);
        var mesh = builder.Box(Vector3.Zero, Vector3.One).Build();

        Near.Equal(Vector3.Zero, mesh.Bounds.Center);
        Assert.All(mesh.Vertices, vertex => Assert.Equal((Palette.Brick, 0f, 0), (vertex.Color, vertex.Glow, (int)vertex.Bone)));
    }

    [Fact]
    public void A_limb_blends_from_one_bone_to_the_next()
    {
        var mesh = new MeshBuilder().Bone(0, 1, Vector3.Zero, Vector3.Up).Cylinder(Vector3.Zero, Vector3.Up, 0.1f)
            .Build("arm", [Matrix4x4.Identity, Matrix4x4.CreateTranslation(Vector3.Up)]);

        // The limb runs from height 0 to 1, so a vertex's height is also its expected weight for
        // the second bone.
        Assert.All(mesh.Vertices, vertex => Assert.Equal(vertex.Position.Y, vertex.SecondBoneWeight, 1e-4f));
        // A bind pose undoes the bone's rest pose: the second bone rests at Up, which has to map
        // to zero.
        Near.Equal(Vector3.Zero, Vector3.Transform(Vector3.Up, mesh.BindPoses[1]));
    }
}
