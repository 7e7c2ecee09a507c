/*
 * Tells the listeners of its event name whether the weapon is now aimed.
 */
using Rovan.Dispatcher.Event;

namespace Game.Weapon.Event;

public sealed class AimStateChanged(string eventName, bool isAimed) : GameEvent(eventName)
{
    public const string AIM_STATE_CHANGED = "aimStateChanged";

    public bool IsAimed { get; } = isAimed;
}
