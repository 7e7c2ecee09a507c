using Core.Console;
using Engine.Dynamics;
using Engine.Injection;
using Game.Decal.Service;
using Game.Enemy.Controller;
using Korvan.Surfaces;

namespace Game.Effect.Shoot;

/// <summary>Shows hits on a hit box, and leaves a wound that moves with it. Not for enemies that place their own decals.</summary>
public sealed class EnemyShootEffectReceiverController : Component, IShootEffectReceiver, IDisposable
{
    [Authored] internal SurfaceIdentity? _surfaceIdentity;

    [Inject] private readonly GeneralDecalPoolService _generalDecalPoolService = null!;

    private Guid _enemyGuid;

    public void TryStartShootEffect(RayHit hitInfo, SurfaceEffects surfaceEffects)
    {
        if (!ConsoleParameters.BloodActive)
            return;

        SurfaceManager.SpawnEffect(hitInfo, surfaceEffects, audioVolume: 1, hitInfo.SceneObject);
        _enemyGuid = Get<ISingleDamageMarker>()?.ID ?? Guid.Empty;
        var decal = _generalDecalPoolService.RequestDecalForId(_enemyGuid);
        decal.SetActive(true);
        decal.SetPose(hitInfo.Point, Quaternion.Look(hitInfo.Normal));
        decal.SetParent(SceneObject);
    }

    public void Dispose() => _generalDecalPoolService.ReleaseDecals(_enemyGuid);
}
