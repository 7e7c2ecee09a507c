/*
 * Lays out the theme's parts on one canvas over the main street and photographs them together.
 * Gallery first sets up the street and the view, then adds the parts along the screen's edges and
 * a panel with rows of icons, buttons and controls and a list of cards. A scripted pointer hovers
 * over one button at the end, so its hover look is in the picture too.
 */
using Content.Places.Street;
using Content.Ui;
using Engine.Rendering;
using Engine.Ui;

namespace Playtest.Shots;

/// <summary>The theme's parts.</summary>
internal sealed class UiShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("ui-theme", Gallery)];

    private static Picture Gallery(Studio studio)
    {
        AddStreet(studio);
        var canvas = SceneObject.Create("UI").Add<Canvas>();
        canvas.Label("HOLD THE LINE", TextStyle.Banner).At(Anchor.Top, 0, -Theme.Margin);
        canvas.Glass().At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).AsRow(padding: new Edges(24, 12)).Fitted()
            .Amount(Icons.Coin, "12,450", out _);
        canvas.Viewport("Rear view", AddRearCamera(studio)).Sized(200, 112).At(Anchor.TopLeft, Theme.Margin, -130);
        canvas.IconButton("Pause", Icons.Pause).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);

        var panel = canvas.Panel().AsColumn(28, 40).Fitted().At(Anchor.Bottom, 0, Theme.Margin);
        var icons = panel.Row(10);
        // Reads the icons by reflection, so a new one appears here by itself. This relies on the
        // properties of Icons being static and holding sprites.
        foreach (var icon in typeof(Icons).GetProperties())
            icons.Icon((Sprite?)icon.GetValue(null), 72);

        var buttons = panel.Row();
        // A button is named after its style, and a new style gets a button without a change here.
        foreach (var style in Enum.GetValues<ButtonStyle>())
            buttons.Button($"{style}", $"{style}".ToUpperInvariant(), style, style == ButtonStyle.Ad ? Icons.VideoAd : null).Wide(300);

        var controls = panel.Row();
        controls.Button("Locked", "NOT AVAILABLE YET", ButtonStyle.Buy, Icons.Lock).Interactable = false;
        controls.TextButton("Skip", "No, thanks").Wide(220);
        controls.Toggle("Off");
        controls.Bar("Health", Theme.Danger, out var health);
        health.Fill = 0.6f;
        controls.TextField("Field", "Type a command").Wide(380);

        // Seven cards of 270 are 1890 wide, more than the list's 1600, so the list has something
        // to scroll.
        AddCards(panel.ScrollList("Cards", Axis.Horizontal).Sized(1600, 330));
        // Comes after the parts are built, as the button is looked up by name; the pointer steps
        // the studio itself, and the run below lets the hover show.
        new ScriptedPointer(() => studio.Step()).Hover("Main");
        return studio.Run(0.3f).Capture();
    }

    private static void AddCards(ScrollView list)
    {
        for (var i = 0; i < 7; i++)
        {
            var card = list.Content.Card().Wide(270).AsColumn(6, 16);
            card.Image("Rays", Skins.Rays).Sized(190, 190).At(Anchor.Top).Tinted(Theme.Gold.WithAlpha(0.7f));
            // The stars empty card by card, from 1 on the first to 1 - 6 * 0.14 = 0.16 on the
            // last, to show the clockwise fill at several stages.
            var star = card.Icon(Icons.Star, 130);
            (star.FillMode, star.Fill) = (FillMode.Clockwise, 1 - i * 0.14f);
            card.Label($"Wave {i + 1}", TextStyle.Heading);
            card.Paragraph("Two lines of small print to read", TextStyle.Note);
            // The second card alone goes on to the frame, the badge and the sparkles, so it can be
            // compared with plain ones beside it.
            if (i != 1)
                continue;
            card.Image("Selected", Skins.Frame).Filling().Tinted(Theme.Accent);
            card.Badge("NEW", Theme.Danger).At(Anchor.TopRight, -10, -10);
            card.Sparkles(Theme.Gold).Play();
        }
    }

    private static RenderTexture AddRearCamera(Studio studio)
    {
        // Twice the 200 by 112 of the viewport that shows it, so the shape is the same and the
        // image is not stretched.
        var texture = new RenderTexture(400, 224);
        // A child of the main camera, turned by 180 degrees, so it looks backwards whichever way
        // the main one is pointed.
        studio.Camera.SceneObject.AddChild("Rear camera", localEuler: new Vector3(0, 180, 0)).Add(new Camera { Target = texture });
        return texture;
    }

    private static void AddStreet(Studio studio)
    {
        MainStreet.Place.AddTo(Stage.Active);
        var eye = MainStreet.Place.Spot("Barricade").Eye;
        studio.Look(eye, eye + Vector3.Forward);
    }
}
