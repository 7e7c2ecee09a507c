/*
 * Builds the behaviour tree of one enemy and runs it for one life. The owner calls Tick, which
 * passes control to the tree; the tree calls the steps of this class, and these drive the move,
 * attack, animation and grenade controllers. The _dead flag is shared between the death
 * subscription, the Suicide step and the first branch. Dispose ends the life: it drops the tree,
 * so that later ticks do nothing.
 */
using Engine.Behaviour;
using Game.Enemy.Controller;
using Game.Enemy.Controller.Animation;
using Game.Enemy.Controller.Attack;
using Game.Enemy.Controller.Grenade;
using Game.Enemy.Controller.Health;
using Game.Enemy.Descriptor;
using Game.Player.Service;
using R3;

namespace Game.Enemy.Brain;

/// <summary>Decides, for one life, whether a zombie throws, runs, walks, blows itself up or strikes.</summary>
public sealed partial class EnemyDedezuBrain : IDisposable
{
    private readonly TargetService _targetService;
    private readonly EnemyMoveController _move;
    private readonly EnemyThrowGrenadeController _thrower;
    private readonly EnemyDedezuAnimationController _animation;
    private readonly IEnemyAttack _attack;
    private readonly SceneObject _root;
    private readonly EnemyDescriptor _descriptor;
    private readonly IDisposable _death;
    private BehaviourTree? _tree;
    private bool _dead;

    public EnemyDedezuBrain(
        TargetService targetService, EnemyMoveController move, EnemyHumanHealthController health, EnemyThrowGrenadeController thrower,
        EnemyDedezuAnimationController animation, IEnemyAttack attack, SceneObject root, EnemyDescriptor descriptor)
    {
        (_targetService, _move, _thrower, _animation) = (targetService, move, thrower, animation);
        (_attack, _root, _descriptor) = (attack, root, descriptor);
        // The fields must be set by now, because building the tree reads the descriptor and binds
        // to the controllers.
        CreateTree();
        _death = health.OnDead.Subscribe(_ =>
        {
            // The flag is set before the reset, so that the tree, when it starts again from the
            // top, enters the Is Dead branch and not the one it was in.
            _dead = true;
            _tree?.Reset();
        });
    }

    /// <summary>Does nothing while there is nobody to attack.</summary>
    public void Tick()
    {
        if (!_targetService.CurrentTarget.IsMissing())
            _tree?.Tick();
    }

    /// <summary>
    /// The order is the priority, since a selector takes the first branch that does not fail. Is
    /// Dead returns Continue and so blocks all below it. ReturnSuccess lets a boss that already
    /// stands at its point, where IsOnTheWay fails, go on to throw. Suicide and Attack come after
    /// Move to player, so they are tried once the point is reached. The waiting times are read
    /// here, once per build, and a later change in the descriptor needs a new tree.
    /// </summary>
    public void CreateTree() => _tree = new BehaviourTreeBuilder()
        .Selector()
            .Sequence("Is Dead")
                .Condition(() => _dead)
                .Do(() => NodeStatus.Continue)
            .End()
            .Sequence("Try throw grenade")
                .Condition(_descriptor.CanThrowGrenade)
                .Condition(_descriptor.IsBoss)
                .Sequence()
                    .ReturnSuccess()
                        .Sequence().Condition(IsOnTheWay).Do(SelectPoint).Do(MoveToPoint).End()
                    .End()
                    .Sequence()
                        .Do(TryRotateToTarget)
                        .Do(Once(StartThrowGrenade)).Wait(_descriptor.GetPrepareThrowGrenadeTime())
                        .Do(Once(() => _thrower.ThrowGrenade(PlayerPosition))).Wait(_descriptor.GetWaitEndThrowTime())
                        .Do(Once(_animation.StartIdl)).Wait(_descriptor.GetCooldown())
                    .End()
                .End()
            .End()
            .Sequence("Move and attack")
                .Condition(() => _descriptor.RunForever)
                .Do(Once(_animation.OffsetWalkAnimation))
                .Do(FollowPlayerUntilReach)
                .Do(AttackWhileMoving).Do(WaitAttackFinished).Do(Once(_animation.StopAttackWhileMoving))
            .End()
            .Sequence("Move to player")
                .Condition(IsOnTheWay)
                .Do(Once(_animation.OffsetWalkAnimation))
                .Do(SelectCentralPoint).Do(MoveToCenter)
                .Do(SelectPoint).Do(MoveToPoint)
            .End()
            .Sequence("Suicide")
                .Condition(_descriptor.IsKamikaze)
                .Do(Once(_animation.StartSuicide)).Wait(_descriptor.GetTimeBeforeSuicide())
                .Do(Once(Suicide))
            .End()
            .Sequence("Attack")
                .Condition(() => !IsOnTheWay())
                .Do(InfinityAttackPlayer)
            .End()
        .End()
        .Build();

    public void Dispose()
    {
        // Reset ends a branch that is still under way before the tree is let go.
        _tree?.Reset();
        _tree = null;
        _death.Dispose();
        _move.StopMove();
    }

    /// <summary>A step that is over at once and cannot fail.</summary>
    private static Func<NodeStatus> Once(Action step) => () =>
    {
        step();
        return NodeStatus.Success;
    };
}
