/*
 * Runs short scripted scenarios to check how steps begin, wait, report and end. Tests put steps
 * together with the helpers of Script, record the events they care about, and let time pass or
 * kill enemies. Recording starts when Record is called, so its place in a test decides which
 * reports are in the list. Durations are chosen to fall just before or after the moment at which
 * something should happen.
 */
using Driver;
using Game.Cutscene.Controller;
using Game.Cutscene.Event;
using Game.Flow.Model;
using Game.GamePause.Event;
using Game.LevelFlow.Event;
using Game.Rating.Event;
using Game.Scenario.Event;
using Game.UI.Dialog.Presenter.ResultLevel;
using static Tests.Level.Script;

namespace Tests.Level;

public sealed class ScenarioTests
{
    [Fact]
    public void Steps_report_their_progress_and_the_last_one_wins()
    {
        using var game = TestGame.InScenario([.. "abcde".Select(id => Step($"{id}", WaitFor(0.1f)))]);
        var progress = game.Record<ScenarioEvent>(ScenarioEvent.SCENARIO_PROGRESS, ScenarioEvent.SCENARIO_FINISHED);
        game.Play(1).RunUntil(game.Shows<ResultLevelDialogPresenter>);

        // Progress grows by a third per step, so e goes past 1 to 4/3, and the closing step named
        // last reports 1 again. The entry without a step id is the finish event.
        Assert.Equal(
            [("a", 0), ("b", 1 / 3f), ("c", 2 / 3f), ("d", 1), ("e", 4 / 3f), ("last", 1), (null, 0)],
            progress.Select(report => (report.StepId, report.Progression)));
    }

    [Fact]
    public void A_step_that_ends_early_skips_its_other_actions_and_one_without_conditions_never_ends()
    {
        // The wait of 0.2 s ends the first step while the player is still on the way, so the
        // message queued behind the move is not sent. The second step has no condition and holds
        // the level open.
        using var game = TestGame.InScenario(
            Step("run", SpawnPlayer, MoveTo("Barricade"), Say("skipped"), WaitFor(0.2f)), Step("stay", Say("first"), Say("second")));
        var messages = game.Record<ActiveGameMessageEvent>(ActiveGameMessageEvent.ACTIVE_GAME_MESSAGE);
        game.Run(seconds: 6);

        Assert.Equal(["first", "second"], messages.Select(message => message.Message));
        Assert.False(game.Shows<ResultLevelDialogPresenter>());
    }

    [Fact]
    public void Kill_conditions_wait_for_hidden_enemies_for_a_count_and_for_the_boss()
    {
        // Six enemies die in turn. The second kill ends "all" and the fourth ends "count", which
        // leaves one walker over. The fifth kill takes that walker and must not end "boss"; the
        // sixth is the boss.
        using var game = TestGame.InScenario(
            Arrive,
            Step("all", Spawn("walker", count: 2, delay: 2), Until("killAll")),
            Step("count", Spawn("walker", count: 3), Until("killCount", ("count", 2))),
            Step("boss", Spawn("boss"), Until("killBoss")),
            Step("end"));
        var steps = game.Record<ScenarioEvent>(ScenarioEvent.SCENARIO_PROGRESS);
        game.RunUntil(() => steps.Count > 0).Step(2);

        // Just one of the two walkers is out at this point, so killAll must also wait for the one
        // still to come.
        Assert.Single(TestGame.Enemies);
        Assert.Equal(["all", "count", "count", "boss", "boss", "end"], Enumerable.Range(0, 6).Select(_ => StepAfterKill()));

        string? StepAfterKill()
        {
            game.RunUntil(() => TestGame.Enemies.Length > 0);
            // False sorts before true, so the boss is picked when no other enemy is left.
            Enemies.Kill(TestGame.Enemies.MinBy(enemy => ((Component)enemy).SceneObject.Name.Contains("Boss"))!);
            game.Step(2);
            return steps[^1].StepId;
        }
    }

