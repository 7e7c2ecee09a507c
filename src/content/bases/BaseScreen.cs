/*
 * Assembles the widgets of the base screen and stores them in the fields of a BaseProgressView,
 * which is added to the hidden tab at the end. Build makes the backdrops first, then a centred
 * stage with the diorama picture, and passes stage and view to helpers that fill one corner or
 * group each. The price bubble hangs on the picture, so the picture has to exist before
 * AddPriceBubble runs. Texts that depend on progress start empty, and their labels are kept in the
 * view.
 */
using Content.Dialogs;
using Content.Menu;
using Content.Sound;
using Content.Ui;
using Core.Utils;
using Engine.Animation;
using Engine.Ui;
using Game.PlayerBase.Ui.Presenter;
using Game.PlayerBase.Ui.View;

namespace Content.Bases;

/// <summary>The base screen: the diorama in the middle, with the controls in the corners that it leaves free.</summary>
internal static class BaseScreen
{
    private const float SideWidth = 440, HammerVolume = 0.45f;

    /// <summary>
    /// The GEAR_FLYING trigger leads from rest to strike, which shows the price at 1.12 of its
    /// size, shrinks it back within 0.1 and then returns to rest by itself. The event at 0.01 calls
    /// Play for the sparks. "Price" is a path below the animator's object, so it must match the
    /// name of the image made in AddPriceBubble.
    /// </summary>
    private static readonly AnimationGraph Striking = new(new AnimationLayer()
        .State("rest", AnimationClip.Once("rest", (0, new Pose()), (0.1f, new Pose())))
        .State("strike", AnimationClip.Once("strike", (0, new Pose().Scale("Price", 1.12f)), (0.1f, new Pose()))
            .WithEvent(0.01f, nameof(UiParticles.Play)))
        .Go("rest", "strike", When.Trigger(BaseProgressView.GEAR_FLYING))
        .Go("strike", "rest", When.Finished));

    public static BaseProgressView Build(SceneObject screen)
    {
        var tab = screen.Screen("Base");
        // The initializer already adds the settings to the tab, before the stage exists, so the
        // backdrops come first among the children and lie behind the controls. Their order is that
        // of BaseDesigns.All.
        var view = new BaseProgressView
        {
            _settings = [.. BaseDesigns.All.Select(design => Setting(tab, design))],
            _audioSource = tab.Speaker(InterfaceSounds.Hammer),
            _finishBuildingSound = tab.Speaker(InterfaceSounds.Upgrade),
            _finishBaseSound = tab.Speaker(InterfaceSounds.Win),
        };
        view._audioSource.Volume = HammerVolume;

        var stage = tab.CenterStage();
        view._progressRawImage = stage.Viewport("Diorama").Sized(RenderStage.Width, RenderStage.Height);
        AddProgress(stage, view);
        AddRewards(stage, view);
        AddPriceBubble(view._progressRawImage.SceneObject, view);
        AddButtons(stage, view);

        // Added to the stage after the panels and buttons, so that the gears pass over them on
        // their way.
        var flying = stage.Node("Flying gears");
        var gear = Widgets.Template("Gear", 72, 72);
        gear.Icon(Icons.Gear).Filling();
        view._flyingResourceCollection = flying.Add(
            new BaseProgressFlyingResourceCollection { _collectionRoot = flying, _collectionPrefab = gear.Add<BaseProgressResource>() });
        // The view joins the tab only now, when the fields above have been filled in.
        return tab.Hidden().Add(view);
    }

    private static SceneObject Setting(SceneObject tab, BaseDesign design)
    {
        var setting = tab.Node(design.Title).Filling();
        setting.Backdrop(PackedFiles.Sprite(design.Backdrop));
        setting.CenterStage().Label(design.Title, TextStyle.Title with { Size = 66 }).InCapitals().At(Anchor.TopLeft, 0, 6);
        return setting;
    }

    private static void AddProgress(SceneObject stage, BaseProgressView view)
    {
        var panel = stage.Glass("Progress").Sized(SideWidth, 76).At(Anchor.TopLeft, 0, -84).AsRow(16, new Edges(22, 0, 16, 0));
        view._levelText = panel.Label("", TextStyle.Heading with { Size = 34, Color = Theme.Gold }).InCapitals();
        var bar = panel.Bar("Bar", Theme.Good, out var fill).Sized(0, 44).Flexible();
        view._progressBar = fill.AsMeter();
        view._baseProgressPercent = bar.Label("", TextStyle.Strong with { Size = 28 });
    }

