/*
 * Listens for haptic requests until it is disposed and hands each to the platform's vibration. A
 * request that comes before the settings are loaded, or while vibration is off, is dropped and not
 * made up for later.
 */
using Core.Haptic.Event;
using Core.Haptic.Model;
using Engine.Platform;
using Game.TechSettings.Service;
using Rovan.Dispatcher.Service;

namespace Core.Haptic.Service;

/// <summary>Turns haptic requests into vibration, if the player wants it.</summary>
public sealed class HapticService : IDisposable
{
    private readonly IDisposable _listener;
    private readonly TechSettingsService _techSettingsService;

    public HapticService(EventDispatcher eventDispatcher, TechSettingsService techSettingsService)
    {
        _techSettingsService = techSettingsService;
        _listener = eventDispatcher.Listen<HapticEvent>(HapticEvent.PROVIDE_HAPTIC, OnHapticRequested);
    }

    public void Dispose() => _listener.Dispose();

    private void OnHapticRequested(HapticEvent data)
    {
        // IsLoaded is asked first, so that the model is not read before the settings are there.
        if (!_techSettingsService.IsLoaded || !_techSettingsService.TechSettingsModel.VibroActive)
            return;

        // A new haptic type needs its own case, or its request throws, and does so only for
        // players who have vibration on.
        Application.Vibrate(data.HapticType switch
        {
            HapticType.Light => Vibration.Light,
            HapticType.Medium => Vibration.Medium,
            HapticType.Height => Vibration.Heavy,
            _ => throw new ArgumentOutOfRangeException(nameof(data), data.HapticType, null),
        });
    }
}
