using System.Globalization;
using Engine.Injection;
using Game.Enemy.Service;
using Game.Level.Descriptor.Level;
using R3;

namespace Game.LevelFlow.Condition;

/// <summary>A condition that is decided by the deaths in its step.</summary>
public abstract class KillCondition : ICondition
{
    [Inject] private readonly EnemyService _enemyService = null!;

    private IDisposable? _deaths;

    public virtual void Init(ConditionDescriptor descriptor) => _deaths = _enemyService.OnEnemyDeadObservable.Subscribe(OnEnemyDead);

    public abstract bool IsCompleted();

    public void Dispose() => _deaths?.Dispose();

    protected abstract void OnEnemyDead(EnemyService.EnemyDeadDto death);
}

/// <summary>Ends a step with the death that leaves no enemy alive. Those that have yet to appear count as alive.</summary>
public sealed class KillAllEnemyCondition : KillCondition
{
    [Inject] private readonly EnemyTimeRecyclingController _enemies = null!;

    private bool _completed;

    public override bool IsCompleted() => _completed;

    protected override void OnEnemyDead(EnemyService.EnemyDeadDto death) => _completed = !_enemies.HasAliveEnemy();
}

/// <summary>Ends a step once enough enemies have died in it.</summary>
public sealed class KillCountEnemyCondition : KillCondition
{
    private const string COUNT = "count";

    private int _remaining;

    public override void Init(ConditionDescriptor descriptor)
    {
        _remaining = int.Parse(descriptor.GetParam(COUNT), CultureInfo.InvariantCulture);
        base.Init(descriptor);
    }

    public override bool IsCompleted() => _remaining <= 0;

    protected override void OnEnemyDead(EnemyService.EnemyDeadDto death) => _remaining--;
}

/// <summary>Ends a step when a boss dies.</summary>
public sealed class KillBossCondition : KillCondition
{
    private bool _completed;

    public override bool IsCompleted() => _completed;

    protected override void OnEnemyDead(EnemyService.EnemyDeadDto death) => _completed |= death.EnemyDescriptor.IsBoss();
}
