namespace Content.Modelling;

/// <summary>
/// A cross-section of a loft. <paramref name="RadiusX"/> runs along x and <paramref name="RadiusY"/> across it: along z for an
/// upright loft, along y for one that lies along z. In a loft along x they run along z and y.
/// </summary>
public readonly record struct Ring(Vector3 Center, float RadiusX, float RadiusY)
{
    public Ring(Vector3 center, float radius) : this(center, radius, radius)
    {
    }

    /// <summary>From 0 (an ellipse) to 1 (a rectangle).</summary>
    public float Squareness { get; init; }

    /// <summary>The colour from this ring to the next, in place of the brush's.</summary>
    public Color? Color { get; init; }

    /// <summary>The bones this ring follows, in place of the brush's.</summary>
    public BoneBlend? Bones { get; init; }
}

/// <summary>The bone a vertex follows, and how much it follows a second.</summary>
public readonly record struct BoneBlend(int Bone, int Second = 0, float SecondWeight = 0);
