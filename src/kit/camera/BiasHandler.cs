/*
 * Moves this object away from its resting position when a lean starts and back when it stops.
 * SetUp adds the listeners at once but reads the resting position a frame later.
 */
namespace Korvan;

/// <summary>Slides the view sideways while the player leans.</summary>
public sealed class BiasHandler : PlayerComponent
{
    [Authored] internal BiasChangeState _leftBiasState = new(), _rightBiasState = new();

    private readonly StanceSlide _slide = new();
    private Vector3 _initOffset;

    protected override void OnStart() => StartRoutine(SetUp());

    private IEnumerable<Resume> SetUp()
    {
        Follow(Player.BiasLeft, _leftBiasState);
        Follow(Player.BiasRight, _rightBiasState);
        yield return Resume.NextFrame;
        _initOffset = SceneObject.LocalPosition;
    }

    private void Follow(Activity lean, BiasChangeState state)
    {
        lean.AddStartListener(() => Change(state));
        lean.AddStopListener(() => Change(null));
    }

    private void Change(BiasChangeState? state)
    {
        // Ends the slide in progress, or two routines would write the position in turn. A null
        // state gives a zero offset, which leads back to rest.
        StopAllRoutines();
        StartRoutine(_slide.To(state?.CameraOffset ?? Vector3.Zero, state?.Easing, offset => SceneObject.LocalPosition = _initOffset + offset));
    }

    public sealed class BiasChangeState
    {
        public Vector3 CameraOffset;
        public EasingOptions Easing;
    }
}
