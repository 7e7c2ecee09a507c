/*
 * Passes scenario parameters to the injected car service, which does the spawning, moving and
 * hiding. All three actions are instant, so they finish when the call returns; a step that must
 * last until the car arrives needs CarFinishedMoveToPoint beside the move.
 */
using Engine.Injection;
using Game.Car.Service;
using Game.Level.Descriptor.Level;

namespace Game.LevelFlow.Action;

public sealed class SpawnCarAction : InstantAction
{
    [Inject] private readonly CarService _carService = null!;

    protected override void Run(ActionDescriptor action) => _carService.SpawnCar(action.RequireParam("carPrefab"), Marker(action, "spawnPoint"));
}

/// <summary>Sends the car off. A condition waits for its arrival.</summary>
public sealed class MoveCarAction : InstantAction
{
    [Inject] private readonly CarService _carService = null!;

    protected override void Run(ActionDescriptor action) => _carService.MoveTo(Marker(action, "moveToPoint"));
}

public sealed class HideCarAction : InstantAction
{
    [Inject] private readonly CarService _carService = null!;

    protected override void Run(ActionDescriptor action) => _carService.TryHideCar();
}
