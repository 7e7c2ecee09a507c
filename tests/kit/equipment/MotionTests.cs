/*
 * Checks which motion state moves the held gun's model. Each state gets an offset in a direction
 * of its own, so the way the model has shifted from its rest position tells whether the run, walk
 * or crouch state is in charge.
 */
using Korvan.Equipment;

namespace Tests;

public class MotionTests : RigTest
{
    [Fact]
    public void The_model_leans_by_the_way_the_player_moves_and_leaves_its_running_pose_to_shoot()
    {
        var gun = Held(First, new Gun(), new GunInfo { General = { UseWhileRunning = true } });
        var physics = gun.Require<EquipmentItem>().EPhysics!;
        physics.RunState.Offset.PositionOffset = Vector3.UnitX * 100;
        physics.WalkState.Offset.PositionOffset = Vector3.UnitX * -100;
        physics.CrouchState.Offset.PositionOffset = Vector3.UnitY * -100;
        Start(gun, loaded: 30, mode: ProjectileWeaponInfo.FireMode.FullAuto);
        var model = Player.ActiveEquipmentItem.Val!.SceneObject;
        var rest = model.Position;

        Player.Velocity.Set(Vector3.Forward);
        Player.Walk.ForceStart();
        Player.Run.ForceStart();
        Host.Run(2);
        AssertLeans(Vector3.UnitX);
        // The run is still forced on while firing, yet the lean has to flip from +X, the run
        // offset, to -X, the walk offset.
        HoldFor(2);
        AssertLeans(-Vector3.UnitX);

        Player.Velocity.Set(Vector3.Zero);
        Player.Crouch.ForceStart();
        Host.Run(2);
        AssertLeans(-Vector3.UnitY);

        void AssertLeans(Vector3 direction) => Assert.InRange(Vector3.Dot((model.Position - rest).Normalized, direction), 0.99f, 1.01f);
    }
}
