/*
 * Turns enemy deaths into a level's counts and score, and sums the total for the result. Each
 * ENEMY_DEAD raises the kill count, then checks for a quick chain, then adds the points and sends
 * out KILL and SCORE_CHANGED. LEVEL_STARTED clears the counts, while health follows the player's
 * own events. The getters read the fields at the moment of the call, and the total adds the time
 * bonus from ScoreTimeService.
 */
using Game.Enemy.Event;
using Game.Enemy.Model;
using Game.Flow.Event;
using Game.Player.Event;
using Game.Rating.Event;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Rating.Service;

/// <summary>Counts a level's kills, head shots and multi-kills, and remembers the player's health.</summary>
public sealed class PlayerScoreService : IDisposable
{
    private const float DELTA_TIME_COUNT_DOUBLE_KILL = 0.1f;
    private const int COUNT_ENEMY_MULTI_KILL = 4;
    private const int COUNT_KILLED_ENEMY = 15;
    private const int ShownPointsForEach = 2;

    private readonly EventDispatcher _eventDispatcher;
    private readonly ScoreTimeService _scoreTimeService;
    private readonly CompositeDisposable _listeners;
    private int _multiKills, _headShots, _quickKills;
    private float _lastKillTime, _score, _health;

    public PlayerScoreService(EventDispatcher eventDispatcher, ScoreTimeService scoreTimeService)
    {
        (_eventDispatcher, _scoreTimeService) = (eventDispatcher, scoreTimeService);
        _listeners =
        [
            eventDispatcher.Listen<GameFlowEvent>(GameFlowEvent.LEVEL_STARTED, OnLevelStarted),
            eventDispatcher.Listen<EnemyDead>(EnemyDead.ENEMY_DEAD, OnEnemyDead),
            eventDispatcher.Listen<PlayerChangeHealth>(PlayerChangeHealth.PLAYER_DAMAGED, OnHealthChanged),
            eventDispatcher.Listen<PlayerChangeHealth>(PlayerChangeHealth.PLAYER_INITED, OnHealthChanged),
        ];
    }

    public int CountKilledEnemy { get; private set; }

    public int GetCountDoubleKill() => _multiKills;

    public int GetCountHeadShot() => _headShots;

    public int GetCurrentHealthCount() => Scalar.RoundToInt(_health);

    public int GetScoreForHealth() => GetCurrentHealthCount();

    /// <summary>Like the next two, shown beside the total and not added to it.</summary>
    public int GetScoreForKills() => ShownPointsForEach * CountKilledEnemy;

    public int GetHeadShotScore() => ShownPointsForEach * _headShots;

    public int GetMultiplyKillScore() => ShownPointsForEach * _multiKills;

    /// <summary>
    /// Each kill adds 1 to _score and each multi-kill 1 more here: 20 kills with 2 multi-kills give
    /// 22. The _score sent in the events lacks the multi-kills.
    /// </summary>
    public int GetScoreInLevel() => Scalar.RoundToInt(_score + _multiKills);

    public int GetTotalScoreCount() => GetScoreInLevel() + _scoreTimeService.GetScoreForBonusTime() + GetScoreForHealth();

    /// <summary>A head shot scores no more than any other kill.</summary>
    public float CalculateScoreForKill(bool isHeadShot) => 1;

    public void Dispose() => _listeners.Dispose();

    /// <summary>
    /// _quickKills needs no reset: with _lastKillTime at 0, the gap to the first kill is the whole
    /// clock reading, so the chain starts at 0 once the clock is past 0.1 s.
    /// </summary>
    private void OnLevelStarted(GameFlowEvent _) => (CountKilledEnemy, _multiKills, _headShots, _lastKillTime, _score) = (0, 0, 0, 0, 0);

    private void OnHealthChanged(PlayerChangeHealth change) => _health = change.CurrentPlayerHealth;

    private void OnEnemyDead(EnemyDead death)
    {
        CountKilledEnemy++;
        // Runs before the two events below, so MULTI_KILL is sent ahead of the KILL that completes
        // it.
        CountQuickKill();
        var isHeadShot = death.BodyPart == BodyPart.Head;
        if (isHeadShot)
            _headShots++;

        var points = CalculateScoreForKill(isHeadShot);
        _score += points;
        // Equality, so that only the fifteenth kill of a level earns it.
        var achievement = CountKilledEnemy == COUNT_KILLED_ENEMY;
        _eventDispatcher.Dispatch(
            new RatingEvent(RatingEvent.KILL, death.EnemyPosition, CountKilledEnemy, _score, points, isHeadShot, achievement));
        _eventDispatcher.Dispatch(new RatingEvent(RatingEvent.SCORE_CHANGED, death.EnemyPosition, CountKilledEnemy, _score, deltaScore: 0));
    }

    /// <summary>
    /// Kills 0.05 s apart take the count through 0, 1, 2, 3 and 4, so the fifth makes the
    /// multi-kill. From the reset to 0, a chain that goes on needs just four more.
    /// </summary>
    private void CountQuickKill()
    {
        // Real time, so that slow motion doesn't stretch the window.
        _quickKills = Clock.RealTime - _lastKillTime < DELTA_TIME_COUNT_DOUBLE_KILL ? _quickKills + 1 : 0;
        _lastKillTime = Clock.RealTime;
        if (_quickKills < COUNT_ENEMY_MULTI_KILL)
            return;

        _quickKills = 0;
        _multiKills++;
        _eventDispatcher.Dispatch(new RatingEvent(RatingEvent.MULTI_KILL));
    }
}
