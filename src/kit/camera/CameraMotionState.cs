using Korvan.Equipment;

namespace Korvan;

/// <summary>How the camera moves in one way of standing or moving.</summary>
public sealed class CameraMotionState : ICloneable
{
    public SpringSettings SpringSettings = SpringSettings.Default;
    public EquipmentMotionState.OffsetModule Offset = new();
    public EquipmentMotionState.BobModule Bob = new();
    public EquipmentMotionState.NoiseModule Noise = new();
    public EquipmentPhysics.StepForceModule? StepForce;
    public DelayedCameraForce[] EnterForces = [], ExitForces = [];

    /// <summary>A copy that shares only the offset.</summary>
    public object Clone() => new CameraMotionState
    {
        SpringSettings = SpringSettings,
        Offset = Offset,
        Bob = Bob.GetMemberwiseClone(),
        Noise = Noise.GetMemberwiseClone(),
        StepForce = StepForce?.GetMemberwiseClone(),
        EnterForces = Array.ConvertAll(EnterForces, force => (DelayedCameraForce)force.Clone()),
        ExitForces = Array.ConvertAll(ExitForces, force => (DelayedCameraForce)force.Clone()),
    };
}

/// <summary>The motion that aiming adds to the current state.</summary>
public sealed class SimpleCameraMotionState
{
    public EquipmentMotionState.BobModule Bob = new();
    public EquipmentMotionState.NoiseModule Noise = new();
}
