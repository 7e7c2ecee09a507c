/*
 * Photographs what appears over the menu: offers and crates that the code asks for, and a timed
 * offer and feature announcements that come by themselves while the game runs. Each shot starts
 * its own game through Menu.
 */
using Game.LootBox.LootBoxService;
using Game.Offer.Service;
using Game.Offer.Ui.Presenter;
using UiKit.Service;

namespace Playtest.Shots;

/// <summary>Offers, crates and the announcement of a feature, over the menu.</summary>
internal sealed class OfferShots : IShotList
{
    /// <summary>
    /// The level that MenuShots uses too, at which no tab is announced that could cover the offer.
    /// </summary>
    private const int QuietLevel = 6;

    public IEnumerable<Shot> Shots =>
    [
        new("offer-bundle", studio => Offer(studio, "arsenal")),
        new("offer-character", studio => Offer(studio, "scout")),
        new("offer-timed", studio => After(studio, Menu(studio, QuietLevel).Run(22))),
        new("offer-crate", studio => Crate(studio, "largeLootBox")),
        new("feature-shop", studio => After(studio, Menu(studio, 2).Run(8))),
        new("feature-survivors", studio => After(studio, Menu(studio, 4).Run(8))),
        new("feature-base", studio => After(studio, Menu(studio, 5).Run(8))),
    ];

    private static RunningGame Menu(Studio studio, int level) => new RunningGame(studio.Host).Start().Menu(level).Run(1);

    /// <summary>
    /// The unused parameter sets the order: arguments are evaluated before the body, so the game
    /// has run its time when the picture is taken.
    /// </summary>
    private static Picture After(Studio studio, RunningGame _) => studio.Capture();

    private static Picture Offer(Studio studio, string id)
    {
        var game = Menu(studio, QuietLevel);
        game.Get<UIPresenterService>().ShowPresenter<OfferRewardDialogPresenter>(game.Get<OfferService>().GetOfferDescriptor(id));
        return studio.Run(1).Capture();
    }

    private static Picture Crate(Studio studio, string id)
    {
        var crates = Menu(studio, QuietLevel).Get<LootBoxService>();
        crates.TryAddLootBoxToReward(id);
        // The task is not awaited; the four seconds run below carry the opening on.
        crates.TryShowLootBox().Forget();
        return studio.Run(4).Capture();
    }
}
