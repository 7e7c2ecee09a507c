/*
 * Drives the in-game readouts with the same events that gameplay sends, lets game time run, and
 * then reads the fields of the views. HudTest has already brought the player into first person, so
 * a test can send its events at once. The readouts animate, so the length of a Run decides whether
 * a check sees a change under way or its settled end. The small helpers at the end build the
 * events, for a full health of 100 and a gauge that is full at 30 points.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Cutscene.Event;
using Game.Flow.Model;
using Game.InteractiveObject.Event;
using Game.LevelFlow.Event;
using Game.Player.Event;
using Game.Player.Model;
using Game.Rating.Event;
using Game.Scenario.Event;
using Game.TechSettings.Presenter;
using Game.UI.Screen.Presenter.Alert;
using Game.UI.Screen.View.GameScreen.Alert;
using Game.UI.Screen.View.GameScreen.KillNotification;
using Game.WeaponPoint.Event;
using Korvan;
using UiKit.Service;

namespace Tests.Hud;

public class ReadoutTests : HudTest
{
    [Fact]
    public void Only_the_pause_button_catches_the_pointer()
    {
        // With the alert and the readouts on screen together, the raycast below meets more than an
        // ordinary moment of play would show.
        Game.Get<UIPresenterService>().ShowPresenter<AlertPresenter>(10);
        foreach (var part in Hud.SceneObject.Find("Readouts")!.SelfAndDescendants())
            part.SetActive(true);
        Game.Step();

        var pause = Hud._pauseButton.UiRect.WorldRect;
        // These are the centres of a grid of 128 by 72 cells, scaled to the display. Index 129 is
        // column 1 of row 1, so it gives (1.5, 1.5) / (128, 72) of the size.
        var points = Enumerable.Range(0, 128 * 72).Select(i => new Vector2(i % 128 + 0.5f, i / 128 + 0.5f) / new Vector2(128, 72) * Display.Size);
        // Hits are turned into distinct texts, so a failure lists what blocks the pointer instead
        // of thousands of points.
        Assert.Empty(points.Where(point => !pause.Contains(point)).SelectMany(UiPointer.Raycast).Distinct().Select(hit => $"{hit}"));

        Game.Click("Pause");
        Assert.True(Game.Shows<SettingsMenuPresenter>());
        Assert.Equal(0, Clock.TimeScale);
    }

    /// <summary>
    /// The second row sends a health of -3 and expects the text to stop at 0. The explosion must
    /// light the soot mask and leave the blood mask at 0.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Hit, 10, "90", 0.62f, 0)]
    [InlineData(DamageType.Hit, 103, "0", 1, 0)]
    [InlineData(DamageType.Explosion, 90, "10", 0, 0.9f)]
    public void A_hit_drains_the_health_and_flashes_its_own_overlay(DamageType type, int damage, string health, float blood, float soot)
    {
        var (view, overlays) = (Hud._gameResourceView, Hud._damageView);
        // The masks are compared without tolerance, so the expected alphas hold just for this
        // moment, 0.15 s into the flash.
        Game.Send(Hurt(damage, type)).Run(0.15f);
        Assert.Equal((health, blood, soot), (view._currentPlayerHealth.Text, overlays._bloodMask.Alpha, overlays._grenadeMask.Alpha));
        Assert.True(Hud._damageIndicatorView.IsShow());

        Game.Run(2);
        // The bar has to stop at empty too: 103 damage gives 1 - 1.03, which the maximum lifts to
        // 0.
        Assert.Equal(MathF.Max(1 - damage / 100f, 0), view._healthBar.Fill, 0.001f);
        Assert.Equal(0, overlays._bloodMask.Alpha + overlays._grenadeMask.Alpha);
        Assert.False(Hud._damageIndicatorView.IsShow());
    }

    [Fact]
    public void The_gauge_changes_colour_only_when_full_and_stays_away_while_rockets_are_off()
    {
        var gauge = Hud._weaponPointView;
        Game.Send(Points(29)).Run(0.5f);
        Assert.Equal((29 / 30f, gauge._notFilledColor), (gauge._progressBarVisual.Fill, gauge._progressBarVisual.Color));

        // A count past the target of 30 must still show as full.
        Game.Send(Points(31)).Run(0.5f);
        Assert.Equal(gauge._filledColor, gauge._progressBarVisual.Color);

        Game.Send(new CutsceneEvent(true)).Run(1);
        Assert.Equal((false, 1), (gauge.IsShow(), Hud._cutsceneBarsView.Opening));

        // Rockets go off while the cutscene still hides the gauge, so the end of the cutscene must
        // not bring it back.
        Game.Send(new ActiveRocketEvent(false)).Send(new CutsceneEvent(false)).Run(1);
        Assert.False(gauge.IsShow() || Hud._cutsceneBarsView.IsShow());
    }

    [Fact]
    public void Even_after_a_cutscene_pickups_count_the_fire_rate_up_and_death_ends_their_pop_ups()
    {
        var view = Hud._fireRateView;
        Game.Send(new PlayerTurnOffGameInput(false)).Send(new PlayerSwitchView(PlayerState.FirstPerson, "minigun"));
        Assert.True(view.IsShow());

        // The sum is 100 + 10 + 12.5 = 122.5, shown as 122%. The last 1.1 s let the bounce return
        // to normal size while both pop-ups are still listed.
        Game.Send(Pickup(10)).Run(0.3f).Send(Pickup(12.5f)).Run(1.1f);
        Assert.Equal(("122%", Vector3.One), (view._fireRateValue.Text, view._bounceContainer.LocalScale));
        Assert.Equal(["+10%", "+12%"], view._fireRateCollection.GetItems().Select(item => item._fireRateDelta.Text));

        // Damage of 100 takes the health to 0, and the pop-ups must be gone without any further
        // Run.
        Game.Send(Hurt(100));
        Assert.Equal(0, view._fireRateCollection.Count());
    }

    [Fact]
    public void Notices_show_together_and_only_for_feats()
    {
        var view = Hud._killNotificationView;
        Game.Send(new RatingEvent(RatingEvent.KILL, default, 14, 0, 0)).Run(0.5f);
        Assert.Empty(ShownNotices());

        // The flag makes the difference from the kill before, which raised its count to 14 without
        // a notice. The time of 125 s reads as 2m:05s.
        Game.Send(new RatingEvent(RatingEvent.KILL, default, 15, 0, 0, achievement: true));
        Game.Send(new RatingEvent(RatingEvent.TIME_REACHED, 125)).Run(0.5f);
        Assert.Equal([KillNotificationView.EnemyKilled, KillNotificationView.TimeReached], ShownNotices());
        Assert.Equal(("15", "2m:05s"), (view._totalKillCount.Text, view._timeLevelReached.Text));

        Game.Run(3);
        Assert.Empty(ShownNotices());
    }

    [Fact]
    public void A_level_that_is_left_at_a_busy_moment_leaves_nothing_for_the_next()
    {
        // Each event moves some readout away from its starting value, and after 0.1 s animations
        // may still be under way when the level is left.
        Game.Send(Hurt(60)).Send(Points(30)).Send(Pickup(10)).Send(new WeaponPointEvent(WeaponPointEvent.WEAPON_POINT_REACHED))
            .Send(new ScenarioEvent(ScenarioEvent.SCENARIO_PROGRESS, 0.9f)).Send(new ActiveGameMessageEvent(true, "Old news"))
            .Send(new RatingEvent(RatingEvent.TIME_REACHED, 60)).Run(0.1f);

        // Hud still refers to the view fetched before the level was left, so values left over from
        // the first visit would show up below.
        Game.Enter(GameState.Menu).Play(1).Run(0.5f);

        Assert.Equal((1, 0), (Hud._gameResourceView._healthBar.Fill, Hud._weaponPointView._fillPointsSlider.Value));
        Assert.Equal(("100%", Vector3.One), (Hud._fireRateView._fireRateValue.Text, Hud._weaponPointView._releaseMark.LocalScale));
        // The new level may already have moved on a little, so a range is checked; the 0.9 sent
        // before lies outside it.
        Assert.InRange(Hud._levelProgressView._levelProgressSlider.Value, 0, 0.5f);
        Assert.False(Hud._gameMessageView.IsShow() || Hud._weaponPointView._weaponReady.ActiveSelf);
        Assert.Empty(ShownNotices());
    }

    [Fact]
    public void The_alert_fills_in_its_time_and_empties_when_hidden()
    {
        var (presenters, bar) = (Game.Get<UIPresenterService>(), Game.Get<AlertView>()._redAlertView);
        // Hiding first makes the next call a fresh start, whatever the alert was doing. After 4 of
        // its 10 seconds the bar is at 0.4.
        presenters.HidePresenter<AlertPresenter>();
        presenters.ShowPresenter<AlertPresenter>(10);
        Game.Run(4);
        Assert.Equal(0.4f, bar.Fill, 0.01f);

        presenters.HidePresenter<AlertPresenter>();
        Game.Run(1);
        Assert.Equal(0, bar.Fill);
    }

    [Fact]
    public void The_timer_drops_whole_hours()
    {
        // 3725.9 s are 1 h, 2 min and 5.9 s; the hour and the fraction are both dropped.
        Hud._gameResourceView.SetUpTimer(3725.9f);
        Assert.Equal("2:05", Hud._gameResourceView._timer.Text);
    }

    /// <summary>
    /// Damage is taken from full health and does not add up over calls: 10 gives a health of 90, a
    /// change of -10 and a share of 0.9. Damage above 100 passes on negative values.
    /// </summary>
    private static PlayerChangeHealth Hurt(int damage, DamageType type = DamageType.Hit) => new(
        PlayerChangeHealth.PLAYER_DAMAGED, 100 - damage, -damage, 1 - damage / 100f, new DamageInfo(-damage, type, source: null, hitObject: null));

    private static WeaponPointEvent Points(int points) => new(WeaponPointEvent.WEAPON_POINT_UPDATED, 30, points);

    private static DropResourceEvent Pickup(float percent) => new(DropResourceEvent.DROPPED_RESOURCE_PICKED, percent, Ahead(10));

    /// <summary>
    /// A notice counts as shown as soon as its alpha is above 0, even while it fades. The object
    /// names must match the constants of KillNotificationView.
    /// </summary>
    private string[] ShownNotices() =>
        [.. Hud._killNotificationView.GetAllInChildren<AlphaGroup>().Where(group => group.Alpha > 0).Select(group => group.SceneObject.Name)];
}