    [Fact]
    public void A_pause_holds_a_cutscene_and_the_step_that_waits_for_it()
    {
        using var game = TestGame.InScenario(Step("film", Cutscene("Cheer"), Until("cutSceneFinished")), Step("end"));
        var playing = game.Record<CutsceneEvent>(CutsceneEvent.CUTSCENE_EVENT);
        var steps = game.Record<ScenarioEvent>(ScenarioEvent.SCENARIO_PROGRESS);
        // The film lasts between 2 and 3 s. Had it run on during the 5 s pause, it would be over
        // by the check.
        game.Play(1).Send(new PauseEvent(true)).Run(seconds: 5).Send(new PauseEvent(false)).Run(seconds: 2);
        Assert.NotNull(Stage.Find<SkinCutscene>());
        Assert.Equal("film", steps[^1].StepId);

        game.Run(seconds: 1);
        Assert.Null(Stage.Find<SkinCutscene>());
        Assert.Equal("end", steps[^1].StepId);
        // The pause itself must not be reported as an end or a new start.
        Assert.Equal([true, false], playing.Select(report => report.IsCutscenePlaying));
    }

    [Fact]
    public void Only_a_time_that_was_beaten_is_praised()
    {
        // After 2.5 s the target of 2 is missed and the target of 3 is beaten, so one praise is
        // expected, carrying the target of 3.
        using var game = TestGame.InScenario(
            Step("wait", WaitFor(2.5f)), Step("check", Do("timeChecker", ("timeAchievement", 2)), Do("timeChecker", ("timeAchievement", 3))));
        var praise = game.Record<RatingEvent>(RatingEvent.TIME_REACHED);
        game.Run(seconds: 3);
        Assert.Equal(3, Assert.Single(praise).TimeInLevel);
    }

    /// <summary>
    /// The rows cover a point that does not exist, a parameter whose name differs in case, and a
    /// value that is no boolean. In the second row the error names the parameter that was looked
    /// for.
    /// </summary>
    [Theory]
    [InlineData("playerMove", "point", "Nowhere", "Nowhere")]
    [InlineData("activeRocket", "Active", "true", "\"active\"")]
    [InlineData("activeRocket", "active", "maybe", "maybe")]
    public void A_mistake_in_a_level_file_is_named_and_stops_the_step(string action, string parameter, string value, string named)
    {
        using var game = TestGame.InScenario(Step("wait", WaitFor(0.1f)), Step("bad", Do(action, (parameter, value)), Say("unreached")));
        var messages = game.Record<ActiveGameMessageEvent>(ActiveGameMessageEvent.ACTIVE_GAME_MESSAGE);
        game.Run(seconds: 1);

        // Exactly one error may be logged, and the message after the bad action must not appear.
        Assert.Contains(named, Assert.Single(game.Host.TakeErrors()));
        Assert.Empty(messages);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_death_loses_after_a_moment_unless_the_level_is_left_first(bool leaves)
    {
        using var game = TestGame.InScenario(Arrive, Step("stay"));
        // The recording begins after the player has arrived, so the progress of the first steps is
        // not in it.
        var reports = game.Run(seconds: 3).Record<ScenarioEvent>(ScenarioEvent.SCENARIO_PROGRESS, ScenarioEvent.SCENARIO_FINISHED);
        // The loss has to come between 1.4 and 1.7 s after the death: nothing is reported yet
        // here, and the dialog is there after the next run.
        game.KillPlayer().Run(seconds: 1.4f);
        Assert.Empty(reports);

        if (leaves)
            game.Enter(GameState.Menu);
        game.Run(seconds: 0.3f);
        Assert.Equal(!leaves, game.Shows<ResultLevelDialogPresenter>());
        Assert.Equal(leaves ? [] : [ScenarioEvent.SCENARIO_FINISHED], reports.Select(report => report.EventName));
    }
}
