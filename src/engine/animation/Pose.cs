namespace Engine.Animation;

/// <summary>
/// How far named objects are moved, turned and scaled away from their rest. The empty name is the animator's own object.
/// Calls add up, so a pose can be made of several motions.
/// </summary>
public sealed class Pose
{
    internal Dictionary<(string Target, Channel Channel), Vector3> Offsets { get; } = [];

    /// <summary>Moves an object in its parent's space.</summary>
    public Pose Move(string target, Vector3 offset) => Add((target, Channel.Position), offset);

    public Pose Move(string target, float x, float y, float z) => Move(target, new Vector3(x, y, z));

    /// <summary>Turns an object about its own axes at rest, by pitch, yaw and roll.</summary>
    public Pose Turn(string target, Vector3 euler) => Add((target, Channel.Rotation), euler);

    public Pose Turn(string target, float pitch, float yaw = 0, float roll = 0) => Turn(target, new Vector3(pitch, yaw, roll));

    public Pose Scale(string target, Vector3 factors) => Add((target, Channel.Scale), factors - Vector3.One);

    public Pose Scale(string target, float factor) => Scale(target, new Vector3(factor));

    public Pose Add(Pose other, float weight = 1)
    {
        foreach (var (key, offset) in other.Offsets)
            Add(key, offset * weight);
        return this;
    }

    /// <summary>Adds the pose that a fluent path through key poses has at a time. The path never overshoots a key.</summary>
    public Pose AddPath(float time, IReadOnlyList<(float Time, Pose Pose)> keys, bool loops = false)
    {
        var next = 1;
        while (next < keys.Count - 1 && keys[next].Time <= time)
            next++;
        if (next >= keys.Count)
            return Add(keys[0].Pose);

        var span = keys[next].Time - keys[next - 1].Time;
        var t = span > 0 ? Scalar.InverseLerp(keys[next - 1].Time, keys[next].Time, time) : 1;
        foreach (var key in keys.SelectMany(entry => entry.Pose.Offsets.Keys).Distinct())
        {
            var bend = (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t) * span * t * (1 - t);
            Add(key, ValueAt(next - 1).LerpTo(ValueAt(next), Scalar.SmoothStep(0, 1, t)) + bend);

            Vector3 ValueAt(int index) => keys[index].Pose.Offsets.GetValueOrDefault(key);

            Vector3 SlopeAfter(int index) =>
                (ValueAt(index + 1) - ValueAt(index)) / MathF.Max(keys[index + 1].Time - keys[index].Time, Scalar.Tiny);

            Vector3 SlopeAt(int index) => index > 0 && index < keys.Count - 1
                ? GentleMean(SlopeAfter(index - 1), SlopeAfter(index))
                : loops ? GentleMean(SlopeAfter(keys.Count - 2), SlopeAfter(0)) : Vector3.Zero;
        }

        return this;
    }

    // The harmonic mean where two slopes agree in sign, and level where they don't.
    private static Vector3 GentleMean(Vector3 a, Vector3 b) =>
        Vector3.ConditionalSelect(Vector3.GreaterThan(a * b, Vector3.Zero), 2 * a * b / (a + b), Vector3.Zero);

    private Pose Add((string, Channel) key, Vector3 offset)
    {
        Offsets[key] = Offsets.GetValueOrDefault(key) + offset;
        return this;
    }
}

[Flags]
internal enum Channel
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
}
