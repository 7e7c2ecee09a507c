using Engine.Injection;
using Game.Player.Event;
using Korvan;
using Rovan.Dispatcher.Service;

namespace Game.Player.Controller;

/// <summary>Passes the game's requests for a shake on to the camera's springs.</summary>
public sealed class PlayerCameraShakeMediator : Component
{
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    public void Init() => _eventDispatcher.Listen<ShakeCameraEvent>(ShakeCameraEvent.SHAKE_PLAYER_CAMERA, OnShake).AddTo(this);

    private void OnShake(ShakeCameraEvent shake) =>
        ShakeManager.ShakeEvent.Send(new ShakeEventData(SceneObject.Position, shake.Radius, shake.Scale, ShakeType.Explosion));
}
