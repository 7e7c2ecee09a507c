namespace Engine.Dynamics;

/// <summary>Which layers touch which, as solids and as triggers. At first all do. Queries go by their own masks instead.</summary>
public sealed class LayerMatrix
{
    private readonly LayerMask[] _partners = [.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)];

    public LayerMask PartnersOf(int layer) => _partners[layer];

    public bool Collide(int layer, int other) => _partners[layer].Contains(other);

    public void Set(int layer, int other, bool collide)
    {
        _partners[layer] = collide ? _partners[layer].With(other) : _partners[layer].Without(other);
        _partners[other] = collide ? _partners[other].With(layer) : _partners[other].Without(layer);
    }

    /// <summary>Lets a layer touch the given ones and no others.</summary>
    public void Restrict(int layer, LayerMask partners)
    {
        for (var other = 0; other < LayerMask.LayerCount; other++)
            Set(layer, other, partners.Contains(other));
    }
}
