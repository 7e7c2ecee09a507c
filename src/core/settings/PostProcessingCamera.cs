using Core.Settings.Event;
using Engine.Injection;
using Engine.Rendering;
using Rovan.Dispatcher.Service;

namespace Core.Settings.Controller;

/// <summary>Hears of quality decisions on behalf of a camera. None of them concerns its full-screen effects at present.</summary>
public sealed class PostProcessingCamera : Component
{
    [Authored]
    internal Camera? _postProcessingCamera = null;

    private EventDispatcher? _eventDispatcher;

    protected override void OnDestroy() => _eventDispatcher?.RemoveListener<SettingsEvent>(SettingsEvent.SETTINGS_CHANGED, ChangeSettings);

    [Inject]
    private void OnInjected(EventDispatcher eventDispatcher)
    {
        if (_eventDispatcher is not null)
            return;
        _eventDispatcher = eventDispatcher;
        _eventDispatcher.AddListener<SettingsEvent>(SettingsEvent.SETTINGS_CHANGED, ChangeSettings);
    }

    private void ChangeSettings(SettingsEvent settingsEvent) { }
}
