/*
 * Checks the characters tab by pressing its real buttons in an open menu and reading the labels,
 * marks and wallet that result. Each test starts its own game, sets up the wallet or upgrades
 * through the services, then acts through the view. The Tab property looks the view up at each
 * use, so it needs the tab to be open.
 */
using Game.Character.Service;
using Game.Render.Controller;
using Game.UI.Screen.Presenter.MainScreen.AdWeaponUpgrade;
using Game.UI.Screen.View.MainScreen.CharacterUpgrade;

namespace Tests.Menu;

public sealed class CharacterTabTests
{
    private static CharacterUpgradeView Tab => Stage.Find<CharacterUpgradeView>()!;

    [Fact]
    public void An_upgrade_takes_its_price_and_one_that_is_slightly_too_dear_offers_an_ad()
    {
        using var game = TestGame.InOpenMenu("CharactersTab");
        var upgrades = game.Get<CharacterUpgradeService>();
        // Seven more than the price, so the 7 left over shows that exactly the price was taken.
        game.Soft = upgrades.GetNextUpgrade("ranger").Cost + 7;
        game.Press(Tab._upgrade);
        Assert.Equal((7, "Level 2"), (game.Soft, Tab._upgradeLvl.Text));
        Assert.Equal(1, (int)TestGame.Reported("character_upgrade_bought").Single()["character_upgrade_index"]!);

        // With 7 left the press only warns. One short of the price, as set below, brings the offer
        // of an ad instead.
        game.Press(Tab._upgrade);
        Assert.True(TestGame.Says("Not enough money"));
        game.Soft = upgrades.GetNextUpgrade("ranger").Cost - 1;
        Assert.True(game.Press(Tab._upgrade).Shows<SoftForAdPresenter>());
    }

    [Fact]
    public void Only_a_character_that_is_not_owned_is_on_offer_and_the_one_in_view_is_framed()
    {
        using var game = TestGame.InOpenMenu("CharactersTab");
        var upgrades = game.Get<CharacterUpgradeService>();
        // The service upgrades without being given any soft, so the loop runs to the last level
        // whatever the wallet holds.
        while (upgrades.HasNextUpgrade("ranger"))
            upgrades.BuyUpgrade("ranger");

        var cards = Tab.Cards.GetItems();
        game.Press(cards[1]._equipButton);
        Assert.True(Tab._offerBought.SceneObject.ActiveSelf);
        Assert.False(Tab._selectCharacter.SceneObject.ActiveInHierarchy);
        // Pairs of equipped and viewed: looking at the second card frames it, but the first stays
        // equipped.
        Assert.Equal([(true, false), (false, true)], cards.Take(2).Select(card => (card._equippedMark.ActiveSelf, card._viewedMark.ActiveSelf)));
        game.Press(cards[0]._equipButton);
        Assert.False(Tab._offerBought.SceneObject.ActiveSelf);
        Assert.False(cards[1]._viewedMark.ActiveSelf);
        Assert.Equal("Level Max", Tab._upgradeLvl.Text);
    }

    [Fact]
    public void The_survivor_turns_when_dragged_and_goes_with_the_tab()
    {
        using var game = TestGame.InOpenMenu("CharactersTab");
        var table = Stage.Find<RenderRotationController>()!._weaponPosition;
        var before = table.Euler.Y;
        game.Pointer.Drag("Characters/Survivor", new Vector2(200, 0));
        game.Run(0.5f);
        // DeltaAngle takes the short way round, so a turn from 358 to 10 degrees counts as 12 and
        // not 348. The absolute value accepts either direction.
        Assert.True(MathF.Abs(Scalar.DeltaAngle(before, table.Euler.Y)) > 5);

        game.Click("MissionsTab").Step();
        Assert.Null(Stage.Find<RenderRotationController>());
    }
}
