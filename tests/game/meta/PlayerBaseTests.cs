/*
 * Checks the player's base, where gears are poured into buildings until a base is finished and the
 * next takes its place. Most tests begin with Arrive, which sets level, gears and progress and
 * then shows the main screen again, so that the game decides anew whether to open the base. They
 * act by holding or clicking the build button and read progress from the buildings' materials
 * through Missing. Offers tells which buttons the pointer can reach, and so where the player is
 * able to go.
 */
using Engine.Ui;
using Game.LootBox.LootBoxService;
using Game.Player.Service;
using Game.PlayerBase.Descriptor;
using Game.PlayerBase.Model;
using Game.PlayerBase.Service;
using Game.PlayerBase.Ui.Presenter;
using Game.PlayerBase.Ui.View;
using Game.Render.Controller;
using Game.UI.Screen.Presenter.MainScreen;
using Game.Weapon.Service;
using Rovan.Descriptor.Service;

namespace Tests.Meta;

public sealed class PlayerBaseTests
{
    /// <summary>
    /// The base opens only past the unlock level: at 5 it stays closed even with gears, and at 6 it
    /// opens.
    /// </summary>
    private const int UnlockLevel = 5, LaterLevel = 6;
    private const string Gears = "gears", Build = "Base/Build", Continue = "Base/Continue", TakeLoot = "Collect";

    [Fact]
    public void Holding_the_button_pours_all_gears_into_the_buildings_and_then_lets_the_player_go()
    {
        // So few that a tick's share of them rounds to nothing.
        using var game = Arrive(LaterLevel, gears: 25);
        // While there are gears to spend, the player can neither change tabs nor continue.
        Assert.False(Offers("MissionsTab") || Offers(Continue));

        game.Pointer.Hold(Build);
        game.Run(0.5f);
        Assert.NotEmpty(Stage.FindAll<BaseProgressResource>());
        // The wallet empties before the last gears have landed, so one more second lets the
        // buildings catch up before the button is released.
        game.RunUntil(() => Owned(game) == 0).Run(1).Pointer.Release();
        // Shares still missing: the 25 gears finish the first building and a fifth of the second.
        // The 17% on screen is not the average of the five buildings, which would be 24%.
        Assert.Equal([0, 0.8f, 1, 1, 1], Missing(), (a, b) => MathF.Abs(a - b) < 0.001f);
        Assert.True(TestGame.Says("17%"));

        game.Click(Continue).Run(1);
        Assert.True(Offers("Missions/Start"));
        Assert.Null(Stage.Find<RenderShaderController>());
    }

    [Theory]
    [InlineData(UnlockLevel, 10, false)]
    [InlineData(LaterLevel, 0, false)]
    [InlineData(LaterLevel, 1, true)]
    public void The_base_opens_by_itself_for_a_player_with_gears_who_is_past_its_level(int level, int gears, bool opens)
    {
        using var game = Arrive(level, gears);
        Assert.Equal(opens, ShowsBase(game));
    }

    [Fact]
    public void The_base_follows_a_crate_and_keeps_its_picture()
    {
        // Without gears the base stays closed on arrival. The gear and the crate are added only
        // then, so that the click on the tab finds both waiting.
        using var game = Arrive(LaterLevel, gears: 0);
        game.Get<PlayerService>().AddResource(Gears, 1);
        game.Get<LootBoxService>().TryAddLootBoxToReward("simpleLootBox");
        game.Click("MissionsTab").RunUntil(() => Offers(TakeLoot));
        Assert.False(ShowsBase(game));

        // The second after the base opens gives the closing crate time to clean up, which must not
        // take the base's picture with it.
        game.Click(TakeLoot).RunUntil(() => ShowsBase(game)).Run(1);
        Assert.NotNull(Stage.Find<RenderShaderController>());
    }

    [Fact]
    public void A_finished_base_gives_way_to_the_next_and_can_be_visited_again()
    {
        // One gear finishes the base and two are left, so the next base opens with gears in hand.
        using var game = Arrive(LaterLevel, gears: 3, oneGearShortOf: 0);
        Assert.All(game.Get<WeaponService>().GetWeaponsUnlockedAt(1), weapon => Assert.True(TestGame.Says(weapon.WeaponName)));
        game.Click(Build).Run(2);
        // The finished base is still in view two seconds after the click, and a second later the
        // next one has replaced it. Labels count from 1, so base level 0 reads as Base 1.
        Assert.True(TestGame.Says("Base 1") && TestGame.Says("100%") && !Offers(Build));

        game.Run(1);
        Assert.True(TestGame.Says("Base 2") && Offers(Build) && !Offers("NextBase"));
        // The two gears left are not spent without another press, so nothing of the new base is
        // built.
        Assert.All(Missing(), share => Assert.Equal(1, share));

        game.Click("PreviousBase").Step();
        Assert.False(Offers(Build) || Offers("PreviousBase"));
        Assert.All(Missing(), share => Assert.Equal(0, share));
        Assert.True(Offers("NextBase"));
    }

