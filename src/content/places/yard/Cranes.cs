/*
 * Builds the yard's tall steelwork and the distant harbour skyline. Gantry, HarbourCrane and Silos
 * draw into a piece from the caller, while Floodlight places two pieces itself from Mast and Halo.
 * Truss extends the mesh builder and returns it for chaining. Shapes take the paint set last and
 * sit inside the At scopes open at the time, so the order of statements and the reach of each
 * using decide both colour and place. The two distant structures cast no shadow.
 */
using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Yard;

/// <summary>The yard's cranes and masts, and the harbour behind it.</summary>
internal static class Cranes
{
    private const float MastHeight = 13;

    /// <summary>Two chords, the second offset from the first, with a zigzag between them.</summary>
    public static MeshBuilder Truss(this MeshBuilder mesh, Vector3 from, Vector3 to, Vector3 offset, float radius)
    {
        // The length of a bay is about the distance between the chords, so the diagonals lie near
        // 45 degrees when the offset is at right angles. A run of 10 with an offset of 2 gives 5
        // bays. A run shorter than the offset gives 0, which leaves the two chords alone and never
        // reaches the division in Joint. The offset must not be zero.
        var bays = (int)(Vector3.Distance(from, to) / offset.Length());
        // Even joints lie on the first chord and odd ones on the second, so an odd number of bays
        // ends on the second.
        Vector3 Joint(int bay) => from.LerpTo(to, (float)bay / bays) + offset * (bay % 2);
        mesh.Rod(from, to, radius).Rod(from + offset, to + offset, radius);
        for (var bay = 0; bay < bays; bay++)
            mesh.Rod(Joint(bay), Joint(bay + 1), radius * 0.65f);
        return mesh;
    }

    /// <summary>A crane that straddles x, with a container hanging at an offset from its middle.</summary>
    public static void Gantry(this Piece piece, float span, Color paint, string name, float loadAt)
    {
        const float height = 13, girder = 1.6f, half = 2.6f, loadFoot = 6.2f;
        var mesh = piece.Mesh;
        foreach (var x in (ReadOnlySpan<float>)[-span / 2, span / 2])
        {
            // Moves the origin to the foot of this leg frame until the pass ends, so both sides
            // are drawn with the same numbers.
            using var side = mesh.At(x, 0, 0);
            mesh.Gradient(paint.Shade(0.7f), paint, 0, height);
            // The solid covers the low beam along the ground, 1 high and 8 long, and not the legs
            // above it.
            piece.Steel(Vector3.Up * 1.2f, new Vector3(1.1f, 0.9f, 8)).Solid(1.1f, 1, 8, SurfaceLibrary.Metal);
            mesh.Rod(new(0, 1.6f, -half), new(0, 7, half), 0.18f).Rod(new(0, 7, half), new(0, height, -half), 0.18f);
            // The legs run from y = 1 to y = 13, standing in the beam and ending in the middle of
            // the girder.
            foreach (var z in (ReadOnlySpan<float>)[-half, half])
                piece.Steel(new Vector3(0, (height + 1) / 2, z), new Vector3(0.85f, height - 1, 0.85f));
            foreach (var z in (ReadOnlySpan<float>)[-3.1f, 3.1f])
                mesh.Paint(Palette.Rubber).Cylinder(new(-0.4f, 0.6f, z), new(0.4f, 0.6f, z), 0.6f);
            piece.Ends(8, _ => piece.Hazard(1.2f, 1.1f, 0.45f));
        }
        // The end faces are 6.2 apart and each girder reaches 1 inwards from its face, which
        // centres it on the legs at z = 2.6 and -2.6.
        piece.Ends(2 * half + 1, _ =>
        {
            mesh.Paint(paint).Box(new Vector3(0, height, 0.5f), new Vector3(span + 2.5f, girder, 1));
            // Starts at the girder's top, 13 + 0.8 = 13.8, and ends at 15, the height of the
            // rail's upper chord.
            mesh.Truss(new(-span / 2, height + girder / 2, 0), new(span / 2, height + girder / 2, 0), Vector3.Up * 1.2f, 0.06f);
            mesh.Paint(Palette.Iron).Text(name, new Vector3(0, height, -0.06f), 0.95f).Paint(Palette.Lamplight, glow: 1);
            mesh.Mirror(_ => piece.Ledge(span / 2 - 2, height - 0.95f, 0.9f, 0.35f, 0.2f));
        });

        // Stays open to the end of the method, so the cab, the cables and the load all move with
        // loadAt.
        using var trolley = mesh.At(loadAt, 0, 0);
        mesh.Paint(Palette.Cream).Box(new Vector3(0, height + 1.5f, 0), new Vector3(3.4f, 1.6f, 5));
        mesh.Box(new Vector3(3.4f, height - 1.8f, -1), new Vector3(2, 2.2f, 2.2f));
        mesh.Paint(Palette.Lamplight, glow: 0.7f).Box(new Vector3(3.4f, height - 1.6f, -1.1f), new Vector3(1.7f, 1, 2.1f));
        // The cables spread from 1 to 2 either side of the middle on the way down and end at 6.2 +
        // 2.6 = 8.8, the top of the container.
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
            mesh.Paint(Palette.Soot).Rod(new(x, height, 0), new(x * 2, loadFoot + Containers.Height, 0), 0.05f);
        // Nested in the trolley's transform. The 78 degrees turn the container, which is built
        // along z, nearly in line with the girders, and the 3 degrees tilt it.
        using var load = mesh.At(new Vector3(0, loadFoot, 0), new Vector3(3, 78, 0));
        mesh.Paint(paint).Box(Vector3.Up * (Containers.Height + 0.15f), new Vector3(1.6f, 0.3f, Containers.Short));
        piece.Container(Containers.Short, line: 1);
    }

