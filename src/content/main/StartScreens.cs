/*
 * Makes the screens that can appear before play. Splash and Failure are built directly into the
 * main UI and return hidden views, while the privacy notice and the analytics object are
 * registered as templates and made when their path is asked for. The failure view also holds the
 * splash view, so the splash must be built first.
 */
using Analytics.Adapter;
using Analytics.Privacy;
using Content.Ui;
using Engine.Ui;
using Game.UI.Screen.View;

namespace Content.Main;

/// <summary>What is seen before the game begins: the splash, the privacy notice, and the report of a failed start.</summary>
public static class StartScreens
{
    public static void Register(ResourceCatalog catalog) => catalog
        .Add(PrivacyService.DialogPath, PrivacyNotice)
        .Add(GameAnalyticsAdapter.TemplatePath, () => new SceneObject("Analytics").Add<GameAnalyticsObject>().SceneObject);

    /// <summary>
    /// The evening skyline, large enough to cover its parent at any shape of the window. It is the first picture that the
    /// game shows, and the largest, so it is read while the rest of the first scene is made.
    /// </summary>
    public static void Skyline(SceneObject parent)
    {
        // Reading ahead applies when the sprite is an SvgSprite. For another kind the cast gives
        // null and the call is skipped.
        var skyline = PackedFiles.Sprite("Texture/Splash/Skyline");
        (skyline as SvgSprite)?.ReadAhead();
        // The plain backdrop fills the parent and lies behind the picture, so there is colour
        // wherever the skyline is not drawn. It also blocks input to what lies beneath.
        parent.Image("Backdrop").Filling().Tinted(Theme.Ink).Blocking();
        parent.Image("Skyline", skyline).Sized(2600, 1500).At(Anchor.Center);
    }

    public static SplashScreenView Splash(SceneObject ui)
    {
        var screen = ui.Screen("Splash");
        Skyline(screen);
        screen.Label("DEDEZU", TextStyle.Banner with { Size = 270 }).At(Anchor.Center, 0, 250);
        var motto = screen.Row().At(Anchor.Center, 0, 70);
        motto.Image("Stripes", Skins.Stripes).Sized(82, 34).Tinted(Theme.Accent);
        motto.Label("HOLD THE LINE", TextStyle.Title with { Color = Theme.Gold });
        motto.Image("Stripes", Skins.Stripes).Sized(82, 34).Tinted(Theme.Accent);
        // The view receives the label's object rather than the label, so it can show or hide the
        // word as a whole.
        var loading = screen.Label("LOADING", TextStyle.Strong with { Color = Theme.Muted }).At(Anchor.Center, 0, -475);
        return screen.Hidden().Add(new SplashScreenView { _loadingText = loading.SceneObject });
    }

    public static StartFailureView Failure(SceneObject ui, SplashScreenView splash)
    {
        var dialog = new Dialog(ui, "Start failure", "CAN'T START", width: 1200);
        // The reason is filled in later and may be any text, so tags are not read in it and it is
        // not shrunk to fit.
        var reason = dialog.Body.Paragraph("");
        (reason.ReadsTags, reason.ShrinksToFit) = (false, false);
        dialog.Body.Paragraph("Your progress has been left as it was.", TextStyle.Note);
        var quit = dialog.Body.Row().Button("Quit", "QUIT", ButtonStyle.Main);
        // Above requires a canvas on the dialog's root and gives it order 104, over the ads and
        // the privacy notice but under the debug screens at 105.
        return dialog.Root.Above(Overlay.StartFailure).Hidden().Add(new StartFailureView { _reason = reason, _quitButton = quit, _splash = splash });
    }

    private static SceneObject PrivacyNotice()
    {
        var root = Overlays.Template("Privacy notice", Overlay.PrivacyNotice);
        // The panel has a fixed width of 1500 and fits just its height to the content, so it grows
        // when the address line is shown.
        var panel = root.Screen("Notice").Panel().Wide(1500).AsRow(40, new Edges(48, 36)).Fitted(width: false).At(Anchor.Bottom, 0, Theme.Margin);
        var text = panel.Column(10, stretch: true).Wide(1000);
        text.Label("YOUR PRIVACY", TextStyle.Heading).Aligned(Anchor.Left);
        text.Paragraph("Dedezu keeps your progress and a record of how you play in its own folder on this computer. Nothing leaves your machine.")
            .Aligned(Anchor.Left);
        // The line starts empty and hidden, and it is handed to the view, which can fill and show
        // it. Tags are off, so an address appears letter for letter.
        var address = text.Paragraph("", TextStyle.Note).Aligned(Anchor.Left).Hidden();
        address.ReadsTags = false;
        var buttons = panel.Column(4);
        root.Add(new PrivacyView
        {
            _continueButton = buttons.Button("Continue", "CONTINUE", ButtonStyle.Main),
            _privacyButton = buttons.TextButton("Privacy policy", "Privacy policy"),
            _addressText = address,
        });
        return root;
    }
}
