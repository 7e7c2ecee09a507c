/*
 * Runs the lives of a pooled flying enemy, from Configure through damage and death to Release.
 * Configure resets what the last life left behind, subscribes to the hit boxes and builds the
 * tree. Hits arrive in OnDamaged, which lowers the health and calls Die when none is left. Die
 * tells the listeners, stops the tree and leaves a solid body, which ApproveKillEffect can turn
 * into a ragdoll. _enemyDisposable holds the subscriptions and timers of the current life only.
 */
using Core.Console;
using Core.Haptic.Event;
using Core.Haptic.Model;
using Core.Settings.Service;
using Engine.Animation;
using Engine.Dynamics;
using Engine.Effects;
using Engine.Injection;
using Game.Decal.Service;
using Game.Enemy.Controller;
using Game.Enemy.Controller.HitBox;
using Game.Enemy.Controller.Vfx;
using Game.Enemy.Descriptor;
using Game.Enemy.Event;
using Game.Enemy.Model;
using Game.Enemy.Service;
using Game.Level.Descriptor;
using Game.Player.Service;
using Korvan;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Enemy.Brain;

/// <summary>A flying enemy with one pool of health. It takes up a point before its target and fires bursts from there.</summary>
public sealed partial class EnemyDroneController : Entity, IEnemy
{
    private const float DecalSetBack = 0.1f;
    private const float DecalScale = 0.2f;

    [Authored] internal EnemySimpleHitBoxController[] _enemySimpleHitBoxControllers = [];
    [Authored] internal ShootVfxController _shootVfxController = null!;
    [Authored] internal Collider[] _colliders = [];
    [Authored] internal Animator _animator = null!;
    [Authored] internal ParticleEmitter _deadParticle = null!;
    [Authored] internal EnemyDissolveController[] _enemyDissolveController = [];
    [Authored] internal RagdollController _ragdollController = null!;

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly TargetService _targetService = null!;
    [Inject] private readonly GeneralDecalPoolService _generalDecalPoolService = null!;
    [Inject] private readonly EnemyRootObjectProvider _enemyRootObjectProvider = null!;
    [Inject] private readonly SettingsService _settingsService = null!;

    private readonly Subject<DamageInfo> _enemyDead = new();
    private readonly CompositeDisposable _enemyDisposable = [];
    private EnemyDescriptor _enemyDescriptor = null!;
    private float _currentHealth, _maxHealth;
    private int _dmg;

    public Guid EnemyGuid { get; private set; }

    public Observable<DamageInfo> OnEnemyDead => _enemyDead;

    public bool IsDead { get; private set; }

    public bool IsReleasedEnemy { get; private set; }

    public void Configure(EnemyDescriptor enemyDescriptor, SceneObject root, EnemyModification enemyModification)
    {
        Show();
        IsReleasedEnemy = false;
        TakeBackDeathParticles();
        // Has to come before the new EnemyGuid, since the decals of the last life are filed under
        // the old one. An empty Guid means there was no earlier life.
        if (EnemyGuid != Guid.Empty)
            _generalDecalPoolService.ReleaseDecals(EnemyGuid);

        (EnemyGuid, _nextShotAt, _enemyDescriptor) = (Guid.NewGuid(), float.NegativeInfinity, enemyDescriptor);
        _dmg = Scalar.RoundToInt(enemyDescriptor.ShootDamage * enemyModification.DamageModification);
        // With an HpModification of 1.5 and a Health of 200, the drone starts at 300.
        _currentHealth = _maxHealth = enemyModification.HpModification * enemyDescriptor.Health;
        // Clear leaves the collection usable, whereas Dispose, called in OnDestroy, would at once
        // dispose whatever was added later.
        _enemyDisposable.Clear();

        RestoreBody();
        SceneObject.SetParent(root);
        SceneObject.SetPose(root.Position, Quaternion.Look(root.Forward));

        foreach (var fade in _enemyDissolveController)
            fade.Init(this);
        foreach (var hitBox in _enemySimpleHitBoxControllers)
        {
            _enemyDisposable.Add(hitBox.OnDamaged.Subscribe(OnDamaged));
            hitBox.Init(this);
        }

        // Built last, when the descriptor is set and the body is restored, because the tree reads
        // the descriptor while it is built.
        _behaviorTree = BuildTree();
    }

