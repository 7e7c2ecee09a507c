/*
 * Slides the object's height by an offset when a stance starts, and back to the height it had in
 * OnCreate when a stance stops; the newest event decides.
 */
namespace Korvan;

/// <summary>Lowers the view while the player crouches or lies prone.</summary>
public sealed class RootHeightHandler : PlayerComponent
{
    [Authored] internal HeightChangeState m_CrouchState = new(), m_ProneState = new();

    private readonly StanceSlide _slide = new();
    private float m_InitialHeight;

    protected override void OnCreate()
    {
        Follow(Player.Crouch, m_CrouchState);
        Follow(Player.Prone, m_ProneState);
        m_InitialHeight = SceneObject.LocalPosition.Y;
    }

    private void Follow(Activity stance, HeightChangeState state)
    {
        stance.AddStartListener(() => Change(state));
        stance.AddStopListener(() => Change(null));
    }

    private void Change(HeightChangeState? state)
    {
        // Every slide writes the same offset and position, so the old one must stop before the
        // next starts.
        StopAllRoutines();
        StartRoutine(_slide.To(Vector3.Up * (state?.CameraOffset ?? 0), state?.Easing, Place));
    }

    /// <summary>
    /// Sets X and Z to zero as well.
    /// </summary>
    private void Place(Vector3 offset) => SceneObject.LocalPosition = Vector3.Up * m_InitialHeight + offset;

    public sealed class HeightChangeState
    {
        public float CameraOffset;
        public EasingOptions Easing;
    }
}
