/*
 * Prepares flat outlines for building shapes: it sets their direction, shrinks them and cuts them
 * into triangles. Inset and Triangulate both need the direction that Wound gives, because they
 * take the inside to be on the left of each edge.
 */
namespace Content.Modelling;

/// <summary>Geometry of flat, closed outlines that do not cross themselves.</summary>
internal static class Outline
{
    /// <summary>The outline, running from +x towards +y.</summary>
    public static Vector2[] Wound(ReadOnlySpan<Vector2> outline)
    {
        var (points, area) = (outline.ToArray(), 0f);
        for (var i = 2; i < points.Length; i++)
            area += Turn(points[0], points[i - 1], points[i]);
        // The sum is twice the signed area, also for outlines with dents, whose turns count
        // negative. A unit square from +x to +y gives 2 and stays as it is.
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>A wound outline with every edge moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        const float sharpestMitre = 0.4f;
        var inset = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var before = (outline[i] - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
            var after = (outline[(i + 1) % outline.Length] - outline[i]).Normalized;
            var along = (before + after).Normalized;
            // Moves the corner along the left normal, further the sharper it is, so that the edges
            // move by the distance. A right angle gives 1 / 0.71 = 1.41 times the distance; the
            // limit of 0.4 stops spikes at 2.5 times.
            inset[i] = outline[i] + new Vector2(-along.Y, along.X) * distance / MathF.Max(Vector2.Dot(along, after), sharpestMitre);
        }
        return inset;
    }

    /// <summary>Cuts a wound outline into triangles by clipping its ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, outline.Length).ToList();
        for (int at = 0, misses = 0; left.Count > 2 && misses < left.Count; at = (at + 1) % left.Count)
        {
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];
            Vector2 pa = outline[a], pb = outline[b], pc = outline[c];
            // A corner is no ear if it bends inwards or runs straight, or if another remaining
            // point lies in its triangle. After a full round without an ear the loop ends with the
            // triangles found so far.
            if (Turn(pa, pb, pc) <= 0 || left.Exists(other => other != a && other != b && other != c && Holds(pa, pb, pc, outline[other])))
            {
                misses++;
                continue;
            }

            triangles.Add((a, b, c));
            left.RemoveAt(at);
            misses = 0;
        }
        return triangles;
    }

    /// <summary>
    /// Points on the border count as inside. The corners must run the wound way, which the Turn
    /// test before the call ensures.
    /// </summary>
    private static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
