using Engine.Rendering;

namespace Content.Figures;

/// <summary>The colours of a look that differ from figure to figure. Its mesh marks what is made in each.</summary>
public sealed class Wardrobe : Asset
{
    internal Wardrobe(string name, Swatch[] swatches)
    {
        if (swatches.Length > Vertex.MostSwatches)
            throw new ArgumentException($"A look has at most {Vertex.MostSwatches} swatches.", nameof(swatches));
        (Name, Swatches) = (name, swatches);
    }

    /// <summary>The first is what sets figures apart most, and is dealt in turn; the others are drawn at random.</summary>
    public IReadOnlyList<Swatch> Swatches { get; }

    public IReadOnlyList<Color> Made => [.. Swatches.Select(swatch => swatch.Made)];
}
