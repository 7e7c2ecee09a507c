namespace Korvan.Equipment;

/// <summary>A sound that plays some seconds after it is queued.</summary>
public sealed class DelayedSound : ICloneable
{
    public float Delay;
    public SoundPlayer Sound = new();

    public object Clone() => MemberwiseClone();
}

/// <summary>A turning kick that the camera gets some seconds after it is queued.</summary>
public sealed class DelayedCameraForce : ICloneable
{
    public float Delay;
    public SpringForce Force;

    public object Clone() => MemberwiseClone();
}

public readonly record struct QueuedSound(DelayedSound DelayedSound, float PlayTime)
{
    public bool IsDue => PlayTime <= Clock.Time;
}

public readonly record struct QueuedCameraForce(DelayedCameraForce DelayedForce, float PlayTime)
{
    public bool IsDue => PlayTime <= Clock.Time;
}
