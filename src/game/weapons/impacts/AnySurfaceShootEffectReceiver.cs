using Engine.Dynamics;
using Korvan.Surfaces;

namespace Game.Effect.Shoot;

/// <summary>Shows a bullet's hit on the collider beside it.</summary>
public interface IShootEffectReceiver
{
    void TryStartShootEffect(RayHit hitInfo, SurfaceEffects surfaceEffects);
}

/// <summary>Shows hits on a wall, a prop or the ground, by what it is made of.</summary>
public sealed class AnySurfaceShootEffectReceiver : Component, IShootEffectReceiver
{
    public void TryStartShootEffect(RayHit hitInfo, SurfaceEffects surfaceEffects) =>
        SurfaceManager.SpawnEffect(hitInfo, surfaceEffects, audioVolume: 1, hitInfo.SceneObject);
}
