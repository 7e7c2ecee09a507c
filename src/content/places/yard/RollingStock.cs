/*
 * Draws wagons and a locomotive, centred on the piece's origin and lying along z. Each public
 * method first calls Chassis for the frame, wheels and collider, then builds its load or body up
 * from Deck, the top of that frame. Where walls need detail, Flanks and Ends move the mesh frame
 * onto each wall in turn, so it is written once in wall coordinates, with negative z towards the
 * viewer. The current paint stays on the mesh, so a Paint at the end of a chain colours the next
 * shape, not the one before it.
 */
using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Yard;

/// <summary>Wagons and an engine, which stand on a track along z.</summary>
internal static class RollingStock
{
    private const float Length = 11, Width = 2.9f, Deck = 1.25f;

    public static void BoxCar(this Piece piece, Color paint, string owner)
    {
        const float eaves = 4.1f, door = 2.6f;
        piece.Chassis(Length, eaves);
        var mesh = piece.Mesh.Gradient(paint.Shade(0.8f), paint.Shade(1.08f), Deck, eaves);
        mesh.Extrude([new(-Width / 2, Deck), new(-Width / 2, eaves), new(0, eaves + 0.3f), new(Width / 2, eaves), new(Width / 2, Deck)], Length);
        piece.Flanks(Width, _ =>
        {
            piece.Grooves(paint, Length, Deck, eaves, 0.55f);
            mesh.Paint(paint.Shade(0.6f));
            // This ledge takes the 0.6 shade set above; the 0.92 shade is for the door on the next
            // line, and the Soot there is for the panel after it.
            piece.Ledge(0, eaves - 0.08f, Length + 0.1f, 0.16f, 0.14f).Mesh.Paint(paint.Shade(0.92f));
            piece.Ledge(0.7f, Deck + 1.35f, door, 2.6f, 0.12f).Mesh.Paint(Palette.Soot);
            piece.Panel(-1, Deck + 1.35f, 0.8f, 2.5f, 2).Ladder(Length / 2 - 0.5f, Deck - 0.5f, eaves);
            mesh.Paint(paint.Shade(0.6f)).Rod(new(-0.5f, Deck + 0.2f, -0.13f), new(1.9f, eaves - 0.4f, -0.13f), 0.06f);
            mesh.Paint(Palette.Cream).Text(owner, new Vector3(-3.4f, 3, -0.06f), 0.75f, 3);
        });
        piece.Ends(Length, _ =>
        {
            mesh.Paint(paint.Shade(0.7f));
            for (var y = Deck + 0.35f; y < eaves; y += 0.55f)
                piece.Panel(0, y, Width - 0.3f, 0.18f);
            piece.Ladder(-0.95f, Deck, eaves);
        });
    }

    public static void TankCar(this Piece piece, Color paint, string load)
    {
        const float radius = 1.4f, axis = Deck + radius, half = Length / 2 - 0.2f;
        piece.Chassis(Length, axis + radius);
        var mesh = piece.Mesh.Gradient(paint.Shade(0.6f), paint.Shade(1.1f), Deck, axis + 0.6f);
        // Lathe turns its profile about the local y axis, so the frame is tilted to lay the tank
        // along z. The profile starts and ends at radius 0, which closes the ends without caps.
        using (mesh.At(Vector3.Up * axis, new Vector3(90, 0, 0)))
        {
            mesh.Smooth().Lathe([new(0, -half), new(0.9f, 0.2f - half), new(radius, 0.8f - half),
                new(radius, half - 0.8f), new(0.9f, half - 0.2f), new(0, half)], 12, caps: false);
            foreach (var along in (ReadOnlySpan<float>)[-3.6f, 3.4f])
                mesh.Paint(Palette.Iron).Lathe([new(radius + 0.03f, along), new(radius + 0.03f, along + 0.2f)], 12, caps: false);
        }
        mesh.Paint(paint.Shade(0.8f)).Cylinder(Vector3.Up * axis, Vector3.Up * (axis + radius + 0.5f), 0.5f, 6);
        mesh.Paint(Palette.Iron).Box(Vector3.Up * (axis + radius), new Vector3(2.6f, 0.08f, 1.6f));
        // The wall planes are set by the tank's diameter, 2.8, and not by Width, so they touch the
        // tank at axis height, where the nameplate hangs.
        piece.Flanks(2 * radius, _ =>
        {
            piece.Nameplate(load, axis, 3.2f, 0.8f, Palette.Iron);
            piece.Ladder(2.3f, Deck - 0.5f, axis + radius);
        });
    }

    public static void FlatCar(this Piece piece, int line)
    {
        piece.Chassis(Containers.Long, Deck);
        // The chassis collider ends at the deck here, and the raised frame makes the deck the
        // container's ground.
        using (piece.Mesh.At(0, Deck, 0))
            piece.Container(Containers.Long - 0.6f, line);
    }

