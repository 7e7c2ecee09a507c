/*
 * Measures each frame by the real time since the last reading and adds it to the scaled and
 * unscaled totals. BeginFrame comes first in a frame; NextPhysicsStep is then called until it
 * returns false, so that physics time catches up with game time in whole steps.
 */
namespace Engine.Timing;

/// <summary>Turns readings of a time source into frames and physics steps.</summary>
internal sealed class FrameTimer(TimeProvider source)
{
    private const double ShortestFrame = 0.0001, LongestFrame = 0.1, Step = 0.02, Rounding = 1e-6;

    private readonly long _start = source.GetTimestamp();
    private double _lastReading;

    public TimeProvider Source => source;

    public double RealTime => source.GetElapsedTime(_start).TotalSeconds;

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public double PhysicsTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1;

    public long FrameCount { get; private set; }

    public bool InPhysicsStep { get; private set; }

    public void BeginFrame()
    {
        var reading = RealTime;
        // A stall of 2 s counts as 0.1 s, so at scale 1 about five physics steps follow at most.
        var elapsed = Math.Clamp(reading - _lastReading, ShortestFrame, LongestFrame);
        _lastReading = reading;
        FrameCount++;
        UnscaledDeltaTime = (float)elapsed;
        UnscaledTime += elapsed;
        DeltaTime = (float)(elapsed * TimeScale);
        Time += elapsed * TimeScale;
    }

    /// <summary>Enters the next physics step of this frame, or leaves the last one and returns false.</summary>
    public bool NextPhysicsStep()
    {
        // Rounding lets a step begin when the summed doubles fall a hair short of it.
        InPhysicsStep = PhysicsTime + Step <= Time + Rounding;
        if (InPhysicsStep)
            PhysicsTime += Step;
        return InPhysicsStep;
    }
}
