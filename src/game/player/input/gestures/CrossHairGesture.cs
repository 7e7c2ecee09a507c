/*
 * Gives the gestures below a shared player, a flag for the cross-hair and a last shot with haptic
 * feedback. Configure stores the player and subscribes to the cross-hair event, so it has to run
 * before Process. Each subclass decides in Process which phases turn the view and which fire.
 * Dispose ends the subscription.
 */
using Core.Haptic.Event;
using Core.Haptic.Model;
using Game.Player.Event;
using Rovan.Dispatcher.Service;

namespace Game.Player.Controller.GameInput.Processor;

/// <summary>The base of the gestures that fire only while the cross-hair is on a target.</summary>
public abstract class CrossHairGesture : IGesturesProcessorStrategy, IDisposable
{
    private EventDispatcher _eventDispatcher = null!;
    private IDisposable? _listening;
    private bool _aimed;

    protected PlayerFacade Player { get; private set; } = null!;

    /// <summary>
    /// The last value reported, which a turn made in Process does not change until
    /// TargetFinderController probes again.
    /// </summary>
    protected bool Aimed => _aimed;

    public void Configure(PlayerFacade playerFacade, EventDispatcher eventDispatcher)
    {
        (Player, _eventDispatcher) = (playerFacade, eventDispatcher);
        _listening = eventDispatcher.Listen<PlayerTargetInCrossChairChanged>(
            PlayerTargetInCrossChairChanged.TARGET_IN_CROSS_CHAIR_CHANGED, change => _aimed = change.TargetInCrossChair);
    }

    public abstract void Process(PlayerTouchEvent data);

    public void Dispose() => _listening?.Dispose();

    /// <summary>
    /// For the shot on release; shots fired during a hold call Player.Shoot directly and give no
    /// haptic feedback.
    /// </summary>
    protected void FireLastShot()
    {
        Player.Shoot();
        _eventDispatcher.Dispatch(new HapticEvent(HapticEvent.PROVIDE_HAPTIC, HapticType.Light));
    }
}

/// <summary>Touching zooms; letting go on a target fires once.</summary>
public sealed class ShootOnlyAimedTargetStrategy : CrossHairGesture
{
    public override void Process(PlayerTouchEvent data)
    {
        // Checked in every phase, so a touch whose Start was dropped still zooms, and Aim is not
        // called again once the player is aiming.
        if (!Player.IsAimed)
            Player.Aim(true);

        if (data.PlayerTouchPhase == PlayerTouchPhase.Continue)
        {
            Player.RotateFirstPerson(data.TouchDeltaPosition);
        }
        else if (data.PlayerTouchPhase == PlayerTouchPhase.End)
        {
            Player.RotateFirstPerson(Vector2.Zero);
            if (Aimed)
                FireLastShot();
        }
    }
}

/// <summary>Holding fires whenever the cross-hair passes over a target.</summary>
public sealed class ShootOnlyInCrossChair : CrossHairGesture
{
    public override void Process(PlayerTouchEvent data)
    {
        if (data.PlayerTouchPhase == PlayerTouchPhase.Continue)
        {
            Player.RotateFirstPerson(data.TouchDeltaPosition);
            // Reached in each frame of the hold, so the rate of fire is left to Player.Shoot.
            if (Aimed)
                Player.Shoot();
        }
        else if (data.PlayerTouchPhase == PlayerTouchPhase.End && Aimed)
        {
            FireLastShot();
            Player.RotateFirstPerson(Vector2.Zero);
        }
    }
}
