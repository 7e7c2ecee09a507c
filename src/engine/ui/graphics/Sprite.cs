using Engine.Rendering;

namespace Engine.Ui;

/// <summary>A picture for the UI.</summary>
public abstract class Sprite : Asset
{
    /// <summary>In design units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The margins that keep their size when the sprite is stretched.</summary>
    public virtual Edges Border => default;

    /// <summary>How far the sprite reaches beyond the rectangle it is shown in, as a shadow or a glow does.</summary>
    public float Overhang { get; init; }

    internal abstract Picture PictureAt(Vector2 pixels, UiAtlas atlas);
}

/// <summary>A sprite that shows a whole texture.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    public override Vector2 Size => new(texture.Width, texture.Height);

    internal override Picture PictureAt(Vector2 pixels, UiAtlas atlas) => Picture.Of(texture);
}
