using System.Collections.Concurrent;
using System.Reflection;
using HarfBuzzSharp;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>One weight of the UI's typeface. Lengths are shares of the font size.</summary>
public sealed class Typeface
{
    public const float CapHeight = 0.727f;

    /// <summary>The font size at which outlines are handed out.</summary>
    public const float OutlineSize = 256;

    private static readonly Lazy<Assembly> Package = new(LoadPackage);
    private static readonly Lazy<Typeface> Medium = new(() => new Typeface("Inter-Medium.ttf"));
    private static readonly Lazy<Typeface> Bold = new(() => new Typeface("Inter-Bold.ttf"));

    // Letters are drawn one by one, so the font may move them but must not swap them for others.
    private static readonly Feature[] KerningOnly = [Feature.Parse("-calt"), Feature.Parse("-liga"), Feature.Parse("-ccmp")];

    private readonly SKData _file;
    private readonly SKFont _font;
    private readonly Font _shaper;
    private readonly float _unit;
    private readonly ConcurrentDictionary<(char, char), float> _advances = new();

    private Typeface(string fileName)
    {
        _file = SKData.CreateCopy(ReadFile(fileName));
        _font = new SKFont(SKTypeface.FromData(_file), OutlineSize) { Hinting = SKFontHinting.None };
        using var blob = new Blob(_file.Data, (int)_file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        (_shaper, _unit) = (new Font(face), 1f / face.UnitsPerEm);
    }

    public static Typeface Of(bool bold) => (bold ? Bold : Medium).Value;

    /// <summary>How far the pen moves from a character to the one after it.</summary>
    public float Advance(char character, char next = ' ') =>
        _advances.GetOrAdd((character, next), static (pair, self) => self.Shape(pair), this);

    /// <summary>The character's shape around its pen position, y down.</summary>
    public SKPath Outline(char character) => _font.GetGlyphPath(_font.GetGlyph(character)) ?? new SKPath();

    private float Shape((char First, char Second) pair)
    {
        using var text = new HarfBuzzSharp.Buffer();
        text.AddUtf16($"{pair.First}{pair.Second}");
        text.GuessSegmentProperties();
        _shaper.Shape(text, KerningOnly);
        return text.GetGlyphPositionSpan()[0].XAdvance * _unit;
    }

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
