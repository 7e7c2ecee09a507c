using Rovan.Dispatcher.Event;

namespace Core.CameraProviders.Event;

/// <summary>The level's cameras are gone, and the UI camera takes over.</summary>
public sealed class CameraChangeEvent(string eventName) : GameEvent(eventName)
{
    public const string CAMERA_CHANGED = "cameraChanged";
}
