/*
 * Adds traces of disaster to a scene: smoke, rubble, skid marks, a relief tent and a painted
 * sheet. Smoke is a plume with fixed colours and mouth; Plume draws a flat, glowing sheet whose
 * colour function does most of the work. The other methods build ordinary painted shapes. Mesh
 * settings such as paint and jitter carry over from one shape to the next, so they are set just
 * before the shapes they are meant for.
 */
using Content.Modelling;
using Content.Surfaces;
using Engine.Rendering;

namespace Content.Places.Props;

/// <summary>Signs that things have gone badly here.</summary>
public static class Ruin
{
    /// <summary>
    /// Shared by the plumes; transparent because their colours fade out through alpha.
    /// </summary>
    private static readonly Material Haze = new(Shading.Transparent);

    /// <summary>A far column of smoke that leans with the wind, seen looking along +z.</summary>
    public static void Smoke(this Piece piece, float height) => piece.Plume(height, 3, Palette.Soot, Palette.ConcreteDark);

    /// <summary>The same in any colour, from a mouth of any radius.</summary>
    public static void Plume(this Piece piece, float height, float mouth, Color fresh, Color spent)
    {
        const int rows = 14;
        (piece.CastsShadow, piece.Material) = (false, Haze);
        // Moves the noise to another place, so that plumes of equal size differ in shape.
        var seed = piece.Random.Range(0f, 50f);
        // The lean grows with the square of y, from nothing at the mouth to 0.45 of the height at
        // the top, plus a wobble of up to a tenth of y. Height must not be zero.
        float Middle(float y) => y * y / height * 0.45f + (Noise.Perlin(y * 0.06f, seed) - 0.5f) * y * 0.2f;
        // Half the width at y. It equals mouth at y = 0, and the colour function divides by it, so
        // mouth must be above zero.
        float Reach(float y) => mouth + y * (0.08f + 0.22f * Noise.Perlin(seed, y * 0.09f));
        Vector3 At(float y, float across) => new(Middle(y) + Reach(y) * across, y, 0);

        piece.Mesh.Paint(point =>
        {
            // Uses the same Middle and Reach as the faces, so density is 1 on the centre line and
            // 0 exactly at the sheet's edge, whatever its shape.
            var density = Scalar.SmoothStep(1, 0, MathF.Abs(point.X - Middle(point.Y)) / Reach(point.Y));
            var billow = 0.55f + Noise.Perlin(point.X * 0.13f, point.Y * 0.13f);
            var risen = point.Y / height;
            // Alpha also falls to 0 at the top, which hides the end of the sheet. On the centre
            // line at half height, noise of 0.5 gives 1 * 1.05 * 0.5 = 0.525.
            return fresh.LerpTo(spent, risen).WithAlpha(Scalar.Clamp01(density * billow * (1 - risen)));
        }, glow: 1);
        for (var row = 0; row < rows; row++)
        {
            float low = height * row / rows, high = height * (row + 1) / rows;
            for (var across = -1f; across < 1; across += 0.5f)
                piece.Mesh.Face(At(low, across), At(high, across), At(high, across + 0.5f), At(low, across + 0.5f));
        }
    }

    /// <summary>A knee-high heap of masonry and timber.</summary>
    public static void Rubble(this Piece piece)
    {
        var mesh = piece.Solid(1.8f, 0.5f, 1.8f).Mesh;
        // Only the heap is roughened; jitter returns to 0 so that the blocks and the timber keep
        // straight edges.
        mesh.Paint(Palette.ConcreteDark).Jitter(0.15f).Lathe([new(1.4f, -0.12f), new(0.7f, 0.35f), new(0, 0.55f)], 6, caps: false).Jitter(0);
        for (var i = 0; i < 7; i++)
        {
            // Follows the slope of the heap: from 0.5 high at radius 0.3 to 0.08 high at radius
            // 1.44, turning 137 degrees each time to spread the blocks around.
            var at = Quaternion.FromEuler(0, i * 137, 0) * new Vector3(0, 0.5f - i * 0.07f, 0.3f + i * 0.19f);
            mesh.Paint(piece.Vary(i % 2 == 0 ? Palette.Brick : Palette.Concrete, 0.15f));
            mesh.Box(at, new Vector3(0.5f, 0.22f, 0.32f) * piece.Random.Range(0.6f, 1.3f), piece.Random.InSphere() * 70);
        }
        mesh.Paint(Palette.WoodDark).Beam(new Vector3(-1, 0, 0.4f), new Vector3(0.6f, 0.95f, -0.1f), 0.2f, 0.06f);
    }

