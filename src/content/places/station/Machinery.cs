/*
 * Builds the station's transformers, tanks, vessels, coal, mains and drums out of solids and
 * painted meshes, round the origin of the piece passed in. ArcingTransformer adds to Transformer,
 * which sets Insulator on its roof, and Tank and CoalHeap take their round solids from RoundSolid.
 * Tank and BurstVessel also add a light, through Beacon or Shine. Many offsets depend on a size
 * used a few lines earlier or in the method called, so a change to one shape often has to be
 * carried to its neighbours.
 */
using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Station;

/// <summary>The plant that stands in the yards, with its front towards -z.</summary>
internal static class Machinery
{
    public static void Transformer(this Piece piece)
    {
        var paint = Palette.Sage.LerpTo(Palette.Slate, 0.5f);
        var mesh = piece.Solid(5, 3.4f, 3, SurfaceLibrary.Metal).Mesh.Paint(Palette.Concrete);
        mesh.Box(Vector3.Up * 0.2f, new Vector3(5.2f, 0.4f, 3.2f), omit: Sides.Bottom).Gradient(paint.Shade(0.7f), paint, 0, 3);
        // The body spans 0.4 to 3.4: it stands on the plinth, and its top is the foot of the
        // insulators.
        mesh.Box(Vector3.Up * 1.9f, new Vector3(4.6f, 3, 2.2f), omit: Sides.Bottom);
        // Eight fins, from x = -2 to 0.66. Being 3.1 deep in a body of 2.2, one box shows at both
        // front and back. They stop there to leave room for the sign at x = 1.5.
        for (var x = -2f; x < 0.7f; x += 0.38f)
            mesh.Box(new Vector3(x, 1.8f, 0), new Vector3(0.12f, 2.2f, 3.1f), omit: Sides.Bottom);
        mesh.Cylinder(new Vector3(2, 4.2f, -1.2f), new Vector3(2, 4.2f, 1.2f), 0.55f)
            .Box(new Vector3(2, 3.6f, 0), new Vector3(0.3f, 0.6f, 1.4f));
        // Puts insulators at x = -1.6, -0.4 and 0.8. Their tips are at 3.4 + 1.8 = 5.2, which
        // ArcingTransformer relies on.
        for (var x = -1.6f; x < 1; x += 1.2f)
            piece.Insulator(new Vector3(x, 3.4f, 0), 1.8f);
        // Moves to the front of the body, half of its 2.2 depth, as HazardSign draws on a wall at
        // z = 0.
        using var front = mesh.At(0, 0, -1.1f);
        piece.HazardSign(1.5f, 1.7f);
    }

    /// <summary>A transformer that has shorted: an arc stands between its terminals.</summary>
    public static void ArcingTransformer(this Piece piece)
    {
        const int kinks = 8;
        piece.Transformer();
        for (var arc = 1; arc <= 2; arc++)
        {
            // The path runs between the tips of the outer insulators, from x = -1.6 to 0.8 at a
            // height of 5.2. The sine is 0 at both ends, so the random part cannot pull the arc
            // off its terminals. In the middle, at i = 4, the first arc rises about 0.6 and the
            // second about 1.2.
            Vector3[] path = [.. Enumerable.Range(0, kinks + 1).Select(i =>
                new Vector3(-1.6f + 2.4f * i / kinks, 5.2f + Scalar.Sin(180f * i / kinks) * (0.6f * arc + piece.Spread(0.5f)), 0))];
            piece.Mesh.Paint(Palette.Electric.LerpTo(Palette.White, 0.7f), glow: 1).Tube(path, 0.045f, 3, caps: false);
        }
        piece.Shine(new(new Vector3(-0.4f, 5.8f, -1.5f), Palette.Electric, Range: 13, Strength: 3.5f) { Halo = 4 });
    }

