/*
 * Keeps one bit for each layer, so that sets are joined, reduced and tested with bit operations.
 */
namespace Engine.Scenes;

/// <summary>A set of the layers 0 to 31. The default holds none.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LayerCount = 32;

    public static readonly LayerMask All = new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    /// <summary>
    /// Layer 31 is the sign bit, so the test is for non-zero, not for above zero.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
