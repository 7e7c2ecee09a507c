using Korvan.Equipment;

namespace Korvan;

/// <summary>The whole feel of a first-person camera. Entering a state that is left out keeps the one before.</summary>
public sealed class CameraPhysicsPreset : Asset
{
    public EquipmentPhysics.SwayModule Sway = new();
    public EquipmentPhysics.JumpModule Jump = new();
    public FallImpactModule FallImpact;
    public SimpleSpringForce GetHitForce;
    public ShakesModule CameraShakes = new(SpringSettings.Default, new CameraShakeSettings());
    public SimpleCameraMotionState AimState = new();
    public CameraMotionState? IdleState, WalkState, RunState, CrouchState, ProneState, BiaseLeft, BiaseRight;

    /// <param name="FallImpactRange">The landing speed above which there is a kick, and that of the full kick.</param>
    public record struct FallImpactModule(Vector2 FallImpactRange, SpringForce PosForce, SpringForce RotForce);

    public record struct ShakesModule(SpringSettings ShakeSpringSettings, CameraShakeSettings ExplosionShake);
}
