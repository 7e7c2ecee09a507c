/*
 * Builds the parts of the border: the gate, blast walls, watchtowers, overhead signs, tank traps
 * and flags. Gate is the largest and assembles itself from Booth, Flag and Boom, while Gantry
 * hangs two Signboards. Each part is drawn around its own origin, and At moves the origin for the
 * smaller parts. Lettering normally faces -z, towards someone travelling along +z. The mesh keeps
 * its last paint, so some parts depend on a colour set in the line before.
 */
using Content.Modelling;
using Content.Places.Props;
using Content.Surfaces;

namespace Content.Places.Desert;

/// <summary>The crossing itself and its defences, seen looking along +z.</summary>
internal static class Border
{
    /// <summary>
    /// The length of a blast wall is its slab count times this, so changing it opens gaps or
    /// overlaps wherever walls are placed end to end.
    /// </summary>
    private const float SlabWidth = 1.8f;
    private const float WallHeight = 4;

    /// <summary>A canopy over two lanes and their booths. The right-hand boom is up.</summary>
    public static void Gate(this Piece piece)
    {
        const float half = 11, clearance = 5.6f, depth = 7;
        var mesh = piece.Mesh.Paint(Palette.White);
        piece.Block(Vector3.Up * (clearance + 0.8f), new Vector3(half * 2 + 2, 1.6f, depth));
        mesh.Paint(Palette.Mesa).Box(Vector3.Up * (clearance + 1.7f), new Vector3(half * 2 + 2.6f, 0.35f, depth + 0.6f));
        mesh.Box(Vector3.Up * clearance, new Vector3(half * 2 + 2.2f, 0.2f, depth + 0.2f));
        mesh.Paint(Palette.Navy).Text("BORDER CONTROL", new Vector3(0, clearance + 0.82f, -depth / 2 - 0.04f), 0.95f);
        // Turned by 180 degrees so that it reads correctly from beyond the gate; it keeps the navy
        // paint of the front lettering.
        using (mesh.At(0, clearance + 0.82f, depth / 2 + 0.04f, 180))
            mesh.Text("NO RETURN", default, 0.95f);
        mesh.Mirror(_ =>
        {
            mesh.Gradient(Palette.Adobe.Shade(0.8f), Palette.Adobe, 0, clearance);
            piece.Block(new Vector3(half, clearance / 2, 0), new Vector3(1.4f, clearance, 5), bevel: 0.12f);
            mesh.Paint(Palette.Iron).Box(new Vector3(3.6f, clearance - 0.5f, -3), new Vector3(1.5f, 0.8f, 0.3f));
        });
        // The words stay outside Mirror because the two sides differ in text and colour. They sit
        // 0.03 in front of the sign boxes, whose faces are at z = -3.15.
        mesh.Paint(Palette.Danger, glow: 1).Text("STOP", new Vector3(-3.6f, clearance - 0.5f, -3.18f), 0.36f, 1.2f);
        mesh.Paint(Palette.Toxic, glow: 1).Text("GO", new Vector3(3.6f, clearance - 0.5f, -3.18f), 0.36f);
        // Booth kerbs are 2.2 wide, so the opening on the right runs from x = 0.7 to 6.1. Moving
        // the middle or right booth narrows the way for the car's lane at x = 3.
        foreach (var x in (ReadOnlySpan<float>)[-7.4f, -0.4f, 7.2f])
        {
            using (mesh.At(x, 0, 0))
                piece.Booth();
            using (mesh.At(x, clearance + 1.8f, -2))
                piece.Flag(MathF.Abs(x) > 1 ? Palette.Mesa : Palette.White);
        }
        piece.Boom(new Vector3(-7.2f, 1, -3), lift: 24);
        // A lift beyond 90 leans the boom back over its hinge towards -x. Its tip ends near x =
        // 4.35 at a height of 5.2, just under the canopy's 5.6.
        piece.Boom(new Vector3(6.6f, 1, -3), lift: 118);
    }