    public static void Insulator(this Piece piece, Vector3 foot, float height)
    {
        const int ribs = 3;
        using var at = piece.Mesh.At(foot);
        // Even points are narrow and odd ones wide, which gives three ribs with a narrow foot and
        // tip. For a height of 1.8 the seven points are 0.3 apart.
        Vector2[] profile = [.. Enumerable.Range(0, ribs * 2 + 1)
            .Select(i => new Vector2(i % 2 == 0 ? 0.07f : 0.27f, height * i / (ribs * 2)))];
        piece.Mesh.Paint(Palette.Rose).Smooth().Lathe(profile, 5, caps: false);
    }

    public static void Tank(this Piece piece, string label, float radius, float height)
    {
        const int sides = 16, courses = 4;
        var mesh = piece.RoundSolid(radius, height).Mesh.Smooth();
        // Stacks four bands of equal height. The lower three grow lighter, with shades of 0.72,
        // 0.79 and 0.86, and the top one is teal.
        for (var course = 0; course < courses; course++)
        {
            mesh.Paint(course == courses - 1 ? Palette.Teal.Shade(1.2f) : Palette.Cream.Shade(0.72f + course * 0.07f));
            mesh.Lathe([new(radius, height * course / courses), new(radius, height * (course + 1) / courses)], sides, caps: false);
        }
        mesh.Paint(Palette.Steel).Lathe([new(radius + 0.15f, height), new(0, height + radius * 0.25f)], sides, caps: false);
        mesh.Paint(Palette.Iron).Text(label, new Vector3(0, height * 0.6f, -radius - 0.03f), height * 0.17f, radius * 0.6f);

        // A stair winds up to the roof.
        Vector3 Stair(int step, float above) =>
            Quaternion.FromEuler(0, 195 + step * 12, 0) * new Vector3(0, height * (1 - step / 9f) + above, radius + 0.4f);
        // Stair gives a point on the winding line, counted from the top down: step 0 is at the
        // roof and step 9 on the ground, 108 degrees further round. It starts 15 degrees past the
        // front, which is at 180, so it is well clear of the label when it comes down to that
        // height. The 9f keeps the division from being cut to whole numbers.
        mesh.Paint(Palette.Ochre);
        for (var step = 0; step < 9; step++)
        {
            mesh.Beam(Stair(step, 0), Stair(step + 1, 0), 0.7f, 0.14f);
            // Goes up a post from this step and then along to the top of the next, so the pieces
            // join into one rail.
            mesh.Tube([Stair(step, 0), Stair(step, 1), Stair(step + 1, 1)], 0.05f, 3, caps: false);
        }
        // Sits 0.3 over the roof's peak. A tank of radius 4 and height 7 peaks at 8 and has its
        // beacon at 8.3.
        piece.Beacon(new Vector3(0, height + radius * 0.25f + 0.3f, 0), 0.2f);
    }

