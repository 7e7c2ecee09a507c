/*
 * Builds low barriers for a player to stand behind, each with one solid box for its bulk and finer
 * shapes for its look. Roadblock is the exception: it adds no box itself and calls Barrier twice
 * in turned frames. Small random tilts and tints keep repeated bags, stripes and barriers from
 * looking alike.
 */
using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Props;

/// <summary>Walls low enough to shoot over. They run along x, and the player stands towards -z.</summary>
public static class Cover
{
    public static void Sandbags(this Piece piece, int bags = 5, int courses = 4)
    {
        const float length = 0.62f, height = 0.19f, bow = 0.12f, batter = 0.04f;
        piece.Solid(bags * length, courses * height, 0.5f, SurfaceLibrary.Dirt);
        for (var course = 0; course < courses; course++)
        {
            // The default wall has courses of 5, 4, 3 and 3 bags. With two bags or fewer the upper
            // courses come out empty and the loop skips them.
            var count = bags - Math.Min(course, 2);
            for (var bag = 0; bag < count; bag++)
            {
                // Centres the course on x = 0, so one bag fewer shifts the joints by half a bag.
                // The fourth course has as many bags as the third and is pushed 0.4 of a bag
                // sideways to break the joints.
                var x = (bag - (count - 1) / 2f + (course == 3 ? 0.4f : 0)) * length;
                // The 14 degrees per unit of x match the slope of the bow below, 2 * 0.12 * x, so
                // the bags lie along the curve.
                var lie = new Vector3(piece.Spread(6), x * 14 + piece.Spread(7), piece.Spread(4));
                // Higher courses step back by 0.04, and the ends curve towards -z: by about 0.18
                // at x = 1.24.
                var z = course * batter - x * x * bow + piece.Spread(0.03f);
                using var at = piece.Mesh.At(new Vector3(x, (course + 0.5f) * height, z), lie);
                var cloth = piece.Vary(Palette.Canvas, 0.12f);
                // A low girth flattens the slice far more than it narrows it: 0.15 gives 0.15 by
                // 0.02, against 0.23 by 0.13 for the middle, like a sewn end.
                Ring Slice(float along, float girth) =>
                    new(Vector3.Right * along, 0.14f + 0.09f * girth, 0.13f * girth) { Squareness = 0.3f };
                piece.Mesh.Gradient(cloth.Shade(0.45f), cloth.Shade(1.05f), -0.09f, 0.09f).Jitter(0.02f).Smooth()
                    .Loft([Slice(-0.34f, 0.15f), Slice(-0.24f, 1), Slice(0.24f, 1), Slice(0.34f, 0.15f)], 6, caps: false);
            }
        }
    }

    public static void Barrier(this Piece piece)
    {
        const float length = 2, height = 0.8f, half = 0.11f;
        var concrete = piece.Vary(Palette.Concrete).Shade(1.1f);
        var mesh = piece.Solid(length, height, 0.6f).Mesh.Gradient(concrete.Shade(0.65f), concrete, 0, 0.6f);
        mesh.Profile([new(-0.33f, 0), new(-0.33f, 0.14f), new(-half, 0.42f), new(-half, height - 0.04f), new(-0.07f, height),
            new(0.07f, height), new(half, height - 0.04f), new(half, 0.42f), new(0.33f, 0.14f), new(0.33f, 0)], length, 0.03f);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var face = mesh.At(0, 0, 0, yaw);
            for (var stripe = 0; stripe < 6; stripe++)
            {
                // Stripes lie 0.006 in front of the upright part of the face, which runs from 0.42
                // to 0.76. Together they span x from -0.83 to 0.82.
                const float z = -half - 0.006f, width = 0.25f, slant = 0.15f;
                var x = -0.83f + stripe * width;
                mesh.Paint(piece.Vary(stripe % 2 == 0 ? Palette.Ochre : Palette.Iron));
                mesh.Face(new(x, 0.5f, z), new(x + slant, 0.74f, z), new(x + slant + width, 0.74f, z), new(x + width, 0.5f, z));
            }
        }
    }

    /// <summary>Two barriers, set down in a hurry.</summary>
    public static void Roadblock(this Piece piece)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The barriers are 2 long and 2.1 apart, and side turns them in opposite directions.
            using (piece.Mesh.At(side * 1.05f, 0, 0.25f, side * piece.Random.Range(6f, 16f)))
                piece.Barrier();
        }
    }

    public static void Trestle(this Piece piece, string word)
    {
        var mesh = piece.Solid(2.2f, 1, 0.5f).Mesh.Paint(Palette.Cream);
        // The outline goes up the outside of the A and back down the inside, leaving the space
        // between the legs open.
        mesh.Mirror(_ => mesh.Profile(
            [new(-0.35f, 0), new(0, 1.05f), new(0.35f, 0), new(0.25f, 0), new(0, 0.75f), new(-0.25f, 0)], 0.07f, x: 0.95f));
        mesh.Paint(Palette.Denim).Box(new Vector3(0, 0.85f, -0.08f), new Vector3(2.3f, 0.28f, 0.05f));
        mesh.Paint(Palette.White).Text(word, new Vector3(0, 0.85f, -0.115f), 0.15f, 1.7f);
    }
}
