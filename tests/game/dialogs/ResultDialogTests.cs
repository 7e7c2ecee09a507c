/*
 * Tests the end of a level: the reward, its display, the records and save, the advice after a
 * loss, and the requests and ads that come before the result. Most tests skip the fight through
 * Finish, which fixes the reward and opens the result directly, then wait for Appearance before
 * clicking. Wallet reads what the player owns and Counters what the panel shows, and the two
 * differ on purpose until the coins have flown in. Each test case gets its own started game, so
 * the changes made to descriptors stay within it.
 */
using System.Globalization;
using Core.Ad.Descriptor;
using Core.Ad.Service;
using Driver;
using Engine.Platform;
using Engine.Ui;
using Game.Flow.Event;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.Level.Service;
using Game.LootBox.LootBoxService;
using Game.Player.Service;
using Game.RateUs.Ui.Presenter;
using Game.Rating.Service;
using Game.Reward.Descriptor;
using Game.Reward.Service;
using Game.UI.Dialog.Presenter.ResultLevel;
using Game.UI.Screen.Presenter;
using Game.UI.Screen.View.MainScreen.ResourcePanel;
using Rovan.Descriptor.Service;
using Rovan.Dispatcher.Event;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Event;
using UiKit.Service;

namespace Tests.Dialogs;

public sealed class ResultDialogTests : IDisposable
{
    /// <summary>
    /// Seconds to wait until the result's buttons can be clicked. After 2.6 seconds a win still has
    /// its Menu button out of reach.
    /// </summary>
    private const float Appearance = 4.5f;
    /// <summary>
    /// A resource that the mission's direct reward does not contain, so its count tells whether the
    /// crate has been opened.
    /// </summary>
    private const string CrateContent = "handgun";

    private readonly TestGame _game = TestGame.Started();

    private PlayerService Player => _game.Get<PlayerService>();

    private ResourcePanelView Panel => _game.Get<ResourcePanelView>();

    private (int Soft, int Gears) Counters => (Read(Panel._softPanelResource), Read(Panel._gearPanel));

    /// <summary>
    /// Coins, gears, minigun cards and the crate's content, in the order in which the tests list
    /// their expected numbers.
    /// </summary>
    private int[] Wallet => Array.ConvertAll(["soft", "gears", "minigun", CrateContent], Player.GetResourceCount);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_win_is_paid_as_its_result_shows_and_its_coins_fly_in_only_on_the_way_to_the_menu()
    {
        _game.Soft = 100;
        Finish(level: 1, win: true).Run(seconds: 2.6f);
        // Doubling is offered first, and the way to the menu opens only later.
        Assert.Equal((true, false), (CanClick("Double"), CanClick("Menu")));
        Assert.True(TestGame.Says("mission completed") && TestGame.Says("300"));
        // The crate is opened in the menu.
        Assert.Equal([250, 4, 2, 0], Wallet);
        // The wallet already holds 100 + 150 = 250 coins and the next level is set, but the panel
        // still shows the 100 from before.
        Assert.Equal((2, (100, 0)), (Player.GetCurrentLevelModel().LevelIndex, Counters));

        _game.Run(Appearance).Click("Result/Menu").Run(seconds: 0.5f);
        // Half a second after leaving, the coins are still on their way.
        Assert.Equal((100, 0), Counters);
        _game.Run(seconds: 3);
        // Only the last number has changed since the result was shown, because the crate was
        // opened on reaching the menu.
        Assert.Equal([250, 4, 2, 1], Wallet);
        Assert.Equal((250, 4), Counters);
        Assert.Equal((GameState.Menu, 2), (_game.Get<GameFlowService>().CurrentGameState, Player.GetCurrentLevelModel().LevelIndex));
        Assert.False(_game.Shows<ResultLevelDialogPresenter>());
    }