    /// <summary>A vessel that lies along x. It has burst, and pours out towards -z.</summary>
    public static void BurstVessel(this Piece piece)
    {
        const float radius = 1.6f, axis = 2.1f;
        var mesh = piece.Solid(7, 3.6f, 3, SurfaceLibrary.Metal).Mesh.Paint(Palette.Concrete);
        // Draws the saddle at x = 2 and its twin at -2. Their tops, at 1.2, are above the vessel's
        // underside at 0.5, so it looks cradled.
        mesh.Mirror(_ => mesh.Box(new Vector3(2, 0.6f, 0), new Vector3(0.7f, 1.2f, 2.8f)));
        // A lathe turns round y, so the frame is tipped 90 degrees about z to lay the vessel along
        // x. Inside this block y means the vessel's length. The lettering and the leak come after
        // it, in the piece's own axes.
        using (mesh.At(Vector3.Up * axis, new Vector3(0, 0, 90)))
        {
            mesh.Paint(Palette.Cream.Shade(0.8f)).Smooth()
                .Lathe([new(0, -3.8f), new(1.1f, -3.5f), new(radius, -2.8f), new(radius, 2.8f), new(1.1f, 3.5f), new(0, 3.8f)], 12);
            foreach (var y in (ReadOnlySpan<float>)[-2.5f, 2.2f])
                mesh.Paint(Palette.Ochre).Lathe([new(radius + 0.04f, y), new(radius + 0.04f, y + 0.3f)], 12, caps: false);
        }
        mesh.Paint(Palette.Soot).Text("TOXIC", new Vector3(-0.7f, axis + 0.1f, -radius), 0.55f);
        // Jitter makes the hole ragged and is set back to 0 so that the stream, which starts at
        // the same point, keeps its shape.
        mesh.Paint(Palette.Toxic, glow: 1).Jitter(0.14f)
            .Sphere(new Vector3(1.4f, axis, -1.4f), new Vector3(0.5f, 0.6f, 0.3f), 6, 3).Jitter(0);
        mesh.Tube([new(1.4f, axis, -1.4f), new(1.3f, 1.9f, -2.2f), new(1.2f, 1.2f, -2.8f), new(1.15f, 0, -3.1f)], 0.2f);
        piece.Shine(new(new Vector3(1.3f, 1.3f, -3.2f), Palette.Toxic, Range: 5, Strength: 0.5f) { Halo = 3.4f });
    }

    public static void CoalHeap(this Piece piece, float radius)
    {
        var height = radius * 0.85f;
        // The rim starts half a unit below the ground, which helps to hide the foot of the slope
        // when jitter moves it.
        Vector2[] slope = [new(radius, -0.5f), new(radius * 0.75f, height * 0.35f), new(radius * 0.4f, height * 0.7f), new(0, height)];
        // The solid is narrower and lower than the heap: for a radius of 6 it is 3.72 by 3.06,
        // against 6 by 5.1.
        piece.RoundSolid(radius * 0.62f, height * 0.6f).Mesh.Gradient(Palette.Iron, Palette.Iron.Shade(1.8f), 0, height)
            .Jitter(radius * 0.09f).Lathe(slope, 12, caps: false);
    }

    /// <summary>A loaded coal wagon that stands along x.</summary>
    public static void CoalWagon(this Piece piece)
    {
        var rust = piece.Vary(Palette.Rust.Shade(1.2f), 0.15f);
        var mesh = piece.Solid(7, 3.2f, 2.8f, SurfaceLibrary.Metal).Mesh.Gradient(rust.Shade(0.7f), rust, 0.8f, 3);
        mesh.Extrude([new(-2.6f, 0.7f), new(-3.5f, 2), new(-3.5f, 3.1f), new(3.5f, 3.1f), new(3.5f, 2), new(2.6f, 0.7f)], 2.6f);
        // Four ribs, at -2.4, -0.8, 0.8 and 2.4. They are deeper than the body, so each stands out
        // on both sides, and the lettering fits between the middle two.
        for (var x = -2.4f; x < 3; x += 1.6f)
            mesh.Box(new Vector3(x, 2, 0), new Vector3(0.16f, 2.3f, 2.85f));
        mesh.Paint(Palette.Cream).Text("COAL", new Vector3(0, 2.3f, -1.34f), 0.4f, 1.2f).Paint(Palette.Iron);
        mesh.Box(Vector3.Up * 0.8f, new Vector3(7.4f, 0.25f, 2.7f));
        // One cylinder across the wagon serves for a pair of wheels. The radius equals the height
        // of its centre, so it rests on the ground.
        foreach (var x in (ReadOnlySpan<float>)[-2.8f, -1.7f, 1.7f, 2.8f])
            mesh.Cylinder(new Vector3(x, 0.45f, -1.2f), new Vector3(x, 0.45f, 1.2f), 0.45f);
        mesh.Jitter(0.2f).Sphere(Vector3.Up * 3.1f, new Vector3(3.2f, 0.8f, 1.15f), 8, 4);
    }

