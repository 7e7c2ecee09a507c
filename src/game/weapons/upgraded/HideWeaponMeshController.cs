using Engine.Rendering;
using Game.Weapon.Event;
using Rovan.Dispatcher.Service;

namespace Game.Weapon.Controller;

/// <summary>Takes a gun out of the picture while it is aimed, and tells the interface.</summary>
public sealed class HideWeaponMeshController(EventDispatcher eventDispatcher, SceneObject gun)
{
    private readonly Renderer[] _meshRenderers = gun.GetAllInChildren<Renderer>(includeInactive: true);

    public void Show() => SetAimed(false);

    public void Hide() => SetAimed(true);

    private void SetAimed(bool aimed)
    {
        foreach (var renderer in _meshRenderers)
            renderer.Enabled = !aimed;
        eventDispatcher.Dispatch(new AimStateChanged(AimStateChanged.AIM_STATE_CHANGED, aimed));
    }
}
