/*
 * Checks the equipment that is not simply fired, along with the parts that animate a held item.
 * The tests set up an item before Start, use it through Press or Player, let time pass and read
 * the result from the copied player or the stage. Several outcomes come later than the press, so
 * the waiting times are chosen to fall before or after the moment in question.
 */
using Engine.Animation;
using Engine.Dynamics;
using Engine.Rendering;
using Korvan.Equipment;

namespace Tests;

public class ToolTests : RigTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_throw_uses_up_its_item_at_the_release_unless_another_is_chosen_first(bool changes)
    {
        // Without gravity or a floor to hit, the grenade keeps the velocity of the throw until it
        // is read.
        var grenade = new SceneObject("Grenade").Add(new Body { UseGravity = false }).SceneObject.Add<Explosive>();
        Start(Held(First, new ThrowingWeapon(), new ThrowingWeaponInfo { Throwing = { Projectile = grenade, AnimThrowSpeed = 2 } }));
        // The second press comes while the first throw is still under way and must be refused.
        Assert.Equal([true, false], [Press(), Press()]);
        // At 0.4 seconds nothing has been released; at 0.6 the release is past. Changing slots
        // between the two has to cancel the throw.
        Host.Run(0.4f);
        Assert.Null(Stage.Find<Explosive>());
        if (changes)
            Holster.SelectedSlot.Set(2);

        Host.Run(0.2f);
        // After a change no grenade exists, so the missing body counts as speed 0.
        Assert.Equal(changes ? 0 : 15, Stage.Find<Body>()?.Velocity.Z ?? 0, tolerance: 0.5f);
        Assert.Equal((changes, true), (Holster[0].HasItem, Holster[2].HasItem));
    }

    [Fact]
    public void A_flashlight_follows_its_switch_a_moment_later()
    {
        var flashlight = new Flashlight();
        var held = Held(First, flashlight, new FlashlightInfo());
        flashlight.m_FlashlightSettings.Light = held.Add<LightEffect>();
        Start(held);
        var light = Player.GetInChildren<LightEffect>()!;

        // The elements are evaluated from left to right, so the light is read after both presses
        // and must still be off.
        Assert.Equal([true, false, false], [Press(), Press(), light.IsPlaying]);
        Host.Run(0.6f);
        Assert.Equal([true, true], [light.IsPlaying, Press()]);
        Host.Run(0.6f);
        Assert.False(light.IsPlaying);
    }

    [Fact]
    public void A_compass_rose_keeps_pointing_north()
    {
        var compass = new Compass();
        // The Rest clip keeps turning Rose to zero, so the compass has to hold its heading against
        // the animation.
        var held = Held(First, compass, new CompassInfo { CompassSettings = { CompassRoseRotationAxis = -Vector3.Up } }, Posing("Rose"));
        compass.m_CompassSettings.CompassRose = held.AddChild("Rose");
        Start(held);
        Player.Camera.ForceRotate(0, 70);
        Host.Step(5);
        Near.Equal(Vector3.Forward, Player.SceneObject.Find("Rose")!.Forward);
    }

    [Fact]
    public void A_revolver_shows_its_shots_and_its_emptiness_until_it_is_reloaded()
    {
        var corrector = new RevolverCyllinderCorrector();
        var held = Held(First, new Gun(), new GunInfo { Shooting = { MagazineSize = 2 } }, Posing("Drum"), corrector);
        var (drum, round) = (held.AddChild("Drum"), new SceneObject("Round"));
        // Each shot turns the drum 60 degrees about Z.
        corrector.m_CyllinderCorrector = new() { Cyllinder = drum, RotationAxis = new(0, 0, 60), RotationDelay = 0.1f, RotationSpeed = 25 };
        corrector.m_MovingPartsCorrector.MovingParts = [new(drum, Vector3.Right, Vector3.Zero)];
        corrector.m_CartridgeCorrector.CartridgePrefab = round.Add(new CartridgeObject { m_ObjectToDisable = round.Add<MeshRenderer>() });
        // Both cartridges sit on the drum itself, so the enabled renderers under it count the
        // rounds that are shown.
        corrector.m_CartridgeCorrector.CartridgeTransforms = [drum, drum];
        Start(held, loaded: 2, reserve: 9);
        // After reads this variable, so it must point to the copied drum before the first shot.
        drum = Player.SceneObject.Find("Drum")!;

        // The first shot leaves 1 round at 60 degrees, the second 0 at 120 with the drum shifted
        // by 1 along X, and the reload brings back 2 rounds, no turn and no shift.
        Assert.Equal([(1, 60, 0), (0, 120, 1), (2, 0, 0)], [After(Press()), After(Press()), After(Player.Reload.TryStart())]);

        (int Loaded, int Turn, int Shift) After(bool granted)
        {
            Assert.True(granted);
            Host.Run(0.8f);
            return (drum.GetAllInChildren<MeshRenderer>().Count(shown => shown.Enabled),
                Scalar.RoundToInt(drum.LocalEuler.Z), Scalar.RoundToInt(drum.LocalPosition.X));
        }
    }

    [Fact]
    public void An_animation_handler_swaps_the_items_clips()
    {
        var (plain, own) = (AnimationClip.Still("Plain", 1), AnimationClip.Still("Own", 1));
        var clips = new AnimationOverrideClips { m_Controller = AnimationGraph.Of(plain), m_Clips = [new(plain, own)] };
        var item = new EquipmentItem();
        var held = Held(First, item, new EquipmentItemInfo(), new EquipmentAnimationHandler { m_EquipmentClips = clips });
        // Set after Held, which has just replaced m_GeneralInfo.
        item.m_GeneralInfo.Animator = held.Add<Animator>();
        Start(held);
        Assert.Equal([own], Player.GetInChildren<Animator>()!.Graph!.Clips);
    }

    private static Animator Posing(string part) =>
        new() { Graph = AnimationGraph.Of(AnimationClip.Loop("Rest", 1, (_, pose) => pose.Turn(part, 0).Move(part, Vector3.Zero))) };
}
