using Engine.Dynamics;
using Engine.Rendering;

namespace Korvan.Surfaces;

/// <summary>A terrain's place and layers, as they were when its scene was loaded.</summary>
public sealed class TerrainInfo(Terrain terrain)
{
    private readonly IReadOnlyList<TerrainLayer> m_Layers = terrain.Data!.Layers;

    public Vector3 Position { get; } = terrain.SceneObject.Position;

    public TerrainData Data { get; } = terrain.Data;

    public Texture? GetSplatmapPrototypeId(int i) => i < m_Layers.Count ? m_Layers[i].Texture : null;

    /// <summary>The layers' weights in a block of cells, by row, column and layer.</summary>
    public float[,,] GetAlphamaps(int x, int y, int width, int height)
    {
        var block = new float[height, width, m_Layers.Count];
        for (var cell = 0; cell < width * height; cell++)
        {
            var (row, column) = Math.DivRem(cell, width);
            for (var layer = 0; layer < m_Layers.Count; layer++)
                block[row, column, layer] = Data.WeightsAt(x + column, y + row)[layer];
        }

        return block;
    }
}