    [Fact]
    public void Leaving_during_the_celebration_shows_no_new_base()
    {
        using var game = Arrive(LaterLevel, gears: 1, oneGearShortOf: 0);
        // Continue is clicked one frame after the last gear, in the middle of the celebration.
        // Three seconds are as long as the next base took to appear in the test above, so a late
        // one would be caught.
        game.Click(Build).Step().Click(Continue).Run(3);
        Assert.Null(Stage.Find<RenderShaderController>());
    }

    [Fact]
    public void The_menu_works_on_once_the_last_base_stands()
    {
        // Base level 3 is the last and reads as Base 4. One of the ten gears finishes it, and the
        // other nine must still be there at the end.
        using var game = Arrive(LaterLevel, gears: 10, oneGearShortOf: 3);
        game.Click(Build).Run(3);
        Assert.False(Offers(Build) || Offers("NextBase"));

        game.Click(Continue).Run(1).Click("ShopTab").Run(1);
        Assert.True(TestGame.Says("base 4") && TestGame.Says("100%"));
        game.Click("BaseButton").Run(1);
        Assert.True(TestGame.Says("Base 4") && Offers("MissionsTab"));
        Assert.Equal(9, Owned(game));
    }

    [Fact]
    public void The_shop_says_which_level_the_base_needs()
    {
        using var game = TestGame.InMenu(3).Click("ShopTab").Run(1);
        game.Click("BaseButton").Run(0.6f);
        Assert.True(TestGame.Says($"Level needed {UnlockLevel}"));
        Assert.False(ShowsBase(game));
    }

    [Fact]
    public void Every_diorama_has_the_buildings_of_its_record()
    {
        using var game = TestGame.InMenu(LaterLevel);
        // Compares order as well as content: the keys of the prefab's dictionary must run as the
        // buildings do in the record.
        Assert.All(game.Get<DescriptorHolder>().RequireDescriptor<PlayerBaseConfig>().Bases, record => Assert.Equal(
            record.PlayerBaseBuilding.Select(building => building.BuildingOrder),
            Resources.Load<SceneObject>(record.BaseRenderPath)!.Require<RenderShaderController>()._meshRenderDictionary.Keys));
    }

    /// <summary>
    /// Brings up the menu with exactly this many gears and, if asked, with a base that lacks one
    /// gear. Progress and wallet are set before the main screen is shown again, because that is
    /// when the game judges whether to open the base.
    /// </summary>
    private static TestGame Arrive(int level, int gears, int? oneGearShortOf = null)
    {
        var game = TestGame.InMenu(level);
        if (oneGearShortOf is { } baseLevel)
        {
            var bases = game.Get<PlayerBaseService>();
            var total = bases.GetTotalSum(bases.GetBaseDescriptor(baseLevel));
            bases.LoadSnapshotModel(new PlayerBaseModel { BaseLevel = baseLevel, SpentResource = total - 1 });
        }

        // Adds only the difference, so the wallet ends at the wanted number whatever it held.
        game.Get<PlayerService>().AddResource(Gears, gears - Owned(game));
        game.Get<MainScreenPresenter>().Show([]);
        return game.Run(1);
    }

    private static bool Offers(string path) => ScriptedPointer.FindReachable(path) is not null;

    private static int Owned(TestGame game) => game.Get<PlayerService>().GetResourceCount(Gears);

    private static bool ShowsBase(TestGame game) => game.Get<MainScreenPresenter>().IsPresenterShowed<BaseProgressPresenter>();

    /// <summary>
    /// What each building still lacks, in the dictionary's order: 1 is untouched and 0 is finished.
    /// It needs a base on screen, as the controller is not checked for null.
    /// </summary>
    private static IEnumerable<float> Missing() => Stage.Find<RenderShaderController>()!._meshRenderDictionary.Values
        .Select(building => building.Material.GetFloat(RenderShaderController.FILL_AMOUNT));
}
