using Core.IocChain.Provider;
using Engine.Dynamics;
using Engine.Injection;
using Engine.Rendering;
using Engine.Sound;
using Game.Enemy.Controller;
using Game.Enemy.Descriptor;
using Game.Enemy.Event;
using Game.Player.Controller.Weapon;
using Game.Player.Event;
using Game.Utils;
using Korvan;
using Korvan.Pooling;
using R3;
using Rovan.Dispatcher.Service;
using Rovan.World;

namespace Game.InteractiveObject.Controller;

/// <summary>A suicide bomber's bomb. Any hit sets it off, once, and it hurts everything near but its carrier.</summary>
public sealed class KamikazeController : GameController, ISingleDamageMarker, ICrossChairTargetMarker, IAutoShootMarker
{
    private const float DESTROY_TIME = 3;
    private const float BlastVolume = 0.3f;
    private const float EffectSeconds = 10;

    [Authored] internal float _damageRadius;
    [Authored] internal float _producedDamage;
    [Authored] internal float _hitImpulse;
    [Authored] internal SceneObject _interactionEffect = null!;
    [Authored] internal MeshRenderer[] _meshRenderer = [];
    [Authored] internal Collider _collider = null!;
    [Authored] internal AudioSource _audioSource = null!;
    [Authored] internal LayerMask _layerMask;
    [Authored] internal float _shakeScale = 0.8f;

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly GameRootProvider _gameRootProvider = null!;

    private bool _exploded;

    /// <summary>Its carrier's, so that one shot hits either the bomb or the bomber.</summary>
    public Guid ID { get; private set; }

    private string EffectPool => PoolingManager.PoolIdOf(_interactionEffect);

    public void Init(EnemyKamikazeDescriptor descriptor, IEnemy selfEnemy) =>
        (_hitImpulse, _damageRadius, _producedDamage, ID) =
        (descriptor.Impulse, descriptor.ExplosionRadius, descriptor.KamikazeDamage, selfEnemy.EnemyGuid);

    public void TakeDamage(DamageInfo damageInfo)
    {
        if (_exploded)
            return;

        _exploded = true;
        _collider.Enabled = false;
        _eventDispatcher.Dispatch(new EnemySpotPlayer(EnemySpotPlayer.ENEMY_ALERTED));
        SoundManager.Current.PlayOneShot(_audioSource, BlastVolume);

        var center = SceneObject.Position;
        foreach (var (target, collider) in DamageUtils.GetAllDamageTargetsInRadius(center, _damageRadius, _layerMask))
        {
            if (target is not ISingleDamageMarker marker || marker.ID != ID)
                target.TakeDamage(DamageUtils.BlastHit(center, collider, -_producedDamage, _hitImpulse, damageInfo.Source));
        }

        PoolingManager.Required.GetObject(EffectPool, center, Quaternion.Identity, _gameRootProvider.GameRoot);
        foreach (var renderer in _meshRenderer)
            renderer.Enabled = false;
        Observable.Timer(TimeSpan.FromSeconds(DESTROY_TIME)).Subscribe(_ => SceneObject.SetActive(false)).AddTo(this);
        _eventDispatcher.Dispatch(new ShakeCameraEvent(_damageRadius, _shakeScale));
    }

    protected override void OnCreate() =>
        PoolingManager.Required.CreatePool(_interactionEffect, minSize: 1, maxSize: 3, autoShrink: true, EffectPool, EffectSeconds);
}
