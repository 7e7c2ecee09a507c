namespace Content.Figures;

/// <summary>A colour that a look is made in, and the near colours that a figure of the look may wear in its place.</summary>
public sealed record Swatch(Color Made, params Color[] Others)
{
    // Tints stay within these, so that a channel that is almost black in the made colour never blows up.
    private const float Faintest = 0.25f, Strongest = 4;

    private static readonly Color Pallid = Color.Hex(0xC8CCB4), Sallow = Color.Hex(0xB0AC64), Livid = Color.Hex(0x6E9C8C);

    /// <summary>The colour as made, and then each other.</summary>
    public int Count => Others.Length + 1;

    /// <summary>Dead flesh, from paler to darker, greyer or yellower.</summary>
    public static Swatch Flesh(Color made) =>
        new(made, made.Shade(0.84f), made.LerpTo(Pallid, 0.35f), made.LerpTo(Sallow, 0.3f), made.LerpTo(Livid, 0.3f));

    public static Swatch Hair(Color made) =>
        new(made, Color.Hex(0x1C1A1D), Color.Hex(0x6A4328), Color.Hex(0x8E8A84), Color.Hex(0x9C5A2E), Color.Hex(0xA88B55));

    /// <summary>What the colours made in this swatch are multiplied by to wear a choice, where 0 is the colour as made.</summary>
    public Color TintFor(int choice) => choice == 0 ? Color.White : new(
        Ratio(Others[choice - 1].R, Made.R), Ratio(Others[choice - 1].G, Made.G), Ratio(Others[choice - 1].B, Made.B));

    private static float Ratio(float worn, float made) => Math.Clamp(worn / MathF.Max(made, Scalar.Tiny), Faintest, Strongest);
}
