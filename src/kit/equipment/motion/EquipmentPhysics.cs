/*
 * Carries motion settings on the item's own object and finds or makes a pivot for it. Initialize
 * must run first, since it fetches the physics handler that OnSettingsEdited calls. That handler
 * then applies its spring settings and offsets again.
 */
namespace Korvan.Equipment;

/// <summary>Motion settings kept on a held item's own object. The motion itself reads the item's <see cref="EquipmentPhysicsInfo"/>.</summary>
public sealed class EquipmentPhysics : PlayerComponent, IEquipmentComponent
{
    [Authored] public BaseSettings GeneralSettings = new();
    [Authored] public SwayModule Sway = new();
    [Authored] public JumpModule Jump = new();
    [Authored] public FallImpactModule FallImpact = new();
    [Authored] public StepForceModule WalkStepForce = new(), CrouchStepForce = new(), RunStepForce = new();
    [Authored] public EquipmentMotionState IdleState = new(), WalkState = new(), RunState = new(), AimState = new();
    [Authored] public EquipmentMotionState CrouchState = new(), ProneState = new();

    /// <summary>
    /// Null until Initialize has run; an edit before then does nothing.
    /// </summary>
    private EquipmentPhysicsHandler? m_EPhysicsHandler;

    public void Initialize(EquipmentItem equipmentItem)
    {
        const string name = EquipmentPhysicsHandler.PivotName;
        m_EPhysicsHandler = equipmentItem.EHandler.EPhysicsHandler;
        // An authored pivot wins, then the first direct child with the handler's pivot name, and
        // only then is a new object made.
        GeneralSettings.Pivot ??= SceneObject.Children.FirstOrDefault(child => child.Name == name) ?? SceneObject.Create(name);
    }

    public void OnSelected() { }

    /// <summary>For a tool that edits the settings while the game runs.</summary>
    public void OnSettingsEdited()
    {
        // Both are otherwise applied only when the state or the item changes, so they have to be
        // asked for here.
        m_EPhysicsHandler?.ReadjustSprings();
        m_EPhysicsHandler?.SetOffset();
    }

    public sealed class BaseSettings
    {
        public SceneObject? Pivot;
        public Vector3 BasePosOffset, BaseRotOffset;
    }

    public sealed class SwayModule : SwayModuleBase<SwayModule>;

    public sealed class JumpModule : JumpModuleBase<JumpModule>;

    public sealed class FallImpactModule : KickModuleBase<FallImpactModule>;

    public sealed class StepForceModule : StepForceModuleBase<StepForceModule>;
}
