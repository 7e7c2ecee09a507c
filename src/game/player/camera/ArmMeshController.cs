/*
 * Collects the skinned meshes below its object once, in OnCreate, and from then on switches them
 * together as AimStateChanged events arrive, so a mesh added after that is not switched.
 */
using Engine.Injection;
using Engine.Rendering;
using Game.Weapon.Event;
using Rovan.Dispatcher.Service;

namespace Game.Player.Controller.Arm;

/// <summary>Hides the first-person arms while the kit's firearm aims.</summary>
public sealed class ArmMeshController : Component
{
    private SkinnedMeshRenderer[] _armMeshRender = [];

    public void SetActive(bool active)
    {
        foreach (var arm in _armMeshRender)
            arm.Enabled = active;
    }

    protected override void OnCreate() => _armMeshRender = GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true);

    [Inject]
    private void Configure(EventDispatcher eventDispatcher) =>
        eventDispatcher.Listen<AimStateChanged>(AimStateChanged.AIM_STATE_CHANGED, aim => SetActive(!aim.IsAimed)).AddTo(this);
}
