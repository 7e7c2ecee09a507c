/*
 * Checks that Mesh.Reduced removes triangles without harming what can be seen: outline, colours,
 * bone bindings and shapes higher than the allowed deviation. Both tests start from Sheet, a grid
 * of 128 triangles, which the second one folds up into a ridge. They compare the result with its
 * source by triangle count, bounds, corners and area, so they don't depend on which triangles the
 * reduction picks.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class MeshReductionTests
{
    private static readonly Color Red = Color.Hex(0xC02020);

    /// <summary>A flat square of cells, facing +Y: the left half follows bone 0 and the right half bone 1, and one cell is red.</summary>
    private static Mesh Sheet(int cells = 8)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var x = 0; x < cells; x++)
        {
            for (var z = 0; z < cells; z++)
            {
                var (first, color) = (vertices.Count, x == 2 && z == 2 ? Red : Color.White);
                // Each cell brings its own four corners, so neighbours share positions but no
                // vertices. This order makes both triangles face +Y.
                foreach (var (dx, dz) in (ReadOnlySpan<(int, int)>)[(0, 0), (0, 1), (1, 1), (1, 0)])
                {
                    // The bone follows the corner's position, not its cell, so corners that meet
                    // at one place agree: at x = 4 all have bone 0.
                    var bone = (byte)(x + dx <= cells / 2 ? 0 : 1);
                    vertices.Add(new Vertex(new Vector3(x + dx, 0, z + dz), Vector3.Up, color) { Bone = bone, SecondBone = bone });
                }

                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }

        return new Mesh([.. vertices], [.. indices]) { BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity] };
    }

    [Fact]
    public void A_flat_sheet_loses_most_of_its_triangles_and_none_of_its_outline_bones_or_colours()
    {
        var sheet = Sheet();

        var coarse = sheet.Reduced(0.1f, deviation: 1);

        Assert.InRange(coarse.TriangleCount, 1, sheet.TriangleCount / 2);
        Assert.Equal(sheet.Bounds, coarse.Bounds);
        Assert.Equal(sheet.BindPoses, coarse.BindPoses);
        Assert.Equal(1, coarse.Deviation);
        Assert.All(coarse.Vertices, vertex => Assert.Equal(Vector3.Up, vertex.Normal));
        // Every corner is one of the original's, with the bones that it had there.
        var original = sheet.Vertices.Select(vertex => (vertex.Position, vertex.Bone)).ToHashSet();
        Assert.All(coarse.Vertices, vertex => Assert.Contains((vertex.Position, vertex.Bone), original));
        // Sums the area of the triangles whose first corner has the colour. At the start that is 1
        // for red and 63 for white, and neither may grow into the other.
        var area = (Mesh mesh, Color color) => Enumerable.Range(0, mesh.TriangleCount)
            .Where(t => mesh.Vertices[mesh.Indices[t * 3]].Color == color)
            .Sum(t => Vector3.Cross(mesh.Vertices[mesh.Indices[t * 3 + 1]].Position - mesh.Vertices[mesh.Indices[t * 3]].Position,
                mesh.Vertices[mesh.Indices[t * 3 + 2]].Position - mesh.Vertices[mesh.Indices[t * 3]].Position).Length() / 2);
        Assert.Equal(area(sheet, Red), area(coarse, Red), 3);
        Assert.Equal(area(sheet, Color.White), area(coarse, Color.White), 3);
    }

    [Fact]
    public void A_ridge_higher_than_the_deviation_is_kept_while_the_flats_beside_it_are_reduced()
    {
        var flat = Sheet();
        // Lifts the corners at x = 4 to a height of 3, three times the deviation allowed, which
        // leaves slopes on either side and flats beyond them.
        var ridged = new Mesh(Array.ConvertAll(flat.Vertices, vertex => vertex with { Position = vertex.Position with { Y = vertex.Position.X == 4 ? 3 : 0 } }), flat.Indices);

        var coarse = ridged.Reduced(0.1f, deviation: 1);

        // The limit is looser than for the flat sheet, 96 triangles of 128, because the ridge has
        // to stay.
        Assert.InRange(coarse.TriangleCount, 1, ridged.TriangleCount * 3 / 4);
        Assert.Equal(ridged.Bounds, coarse.Bounds);
        Assert.Contains(coarse.Vertices, vertex => vertex.Position == new Vector3(4, 3, 0));
        Assert.Contains(coarse.Vertices, vertex => vertex.Position == new Vector3(4, 3, 8));
    }
}
