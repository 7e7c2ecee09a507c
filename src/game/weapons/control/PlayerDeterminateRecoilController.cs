/*
 * Adds recoil that builds up over a burst to the weapon model and the camera. Initialize keeps the
 * firearm, OnSelected sets up the springs and starts listening for its shots, and OnDisable stops
 * listening. InitComponent may replace the authored growth with the value from the gun's upgrades.
 */
using Korvan;
using Korvan.Equipment;

namespace Game.Player.Controller.Weapon;

/// <summary>Kicks a kit firearm and the camera harder with each shot of a burst.</summary>
public sealed class PlayerDeterminateRecoilController : PlayerComponent, IEquipmentComponent, IUpgradeComponent
{
    public const string RECOIL_CONTROLLER_PARAM_NAME = "recoilController";
    private const float TIME_FINISH_RECOIL = 0.1f;
    private const float SidewaysKick = 0.025f;

    [Authored] internal ProjectileWeaponRecoilInfo _recoilInfo = null!;
    [Authored] internal Vector3 _cameraForcePosition, _cameraForceRotationDelta = new(-0.106f, 0, -0.025f);
    [Authored] internal Vector3 _modelForcePositionDelta, _modelForceRotationDelta = new(-0.0025f, 0, -0.0025f);
    [Authored] internal float _deltaIncreaseRecoil = 2;

    private ProjectileWeapon? _weapon;
    private int _recoilCounter;
    private float _burstEndsAt;

    /// <summary>
    /// An item of another kind leaves _weapon null. OnDisable allows for that, but OnSelected
    /// relies on a firearm.
    /// </summary>
    public void Initialize(EquipmentItem equipmentItem) => _weapon = equipmentItem as ProjectileWeapon;

    /// <summary>
    /// The value must be a boxed float; an int or a double fails the cast, and a missing key
    /// throws.
    /// </summary>
    public void InitComponent(Dictionary<string, object> initParams) => _deltaIncreaseRecoil = (float)initParams[RECOIL_CONTROLLER_PARAM_NAME];

    public void OnSelected()
    {
        _weapon!.EHandler.EPhysicsHandler?.AdjustRecoilSprings(_recoilInfo.ViewModelRecoil.SpringData);
        Player.Camera.Physics.AdjustRecoilSprings(_recoilInfo.CameraRecoil.SpringData);
        _weapon.FireHitPoints.AddListener(OnFireHit);
    }

    protected override void OnDisable() => _weapon?.FireHitPoints.RemoveListener(OnFireHit);

    private void OnFireHit(Vector3[] hitPoints)
    {
        // A shot within 0.1 seconds of the last continues the burst, and a later one starts again
        // at 1. With a growth of 2, three quick shots have strengths of 2, 4 and 6.
        _recoilCounter = Clock.Time < _burstEndsAt ? _recoilCounter + 1 : 1;
        _burstEndsAt = Clock.Time + TIME_FINISH_RECOIL;

        var strength = _deltaIncreaseRecoil * _recoilCounter;
        var model = _weapon!.EHandler.EPhysicsHandler;
        model?.ApplyPositionRecoil(_modelForcePositionDelta * strength);
        model?.ApplyRotationRecoil(_modelForceRotationDelta * strength);

        // About half of the shots get the sideways kick in Y; the rest keep the authored turn.
        var turn = Chance.Value() > 0.5f ? _cameraForceRotationDelta with { Y = SidewaysKick } : _cameraForceRotationDelta;
        Player.Camera.Physics.AddPositionForce(_cameraForcePosition * strength);
        Player.Camera.Physics.AddRotationForce(turn * strength);
    }
}
