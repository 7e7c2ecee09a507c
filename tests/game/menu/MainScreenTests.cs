/*
 * Checks the menu's main screen: its locked tabs, its red dots and the map of missions. The tests
 * enter the menu at a chosen level, act through clicks, the wallet or the window's size, and let
 * frames run before they read the scene. The map tests measure nodes in the viewport's own space,
 * since node and viewport can only be compared there.
 */
using Core.Utils;
using Engine.Rendering;
using Engine.Ui;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.Level.Service;
using Game.Player.Service;
using Game.UI.Screen.Presenter.MainScreen;
using Game.UI.Screen.Presenter.MainScreen.Mission;
using Game.UI.Screen.View.MainScreen;
using Game.UI.Screen.View.MainScreen.Mission;

namespace Tests.Menu;

public sealed class MainScreenTests
{
    [Fact]
    public void Starting_a_level_right_after_a_click_on_a_weapon_leaves_the_menu_closed()
    {
        using var game = TestGame.InMenu(6);
        // The start follows the weapon click with no run between, so the answer to the first
        // button may still be due when the level begins. It must not bring the menu back.
        game.Click("FirstWeapon").Click("Missions/Start").Run(1);
        Assert.Equal(GameState.InGame, game.Get<GameFlowService>().CurrentGameState);
        Assert.False(game.Shows<MainScreenPresenter>());
    }

    [Theory]
    [InlineData("ShopTab", "Level 2 needed")]
    [InlineData("FirstWeapon", "Level 2 needed")]
    [InlineData("CharactersTab", "Level 4 needed")]
    public void What_is_locked_names_its_level_and_has_no_red_dot(string button, string warning)
    {
        using var game = TestGame.InMenu(1);
        // Enough soft to afford something, so that only the lock can be what keeps the red dot
        // away.
        game.Soft = 5000;
        game.Click(button).Run(0.5f);
        Assert.True(TestGame.Says(warning));
        Assert.True(game.Get<MainScreenPresenter>().IsPresenterShowed<MissionPresenter>());
        Assert.False(game.Get<MainScreenView>().ShopNavigationTab._redDot.ActiveSelf);
    }

    [Fact]
    public void The_red_dot_follows_the_wallet()
    {
        using var game = TestGame.InOpenMenu("CharactersTab");
        var dot = game.Get<MainScreenView>().CharacterUpgradeNavigationTab._redDot;
        Assert.False(dot.ActiveSelf);
        // No frame runs between the change and the check, so the dot has to react to the wallet's
        // change itself.
        game.Soft = 120;
        Assert.True(dot.ActiveSelf);
        game.Soft = 0;
        Assert.False(dot.ActiveSelf);
    }

    [Fact]
    public void After_a_win_the_map_moves_on_and_the_new_level_grows_into_view()
    {
        using var game = TestGame.InMenu(6);
        var player = game.Get<PlayerService>();
        // The menu opened at level 6, so the player is put back to level 2 and wins it. The map
        // then has levels 1 and 2 finished, 3 current and three ahead.
        player.SetCurrentLevel(2);
        player.FinishLevel(game.Get<LevelDataService>().GetMissionDescriptor(2), win: true);
        game.Click("MissionsTab");

        var nodes = Stage.Find<MissionProgressContainer>()!.Nodes;
        Assert.Equal(["Finished", "Finished", "Current", "Ahead", "Ahead", "Ahead"], nodes.Select(Look));
        // Read before any time passes: the new current node, at index 2, starts at no size and has
        // to reach full size within two seconds.
        Assert.Equal(Vector3.Zero, nodes[2].SceneObject.LocalScale);
        game.Run(2);
        Assert.Equal(Vector3.One, nodes[2].SceneObject.LocalScale);

        // A node shows its state by which child is active. Single throws if no picture or more
        // than one is active beside the plate, so this also checks that the states exclude each
        // other.
        static string Look(MissionProgressViewItem node) =>
            node.SceneObject.Children.Single(child => child.ActiveSelf && child.Name != "Plate").Name;
    }

    // The map's top edge lies along its header, so that a node cut there seems to lie half under the header. A node reaches as
    // far as anything of it is drawn, its label below and its medal above, but for the glow behind the current one, which fades
    // out long before its edges.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void No_node_of_the_map_is_cut_by_its_top_edge_at_any_level(int width, int height)
    {
        for (var level = 1; level <= 6; level++)
        {
            using var game = TestGame.InMenu(level);
            // The window changes after the menu is up, and the two seconds that follow let layout
            // and scrolling settle before anything is measured.
            Display.Size = new Vector2(width, height);
            game.Run(2);
            var view = Stage.Find<MissionView>()!;
            var top = view._scrollRect.Viewport.LocalRect.Max.Y;
            foreach (var node in Stage.Find<MissionProgressContainer>()!.Nodes)
            {
                // All bounds are brought into the viewport's space, the one in which the top edge
                // is given.
                var drawn = node.SceneObject.GetAllInChildren<Graphic>().Where(part => part.SceneObject.Name != "Glow")
                    .Select(part => ScrollRectExtensions.TransformBoundsTo(part.UiRect, view._scrollRect.Viewport)).ToArray();
                var (low, high) = (drawn.Min(bounds => bounds.Min.Y), drawn.Max(bounds => bounds.Max.Y));
                // A node may lie wholly below the edge or wholly above it, and fails only when it
                // passes the edge by more than one unit on both sides. With the edge at 300, a
                // node from 250 to 300.5 passes and one from 250 to 310 fails.
                Assert.False(low < top - 1 && high > top + 1, $"At level {level}, {node.SceneObject.Name} reaches from {low} to {high}, across {top}.");
            }
        }
    }

    [Fact]
    public void The_current_level_stays_on_the_map_whatever_the_window_s_shape()
    {
        using var game = TestGame.InMenu(6);
        var map = Stage.Find<MissionView>()!._scrollRect;
        var current = Stage.Find<MissionProgressContainer>()!.Nodes.Single(node => node.Selected).SceneObject.UiRect;
        // One game goes through all the shapes, so each starts from the scroll position that the
        // one before it left.
        foreach (var size in new Vector2[] { new(1024, 768), new(2520, 1080), new(960, 540) })
        {
            Display.Size = size;
            game.Run(0.2f);
            // Measured again for each size, since a resize can move both the node and the
            // viewport.
            var node = ScrollRectExtensions.TransformBoundsTo(current, map.Viewport);
            var view = map.Viewport.LocalRect;
            Assert.InRange(node.Min.Y, view.Min.Y, view.Max.Y);
            Assert.InRange(node.Max.Y, view.Min.Y, view.Max.Y);
        }
    }
}
