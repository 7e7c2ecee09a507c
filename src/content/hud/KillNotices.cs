/*
 * Builds the notices for kill feats: a banner, three plates and a list of head shot marks, handed
 * together to one KillNotificationView. AddTo makes the widgets, and its Animator plays the shared
 * Graph, which has a layer for each notice. A notice's constant serves at once as node name, mask,
 * state and trigger, so the node and its layer must use the same one. A trigger takes the layer
 * from Unseen to the notice, and the end of the clip takes it back.
 */
using Content.Ui;
using Engine.Animation;
using Engine.Tweening;
using Engine.Ui;
using Game.UI.Screen.View.GameScreen.KillNotification;
using static Game.UI.Screen.View.GameScreen.KillNotification.KillNotificationView;

namespace Content.Hud;

/// <summary>A banner for a multi-kill, and plates that slide in on the left for the other feats. Each is named as its trigger.</summary>
internal static class KillNotices
{
    private const string Unseen = "unseen";

    // A layer each, so that notices can show together.
    private static readonly AnimationGraph Graph = new(
        Showing(DoubleKill, new Pose().Scale(DoubleKill, 1.9f), arrival: 0.07f, length: 1.2f),
        Sliding(EnemyKilled),
        Sliding(TimeReached),
        Sliding(Headshot));

    public static KillNotificationView AddTo(SceneObject hud)
    {
        var sheet = hud.Sheet("Kill notices");
        var mark = Widgets.Template("Head shot", 60, 60);
        mark.Icon(HudIcons.HeadShot, 60);
        var marks = sheet.Sheet("Head shots").ListOf<HeadShotItemCollection, HeadShotItemView>(mark.AsPopUp(new HeadShotItemView()));

        var banner = Notice(sheet.Node(DoubleKill)).Sized(800, 110).At(Anchor.Center, 0, 200);
        banner.Image("Glow", Skins.Glow).Filling(new Edges(-60, -50)).Tinted(Theme.Danger.WithAlpha(0.75f));
        var words = banner.Row();
        words.Icon(Icons.Skull, 76).Turned(12);
        words.Label("MULTI KILL", TextStyle.Banner with { Size = 84 }).Tinted(Theme.Gold);
        words.Icon(Icons.Skull, 76).Turned(-12);

        return sheet.Add(new KillNotificationView
        {
            _headShotItemCollection = marks,
            _totalKillCount = Plate(sheet, EnemyKilled, Icons.Skull, "ZOMBIES DOWN", row: 0),
            _timeLevelReached = Plate(sheet, TimeReached, Icons.Clock, "TIME GOAL MET", row: 1),
            _headShootPoints = Plate(sheet, Headshot, HudIcons.HeadShot, "DEAD EYE", row: 2),
            _viewAnimator = sheet.Add(new Animator { Graph = Graph }),
        });
    }

    /// <summary>
    /// Alpha 0 keeps a notice out of sight before its first trigger. The group added here is also
    /// the one that Fading drives, so a notice made without it could not fade.
    /// </summary>
    private static SceneObject Notice(SceneObject root) => root.Add(new AlphaGroup { Alpha = 0 }).SceneObject;

    /// <summary>
    /// Rows are 110 apart and plates 100 high, which leaves a gap of 10: row 0 lies at -122, row 2
    /// at -342. The result is the empty value label, for the view to fill, and not the plate.
    /// </summary>
    private static Label Plate(SceneObject sheet, string name, Sprite icon, string caption, int row)
    {
        // The animator owns the plate's position, so the anchor goes on a slot round it.
        var slot = sheet.Node("Slot").Sized(320, 100).At(Anchor.TopLeft, Theme.Margin, -122 - row * 110);
        var plate = Notice(slot.Glass(name).Filling().SceneObject);
        plate.Icon(icon, 68).At(Anchor.Left, 16);
        plate.Label(caption, HudParts.Caption with { Size = 24 }).At(Anchor.BottomLeft, 96, 12);
        var value = plate.Label("", HudParts.Number with { Size = 46, Color = Theme.Gold });
        return value.Sized(208, 54).Aligned(Anchor.Left).At(Anchor.TopLeft, 96, -8);
    }

    /// <summary>
    /// The shift of 360 is 40 more than the width of the plate.
    /// </summary>
    private static AnimationLayer Sliding(string notice) => Showing(notice, new Pose().Move(notice, -360, 0, 0), arrival: 0.2f, length: 2.6f);

    private static AnimationLayer Showing(string notice, Pose start, float arrival, float length)
    {
        const float FadeOut = 0.3f;
        // The start pose is weighted by what is left of the arrival. For a plate 0.1 s in, the
        // quotient is 0.1 / 0.2 = 0.5, OutQuad gives 0.75, and a quarter of the shift remains: 90
        // to the left. Later the quotient grows past 1, so the plate's rest relies on the ease
        // staying at 1.
        var shown = AnimationClip.Once(notice, length, (phase, pose) => pose.Add(start, 1 - Ease.OutQuad.Apply(phase * length / arrival)));
        // The alpha curve of a plate rises until 0.2 s, holds until 2.3 s and is back at 0 at 2.6
        // s. A trigger that comes meanwhile restarts the notice from its beginning.
        return new AnimationLayer { Mask = [notice] }
            .State(Unseen, Fading(AnimationClip.Still(Unseen, 0), Curve.Through((0, 0))))
            .State(notice, Fading(shown, Curve.Through((0, 0), (arrival, 1), (length - FadeOut, 1), (length, 0))))
            .FromAny(notice, When.Trigger(notice), fade: 0, restart: true)
            .Go(notice, Unseen, When.Finished, fade: 0);

        AnimationClip Fading(AnimationClip clip, Curve alpha) =>
            clip.Driving<AlphaGroup>(notice, alpha, static (group, value) => group.Alpha = value);
    }
}
