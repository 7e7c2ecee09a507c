using Engine.Rendering;
using Engine.Ui;

namespace Content.Ui;

/// <summary>
/// Adds containers, pictures and text to an object of the UI, or to the object of any component. What is added later lies
/// on top. It sits in the middle of its parent, or next in its row or column, until <see cref="Placing"/> says otherwise.
/// </summary>
public static class Widgets
{
    /// <summary>The root of an item that is copied at run time.</summary>
    public static SceneObject Template(string name, float width, float height) => new SceneObject(name).Sized(width, height);

    extension(SceneMember parent)
    {
        /// <summary>An empty rectangle.</summary>
        public SceneObject Node(string name)
        {
            var node = Placing.ObjectOf(parent).AddChild(name);
            node.Add<UiRect>();
            return node;
        }

        /// <summary>A rectangle that covers its parent and has a canvas of its own, as the root of a view does.</summary>
        public SceneObject Screen(string name) => parent.Node(name).Filling().Add<Canvas>().SceneObject;

        /// <summary>A row that is as large as its children need.</summary>
        public SceneObject Row(float spacing = Theme.Gap, Edges padding = default, bool stretch = false) =>
            parent.Node("Row").AsRow(spacing, padding, stretch).Fitted();

        /// <summary>A column that is as large as its children need.</summary>
        public SceneObject Column(float spacing = Theme.Gap, Edges padding = default, bool stretch = false) =>
            parent.Node("Column").AsColumn(spacing, padding, stretch).Fitted();

        /// <summary>A grid that is as large as its cells need.</summary>
        public SceneObject Grid(int columns, float cellWidth, float cellHeight, float spacing = Theme.Gap) => parent.Node("Grid").Fitted()
            .Add(new GridLayout { Columns = columns, CellSize = new Vector2(cellWidth, cellHeight), Spacing = new Vector2(spacing) })
            .SceneObject;

        /// <summary>Pushes its neighbours in a row or column apart.</summary>
        public SceneObject Spacer() => parent.Node("Spacer").Sized(0, 0).Flexible();

        /// <summary>A sprite that is stretched or sliced to its rectangle; with none, a plain colour.</summary>
        public Image Image(string name, Sprite? sprite = null) => parent.Node(name).Add(new Image { Sprite = sprite });

        /// <summary>A sprite in its own proportions, within a square.</summary>
        public Image Icon(Sprite? sprite, float size = 64) =>
            parent.Node("Icon").Sized(size, size).Add(new Image { Sprite = sprite, KeepsAspect = true });

        /// <summary>Shows what a camera draws, in its own proportions.</summary>
        public RawImage Viewport(string name, Texture? texture = null) =>
            parent.Node(name).Add(new RawImage { Texture = texture, KeepsAspect = true });

        /// <inheritdoc cref="Skins.Panel"/>
        public Image Panel(string name = "Panel") => parent.Image(name, Skins.Panel).Blocking();

        /// <inheritdoc cref="Skins.Card"/>
        public Image Card(string name = "Card") => parent.Image(name, Skins.Card);

        /// <inheritdoc cref="Skins.Well"/>
        public Image Well(string name = "Well") => parent.Image(name, Skins.Well);

        /// <inheritdoc cref="Skins.Glass"/>
        public Image Glass(string name = "Glass") => parent.Image(name, Skins.Glass);

        /// <summary>A thin line across a stretched column.</summary>
        public Image Divider() => parent.Image("Divider").High(2).Tinted(Theme.Steel.WithAlpha(0.45f));

        /// <summary>Darkens everything behind its parent, and keeps the pointer from it.</summary>
        public Image Veil() => parent.Image("Veil").Filling().Tinted(Theme.Veil).Blocking();

        /// <summary>Text that takes the room it needs, and shrinks when it is given less.</summary>
        public Label Label(string text, TextStyle? style = null)
        {
            style ??= TextStyle.Strong;
            var node = parent.Node("Label").Fitted();
            node.UiRect.GivesWay = true;
            return node.Add(new Label
            {
                Text = text,
                FontSize = style.Size,
                Weight = style.Weight,
                Italic = style.Italic,
                Color = style.Color,
                Outline = style.Outline,
                Shadow = style.Shadow,
                LetterSpacing = style.Outline / 4,
                OutlineColor = Theme.Ink,
                ShrinksToFit = true,
            });
        }

        /// <summary>Text that wraps at the width of its column, or at one that it is given.</summary>
        public Label Paragraph(string text, TextStyle? style = null)
        {
            var label = parent.Label(text, style ?? TextStyle.Body);
            (label.Wraps, label.LineHeight) = (true, 1.3f);
            return label;
        }

        /// <summary>An icon with a number beside it.</summary>
        public SceneObject Amount(Sprite icon, string text, out Label label, TextStyle? style = null)
        {
            var size = (style ?? TextStyle.Strong).Size;
            var row = parent.Row(size / 4).Named("Amount");
            row.Icon(icon, size * 1.4f);
            label = row.Label(text, style);
            return row;
        }

        /// <summary>A word on a small coloured plate.</summary>
        public Image Badge(string text, Color color)
        {
            var badge = parent.Image("Badge", Skins.Button(color)).AsRow(padding: new Edges(18, 10, 18, 6)).Fitted();
            badge.BorderScale = 0.55f;
            badge.Label(text, TextStyle.Strong with { Size = TextStyle.Note.Size });
            return badge;
        }

        /// <summary>A hollow with a filling that shows a share.</summary>
        public Image Bar(string name, Color color, out Image fill)
        {
            var bar = parent.Well(name).Sized(400, 36);
            fill = bar.BarFill(color);
            return bar;
        }

        /// <summary>One more filling for a bar, over the others.</summary>
        public Image BarFill(Color color) => parent.Node("Fill").Filling(new Edges(4, 6, 4, 4))
            .Add(new Image { Sprite = Skins.Strip, Color = color, FillMode = FillMode.Rightwards });

        /// <summary>A burst of glints from its rectangle, each time it is played.</summary>
        public UiParticles Sparkles(Color color) =>
            parent.Node("Sparkles").At(Anchor.Center).Add(new UiParticles { Sprite = Skins.Spark, Color = color, Size = (24, 56) });
    }

    /// <summary>Lets a bar's filling be set like a slider. The pointer passes through it.</summary>
    public static Slider AsMeter(this Image fill)
    {
        fill.SceneObject.Add(new AlphaGroup { BlocksPointer = false });
        return fill.SceneObject.Add(new Slider { FillImage = fill, Interactable = false, Value = fill.Fill });
    }
}
