/*
 * Checks what the menu puts before the player between levels: bundle offers, loot crates, feature
 * announcements and timed ad offers. The tests play through the pop-ups with clicks and waits,
 * then compare the services' snapshot models, the wallet and the reported events. Order matters,
 * as a crate holds back what comes after it, so the waits are part of what is tested.
 */
using Core.Ad.Ui.Presenter;
using Engine.Ui;
using Game.AdOffer.Descriptor;
using Game.AdOffer.Model;
using Game.AdOffer.Service;
using Game.Feature.Descriptor;
using Game.Feature.Model;
using Game.Feature.Service;
using Game.Feature.Ui.Presenter;
using Game.Flow.Model;
using Game.LootBox.LootBoxService;
using Game.LootBox.Ui.Presenter;
using Game.Offer.Model;
using Game.Offer.Service;
using Game.Player.Service;

namespace Tests.Meta;

public sealed class OfferTests
{
    private const int OfferLevel = 6;

    [Fact]
    public void A_double_click_takes_an_offer_once_and_its_crate_opens_card_by_card()
    {
        using var game = TestGame.InMenu(OfferLevel).Run(seconds: 1);
        // The second click comes with no run between, while the first is still being answered.
        // Only one purchase may be recorded.
        game.Click("BundleOffer").Run(seconds: 0.5f).Click("TakeOffer").Click("TakeOffer").Run(seconds: 1);
        Assert.Single(((OfferModel)game.Get<OfferService>().CreateSnapshotModel()).BoughtOffers);
        Assert.Empty(game.Get<LootBoxService>().Waiting);
        // The crate is already taken from the queue and on screen, but it cannot be collected
        // until its cards have opened, for which the next run gives four seconds.
        Assert.Null(ScriptedPointer.FindReachable("Collect"));

        game.Run(seconds: 4).Click("Collect").Step();
        Assert.False(game.Shows<LootBoxPresenter>());
        Assert.Null(ScriptedPointer.FindReachable("BundleOffer"));
        Assert.Equal((1, 1), (TestGame.Reported("in_app_offer_showed").Length, TestGame.Reported("in_app_offer_opened").Length));
    }

    [Fact]
    public void A_feature_is_announced_once_after_the_levels_crate()
    {
        using var game = TestGame.Started();
        // Both the crate and the shop's unlocking are set up before the menu is entered, so they
        // compete for the same moment.
        game.Get<LootBoxService>().TryAddLootBoxToReward("simpleLootBox");
        game.Get<PlayerService>().SetCurrentLevel(game.Get<FeatureService>().GetFeatureUnlockedLevel(FeatureType.Shop));
        game.Enter(GameState.Menu).Run(seconds: 8);
        // Even after eight seconds the announcement waits, because the crate has not been
        // collected.
        Assert.False(game.Shows<HighlightPresenter>());

        // The second click on the highlight must neither fail nor record the feature twice.
        game.Click("Collect").Run(seconds: 8).Click("CloseHighlight").Click("CloseHighlight").Run(seconds: 2);
        Assert.Equal([FeatureType.Shop], ((FeatureModel)game.Get<FeatureService>().CreateSnapshotModel()).AlreadyUnlockedFeatures);
        Assert.False(game.Enter(GameState.Menu).Run(seconds: 3).Shows<HighlightPresenter>());
    }

    [Fact]
    public void A_timed_offer_pays_only_for_a_whole_ad_and_counts_either_way()
    {
        // A short config takes the place of the real timing: offers two seconds apart, worth 7
        // gears each.
        using var game = TestGame.InMenu(OfferLevel, world => world.Catalog.Add("Config/AdOfferConfig", () => new TextAsset("""
            <adOfferConfig unlockLevel="1" timeBetweenOffersInSeconds="2">
              <offer offerId="gears" resourceType="gears" rewardCount="7" maxShowCountPerDay="1" showTime="9" />
            </adOfferConfig>
            """)));
        game.Run(seconds: 3).Click("WatchAd").Click("CloseAd").Run(seconds: 0.5f).Click("Ad result/Ok");
        Assert.Equal(0, game.Get<PlayerService>().GetResourceCount("gears"));

        game.Run(seconds: 3).Click("WatchAd");
        Assert.False(TestGame.Says("You closed the ad"));
        // The click is repeated once the ad lock has gone, and this time the ad runs to its end.
        game.RunUntil(() => !game.Shows<AdLockPresenter>()).Click("WatchAd").Run(seconds: 6);
        // Both ads are reported, the one closed early and the one watched, but only the second
        // paid its 7 gears.
        Assert.Equal((7, 2), (game.Get<PlayerService>().GetResourceCount("gears"), TestGame.Reported("Ad").Length));
        Assert.Null(ScriptedPointer.FindReachable("WatchAd"));

        var offers = game.Get<AdOfferService>();
        var saved = (AdOfferModel)offers.CreateSnapshotModel();
        // The day's limit has been reached. The clock moves on before the saved model is loaded,
        // so that loading finds a new day and the offer returns.
        game.Host.Time.Epoch += TimeSpan.FromDays(1);
        offers.LoadSnapshotModel(saved);
        game.Run(seconds: 3);
        Assert.NotNull(ScriptedPointer.FindReachable("WatchAd"));
    }

    /// <summary>
    /// Probabilities of 0.2 and 0.4 leave 0.4 over, so each offer gains 0.2 and the first one's
    /// range ends at 0.4. That puts 0.39 in the first and 0.41 in the second. A draw just above 1,
    /// past every range, still has to give the last offer.
    /// </summary>
    [Theory]
    [InlineData(0.39f, 0)]
    [InlineData(0.41f, 1)]
    [InlineData(1.0001f, 1)]
    public void What_the_probabilities_leave_over_is_shared_equally(float draw, int expected)
    {
        List<AdOfferDescriptor> offers = [new() { ShowProbability = 0.2f }, new() { ShowProbability = 0.4f }];
        Assert.Same(offers[expected], AdOfferService.Choose(offers, draw));
    }
}