    [Fact]
    public void Only_a_finished_ad_doubles_the_coins_and_gears_and_the_cards_are_kept()
    {
        Finish(level: 1, win: true).Run(Appearance).Click("Double").Click("CloseAd").Run(seconds: 1).Click("Ad result/Ok");
        // The ad was closed early, so the plain reward stands and the result remains open for a
        // second try.
        Assert.Equal([150, 4, 2, 0], Wallet);
        Assert.Equal((0, 0), Counters);

        _game.Click("Double").RunUntil(() => !_game.Shows<ResultLevelDialogPresenter>());
        // Coins go from 150 to 300 and gears from 4 to 8, while the two minigun cards are not
        // doubled.
        Assert.Equal([300, 8, 2, 1], Wallet);
        _game.Run(seconds: 0.5f);
        Assert.Equal((0, 0), Counters);
        _game.Run(seconds: 3);
        Assert.Equal((300, 8), Counters);
    }

    // No frame follows a close, so an ad still playing then never finishes.
    [Theory]
    [InlineData("menu", 150, 4)]
    [InlineData("ad", 300, 8)]
    [InlineData("close while the ad plays", 150, 4)]
    [InlineData("close on the result", 150, 4)]
    public void A_win_is_paid_once_whichever_way_the_player_leaves_it(string taken, int coins, int gears)
    {
        // The reward is paid by now, so each way out may add the bonus but must not pay the base
        // again.
        Finish(level: 1, win: true).Run(Appearance);
        if (taken == "menu")
            _game.Click("Result/Menu");
        else if (taken == "ad")
            _game.Click("Double").RunUntil(() => !_game.Shows<ResultLevelDialogPresenter>());
        else if (taken == "close while the ad plays")
            _game.Click("Double").Step();

        // Reported after each way out, including those that have already left the result, to catch
        // a second payment on closing.
        HostLink.Current.ReportClosing();
        // The crate's content is left out, since it depends on whether the menu was reached.
        Assert.Equal([coins, gears, 2], Wallet[..3]);
    }

    // The save is asked for with the outcome and its reward in the models, also while a rating request waits.
    [Theory]
    [InlineData(1, true, 150)]
    [InlineData(1, false, 0)]
    [InlineData(3, true, 150)]
    public void A_result_is_recorded_once_before_anything_waits_and_then_saved(int level, bool win, int coins)
    {
        var recorded = new List<(int Coins, int ReplayCount)>();
        // The listener reads the models at the moment of the event, so a reward or replay count
        // written afterwards would show up as a wrong entry.
        _game.Get<EventDispatcher>().AddListener<GameFlowEvent>(
            GameFlowEvent.LEVEL_RECORDED, _ => recorded.Add((Player.GetResourceCount("soft"), Player.GetFinishedLevelModel(level).ReplayCount)));
        // Both names go into one list, which lets the test check their order as well as their
        // number.
        var sent = _game.Record<GameEvent>(GameFlowEvent.LEVEL_RECORDED, CreateSnapshotEvent.CREATE_SNAPSHOT);

        Finish(level, win).Step();
        Assert.Equal([(coins, 1)], recorded);
        Assert.Equal([GameFlowEvent.LEVEL_RECORDED, CreateSnapshotEvent.CREATE_SNAPSHOT], sent.Select(gameEvent => gameEvent.EventName));

        // The result of level 3 waits behind the rating request, which has to be closed before the
        // Menu button can be reached.
        if (level == 3)
            _game.Click("Rate us/Close");
        _game.Run(Appearance).Click("Result/Menu").Run(seconds: 1);
        // Leaving for the menu must neither record the level again nor pay a second time.
        Assert.Equal((1, coins), (recorded.Count, Player.GetResourceCount("soft")));
        // A win moves on by one level, for example from 3 to 4, and a loss stays on the same one.
        Assert.Equal(win ? level + 1 : level, Player.GetCurrentLevelModel().LevelIndex);
    }

