/*
 * Tests the themed widgets in a headless game, from whole dialogs down to single sprites. The
 * dialog test drives SampleDialog with a scripted pointer and reads the outcome from its status
 * label, while the others build one widget and inspect its measurements, hit testing or draw list.
 * The host is created before each test's body and disposed after it, since the scene and resources
 * are reached through static members.
 */
using Content;
using Content.Ui;
using Engine.Rendering;
using Engine.Ui;

namespace Tests;

public sealed class ThemeTests : IDisposable
{
    private readonly HeadlessHost _host = new(GameContent.CreateCatalog());

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(5040, 2160)]
    public void A_dialog_works_at_any_window_size(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        SampleDialog.AddTo(Stage.Active);
        var status = Stage.FindAll<Label>().Single(label => label.SceneObject.Name == "Status");
        var pointer = new ScriptedPointer(() => _host.Step());

        pointer.Click("Music");
        Assert.Equal("Music is off.", status.Text);
        // Dragging left by the full window width goes well past the slider's start, so the value
        // must stop at 0 and not turn negative.
        pointer.Drag("Volume", new Vector2(-width, 0));
        Assert.Equal("Volume 0%.", status.Text);
        // The strongbox is the last card, so the list is scrolled first and given a second to
        // settle before its button is clicked.
        pointer.Scroll("Supplies", -4);
        _host.Run(1);
        pointer.Click("Strongbox/Buy");
        Assert.Equal("Strongbox taken.", status.Text);

        // The open dialog must keep the pointer from the button behind it. The clicks that follow
        // then close and reopen the dialog both ways, through Deploy and through Close.
        Assert.Null(ScriptedPointer.FindReachable("Open"));
        pointer.Click("Deploy").Click("Open").Click("Close").Click("Open");
    }

    [Fact]
    public void A_copied_button_keeps_a_long_caption_on_its_face()
    {
        var template = Widgets.Template("Item", 400, 200);
        template.Button("Buy", "BUY", ButtonStyle.Buy, Icons.Coin);
        // The copy is tested, not the template, so the caption's layout must still work after
        // copying.
        var button = template.Copy(SceneObject.Create("UI").Add<Canvas>().SceneObject).GetInChildren<Button>()!;

        button.Caption.Text = "UPGRADE FOR 12,000";
        _host.Step();

        // The lower bound proves that the long text was not squeezed to almost nothing, and the
        // upper one, with a unit to spare, that it stays inside its own rectangle.
        Assert.InRange(button.Caption.TextSize.X, 180, button.Caption.UiRect.Size.X + 1);
        Assert.True(button.Caption.UiRect.WorldRect.Max.X < button.UiRect.WorldRect.Max.X);
    }

    [Fact]
    public void A_meter_shows_its_value_and_lets_the_pointer_through()
    {
        SceneObject.Create("UI").Add<Canvas>().Bar("Health", Theme.Danger, out var fill);
        fill.AsMeter().Value = 0.25f;

        Assert.Equal(0.25f, fill.Fill);
        // The bar is the only thing on the canvas, so a hit at the centre of the screen would mean
        // that it blocks the pointer.
        Assert.Null(UiPointer.HitAt(Display.Size / 2));
    }

    [Fact]
    public void Every_vector_sprite_draws_something()
    {
        var sprites = Resources.LoadAll<Sprite>().Concat(SpritesOf(typeof(Icons))).Concat(SpritesOf(typeof(Skins)));
        var image = SceneObject.Create("UI").Add<Canvas>().Image("Sample");
        var list = new UiDrawList();
        Assert.Same(Icons.Coin, Resources.Load<Sprite>("Texture/Icon/Coin"));
        Assert.All(sprites.OfType<SvgSprite>().Distinct(), sprite =>
        {
            image.Sprite = sprite;
            list.Rebuild();

            var page = (AtlasPage)list.Batches[0].Texture;
            // The first and the second to last vertex serve as opposite corners of the sprite's
            // place on the atlas page.
            var (low, high) = (list.Vertices[0].Uv * page.Width, list.Vertices[^2].Uv * page.Width);
            // A pixel takes four bytes, and one row with a byte other than zero is enough to pass.
            Assert.Contains(Enumerable.Range((int)low.Y, (int)(high.Y - low.Y)), row =>
                page.Pixels!.AsSpan((row * page.Width + (int)low.X) * 4, (int)(high.X - low.X) * 4).ContainsAnyExcept((byte)0));
        });

        static IEnumerable<Sprite> SpritesOf(Type shelf) => shelf.GetProperties().Select(property => (Sprite)property.GetValue(null)!);
    }
}