    /// <summary>A diesel shunter with its lamps lit, facing -z.</summary>
    public static void Locomotive(this Piece piece)
    {
        const float length = 14, hood = 2, roof = 4.5f, cabAt = -3.4f, cabLength = 2.8f, nose = -6.2f;
        var paint = Palette.Teal.Shade(1.1f);
        piece.Chassis(length, 3.9f);
        var mesh = piece.Mesh.Gradient(paint.Shade(0.75f), paint.Shade(1.15f), Deck, roof);
        mesh.Box(new Vector3(0, 2.55f, 2.1f), new Vector3(hood, 2.7f, 8.4f), 0.2f);
        mesh.Box(new Vector3(0, 2.85f, cabAt), new(Width, 3.2f, cabLength), 0.15f);
        mesh.Paint(Palette.Ochre).Box(new Vector3(0, 2.1f, nose + 0.8f), new Vector3(hood, 1.8f, 1.6f), 0.22f);
        // The two stripes reuse the ochre and stand 0.02 proud of cab and hood on each side, so
        // they don't share a plane with them.
        mesh.Box(new Vector3(0, 1.75f, cabAt), new Vector3(Width + 0.04f, 0.35f, cabLength + 0.04f));
        mesh.Box(new Vector3(0, 1.75f, 2.1f), new Vector3(hood + 0.04f, 0.35f, 8.44f));
        mesh.Paint(Palette.Iron).Box(new Vector3(0, roof, cabAt), new Vector3(Width - 0.1f, 0.22f, cabLength + 0.3f), 0.1f);
        mesh.Cylinder(new(0, 0.7f, -2), new(0, 0.7f, 2), 0.55f, 6);
        foreach (var z in (ReadOnlySpan<float>)[0, 3.4f, 5])
            mesh.Cylinder(new(0, 3.8f, z), new(0, z == 0 ? 4.7f : 4.15f, z), z == 0 ? 0.25f : 0.6f, 6);

        using (mesh.At(0, 0, cabAt - cabLength / 2))
        {
            mesh.Paint(Palette.Glass).Mirror(_ => piece.Panel(0.65f, 3.65f, 1.1f, 0.8f));
            mesh.Paint(Palette.Lamplight, glow: 1).Cylinder(new(0, 4.3f, 0), new(0, 4.3f, -0.25f), 0.17f);
        }
        using (mesh.At(0, 0, nose))
        {
            piece.Nameplate("407", 2.4f, 1.1f, 0.5f, Palette.Iron, glow: 0.5f);
            mesh.Paint(Palette.Lamplight, glow: 1).Mirror(_ => mesh.Cylinder(new(0.55f, 1.7f, 0), new(0.55f, 1.7f, -0.12f), 0.16f));
        }
        piece.Ends(length + 0.1f, _ => piece.Hazard(0.75f, Width, 0.8f));
        piece.Flanks(Width, side =>
        {
            mesh.Paint(Palette.Lamplight.Shade(0.8f), glow: 0.7f);
            // On side -1 the wall's x runs towards -z and on side 1 towards +z, so multiplying by
            // side puts the window at the cab on both.
            piece.Panel(side * cabAt, 3.6f, 1.8f, 0.8f).Mesh.Paint(Palette.Cream).Rod(new(-6.8f, 2.2f, 0), new(6.8f, 2.2f, 0), 0.035f);
            // This gives nine posts from -6.8 to 6.8; the limit of 7 leaves room for rounding, so
            // the last one isn't lost.
            for (var x = -6.8f; x < 7; x += 1.7f)
                mesh.Rod(new(x, Deck, 0), new(x, 2.2f, 0), 0.03f);
            // The hood is narrower than the deck, so (2.9 - 2) / 2 = 0.45 moves the frame inwards
            // from the deck's edge to the hood's side.
            using var onHood = mesh.At(side * 2.1f, 0, (Width - hood) / 2);
            mesh.Text("EASTERN", new Vector3(0, 2.7f, -0.04f), 0.65f);
            piece.Grooves(Palette.Iron, 7.4f, 3.25f, 3.65f, 0.3f);
        });
    }

    /// <summary>The frame on its two bogies, and a collider as high as what it carries.</summary>
    private static void Chassis(this Piece piece, float length, float height)
    {
        // With the axle one radius above RailHeight, the wheel's lowest point rests exactly on the
        // rail.
        const float wheel = 0.45f, axle = Railway.RailHeight + wheel;
        var mesh = piece.Solid(Width, height, length + 0.8f, SurfaceLibrary.Metal).Mesh.Paint(Palette.Iron);
        mesh.Box(Vector3.Up * (Deck - 0.14f), new Vector3(Width, 0.28f, length)).Box(Vector3.Up * 0.9f, new Vector3(0.35f, 0.25f, length + 1));
        foreach (var z in (ReadOnlySpan<float>)[2 - length / 2, length / 2 - 2])
        {
            mesh.Paint(Palette.Gunmetal).Box(new Vector3(0, axle + 0.1f, z), new Vector3(2, 0.3f, 2.3f), omit: Sides.Top | Sides.Bottom);
            mesh.Paint(Palette.Iron.LerpTo(Palette.Rust, 0.4f));
            foreach (var offset in (ReadOnlySpan<float>)[-0.85f, 0.85f])
                mesh.Cylinder(new(-0.85f, axle, z + offset), new(0.85f, axle, z + offset), wheel);
        }
    }
}
