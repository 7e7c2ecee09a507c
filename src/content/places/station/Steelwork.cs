/*
 * Builds the station's steel structures by adding bars, tubes and boxes to the mesh of the given
 * Piece. Truss is the shared base: the other four methods call it for girders, legs or masts, then
 * add what these carry. It draws in the paint and frame that the mesh holds at the time, so
 * callers set the paint first and open a tilted frame only after the upright legs are done.
 */
using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Station;

/// <summary>Lattices and what they carry: pipes, coal and wires.</summary>
internal static class Steelwork
{
    private const float PylonHeight = 34;

    private static readonly (float Height, float Reach)[] PylonArms = [(21, 7), (26, 5.6f), (31, 4.2f)];

    /// <summary>A square lattice girder between two points, in the current paint.</summary>
    public static void Truss(this Piece piece, Vector3 from, Vector3 to, float fromWidth, float toWidth, int bays, float bar)
    {
        var length = Vector3.Distance(from, to);
        // In this frame local z runs from 0 at one end to length at the other. The two points must
        // differ, or there is no direction to look along.
        using var along = piece.Mesh.At(from, Quaternion.Look(to - from));
        piece.Mesh.Smooth();
        Vector3 Joint(int corner, int bay)
        {
            // Corners go round the square, and the remainder makes corner 4 the same as corner 0.
            // Bays must be above zero, as it is the divisor. The cast keeps the fraction: bay 1 of
            // 4 gives 0.25, so widths 7 and 2.2 give 5.8.
            var half = Scalar.Lerp(fromWidth, toWidth, (float)bay / bays) / 2;
            return new(corner % 4 < 2 ? half : -half, (corner + 1) % 4 < 2 ? half : -half, length * bay / bays);
        }

        for (var corner = 0; corner < 4; corner++)
        {
            piece.Mesh.Cylinder(Joint(corner, 0), Joint(corner, bays), bar * 1.5f, 3, caps: false);
            // The parity of the bay swaps the ends of the diagonal, so braces on one face join
            // into a zigzag: corner 0 to 1 in bay 0, then 1 back to 0 in bay 1.
            for (var bay = 0; bay < bays; bay++)
                piece.Mesh.Cylinder(Joint(corner + bay % 2, bay), Joint(corner + 1 - bay % 2, bay + 1), bar, 3, caps: false);
        }
    }

    /// <summary>Pipes that climb out of the ground and cross a road that runs along z.</summary>
    public static void PipeBridge(this Piece piece, string notice)
    {
        const float half = 8.2f, deck = 6.4f;
        var mesh = piece.Mesh.Paint(Palette.Ochre);
        piece.Truss(new Vector3(-half, deck, 0), new Vector3(half, deck, 0), 1.3f, 1.3f, 8, 0.07f);
        foreach (var x in (ReadOnlySpan<float>)[-half, half])
        {
            piece.Truss(new Vector3(x, 0, 0), new Vector3(x, deck, 0), 1.2f, 1.2f, 4, 0.06f);
            piece.Solid(new Vector3(x, deck / 2, 0), new Vector3(1.2f, deck, 1.2f), SurfaceLibrary.Metal);
        }
        ReadOnlySpan<(float Z, float Radius, Color Color)> pipes = [(-0.6f, 0.42f, Palette.Chrome), (0.45f, 0.55f, Palette.Teal.Shade(1.3f))];
        foreach (var (z, radius, color) in pipes)
        {
            // Adding the radius to the height puts both undersides at 7.15, just over the girder's
            // top at 6.4 + 0.65 = 7.05.
            float x = half + 1.4f, y = deck + 0.75f + radius;
            mesh.Mirror(_ =>
            {
                mesh.Paint(color).Smooth().Tube([new(x, 0, z), new(x, y - 1, z), new(x - 0.3f, y - 0.3f, z), new(x - 1, y, z),
                    new(0, y, z)], radius, 7, caps: false);
                mesh.Paint(Palette.Iron);
                for (var flange = 2f; flange < half; flange += 4)
                    mesh.Cylinder(new Vector3(flange, y, z), new Vector3(flange + 0.2f, y, z), radius + 0.1f, 7, caps: false);
            });
        }
        mesh.Paint(Palette.Warning.Shade(0.7f), glow: 0.4f).Box(new Vector3(0, deck, -0.75f), new Vector3(5, 0.9f, 0.06f));
        mesh.Paint(Palette.Soot).Text(notice, new Vector3(0, deck, -0.85f), 0.45f, 4.5f);
    }

