namespace Content.Places.Desert;

/// <summary>Open frames of poles, drawn in the current colour round the frame's y axis.</summary>
internal static class Framework
{
    /// <summary>Four braced legs that narrow from one half-width to another.</summary>
    public static void Trusswork(this Piece piece, float foot, float head, float height, int tiers)
    {
        Vector3 Leg(int tier, int side)
        {
            var half = foot + (head - foot) * tier / tiers;
            return new Vector3(side * half, height * tier / tiers, half);
        }

        for (var face = 0; face < 4; face++)
        {
            using var turned = piece.Mesh.At(0, 0, 0, face * 90);
            piece.Mesh.Cylinder(Leg(0, 1), Leg(tiers, 1), 0.12f, 4, caps: false);
            for (var tier = 0; tier < tiers; tier++)
            {
                piece.Mesh.Cylinder(Leg(tier, -1), Leg(tier + 1, 1), 0.06f, 3, caps: false);
                piece.Mesh.Cylinder(Leg(tier + 1, -1), Leg(tier + 1, 1), 0.06f, 3, caps: false);
            }
        }
    }

    /// <summary>An upright at each corner of a rectangle.</summary>
    public static void Posts(this Piece piece, float halfWidth, float halfDepth, float low, float high) => piece.Mesh.Mirror(_ =>
    {
        foreach (var z in (ReadOnlySpan<float>)[-halfDepth, halfDepth])
            piece.Mesh.Cylinder(new Vector3(halfWidth, low, z), new Vector3(halfWidth, high, z), 0.07f, 4, caps: false);
    });
}
