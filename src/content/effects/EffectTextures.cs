/*
 * Paints the sprite sheets of the particles and decals from formulas. A Design works in two
 * stages: called with a random source, it settles the shape of one variant, and the function it
 * returns then gives the colour at a point without drawing again. Paint runs the first stage once
 * per variant and the second for the pixels. EffectSheet calls Paint inside Task.Run, so several
 * sheets can be in work at once and a design must not write to shared state.
 */
using Content.Modelling;
using Engine.Rendering;

namespace Content.Effects;

/// <summary>The pictures of all effects, each a function of a point from (-1, -1) to (1, 1). Most are grey, to be tinted.</summary>
internal static class EffectTextures
{
    private static readonly Color FlameCore = Color.Hex(0xFFFDEB), FlameBody = Color.Hex(0xFFD04A), FlameEdge = Color.Hex(0xFF6A14);

    /// <summary>Gives the painter of one variant, with whatever it draws from the random source settled.</summary>
    public delegate Func<Vector2, Color> Design(RandomSource random);

    public static PixelTexture Paint(int size, int variants, Design design)
    {
        // The seeds are 1, 2, 3 and so on, so a variant keeps its shape from run to run.
        var painters = Enumerable.Range(1, variants).Select(seed => design(new RandomSource(seed))).ToArray();
        return new PixelTexture(size * variants, size).Paint(uv =>
        {
            // Variants lie side by side in one row. With 4 of them, a uv.X of 0.3 gives 1.2:
            // painter 1, at 0.2 of its cell, which is x = -0.6.
            var point = new Vector2(uv.X * variants % 1, uv.Y) * 2 - Vector2.One;
            var color = painters[(int)(uv.X * variants)](point);
            // Fades out between 0.94 and 0.99 of the way to the cell's border, so that a shape
            // reaching it neither ends in a hard line nor runs into the next variant.
            return color.WithAlpha(color.A * Within(MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)), 0.99f, 0.05f));
        });
    }

    public static Func<Vector2, Color> Glow(RandomSource _) => point => Grey(1, MathF.Pow(Within(point.Length(), 1, 1), 2));

    /// <summary>
    /// Cubing the rise from 0.55 to 0.94 keeps the inside faint: halfway, at 0.745, the alpha is
    /// only 0.125.
    /// </summary>
    public static Func<Vector2, Color> Ring(RandomSource _) => point =>
        Grey(1, Within(point.Length(), 0.97f, 0.04f) * MathF.Pow(Scalar.InverseLerp(0.55f, 0.94f, point.Length()), 3));

    /// <summary>
    /// The sum of roots draws four thin rays: on a diagonal the edge is at x = y = 0.3, while along
    /// an axis it lies beyond the cell and Paint's border fade ends the ray.
    /// </summary>
    public static Func<Vector2, Color> Twinkle(RandomSource _) => point =>
        Grey(1, Within(MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y)), 1.1f, 0.35f));

    /// <summary>A drop with its round end at the top.</summary>
    public static Func<Vector2, Color> Streak(RandomSource _) => point =>
        Grey(1, Within(AcrossDrop(point.X, (1 - point.Y) / 2), 1, 0.45f) * Scalar.InverseLerp(-1, -0.2f, point.Y));

    /// <summary>A heap of balls: white where the light from above falls, and another colour in the shade.</summary>
    public static Design Puff(Color shade) => random =>
    {
        const int lobes = 7;
        // Seven balls stand around the rim and two fill the middle. Taking the radius off the
        // reach puts a rim ball's outer side 0.8 to 0.95 from the centre, inside the cell. ToArray
        // is needed, since a lazy query would draw new balls for every pixel.
        var balls = Enumerable.Range(0, lobes)
            .Select(i => (Direction: Heading((i + random.Range(-0.3f, 0.3f)) / lobes), Radius: random.Range(0.3f, 0.52f)))
            .Select(ball => (Center: ball.Direction * (random.Range(0.8f, 0.95f) - ball.Radius), ball.Radius))
            .Concat([(random.InCircle() * 0.12f, 0.52f), (random.InCircle() * 0.3f, 0.5f)]).ToArray();
        var light = new Vector3(-0.3f, 0.8f, 0.5f).Normalized;
        return point =>
        {
            var (depth, normal) = (-1f, Vector3.Zero);
            foreach (var (center, radius) in balls)
            {
                var offset = point - center;
                // Height of the ball's surface above this point. Outside the ball it is 0, which
                // also takes away the ball's weight in the normal below.
                var height = MathF.Sqrt(MathF.Max(radius * radius - offset.LengthSquared(), 0));
                depth = MathF.Max(depth, radius - offset.Length());
                // The cube lets the highest ball dominate yet blends the seams: a height of 0.5
                // weighs 8, one of 0.25 weighs 1.
                normal += new Vector3(offset, height) * MathF.Pow(height * 4, 3);
            }

            var lit = Vector3.Dot(normal.Normalized, light) * 0.45f + point.Y * 0.2f + 0.4f;
            return shade.LerpTo(Color.White, Scalar.SmoothStep(0, 1, lit)).WithAlpha(Scalar.InverseLerp(0, 0.11f, depth));
        };
    };

    public static Func<Vector2, Color> Wisp(RandomSource random)
    {
        // A random place in the noise gives the variant its own cloud.
        var place = random.InCircle() * 50;
        return point =>
        {
            var cloud = Clouds(place + point * 1.6f);
            // Dense cloud pushes the edge outwards and thin cloud pulls it in. At a distance of
            // 0.8, a cloud of 0.62 leaves it at 0.8, still faintly visible, but 0.42 makes it
            // 1.01, which is clear.
            return Grey(0.78f + cloud * 0.3f + point.Y * 0.08f,
                Within(point.Length() + (0.62f - cloud) * point.Length() * 1.3f, 0.95f, 0.75f));
        };
    }

    /// <summary>A spiky burst of flame.</summary>
    public static Func<Vector2, Color> Star(RandomSource random)
    {
        // Doubling keeps the count even, so long and short spikes also alternate where the circle
        // closes.
        var spikes = Enumerable.Range(0, random.Range(4, 6) * 2)
            .Select(i => i % 2 == 0 ? random.Range(0.8f, 1) : random.Range(0.45f, 0.65f)).ToArray();
        return point =>
        {
            const float hub = 0.33f;
            var around = TurnOf(point) * spikes.Length;
            // 0 between two spikes and 1 on the middle of one: an around of 2.25 gives 0.5.
            // Squaring it below makes the spikes slender.
            var sharpness = 1 - MathF.Abs(around % 1 * 2 - 1);
            return FlameAt(point.Length() / Scalar.Lerp(hub, spikes[(int)around], sharpness * sharpness));
        };
    }

    /// <summary>A tongue of flame with its tip at the top.</summary>
    public static Func<Vector2, Color> Flame(RandomSource random)
    {
        var place = random.Range(0f, 50f);
        return point =>
        {
            var height = (point.Y + 1) / 2;
            // Multiplied by height, so the root stays in place while the tip sways most.
            var sway = (Noise.Perlin(place, point.Y * 1.7f) - 0.5f) * height * 1.1f;
            var ragged = (Noise.Perlin(place + point.X * 4.5f, point.Y * 2) - 0.5f) * height * 1.2f;
            return FlameAt(AcrossDrop(point.X + sway, height) * (1 - height * 0.45f) + height * 0.45f + ragged);
        };
    }

    /// <summary>A fragment with lit and shaded facets.</summary>
    public static Func<Vector2, Color> Chip(RandomSource random)
    {
        const int sides = 5;
        // Dividing the direction by the edge's distance makes the dot product with a point exactly
        // 1 on that edge. Neighbours are at most 108 degrees apart, so the five always close into
        // a polygon.
        var edges = Enumerable.Range(0, sides).Select(i => Heading((i + random.Range(-0.25f, 0.25f)) / sides) / random.Range(0.35f, 0.7f))
            .ToArray();
        return point =>
        {
            // The largest product belongs to the edge that bounds the chip in this direction, and
            // its facing sets the shade of the facet.
            var nearest = edges.MaxBy(edge => Vector2.Dot(edge, point));
            return Grey(0.78f + 0.22f * nearest.Normalized.Y, Within(Vector2.Dot(nearest, point), 1, 0.1f));
        };
    }

    /// <summary>A blot that has thrown out arms and drops.</summary>
    public static Func<Vector2, Color> Splat(RandomSource random)
    {
        List<(Vector2 Center, float Radius)> drops = [(Vector2.Zero, 0.22f)];
        for (var arm = 0; arm < 9; arm++)
        {
            var (direction, reach) = (Heading(random.Value()), random.Range(0.45f, 0.86f));
            drops.AddRange((direction * reach * 0.45f, random.Range(0.04f, 0.07f)), (direction * reach * 0.68f, 0.03f));
            drops.Add((direction * reach, random.Range(0.025f, 0.06f)));
        }

        return point =>
        {
            var depth = 0f;
            // A drop adds 1 at its own rim and less further out, so near drops flow together: 0.06
            // from two drops of radius 0.05 the sum is 1.39, which is filled.
            foreach (var (center, radius) in drops)
                depth += radius * radius / (Vector2.DistanceSquared(point, center) + Scalar.Tiny);
            return Grey(Scalar.Lerp(1, 0.72f, (depth - 1) / 3), Scalar.InverseLerp(0.9f, 1.1f, depth));
        };
    }

    /// <summary>A black pit in a pale, chipped crater, with cracks.</summary>
    public static Func<Vector2, Color> BulletHole(RandomSource random)
    {
        // Both draw from the same source, so swapping them changes the pictures.
        var (crater, cracks) = (Chip(random), Star(random));
        return point =>
        {
            var chipped = crater(point * 1.35f);
            var stain = Grey(0.1f, MathF.Max(cracks(point).A * 0.5f, Within(point.Length(), 0.9f, 0.7f) * 0.45f));
            return stain.LerpTo(chipped.Shade(0.72f), chipped.A).LerpTo(Palette.Soot, Within(point.Length(), 0.27f, 0.08f));
        };
    }

    public static Func<Vector2, Color> Scorch(RandomSource random)
    {
        var place = random.InCircle() * 50;
        // The direction term varies the reach around the circle, which gives rays. A cloud of 0.5
        // reaches 0.875.
        return point => Grey(1, Within(point.Length() / (0.4f + Clouds(place + point.Normalized * 2.2f + point * 1.5f) * 0.95f), 1, 0.75f));
    }

    private static Color Grey(float value, float alpha) => Color.White.Shade(Scalar.Clamp01(value)).WithAlpha(alpha);

    /// <summary>1 well within an edge, falling smoothly to 0 at it.</summary>
    private static float Within(float distance, float edge, float softness) => Scalar.SmoothStep(0, 1, (edge - distance) / softness);

    private static Vector2 Heading(float turns) => new(Scalar.Cos(turns * 360), Scalar.Sin(turns * 360));

    /// <summary>
    /// Atan2 is negative in the lower half; wrapping turns straight down from -0.25 into 0.75.
    /// </summary>
    private static float TurnOf(Vector2 point) => Scalar.Repeat(MathF.Atan2(point.Y, point.X) / MathF.Tau, 1);

    /// <summary>0 on the middle line of a drop and 1 on its edge. Along it, 0 is the round end and 1 the tip.</summary>
    private static float AcrossDrop(float x, float along) => MathF.Abs(x) / MathF.Max(2.4f * MathF.Sqrt(along) * (1 - along), Scalar.Tiny);

    private static float Clouds(Vector2 point) =>
        Noise.Perlin(point.X, point.Y) * 0.65f + Noise.Perlin(point.X * 2.3f, point.Y * 2.3f) * 0.35f;

    /// <summary>
    /// Takes 0 at the heart and 1 at the rim: pure core up to 0.33, body colour around 0.6, edge
    /// colour from 0.85, and clear at 1.
    /// </summary>
    private static Color FlameAt(float towardsEdge) => FlameEdge.LerpTo(FlameBody, Within(towardsEdge, 0.85f, 0.25f))
        .LerpTo(FlameCore, Within(towardsEdge, 0.58f, 0.25f)).WithAlpha(Within(towardsEdge, 1, 0.14f));
}
