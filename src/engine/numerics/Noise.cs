/*
 * Blends, across each unit cell, the slopes that a hash of the cell coordinates gives its four
 * corners, so equal inputs give equal results without stored state.
 */
namespace Engine.Numerics;

/// <summary>Smooth, repeatable randomness.</summary>
public static class Noise
{
    /// <summary>Two-dimensional Perlin noise in 0..1; 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor, unlike a plain cast, keeps the remainder from being negative: -0.25 lies in cell
        // -1 at 0.75.
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        x -= cellX;
        y -= cellY;
        var bottom = Scalar.Lerp(Slope(cellX, cellY, x, y), Slope(cellX + 1, cellY, x - 1, y), Fade(x));
        var top = Scalar.Lerp(Slope(cellX, cellY + 1, x, y - 1), Slope(cellX + 1, cellY + 1, x - 1, y - 1), Fade(x));
        // Slopes of length 1 keep the blend within ±√2/2, so the division leaves ±0.5.
        return 0.5f + Scalar.Lerp(bottom, top, Fade(y)) / MathF.Sqrt(2);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int cellX, int cellY, float x, float y)
    {
        var hash = (uint)cellX * 0x9E3779B1 + (uint)cellY * 0x85EBCA77 + 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / (1 << 16)));
        return cos * x + sin * y;
    }
}