    [Fact]
    public void A_loss_pays_nothing_and_can_be_replayed()
    {
        Finish(level: 1, win: false).Run(Appearance);
        Assert.Equal((true, false), (TestGame.Says("mission failed"), CanClick("Double")));
        // The splash screen covers the restart, so its end marks the point where the replay is
        // ready.
        _game.Click("Replay").RunUntil(() => !_game.Shows<SplashScreenPresenter>());
        Assert.False(_game.Shows<ResultLevelDialogPresenter>());

        Finish(level: 1, win: false).Run(Appearance).Click("Result/Menu");
        // The sum of the wallet is zero, so neither of the two losses paid out any of the four
        // resources.
        Assert.Equal((0, 1), (Wallet.Sum(), Player.GetCurrentLevelModel().LevelIndex));
        Assert.Single(TestGame.Reported("ad_placement_showed"), ad => (string?)ad["placement_id"] == "reward_level_reward_x2");
    }

    [Fact]
    public void A_loss_reports_the_kills_that_came_before_it()
    {
        _game.RunUntil(() => TestGame.Enemies.Length > 2).Run(seconds: 4);
        // Two enemies are killed before the player dies, which the result must show as "X2" with a
        // score of 4, two for each kill.
        Array.ForEach(TestGame.Enemies[..2], Enemies.Kill);
        _game.KillPlayer().RunUntil(_game.Shows<ResultLevelDialogPresenter>).Run(Appearance);

        var kills = Stage.FindAll<AnimateStatView>().Single(line => line._animateStatType == AnimateStatType.KillCount);
        Assert.Equal(("X2", "4"), (kills._countStat.Text, kills._scoreForStat.Text));
    }

