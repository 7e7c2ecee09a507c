using Engine.Hosting;

namespace Engine.Timing;

/// <summary>The world's clocks, in seconds.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Game time: stretched by slow motion, stopped by a pause. Inside a physics step, that step's time.</summary>
    public static float Time => (float)(State.InPhysicsStep ? State.PhysicsTime : State.Time);

    /// <summary>Game time since the last frame. Inside a physics step, the length of a step.</summary>
    public static float DeltaTime => State.InPhysicsStep ? PhysicsStep : State.DeltaTime;

    /// <summary>The sum of the frames' lengths, whatever the time scale.</summary>
    public static float UnscaledTime => (float)State.UnscaledTime;

    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;

    /// <summary>Time since the world began, stalls included.</summary>
    public static float RealTime => (float)State.RealTime;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => State.Source.GetLocalNow().DateTime;

    /// <summary>How fast game time runs, from the next frame on.</summary>
    public static float TimeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = MathF.Max(value, 0);
    }

    public static long FrameCount => State.FrameCount;

    /// <summary>
    /// When something that was due at a time, and is done now, counts as done: when it was due if that fell in the last
    /// frame, else now. Repeated work timed from this keeps its rate however long the frames are; work that waited longer,
    /// for a target or a reach, starts afresh.
    /// </summary>
    public static float DoneAt(float due) => due > Time - DeltaTime ? MathF.Min(due, Time) : Time;

    /// <summary>How far the frame lies past the last physics step, as a share of one step.</summary>
    public static float PhysicsLag => Scalar.Clamp01((float)(State.Time - State.PhysicsTime) / PhysicsStep);

    private static FrameTimer State => World.Current.Timer;
}
