namespace Korvan;

/// <summary>Answers whether something may happen.</summary>
public delegate bool TryerDelegate();

/// <summary>A state that starts and stops only when its tryers approve, or when forced.</summary>
public sealed class Activity : ActivityBase<TryerDelegate>
{
    /// <param name="bypassState">Starts an activity again that is already active.</param>
    public bool TryStart(bool bypassState = false)
    {
        if (Active && !bypassState || !CheckHasStartTryer() || !CallStartApprovers())
            return false;

        Start();
        return true;
    }

    public void ForceStart()
    {
        if (!Active)
            Start();
    }

    internal bool CallStartApprovers() => AllApprove(m_StartTryers);

    internal bool CallStopApprovers() => AllApprove(m_StopTryers);

    private protected override bool IsStopApproved() => CallStopApprovers();

    private static bool AllApprove(TryerDelegate? tryers) => AllApprove(tryers, default(ValueTuple), static (tryer, _) => tryer());
}

/// <summary>An activity that is started with a parameter, which its tryers are asked about.</summary>
public sealed class Activity<T> : ActivityBase<Activity<T>.ActivityTryerDelegate>
{
    private T m_Parameter = default!;

    public delegate bool ActivityTryerDelegate(T parameter);

    /// <summary>The parameter of the latest start.</summary>
    public T Parameter => m_Parameter;

    public bool TryStart(T parameter)
    {
        if (Active || !CheckHasStartTryer() || !CallStartApprovers(parameter))
            return false;

        ForceStart(parameter);
        return true;
    }

    public void ForceStart(T parameter)
    {
        if (Active)
            return;

        m_Parameter = parameter;
        Start();
    }

    internal bool CallStartApprovers(T parameter) => AllApprove(m_StartTryers, parameter, static (tryer, value) => tryer(value));

    internal bool CallStopApprovers(T parameter) => AllApprove(m_StopTryers, parameter, static (tryer, value) => tryer(value));

    private protected override bool IsStopApproved() => CallStopApprovers(m_Parameter);
}
