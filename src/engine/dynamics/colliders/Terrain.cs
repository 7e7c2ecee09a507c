namespace Engine.Dynamics;

/// <summary>Uneven ground whose lowest corner is at its object's position. A mesh renderer draws it from the same mesh.</summary>
public sealed class Terrain : MeshCollider
{
    [Authored]
    public TerrainData? Data
    {
        get;
        set => (field, Mesh) = (value, value?.Mesh);
    }
}
