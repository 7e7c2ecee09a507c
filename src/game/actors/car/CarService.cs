/*
 * Keeps track of the current car and passes on its arrivals. SpawnCar copies the car into the
 * current level and links its arrivals to a subject owned by the service, so listeners need not
 * subscribe anew for each car. MoveTo and the getters act on the car spawned last, and throw if
 * there is none.
 */
using Engine.Injection;
using Game.Car.Controller;
using Game.Level.Service;
using R3;
using Rovan.ResourceService;

namespace Game.Car.Service;

/// <summary>Spawns the level's car and sends it from marker to marker.</summary>
public sealed class CarService : IDisposable
{
    [Inject] private readonly CacheResourceService _cacheResourceService = null!;
    [Inject] private readonly LevelLoadService _levelLoadService = null!;

    private readonly Subject<Unit> _moveToPointFinished = new();
    private readonly CompositeDisposable _compositeDisposable = [];
    private CarController? _carController;

    /// <summary>Every arrival, also those of a car that a later one has replaced.</summary>
    public Observable<Unit> OnMoveToPointFinished => _moveToPointFinished;

    private CarController Car => _carController ?? throw new InvalidOperationException("No car has been spawned.");

    public void SpawnCar(string pathToCar, SceneObject spawnPoint)
    {
        var car = _cacheResourceService.Require<SceneObject>(pathToCar)
            .Copy(spawnPoint.Position, Quaternion.Look(spawnPoint.Forward), _levelLoadService.CurrentLevel);
        _carController = car.Require<CarController>();
        _compositeDisposable.Add(_carController.OnCarFinishMove.Subscribe(_moveToPointFinished.OnNext));
    }

    public void MoveTo(SceneObject moveToPoint) => Car.SetPositionToMove(moveToPoint);

    /// <summary>
    /// Reads the field and not Car, so a call before any spawn does nothing instead of throwing.
    /// </summary>
    public void TryHideCar() => _carController?.SceneObject.SetActive(false);

    public Vector3 GetCarPosition() => Car.SceneObject.Position;

    public Vector3 GetCarDirection() => Car.SceneObject.Forward;

    public void Dispose()
    {
        // Listeners are told that no more arrivals will come, and then the links to the cars are
        // cut.
        _moveToPointFinished.OnCompleted();
        _compositeDisposable.Dispose();
    }
}
