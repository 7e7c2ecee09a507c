namespace Core.Utils;

public static class LayerMaskExtensions
{
    /// <summary>The layer counts modulo 32.</summary>
    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer);
}
