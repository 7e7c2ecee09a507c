/*
 * Holds at most one pooled grenade for an enemy. Init sets its damage and flight time,
 * SpawnGrenade puts one in the hand, and there it is thrown, cleared or goes off. All three ways
 * pass through LetGo, which ends the subscription and empties the field, so that what happens to
 * the grenade later no longer concerns this enemy.
 */
using System.Globalization;
using Core.IocChain.Provider;
using Engine.Injection;
using Game.Enemy.Descriptor;
using Korvan.Pooling;
using R3;

namespace Game.Enemy.Controller.Grenade;

/// <summary>Takes a grenade from the pool into an enemy's hand, and lets it fly.</summary>
public sealed class EnemyThrowGrenadeController : Component, IEnemyController
{
    [Authored] internal EnemyGrenade _enemyGrenadePrefab = null!;
    [Authored] internal SceneObject _spawnPoint = null!;

    [Inject] private readonly GameRootProvider _gameRootProvider = null!;
    [Inject] private readonly IResolver _objectResolver = null!;

    private readonly Subject<Unit> _grenadeExplodedInHand = new();
    private EnemyGrenade? _currentGrenade;
    private IDisposable? _grenadeExplodedDisposable;
    private float _flightSeconds;
    private int _damage;

    public Observable<Unit> OnGrenadeExplodedInHand => _grenadeExplodedInHand;

    /// <summary>
    /// Enemies with the same prefab share one pool through this name.
    /// </summary>
    private string PoolId => _enemyGrenadePrefab.Id.ToString(CultureInfo.InvariantCulture);

    public void Init(EnemyDescriptor descriptor, float damageModification)
    {
        _grenadeExplodedDisposable?.Dispose();
        _damage = Scalar.RoundToInt(descriptor.ShootDamage * damageModification);
        // Without a record the flight lasts no time, and the grenade goes straight to its target.
        _flightSeconds = descriptor.EnemyThrowGrenadeDescriptor?.GrenadeMoveTime ?? 0;
    }

    public void SpawnGrenade()
    {
        TryClearGrenade();
        _currentGrenade = (EnemyGrenade)PoolingManager.Required.GetObject(PoolId, _spawnPoint.Position, Quaternion.Identity, _spawnPoint)!;
        _currentGrenade.PrepareGrenade(_damage);
        // Has to be done before a throw, because StartThrow uses the injected dispatcher.
        _objectResolver.Inject(_currentGrenade);
        _grenadeExplodedDisposable = _currentGrenade.OnExploded.Subscribe(_ =>
        {
            // Let go before the notice, so that a handler can spawn another at once. The spent
            // grenade is not released here, since its own timer does that.
            LetGo();
            _grenadeExplodedInHand.OnNext(Unit.Default);
        });
    }

    /// <summary>
    /// Throws nothing if the hand is empty. LetGo has unsubscribed by then, so an explosion in
    /// flight is not reported as one in the hand.
    /// </summary>
    public void ThrowGrenade(Vector3 targetPosition) => LetGo()?.StartThrow(targetPosition, _flightSeconds, _gameRootProvider.GameRoot);

    public void TryClearGrenade()
    {
        if (LetGo() is { } held)
            PoolingManager.Instance?.ReleaseObject(held);
    }

    /// <summary>Puts back the grenade in the hand. Those already thrown fly on.</summary>
    public void Dispose() => TryClearGrenade();

    protected override void OnCreate() =>
        PoolingManager.Required.CreatePool(_enemyGrenadePrefab.SceneObject, minSize: 4, maxSize: 10, autoShrink: true, PoolId);

    /// <summary>Forgets the grenade. Gives null if the pool has taken it back meanwhile: by now it may be somebody else's.</summary>
    private EnemyGrenade? LetGo()
    {
        _grenadeExplodedDisposable?.Dispose();
        (var held, _currentGrenade) = (_currentGrenade, null);
        return !held.IsMissing() && held.SceneObject.Parent == _spawnPoint ? held : null;
    }
}
