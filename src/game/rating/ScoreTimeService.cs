/*
 * Takes the clock at LEVEL_STARTED and again at SCENARIO_FINISHED, and turns the time saved
 * against the mission's reward time into points.
 */
using Game.Flow.Event;
using Game.Level.Service;
using Game.Player.Service;
using Game.Scenario.Event;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Rating.Service;

/// <summary>The level's clock and the bonus for beating it. It runs in real time, so pauses count.</summary>
public sealed class ScoreTimeService : IDisposable
{
    private const int PointsForSecond = 2;

    private readonly CompositeDisposable _listeners;
    private float _startTime, _finishTime, _rewardTime;

    public ScoreTimeService(EventDispatcher eventDispatcher, PlayerService playerService, LevelDataService levelDataService) => _listeners =
    [
        eventDispatcher.Listen<GameFlowEvent>(GameFlowEvent.LEVEL_STARTED, _ =>
        {
            _startTime = Clock.RealTime;
            _rewardTime = levelDataService.GetMissionDescriptor(playerService.GetCurrentLevelModel().LevelIndex).RewardLevelTime;
        }),
        eventDispatcher.Listen<ScenarioEvent>(ScenarioEvent.SCENARIO_FINISHED, _ => _finishTime = Clock.RealTime),
    ];

    public float GetTimeInLevel() => Clock.RealTime - _startTime;

    /// <summary>
    /// Finishing in 45 s against a reward time of 60 gives 2 * 15 = 30, and 60 s or more gives 0.
    /// Ask only after this level's SCENARIO_FINISHED, since the start doesn't reset the finish
    /// time.
    /// </summary>
    public int GetScoreForBonusTime() => Scalar.RoundToInt(PointsForSecond * MathF.Max(_rewardTime - (_finishTime - _startTime), 0));

    public void Dispose() => _listeners.Dispose();
}