    public void Release()
    {
        IsReleasedEnemy = true;
        TakeBackDeathParticles();
        SceneObject.SetParent(_enemyRootObjectProvider.RootEnemyObjectProvider);
    }

    public void ApproveKillEffect(DamageInfo damageInfo)
    {
        // The animator is stopped first; left running, it would go on posing the bones that
        // physics is meant to move.
        _animator.Enabled = false;
        _ragdollController.TurnOnRagdoll();
        _ragdollController.AddForce(damageInfo);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Show() => SceneObject.SetActive(true);

    protected override void OnDestroy() => _enemyDisposable.Dispose();

    private void RestoreBody()
    {
        _animator.Enabled = true;
        _animator.SetBool(Attack, false);
        _animator.SceneObject.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        _animator.SceneObject.LocalScale = Vector3.One;
        SetSolid(false);
        IsDead = false;
        // The bones are made kinematic before they are put back, so that physics does not move
        // them out of the pose again.
        _ragdollController.TurnOffRagdoll();
        _ragdollController.SetUpOriginalPosition();
    }

    private void SetSolid(bool solid)
    {
        // The colliders are triggers during life and solid after death, so that the wreck can rest
        // on things.
        foreach (var collider in _colliders)
            collider.IsTrigger = !solid;
    }

    private void TakeBackDeathParticles() => _deadParticle.SceneObject.SetParent(SceneObject);

    private void OnDamaged(DamageInfo hit)
    {
        // One blow can reach several hit boxes, so more hits may follow the killing one; they must
        // not cause a second death.
        if (IsDead)
            return;

        // Delta is negative for damage: 100 and a Delta of -30 leave 70. The health is not
        // clamped, so EnemyDamaged can carry a value below zero.
        _currentHealth += hit.Delta;
        _eventDispatcher.Dispatch(new HapticEvent(HapticEvent.PROVIDE_HAPTIC, HapticType.Medium));
        _eventDispatcher.Dispatch(new EnemyDamaged(_maxHealth, _currentHealth, EnemyGuid));
        if (ConsoleParameters.BloodActive && !_settingsService.DeactivateVisual() && hit.DamageType == DamageType.Bullet)
            LeaveBulletHole(hit);
        if (_currentHealth <= 0)
            Die(hit);
    }

    private void LeaveBulletHole(in DamageInfo hit)
    {
        var decal = _generalDecalPoolService.RequestDecalForId(EnemyGuid);
        decal.SetParent(hit.HitObject);
        // Moved back by 0.1 against the shot, for a HitDirection of length one, so that the decal
        // does not lie within the surface. Its parent is the object that was hit, so it moves
        // along with it.
        decal.SetPose(hit.HitPoint - hit.HitDirection * DecalSetBack, Quaternion.Look(hit.HitDirection));
        decal.LocalScale = new Vector3(DecalScale);
        decal.SetActive(true);
    }

    private void Die(DamageInfo hit)
    {
        // Set before the listeners are told, so that they see a dead enemy and a further hit is
        // ignored.
        IsDead = true;
        _enemyDead.OnNext(hit);
        // Comes after OnNext, and ends the hit box subscriptions and a burst timer still running.
        // The fades keep their own subscriptions, so they play on.
        _enemyDisposable.Clear();
        _shootVfxController.StopReloadVfx();
        SetSolid(true);

        // The particles leave the drone for its parent, so that they neither fall with the body
        // nor vanish when it is hidden. Configure and Release bring them back.
        _deadParticle.SceneObject.SetParent(SceneObject.Parent);
        _deadParticle.SceneObject.Position = SceneObject.Position;
        _deadParticle.Play();

        _eventDispatcher.Dispatch(new EnemyDead(EnemyDead.ENEMY_DEAD, hit, this, SceneObject.Position, BodyPart.Body));
        // Without a tree OnFrame has nothing to tick until the next Configure.
        _behaviorTree = null;
    }
}
