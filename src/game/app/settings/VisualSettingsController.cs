/*
 * Keeps its scene object's active state in step with SettingsService.DeactivateVisual, once when
 * injected and again on each SETTINGS_CHANGED event, until it is destroyed.
 */
using Core.Settings.Event;
using Core.Settings.Service;
using Engine.Injection;
using Rovan.Dispatcher.Service;
using Rovan.World;

namespace Core.Settings.Controller;

/// <summary>Switches its object off on a machine that can't afford optional effects.</summary>
public sealed class VisualSettingsController : GameController
{
    private SettingsService _settingsService = null!;
    private EventDispatcher _eventDispatcher = null!;
    private bool _inited;

    [Inject]
    public void OnInjected(EventDispatcher eventDispatcher, SettingsService settingsService)
    {
        // A second injection would add the listener again, while OnDestroy removes it once.
        if (_inited)
            return;

        (_eventDispatcher, _settingsService, _inited) = (eventDispatcher, settingsService, true);
        Apply();
        _eventDispatcher.AddListener<SettingsEvent>(SettingsEvent.SETTINGS_CHANGED, OnSettingsChanged);
    }

    protected override void OnDestroy()
    {
        // An object destroyed before injection has no dispatcher and nothing to remove.
        if (_inited)
            _eventDispatcher.RemoveListener<SettingsEvent>(SettingsEvent.SETTINGS_CHANGED, OnSettingsChanged);
    }

    private void OnSettingsChanged(SettingsEvent data) => Apply();

    private void Apply() => SceneObject.SetActive(!_settingsService.DeactivateVisual());
}