    /// <summary>A floodlight mast that shines towards -z, and the glare round its lamps.</summary>
    public static void Floodlight(this PlaceBuilder place, float x, float z, float yaw)
    {
        // Both pieces need the same position and yaw, because Halo sets its glare by the mast's
        // own height and front.
        place.Put(x, z, yaw, Mast);
        place.Put(x, z, yaw, Halo);
    }

    /// <summary>A far ship-loading crane, with its boom towards +x and raised by an angle.</summary>
    public static void HarbourCrane(this Piece piece, float raised)
    {
        const float deck = 30, peak = 50, half = 8;
        piece.CastsShadow = false;
        var mesh = piece.Mesh.Paint(piece.Vary(Palette.Wine.LerpTo(Palette.Navy, 0.45f), 0.2f));
        Vector3 hinge = new(half, deck, 0), top = new(half - 3, peak, 0);
        // The boom is 36 long from the hinge at (8, 30). With raised at 0 the tip is at (44, 30),
        // and a larger angle lifts it and draws it back. The stays below use the same tip, so they
        // follow the boom.
        var tip = hinge + new Vector3(Scalar.Cos(raised), Scalar.Sin(raised), 0) * 36;
        foreach (var z in (ReadOnlySpan<float>)[-5, 5])
        {
            mesh.Rod(new(-half, 0, z), new(-half, deck, z), 1.1f).Rod(new(half, 0, z), new(half, deck, z), 1.1f);
            mesh.Rod(new(-half, 14, z), new(half, 14, z), 0.8f).Rod(new(-half, 14, z), new(half, deck, z), 0.6f);
            mesh.Rod(new(half, deck, z), top, 0.8f);
        }
        mesh.Beam(new(-22, deck, 0), hinge, 9, 2.2f).Beam(hinge, tip, 3, 2).Box(new Vector3(-13, deck + 3, 0), new Vector3(10, 5, 7));
        mesh.Rod(top, tip, 0.3f).Rod(top, hinge.LerpTo(tip, 0.5f), 0.3f).Rod(top, new(-21, deck, 0), 0.3f);
        mesh.Paint(Palette.Danger, glow: 1).Box(top, new Vector3(0.9f));
    }

    /// <summary>A far row of grain silos along x, with their elevator.</summary>
    public static void Silos(this Piece piece, int count)
    {
        const float radius = 4.5f, height = 28;
        piece.CastsShadow = false;
        var mesh = piece.Mesh.Gradient(Palette.Slate, Palette.Plaster, 0, height);
        // Half the outline as pairs of radius and height, turned round the axis. It ends at radius
        // 0, so the roof closes itself and needs no cap.
        Vector2[] silo = [new(radius, 0), new(radius, height), new(radius - 0.4f, height + 0.4f), new(0, height + 2)];
        // Counting starts at 1 to leave the origin to the elevator tower. The tower is 9 wide, as
        // is a silo, so the first silo at x = 9 stands against it.
        for (var i = 1; i <= count; i++)
        {
            using (mesh.At(i * 2 * radius, 0, 0))
                mesh.Smooth().Lathe(silo, 10, caps: false);
        }
        mesh.Box(Vector3.Up * 21, new Vector3(9, 42, 9)).Paint(Palette.Rose.Shade(0.8f));
        // The gallery runs from the tower's axis to the middle of the last silo: 4 silos give a
        // length of 36 centred at x = 18.
        mesh.Box(new Vector3(count * radius, height + 3, 0), new Vector3(count * 2 * radius, 2.6f, 4));
        mesh.Beam(new(0, 36, 0), new(-45, 4, 0), 2.5f, 2.2f);
        using (mesh.At(0, 0, -4.7f))
            piece.Grooves(Palette.Navy, 8, 36, 39, 2.4f);
    }

    private static void Mast(Piece piece)
    {
        var mesh = piece.Mesh.Paint(Palette.Concrete);
        piece.Block(Vector3.Up * 0.4f, new Vector3(0.9f, 0.8f, 0.9f));
        mesh.Paint(Palette.Steel.Shade(0.7f)).Limb(default, Vector3.Up * MastHeight, 0.24f, 0.12f, 5, caps: false);
        // Tilts the lamp head and moves the origin to it, so the board and lamps below are given
        // in the head's own plane.
        using var head = mesh.At(new Vector3(0, MastHeight, -0.2f), new Vector3(-20, 0, 0));
        mesh.Paint(Palette.Iron).Box(Vector3.Forward * 0.15f, new Vector3(2.6f, 1.4f, 0.3f));
        for (var lamp = 0; lamp < 6; lamp++)
        {
            // About one lamp in five is dim, drawn in ochre with less glow.
            var lit = !piece.Sometimes(0.2f);
            mesh.Paint(lit ? Palette.White : Palette.Ochre, glow: lit ? 1 : 0.4f);
            // Three columns and two rows from one counter: lamp 4 has remainder 1 and quotient 1,
            // which puts it at x = 0 and y = 0.33.
            piece.Panel((lamp % 3 - 1) * 0.82f, lamp / 3 * 0.66f - 0.33f, 0.64f, 0.48f);
        }
    }

    private static void Halo(Piece piece)
    {
        // Set a little in front of the lamp head, and the same however many lamps are lit.
        using (piece.Mesh.At(0, MastHeight, -0.7f))
            piece.Glow(Palette.Lamplight, reach: 3.2f, strength: 0.6f);
    }
}
