/*
 * Puts wounds on an enemy as its health changes, and holds the gun effects in its other half. Init
 * ties it to the health of one life, and Bleed then places a decal and a surface effect for each
 * bullet hit. Decals are kept under the enemy's id, which is how the next Init finds the old ones.
 */
using Core.Console;
using Core.Settings.Service;
using Engine.Injection;
using Game.Decal.Service;
using Game.Enemy.Controller.Health;
using Game.Enemy.Model;
using Korvan;
using Korvan.Surfaces;
using R3;

namespace Game.Enemy.Controller;

/// <summary>Shows the blood of an enemy that bullets hit, and the flash and tracers of one that shoots.</summary>
public sealed partial class EnemyVFXController : Component, IEnemyController
{
    private const float DecalSetBack = 0.2f;

    private static readonly Vector3 HeadShootScale = new(0.2f);
    private static readonly Vector3 BodyShootScale = new(0.4f);

    [Authored] internal SurfaceInfo? _surfaceInfo;

    [Inject] private readonly GeneralDecalPoolService _generalDecalPoolService = null!;
    [Inject] private readonly SettingsService _settingsService = null!;

    private IDisposable? _healthChanges;
    private Guid _enemyGuid;

    /// <summary>Also wipes off the wounds of the previous life.</summary>
    public void Init(EnemyHumanHealthController health, Guid enemyGuid)
    {
        // Must come before the new id is stored, as the old wounds are known by the old id. On the
        // first life the id is still empty and there is nothing to release.
        if (_enemyGuid != Guid.Empty)
            _generalDecalPoolService.ReleaseDecals(_enemyGuid);

        _enemyGuid = enemyGuid;
        // Otherwise a second Init would leave the previous life's health subscribed as well.
        _healthChanges?.Dispose();
        _healthChanges = health.OnHealthChanged.Subscribe(change => Bleed(change.Info.DamageInfo, change.Info.BodyPart));
    }

    public void Dispose()
    {
        _healthChanges?.Dispose();
        HideBurstVfx();
    }

    private void Bleed(in DamageInfo hit, BodyPart bodyPart)
    {
        if (!ConsoleParameters.BloodActive || _settingsService.DeactivateVisual() || hit.DamageType != DamageType.Bullet)
            return;

        var decal = _generalDecalPoolService.RequestDecalForId(_enemyGuid);
        decal.SetParent(hit.HitObject);
        // Moves the decal back against the bullet's flight and turns it along it: a bullet flying
        // along +z that hits at z = 5 leaves its decal at 4.8.
        decal.SetPose(hit.HitPoint - hit.HitDirection * DecalSetBack, Quaternion.Look(hit.HitDirection));
        // The smaller size goes to any part other than the body, not just to the head.
        decal.LocalScale = bodyPart == BodyPart.Body ? BodyShootScale : HeadShootScale;
        decal.SetActive(true);
        _surfaceInfo.SpawnBulletHit(hit, hit.HitObject);
    }
}
