using Game.Enemy.Event;
using Game.Flow.Model;
using Game.Player.Event;
using Game.Player.Model;
using Game.Tutorial.UI.Presenter;
using Rovan.Dispatcher.Service;

namespace Tests.Dialogs;

public sealed class HintTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMenu();

    private bool HintShows => _game.Shows<TutorialPresenter>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_a_kill_with_a_minigun_ends_the_hint_for_good()
    {
        Kill();
        Assert.True(Hold("minigun"));
        Assert.False(Hold("handgun"));
        Kill();
        Assert.True(Hold("minigun"));
        Kill();
        Assert.Equal((false, false), (HintShows, Hold("minigun")));
    }

    [Fact]
    public void The_hint_does_not_follow_the_player_into_the_menu()
    {
        Assert.True(Hold("minigun"));
        _game.Enter(GameState.Menu);
        Assert.False(HintShows);
    }

    private bool Hold(string weaponId)
    {
        _game.Get<EventDispatcher>().Dispatch(new PlayerSwitchView(PlayerState.FirstPerson, weaponId));
        return HintShows;
    }

    private void Kill() => _game.Get<EventDispatcher>().Dispatch(new EnemyDead(EnemyDead.ENEMY_DEAD, default, null!, Vector3.Zero));
}
