namespace Engine.Animation;

/// <summary>A motion of named objects away from their rest, with events along the way.</summary>
public sealed class AnimationClip : Asset
{
    private const float SamplesPerSecond = 60;

    private AnimationClip(string name, float length, bool loops, Action<float, Pose> poseAtPhase)
    {
        (Name, Length, Loops) = (name, MathF.Max(length, 1 / SamplesPerSecond), loops);
        var poses = new Pose[(int)MathF.Ceiling(Length * SamplesPerSecond) + 1];
        for (var i = 0; i < poses.Length; i++)
            poseAtPhase((float)i / (poses.Length - 1), poses[i] = new Pose());
        Tracks = [.. poses.SelectMany(pose => pose.Offsets.Keys).Distinct().Select(key =>
            new Track(key.Target, key.Channel, poses.Select(pose => pose.Offsets.GetValueOrDefault(key))))];
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal Track[] Tracks { get; }

    internal List<ClipEvent> Events { get; } = [];

    internal List<(string Target, Action<SceneObject, float> ApplyAtTime)> Drivers { get; } = [];

    /// <summary>A clip that plays once. The function fills in the pose for a phase from 0 to 1.</summary>
    public static AnimationClip Once(string name, float length, Action<float, Pose> poseAtPhase) => new(name, length, false, poseAtPhase);

    /// <summary>A clip that plays once, through key poses at times in seconds.</summary>
    public static AnimationClip Once(string name, params (float Time, Pose Pose)[] keys) =>
        Once(name, keys[^1].Time, (phase, pose) => pose.AddPath(phase * keys[^1].Time, keys));

    /// <summary>A clip that repeats. The function fills in the pose for a phase from 0 to 1.</summary>
    public static AnimationClip Loop(string name, float length, Action<float, Pose> poseAtPhase) => new(name, length, true, poseAtPhase);

    /// <summary>A clip that repeats, through key poses at times in seconds and back to the first, which lies at 0.</summary>
    public static AnimationClip Loop(string name, float length, params (float Time, Pose Pose)[] keys)
    {
        (float, Pose)[] closed = [.. keys, (length, keys[0].Pose)];
        return Loop(name, length, (phase, pose) => pose.AddPath(phase * length, closed, loops: true));
    }

    /// <summary>A clip that moves nothing, to carry events and driven values.</summary>
    public static AnimationClip Still(string name, float length, bool loops = false) => new(name, length, loops, (_, _) => { });

    /// <summary>At a time in seconds, calls the methods of this name on the components of the animator's object.</summary>
    public AnimationClip WithEvent(float time, string method, string? argument = null)
    {
        Events.Add(new ClipEvent(Scalar.Clamp01(time / Length), method, argument));
        Events.Sort((a, b) => a.Phase.CompareTo(b.Phase));
        return this;
    }

    /// <summary>Sets a value of a component, an alpha say, from a curve over seconds. Such values are not blended.</summary>
    public AnimationClip Driving<T>(string target, Curve curve, Action<T, float> apply) where T : class
    {
        Drivers.Add((target, Apply));
        return this;

        void Apply(SceneObject driven, float time)
        {
            if (driven.Get<T>() is { } component)
                apply(component, curve.Evaluate(time));
        }
    }
}
