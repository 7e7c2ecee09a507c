/*
 * Shapes the desert floor and supplies two separate props, a mesa and a heap of drifted sand.
 * Basin lays the land, then puts down a grid of patches that Sand fills with triangles, taking
 * heights from Surface and colours from Tint. Both depend on position alone, so neighbouring
 * patches agree along their shared edges without exchanging data. HalfBasin and Rise place both
 * the slopes and the solids round them.
 */
using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Desert;

/// <summary>The land: a level basin of sand inside a rim of dunes, with mesas on the horizon.</summary>
internal static class Dunes
{
    private const float Cell = 6;
    private const int CellsPerPatch = 7;

    /// <summary>How far from the basin the dunes reach their full height.</summary>
    private const float Rise = 18;

    private static readonly Vector3 HalfBasin = new(52, 0, 90);

    public static void Basin(this PlaceBuilder place, Vector3 middle)
    {
        // A patch is 42 units across, so four by six of them span x from -84 to 84 and z from -126
        // to 126. Keep that beyond 70 and 108, where the dunes reach full height.
        const float patch = Cell * CellsPerPatch;
        place.Land(middle, Palette.Dune, SurfaceLibrary.Dirt);
        for (var x = -2 * patch; x < 2 * patch; x += patch)
        {
            for (var z = -3 * patch; z < 3 * patch; z += patch)
            {
                var corner = new Vector3(x, 0, z);
                place.Put(middle, 0, piece => piece.Sand(corner));
            }
        }

        place.Put(middle, 0, piece => piece.Mesh.Mirror(side =>
        {
            var rim = HalfBasin + new Vector3(Rise, 2, Rise);
            piece.Solid(rim with { Z = 0 }, new Vector3(4, 4, rim.Z * 2), SurfaceLibrary.Dirt);
            // This wall is centred on x = 0, where mirroring would leave it in place, so side
            // carries it to either end.
            piece.Solid(rim with { X = 0, Z = rim.Z * side }, new Vector3(rim.X * 2, 4, 4), SurfaceLibrary.Dirt);
        }));
    }

    /// <summary>A table of layered rock on a skirt of scree. A narrow one is a spire.</summary>
    public static void Mesa(this Piece piece, float radius, float height)
    {
        const int sides = 13;
        piece.CastsShadow = false;
        // ToArray draws the random radii once, so the loops share one outline and the corners line
        // up from layer to layer.
        var outline = Enumerable.Range(0, sides)
            .Select(side => Quaternion.FromEuler(0, side * 360f / sides, 0) * Vector3.Forward * piece.Random.Range(0.72f, 1.1f)).ToArray();
        Color scree = Palette.Mesa.LerpTo(Palette.Dune, 0.3f), seam = Palette.Mesa.LerpTo(Palette.Dune, 0.45f);
        (float Up, float Out, Color Color)[] strata =
        [
            (-0.02f, 0.75f, scree), (0.22f, 0.3f, Palette.Mesa.Shade(0.85f)), (0.27f, 0.27f, scree), (0.44f, 0.05f, Palette.Mesa),
            (0.66f, 0.03f, seam), (0.7f, 0.01f, Palette.Mesa.Shade(1.1f)), (0.9f, 0, Palette.Mesa.Shade(0.8f)), (0.92f, -0.04f, seam),
            (1, -0.05f, seam),
        ];
        // Spread is a share of the height: radius 10 and height 20 put the foot 25 out and the top
        // 9 out. A radius under a twentieth of the height would turn the top loop inside out.
        Vector3[] Loop(float up, float spread) =>
            Array.ConvertAll(outline, corner => corner * (radius + spread * height) + Vector3.Up * up * height);

        piece.Mesh.Jitter(height * 0.02f).Skin(
            Array.ConvertAll(strata, layer => Loop(layer.Up, layer.Out)),
            Array.ConvertAll(strata, layer => new Ring(default, 0) { Color = layer.Color }), caps: false);
    }

    /// <summary>Sand that the wind has heaped against something, or laid across a road.</summary>
    public static void Drift(this Piece piece, Vector3 at, float width, float height, float depth)
    {
        using var frame = piece.Mesh.At(at, scale: new Vector3(width / 2, height, depth / 2));
        piece.Mesh.Gradient(Palette.Dune.Shade(0.96f), Palette.Dune.Shade(1.04f), 0, 1).Jitter(0.1f).Smooth()
            .Lathe([new(1.1f, -0.2f), new(0.55f, 0.6f), new(0, 1)], 8, caps: false);
    }

    private static void Sand(this Piece piece, Vector3 corner)
    {
        piece.CastsShadow = false;
        piece.Mesh.Paint(Tint);
        for (var i = 0; i < CellsPerPatch * CellsPerPatch; i++)
        {
            float x = corner.X + i % CellsPerPatch * Cell, z = corner.Z + i / CellsPerPatch * Cell;
            Vector3 near = Surface(x, z), far = Surface(x + Cell, z + Cell);
            piece.Mesh.Face(near, Surface(x, z + Cell), far).Face(near, far, Surface(x + Cell, z));
        }
    }

    private static Vector3 Surface(float x, float z)
    {
        const float belowRoads = 0.03f, lowestCrest = 4.5f, highestCrest = 11;
        // Negative inside the basin, which the clamp below turns into flat ground. At x = 61, z =
        // 0 it is 9, half of Rise, so the dune stands at half its height.
        var outside = MathF.Max(MathF.Abs(x) - HalfBasin.X, MathF.Abs(z) - HalfBasin.Z);
        // Noise of exactly 0.5 makes a full crest, fading to none at 0.2 either side, so crests
        // follow the noise's middle contour as ridges.
        var crest = 1 - MathF.Min(1, MathF.Abs(Noise.Perlin(x * 0.03f + 9, z * 0.024f + 9) - 0.5f) * 5);
        var height = (lowestCrest + (highestCrest - lowestCrest) * crest) * Scalar.SmoothStep(0, 1, Scalar.Clamp01(outside / Rise));
        return new Vector3(x, height - belowRoads, z);
    }

    private static Color Tint(Vector3 point)
    {
        // Noise below 0.425 gives no clay at all, which keeps the reddening in patches.
        var clay = Scalar.Clamp01(Noise.Perlin(point.X * 0.07f + 20, point.Z * 0.06f + 20) * 2 - 0.85f);
        var grain = Noise.Perlin(point.X * 0.31f + 40, point.Z * 0.27f + 60);
        return Palette.Dune.LerpTo(Palette.Mesa, clay * 0.4f).Shade(0.86f + 0.22f * grain);
    }
}
