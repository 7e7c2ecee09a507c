namespace Engine.Dynamics;

/// <summary>A box moved along a line: the quick test of what a query might touch.</summary>
internal readonly struct Probe(Bounds start, Vector3 travel)
{
    private const float Margin = 1e-3f, AlmostZero = 1e-20f, WorldSize = 1e9f;

    private readonly Vector3 _inverse = Reciprocal(travel);
    private readonly Bounds _padded = start.Grown(Margin);

    public static Probe Everywhere { get; } = new(Bounds.Around(Vector3.Zero, new Vector3(WorldSize)), Vector3.Zero);

    /// <summary>One over each component, kept finite so that multiplying by zero gives no NaN.</summary>
    public static Vector3 Reciprocal(Vector3 vector) =>
        Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(vector), new Vector3(AlmostZero)), vector);

    public Probe Transformed(in Matrix4x4 matrix) => new(_padded.Transformed(matrix), Vector3.TransformNormal(travel, matrix));

    public bool Touches(in Bounds bounds)
    {
        var (a, b) = ((bounds.Min - _padded.Max) * _inverse, (bounds.Max - _padded.Min) * _inverse);
        var (enter, leave) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        return float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
            <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, 1));
    }
}
