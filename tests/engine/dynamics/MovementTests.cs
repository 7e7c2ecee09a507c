/*
 * Drives a wheeled car and a walking character through small scenes and checks where they end up
 * and what they touch. The car is steered afresh in the RunUntil callback, then braked and watched
 * at rest. The character tests lay their ground first and then call Walk, which steps the host,
 * moves the character and demands ground contact in each frame.
 */
using Engine.Dynamics;

namespace Tests;

public sealed class MovementTests : PhysicsTest
{
    [Theory]
    [InlineData(-1)]
    [InlineData(0.2f)]
    public void A_car_steers_to_a_marker_and_brakes_without_tipping(float centerHeight)
    {
        Floor();
        var car = Place(new BoxCollider { Size = new(1.8f, 1, 4), Center = new(0, 0.3f, 0) }, new(0, 0.7f, 0)).SceneObject;
        var body = car.Add(new Body { Mass = 1000, CenterOfMass = new(0, centerHeight, 0) });
        Vector3[] mounts = [new(-0.8f, 0, 1.3f), new(0.8f, 0, 1.3f), new(-0.8f, 0, -1.3f), new(0.8f, 0, -1.3f)];
        var wheels = Array.ConvertAll(mounts, mount => car.AddChild("Wheel", mount).Add<Wheel>());
        var marker = new Vector3(20, 0, 40);
        Host.RunUntil(
            () =>
            {
                // The marker starts about 27 degrees off the nose (20 across, 40 ahead), so
                // steering begins at its limit of 15 and eases as the car turns in.
                var bearing = car.Forward.SignedAngleTo((marker - car.Position).Flat, Vector3.Up);
                foreach (var wheel in wheels[..2])
                    (wheel.MotorTorque, wheel.SteerAngle) = (500, Scalar.Clamp(bearing, -15, 15));
                Assert.InRange(car.Up.AngleTo(Vector3.Up), 0, 8);
                return Vector3.Distance(car.Position, marker) < 2;
            },
            timeout: 7);

        foreach (var wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (0, 300);
        Host.Run(6);
        var parked = car.Position;
        Host.Run(2);
        Near.Equal(parked, car.Position, 0.005f);
        Near.Equal(Vector3.Zero, body.Velocity, 0.01f);
        // The floor's top is at height 0, so a hub as high as its radius means the wheel just
        // touches the ground.
        Assert.All(wheels, wheel => Assert.Equal(wheel.Radius, wheel.HubPosition.Y, 0.01f));
    }

    [Theory]
    [InlineData(0.25f, 0, true)]
    [InlineData(0.45f, 0, false)]
    [InlineData(0, 30, true)]
    [InlineData(0, 55, false)]
    public void A_character_climbs_low_steps_and_gentle_slopes_only(float step, float slope, bool climbs)
    {
        Floor();
        // The centre offset puts the object's origin on the box's top front edge, so the step
        // rises at z = 2 and a slope tilts about that edge.
        Place(new BoxCollider { Size = new(20, 2, 20), Center = new(0, -1, 10) }, new(0, step, 2), new(-slope, 0, 0));
        var character = Walk(new(0, 0, 3));

        Assert.Equal(climbs, character.SceneObject.Position.Z > 4);
        Assert.Equal(climbs, character.SceneObject.Position.Y > 0.2f);
        Assert.Equal(climbs ? ContactSides.Below : ContactSides.Below | ContactSides.Sides, character.Contacts);
    }

    [Fact]
    public void A_character_slides_along_a_wall_and_bumps_its_head()
    {
        Hillside();
        Place(new BoxCollider { Size = new(20, 9, 1) }, new(0, 0, -2));
        Place(new BoxCollider { Size = new(20, 1, 20) }, new(0, 3, -8));
        var character = Walk(new(2, 0, -2));
        // The wall's near face is at z = -1.5 and holds the character at -1, while 2 m/s along x
        // still carries it 4 m.
        Near.Equal(new(4, 0, -1), character.SceneObject.Position, 0.06f);
        Near.Equal(new(2, 0, 0), character.Velocity, 0.05f);

        var normal = Vector3.Zero;
        character.Touched += hit => normal = hit.Normal;
        Assert.Equal(ContactSides.Above, character.Move(Vector3.Up));
        Near.Equal(-Vector3.Up, normal, 0.01f);
    }

    [Fact]
    public void A_character_that_stands_still_or_walks_level_stays_grounded()
    {
        Floor();
        var character = Walk(Vector3.Zero);

        Assert.Equal(ContactSides.Below, character.Move(Vector3.Zero));
        Assert.Equal(ContactSides.Below, character.Move(new(0.05f, 0, 0)));
        Assert.True(character.IsGrounded);
        Assert.Equal(ContactSides.None, character.Move(Vector3.Up * 0.5f));
    }

    private CharacterMover Walk(Vector3 velocity)
    {
        var character = Place(new CharacterMover { Center = Vector3.Up });
        for (var frame = 0; frame < 120; frame++)
        {
            Host.Step();
            // The push of a full metre down is not scaled by the frame time. It keeps the
            // character on the ground over edges and slopes.
            character.Move(velocity * Clock.DeltaTime - Vector3.Up);
            Assert.True(character.IsGrounded);
        }

        return character;
    }
}
