/*
 * Describes a wait as conditions that must all hold. Each factory sets one of them or none, and
 * the rest keep defaults that pass at once, so NextFrame is due whenever it is asked.
 */
namespace Engine.Timing;

/// <summary>When a routine goes on. A routine yields one of these at each of its waits.</summary>
public readonly struct Resume
{
    private readonly float _time, _unscaledTime;
    private readonly Func<bool>? _condition;

    private Resume(float time = 0, float unscaledTime = 0, Func<bool>? condition = null, bool atPhysicsStep = false) =>
        (_time, _unscaledTime, _condition, AtPhysicsStep) = (time, unscaledTime, condition, atPhysicsStep);

    public static Resume NextFrame => default;

    public static Resume NextPhysicsStep => new(atPhysicsStep: true);

    internal bool AtPhysicsStep { get; }

    /// <summary>
    /// The condition runs only once both times are reached. AtPhysicsStep is not tested here but in
    /// Routine.Poll.
    /// </summary>
    internal bool IsDue => Clock.Time >= _time && Clock.UnscaledTime >= _unscaledTime && (_condition?.Invoke() ?? true);

    public static Resume After(float seconds) => new(time: Clock.Time + seconds);

    public static Resume AfterUnscaled(float seconds) => new(unscaledTime: Clock.UnscaledTime + seconds);

    public static Resume When(Func<bool> condition) => new(condition: condition);
}
