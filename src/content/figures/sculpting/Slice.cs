using Content.Modelling;

namespace Content.Figures;

/// <summary>A level cut through a body part: its height, how far forward it lies, and half its width and depth.</summary>
internal readonly record struct Slice(float Y, float Z, float Width, float Depth, Color? Color = null, BoneBlend? Bones = null)
{
    /// <summary>Ten corners with a ridge down the front, for heads.</summary>
    public static readonly Vector2[] Skull =
        [new(0, 1), new(0.66f, 0.88f), new(1, 0.35f), new(0.96f, -0.42f), new(0.55f, -0.92f),
            new(0, -1), new(-0.55f, -0.92f), new(-0.96f, -0.42f), new(-1, 0.35f), new(-0.66f, 0.88f)];

    /// <summary>Eight corners with a flat front and back.</summary>
    public static readonly Vector2[] Trunk =
        [new(0.52f, 1), new(1, 0.42f), new(1, -0.42f), new(0.52f, -1), new(-0.52f, -1), new(-1, -0.42f), new(-1, 0.42f), new(-0.52f, 1)];

    public static readonly Vector2[] Limb =
        [new(0.55f, 0.95f), new(1.05f, 0), new(0.55f, -0.95f), new(-0.55f, -0.95f), new(-1.05f, 0), new(-0.55f, 0.95f)];
    public static readonly Vector2[] Block = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];

    public float X { get; init; }

    /// <summary>How much higher its front lies than its middle, and its back lower.</summary>
    public float Slant { get; init; }

    /// <summary>How far every other corner hangs down, at most: a torn edge.</summary>
    public float Fray { get; init; }

    public Slice Grown(float margin) => this with { Width = Width + margin, Depth = Depth + margin };

    /// <summary>The cut at a height between this one and another.</summary>
    public Slice Towards(Slice other, float y)
    {
        var t = Scalar.InverseLerp(Y, other.Y, y);
        return new Slice(y, Scalar.Lerp(Z, other.Z, t), Scalar.Lerp(Width, other.Width, t), Scalar.Lerp(Depth, other.Depth, t))
        {
            Bones = t < 0.5f ? Bones : other.Bones,
        };
    }

    public Vector3[] Corners(Vector2[] shape, RandomSource random)
    {
        var corners = new Vector3[shape.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var drop = i % 2 * Fray * random.Range(0.45f, 1f);
            corners[i] = new Vector3(X + shape[i].X * Width, Y + shape[i].Y * Slant - drop, Z + shape[i].Y * Depth);
        }

        return corners;
    }
}
