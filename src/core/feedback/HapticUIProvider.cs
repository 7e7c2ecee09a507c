/*
 * Turns each use of a marked control into a Light HapticEvent on the event bus, through
 * subscriptions tied to the view's object.
 */
using Core.Haptic.Event;
using Core.Haptic.Model;
using R3;
using Rovan.Dispatcher.Service;
using UiKit.View;

namespace Core.Haptic.Utils;

/// <summary>Makes a view's marked controls ask for a light vibration.</summary>
public sealed class HapticUIProvider(EventDispatcher eventDispatcher)
{
    /// <summary>
    /// A second call for the same view subscribes again, so one click would then ask twice.
    /// </summary>
    public void CreateHapticProcessing(UiView view)
    {
        foreach (var marker in EffectUIMarker.AllIn(view))
            marker.Uses?.Subscribe(_ => RequestVibration()).AddTo(view.SceneObject);
    }

    private void RequestVibration() => eventDispatcher.Dispatch(new HapticEvent(HapticEvent.PROVIDE_HAPTIC, HapticType.Light));
}
