using SkiaSharp;

namespace Engine.Ui;

/// <summary>Keeps sprites and letters as pixels, at the sizes they have been shown in.</summary>
internal sealed class UiAtlas
{
    private const int PageSize = 2048, LargestShared = 640, LargestPicture = 4000, ExactUpTo = 192, StepsPerDoubling = 4;
    private const long PixelBudget = 10L * PageSize * PageSize;

    private readonly Dictionary<(SvgSprite Sprite, int Width, int Height), Picture> _sprites = [];
    private readonly Dictionary<Glyph, (Picture Picture, Rect Box)> _glyphs = [];
    private readonly Dictionary<SvgSprite, (int Width, int Height, Task<Picture> Work)> _paintedAhead = [];
    private readonly List<AtlasPage> _pages = [];
    private readonly List<Task> _painting = [];
    private Picture? _white;
    private long _pixels;

    public bool IsOverBudget => _pixels > PixelBudget;

    public Picture White => _white ??= Add(4, 4, canvas => canvas.Clear(SKColors.White)).Part(new Rect(0.5f, 0.5f, 0, 0));

    public Picture PictureOf(SvgSprite sprite, Vector2 pixels)
    {
        var key = (sprite, Width: Stepped(pixels.X), Height: Stepped(pixels.Y));
        return _sprites.TryGetValue(key, out var picture) ? picture : _sprites[key] = Paint(sprite, key.Width, key.Height);
    }

    /// <summary>Starts painting a large sprite on another thread, unless it is there or on its way.</summary>
    public void PaintAhead(SvgSprite sprite, Vector2 pixels)
    {
        var (width, height) = (Stepped(pixels.X), Stepped(pixels.Y));
        if (!_sprites.ContainsKey((sprite, width, height)) && !IsPaintedAhead(sprite, width, height))
            _paintedAhead[sprite] = (width, height, StartPainting(sprite, width, height));
    }

    public (Picture Picture, Rect Box) PictureOf(Glyph glyph) =>
        _glyphs.TryGetValue(glyph, out var painted) ? painted : _glyphs[glyph] = glyph.Paint(this);

    public Picture Add(int width, int height, Action<SKCanvas> paint)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        var shared = Math.Max(width, height) <= LargestShared;
        for (var i = 0; shared && i < _pages.Count; i++)
        {
            if (_pages[i].TryAdd(width, height, paint) is { } picture)
                return picture;
        }

        return Keep(shared ? new AtlasPage(PageSize, PageSize) : PageFor(width, height)).TryAdd(width, height, paint)!.Value;
    }

    private static AtlasPage PageFor(int width, int height) => new(width + 2 * AtlasPage.Margin, height + 2 * AtlasPage.Margin);

    private static Task<Picture> StartPainting(SvgSprite sprite, int width, int height)
    {
        var work = new Task<Picture>(() => PageFor(width, height).TryAdd(width, height, canvas => sprite.Paint(canvas, width, height))!.Value);

        // A foreground thread, because a process that ends while one is in native code crashes.
        new Thread(work.RunSynchronously).Start();
        return work;
    }

    private bool IsPaintedAhead(SvgSprite sprite, int width, int height) =>
        _paintedAhead.TryGetValue(sprite, out var ahead) && (ahead.Width, ahead.Height) == (width, height);

    /// <summary>Waits for the pictures that are being painted on other threads, and logs what went wrong with them.</summary>
    public void FinishPainting()
    {
        foreach (var painting in _painting)
            Log.Guard(painting.GetAwaiter().GetResult);
        _painting.Clear();
    }

    private Picture Paint(SvgSprite sprite, int width, int height)
    {
        if (IsPaintedAhead(sprite, width, height))
        {
            _paintedAhead.Remove(sprite, out var ahead);
            _pixels += width * height;
            return ahead.Work.GetAwaiter().GetResult();
        }

        if (Math.Max(width, height) <= LargestShared)
            return Add(width, height, canvas => sprite.Paint(canvas, width, height));

        // A large picture has a page of its own, which is painted on another thread while the rest of the UI is gathered.
        var (picture, paint) = Keep(PageFor(width, height)).TryReserve(width, height, canvas => sprite.Paint(canvas, width, height))!.Value;
        _painting.Add(Task.Run(paint));
        return picture;
    }

    private AtlasPage Keep(AtlasPage page)
    {
        _pages.Add(page);
        _pixels += page.Width * page.Height;
        return page;
    }

    // Large sizes go in steps, so that a growing rectangle is not painted anew in every frame.
    private static int Stepped(float pixels) => pixels <= ExactUpTo
        ? Math.Max(Scalar.RoundToInt(pixels), 1)
        : (int)MathF.Min(float.Exp2(MathF.Ceiling(MathF.Log2(pixels) * StepsPerDoubling) / StepsPerDoubling), LargestPicture);
}
