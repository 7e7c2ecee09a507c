/*
 * Turns scenario parameters into dispatched events, so these actions need no reference to whatever
 * reacts to them. Each finishes at once after sending a single event, except the time check, which
 * may send none.
 */
using Engine.Injection;
using Game.Level.Descriptor.Level;
using Game.LevelFlow.Event;
using Game.Rating.Event;
using Game.Rating.Service;
using Rovan.Dispatcher.Service;

namespace Game.LevelFlow.Action;

/// <summary>Shows or hides a message.</summary>
public sealed class ActiveMessageAction : InstantAction
{
    private const string MESSAGE_KEY = "message";
    private const string ACTIVE = "active";

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    protected override void Run(ActionDescriptor action)
    {
        // The text is optional, so a step that only hides the message can leave it out; the event
        // then carries an empty string.
        var message = action.HasParam(MESSAGE_KEY) ? action.RequireParam(MESSAGE_KEY) : "";
        _eventDispatcher.Dispatch(new ActiveGameMessageEvent(action.RequireBool(ACTIVE), message));
    }
}

/// <summary>Switches the special weapon's gauge on or off.</summary>
public sealed class ActiveOffRocketAction : InstantAction
{
    private const string ACTIVE = "active";

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    protected override void Run(ActionDescriptor action) => _eventDispatcher.Dispatch(new ActiveRocketEvent(action.RequireBool(ACTIVE)));
}

/// <summary>Shows or hides the ally's health bar.</summary>
public sealed class AllieActiveAction : InstantAction
{
    /// <summary>
    /// This key differs from the "active" of the other two switches, and scenario data must match
    /// it.
    /// </summary>
    private const string ACTIVE_UI_ALLIE = "allieUiActive";

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    protected override void Run(ActionDescriptor action) =>
        _eventDispatcher.Dispatch(new AllieUiActiveEvent(action.RequireBool(ACTIVE_UI_ALLIE)));
}

/// <summary>Praises a player who has come this far within a time.</summary>
public sealed class TimeCheckerAction : InstantAction
{
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly ScoreTimeService _scoreTimeService = null!;

    protected override void Run(ActionDescriptor action)
    {
        var seconds = action.RequireInt("timeAchievement");
        // The limit is inclusive: with a timeAchievement of 60, a time of 60 earns the event and
        // 61 does not. The event carries the limit, not the time the player took.
        if (_scoreTimeService.GetTimeInLevel() <= seconds)
            _eventDispatcher.Dispatch(new RatingEvent(RatingEvent.TIME_REACHED, seconds));
    }
}
