/*
 * Presses Escape over the game's pop-ups and checks what closes, what stays and what it costs the
 * player. The Escape helper taps the key and steps the game, so the assertion chained to it sees
 * the state after the press. The first test peels back layers until the views match the bare menu,
 * and the others cover dialogs that must not take Escape as consent and those that ignore it at
 * first.
 */
using Engine.Inputs;
using Game.Feature.Descriptor;
using Game.Feature.Service;
using Game.Feature.Ui.Presenter;
using Game.Flow.Model;
using Game.LootBox.LootBoxService;
using Game.LootBox.Ui.Presenter;
using Game.Offer.Model;
using Game.Offer.Service;
using Game.Offer.Ui.Presenter;
using Game.Player.Service;
using Game.PlayerBase.Model;
using Game.PlayerBase.Service;
using Game.RateUs.Model;
using Game.RateUs.Service;
using Game.RateUs.Ui.Presenter;
using Game.TechSettings.Presenter;
using Game.UI.Dialog.Presenter.Unlock;
using Game.UI.Screen.Presenter;
using Game.UI.Screen.Presenter.MainScreen.AdWeaponUpgrade;
using Game.UI.Screen.Presenter.MainScreen.Shop;
using Game.UI.Screen.View.MainScreen.Shop;
using Game.Weapon.Service;
using UiKit.Service;
using UiKit.View;

namespace Tests.Dialogs;

public sealed class BackKeyTests
{
    private static WeaponPreviewItem[] Cards => Stage.FindAll<WeaponPreviewItem>();

    [Fact]
    public void Escape_closes_the_topmost_pop_up_of_the_menu_one_a_press_and_does_nothing_on_the_bare_menu()
    {
        using var game = TestGame.InOpenMenu("ShopTab").Run(seconds: 1);
        // The names of the visible views, taken before anything is opened, are the yardstick for
        // "nothing left open" in the rest of the test.
        var bare = ShownViews();
        Escape(game).Run(seconds: 1);
        Assert.Equal(bare, ShownViews());

        game.Click("Settings").Run(seconds: 0.5f);
        Assert.False(Escape(game).Shows<SettingsMenuPresenter>());

        var weapons = game.Get<WeaponService>();
        var price = weapons.GetNextUpgradeDescriptor("minigun").ResourceRequiredDescriptors[0].ResourceCount;
        // Exactly the price of the next upgrade, so the coins suffice when the weapon is selected.
        game.Soft = price;
        game.Press(Cards[0]._selectPreviewWeapon).Run(seconds: 0.3f);
        Assert.False(Escape(game).Run(seconds: 0.5f).Shows<ShopWeaponSelectPresenter>());

        // Short of the price, the upgrade offers an ad; closed early, it earns nothing and says so.
        var owned = game.Soft = (int)(price * 0.9f);
        game.Press(Cards[0]._upgradeButton).Run(seconds: 2).Click("Watch").Run(seconds: 1);
        // Three presses undo three layers: the first ends the ad early and brings up the notice,
        // the second closes the notice, and the third closes the offer that lay beneath.
        Escape(game).Run(seconds: 1);
        Assert.Equal((true, true), (TestGame.Says("NO REWARD"), game.Shows<SoftForAdPresenter>()));
        Escape(game).Run(seconds: 1);
        Assert.Equal((false, true), (TestGame.Says("NO REWARD"), game.Shows<SoftForAdPresenter>()));
        Escape(game).Run(seconds: 1);
        Assert.Equal(bare, ShownViews());
        // Neither the upgrade nor the ad's coins may have slipped through: the level is still 1
        // and the coins are still the nine tenths of the price set above.
        Assert.Equal((1, owned), (weapons.GetCurrentUpgradeLevel("minigun"), game.Soft));
    }

