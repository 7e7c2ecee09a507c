/*
 * Checks the shipped level data for gaps, then plays levels to see that they end and clean up. The
 * first two tests read the descriptors of a started game and play nothing. The others run real
 * levels, one until it is lost and the rest until they are left for the menu.
 */
using System.Globalization;
using Game.Flow.Model;
using Game.Level.Descriptor;
using Game.Level.Descriptor.Level;
using Game.Rating.Service;
using Game.Scenario.Event;
using Game.UI.Dialog.Presenter.ResultLevel;
using Rovan.Descriptor.Service;

namespace Tests.Level;

public sealed class CampaignTests
{
    public static TheoryData<int> StreetLevels => [1, 2, 3, 4, 5, 6];

    [Fact]
    public void The_first_mission_uses_every_kind_of_level_action_and_condition()
    {
        using var game = TestGame.Started();
        var records = game.Get<DescriptorHolder>();
        var levels = records.RequireDescriptor<MissionPoolConfig>().Missions[0].Levels;
        var files = records.GetCollection<LevelDescriptor>().Collection;
        // Single throws if a level of the mission has no file or if two files share its id.
        var steps = levels.SelectMany(level => files.Single(file => file.Id == level.LevelId).StepDescriptor).ToArray();

        // Taking the used values away from the whole enum leaves the missing ones, which the
        // failure then prints by name.
        Assert.Empty(Enum.GetValues<MissionType>().Except(levels.Select(level => level.MissionType)));
        Assert.Empty(Enum.GetValues<ActionType>().Except(steps.SelectMany(step => step.ActionDescriptors).Select(action => action.ActionType)));
        Assert.Empty(Enum.GetValues<ConditionType>().Except(steps.SelectMany(step => step.ConditionDescriptors).Select(c => c.ConditionType)));
    }

    /// <summary>One blast may clear the street just before a step begins, so it can count only on the enemies that it brings.</summary>
    [Fact]
    public void No_step_waits_for_more_deaths_than_it_spawns_enemies()
    {
        using var game = TestGame.Started();
        // Conditions are compared one by one with the sum of the step's spawns. A step that spawns
        // 3 enemies and waits for 5 kills is listed with its file and step id.
        var stuck =
            from file in game.Get<DescriptorHolder>().GetCollection<LevelDescriptor>().Collection
            from step in file.StepDescriptor
            where step.ConditionDescriptors.Exists(condition => DeathsFor(condition) > step.ActionDescriptors.Sum(EnemiesFrom))
            select $"{file.Id}: {step.StepId}";
        Assert.Empty(stuck);

        // A spawn without a count brings one enemy.
        static int EnemiesFrom(ActionDescriptor action) =>
            action.ActionType != ActionType.SpawnEnemy ? 0 : action.HasParam("count") ? action.RequireInt("count") : 1;

        // KillAll counts as one death, so a step that uses it must spawn at least one enemy
        // itself.
        static int DeathsFor(ConditionDescriptor condition) => condition.ConditionType switch
        {
            ConditionType.KillAll => 1,
            ConditionType.KillCount => int.Parse(condition.GetParam("count"), CultureInfo.InvariantCulture),
            _ => 0,
        };
    }

    [Fact]
    public void Standing_idle_loses_the_first_level_but_not_at_once()
    {
        using var game = TestGame.InLevel(1);
        var progress = game.Record<ScenarioEvent>(ScenarioEvent.SCENARIO_PROGRESS);
        game.RunUntil(game.Shows<ResultLevelDialogPresenter>, timeout: 60);

        Assert.InRange(game.Get<ScoreTimeService>().GetTimeInLevel(), 20, 60);
        // Progress never reaching 1 shows that the level ended by a loss and not by getting to its
        // end.
        Assert.DoesNotContain(progress, report => report.Progression >= 1);
    }

    /// <summary>The dog level opens with a moving car in a cutscene, the car level with a ride; all the others with a run.</summary>
    [Theory]
    [MemberData(nameof(StreetLevels))]
    public void Leaving_a_level_in_its_opening_or_in_a_fight_leaves_no_enemy_behind(int level)
    {
        using var game = TestGame.InMenu(level);
        // Half a second falls into the opening and 12 s reach further into the level. Both rounds
        // use the same game, so the second also starts after an earlier exit.
        foreach (var seconds in (float[])[0.5f, 12])
        {
            game.Play(level).Run(seconds).Enter(GameState.Menu).Run(seconds: 3);
            Assert.Empty(TestGame.Enemies);
        }
    }
}
