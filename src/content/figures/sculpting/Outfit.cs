namespace Content.Figures;

/// <summary>The skin and basic clothes of a humanoid.</summary>
internal sealed record Outfit(Color Skin, Color Top, Color Trousers, Color Shoes)
{
    /// <summary>Torn hems, claws and bloody hands.</summary>
    public bool IsUndead { get; init; } = true;

    /// <summary>How much of each arm is covered, from 0 to 1.</summary>
    public (float Left, float Right) Sleeves { get; init; } = (0.9f, 0.9f);

    /// <summary>How much of each leg is covered, from 0 to 1.</summary>
    public (float Left, float Right) TrouserLegs { get; init; } = (0.95f, 0.95f);

    /// <summary>When it differs from the top's, as under a waistcoat.</summary>
    public Color? SleeveColor { get; init; }

    public Color? Gloves { get; init; }

    /// <summary>With a belt the top is tucked in; without, it hangs loose.</summary>
    public Color? Belt { get; init; }

    /// <summary>Trousers are tucked into boots, and so cover the whole leg.</summary>
    public bool HasBoots { get; init; }

    public Side? BareFoot { get; init; }

    /// <summary>What the look draws its hair in, if a figure may wear another.</summary>
    public Color? Hair { get; init; }

    /// <summary>Near colours of the top that a figure may wear instead. Trousers in a shade of the top's colour and without choices of their own vary with it.</summary>
    public Color[] OtherTops { get; init; } = [];

    public Color[] OtherTrousers { get; init; } = [];

    /// <summary>What differs from one undead figure to the next: the top, the trousers, the skin and the hair, in that order.</summary>
    public Wardrobe Wardrobe(string name) => new(name, [
        .. OtherTops.Length > 0 ? [new Swatch(Top, OtherTops)] : Array.Empty<Swatch>(),
        .. OtherTrousers.Length > 0 ? [new Swatch(Trousers, OtherTrousers)] : Array.Empty<Swatch>(),
        Swatch.Flesh(Skin),
        .. Hair is { } hair ? [Swatch.Hair(hair)] : Array.Empty<Swatch>()]);
}
