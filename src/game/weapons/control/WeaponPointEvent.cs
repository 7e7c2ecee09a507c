using Rovan.Dispatcher.Event;

namespace Game.WeaponPoint.Event;

/// <summary>The special weapon's gauge has changed, is full, or has been spent.</summary>
public sealed class WeaponPointEvent(string eventName, int maxPoints, int currentPoints) : GameEvent(eventName)
{
    public const string WEAPON_POINT_UPDATED = "weaponPointUpdated";
    public const string WEAPON_POINT_REACHED = "weaponPointReached";
    public const string WEAPON_POINT_USED = "weaponPointUsed";

    public WeaponPointEvent(string eventName) : this(eventName, 0, 0) { }

    public int MaxPoints { get; } = maxPoints;

    /// <summary>May overshoot <see cref="MaxPoints"/>.</summary>
    public int CurrentPoints { get; } = currentPoints;
}
