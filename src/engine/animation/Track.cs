namespace Engine.Animation;

/// <summary>One channel of one object in a clip, sampled at even steps.</summary>
internal sealed class Track(string target, Channel channel, IEnumerable<Vector3> offsets)
{
    private readonly Vector4[] _samples = channel == Channel.Rotation
        ? ToRotations(offsets)
        : [.. offsets.Select(offset => new Vector4(offset, 0))];

    public string Target { get; } = target;

    public Channel Channel { get; } = channel;

    public void Sample(float phase, ref Offset offset)
    {
        var place = phase * (_samples.Length - 1);
        var index = Math.Min((int)place, _samples.Length - 2);
        var value = Vector4.Lerp(_samples[index], _samples[index + 1], place - index);
        if (Channel == Channel.Rotation)
            offset.Rotation = value.AsQuaternion();
        else if (Channel == Channel.Position)
            offset.Position = value.AsVector3();
        else
            offset.Growth = value.AsVector3();
    }

    // Neighbours are given the same sign, so that a straight blend takes the short way between them.
    private static Vector4[] ToRotations(IEnumerable<Vector3> angles)
    {
        Vector4[] samples = [.. angles.Select(euler => Quaternion.FromEuler(euler).AsVector4())];
        for (var i = 1; i < samples.Length; i++)
        {
            if (Vector4.Dot(samples[i - 1], samples[i]) < 0)
                samples[i] = -samples[i];
        }

        return samples;
    }
}

/// <summary>How far one object is from its rest. Growth is the scale factor less one.</summary>
internal record struct Offset(Vector3 Position, Quaternion Rotation, Vector3 Growth)
{
    public static readonly Offset None = new(Vector3.Zero, Quaternion.Identity, Vector3.Zero);

    public readonly Offset LerpTo(in Offset other, float t) =>
        new(Position.LerpTo(other.Position, t), Rotation.LerpTo(other.Rotation, t), Growth.LerpTo(other.Growth, t));

    public readonly Offset Plus(in Offset other) => new(Position + other.Position, Rotation * other.Rotation, Growth + other.Growth);
}
