/*
 * Owns the pivot and two pairs of springs, one for motion and one for recoil, that move the arms
 * and held item. OnCreate builds them, OnStart subscribes to the player's events and gathers the
 * models, and On_ChangeItem places everything about the new item's pivot. Each physics step then
 * adds forces and advances the springs, and each late frame updates them. Jumps, landings and
 * footsteps add kicks in between.
 */
namespace Korvan.Equipment;

/// <summary>Moves the first-person arms and held item by springs, about the pivot of whichever item is held.</summary>
public sealed partial class EquipmentPhysicsHandler : PlayerComponent
{
    internal const string PivotName = "Pivot";

    private const float AimedFallImpact = 0.5f;

    [Authored] internal SpringControlInfo m_SpringController = new();

    private EquipmentHandler m_FPHandler = null!;
    /// <summary>
    /// Null while nothing is held or the item has no physics; the springs then stand still and
    /// kicks are dropped.
    /// </summary>
    private EquipmentPhysicsInfo? m_Physics;
    private SceneObject m_Pivot = null!;
    private SceneObject[] m_PivotChildren = [];
    private Vector3 m_ModelOffset, m_OriginalRootPosition;
    private Quaternion m_OriginalRootRotation = Quaternion.Identity;
    private SpringPair _motionSprings = null!, _recoilSprings = null!;

    /// <summary>Until this is called, nothing pulls a recoil back.</summary>
    public void AdjustRecoilSprings(SpringSettings springSettings) => _recoilSprings.Adjust(springSettings);

    public void ApplyPositionRecoil(Vector3 force, int distribution = 1) => _recoilSprings.Position.AddForce(force, distribution);

    public void ApplyRotationRecoil(Vector3 force, int distribution = 1) => _recoilSprings.Rotation.AddForce(force, distribution);

    public void SetOffset()
    {
        if (m_Physics?.GeneralSettings is not { } offsets)
            return;

        // The offsets are added to the remembered pose and not to the present one, so repeated
        // calls do not add up: a root at 1 with an offset of 0.1 stays at 1.1.
        SceneObject.LocalPosition = m_OriginalRootPosition + offsets.BasePosOffset;
        SceneObject.LocalEuler = m_OriginalRootRotation.Euler + offsets.BaseRotOffset;
    }

    // The springs exist from here on, so that other components can tune them as they start.
    protected override void OnCreate()
    {
        m_Pivot = new SceneObject(PivotName);
        _motionSprings = SpringPair.Overriding(m_Pivot, m_SpringController.SpringLerpSpeed);
        _recoilSprings = SpringPair.Adding(m_Pivot);
    }

    protected override void OnStart()
    {
        Player.FallImpact.AddListener(On_FallImpact);
        Player.MoveCycleEnded.AddListener(On_StepTaken);
        Player.Death.AddListener(ClearCurrentState);
        Player.Jump.AddStartListener(On_Jump);
        m_FPHandler = Require<EquipmentHandler>();
        m_FPHandler.OnChangeItem.AddListener(On_ChangeItem);

        SceneObject.ResetLocal();
        // The list is taken before the pivot is added. Otherwise On_ChangeItem would try to make
        // the pivot its own child.
        m_PivotChildren = [.. SceneObject.Children];
        // At least one child must exist here, and the first one's position serves for all of them.
        m_ModelOffset = m_PivotChildren[0].LocalPosition;
        SceneObject.AddChild(m_Pivot);
    }

    protected override void OnPhysicsStep()
    {
        if (m_Physics is null)
            return;

        DriveMotionSprings(m_Physics);
        _motionSprings.PhysicsStep();
        _recoilSprings.PhysicsStep();
    }

    protected override void OnLateFrame()
    {
        if (m_Physics is null)
            return;

        _motionSprings.FrameUpdate();
        _recoilSprings.FrameUpdate();
    }

    /// <summary>Moves this object and the pivot to the new item's own pivot, leaving the models where they belong.</summary>
    private void On_ChangeItem()
    {
        var held = m_FPHandler.EquipmentItem;
        m_Physics = held?.EPhysics;
        // The new item must not inherit the old one's swing, nor get an exit force from its state.
        if (m_Physics is not null)
            ClearCurrentState();

        // The models leave the pivot before it moves, so that they are placed relative to the
        // parent and are not dragged along.
        foreach (var part in m_PivotChildren)
        {
            part.SetParent(SceneObject.Parent);
            part.SetLocalPose(m_ModelOffset, Quaternion.Identity);
        }

        m_Pivot.SetParent(SceneObject.Parent);
        // Without a pivot from the item, the handler's own stays where it is.
        m_Pivot.Position = (held?.PhysicsPivot ?? m_Pivot).Position;
        m_Pivot.LocalRotation = Quaternion.Identity;
        // This object takes the pivot's pose before the pivot goes beneath it. The local pose
        // saved next is the base for SetOffset.
        SceneObject.SetPose(m_Pivot.Position, m_Pivot.Rotation);
        (m_OriginalRootPosition, m_OriginalRootRotation) = (SceneObject.LocalPosition, SceneObject.LocalRotation);

        m_Pivot.SetParent(SceneObject);
        foreach (var part in m_PivotChildren)
            part.SetParent(m_Pivot);
        // Comes last, as it needs the saved pose and has to carry the models that now hang below.
        SetOffset();
    }

    /// <summary>
    /// Also runs on the player's death. With the state null, the next physics step enters one again
    /// and tunes the springs.
    /// </summary>
    private void ClearCurrentState()
    {
        _motionSprings.Reset();
        m_Pivot.ResetLocal();
        m_CurrentState = null;
    }

    private void On_Jump() => m_Physics?.Jump.Kick(_motionSprings);

    private void On_FallImpact(float impactSpeed)
    {
        // An impact of 6 while aiming counts as 3, which gives scales of 0.0003 for position and 3
        // for rotation.
        var strength = Player.Aim.Active ? impactSpeed * AimedFallImpact : impactSpeed;
        m_Physics?.FallImpact.Kick(_motionSprings, strength * 0.0001f, strength);
    }

    private void On_StepTaken()
    {
        if (Gait.IsMoving(Player))
            KickForStep();
        // The foot changes even when the player is not moving and no kick is given.
        _gait.ChangeFoot();
    }

    private void KickForStep()
    {
        // The first match wins: aiming suppresses the kick even while walking, and walking is
        // tested before crouching.
        var step = Player switch
        {
            { Aim.Active: true } => null,
            { Walk.Active: true } => m_Physics?.WalkStepForce,
            { Crouch.Active: true } => m_Physics?.CrouchStepForce,
            { Run.Active: true } => m_Physics?.RunStepForce,
            _ => null,
        };
        step?.Kick(_motionSprings);
    }
}