    [Fact]
    public void Escape_accepts_no_notice_takes_no_offer_and_gives_no_rating()
    {
        using (var first = TestGame.Launch().Run(seconds: 2))
        {
            Escape(first).Run(seconds: 1);
            // The privacy notice has to stay up, since Escape must not count as accepting it.
            Assert.True(first.Shows<SplashScreenPresenter>() && TestGame.Says("YOUR PRIVACY"));
        }

        using var game = TestGame.InMenu(6).Run(seconds: 1);
        game.Click("BundleOffer").Run(seconds: 0.5f);
        Escape(game).Run(seconds: 1);
        // The offer is gone and the count of bought offers is still zero, so the press closed it
        // without buying.
        Assert.Equal((false, 0), (game.Shows<OfferRewardDialogPresenter>(), BoughtOffers(game)));

        game.Get<UIPresenterService>().ShowPresenter<RateUsPresenter>();
        // Five stars are picked but not confirmed, so leaving now must not store a rating.
        game.Run(seconds: 0.5f).Click("Star 5");
        Assert.False(Escape(game).Shows<RateUsPresenter>());
        Assert.False(((RateUsModel)game.Get<RateUsService>().CreateSnapshotModel()).Rated);
    }

    [Fact]
    public void Escape_closes_a_crate_an_announcement_and_the_way_to_a_weapon_only_once_they_have_had_their_say()
    {
        using (var game = TestGame.Started())
        {
            game.Get<LootBoxService>().TryAddLootBoxToReward("simpleLootBox");
            // Setting the level at which the shop unlocks, together with the crate added above,
            // gives the menu both a crate to open and a feature to announce.
            game.Get<PlayerService>().SetCurrentLevel(game.Get<FeatureService>().GetFeatureUnlockedLevel(FeatureType.Shop));
            game.Enter(GameState.Menu).Run(seconds: 2);
            // Two seconds into the menu the crate still ignores Escape, and after six more it
            // gives way. The announcement that follows is tested in the same way.
            Assert.True(Escape(game).Shows<LootBoxPresenter>());
            Assert.False(Escape(game.Run(seconds: 6)).Shows<LootBoxPresenter>());

            game.Run(seconds: 2);
            Assert.True(Escape(game).Run(seconds: 1).Shows<HighlightPresenter>());
            Escape(game.Run(seconds: 6)).Run(seconds: 2);
            Assert.False(game.Shows<HighlightPresenter>());
        }

        // Short of the next weapon, which only points the way to it.
        using var later = TestGame.InMenu();
        later.Get<PlayerBaseService>().LoadSnapshotModel(new PlayerBaseModel { BaseLevel = 1 });
        later.Get<UIPresenterService>().ShowPresenter<UnlockWeaponDialogPresenter>();
        // The same dialog is pressed twice: half a second in it must stay, and about two seconds
        // later it must close.
        Assert.True(Escape(later.Run(seconds: 0.5f)).Shows<UnlockWeaponDialogPresenter>());
        Assert.False(Escape(later.Run(seconds: 2)).Shows<UnlockWeaponDialogPresenter>());
    }

    /// <summary>
    /// Counts only views active in the hierarchy, so one under a hidden parent is left out. The
    /// names keep the order in which they are found, which the comparison of arrays takes into
    /// account.
    /// </summary>
    private static string[] ShownViews() => [.. Stage.FindAll<UiView>().Where(view => view.SceneObject.ActiveInHierarchy).Select(view => view.SceneObject.Name)];

    /// <summary>
    /// Reads the service's snapshot, the state it hands over for saving, and not what the screen
    /// shows.
    /// </summary>
    private static int BoughtOffers(TestGame game) => ((OfferModel)game.Get<OfferService>().CreateSnapshotModel()).BoughtOffers.Count;

    /// <summary>
    /// Returns the game after two steps, so a check can be chained directly to the press.
    /// </summary>
    private static TestGame Escape(TestGame game)
    {
        InputFeed.Current.Tap(Key.Escape);
        return game.Step(2);
    }
}
