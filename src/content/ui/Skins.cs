using System.Collections.Concurrent;
using Engine.Ui;
using static System.FormattableString;

namespace Content.Ui;

/// <summary>The sprites that panels and controls are made of, drawn from the theme's colours.</summary>
public static class Skins
{
    /// <summary>The height of the dark side below a button's top.</summary>
    public const float ButtonLip = 9;

    private static readonly ConcurrentDictionary<Color, Sprite> Buttons = new();
    private static readonly string Ink = Hex(Theme.Ink);

    /// <summary>A heavy plate with cut corners and a shadow, for dialogs and the main parts of a screen.</summary>
    public static Sprite Panel { get; } = Draw(192, 192, border: 72, overhang: 36, $"""
        <filter id="blur" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="9"/></filter>
        {Fall("rim", Theme.Steel.Shade(1.15f), Theme.Card)}{Fall("face", Theme.Panel.Shade(1.2f), Theme.Panel.Shade(0.72f))}
        <path d="{Plate(34, 44, 124, 122, 22)}" opacity="0.6" filter="url(#blur)"/>
        <path d="{Plate(36, 36, 120, 120, 22)}" fill="{Ink}"/>
        <path d="{Plate(40, 40, 112, 112, 20)}" fill="url(#rim)"/>
        <path d="{Plate(43, 43, 106, 106, 18.5f)}" fill="url(#face)"/>
        """);

    /// <summary>A raised plate on a panel: a list item, a product.</summary>
    public static Sprite Card { get; } = Draw(64, 64, border: 22, overhang: 0, $"""
        {Fall("face", Theme.Card.Shade(1.18f), Theme.Card.Shade(0.86f))}
        <path d="{Plate(0, 0, 64, 64, 14)}" fill="{Ink}"/>
        <path d="{Plate(3, 3, 58, 56, 12.5f)}" fill="{Hex(Theme.Steel)}"/>
        <path d="{Plate(3, 5.5f, 58, 53.5f, 12.5f)}" fill="url(#face)"/>
        """);

    /// <summary>A hollow in a panel, behind lists, bars and fields.</summary>
    public static Sprite Well { get; } = Draw(48, 48, border: 12, overhang: 0, $"""
        <rect y="2" width="48" height="46" rx="9" fill="{Hex(Theme.Steel)}" opacity="0.55"/>
        <rect width="48" height="46" rx="9" fill="{Hex(Theme.Ink.Shade(1.2f))}"/>
        """);

    /// <summary>Dark glass, for what lies over the 3D picture.</summary>
    public static Sprite Glass { get; } = Draw(64, 64, border: 22, overhang: 0, $"""
        <path d="{Plate(0, 0, 64, 64, 14)}" fill="{Ink}" opacity="0.72"/>
        <path d="{Plate(1, 1, 62, 62, 13.5f)}" fill="none" stroke="#fff" stroke-width="2" opacity="0.16"/>
        """);

    /// <summary>A white line round a card, to tint: marks what is selected.</summary>
    public static Sprite Frame { get; } = Draw(64, 64, border: 22, overhang: 0, $"""
        <path d="{Plate(2.5f, 2.5f, 59, 59, 13)}" fill="none" stroke="#fff" stroke-width="5"/>
        """);

    /// <summary>A white card shape, to tint.</summary>
    public static Sprite Flat { get; } = Draw(64, 64, border: 22, overhang: 0, $"""<path d="{Plate(0, 0, 64, 64, 14)}" fill="#fff"/>""");

    /// <summary>A white, lit strip, to tint: the filling of a bar.</summary>
    public static Sprite Strip { get; } = Draw(32, 32, border: 6, overhang: 0, """
        <linearGradient id="face" x2="0" y2="1">
          <stop offset="0.42" stop-color="#fff"/><stop offset="0.5" stop-color="#dcdcdc"/><stop offset="1" stop-color="#bdbdbd"/>
        </linearGradient>
        <rect width="32" height="32" rx="5" fill="url(#face)"/>
        """);

    /// <summary>A white disc, to tint.</summary>
    public static Sprite Disc { get; } = Draw(64, 64, border: 0, overhang: 0, """<circle cx="32" cy="32" r="31.5" fill="#fff"/>""");

