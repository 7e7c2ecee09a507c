using Engine.Ui;

namespace Content.Ui;

/// <summary>A titled panel in the middle of a veiled screen. It is as high as what is added to its <see cref="Body"/>.</summary>
public sealed class Dialog
{
    private const float HeaderHeight = 116, Rim = 7;

    public Dialog(SceneMember parent, string name, string title, float width = 900)
    {
        Root = parent.Screen(name);
        Veil = Root.Veil();
        Panel = Root.Panel().Wide(width).AsColumn(0, Rim, stretch: true).Fitted(width: false).SceneObject;
        Panel.Add(new PopIn { Group = Panel.Add<AlphaGroup>() });

        var header = Panel.Image("Header", Skins.Flat).Tinted(Theme.Ink.WithAlpha(0.5f)).High(HeaderHeight)
            .AsRow(padding: new Edges(120, 0));
        header.Image("Stripes", Skins.Stripes).Sized(67, 28).Tinted(Theme.Accent);
        Title = header.Label(title, TextStyle.Title).Named("Title");
        header.Image("Stripes", Skins.Stripes).Sized(67, 28).Tinted(Theme.Accent);
        header.Image("Rule").Tinted(Theme.Accent).AlongBottom(4);
        Body = Panel.Column(24, new Edges(44, 36), stretch: true).Named("Body");
    }

    /// <summary>Covers the screen and has the canvas: the place for the view.</summary>
    public SceneObject Root { get; }

    public Image Veil { get; }

    public SceneObject Panel { get; }

    public Label Title { get; }

    /// <summary>A column that stretches its children to the dialog's width. Put buttons into a row to keep their own.</summary>
    public SceneObject Body { get; }

    /// <summary>The cross in the corner, which <see cref="Controls.BackKey"/> clicks too.</summary>
    public Button AddCloseButton(string name = "Close") =>
        Panel.IconButton(name, Icons.Close, ButtonStyle.Danger, 80).CenteredAt(Anchor.TopRight, -66, -Rim - HeaderHeight / 2 + 2).AsWayBack();
}
