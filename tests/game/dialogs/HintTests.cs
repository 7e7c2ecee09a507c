/*
 * Tests when the tutorial hint shows, hides and is used up. Each test brings the game to a known
 * fight, sends view switches or kills an enemy, and asks whether TutorialPresenter is shown. The
 * view switch event names the weapon, and that decides whether the hint appears.
 */
using Driver;
using Game.Enemy.Event;
using Game.Player.Event;
using Game.Player.Model;
using Game.Tutorial.UI.Presenter;
using Game.UI.Dialog.Presenter.ResultLevel;
using Tests.Level;

namespace Tests.Dialogs;

public sealed class HintTests
{
    [Fact]
    public void Only_a_kill_with_a_minigun_ends_the_hint_for_good()
    {
        using var game = TestGame.InLevel(1);
        game.RunUntil(game.Shows<TutorialPresenter>);
        Assert.False(HintsAt("handgun"));
        // This kill falls while the handgun is in hand, so the hint must still return with the
        // minigun on the next line.
        KillOne();
        Assert.True(HintsAt("minigun"));
        KillOne();
        // The hint has to be gone at once and also stay away when the minigun is drawn again.
        Assert.Equal((false, false), (game.Shows<TutorialPresenter>(), HintsAt("minigun")));

        bool HintsAt(string weaponId) => game.Send(new PlayerSwitchView(PlayerState.FirstPerson, weaponId)).Shows<TutorialPresenter>();

        void KillOne()
        {
            game.RunUntil(() => TestGame.Enemies.Length > 0).Run(seconds: 1);
            Enemies.Kill(TestGame.Enemies[0]);
        }
    }

    [Fact]
    public void A_kill_before_the_first_view_switch_counts_and_leaves_the_hint_for_later()
    {
        // The second step keeps the level going after the only enemy dies, so there is still a
        // fight in which to switch view.
        using var game = TestGame.InScenario(Script.Step("ambush", Script.Spawn("walker"), Script.Until("killAll")), Script.Step("stay"));
        var deaths = game.Record<EnemyDead>(EnemyDead.ENEMY_DEAD);
        game.RunUntil(() => TestGame.Enemies.Length > 0);
        Enemies.Kill(TestGame.Enemies[0]);

        Assert.Single(deaths);
        Assert.True(game.Send(new PlayerSwitchView(PlayerState.FirstPerson, "minigun")).Shows<TutorialPresenter>());
    }

    [Fact]
    public void The_hint_does_not_follow_a_beaten_player_into_the_menu()
    {
        using var game = TestGame.InLevel(1);
        game.RunUntil(game.Shows<TutorialPresenter>).KillPlayer().RunUntil(game.Shows<ResultLevelDialogPresenter>);
        // Waits three seconds on the result before leaving, then checks that the menu is free of
        // the hint.
        Assert.False(game.Run(seconds: 3).Click("Result/Menu").Shows<TutorialPresenter>());
    }
}
