using Content.Ui;
using Core.Utils;
using Engine.Ui;

namespace Content.Menu;

/// <summary>The pieces that the main screen's tabs have in common.</summary>
internal static class MenuParts
{
    public const float TopBarHeight = 124, TabBarHeight = 112;

    /// <summary>A price that the player cannot pay.</summary>
    public static readonly Color TooDear = Color.Hex(0xFF7B70);

    /// <summary>The width that the tabs are laid out in. Wider windows show more backdrop.</summary>
    private const float StageWidth = 1840;

    private const float StageHeight = 780;

    extension(SceneMember parent)
    {
        /// <summary>A picture that covers the window, whatever its shape.</summary>
        public Image Backdrop(Sprite? picture) =>
            parent.Node("Backdrop").Filling().Add(new Image { Sprite = picture, Covers = true }).Blocking();

        /// <summary>All the room between the two bars.</summary>
        public SceneObject BetweenBars() =>
            parent.Node("Content").Filling(new Edges(Theme.Margin, TabBarHeight + 32, Theme.Margin, TopBarHeight + 24));

        /// <summary>A rectangle of one size for every window, in the middle of the room between the bars.</summary>
        public SceneObject CenterStage() => parent.BetweenBars().Node("Stage").Sized(StageWidth, StageHeight);

        /// <summary>Says that there is something to buy behind a tab.</summary>
        public SceneObject RedDot()
        {
            var dot = parent.Image("Dot", Skins.Disc).Sized(42, 42).Tinted(Theme.Ink).CenteredAt(Anchor.TopRight, -18, -10);
            dot.Image("Red", Skins.Disc).Filling(4).Tinted(Theme.Danger);
            dot.Label("!", TextStyle.Strong with { Size = 26, Outline = 0, Shadow = 0, Weight = FontWeight.Heavy });
            return dot.SceneObject.Add<Throb>().SceneObject.Hidden();
        }

        /// <summary>Dims a button that asks for more than the player has.</summary>
        public Image Dimmer() => parent.Image("Dimmer", Skins.Flat).Filling(2).Tinted(Theme.Panel.WithAlpha(0.72f));

        /// <summary>Tells, on a button, that an ad would cover what is missing.</summary>
        public SceneObject AdMark() => parent.Icon(Icons.VideoAd, 64).Named("Ad").Turned(-8).CenteredAt(Anchor.TopRight, -26, -8).SceneObject;

        public UiParticleInnerRunner UpgradeSparkles()
        {
            var sparkles = parent.Sparkles(Theme.Gold).Sized(300, 160);
            sparkles.Burst = 36;
            return sparkles.SceneObject.Add(new UiParticleInnerRunner { _particleSystems = [sparkles] });
        }
    }

    extension(Label label)
    {
        public Label InCapitals()
        {
            label.AllCapitals = true;
            return label;
        }
    }
}
