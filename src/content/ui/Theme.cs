namespace Content.Ui;

/// <summary>The colours and measures of every screen, in the units of a 1920×1080 design.</summary>
public static class Theme
{
    /// <summary>The distance to keep from the window's edge.</summary>
    public const float Margin = 40;

    /// <summary>The usual distance between neighbours.</summary>
    public const float Gap = 20;

    /// <summary>Outlines and shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x0B0F16);

    public static readonly Color Panel = Color.Hex(0x1E2735);
    public static readonly Color Card = Color.Hex(0x2E3B4F);
    public static readonly Color Steel = Color.Hex(0x52678A);
    public static readonly Color Text = Color.Hex(0xFFFFFF);
    public static readonly Color Muted = Color.Hex(0xA7B6CC);

    /// <summary>For the main action of a screen and for what is selected, and for little else.</summary>
    public static readonly Color Accent = Color.Hex(0xFFA914);

    public static readonly Color Good = Color.Hex(0x62C232);
    public static readonly Color Danger = Color.Hex(0xE5413A);
    public static readonly Color Info = Color.Hex(0x35A6EE);
    public static readonly Color Gold = Color.Hex(0xFFD84A);

    /// <summary>Laid over whatever is behind a dialog.</summary>
    public static readonly Color Veil = Color.Hex(0x05080E, 0.74f);
}
