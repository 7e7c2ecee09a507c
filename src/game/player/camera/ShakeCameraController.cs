/*
 * Counts time in _elapsed, where null means at rest. A step event sets it to 0, and OnFrame then
 * jitters the object until 0.3 seconds have been counted. A step during a shake starts the count
 * again.
 */
using Engine.Injection;
using Game.Enemy.Event;
using Rovan.Dispatcher.Service;

namespace Game.Player.Controller;

/// <summary>Jitters its object for a moment at every step of a heavy enemy.</summary>
public sealed class ShakeCameraController : Component
{
    private const float SHAKE_DURATION = 0.3f;
    private const float SHAKE_AMOUNT = 0.03f;

    private Vector3 _originalPosition;
    private float? _elapsed;

    /// <summary>
    /// OnDisable has put the object back by now, so a jittered position is not taken for the place
    /// of rest.
    /// </summary>
    protected override void OnEnable() => (_originalPosition, _elapsed) = (SceneObject.LocalPosition, null);

    protected override void OnDisable() => Rest();

    protected override void OnFrame()
    {
        if (_elapsed is null || Clock.DeltaTime == 0)
            return;

        if (_elapsed >= SHAKE_DURATION)
        {
            Rest();
            return;
        }

        // Offsets start from the place of rest, not from the current position, so they cannot add
        // up.
        SceneObject.LocalPosition = _originalPosition + new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), 0) * SHAKE_AMOUNT;
        _elapsed += Clock.DeltaTime;
    }

    [Inject]
    private void Configure(EventDispatcher eventDispatcher)
    {
        _originalPosition = SceneObject.LocalPosition;
        eventDispatcher.Listen<EnemyStepEvent>(EnemyStepEvent.ENEMY_STEP, _ => _elapsed = 0).AddTo(this);
    }

    private void Rest() => (SceneObject.LocalPosition, _elapsed) = (_originalPosition, null);
}
