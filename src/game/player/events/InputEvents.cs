/*
 * Carries touches and aiming signals from the components that detect them to the gestures that act
 * on them. PlayerTouchEvent arrives once for each frame of a touch. The cross-hair and auto-shoot
 * signals are sent by TargetFinderController on a change, so a listener has to remember the last
 * value.
 */
using Rovan.Dispatcher.Event;

namespace Game.Player.Event;

public enum PlayerTouchPhase
{
    Start,
    End,
    Continue,
}

public sealed class PlayerTouchEvent(PlayerTouchPhase phase, Vector2 delta, Vector2 position, int touchId) : GameEvent(PLAYER_TOUCH_EVENT)
{
    public const string PLAYER_TOUCH_EVENT = "onPlayerTouch";

    public PlayerTouchPhase PlayerTouchPhase { get; } = phase;

    /// <summary>Pixels since the last frame, y up.</summary>
    public Vector2 TouchDeltaPosition { get; } = delta;

    public Vector2 CurrentPosition { get; } = position;

    /// <summary>
    /// PlayerPCInput keeps one id from Start to End and raises it for the next press.
    /// </summary>
    public int TouchId { get; } = touchId;

    public override string ToString() =>
        $"phase {PlayerTouchPhase} TouchDeltaPosition {TouchDeltaPosition} touchId {TouchId} CurrentPosition {CurrentPosition}";
}

public sealed class PlayerTurnOffGameInput(bool isActive) : GameEvent(TURN_OFF_GAME_INPUT)
{
    public const string TURN_OFF_GAME_INPUT = "turnOffGameInput";

    public bool IsActive { get; } = isActive;
}

/// <summary>
/// The sender passes the name, which must be the constant that listeners subscribe with.
/// </summary>
public sealed class PlayerTargetInCrossChairChanged(string eventName, bool targetInCrossChair) : GameEvent(eventName)
{
    public const string TARGET_IN_CROSS_CHAIR_CHANGED = "crossChair";

    public bool TargetInCrossChair { get; } = targetInCrossChair;
}

public sealed class PlayerAutoShootSelected(string eventName, bool targetSelected) : GameEvent(eventName)
{
    public const string AUTO_SHOOT_SELECTED = "autoShootSelected";

    public bool TargetSelected { get; } = targetSelected;
}
