using Engine.Rendering;

namespace Engine.Dynamics;

/// <summary>One kind of ground. The texture tells which surface it is, and the colour is what is drawn.</summary>
public sealed record TerrainLayer(Texture? Texture, Color Color);

/// <summary>The heights of a patch of ground, and how much of each layer covers each of its cells.</summary>
public sealed class TerrainData : Asset
{
    private readonly float[] _weights;

    /// <param name="size">Width, greatest height and depth.</param>
    /// <param name="resolution">Cells along each side.</param>
    /// <param name="layers">The kinds of ground.</param>
    /// <param name="heightAt">The share of the greatest height at a place, both of whose coordinates run from 0 to 1.</param>
    /// <param name="weightAt">How much of a layer covers such a place.</param>
    public TerrainData(Vector3 size, int resolution, TerrainLayer[] layers, Func<Vector2, float> heightAt, Func<Vector2, int, float> weightAt)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(resolution);
        (Size, Resolution, Layers) = (size, resolution, layers);
        _weights = [.. Grid(resolution).SelectMany(cell =>
            layers.Select((_, layer) => weightAt(new Vector2(cell.X + 0.5f, cell.Z + 0.5f) / resolution, layer)))];

        var row = resolution + 1;
        Mesh = new Mesh(
            [.. Grid(row).Select(corner => VertexAt(corner.X, corner.Z, heightAt))],
            [.. Grid(resolution).Select(cell => cell.Z * row + cell.X)
                .SelectMany(i => (int[])[i, i + row, i + 1, i + 1, i + row, i + row + 1])]);
    }

    public Vector3 Size { get; }

    public int Resolution { get; }

    public IReadOnlyList<TerrainLayer> Layers { get; }

    public Mesh Mesh { get; }

    /// <summary>One weight for each layer. A cell beyond the edge reads as the nearest one.</summary>
    public ReadOnlySpan<float> WeightsAt(int x, int z) =>
        _weights.AsSpan((Scalar.Clamp(z, 0, Resolution - 1) * Resolution + Scalar.Clamp(x, 0, Resolution - 1)) * Layers.Count, Layers.Count);

    private static IEnumerable<(int X, int Z)> Grid(int side) => Enumerable.Range(0, side * side).Select(i => (i % side, i / side));

    private Vertex VertexAt(int x, int z, Func<Vector2, float> heightAt)
    {
        var normal = Vector3.Cross(Point(x, z + 1) - Point(x, z - 1), Point(x + 1, z) - Point(x - 1, z)).Normalized;
        var (color, total) = (Color.White, 0f);
        var weights = WeightsAt(x, z);
        for (var layer = 0; layer < weights.Length; layer++)
        {
            if (weights[layer] > 0)
                color = color.LerpTo(Layers[layer].Color, weights[layer] / (total += weights[layer]));
        }

        return new Vertex(Point(x, z), normal, color) { Uv = new Vector2(x, z) / Resolution };

        Vector3 Point(int column, int row)
        {
            var place = Vector2.Clamp(new Vector2(column, row) / Resolution, Vector2.Zero, Vector2.One);
            return new Vector3(place.X, heightAt(place), place.Y) * Size;
        }
    }
}
