/*
 * Tests the menu's resource counters, its warning and the offer of coins for an ad. Gain puts
 * resources into the player's wallet first and then starts the display, so the wallet is right at
 * once while the counters catch up over the following seconds. The tests stop the clock at chosen
 * moments to compare the two, with Counters parsed from the text on the panel.
 */
using Core.Ad.Utils;
using Engine.Ui;
using Game.Player.Service;
using Game.UI.Dialog.Presenter;
using Game.UI.Screen.Presenter.MainScreen.AdWeaponUpgrade;
using Game.UI.Screen.Presenter.MainScreen.ResourcePanel;
using Game.UI.Screen.View.MainScreen.ResourcePanel;
using UiKit.Service;

namespace Tests.Dialogs;

public sealed class MenuDialogTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMenu();

    private UIPresenterService Presenters => _game.Get<UIPresenterService>();

    private PlayerService Player => _game.Get<PlayerService>();

    private ResourcePanelView Panel => _game.Get<ResourcePanelView>();

    private (int Soft, int Gears) Counters => (Read(Panel._softPanelResource), Read(Panel._gearPanel));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A small gain sends one flying coin for each coin earned, as with 3, while 400 are shown by
    /// just ten and take longer to land.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1.4f)]
    [InlineData(400, 10, 2.5f)]
    public void Coins_fly_in_before_the_counter_rolls_up(int gain, int inTheAir, float landedAfter)
    {
        Gain(gain, 0).Run(seconds: 0.95f);
        // Just before one second the coins are all in the air and the counter has not moved.
        Assert.Equal((0, inTheAir), (Counters.Soft, Panel._resourceRewardCollection.Count()));
        _game.Run(landedAfter - 0.95f);
        Assert.Equal((gain, 0), (Counters.Soft, Panel._resourceRewardCollection.Count()));
        _game.Run(seconds: 1);
        // The bounce of the counter must end at its normal scale, not slightly enlarged.
        Assert.Equal(Vector3.One, Panel._softPanelResource._bounceRoot.LocalScale);
    }

    [Fact]
    public void The_counters_end_right_however_an_animation_is_disturbed()
    {
        Gain(500, 60).Run(seconds: 0.5f);
        // Hiding the panel in the middle of the flight must drop the flying coins and leave the
        // final sums after it is shown again.
        Presenters.HidePresenter<ResourcePanelPresenter>();
        Presenters.ShowPresenter<ResourcePanelPresenter>();
        Assert.Equal(((500, 60), 0), (Counters, Panel._resourceRewardCollection.Count()));

        Gain(0, 40).Run(seconds: 1.2f);
        Player.RemoveResource("gears", 90);
        Player.RemoveResource("soft", 250);
        _game.Run(seconds: 0.3f);
        // Spending 250 of 500 is under way here, so the counter must be caught strictly between
        // the two values.
        Assert.InRange(Counters.Soft, 251, 499);
        Player.AddResource("soft", 5);
        _game.Run(seconds: 2);
        // Coins come to 500 - 250 + 5 = 255 and gears to 60 + 40 - 90 = 10, although each change
        // cut into a running animation.
        Assert.Equal((255, 10), Counters);
    }

    [Fact]
    public void A_warning_keeps_its_first_text_and_goes_by_itself()
    {
        Presenters.ShowPresenter<WarningPresenter>("Not enough money");
        // Sent while the first warning is still up, so its text must be ignored.
        Presenters.ShowPresenter<WarningPresenter>("Level 4 needed");
        Assert.True(_game.Run(seconds: 0.7f).Shows<WarningPresenter>() && TestGame.Says("Not enough money"));
        // Together with the wait above this is 0.9 seconds after the warning appeared.
        Assert.False(_game.Run(seconds: 0.2f).Shows<WarningPresenter>());
    }

    [Fact]
    public void An_ad_pays_the_missing_coins_and_one_after_a_failure_is_locked_again()
    {
        Presenters.ShowPresenter<SoftForAdPresenter>(35, AdPlacements.AD_WEAPON_UPGRADE);
        _game.Run(seconds: 1.2f);
        Assert.Null(ScriptedPointer.FindReachable("Coins for ad/Close"));
        // Closing the first ad early earns nothing, so the count checked next is still 0.
        _game.Click("Watch").Click("CloseAd").Run(seconds: 1).Click("Ad result/Ok");
        Assert.Equal(0, Player.GetResourceCount("soft"));

        _game.Click("Watch");
        Assert.False(TestGame.Says("NO REWARD"));
        // The second ad is left to run to its end, after which the offer closes by itself and the
        // 35 coins reach both wallet and counter.
        _game.RunUntil(() => !_game.Shows<SoftForAdPresenter>()).Run(seconds: 3);
        Assert.Equal((35, 35), (Player.GetResourceCount("soft"), Counters.Soft));
    }

    private static int Read(ResourcePanelItem counter) => int.Parse(counter._resourceCount.Text);

    private TestGame Gain(int soft, int gears)
    {
        Player.AddResource("soft", soft);
        Player.AddResource("gears", gears);
        Presenters.ShowGain(soft, gears);
        return _game;
    }
}
