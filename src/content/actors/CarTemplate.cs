/*
 * Assembles the pickup truck from a model, one box collider, a body driven by CarController, four
 * sprung wheels and a motor sound. Build makes the controller and its body first; then the local
 * function Mount pairs a Wheel with the model part at the same corner, and MotorSound reads the
 * speed of that same body. TyreDust gives each mount an emitter of its own.
 */
using Content.Effects;
using Content.Places.Props;
using Content.Sound;
using Content.Surfaces;
using Engine.Dynamics;
using Engine.Sound;
using Game;
using Game.Car.Controller;
using Game.Effect.Shoot;

namespace Content.Actors;

/// <summary>The survivors' pickup truck. From full speed it comes to rest about three metres past its target.</summary>
internal static class CarTemplate
{
    /// <summary>How far the springs reach below their mounts under the car's own weight.</summary>
    private const float RestingExtension = 0.14f;

    private const float GroundClearance = 0.35f;

    public static SceneObject Build()
    {
        var car = PropModels.CreateCar();
        // The clearance comes off the height first, so the box runs from 0.35 up to the full
        // CarSize.Y. A car 1.85 high would get a box 1.5 high, centred at 1.1.
        var size = PropModels.CarSize - Vector3.Up * GroundClearance;
        car.Add(new BoxCollider { Size = size, Center = Vector3.Up * (GroundClearance + size.Y / 2) });
        car.MadeOf(SurfaceLibrary.Plating).Add<AnySurfaceShootEffectReceiver>();

        var driver = car.Add(new CarController
        {
            _rigidbody = car.Add(new Body { Mass = 1100 }),
            _acceleration = 800,
            _breakingForce = 1200,
            _brakeRampTime = 0.5f,
            _maxSpeed = 9,
        });
        (driver._frontLeft, driver._frontLeftTransform) = Mount("WheelFrontLeft");
        (driver._frontRight, driver._frontRightTransform) = Mount("WheelFrontRight");
        (driver._backLeft, driver._backLeftTransform) = Mount("WheelRearLeft");
        (driver._backRight, driver._backRightTransform) = Mount("WheelRearRight");

        // MotorSound takes a speed of 9 as full revs, the same as _maxSpeed above, so change the
        // two together.
        car.Add(new MotorSound
        {
            _body = driver._rigidbody,
            _motor = car.Add(new AudioSource { Clip = LoopSounds.Motor, Loop = true, PlayOnEnable = true, SpatialBlend = 1, MinDistance = 7 }),
        });
        return car.OnLayer(GameLayers.Vehicle);

        (Wheel, SceneObject) Mount(string name)
        {
            var model = car.Find(name)!;
            // The mount is 0.14 above the wheel's model, so the springs start at their resting
            // length and the truck does not drop or hop when it appears.
            var mount = car.AddChild($"{name}Mount", model.LocalPosition + Vector3.Up * RestingExtension);
            mount.AddChild(TyreDust()).LocalPosition = -Vector3.Up * Cars.WheelRadius;
            return (mount.Add(new Wheel { Radius = Cars.WheelRadius }), model);
        }
    }

    private static SceneObject TyreDust()
    {
        var dust = EffectSheet.Wisp.Stream(0, Color.Hex(0xC9BDA8, 0.35f), new()
        {
            Life = (0.5f, 0.9f),
            Acceleration = Vector3.Up,
            Size = (0.7f, 1.2f),
            SizeOverLife = EffectParts.Swell,
            ColorOverLife = EffectParts.Fade,
        });
        dust.RatePerMetre = 0.9f;
        return EffectParts.Compose("TyreDust", dust);
    }
}
