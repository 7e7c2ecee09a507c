/*
 * Keeps one on/off state, the tryers that must approve a change and the listeners that hear of it,
 * and leaves it to the subclasses how a tryer is called. Their TryStart checks that there is a
 * tryer, asks through AllApprove and ends in Start; a stop runs through TryStop, IsStopApproved
 * and ForceStop. The forced paths skip the tryers but still tell the listeners.
 */
namespace Korvan;

/// <summary>What both kinds of activity share: the state, the listeners, and the lists of those who must approve a change.</summary>
public abstract class ActivityBase<TTryer> where TTryer : Delegate
{
    private const string NoTryerWarning =
        "[Activity] - You tried to start an activity which has no tryer (if no one checks if the activity can start, it won't start).";

    private protected TTryer? m_StartTryers;
    private protected TTryer? m_StopTryers;
    private Action? m_StartCallbacks;
    private Action? m_StopCallbacks;
    private bool m_Active;

    public bool Active => m_Active;

    /// <summary>The time of the latest start that had listeners.</summary>
    public float LastStartTime { get; private set; }

    /// <summary>The time of the latest stop that had listeners.</summary>
    public float LastEndTime { get; private set; }

    /// <summary>
    /// Replaces the whole list, including tryers that were added one by one. After null, TryStart
    /// refuses until a new tryer arrives.
    /// </summary>
    public void SetStartTryer(TTryer? tryer) => m_StartTryers = tryer;

    public void SetStopTryer(TTryer? tryer) => m_StopTryers = tryer;

    public void AddStartTryer(TTryer? tryer) => m_StartTryers = (TTryer?)Delegate.Combine(m_StartTryers, tryer);

    public void AddStopTryer(TTryer? tryer) => m_StopTryers = (TTryer?)Delegate.Combine(m_StopTryers, tryer);

    public void RemoveStartTryer(TTryer? tryer) => m_StartTryers = (TTryer?)Delegate.Remove(m_StartTryers, tryer);

    public void RemoveStopTryer(TTryer? tryer) => m_StopTryers = (TTryer?)Delegate.Remove(m_StopTryers, tryer);

    public void AddStartListener(Action? listener) => m_StartCallbacks += listener;

    public void RemoveStartListener(Action? listener) => m_StartCallbacks -= listener;

    public void AddStopListener(Action? listener) => m_StopCallbacks += listener;

    public void RemoveStopListener(Action? listener) => m_StopCallbacks -= listener;

    /// <summary>Stops if there are stop tryers and all approve.</summary>
    public bool TryStop()
    {
        if (!m_Active || m_StopTryers is null || !IsStopApproved())
            return false;

        ForceStop();
        return true;
    }

    public void ForceStop()
    {
        if (!m_Active)
            return;

        // Cleared before the listeners run, so they read Active as false, and a nested ForceStop
        // returns at once.
        m_Active = false;
        if (m_StopCallbacks is null)
            return;
        m_StopCallbacks();
        // Written after the listeners, which therefore still read the time of the stop before.
        LastEndTime = Clock.Time;
    }

    private protected static bool AllApprove<TArgument>(TTryer? tryers, TArgument argument, Func<TTryer, TArgument, bool> ask)
    {
        // Asks one by one because invoking the combined delegate would return only the last
        // answer. The first refusal ends the round, so later tryers are not called. A null list
        // approves, which is why TryStop and CheckHasStartTryer rule it out first.
        foreach (var tryer in Delegate.EnumerateInvocationList(tryers))
        {
            if (!ask(tryer, argument))
                return false;
        }

        return true;
    }

    private protected abstract bool IsStopApproved();

    private protected bool CheckHasStartTryer()
    {
        if (m_StartTryers is null)
            Log.Warning(NoTryerWarning);
        return m_StartTryers is not null;
    }

    private protected void Start()
    {
        // Does not look at the old state: a start that bypasses it tells the listeners again while
        // already active.
        m_Active = true;
        if (m_StartCallbacks is null)
            return;
        m_StartCallbacks();
        LastStartTime = Clock.Time;
    }
}