    /// <summary>Two waist-high mains along x, with a valve on them. They serve as cover.</summary>
    public static void Mains(this Piece piece)
    {
        const float half = 1.7f;
        var mesh = piece.Solid(half * 2, 0.8f, 0.7f, SurfaceLibrary.Metal).Mesh.Smooth();
        ReadOnlySpan<(float Y, float Z, Color Color)> pipes = [(0.58f, 0.2f, Palette.Teal.Shade(1.4f)), (0.4f, -0.3f, Palette.Steel)];
        foreach (var (y, z, color) in pipes)
        {
            // Half a pipe, from below the ground at one end, up and along to the middle. Mirror
            // supplies the other half, so the path must end at x = 0 for the two to meet.
            Vector3[] path =
                [new(half, -0.1f, z), new(half, y - 0.25f, z), new(half - 0.1f, y - 0.07f, z), new(half - 0.35f, y, z), new(0, y, z)];
            // Adding z to x staggers the flanges: they begin at 1.05 on one pipe and 0.55 on the
            // other.
            mesh.Mirror(_ => mesh.Paint(color).Tube(path, 0.19f, 10, caps: false)
                .Paint(Palette.Iron).Cylinder(new Vector3(0.85f + z, y, z), new Vector3(0.93f + z, y, z), 0.25f, 10));
        }
        using var valve = mesh.At(-0.55f, 0.94f, 0.2f);
        // Eleven points 36 degrees apart, so the last falls on the first and closes the wheel.
        // Points five apart are opposite each other, which the two spokes below make use of.
        Vector3[] rim = [.. Enumerable.Range(0, 11).Select(i => Quaternion.FromEuler(0, i * 36, 0) * Vector3.Forward * 0.22f)];
        mesh.Paint(Palette.Iron).Limb(Vector3.Up * -0.25f, default, 0.1f, 0.03f).Paint(Palette.Danger).Tube(rim, 0.025f, 4);
        mesh.Beam(rim[0], rim[5], 0.03f, 0.02f).Beam(rim[2], rim[7], 0.03f, 0.02f);
    }

    /// <summary>A few drums of waste, one of them knocked over.</summary>
    public static void Drums(this Piece piece)
    {
        var mesh = piece.Solid(1.5f, 0.95f, 1.3f, SurfaceLibrary.Metal).Mesh;
        // The third drum lies on its side, so its foot is raised by 0.32, the drum's radius, to
        // rest it on the ground.
        ReadOnlySpan<(Vector3 Foot, float Roll)> stands =
            [(new(-0.4f, 0, 0.2f), 0), (new(0.35f, 0, 0.35f), 0), (new(0.6f, 0.32f, -0.5f), 90)];
        foreach (var (foot, roll) in stands)
        {
            using var at = mesh.At(foot, new Vector3(0, piece.Spread(30), roll));
            mesh.Paint(piece.Vary(Palette.Denim, 0.2f)).Cylinder(default, Vector3.Up * 0.92f, 0.32f, 7);
            mesh.Paint(Palette.Toxic.Shade(0.7f), glow: 1).Cylinder(Vector3.Up * 0.45f, Vector3.Up * 0.56f, 0.33f, 7, caps: false);
        }
    }

    /// <summary>
    /// Stands in for a round solid with turned boxes, and returns the piece so that a call can go
    /// on to its mesh.
    /// </summary>
    private static Piece RoundSolid(this Piece piece, float radius, float height)
    {
        // Six strips across a circle's middle make a twelve-sided one.
        for (var yaw = 0; yaw < 180; yaw += 30)
        {
            // Solid follows the mesh's current frame, so each strip is turned with it. The width
            // of 0.54 radii is about 2 * tan(15°), the side of a twelve-sided figure, so the
            // strips' ends meet edge to edge.
            using (piece.Mesh.At(0, 0, 0, yaw))
                piece.Solid(radius * 2, height, radius * 0.54f, SurfaceLibrary.Metal);
        }
        return piece;
    }
}