    /// <summary>Two tyre tracks that swerve and end at the origin, coming from -z.</summary>
    public static void SkidMarks(this Piece piece, float length, float swerve)
    {
        const int steps = 6;
        piece.CastsShadow = false;
        // Darkest where the tracks end, at 0.58, and fading to 0.98 at the far end. Length must
        // not be zero.
        piece.Mesh.Paint(point => Palette.Asphalt.Shade(0.58f + 0.4f * Scalar.Clamp01(-point.Z / length)));
        // Step 0 is the end at the origin. The sideways shift is quadratic, so halfway along it is
        // only a quarter of swerve.
        Vector3 At(float step, float x) => new(x + swerve * step * step / (steps * steps), 0.01f, -length * step / steps);
        foreach (var x in (ReadOnlySpan<float>)[-0.9f, 0.7f])
        {
            for (var step = 0; step < steps; step++)
                piece.Mesh.Face(At(step, x), At(step, x + 0.2f), At(step + 1, x + 0.2f), At(step + 1, x));
        }
    }

    /// <summary>A relief tent, with its way in towards -z.</summary>
    public static void Tent(this Piece piece)
    {
        const float depth = 4.5f;
        piece.Solid(4, 2.2f, depth, SurfaceLibrary.Dirt).Mesh.Gradient(Palette.Olive.Shade(0.8f), Palette.Olive.Shade(1.3f), 0, 2.8f)
            .Extrude([new(-2.1f, 0), new(-1.9f, 1.7f), new(0, 2.8f), new(1.9f, 1.7f), new(2.1f, 0)], depth);
        // Moves to the front end of the tent; the door and lettering then need only small steps
        // towards -z to stay clear of the cloth.
        using (piece.Mesh.At(0, 0, -depth / 2))
        {
            piece.Mesh.Paint(Palette.Soot).Face(new(-0.75f, 0, -0.02f), new(0, 1.8f, -0.02f), new(0.75f, 0, -0.02f));
            piece.Mesh.Paint(Palette.Cream).Text("AID", new Vector3(0, 2.1f, -0.03f), 0.3f);
        }
        piece.Mesh.Paint(Palette.Khaki).Mirror(_ =>
        {
            // The roof lies 0.04 above the ridge and overhangs the tent by 0.2 at either end.
            piece.Mesh.Beam(new Vector3(0, 2.84f, 0), new Vector3(2.15f, 1.6f, 0), depth + 0.4f, 0.05f);
            piece.Mesh.Cylinder(new Vector3(2.1f, 1.6f, -depth / 2), new Vector3(3, 0, -depth / 2 - 0.4f), 0.02f, 3, caps: false);
        });
    }

    /// <summary>A bedsheet with a plea on it, hung on a wall at z = 0.</summary>
    public static void Bedsheet(this Piece piece, string plea, float height)
    {
        using var at = piece.Mesh.At(new Vector3(0, height, -0.5f), new Vector3(0, 0, piece.Spread(5)));
        piece.Mesh.Gradient(Palette.Plaster, Palette.White, -1, 1)
            .Sheet(new(-1.9f, 0.8f, 0), new(1.9f, 0.8f, 0), new(1.75f, -0.75f, 0), new(0.3f, -0.95f, 0), new(-1.8f, -0.8f, 0));
        // Jitter is set after the sheet is drawn, so only the letters come out uneven.
        piece.Mesh.Paint(Palette.Blood).Jitter(0.025f).Text(plea, new Vector3(0, 0, -0.06f), 0.8f, 3);
    }
}
