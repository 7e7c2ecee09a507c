/*
 * Tells the bus about kills, score changes and multi-kills, with one class for several event
 * names. The name tells a listener which properties count, since each constructor fills only its
 * own and leaves the others at their defaults.
 */
using Rovan.Dispatcher.Event;

namespace Game.Rating.Event;

public sealed class RatingEvent(string eventName) : GameEvent(eventName)
{
    public const string KILL = "scoreKillRating";
    public const string SCORE_CHANGED = "scoreChanged";
    public const string MULTI_KILL = "doubleKill";
    public const string TIME_REACHED = "timeReached";
    public const string COMBO_SCORE = "comboScore";

    public RatingEvent(
        string eventName, Vector3 diedPosition, int killCount, float scoreCount, float deltaScore,
        bool isHeadShot = false, bool achievement = false)
        : this(eventName, deltaScore) =>
        (DiedPosition, KillCount, ScoreCount, IsHeadShot, Achievement) = (diedPosition, killCount, scoreCount, isHeadShot, achievement);

    /// <summary>
    /// An int as second argument picks this overload and a float the next one, so a score passed as
    /// an int would land in TimeInLevel.
    /// </summary>
    public RatingEvent(string eventName, int timeInLevel) : this(eventName) => TimeInLevel = timeInLevel;

    public RatingEvent(string eventName, float deltaScore) : this(eventName) => DeltaScore = deltaScore;

    public int TimeInLevel { get; }

    public int KillCount { get; }

    public float ScoreCount { get; }

    public float DeltaScore { get; }

    public Vector3 DiedPosition { get; }

    public bool IsHeadShot { get; }

    /// <summary>Whether this kill earns the notice for many kills in one level.</summary>
    public bool Achievement { get; }
}