    /// <summary>A covered belt on legs, which climbs along +z.</summary>
    public static void Conveyor(this Piece piece, float run, float lowY, float highY)
    {
        const float section = 4;
        Vector3 foot = new(0, lowY, 0), head = new(0, highY, run);
        var mesh = piece.Mesh.Paint(Palette.Steel);
        // Legs at a quarter, half and three quarters of the run. They come before the slope frame
        // opens, which would tilt them too.
        for (var share = 0.25f; share < 1; share += 0.25f)
            piece.Truss(foot.LerpTo(head, share).Flat, foot.LerpTo(head, share), 2.6f, 1.8f, 5, 0.08f);
        using var slope = mesh.At(foot, Quaternion.Look(head - foot));
        // The loop tests a section's centre, so the housing can end up to 2 short of the head or
        // nearly 2 past it: a distance of 30 gives centres 2 to 26 and an end at 28.
        for (var z = section / 2; z < Vector3.Distance(foot, head); z += section)
        {
            mesh.Paint(piece.Vary(Palette.Sage, 0.12f))
                .Box(Vector3.Forward * z, new Vector3(2.8f, 2.4f, section), omit: Sides.Front | Sides.Back);
            mesh.Paint(Palette.Iron).Box(Vector3.Forward * (z + section / 2), new Vector3(3, 2.7f, 0.25f));
            mesh.Paint(piece.Vary(Palette.Sodium, 0.2f), glow: 1).Box(new Vector3(0, 0.3f, z), new Vector3(2.9f, 0.6f, 1.8f));
        }
    }

    /// <summary>A pylon, with its wires on to the next one along +z.</summary>
    public static void Pylon(this Piece piece, float span)
    {
        const int pieces = 4;
        const float sag = 4;
        piece.CastsShadow = false;
        var mesh = piece.Mesh.Paint(Palette.Steel);
        piece.Truss(default, Vector3.Up * 19, 7, 2.2f, 4, 0.16f);
        piece.Truss(Vector3.Up * 19, Vector3.Up * PylonHeight, 2.2f, 0.5f, 4, 0.12f);
        foreach (var (y, reach) in PylonArms)
        {
            // A parabola through five points, with drops of 0, 3, 4, 3 and 0 below the arm's
            // hanging point. Both ends are level, so the next pylon must stand exactly span away
            // for the wires to meet it.
            Vector3[] wire = [.. Enumerable.Range(0, pieces + 1).Select(i =>
                new Vector3(reach, y - 1.6f - sag * 4 * i * (pieces - i) / (pieces * pieces), span * i / pieces))];
            mesh.Mirror(_ => mesh.Smooth().Tube([new(0, y, 0), new(reach, y, 0)], 0.16f, 3, caps: false)
                .Tube([new(0, y + 2, 0), new(reach, y, 0), wire[0]], 0.14f, 3, caps: false).Tube(wire, 0.06f, 3, caps: false));
        }
        piece.Beacon(Vector3.Up * PylonHeight, 0.35f);
    }

    /// <summary>A portal across x, from which insulators hang.</summary>
    public static void Gantry(this Piece piece)
    {
        const float half = 7, height = 9.5f;
        var mesh = piece.Mesh.Paint(Palette.Chrome);
        piece.Truss(new Vector3(-half, height, 0), new Vector3(half, height, 0), 0.8f, 0.8f, 8, 0.05f);
        mesh.Mirror(_ => piece.Truss(new Vector3(half, 0, 0), new Vector3(half, height + 2, 0), 1, 0.4f, 5, 0.05f));
        for (var x = -4f; x <= 4; x += 4)
        {
            piece.Insulator(new Vector3(x, height - 2, 0), 1.6f);
            // The shrinking x factors draw the three wires together as they fall.
            mesh.Paint(Palette.Steel).Tube([new(x, height - 2, 0), new(x * 0.7f, 6, 1), new(x * 0.3f, 5.2f, 3)], 0.035f, 3, caps: false);
        }
    }
}
