/*
 * Gathers the offsets, sway, kicks and motion states that EquipmentPhysicsHandler reads while an
 * item is held. The handler picks it up when the item changes, and chooses among its states in
 * each physics step.
 */
namespace Korvan.Equipment;

/// <summary>The whole feel of one held item.</summary>
public sealed class EquipmentPhysicsInfo : Asset
{
    public GeneralSettingsInfo GeneralSettings = new();
    public SwayModule Sway = new();
    public JumpModule Jump = new();
    public FallImpactModule FallImpact = new();
    public StepForceModule WalkStepForce = new(), CrouchStepForce = new(), RunStepForce = new();
    /// <summary>
    /// States are told apart by reference, so each field needs an object of its own; a shared one
    /// would switch without enter or exit forces.
    /// </summary>
    public EquipmentMotionState IdleState = new(), WalkState = new(), RunState = new(), AimState = new();
    public EquipmentMotionState CrouchState = new(), ProneState = new(), BiasLeft = new(), BiasRight = new(), WallCover = new();

    public sealed class GeneralSettingsInfo
    {
        public Vector3 BasePosOffset, BaseRotOffset;
    }

    public sealed class SwayModule : SwayModuleBase<SwayModule>;

    public sealed class JumpModule : JumpModuleBase<JumpModule>;

    public sealed class FallImpactModule : KickModuleBase<FallImpactModule>;

    public sealed class StepForceModule : StepForceModuleBase<StepForceModule>;
}
