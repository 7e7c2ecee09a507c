using Content.Effects;
using Content.Sound;
using Content.Weapons;
using Engine.Animation;
using Engine.Rendering;
using Engine.Sound;
using Game;
using Korvan;
using Korvan.Equipment;

namespace Content.FiringRange;

/// <summary>
/// Puts together one held item: a stance before the eye, in it the hold that clips move, and in that the model and the arms.
/// Every item is drawn, rests and is put away; <see cref="Move"/> adds what else it does.
/// </summary>
internal sealed class HeldItem
{
    public const string Hold = ViewModel.Hold, LeftArm = "LeftArm", RightArm = "RightArm", Idle = "Idle";

    private const string Stance = "Stance";
    private const float DrawSeconds = 0.4f, StowSeconds = 0.2f, AimSeconds = 0.16f, MoveFade = 0.04f;

    private static readonly AnimationClip Draw =
        AnimationClip.Once("Equip", (0, Lowered), (0.28f, ViewModel.Kicked(-0.005f, 2)), (DrawSeconds, new()));
    private static readonly AnimationClip Stow = AnimationClip.Once("Unequip", (0, new()), (StowSeconds, Lowered));

    private readonly string _name;
    private readonly SceneObject _stance, _hold;
    private readonly List<AnimationLayer> _overlays = [];
    private bool _aims;

    public HeldItem(string name, Vector3 position, Vector3 euler)
    {
        (_name, Root) = (name, new SceneObject(name));
        _stance = Root.AddChild(Stance, position, euler);
        _hold = _stance.AddChild(Hold);
    }

    /// <summary>Below the picture.</summary>
    public static Pose Lowered => new Pose().Move(Hold, 0.04f, -0.36f, -0.1f).Turn(Hold, 40, -8, -10);

    public SceneObject Root { get; }

    public AnimationLayer States { get; init; } = new AnimationLayer().State(Draw.Name, Draw).State(Idle).State(Stow.Name, Stow)
        .FromAny(Stow.Name, When.Trigger("Unequip"), MoveFade).Go(Draw.Name, Idle, When.Finished);

    public static DelayedSound Cue(float delay, params AudioClip[] clips) => new() { Delay = delay, Sound = new SoundPlayer(clips) };

    /// <summary>A nod of the camera, in degrees of pitch, yaw and roll.</summary>
    public static DelayedCameraForce Nod(float delay, float pitch, float yaw = 0, float roll = 0) =>
        new() { Delay = delay, Force = new SpringForce(new Vector3(pitch, yaw, roll), distribution: 4) };

    /// <summary>The angles of a grasp whose knuckles point one way and whose thumb points another.</summary>
    public static Vector3 Facing(Vector3 knuckles, Vector3 thumb) => Quaternion.Look(knuckles, thumb).Euler;

    public SceneObject Carry(SceneObject model) => _hold.AddChild(model);

    public SceneObject AddRightArm(Grasp grasp) => AddArm(RightArm, grasp, side: 1);

    public SceneObject AddLeftArm(Grasp grasp) => AddArm(LeftArm, grasp, side: -1);

    /// <summary>Plays a clip on the trigger of its name, unless told when. Afterwards the item rests, or stays as the clip left it.</summary>
    public HeldItem Move(AnimationClip clip, string? speedBy = null, When? when = null, bool stays = false)
    {
        States.State(clip.Name, clip, speedBy: speedBy).FromAny(clip.Name, when ?? When.Trigger(clip.Name), MoveFade, restart: true);
        if (!stays)
            States.Go(clip.Name, Idle, When.Finished);
        return this;
    }

    /// <summary>Plays a clip all the time, on top of whatever else the item does.</summary>
    public void Overlay(AnimationClip clip) => _overlays.Add(new AnimationLayer { IsAdditive = true }.State(clip.Name, clip));

    /// <summary>Aiming levels the item, and brings the line of its sights to the eye with its grip a distance away.</summary>
    public void AimAlong(float sightHeight, float distance)
    {
        var aimed = new Pose().Move(Stance, new Vector3(0, -sightHeight, distance) - _stance.LocalPosition)
            .Turn(Stance, _stance.LocalRotation.Inverted.Euler);
        _aims = true;
        _overlays.Add(new AnimationLayer { IsAdditive = true }.State("Hip")
            .State(Sights.Aimed, AnimationClip.Once(Sights.Aimed, (0, aimed), (1, aimed)))
            .Go("Hip", Sights.Aimed, When.Is(Sights.Aimed), AimSeconds).Go(Sights.Aimed, "Hip", When.Is(Sights.Aimed, false), AimSeconds));
    }

    /// <summary>Adds the item's component, with what all items' settings share.</summary>
    public SceneObject Finish(EquipmentItem item, EquipmentItemInfo info)
    {
        (info.Equipping.Duration, info.Equipping.Audio) = (DrawSeconds, [Cue(0, WeaponSounds.Draw)]);
        (info.Unequipping.Duration, info.Unequipping.Audio) = (StowSeconds, [Cue(0, WeaponSounds.Swing)]);
        info.General.UseWhileAirborne = true;
        Root.Add(item);
        item.m_GeneralInfo = new()
        {
            CorrespondingItem = _name,
            EquipmentInfo = info,
            Animator = Root.Add(new Animator { Graph = new AnimationGraph([States, .. _overlays]) }),
            EquipmentPhysicsInfo = HandMotion.Create(),
            PhysicsPivot = _stance,
            EquipmentModel = { m_FPModelSettings = new() { TargetFOV = ViewModel.FieldOfView } },
        };
        if (_aims)
        {
            info.Aiming = new() { Enabled = true, AimThreshold = 0.2f, AimCamHeadbobMod = 0.4f, AimMovementSpeedMod = 0.6f };
            item.m_GeneralEvents.OnAim = Root.Add<Sights>().SetAimed;
        }

        foreach (var renderer in Root.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.CastsShadow = false;
        return Root.OnLayer(GameLayers.FirstPerson);
    }

    private SceneObject AddArm(string name, Grasp grasp, int side) =>
        Carry(WeaponParts.Part(WeaponParts.MeshOf(name, mesh => GlovedHands.DrawArm(mesh, grasp, side)), material: Material.Default));
}
