/*
 * Turns a string into a flat list of letters that already carry their weight and colour, so the
 * code that measures and draws them needs no knowledge of tags. Parse makes one pass, keeping a
 * counter for bold and a small stack for colours, while Is and ColorOf decide whether a bracketed
 * run is a tag. The caller owns the list, which is cleared and refilled.
 */
using System.Globalization;

namespace Engine.Ui;

/// <summary>A character with the look that tags have given it. Without a colour it takes its label's.</summary>
internal readonly record struct Letter(char Character, bool Bold, Color? Color);

/// <summary>Reads <c>b</c> and <c>color</c> tags, in either case. Anything else in angle brackets is text.</summary>
internal static class RichText
{
    private const string ColorTag = "color=";
    private const int DeepestColor = 8;

    public static void Parse(ReadOnlySpan<char> text, bool bold, bool readsTags, List<Letter> letters)
    {
        letters.Clear();
        Span<Color> colors = stackalloc Color[DeepestColor];
        int boldDepth = 0, colorDepth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // The slice leaves out both brackets: for "<b>" end is 2 and the slice is "b". Without
            // a '>' the search gives -1 and the tag stays empty.
            var tag = readsTags && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var end ? text.Slice(i + 1, end - 1) : [];
            if (Is(tag, "b"))
                boldDepth++;
            else if (Is(tag, "/b"))
                boldDepth = Math.Max(boldDepth - 1, 0);
            else if (Is(tag, "/color"))
                colorDepth = Math.Max(colorDepth - 1, 0);
            else if (colorDepth < DeepestColor && ColorOf(tag) is { } color)
                colors[colorDepth++] = color;
            else
                tag = [];

            // For "<b>" this moves i by 2, onto the '>', and the loop's own step passes it. An
            // unknown tag was emptied above, so its '<' becomes a letter and reading goes on right
            // after it.
            if (!tag.IsEmpty)
                i += tag.Length + 1;
            else if (text[i] != '\r')
                letters.Add(new Letter(text[i], bold || boldDepth > 0, colorDepth > 0 ? colors[colorDepth - 1] : null));
        }
    }

    private static bool Is(ReadOnlySpan<char> text, string name) => text.Equals(name, StringComparison.OrdinalIgnoreCase);

    private static Color? ColorOf(ReadOnlySpan<char> tag)
    {
        if (!tag.StartsWith(ColorTag, StringComparison.OrdinalIgnoreCase))
            return null;

        var value = tag[ColorTag.Length..].Trim('"');
        if (value is not ['#', .. var digits])
        {
            return Is(value, "white") ? Color.White : Is(value, "black") ? Color.Black : Is(value, "red") ? Color.Hex(0xFF0000)
                : Is(value, "green") ? Color.Hex(0x00FF00) : Is(value, "yellow") ? Color.Hex(0xFFFF00) : null;
        }

        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var number))
            return null;
        // Eight digits end in the alpha: #FF000080 gives the colour 0xFF0000 and an alpha of 128 /
        // 255, about 0.5.
        return digits.Length switch
        {
            6 => Color.Hex(number),
            8 => Color.Hex(number >> 8, (number & 0xFF) / 255f),
            _ => null,
        };
    }
}