    /// <summary>A white spot that fades outwards, to tint.</summary>
    public static Sprite Glow { get; } = Draw(64, 64, border: 0, overhang: 0, $"""{Fading}<circle cx="32" cy="32" r="32" fill="url(#fade)"/>""");

    /// <summary>White rays from the middle, to tint and put behind a prize.</summary>
    public static Sprite Rays { get; } = Draw(64, 64, border: 0, overhang: 0, Fading + string.Concat(Enumerable.Range(0, 12).Select(
        ray => $"""<path d="M32 32L27.5 0H36.5Z" fill="url(#fade)" transform="rotate({ray * 30} 32 32)"/>""")));

    /// <summary>A white four-pointed glint, for particles.</summary>
    public static Sprite Spark { get; } = Draw(64, 64, border: 0, overhang: 0, """
        <path d="M32 0Q36 28 64 32Q36 36 32 64Q28 36 0 32Q28 28 32 0Z" fill="#fff"/>
        """);

    /// <summary>White at the bottom and clear at the top, to tint: calms the picture behind a row of controls.</summary>
    public static Sprite Shade { get; } = Draw(64, 64, border: 0, overhang: 0, """
        <linearGradient id="face" x2="0" y2="1"><stop stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff"/></linearGradient>
        <rect width="64" height="64" fill="url(#face)"/>
        """);

    /// <summary>Three slanted warning stripes in white, to tint.</summary>
    public static Sprite Stripes { get; } = Draw(96, 40, border: 0, overhang: 0, """
        <path d="M0 40L16 0H34L18 40ZM31 40L47 0H65L49 40ZM62 40L78 0H96L80 40Z" fill="#fff"/>
        """);

    private static string Fading => """
        <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="32" cy="32" r="32">
          <stop stop-color="#fff"/><stop offset="0.5" stop-color="#fff" stop-opacity="0.35"/>
          <stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        """;

    /// <summary>A thick, glossy key in one colour.</summary>
    public static Sprite Button(Color color) => Buttons.GetOrAdd(color, static color => Draw(80, 96, border: 26, overhang: 0, $"""
        {Fall("face", color.LerpTo(Color.White, 0.16f), Deepened(color, 0.84f))}
        <path d="{Plate(0, 0, 80, 96, 16)}" fill="{Ink}"/>
        <path d="{Plate(4, 4, 72, 88, 14)}" fill="{Hex(Deepened(color, 0.5f))}"/>
        <path d="{Plate(4, 4, 72, 88 - ButtonLip, 14)}" fill="{Hex(color.LerpTo(Color.White, 0.55f))}"/>
        <path d="{Plate(4, 7.5f, 72, 84.5f - ButtonLip, 14)}" fill="url(#face)"/>
        <path d="M4 21.5L18 7.5H76V43H4Z" fill="#fff" opacity="0.1"/>
        """));

    private static SvgSprite Draw(int width, int height, int border, int overhang, string shapes) =>
        new($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" data-border="{border}">{shapes}</svg>""")
        {
            Overhang = overhang,
        };

    /// <summary>The theme's shape: a rectangle with its top left and bottom right corners cut off, and the others blunted.</summary>
    private static string Plate(float x, float y, float width, float height, float cut)
    {
        var (right, bottom, round) = (x + width, y + height, cut * 0.4f);
        return Invariant($"M{x + cut} {y}H{right - round}Q{right} {y} {right} {y + round}V{bottom - cut}L{right - cut} {bottom}")
            + Invariant($"H{x + round}Q{x} {bottom} {x} {bottom - round}V{y + cut}Z");
    }

    /// <summary>Darker, but least so in its strongest channel, which keeps a yellow from going muddy.</summary>
    private static Color Deepened(Color color, float share) => color.Shade(share).LerpTo(color * color, 0.25f);

    private static string Fall(string id, Color top, Color bottom) => $"""
        <linearGradient id="{id}" x2="0" y2="1">
          <stop stop-color="{Hex(top)}"/><stop offset="1" stop-color="{Hex(bottom)}"/>
        </linearGradient>
        """;

    private static string Hex(Color color) => "#" + Convert.ToHexString(BitConverter.GetBytes(color.Pack()), 0, 3);
}