    /// <summary>Concrete slabs along x, with coils of wire on top.</summary>
    public static void BlastWall(this Piece piece, int slabs, string stencil = "")
    {
        var (mesh, length) = (piece.Mesh, slabs * SlabWidth);
        // One box serves the whole wall, however many slabs there are. It is 0.5 thick, so the
        // slabs' feet, which spread to 0.7 on each side, stick out of it.
        piece.Solid(length, WallHeight, 0.5f);
        for (var slab = 0; slab < slabs; slab++)
        {
            var concrete = piece.Vary(Palette.Stone, 0.1f);
            var top = WallHeight + piece.Spread(0.08f);
            // Slabs are centred on the origin as a row: with eight, their centres run from -6.3 to
            // 6.3. Each is 0.07 narrower than its share, which leaves a visible joint.
            mesh.Gradient(concrete.Shade(0.72f), concrete, 0, top).Profile(
                [new(-0.7f, 0), new(-0.2f, 0.7f), new(-0.2f, top), new(0.2f, top), new(0.2f, 0.7f), new(0.7f, 0)],
                SlabWidth - 0.07f, x: (slab + 0.5f) * SlabWidth - length / 2);
        }
        mesh.Paint(Palette.Iron);
        // Five steps of 72 degrees make one turn, and each turn moves 0.8 along the wall.
        Vector3 Coil(int step) =>
            new(step * 0.16f - length / 2, WallHeight + 0.38f + Scalar.Sin(step * 72) * 0.4f, Scalar.Cos(step * 72) * 0.4f);
        for (var step = 0; Coil(step).X < length / 2; step++)
            mesh.Sheet(Coil(step), Coil(step + 1), Coil(step) + new Vector3(0.05f, 0.03f, 0));
        // Without a stencil nothing is written. With one, the text is kept to the wall's length
        // less 2, so the wall needs at least two slabs to leave it room.
        if (stencil.Length > 0)
            mesh.Paint(Palette.Wine).Text(stencil, new Vector3(0, 2.4f, -0.24f), 1, length - 2);
        piece.Drift(new Vector3(piece.Spread(length / 4), 0, 0), length / 2, 0.9f, 3.6f);
    }

    public static void Watchtower(this Piece piece)
    {
        const float floor = 7, half = 1.6f;
        // This box covers only the parapet, from y = 7 to 8.2, and not the space between the legs.
        var mesh = piece.Solid(new Vector3(0, floor + 0.6f, 0), new Vector3(half * 2, 1.2f, half * 2)).Mesh.Paint(Palette.WoodDark);
        piece.Trusswork(2, 1.3f, floor, tiers: 3);
        piece.Posts(half - 0.15f, half - 0.15f, floor, floor + 2.5f);
        mesh.Gradient(Palette.Olive, Palette.Khaki, floor - 0.5f, floor + 1.2f)
            .Box(Vector3.Up * (floor + 0.55f), new Vector3(half * 2, 1.2f, half * 2), 0.08f);
        mesh.Paint(Palette.Rust).Lathe([new(3, floor + 2.4f), new(0, floor + 3.5f)], 4);
        mesh.Paint(Palette.Iron).Limb(new Vector3(0.8f, floor + 1.6f, -1.2f), new Vector3(0.8f, floor + 1.45f, -1.9f), 0.18f, 0.34f);
    }

    /// <summary>Signs on a bridge over the highway.</summary>
    public static void Gantry(this Piece piece, string left, string right, string advice)
    {
        const float half = 7.2f, height = 7;
        var mesh = piece.Mesh.Paint(Palette.Steel);
        mesh.Mirror(_ => piece.Block(new Vector3(half, height / 2 + 0.3f, 0), new Vector3(0.3f, height + 0.6f, 0.3f), SurfaceLibrary.Metal));
        foreach (var y in (ReadOnlySpan<float>)[height - 0.4f, height + 0.4f])
            mesh.Box(Vector3.Up * y, new Vector3(half * 2, 0.14f, 0.14f));
        for (var strut = 0; strut < 16; strut++)
        {
            // Struts start alternately at the lower and upper rail and end at the other one. As
            // each spans 0.9, the next begins where the last ended, and sixteen fill the 14.4
            // between the posts.
            var (x, rise) = (strut * half / 8 - half, strut % 2 * 0.8f - 0.4f);
            mesh.Cylinder(new Vector3(x, height + rise, 0), new Vector3(x + half / 8, height - rise, 0), 0.05f, 3, caps: false);
        }
        using (mesh.At(-3.2f, height + 0.3f, -0.2f))
            piece.Signboard(Palette.Teal, Palette.White, left, advice);
        // This board hangs a little lower and tilted by 7 degrees. Its second line is fixed, so
        // the advice appears only on the left board.
        using (mesh.At(new Vector3(3.2f, height + 0.1f, -0.2f), Vector3.Forward * -7))
            piece.Signboard(Palette.Warning, Palette.Soot, right, "TURN BACK");
    }

