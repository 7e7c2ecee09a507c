using Engine.Dynamics;

namespace Korvan;

/// <summary>The humanoid that is seen through and steered.</summary>
public class Player : Humanoid
{
    public const float FullStamina = 100;

    [Authored]
    internal PlayerCamera m_PlayerCamera = null!;

    public Activity Pause { get; } = new();

    /// <summary>While active, the view turns smoothly towards its target instead of at once.</summary>
    public Activity SlerpRotation { get; } = new();

    /// <summary>Progress through the current step, from 0 to 1.</summary>
    public Value<float> MoveCycle { get; } = new();

    public Message MoveCycleEnded { get; } = new();

    /// <summary>What the player could interact with.</summary>
    public Value<RaycastInfo?> RaycastInfo { get; } = new();

    public Value<Collider?> ObjectInProximity { get; } = new();

    public Value<bool> ViewLocked { get; } = new();

    public Value<float> Stamina { get; } = new(FullStamina);

    /// <summary>X is sideways, Y forward.</summary>
    public Value<Vector2> MoveInput { get; } = new();

    public Value<Vector2> LookInput { get; } = new();

    public Value<float> ScrollValue { get; } = new();

    public Attempt DestroyEquippedItem { get; } = new();

    public Attempt ChangeUseMode { get; } = new();

    public Activity Swimming { get; } = new();

    public Activity OnLadder { get; } = new();

    public Activity Sliding { get; } = new();

    public PlayerCamera Camera => m_PlayerCamera;
}
