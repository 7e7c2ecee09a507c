namespace Engine.Ui;

/// <summary>
/// Shows nothing, but has sprites painted on other threads at the size that covers its rectangle,
/// so that the screens they belong to open without a pause.
/// </summary>
public sealed class BackdropPreloader : Graphic
{
    [Authored] public Sprite[] Backdrops { get; set; } = [];

    internal override void Draw(UiPainter painter, Rect area)
    {
        foreach (var backdrop in Backdrops)
        {
            if (backdrop is SvgSprite drawing)
                painter.PaintAhead(drawing, Image.Covering(area, drawing.Size).Size);
        }
    }
}
