using Game.Player.Event;
using Game.Player.Model;
using Game.Tutorial.UI.Presenter;
using Game.UI.Dialog.Presenter.ResultLevel;

namespace Tests.Dialogs;

public sealed class HintTests
{
    [Fact]
    public void Only_a_kill_with_a_minigun_ends_the_hint_for_good()
    {
        using var game = TestGame.InLevel(1);
        game.RunUntil(game.Shows<TutorialPresenter>);
        Assert.False(HintsAt("handgun"));
        KillOne();
        Assert.True(HintsAt("minigun"));
        KillOne();
        Assert.Equal((false, false), (game.Shows<TutorialPresenter>(), HintsAt("minigun")));

        bool HintsAt(string weaponId) => game.Send(new PlayerSwitchView(PlayerState.FirstPerson, weaponId)).Shows<TutorialPresenter>();

        void KillOne()
        {
            game.RunUntil(() => TestGame.Enemies.Length > 0).Run(seconds: 1);
            TestGame.Kill(TestGame.Enemies[0]);
        }
    }

    [Fact]
    public void The_hint_does_not_follow_a_beaten_player_into_the_menu()
    {
        using var game = TestGame.InLevel(1);
        game.RunUntil(game.Shows<TutorialPresenter>).KillPlayer().RunUntil(game.Shows<ResultLevelDialogPresenter>);
        Assert.False(game.Run(seconds: 3).Click("Result/Menu").Shows<TutorialPresenter>());
    }
}
