using Engine.Ui;

namespace Content.Ui;

/// <summary>A kind of text. Vary one with <c>with</c>. Outline and shadow are shares of the size.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color, float Outline = 0, float Shadow = 0, bool Italic = false)
{
    /// <summary>One or two words across the screen.</summary>
    public static readonly TextStyle Banner = new(112, FontWeight.Heavy, Theme.Text, 0.06f, 0.07f, Italic: true);

    public static readonly TextStyle Title = new(60, FontWeight.Heavy, Theme.Text, 0.07f, 0.07f, Italic: true);

    /// <summary>Buttons, and numbers that matter.</summary>
    public static readonly TextStyle Heading = new(42, FontWeight.Heavy, Theme.Text, 0.08f, 0.07f);

    /// <summary>Names and values. It can be read over the 3D picture.</summary>
    public static readonly TextStyle Strong = new(32, FontWeight.Bold, Theme.Text, 0.08f, 0.05f);

    /// <summary>Sentences on a panel.</summary>
    public static readonly TextStyle Body = new(32, FontWeight.Regular, Color.Hex(0xDCE4F0));

    /// <summary>The smallest text that can still be read in a small window.</summary>
    public static readonly TextStyle Note = new(24, FontWeight.Bold, Theme.Muted);
}
