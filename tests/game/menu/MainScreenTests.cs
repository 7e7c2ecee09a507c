using Game.Flow.Model;
using Game.Flow.Service;
using Game.UI.Screen.Presenter.MainScreen;

namespace Tests.Menu;

public sealed class MainScreenTests
{
    [Fact]
    public void The_start_button_leaves_the_menu_for_the_level()
    {
        using var game = TestGame.InMenu(3);
        Assert.True(TestGame.Says("Main Street"));
        game.Click("Missions/Start").Run(1);
        Assert.Equal(GameState.InGame, game.Get<GameFlowService>().CurrentGameState);
        Assert.False(game.Shows<MainScreenPresenter>());
    }
}
