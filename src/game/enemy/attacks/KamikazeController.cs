/*
 * Ties a bomb to the health of the enemy that carries it, for one life. Init copies the bomb from
 * its template, puts it under _rootElement and listens to the carrier's health. The first change
 * runs ActiveBombEffect, which damages the bomb, hides it and ends in Dispose, where it is
 * destroyed. Without a descriptor nothing is made, and the later calls find nothing to do.
 */
using Engine.Injection;
using Game.Enemy.Controller.Health;
using Game.Enemy.Descriptor;
using Game.Level.Descriptor;
using Korvan;
using R3;
using Rovan.ResourceService;
using Bomb = Game.InteractiveObject.Controller.KamikazeController;

namespace Game.Enemy.Controller;

/// <summary>Straps a bomb to an enemy whose record has one, and sets it off at the first hit on its carrier.</summary>
public sealed class KamikazeController : Component, IEnemyController
{
    [Authored] internal SceneObject _rootElement = null!;

    [Inject] private readonly CacheResourceService _cacheResourceService = null!;
    [Inject] private readonly IResolver _objectResolver = null!;

    private Bomb? _bombResource;
    private IDisposable? _healthDisposable;

    public void Init(EnemyKamikazeDescriptor? descriptor, IEnemy selfEnemy, EnemyHumanHealthController health, EnemyModification modification)
    {
        if (descriptor is null)
            return;

        var bomb = _rootElement.AdoptInPlace(_cacheResourceService.CopyTemplate(descriptor.KamikazeBombPath));
        _bombResource = _objectResolver.Inject(bomb.Require<Bomb>());
        _bombResource.Init(descriptor, selfEnemy);
        // The new health is ignored, so a change of either sign sets the bomb off.
        _healthDisposable = health.OnHealthChanged.Subscribe(_ => ActiveBombEffect(OwnBlast(descriptor, modification, bomb)));
    }

    public void ActiveBombEffect(DamageInfo damageInfo)
    {
        // Unsubscribed before the bomb is damaged, so that a change of health caused by the blast
        // cannot start this again.
        _healthDisposable?.Dispose();
        if (_bombResource is { IsDestroyed: false } bomb)
        {
            bomb.TakeDamage(damageInfo);
            bomb.SceneObject.SetActive(false);
        }

        Dispose();
    }

    public void Dispose()
    {
        _healthDisposable?.Dispose();
        _bombResource?.SceneObject.Destroy();
        // With the field empty, a second call finds no bomb to hurt or destroy.
        _bombResource = null;
    }

    /// <summary>What the bomb does to its carrier. Unlike its damage to others, this grows with the level.</summary>
    internal static DamageInfo OwnBlast(EnemyKamikazeDescriptor descriptor, EnemyModification modification, SceneObject source) =>
        new(-Scalar.RoundToInt(descriptor.KamikazeDamage * modification.DamageModification), DamageType.Explosion, source, null);
}
