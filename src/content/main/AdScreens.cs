/*
 * Builds the screens around a test ad. Register puts two templates, a dialog and a banner, into
 * the catalog under fixed paths, passing the methods themselves so that the catalog can call them.
 * Lock works differently: it builds its overlay at once under the given UI and returns the view
 * that drives it.
 */
using Ad.UI;
using Content.Ui;
using Core.Ad.Ui.View;
using Engine.Ui;

namespace Content.Main;

/// <summary>The test ads, and the overlay that locks the screen while an ad runs.</summary>
public static class AdScreens
{
    public static void Register(ResourceCatalog catalog) => catalog
        .Add("Prefab/Ad/pfTestAdDialog", TestAd)
        .Add("Prefab/Ad/pfTestAdBanner", TestBanner);

    public static AdLockView Lock(SceneObject ui)
    {
        var screen = ui.Screen("Ad lock");
        var veil = screen.Veil();
        veil.Label("One moment...", TextStyle.Heading);

        var result = new Dialog(screen, "Ad result", "NO REWARD");
        result.Body.Row().Icon(Icons.VideoAd, 120);
        // Screen and result dialog are hidden separately, so showing the screen brings up the veil
        // and not yet the result. The initialisers run in order, which puts the paragraph above
        // the OK button.
        return screen.Hidden().Add(new AdLockView
        {
            _lockContainer = veil.SceneObject,
            _resultContainer = result.Root.Hidden(),
            _resultAdText = result.Body.Paragraph(""),
            _onCloseDialog = result.Body.Row().Button("Ok", "OK", ButtonStyle.Main).AsWayBack(),
        });
    }

    private static SceneObject TestAd()
    {
        var root = Overlays.Template("Test ad", Overlay.Ad);
        var dialog = new Dialog(root, "Ad", "AD BREAK", width: 1000);
        // The mask crops the picture, which is 570 high in a row of 380, so 190 of its height
        // stays out of sight.
        var poster = dialog.Body.Node("Poster").High(380).Add<RectMask>();
        poster.Image("Picture", PackedFiles.Sprite("Texture/Splash/Skyline")).Sized(988, 570).At(Anchor.Center, 0, 10);
        poster.Label("BRAINS?\nWE DELIVER.", TextStyle.Banner with { Size = 72 }).At(Anchor.Center, 0, 80);
        dialog.Body.Row().Amount(Icons.Clock, "", out var countdown, TextStyle.Heading);
        dialog.Body.Label("A test ad. Closing it early earns nothing.", TextStyle.Note);
        // The controller goes on last because it needs the close button and the countdown label,
        // which starts empty.
        root.Add(new FakeDialogController { _closeButton = dialog.AddCloseButton("CloseAd"), _timeToClose = countdown });
        return root;
    }

    private static SceneObject TestBanner()
    {
        var root = Overlays.Template("Test banner", Overlay.Banner);
        // The caption is fixed, so the label is discarded.
        root.Card().Sized(728, 90).At(Anchor.Bottom).Amount(Icons.VideoAd, "TEST BANNER", out _);
        return root;
    }
}
