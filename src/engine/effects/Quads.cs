/*
 * Appends textured corners to a caller's vertex list, four to a quad. A square turns its two
 * half-axes by the roll and goes through the plain quad, while a ribbon builds a cross-section at
 * each point and joins it to the one before. Both keep one corner order: bottom left, top left,
 * top right, bottom right.
 */
using Engine.Rendering;

namespace Engine.Effects;

/// <summary>The shapes that effects are drawn with. A texture may hold several pictures side by side: its variants.</summary>
internal static class Quads
{
    extension(List<EffectVertex> corners)
    {
        public void AddQuad(Vector3 center, Vector3 toRight, Vector3 toTop, Color color, int variant, int variants)
        {
            // Casting before dividing keeps the fraction: variant 1 of 4 spans 0.25 to 0.5.
            var (left, right, packed) = ((float)variant / variants, (variant + 1f) / variants, color.Pack());
            corners.Add(new EffectVertex(center - toRight - toTop, new Vector2(left, 0), packed));
            corners.Add(new EffectVertex(center - toRight + toTop, new Vector2(left, 1), packed));
            corners.Add(new EffectVertex(center + toRight + toTop, new Vector2(right, 1), packed));
            corners.Add(new EffectVertex(center + toRight - toTop, new Vector2(right, 0), packed));
        }

        public void AddSquare(Vector3 center, Vector3 toRight, Vector3 toTop, float roll, Color color, int variant, int variants)
        {
            // Turns right towards top: at 90 degrees, toTop takes the place of toRight, and
            // -toRight that of toTop.
            var (sin, cos) = MathF.SinCos(roll * Scalar.DegreesToRadians);
            corners.AddQuad(center, toRight * cos + toTop * sin, toTop * cos - toRight * sin, color, variant, variants);
        }

        /// <summary>A band through points that turns its face to the eye. The texture's x runs across it.</summary>
        public void AddRibbon(ReadOnlySpan<RibbonPoint> points, Vector3 eye)
        {
            (EffectVertex Left, EffectVertex Right) last = default;
            for (var i = 0; i < points.Length; i++)
            {
                var (position, width, color, along) = points[i];
                // Taken from the neighbours on both sides, clamped at the ends, so that adjoining
                // quads share one edge.
                var direction = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
                var across = Vector3.Cross(direction, position - eye).Normalized * width / 2;
                var left = new EffectVertex(position - across, new Vector2(0, along), color.Pack());
                var right = left with { Position = position + across, Uv = new Vector2(1, along) };
                // The first point only sets an edge: n points give n - 1 quads.
                if (i > 0)
                    corners.AddRange(last.Left, left, right, last.Right);
                last = (left, right);
            }
        }
    }
}

internal readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color, float Along);
