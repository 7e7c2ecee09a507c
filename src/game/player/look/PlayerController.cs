using Engine.Dynamics;
using Engine.Rendering;

namespace Brannik.Effects.SimpleController;

public delegate void PlayerFreezeChangedEvent(bool frozen);

/// <summary>The first-person body. It turns its own object left and right, and <see cref="ControlCamera"/> up and down.</summary>
public sealed partial class PlayerController : Component
{
    [Authored] public MouseLook Look = new();
    [Authored] public Camera? PlayerCamera;
    [Authored] public SceneObject ControlCamera = null!;

    private bool freezeControl;

    public event PlayerFreezeChangedEvent? PlayerFreezeChanged;

    public bool IsFreezed => freezeControl;

    public bool IsPaused { get; private set; }

    /// <summary>Turns by degrees to the right and up. The view eases after the turn, and goes on easing once the calls stop.</summary>
    public void Rotate(Vector2 rotationVector)
    {
        if (Look.Enabled)
            Look.Turn(rotationVector);
    }

    /// <summary>Takes the view as it is now for where it should be.</summary>
    public void ResetRotation() => Look.Init(SceneObject, ControlCamera);

    /// <summary>Turns at once to a direction in the world.</summary>
    public void LookInDirection(Vector3 direction) => Look.Face(SceneObject.Parent?.InverseTransformDirection(direction) ?? direction);

    /// <summary>Eases the view towards the horizon.</summary>
    public void UpdateDefaultDeath() => Look.Level();

    public void SetSensivityMultiplier(float multiplier) => Look.SensivityMultiplier = multiplier;

    public void Freeze(bool value)
    {
        (Look.Enabled, freezeControl) = (!value, value);
        foreach (var weapon in GetAllInChildren<Weapon>(includeInactive: true))
            weapon.Freeze(value);
        PlayerFreezeChanged?.Invoke(value);
    }

    public void PausePlayer() => Freeze(IsPaused = true);

    public void UnpausePlayer() => Freeze(IsPaused = false);

    protected override void OnCreate()
    {
        charactarCollider = Require<CapsuleCollider>();
        ResetRotation();
        defaultHandsHeadbobWeight = HandsHeadbobWeight;
        controlCameraPosition = ControlCamera.LocalPosition;
        UnpausePlayer();
    }

    // Late, so that a frame in which the touch has turned the view does not ease it twice.
    protected override void OnLateFrame() => Look.EaseOn();
}
