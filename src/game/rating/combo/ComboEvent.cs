/*
 * Reports a combo's progress with COMBO_EVENT and its result with COMBO_END; the sender sets what
 * applies, and the rest stays 0.
 */
using Rovan.Dispatcher.Event;

namespace Game.Rating.Event;

public sealed class ComboEvent(string eventName) : GameEvent(eventName)
{
    public const string COMBO_EVENT = "comboEvent";
    public const string COMBO_END = "comboEnd";

    public int ComboCount { get; init; }

    public int MaxCombo { get; init; }

    public float ComboTimer { get; init; }

    public int ScoreForCombo { get; init; }

    public int TotalScoreForAllCombo { get; init; }
}
