/*
 * Carries one zombie object through any number of lives. Configure clears what the last life left,
 * builds new parts around a record, subscribes to the health's death and starts the brain, which
 * OnFrame then ticks. A death runs Die, which tells the listeners and disposes of the parts;
 * ApproveKillEffect turns the body into a ragdoll, and Release parks it until the next Configure.
 * Configure has to come before Show and ApproveKillEffect, since the animation controller does not
 * exist earlier.
 */
using Engine.Animation;
using Engine.Injection;
using Engine.Navigation;
using Engine.Rendering;
using Game.Enemy.Brain;
using Game.Enemy.Controller.Animation;
using Game.Enemy.Controller.Armor;
using Game.Enemy.Controller.Attack;
using Game.Enemy.Controller.Grenade;
using Game.Enemy.Controller.HeadShot;
using Game.Enemy.Controller.Health;
using Game.Enemy.Controller.HitBox;
using Game.Enemy.Descriptor;
using Game.Enemy.Event;
using Game.Enemy.Service;
using Game.Level.Descriptor;
using Game.Player.Service;
using Game.Utils;
using Korvan;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Enemy.Controller;

/// <summary>The root of every zombie. It builds the parts of its behaviour for each life, and tears them down at its death.</summary>
public sealed class EnemyDedezu : Component, IEnemy
{
    [Authored] internal EnemyHumanHitBoxController[] _hitBoxControllers = [];
    [Authored] internal ShadowRotationUtils _shadowRotationUtils = null!;
    [Authored] internal EnemyArmorController _enemyArmorController = null!;
    [Authored] internal KamikazeController _kamikazeController = null!;
    [Authored] internal EnemyVFXController _enemyVFXController = null!;
    [Authored] internal RagdollController _ragdollController = null!;
    [Authored] internal EnemyThrowGrenadeController _enemyThrowGrenadeController = null!;
    [Authored] internal EnemyLayerController _enemyLayerController = null!;
    [Authored] internal NavAgent _navMeshAgent = null!;
    [Authored] internal Animator _animator = null!;
    [Authored] internal SkinnedMeshRenderer _skinnedMeshRenderer = null!;

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly TargetService _targetService = null!;
    [Inject] private readonly EnemyRootObjectProvider _enemyRootObjectProvider = null!;

    /// <summary>
    /// Outlives the single life and is not completed at a death, so a subscription that is kept
    /// hears the next life's death too.
    /// </summary>
    private readonly Subject<DamageInfo> _onEnemyDead = new();
    /// <summary>
    /// The parts that end with the life. GetEnemyController searches the same list, so a part left
    /// out is neither found nor disposed of.
    /// </summary>
    private readonly List<IEnemyController> _enemyControllers = [];
    private EnemyDedezuAnimationController _animation = null!;
    private EnemyMoveDispatcher? _moveDispatcher;
    private EnemyDedezuBrain? _brain;
    private IDisposable? _enemyDisposable;

    public Guid EnemyGuid { get; private set; }

    public Observable<DamageInfo> OnEnemyDead => _onEnemyDead;

    public bool IsDead { get; private set; }

    public bool IsReleasedEnemy { get; private set; }

    public void Configure(EnemyDescriptor enemyDescriptor, SceneObject root, EnemyModification? enemyModification)
    {
        _shadowRotationUtils.SceneObject.SetActive(true);
        SceneObject.SetActive(true);
        (IsDead, IsReleasedEnemy, EnemyGuid) = (false, false, Guid.NewGuid());

        // A life that ended with its level, not in death, still has all its parts.
        EndLife();
        // The health, VFX and other parts may take EnemyGuid as they are built, so the new one has
        // to be set by now.
        var (move, health, attack) = BuildParts(enemyDescriptor, enemyModification ?? new EnemyModification());

        SceneObject.SetParent(root);
        _navMeshAgent.Warp(root.Position);

        _enemyDisposable = health.OnDead.Subscribe(Die);
        // Comes after BuildParts, which also sets _animation. The brain gets the grenade
        // controller even for an enemy that cannot throw.
        _brain = new EnemyDedezuBrain(
            _targetService, move, health, _enemyThrowGrenadeController, _animation, attack, SceneObject, enemyDescriptor);

        // Undoes Die and Release, which switch the collisions off.
        _enemyLayerController.ActiveCollisions(true);
        foreach (var hitBox in _hitBoxControllers)
            hitBox.Init(this);
    }

    public void Release()
    {
        IsReleasedEnemy = true;
        SceneObject.SetParent(_enemyRootObjectProvider.RootEnemyObjectProvider);
        _ragdollController.TurnOffRagdoll();
        _enemyLayerController.ActiveCollisions(false);
    }

