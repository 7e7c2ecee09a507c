using Game.Level.Descriptor;

namespace Game.Rating.Model;

/// <summary>How a level went, as the result dialog shows it.</summary>
public sealed record PlayerStatModel(
    MissionInfoDescriptor MissionInfoDescriptor,
    int TotalScoreCount,
    int ScoreForBonusTime,
    int CountHeadShoot,
    int CountDoubleKill,
    int TimeCount,
    int ScoreForMultiplyKill,
    int ScoreForHeadShoot,
    int CountKills,
    int ScoreForeKills,
    int HealthCount,
    int PointsForHealth);
