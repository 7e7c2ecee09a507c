using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>One weight of the UI's typeface. Lengths are shares of the font size.</summary>
public sealed class Typeface
{
    public const float CapHeight = 0.727f;

    /// <summary>The font size at which outlines are handed out.</summary>
    public const float OutlineSize = 256;

    private static readonly Lazy<Assembly> Package = new(LoadPackage);
    private static readonly Lazy<Typeface> Medium = new(() => new Typeface("Inter-Medium.ttf")), Bold = new(() => new Typeface("Inter-Bold.ttf"));

    private readonly SKFont _font;
    private readonly ConcurrentDictionary<char, float> _advances = new();

    private Typeface(string fileName)
    {
        using var file = SKData.CreateCopy(ReadFile(fileName));
        _font = new SKFont(SKTypeface.FromData(file), OutlineSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
    }

    public static Typeface Of(bool bold) => (bold ? Bold : Medium).Value;

    public float Advance(char character) =>
        _advances.GetOrAdd(character, static (character, font) => font.MeasureText([character]) / OutlineSize, _font);

    /// <summary>The character's shape around its pen position, y down.</summary>
    public SKPath Outline(char character) => _font.GetGlyphPath(_font.GetGlyph(character)) ?? new SKPath();

    private static Assembly LoadPackage()
    {
        using var reader = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("Fonts")!);
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    }

    // The package keeps its files in one stream: the index's length, a version, the index, then the data.
    private static byte[] ReadFile(string name)
    {
        using var reader = new BinaryReader(Package.Value.GetManifestResourceStream("!AvaloniaResources")!);
        var dataStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(name, StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = dataStart + offset;
            return reader.ReadBytes(size);
        }

        throw new FileNotFoundException("The typeface package lacks a file.", name);
    }
}