    /// <summary>Three girders welded across each other, to stop a vehicle.</summary>
    public static void TankTrap(this Piece piece)
    {
        piece.Solid(0.7f, 0.9f, 0.7f, SurfaceLibrary.Metal);
        for (var girder = 0; girder < 3; girder++)
        {
            // The slight offset in x keeps the three girders from all passing through the same
            // point.
            using (piece.Mesh.At(0, 0, 0, girder * 120))
                piece.Mesh.Paint(piece.Vary(Palette.Rust, 0.2f))
                    .Beam(new Vector3(0.06f, 0, -0.7f), new Vector3(0.06f, 1.15f, 0.7f), 0.13f, 0.13f);
        }
    }

    public static void Flag(this Piece piece, Color color)
    {
        const float height = 4.2f, fold = 0.45f;
        piece.Mesh.Paint(Palette.Chrome).Cylinder(default, Vector3.Up * height, 0.05f, 4, caps: false);
        // Every other step moves 0.2 in z, which folds the cloth, and the sag grows with the
        // square of the distance, to 0.32 at the free end.
        static Vector3 At(int step, float down) => new(step * fold, height - down - step * step * 0.02f, step % 2 * 0.2f);
        for (var step = 0; step < 4; step++)
            piece.Mesh.Paint(color).Sheet(At(step, 0), At(step + 1, 0), At(step + 1, 1.1f), At(step, 1.1f));
    }

    private static void Signboard(this Piece piece, Color color, Color ink, string headline, string detail)
    {
        // The backing is 0.1 larger than the panel on every side and shows as a rim. The colour
        // set at the end is meant for the panel in the next statement.
        piece.Mesh.Paint(ink).Box(default, new Vector3(5.4f, 2.3f, 0.04f)).Paint(color, glow: 0.25f);
        piece.Panel(0, 0, 5.2f, 2.1f, 2).Mesh.Paint(ink, glow: 0.25f)
            .Text(headline, new Vector3(0, 0.4f, -0.09f), 0.7f, 4.6f).Text(detail, new Vector3(0, -0.55f, -0.09f), 0.42f, 4.6f);
    }

    private static void Booth(this Piece piece)
    {
        var mesh = piece.Solid(1.8f, 2.8f, 2.8f).Mesh.Paint(Palette.Ochre).Box(Vector3.Up * 0.1f, new Vector3(2.2f, 0.2f, 7), 0.08f);
        mesh.Paint(Palette.White).Box(Vector3.Up * 1.4f, new Vector3(1.8f, 2.8f, 2.8f));
        // Windows are made without cutting the walls: this box pokes 0.03 out at the front and
        // back, the next one 0.03 out at the sides, and the corners stay white.
        mesh.Gradient(Palette.Glass, Palette.GlassSky, 1.3f, 3).Box(Vector3.Up * 1.85f, new Vector3(1.5f, 1, 2.86f));
        mesh.Box(Vector3.Up * 1.85f, new Vector3(1.86f, 1, 2.4f));
        mesh.Paint(Palette.Navy).Box(Vector3.Up * 2.85f, new Vector3(2.2f, 0.2f, 3.3f))
            .Box(Vector3.Up * 0.85f, new Vector3(1.86f, 0.3f, 2.86f));
        using (mesh.At(0, 0.2f, -2.6f))
            piece.Cone();
    }

    private static void Boom(this Piece piece, Vector3 hinge, float lift)
    {
        const float stripe = 0.6f;
        // The post ignores the hinge's height and always stands from the ground to 1.2.
        piece.Mesh.Paint(Palette.Warning).Box(hinge with { Y = 0.6f }, new Vector3(0.45f, 1.2f, 0.45f));
        Vector3 Along(int step) => hinge + new Vector3(Scalar.Cos(lift), Scalar.Sin(lift), 0) * step * stripe;
        for (var step = 0; step < 8; step++)
            piece.Mesh.Paint(step % 2 == 0 ? Palette.Danger : Palette.White).Cylinder(Along(step), Along(step + 1), 0.1f, 4, caps: false);
    }
}
