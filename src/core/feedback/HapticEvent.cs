/*
 * Carries the wanted strength to listeners; EventDispatcher picks them by the event name given on
 * construction.
 */
using Core.Haptic.Model;
using Rovan.Dispatcher.Event;

namespace Core.Haptic.Event;

/// <summary>Asks for a short vibration.</summary>
public sealed class HapticEvent(string eventName, HapticType hapticType) : GameEvent(eventName)
{
    public const string PROVIDE_HAPTIC = "provideHaptic";

    public HapticType HapticType { get; } = hapticType;
}
