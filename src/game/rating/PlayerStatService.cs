/*
 * Gathers the figures of the score and time services into one model, in a version for a win and
 * one for a loss. Each call reads the services afresh, so it must come before the next
 * LEVEL_STARTED clears them.
 */
using Game.Level.Service;
using Game.Player.Service;
using Game.Rating.Model;

namespace Game.Rating.Service;

/// <summary>Sums up the level that has just ended.</summary>
public sealed class PlayerStatService(
    PlayerScoreService score, ScoreTimeService time, PlayerService playerService, LevelDataService levelDataService)
{
    public PlayerStatModel GetPlayerStats() => new(
        MissionInfoDescriptor: levelDataService.GetMissionDescriptor(playerService.GetCurrentLevelModel().LevelIndex),
        TotalScoreCount: score.GetTotalScoreCount(),
        ScoreForBonusTime: time.GetScoreForBonusTime(),
        CountHeadShoot: score.GetCountHeadShot(),
        CountDoubleKill: score.GetCountDoubleKill(),
        TimeCount: Scalar.RoundToInt(time.GetTimeInLevel()),
        ScoreForMultiplyKill: score.GetMultiplyKillScore(),
        ScoreForHeadShoot: score.GetHeadShotScore(),
        CountKills: score.CountKilledEnemy,
        ScoreForeKills: score.GetScoreForKills(),
        HealthCount: score.GetCurrentHealthCount(),
        PointsForHealth: score.GetScoreForHealth());

    public PlayerStatModel GetLoseStats()
    {
        var win = GetPlayerStats();
        // The bonus rests on stored times and not on the running clock, so the value inside the
        // total and the one subtracted here agree: 40 with a bonus of 12 gives 28.
        var total = win.TotalScoreCount - win.ScoreForBonusTime;
        return win with { TotalScoreCount = total, ScoreForBonusTime = 0, HealthCount = 0, PointsForHealth = 0 };
    }
}
