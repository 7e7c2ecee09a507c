using Rovan.Dispatcher.Event;

namespace Game.SlowMotion.Event;

public sealed class SlowMotionEvent(string eventName, float slowMotionAltha = 0) : GameEvent(eventName)
{
    public const string SLOW_MOTION_STARTED = "slowMotionStarted";

    /// <summary>Comes twice when a slow motion runs to its end.</summary>
    public const string SLOW_MOTION_STOPPED = "slowMotionStopped";

    public const string SLOW_MOTION_ALTHA_CHANGED = "slowMotionAlthaChanged";

    /// <summary>The opacity for an overlay: greatest when time is slowest.</summary>
    public float SlowMotionAltha { get; } = slowMotionAltha;
}
