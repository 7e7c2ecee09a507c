/*
 * Tests the quads, batches and atlas pixels that a UI draw list makes from sprites, text, fills
 * and masks. Tests build boxes under Root, call Rebuild, then read the vertices and look up texels
 * in the page that a batch uses. One UI unit is half a pixel at the starting display size, and Y
 * runs upwards. The last test works on an AtlasPage directly, following its pixels from painting
 * to hand-over.
 */
using Engine.Rendering;
using Engine.Ui;
using SkiaSharp;

namespace Tests.Ui;

public sealed class DrawListTests : UiTest
{
    /// <summary>
    /// Red above blue, so an upside-down picture is noticed. The border of 10 divides the sprite
    /// into nine parts.
    /// </summary>
    private const string RedOverBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" data-border="10">
          <rect width="40" height="20" fill="#f00"/><rect y="20" width="40" height="20" fill="#00f"/>
        </svg>
        """;

    private readonly UiDrawList _list = new();

    [Fact]
    public void A_sliced_sprite_is_upright_and_keeps_its_corners()
    {
        Box(Root, "Panel", 400, 200).Add(new Image { Sprite = new SvgSprite(RedOverBlue) });
        _list.Rebuild();

        Assert.Equal(9, Assert.Single(_list.Batches.ToArray()).QuadCount);
        // The panel is 200 by 100 pixels on screen, and its 10-unit corner stays 5 pixels wide.
        // Vertices 0 and 2 are opposite corners of the bottom left quad.
        Assert.Equal((new Vector2(380, 220), new Vector2(385, 225)), (_list.Vertices[0].Position, _list.Vertices[2].Position));
        // Quad 0 is at the bottom and must be blue; quad 8 is at the top and must be red.
        Assert.Equal([0, 0, 255, 255], TexelInQuad(0));
        Assert.Equal([255, 0, 0, 255], TexelInQuad(8));
    }

    /// <summary>
    /// The full bar runs from (430, 245) to (530, 295). A quarter rightwards ends at x = 455, a
    /// fifth downwards keeps the top 10 pixels, and the turning fills start at twelve o'clock.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Rightwards, 0.25f, 430, 245, 455, 295)]
    [InlineData(FillMode.Downwards, 0.2f, 430, 285, 530, 295)]
    [InlineData(FillMode.Clockwise, 0.25f, 480, 270, 530, 295)]
    [InlineData(FillMode.Anticlockwise, 0.5f, 430, 245, 480, 295)]
    public void A_fill_covers_its_share(FillMode mode, float fill, float left, float bottom, float right, float top)
    {
        Box(Root, "Bar").Add(new Image { FillMode = mode, Fill = fill });
        _list.Rebuild();

        // A turning fill may have several quads, so the smallest and largest corners over all of
        // them are compared.
        var corners = _list.Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position)).ToArray();
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void A_large_sprite_painted_beside_the_rest_is_whole_when_the_list_is_built()
    {
        // Without the border the sprite is one quad, so two of its corners span the whole picture.
        Box(Root, "Backdrop", 1800, 1600).Add(new Image { Sprite = new SvgSprite(RedOverBlue.Replace(" data-border=\"10\"", "")) });
        Box(Root, "Front").Add(new Label { Text = "Over it" });
        // No frame passes after this, so the large picture must be complete when Rebuild returns.
        _list.Rebuild();

        var (page, low, high) = (_list.Batches[0].Texture, _list.Vertices[0].Uv, _list.Vertices[2].Uv);
        Assert.True(page.Width > 640 && _list.Batches.Length > 1);
        Assert.Equal([0, 0, 255, 255], TexelAt(Vector2.Lerp(low, high, 0.25f)));
        // A quarter of the way up is in the blue half, three quarters in the red.
        Assert.Equal([255, 0, 0, 255], TexelAt(Vector2.Lerp(low, high, 0.75f)));

        byte[] TexelAt(Vector2 uv)
        {
            var texel = uv * new Vector2(page.Width, page.Height);
            return ((AtlasPage)page).Pixels.AsSpan(((int)texel.Y * page.Width + (int)texel.X) * 4, 4).ToArray();
        }
    }

    [Fact]
    public void Groups_fade_and_masks_cut()
    {
        var window = Box(Root, "Window");
        window.Add<RectMask>();
        window.Add(new AlphaGroup { Alpha = 0.5f });
        Box(window, "Inside", 900).Add(new Image { Alpha = 0.5f });
        // 300 units up is 150 pixels, well above the mask, so this quad is left out altogether.
        Box(window, "Outside").Add<Image>().UiRect.AnchoredPosition = new Vector2(0, 300);
        _list.Rebuild();

        var batch = Assert.Single(_list.Batches.ToArray());
        Assert.Equal((new Rect(430, 245, 100, 50), 1), (batch.Clip, batch.QuadCount));
        // The group's 0.5 times the image's 0.5 gives 0.25, and it appears in the colour channels
        // as well as in alpha.
        Assert.Equal(new Vector4(0.25f), _list.Vertices[0].Color);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Letters_have_one_texel_for_each_pixel(int zoom)
    {
        Box(Root, "Text").Add(new Label { Text = "I", FontSize = 100 });
        _list.Rebuild();
        // The list was already built at the first size, so letters painted for it must be replaced
        // and not stretched.
        Display.Size *= zoom;
        Host.Step();
        _list.Rebuild();

        var (low, high) = (_list.Vertices[0], _list.Vertices[2]);
        // The distance in pixels equals the distance in texels. Width serves both axes, which
        // needs a square page.
        Assert.Equal(high.Position - low.Position, (high.Uv - low.Uv) * _list.Batches[0].Texture.Width);
        Assert.Equal(Typeface.CapHeight * 50 * zoom, high.Position.Y - low.Position.Y, 1f);
        Assert.Equal([255, 255, 255, 255], TexelInQuad(0));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var row = Box(Root, "Row", 900);
        row.Add<StackLayout>();
        Box(row, "Button").Add(new Image { Sprite = new SvgSprite(RedOverBlue) }).SceneObject.Add<Button>();
        Box(row, "Text").Add(new Label { Text = "Some <b>wrapped</b> words", Wraps = true, ShrinksToFit = true, Outline = 0.1f });
        Box(row, "Timer").Add(new Image { FillMode = FillMode.Clockwise, Fill = 0.7f });
        Box(row, "Sparks").Add(new UiParticles { Life = (9, 9) }).Play();
        Pointer.Hover("Button");
        // These frames let buffers and caches grow before the measurement; a single allocation in
        // the next frame fails the test.
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            _list.Rebuild();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step();
        _list.Rebuild();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_page_handed_to_a_renderer_keeps_only_the_pictures_painted_after()
    {
        var page = new AtlasPage(64, 64);
        page.TryAdd(8, 4, canvas => canvas.Clear(SKColors.Red));
        // Handing over gives up the pixels: it reports the rows used, leaves Pixels null, and
        // throws when repeated.
        var (rows, pixels) = page.HandOver();
        Assert.Equal(4 + 2 * AtlasPage.Margin, rows);
        // The first byte of the picture's first texel, past the margin in both directions, is red
        // at full strength.
        Assert.Equal(255, pixels[(AtlasPage.Margin * 64 + AtlasPage.Margin) * AtlasPage.BytesPerPixel]);
        Assert.Null(page.Pixels);
        Assert.Throws<InvalidOperationException>(() => page.HandOver());

        // Painted after the hand-over, this picture comes out as a patch of its own, which can be
        // taken once.
        var picture = page.TryAdd(3, 2, canvas => canvas.Clear(SKColors.Blue))!.Value;
        Assert.True(page.TryTakePatch(out var patch));
        Assert.False(page.TryTakePatch(out _));
        var (width, height) = (3 + 2 * AtlasPage.Margin, 2 + 2 * AtlasPage.Margin);
        Assert.Equal((width, height), (patch.Width, patch.Height));
        // The region leaves out the margin that the patch includes, and is given as shares of the
        // 64 by 64 page.
        Assert.Equal(new Rect(0, 0, 64, 64).SharesOf(new Rect(patch.X + AtlasPage.Margin, patch.Y + AtlasPage.Margin, 3, 2)), picture.Region);
        var texels = patch.Pixels.Chunk(AtlasPage.BytesPerPixel).ToArray();
        Assert.All(Enumerable.Range(0, width * height), index =>
        {
            var (x, y) = (index % width, index / width);
            var inside = x >= AtlasPage.Margin && x < width - AtlasPage.Margin && y >= AtlasPage.Margin && y < height - AtlasPage.Margin;
            // The margin has to be transparent, so that neighbouring pictures do not bleed in.
            Assert.Equal(inside ? [0, 0, 255, 255] : [0, 0, 0, 0], texels[index]);
        });
    }

    /// <summary>
    /// Reads the RGBA bytes at the middle of a quad, between its opposite corners 0 and 2. It needs
    /// a square page that still holds its pixels, and a quad from the first batch.
    /// </summary>
    private byte[] TexelInQuad(int quad)
    {
        var page = (AtlasPage)_list.Batches[0].Texture;
        var texel = (_list.Vertices[quad * 4].Uv + _list.Vertices[quad * 4 + 2].Uv) / 2 * page.Width;
        return page.Pixels!.AsSpan(((int)texel.Y * page.Width + (int)texel.X) * 4, 4).ToArray();
    }
}
