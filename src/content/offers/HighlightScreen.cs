using Content.Ui;
using Engine.Ui;
using Game.Feature.Ui.View;

namespace Content.Offers;

/// <summary>The pop-up that announces a new feature.</summary>
public static class HighlightScreen
{
    public static HighlightView Build(SceneObject ui)
    {
        var screen = ui.Screen("Highlight");
        var mainBack = screen.Veil().Hidden();
        var lockRoot = screen.Node("Announcement").Filling();
        var back = lockRoot.Veil();
        var icon = lockRoot.Icon(null, 360).CenteredAt(Anchor.Center, 0, 30);
        var rays = icon.Image("Rays", Skins.Rays).Sized(900, 900).Tinted(Theme.Gold.WithAlpha(0.14f));
        rays.SceneObject.SiblingIndex = 0;
        return screen.Hidden().Add(new HighlightView
        {
            _mainBack = mainBack.SceneObject,
            _lockRoot = lockRoot,
            _back = back,
            _featureIcon = icon,
            _lockIcon = lockRoot.Icon(Icons.Lock, 300).Tinted(Theme.Gold).CenteredAt(Anchor.Center, 0, 30).SceneObject,
            _featureNameTitle = lockRoot.Label("NEW FEATURE", TextStyle.Banner).CenteredAt(Anchor.Center, 0, 340).SceneObject,
            _featureName = lockRoot.Label("", TextStyle.Title with { Size = 76 }).CenteredAt(Anchor.Center, 0, -240),
            _tapToContinue = lockRoot.Label("Click to continue").CenteredAt(Anchor.Center, 0, -360),
            _closeButton = lockRoot.Node("CloseHighlight").Filling().Add<Button>(),
        });
    }
}