    /// <summary>
    /// Coins alone do not bring the upgrade advice: on level 1 even 1000 lead to the arrows, as do
    /// 50 on level 2. With 1000 the advice is weapons on level 2, and the survivor as well on level
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "turn to where the red arrows point")]
    [InlineData(1, 1000, "turn to where the red arrows point")]
    [InlineData(2, 50, "turn to where the red arrows point")]
    [InlineData(2, 1000, "upgrade your weapons in the menu")]
    [InlineData(4, 1000, "upgrade your weapons and your survivor in the menu")]
    public void A_loss_advises_only_what_the_player_can_do_next(int level, int coins, string advice)
    {
        // The started game is already in level 1, so only the other levels have to be entered.
        if (level != 1)
            _game.Play(level);
        _game.Soft = coins;
        _game.RunUntil(() => TestGame.Enemies.Length > 0).KillPlayer().RunUntil(_game.Shows<ResultLevelDialogPresenter>).Run(Appearance);

        Assert.True(TestGame.Says(advice));
        // Checks the reverse too: where the arrows are advised, the word "upgrade" must not appear
        // anywhere.
        Assert.Equal(advice.Contains("upgrade"), TestGame.Says("upgrade"));
    }

    [Fact]
    public void The_rating_request_and_the_interstitial_come_first_with_nothing_stale_behind_them()
    {
        // Interstitials start at level 3, so the loss on level 1 passes without one and the win on
        // level 3 meets it.
        _game.Get<DescriptorHolder>().RequireDescriptor<AdGameSettings>().InterstitialDescriptor.InterstitialAppearLevel = 3;
        Finish(level: 1, win: false).Run(Appearance).Click("Result/Menu");
        Finish(level: 3, win: true).Run(Appearance);
        // The rating request is up, and the result must not be visible behind it yet.
        Assert.False(TestGame.Says("mission"));
        Assert.Single(TestGame.Reported("level_finish_before_ad"));

        _game.Click("Rate us/Close").Run(seconds: 1);
        Assert.Equal((true, false), (TestGame.Says("AD BREAK"), TestGame.Says("mission")));
        // Level 3 has been reported as finished before the ad, but its final report is held back
        // until the ad is over, so that count is still 1 from level 1.
        Assert.Equal((2, 1), (TestGame.Reported("level_finish_before_ad").Length, TestGame.Reported("level_finish").Length));

        _game.RunUntil(() => TestGame.Says("mission completed"));
        // Index 1 is the second report, the one sent after the ad, and it must carry level 3.
        Assert.Equal(3, (int)TestGame.Reported("level_finish")[1]["level_id"]!);
    }

    /// <summary>
    /// Four stars lead to the web page and three to a mail, with the subject and text escaped for
    /// use in a link.
    /// </summary>
    [Theory]
    [InlineData(4, "https://example.com/dedezu")]
    [InlineData(3, "mailto:dedezu@example.com?subject=review&body=Tell%20us%20what%20you%20didn%27t%20like")]
    public void A_rating_opens_its_link_and_is_not_asked_for_again(int stars, string link)
    {
        var opened = new List<string>();
        // Takes the place of the real opener, so the link is collected for the comparison and no
        // browser starts.
        HostLink.Current.OpenLink = opened.Add;
        Finish(level: 3, win: false).Run(seconds: 1).Click("Rate").Click($"Star {stars}").Click("Rate").Run(Appearance);
        Assert.Equal([link], opened);

        _game.Click("Result/Menu");
        // Level 3 brought the request the first time, so its absence now comes from the rating
        // already given.
        Assert.False(Finish(level: 3, win: false).Shows<RateUsPresenter>());
    }

    /// <summary>
    /// For 75 seconds the text is one minute and 15 seconds, and seconds below ten get a leading
    /// zero. The bonus score of 7 must come through unchanged.
    /// </summary>
    [Theory]
    [InlineData(75, "1m:15s")]
    [InlineData(3725, "2m:05s")]
    public void The_time_is_told_in_minutes_and_seconds(int seconds, string text)
    {
        var stats = _game.Get<PlayerStatService>().GetPlayerStats() with { TimeCount = seconds, ScoreForBonusTime = 7 };
        Assert.Equal((text, 7), ResultLevelDialogPresenter.GetTargetValue(stats, AnimateStatType.Time));
    }

    [Fact]
    public void An_offers_reward_can_end_interstitials_and_is_saved()
    {
        _game.Get<RewardService>().Reward(new RewardDescriptor { NoAds = new() });
        Assert.False(_game.Get<AdAccessService>().IsInterstitialAvailable());
        // Looks in the saved text as well, so the purchase has to outlast the running game. The
        // space after the colon is optional.
        Assert.Matches("\"NoAdsBought\": ?true", _game.SavedText());
    }

    private static int Read(ResourcePanelItem counter) => int.Parse(counter._resourceCount.Text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Asks whether the pointer could reach the button, so one that is hidden or covered counts as
    /// not clickable.
    /// </summary>
    private static bool CanClick(string button) => ScriptedPointer.FindReachable($"Result/{button}") is not null;

    private static ResourceReward Some(string resourceId, int count) => new() { ResourceId = resourceId, CountResource = count };

    /// <summary>
    /// Ends a level without playing it. The crate, the current level and the mission's reward must
    /// be set before the result is shown, because showing it is what pays the reward.
    /// </summary>
    private TestGame Finish(int level, bool win)
    {
        var crate = _game.Get<LootBoxService>().GetLootBoxDescriptor("simpleLootBox")!;
        // One give, with one possible resource and equal minimum and maximum, leaves nothing to
        // chance: the crate holds exactly one handgun card.
        crate.TotalGiveCount = 1;
        crate.LootBoxResourceItemDescriptors = [new() { ResourceId = CrateContent, MinCount = 1, MaxCount = 1 }];
        Player.SetCurrentLevel(level);
        _game.Get<LevelDataService>().GetMissionDescriptor(level).RewardDescriptor =
            new RewardDescriptor { LootBoxId = "simpleLootBox", ResourceRewards = [Some("soft", 150), Some("gears", 4), Some("minigun", 2)] };
        _game.Get<UIPresenterService>().ShowPresenter<ResultLevelDialogPresenter>(win);
        return _game;
    }
}