    public void ApproveKillEffect(DamageInfo damageInfo)
    {
        // The animator has to stop first, or it would go on posing the bones against the physics.
        _animation.ActiveAnimator(false);
        _ragdollController.TurnOnRagdoll();
        _ragdollController.AddForce(damageInfo);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Show()
    {
        SceneObject.SetActive(true);
        _animation.ResetState();
    }

    /// <summary>
    /// Gives the first match in the order of the list, or null if there is none. After a death the
    /// list is empty, so the answer is null whatever the type.
    /// </summary>
    public T? GetEnemyController<T>() where T : class => _enemyControllers.OfType<T>().FirstOrDefault();

    protected override void OnFrame()
    {
        _brain?.Tick();
        _moveDispatcher?.CustomUpdate();
    }

    protected override void OnDestroy() => EndLife();

    /// <summary>
    /// Health is built early because the reaction, glow, haptic, headshot and suicide parts take
    /// it, and the armour needs its MaxHealth. Besides returning three parts, this sets _animation
    /// and _moveDispatcher and fills _enemyControllers.
    /// </summary>
    private (EnemyMoveController Move, EnemyHumanHealthController Health, IEnemyAttack Attack) BuildParts(
        EnemyDescriptor descriptor, EnemyModification modification)
    {
        var move = new EnemyMoveController(_navMeshAgent, descriptor, descriptor.DistanceToPlayer);
        var health = new EnemyHumanHealthController(descriptor, _hitBoxControllers, modification, _eventDispatcher, EnemyGuid);
        _animation = new EnemyDedezuAnimationController(_animator, descriptor);
        _moveDispatcher = new EnemyMoveDispatcher(_eventDispatcher, this, SceneObject);
        var reaction = new EnemyHealthHitController(health, _animation, move, _eventDispatcher, this, activeWhileMoving: true, descriptor);
        var glow = new EnemyGlowHitController(descriptor, health, _skinnedMeshRenderer);
        var haptic = new EnemyHapticController(_eventDispatcher, health);
        var headShot = new SimpleHeadShootController(health, SceneObject, _eventDispatcher);
        IEnemyAttack attack = descriptor.IsKamikaze()
            ? new EnemySuicideAttack(descriptor, SceneObject, _kamikazeController, modification, health)
            : new EnemySimpleMeleeAttack(_animation, _targetService, descriptor, SceneObject, modification);

        // A thrower that is not set up stays out of the list, so GetEnemyController does not find
        // it.
        if (descriptor.CanThrowGrenade())
        {
            _enemyThrowGrenadeController.Init(descriptor, modification.DamageModification);
            _enemyControllers.Add(_enemyThrowGrenadeController);
        }

        // Set up for every enemy, so the record may be null here. EnemySuicideAttack, built for a
        // kamikaze alone, relies on having one.
        _kamikazeController.Init(descriptor.EnemyKamikazeDescriptor, this, health, modification);
        _enemyVFXController.Init(health, EnemyGuid);
        _enemyArmorController.Init(descriptor, _hitBoxControllers, health.MaxHealth);
        // Undoes ApproveKillEffect from an earlier life.
        _animation.ActiveAnimator(true);
        _enemyControllers.AddRange(
            [move, health, _moveDispatcher, _enemyVFXController, reaction, _kamikazeController, _enemyArmorController, glow, haptic, headShot]);
        return (move, health, attack);
    }

    /// <summary>
    /// Marks the death first, so that handlers already see IsDead, and disposes of the parts after
    /// the notices, so that handlers can still reach them through GetEnemyController. A handler
    /// must not call Configure on this enemy at once: DisposeParts would then end the parts of the
    /// new life.
    /// </summary>
    private void Die(EnemyHumanHitBoxController.BodyPartDamageModel hit)
    {
        IsDead = true;
        _shadowRotationUtils.SceneObject.SetActive(false);
        _brain?.Dispose();
        _eventDispatcher.Dispatch(new EnemyDead(EnemyDead.ENEMY_DEAD, hit.DamageInfo, this, SceneObject.Position, hit.BodyPart));
        _onEnemyDead.OnNext(hit.DamageInfo);
        DisposeParts();
        _enemyLayerController.ActiveCollisions(false);
    }

    /// <summary>
    /// The subscription goes first, so that nothing done while disposing can call Die. Before the
    /// first Configure this does nothing, as the fields are null and the list is empty. After a
    /// death the brain is disposed of a second time here, which its Dispose has to bear.
    /// </summary>
    private void EndLife()
    {
        _enemyDisposable?.Dispose();
        _brain?.Dispose();
        DisposeParts();
    }

    private void DisposeParts()
    {
        foreach (var part in _enemyControllers)
            part.Dispose();
        // Emptied so that the EndLife after a death finds no part to dispose of twice.
        _enemyControllers.Clear();
    }
}
