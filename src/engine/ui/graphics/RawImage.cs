using Engine.Rendering;

namespace Engine.Ui;

/// <summary>Shows a texture, such as one that a camera draws into. Without one it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    [Authored] public Texture? Texture { get; set; }

    /// <inheritdoc cref="Image.KeepsAspect"/>
    [Authored] public bool KeepsAspect { get; set; }

    internal override void Draw(UiPainter painter, Rect area)
    {
        if (Texture is not null)
            painter.Draw(Picture.Of(Texture), KeepsAspect ? area.Fitting(new Vector2(Texture.Width, Texture.Height)) : area, Color);
    }
}
