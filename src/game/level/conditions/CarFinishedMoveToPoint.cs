/*
 * Listens for the car's arrival from Init on and latches it in a flag, so an arrival between two
 * polls is not lost. Dispose also works if Init never ran.
 */
using Engine.Injection;
using Game.Car.Service;
using Game.Level.Descriptor.Level;
using R3;

namespace Game.LevelFlow.Condition;

/// <summary>Ends a step when the car arrives.</summary>
public sealed class CarFinishedMoveToPoint : ICondition
{
    [Inject] private readonly CarService _carService = null!;

    private IDisposable? _arrivals;
    private bool _arrived;

    public void Init(ConditionDescriptor descriptor) => _arrivals = _carService.OnMoveToPointFinished.Subscribe(_ => _arrived = true);

    public bool IsCompleted() => _arrived;

    public void Dispose() => _arrivals?.Dispose();
}
