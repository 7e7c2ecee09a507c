using Engine.Rendering;

namespace Engine.Ui;

/// <summary>A region of a texture, in texture coordinates.</summary>
internal readonly record struct Picture(Texture Texture, Rect Region)
{
    public static Picture Of(Texture texture) => new(texture, new Rect(0, 0, 1, 1));

    public Picture Part(Rect shares) => this with { Region = Rect.Between(Region.PointAt(shares.Min), Region.PointAt(shares.Max)) };
}
