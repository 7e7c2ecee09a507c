using System.Collections.Concurrent;
using Engine.Ui;

namespace Content;

/// <summary>The SVG sprites and XML records that are packed into this assembly, by their paths without extension.</summary>
public static class PackedFiles
{
    private const string SpriteExtension = ".svg", RecordExtension = ".xml";

    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    // A build on Windows puts backslashes into the names.
    private static readonly Dictionary<string, string> Files =
        typeof(PackedFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var file in Files.Keys)
        {
            var path = Path.ChangeExtension(file, null);
            if (Path.GetExtension(file) == SpriteExtension)
                catalog.Add(path, () => Sprite(path));
            else if (Path.GetExtension(file) == RecordExtension)
                catalog.Add(path, () => new TextAsset(Read(file)));
        }
    }

    /// <summary>The text of the record at a path such as "Config/GameConfig", or null. Any thread may ask.</summary>
    public static string? Record(string path) => Files.ContainsKey(path + RecordExtension) ? Read(path + RecordExtension) : null;

    /// <summary>The sprite at a path such as "Texture/Icon/Coin".</summary>
    public static Sprite Sprite(string path) =>
        Sprites.GetOrAdd(path, static path => new SvgSprite(Read(path + SpriteExtension)) { Name = path });

    private static string Read(string file)
    {
        var name = Files.GetValueOrDefault(file) ?? throw new FileNotFoundException($"'{file}' is not among the packed files.");
        using var reader = new StreamReader(typeof(PackedFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
