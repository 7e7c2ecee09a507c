/*
 * Plays test ads in a running game and checks their countdown, the results they report and the
 * dialog that explains an ad closed early. Every test gets a fresh instance from xUnit, and so its
 * own started game, which Dispose ends.
 */
using Ad.Model;
using Core.Ad.Service;
using Core.Ad.Ui.Presenter;
using UiKit.Service;

namespace Tests.App;

public sealed class AdTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    private AdAccessService Ads => _game.Get<AdAccessService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_test_ad_counts_down_through_a_pause_and_keeps_its_dialog_from_the_one_it_replaced()
    {
        Clock.TimeScale = 0;
        Ads.ShowAd(AdType.Interstitial, "first").Forget();
        Ads.ShowAd(AdType.Reward, "second").Forget();
        // Game time stands still here, so the countdown must follow real time: it shows 2 after
        // 1.1 seconds and is over by 3.1.
        _game.Run(seconds: 1.1f);
        Assert.True(TestGame.Says("Reward 2"));
        _game.Run(seconds: 2);
        Assert.False(TestGame.Says("AD BREAK"));
        Assert.Equal(["first AdClosed", "second Successfully"], TestGame.Reported("Ad").Select(ad => $"{ad["placement_id"]} {ad["ad_result"]}"));
    }

    [Fact]
    public void Closing_an_ad_early_is_explained_until_the_player_dismisses_it()
    {
        var adLock = _game.Get<AdLockPresenter>();
        _game.Get<UIPresenterService>().ShowPresenter<AdLockPresenter>();
        adLock.LockScreen();
        // The local function runs until its first unfinished await, so the ad has been asked for
        // before the click below. Its task ends only when the explanation is dismissed.
        var flow = ShowAndExplain();

        _game.Click("CloseAd").Run(seconds: 1);
        Assert.True(TestGame.Says("You closed the ad before finish."));
        Assert.False(flow.IsCompleted);
        _game.Click("Ad result/Ok");
        Assert.Equal((true, false), (flow.IsCompletedSuccessfully, _game.Shows<AdLockPresenter>()));

        async Task ShowAndExplain() => await adLock.SetAdResult(await Ads.ShowAd(AdType.Reward, "place"));
    }

    [Fact]
    public void A_placement_is_reported_once()
    {
        Ads.TrySendPlacementShowedAnalytics("place");
        Ads.TrySendPlacementShowedAnalytics("place");
        Assert.Single(TestGame.Reported("ad_placement_showed"), parameters => (string?)parameters["placement_id"] == "place");
    }
}
