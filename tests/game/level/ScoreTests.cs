/*
 * Checks how kills turn into score, multi-kills, slow motion and combos. Most tests start from
 * FacingACrowd, which puts 16 walkers before the player, and use Kill to take some of them with a
 * set number of frames between. The time between kills decides the outcome, so the tests differ
 * mainly in that gap. The combo test feeds its own small rating config to a separate service.
 */
using Driver;
using Engine.Rendering;
using Game.Enemy.Controller;
using Game.Enemy.Event;
using Game.Enemy.Model;
using Game.Flow.Model;
using Game.GamePause.Event;
using Game.Level.Service;
using Game.Player.Event;
using Game.Rating.Descriptor;
using Game.Rating.Event;
using Game.Rating.Service;
using Game.Scenario.Event;
using Game.SlowMotion.Event;
using Rovan.Descriptor.Service;
using Rovan.Dispatcher.Service;
using static Tests.Level.Script;

namespace Tests.Level;

public sealed class ScoreTests
{
    /// <summary>
    /// Ten quick kills make two multi-kills and eight make one, so the count starts again after
    /// five. Nine frames between kills are too many.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 0)]
    [InlineData(5, 3, 1)]
    [InlineData(8, 3, 1)]
    [InlineData(10, 3, 2)]
    [InlineData(5, 9, 0)]
    public void Five_kills_in_quick_succession_are_a_multi_kill(int kills, int framesApart, int multiKills)
    {
        using var game = FacingACrowd();
        var sent = game.Record<RatingEvent>(RatingEvent.MULTI_KILL);
        Kill(game, kills, framesApart);
        Assert.Equal(multiKills, sent.Count);
    }

    [Fact]
    public void The_total_is_kills_multi_kills_time_and_health_and_a_replay_starts_from_nothing()
    {
        using var game = FacingACrowd();
        var kills = game.Record<RatingEvent>(RatingEvent.KILL);
        Kill(game, 5, framesApart: 0);
        // The gap of nine frames keeps these 11 from forming another multi-kill. With the 5
        // before, the whole crowd of 16 is dead, and the event sent next is the 17th kill.
        Kill(game, 11, framesApart: 9);
        game.Send(new EnemyDead(EnemyDead.ENEMY_DEAD, default, Stage.Find<IEnemy>()!, default, BodyPart.Head));
        game.Send(new PlayerChangeHealth(PlayerChangeHealth.PLAYER_INITED, 64)).Send(new ScenarioEvent(ScenarioEvent.SCENARIO_FINISHED));
        // The time is read before the 2 s run below. A spare of 10.3 s would give 20.6, rounded to
        // 21 points.
        var spare = game.Get<LevelDataService>().GetMissionDescriptor(1).RewardLevelTime - game.Get<ScoreTimeService>().GetTimeInLevel();
        var bonus = Scalar.RoundToInt(spare * 2);
        var stats = game.Run(seconds: 2).Get<PlayerStatService>();

        Assert.Equal(15, Assert.Single(kills, kill => kill.Achievement).KillCount);
        Assert.Equal(1, stats.GetPlayerStats().CountHeadShoot);
        // The parts are 17 kills, 1 multi-kill, the time bonus and 64 health; the head shot is
        // counted but adds no points. The loss total leaves the time bonus out.
        Assert.Equal(17 + 1 + bonus + 64, stats.GetPlayerStats().TotalScoreCount);
        Assert.True(stats.GetLoseStats() is { TotalScoreCount: 17 + 1 + 64, ScoreForBonusTime: 0, HealthCount: 0, ScoreForeKills: 34 });
        Assert.Equal(0, game.Play(1).Get<PlayerScoreService>().GetScoreInLevel());
    }

    [Fact]
    public void A_multi_kill_slows_time_and_fringes_the_picture_for_a_moment()
    {
        using var game = FacingACrowd();
        var stops = game.Record<SlowMotionEvent>(SlowMotionEvent.SLOW_MOTION_STOPPED);
        Kill(game, 5, framesApart: 0);
        game.Run(seconds: 0.3f);
        Assert.Equal(0.4f, Clock.TimeScale, tolerance: 0.02f);
        Assert.Contains(RenderScene.Current.ScreenEffects, effects => effects.Fringing > 0.9f);

        game.Run(seconds: 1);
        Assert.Equal((1, 2), (Clock.TimeScale, stops.Count));
        Assert.DoesNotContain(RenderScene.Current.ScreenEffects, effects => effects.Fringing > 0);
    }

    [Fact]
    public void Slow_motion_neither_runs_on_in_a_pause_nor_outlives_the_level()
    {
        using var game = FacingACrowd();
        Kill(game, 5, framesApart: 0);
        // The pause lasts longer than the slow motion would, so a slow motion that ended meanwhile
        // must not set time going again.
        game.Run(seconds: 0.2f).Send(new PauseEvent(true)).Run(seconds: 1);
        Assert.Equal(0, Clock.TimeScale);

        game.Send(new PauseEvent(false));
        Kill(game, 5, framesApart: 0);
        game.Run(seconds: 0.2f);
        // This makes sure that slow motion is really under way before the level is left; otherwise
        // the last check would prove nothing.
        Assert.InRange(Clock.TimeScale, 0.4f, 0.9f);
        game.Enter(GameState.Menu).Step();
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void A_combo_grows_while_its_steps_keep_coming_and_then_pays_its_last_value()
    {
        using var game = FacingACrowd();
        var records = new DescriptorHolder();
        // The timer is 1 s and there are two combo values, 2 and 5.
        records.Register(new DescriptorFileLoader().LoadDescriptorFromString<RatingConfig>("""
            <ratingConfig>
              <comboModification comboTimer="1"><combo modification="2" /><combo modification="5" /></comboModification>
            </ratingConfig>
            """));
        using var combos = new ComboService(game.Get<EventDispatcher>(), records);
        var sent = game.Play(1).Record<ComboEvent>(ComboEvent.COMBO_EVENT, ComboEvent.COMBO_END);
        // Gaps of 0.8 s stay within the timer. The third step is beyond the table and keeps its
        // last value, 5.
        for (var i = 0; i < 3; i++)
        {
            combos.AddComboStep();
            game.Run(seconds: 0.8f);
        }

        // Together with the last 0.8 s this makes 1.3 s without a step, so the combo ends. It pays
        // 5, not the sum of 12.
        game.Run(seconds: 0.5f);
        Assert.Equal([(1, 2, 0), (2, 5, 0), (3, 5, 0), (0, 5, 5)], sent.Select(e => (e.ComboCount, e.ScoreForCombo, e.TotalScoreForAllCombo)));
    }

    private static TestGame FacingACrowd() => TestGame.InScenario(Arrive, Step("fight", Spawn("walker", count: 16))).Run(seconds: 3);

    /// <summary>
    /// The range throws if fewer than count enemies are there. The frames pass before each kill,
    /// the first included, which also separates it from an earlier call.
    /// </summary>
    private static void Kill(TestGame game, int count, int framesApart)
    {
        foreach (var enemy in TestGame.Enemies[..count])
        {
            game.Step(framesApart);
            Enemies.Kill(enemy);
        }
    }
}
