/*
 * Checks the drive of the scenario car: steering, top speed, easing in and braking. SpawnCar has
 * to come first in a test, because it makes the range that Dispose uses and finds the car. The
 * tests send the car to markers through CarService, run the game until an arrival is counted, and
 * compare the body and the wheels with the car's own settings.
 */
using Content.Actors;
using Engine.Dynamics;
using Game.Car.Controller;
using Game.Car.Service;
using R3;
using Range = Tests.Enemy.Range;

namespace Tests.Actors;

public sealed class CarTests : IDisposable
{
    private static readonly Vector3 Start = new(0, 0, -28);

    private Range _range = null!;
    private CarService _cars = null!;
    private CarController _car = null!;
    /// <summary>
    /// Counts on through the whole test and is not reset between targets.
    /// </summary>
    private int _arrivals;

    public void Dispose() => _range.Dispose();

    [Fact]
    public void It_steers_to_each_target_below_its_top_speed_and_comes_to_rest_there()
    {
        SpawnCar();
        foreach (var (leg, target) in ((Vector3[])[new(8, 0, 0), new(10, 0, 26)]).Index())
        {
            _cars.MoveTo(_range.Marker(target));
            var fastest = 0f;
            _range.Game.RunUntil(() =>
            {
                // The condition is evaluated as the game runs, so it also serves to sample the
                // speed.
                fastest = MathF.Max(fastest, _car._rigidbody.Velocity.Length());
                // Leg 0 ends with the first arrival and leg 1 with the second.
                return _arrivals > leg;
            });
            Assert.InRange(fastest, _car._maxSpeed - 1, _car._maxSpeed + 0.3f);

            _range.Game.Run(3);
            // Three seconds later the arrival must not have been announced again, and the brake
            // must be fully on.
            Assert.Equal((leg + 1, _car._breakingForce), (_arrivals, _car._backLeft.BrakeTorque));
            Assert.InRange(Vector3.Distance(_cars.GetCarPosition(), target), 0, 4);
            Assert.InRange(_car._rigidbody.Velocity.Length(), 0, 0.05f);
            Assert.InRange(_car.SceneObject.Up.AngleTo(Vector3.Up), 0, 2);
        }

        _cars.TryHideCar();
        Assert.Empty(Stage.FindAll<Wheel>());
    }

    [Fact]
    public void It_waits_where_it_was_spawned_and_eases_towards_a_near_target()
    {
        SpawnCar();
        _range.Game.Run(2);
        Near.Equal(Start, _cars.GetCarPosition(), tolerance: 0.05f);
        Assert.Throws<ArgumentNullException>("positionToMove", () => _cars.MoveTo(null!));

        _cars.MoveTo(_range.Marker(Start + Vector3.Forward * 3));
        _range.Game.Step(2);
        // At a distance of 3 the motor gets only 3/5 of its full torque. The tolerance allows for
        // the little way covered in two frames.
        Assert.Equal(_car._acceleration * 3 / 5, _car._frontLeft.MotorTorque, tolerance: 5f);
    }

    [Fact]
    public void Its_brakes_close_from_the_step_after_it_arrives_and_are_full_on_a_ramp_time_later()
    {
        SpawnCar();
        // One physics step a frame.
        _range.Game.Host.FramesPerSecond = Scalar.RoundToInt(1 / Clock.PhysicsStep);
        _cars.MoveTo(_range.Marker(Start + Vector3.Forward * 6));
        _range.Game.RunUntil(() => _arrivals > 0);
        // The first entry belongs to the step of the arrival, so an index in this list is the
        // number of steps since then.
        var brakes = new List<float> { _car._backLeft.BrakeTorque };
        for (var step = 0; step < 60; step++)
        {
            _range.Game.Step();
            brakes.Add(_car._backLeft.BrakeTorque);
        }

        // Nothing in the step of the arrival, then an even share of full braking in each step, full after the ramp time.
        var full = Scalar.RoundToInt(_car._brakeRampTime / Clock.PhysicsStep);
        // If the ramp took 10 steps, step 3 would give 0.3 of the force and step 12 all of it.
        // Multiplying by the force first keeps the division from being one of integers, which
        // would drop the fraction.
        var ramp = Enumerable.Range(0, brakes.Count).Select(step => _car._breakingForce * Math.Min(step, full) / full);
        Assert.Equal(ramp, brakes, (expected, actual) => MathF.Abs(expected - actual) < 0.01f);
    }

    private void SpawnCar()
    {
        _range = new Range();
        _cars = _range.Game.Level.Resolve<CarService>();
        // Subscribed before the car is spawned, so that no arrival is missed.
        _cars.OnMoveToPointFinished.Subscribe(_ => _arrivals++);
        _cars.SpawnCar(ActorTemplates.Car, _range.Marker(Start));
        _car = Stage.Find<CarController>()!;
    }
}