    private static void AddRewards(SceneObject stage, BaseProgressView view)
    {
        var panel = stage.Glass("Rewards").AsColumn(10, new Edges(14, 14, 14, 12)).Fitted().At(Anchor.TopRight);
        view._rewardHeading = panel.Label("", TextStyle.Strong with { Size = 26, Color = Theme.Gold }).InCapitals();
        // The template stands outside the panel and serves as the pattern for the collection,
        // which has the row as its root. Its picture and name are blank here and reachable through
        // the BaseRewardItem.
        var item = Widgets.Template("Weapon", 216, 160);
        item.Card().Filling();
        item.Image("Glow", Skins.Glow).Filling(8).Tinted(Theme.Info.WithAlpha(0.5f));
        var reward = item.Add(new BaseRewardItem
        {
            _picture = item.Icon(null).Sized(200, 112).At(Anchor.Top, 0, -8),
            _weaponName = item.Label("", TextStyle.Strong with { Size = 24 }).AlongBottom(32, 10),
        });

        var row = panel.Row(10);
        view._rewardCollection = row.Add(new BaseRewardCollection { _collectionRoot = row, _collectionPrefab = reward });
        view._rewardPanel = panel.SceneObject;
    }

    private static void AddPriceBubble(SceneObject picture, BaseProgressView view)
    {
        // The way from the price to the dot, which is the presenter's price offset reversed. The
        // bubble has no size, so its origin is the point where the price is centred.
        var site = -BaseProgressPresenter.OffsetUiPrice;
        var bubble = view._rootBuildingContainer = picture.Node("Building site").Sized(0, 0);
        // The line is centred halfway to the dot. For a site of (-30, -40) it is 50 long, turned
        // by 53.13 degrees and centred at (-15, -20). A plain arctangent is enough, since a line
        // looks the same after half a turn.
        bubble.Image("Leader").Sized(site.Length(), 4).Turned(float.RadiansToDegrees(MathF.Atan(site.Y / site.X)))
            .CenteredAt(Anchor.Center, site.X / 2, site.Y / 2);
        var dot = bubble.Image("Dot", Skins.Disc).Sized(26, 26).CenteredAt(Anchor.Center, site.X, site.Y);
        dot.Image("Core", Skins.Disc).Filling(5).Tinted(Theme.Accent);

        // The animator's event has to find the sparks on its own object, so the price hangs below them.
        var sparks = bubble.Sparkles(Theme.Gold).Sized(70, 50).CenteredAt(Anchor.Center, site.X, site.Y);
        sparks.Burst = 5;
        // The sparks sit at the dot, so the price takes the opposite offset within them: site plus
        // minus site brings it back to the bubble's origin.
        var price = sparks.Image("Price", Skins.Button(Theme.Panel)).AsRow(8, new Edges(18, 10 + Skins.ButtonLip, 24, 10)).Fitted()
            .CenteredAt(Anchor.Center, -site.X, -site.Y);
        price.Amount(Icons.Gear, "", out view._buildingRequireResource, TextStyle.Heading with { Size = 38 });
        view._effectGearFly = sparks.SceneObject.Add(new Animator { Graph = Striking });
    }

    private static void AddButtons(SceneObject stage, BaseProgressView view)
    {
        view._previousBase = stage.IconButton("PreviousBase", Icons.Arrow, size: 104).At(Anchor.Left, 60);
        // Both buttons use the same arrow. This relies on the icon being the first child of the
        // button's face.
        view._previousBase.Face.Children[0].Turned(180);
        view._nextBase = stage.IconButton("NextBase", Icons.Arrow, size: 104).At(Anchor.Right, -60);

        // The build button covers this for as long as there is something to spend.
        var hint = stage.Glass("Hint").Sized(SideWidth - 24, 124).At(Anchor.BottomRight, -12, 20).AsRow(16, new Edges(22, 0));
        hint.Icon(Icons.Gear, 72);
        hint.Paragraph("Win missions to earn more gears", TextStyle.Strong with { Size = 28 }).Aligned(Anchor.Left).Wide(280);
        view._gearHint = hint.SceneObject;

        // Made after the hint so that it lies on top. It is 440 by 164 in the same corner, and the
        // hint of 416 by 124 leaves 12 free at the sides and 20 above and below, so no edge of it
        // shows.
        var build = stage.BareButton("Build", Skins.Button(Theme.Accent)).Sized(SideWidth, 164).At(Anchor.BottomRight);
        build.Face.AsColumn(0, new Edges(20, 10 + Skins.ButtonLip, 20, 10));
        build.Face.Label("HOLD TO BUILD", TextStyle.Heading with { Size = 44, Italic = true });
        build.Face.Amount(Icons.Gear, "", out view._price, TextStyle.Heading);
        // A point without size, 50 below the button's top edge, from which the gears fly. As a
        // child of the button it moves along with it.
        view._flyingStartPosition = build.Node("Spout").Sized(0, 0).At(Anchor.Top, 0, 50);
        view._progressButton = build.SceneObject;
        // The press handler sits on the very object that the view holds as its progress button, so
        // hiding that object also takes the handler away.
        view._longPressEventTrigger = build.SceneObject.Add<LongPressEventTrigger>();

        view._hideButton = stage.Button("Continue", "CONTINUE", ButtonStyle.Buy, Icons.Play).Sized(SideWidth, 120).At(Anchor.BottomLeft);
    }
}
