using Content.Dialogs;
using Content.Ui;
using Engine.Ui;
using Game.Feature.Ui.View;

namespace Content.Offers;

/// <summary>The pop-up that announces a new feature.</summary>
public static class HighlightScreen
{
    // Clear of the top bar, which the note that the game could not be saved may share.
    private const float TitleHeight = 336;

    public static HighlightView Build(SceneObject ui)
    {
        var screen = ui.Screen("Highlight");
        var mainBack = screen.Veil().Hidden();
        var lockRoot = screen.Node("Announcement").Filling();
        var back = lockRoot.Veil();

        // The light lies in the veil and fades with it. It is what sets the picture's dark outline off.
        var light = back.SceneObject.Node("Light").Sized(0, 0).CenteredAt(Anchor.Center, 0, 30);
        light.Add(new AlphaGroup());
        light.Add(new FadesWith { Leader = back });
        light.Radiance(Theme.Gold.WithAlpha(0.3f), 1200);
        light.Image("Glow", Skins.Glow).Sized(1200, 820).Tinted(Theme.Gold.WithAlpha(0.45f));
        var icon = lockRoot.Icon(null).Sized(FeaturePictures.Width, FeaturePictures.Height).CenteredAt(Anchor.Center, 0, 40);
        return screen.Hidden().Add(new HighlightView
        {
            _mainBack = mainBack.SceneObject,
            _lockRoot = lockRoot,
            _back = back,
            _featureIcon = icon,
            _lockIcon = lockRoot.Icon(Icons.Lock, 300).Tinted(Theme.Gold).CenteredAt(Anchor.Center, 0, 30).SceneObject,
            _featureNameTitle = lockRoot.Label("NEW FEATURE", TextStyle.Banner).CenteredAt(Anchor.Center, 0, TitleHeight).SceneObject,
            _featureName = lockRoot.Label("", TextStyle.Title with { Size = 76 }).CenteredAt(Anchor.Center, 0, -270),
            _tapToContinue = lockRoot.Label("Click to continue").CenteredAt(Anchor.Center, 0, -370),
            _closeButton = lockRoot.Node("CloseHighlight").Filling().Add<Button>().AsWayBack(),
        });
    }
}
