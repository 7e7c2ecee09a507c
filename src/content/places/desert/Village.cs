/*
 * Builds the village: houses, a chapel, a garden wall, a well and a wind pump. House assembles
 * itself from the private helpers: Room once or twice, then Ladder for a tall house and Porch for
 * one with a sign. Fronts are at z = 0, and the helpers count on being called in a frame with that
 * origin. Details such as brickwork and panels are drawn in a nested frame set on the wall's face.
 */
using Content.Modelling;
using Content.Places.Buildings;
using Content.Surfaces;

namespace Content.Places.Desert;

/// <summary>Buildings of mud brick. Their fronts lie at z = 0 and are seen looking along +z.</summary>
internal static class Village
{
    /// <summary>
    /// Shared by Room, House and Porch, so the upper room and the sign follow when the wall height
    /// changes.
    /// </summary>
    private const float Storey = 3.7f;

    /// <summary>
    /// An empty sign means no porch, and null is not accepted, since its length is read.
    /// </summary>
    public static void House(this Piece piece, float width, Color wall, string sign = "", bool tall = false)
    {
        const float depth = 6;
        piece.Room(width, depth, wall);
        if (tall)
        {
            // Sinks the upper room 0.3 into the roof so no gap shows. It spans -0.475 to 0.175 of
            // the width, within the lower walls, and leaves a terrace in front and on the right,
            // where the ladder leads.
            using (piece.Mesh.At(-width * 0.15f, Storey - 0.3f, 1.2f))
                piece.Room(width * 0.65f, depth - 1.4f, wall.Shade(1.06f));
            piece.Ladder(width * 0.36f);
        }

        piece.Mesh.Paint(Palette.WoodDark);
        piece.Ledge(0, 2.3f, 1.8f, 0.2f, 0.15f).Mesh.Gradient(Palette.Turquoise.Shade(0.6f), Palette.Turquoise, 0, 2);
        piece.Panel(0, 1.1f, 1.15f, 2.2f, 3);
        piece.Drift(new Vector3(-width / 2, 0, 0.5f), 3.5f, 0.6f, 3);
        piece.Jar(new Vector3(1.2f, 0, -0.5f));
        if (sign.Length > 0)
            piece.Porch(width, sign);
    }

    public static void Chapel(this Piece piece)
    {
        const float width = 7, depth = 10, eaves = 5;
        var mesh = piece.Mesh.Gradient(Palette.Adobe, Palette.White, -0.6f, 4);
        piece.Block(new Vector3(0, eaves / 2, depth / 2), new Vector3(width, eaves, depth));
        mesh.Mirror(_ =>
        {
            // Half of the gable, mirrored about x = 0. The outline steps out to 0.65 between 7.4
            // and 9.2, which leaves a window 1.3 wide for the bell drawn below.
            mesh.Extrude([new(0, 0), new(0, 7.4f), new(0.65f, 7.4f), new(0.65f, 8.7f), new(0, 9.2f), new(0, 10), new(0.8f, 9.7f),
                new(1.4f, 9), new(1.4f, 7.2f), new(2.3f, 6.9f), new(2.7f, 6), new(3.6f, 5.7f), new(3.6f, 2.5f), new(4.2f, 0)], 0.6f);
        });
        mesh.Paint(Palette.WoodDark).Box(Vector3.Up * 10.7f, new Vector3(0.16f, 1.5f, 0.16f));
        mesh.Box(Vector3.Up * 11, new Vector3(0.9f, 0.16f, 0.16f));
        mesh.Paint(Palette.Brass.Shade(0.7f))
            .Lathe([new(0.48f, 7.8f), new(0.3f, 8.1f), new(0.22f, 8.6f), new(0.03f, 8.75f), new(0, 9.2f)], 6);

        // The gable is 0.6 thick and centred on z = 0, so its face is at -0.3.
        using var front = mesh.At(0, 0, -0.3f);
        // Drawn wide and shallow first, then narrower and deeper, so the leaf stands out from its
        // surround; the same pair of sizes makes the round window.
        ReadOnlySpan<(Color, float, float)> surroundAndLeaf = [(Palette.Mesa, 1.5f, 0.1f), (Palette.WoodDark, 1.1f, 0.2f)];
        foreach (var (color, half, relief) in surroundAndLeaf)
        {
            // The points at 0.6 and 0.8 of half lie on a circle of that radius, as 0.36 + 0.64 =
            // 1, so five points approximate a round arch: for 1.5 it springs at 2.4 and peaks at
            // 3.9.
            mesh.Paint(color).Extrude([new(-half, 0), new(-half, 2.4f), new(-half * 0.6f, 2.4f + half * 0.8f), new(0, 2.4f + half),
                new(half * 0.6f, 2.4f + half * 0.8f), new(half, 2.4f), new(half, 0)], relief);
            mesh.Cylinder(new Vector3(0, 5.4f, 0), new Vector3(0, 5.4f, -relief), half / 2);
        }
        using (mesh.At(0, 0, -0.05f))
            piece.Boards(1.5f, 2.2f, 2.2f);
    }

    public static void GardenWall(this Piece piece)
    {
        // The solid covers x from -1.8 to 1.8, the part that still stands high; the broken end
        // beyond it, 1.3 and lower, is drawn but not solid.
        piece.Solid(3.6f, 2.3f, 0.5f, SurfaceLibrary.Dirt).Mesh.Gradient(Palette.Adobe.Shade(0.75f), Palette.Adobe, 0, 2)
            .Extrude([new(-2.2f, 0), new(-2.1f, 2.5f), new(0.9f, 2.4f), new(1.8f, 2.2f), new(1.9f, 1.3f), new(2.6f, 1.1f), new(3, 0)],
                0.5f, 0.08f);
        using (piece.Mesh.At(0, 0, -0.25f))
            piece.Brickwork(Palette.Mesa, 3.4f, 0.4f, 2, 4);
        piece.Jar(new Vector3(-1.2f, 0, -0.7f));
    }

    public static void Well(this Piece piece)
    {
        var mesh = piece.Solid(1.6f, 0.8f, 1.6f).Mesh.Gradient(Palette.Dirt, Palette.Stone, 0, 0.8f)
            .Lathe([new(1, 0), new(0.95f, 0.8f), new(0.7f, 0.8f), new(0.7f, 0.1f)], caps: false);
        mesh.Mirror(_ => mesh.Paint(Palette.WoodDark).Beam(new Vector3(0.85f, 0.8f, 0), new Vector3(0.85f, 2.4f, 0), 0.12f, 0.12f)
            .Paint(Palette.Mesa).Beam(new Vector3(0, 2.85f, 0), new Vector3(1.2f, 2.25f, 0), 1.4f, 0.08f));
        mesh.Paint(Palette.Wood).Cylinder(new Vector3(-0.85f, 1.8f, 0), new Vector3(0.85f, 1.8f, 0), 0.1f, 5);
    }

    public static void WindPump(this Piece piece)
    {
        const float height = 12;
        const int blades = 14;
        piece.Mesh.Paint(Palette.Rust);
        piece.Trusswork(1.5f, 0.2f, height, tiers: 4);
        using var hub = piece.Mesh.At(0, height + 0.3f, -0.5f, 20);
        piece.Mesh.Sheet(default, new(0, 0.8f, 3), new(0, -0.6f, 3));
        for (var blade = 0; blade < blades; blade++)
        {
            // Each blade turns from the hub's frame, as the last one's frame is disposed first, so
            // angles don't add up. The vector comes first in the product, which keeps the division
            // fractional: 25.7 degrees a blade, closing the circle after fourteen.
            using var turned = piece.Mesh.At(euler: Vector3.Forward * blade * 360 / blades);
            piece.Mesh.Paint(piece.Vary(Palette.Chrome, 0.15f)).Sheet(default, new(-0.33f, 2.1f, 0.12f), new(0.33f, 2.1f, -0.12f));
        }
    }

    /// <summary>One storey, with its roof beams showing and windows on every side.</summary>
    private static void Room(this Piece piece, float width, float depth, Color wall)
    {
        // Moves the origin to the room's centre, so that the walls can be reached by turning about
        // it while the front stays at the caller's z = 0.
        using var middle = piece.Mesh.At(0, 0, depth / 2);
        piece.Solid(width, Storey, depth, SurfaceLibrary.Dirt).Mesh.Gradient(wall.Shade(0.8f), wall.Shade(1.08f), 0, Storey)
            .Box(Vector3.Up * (Storey / 2 - 0.1f), new Vector3(width, Storey + 0.2f, depth), 0.2f);
        for (var side = 0; side < 4; side++)
        {
            // Odd sides look along x, so length and distance swap: in a room 8 by 6, side 1 is 6
            // long and stands 4 from the centre.
            var (across, deep) = side % 2 == 0 ? (width, depth) : (depth, width);
            using var turned = piece.Mesh.At(0, 0, 0, side * 90);
            using var onWall = piece.Mesh.At(0, 0, -deep / 2);
            piece.Brickwork(wall.LerpTo(Palette.Mesa, 0.4f), across - 1, 0.3f, 2.8f, 2);
            piece.Mesh.Paint(Palette.WoodDark);
            // The test on side limits the roof beams to the front. A width of 8 gives eight, from
            // -3.3 to 3.35.
            for (var x = 0.7f - across / 2; side == 0 && x < across / 2 - 0.3f; x += 0.95f)
                piece.Ledge(x, Storey - 0.65f, 0.17f, 0.17f, 0.6f);
            piece.Mesh.Mirror(_ =>
            {
                piece.Mesh.Paint(Palette.Turquoise);
                // The dark pane is drawn smaller over this panel, leaving a rim of it as the
                // frame. Windows sit at 0.3 of the wall's length, so a front narrower than about
                // 3.7 would push them into the door.
                piece.Panel(across * 0.3f, 1.75f, 1.05f, 1.15f, 2).Mesh.Paint(Palette.Soot);
                piece.Panel(across * 0.3f, 1.75f, 0.7f, 0.85f, 3).Mesh.Paint(Palette.WoodDark);
                piece.Ledge(across * 0.3f, 2.4f, 1.4f, 0.15f, 0.14f);
            });
        }
    }

    private static void Porch(this Piece piece, float width, string sign)
    {
        const float reach = 2, stripe = 0.5f;
        var (mesh, half) = (piece.Mesh, width / 2 - 0.5f);
        // Stripes are laid from the left until the awning is covered: a width of 8 gives fourteen.
        // A width that is a multiple of 0.5 makes the last one end exactly at the right-hand post.
        for (var i = 0; i < half * 2 / stripe; i++)
        {
            float left = i * stripe - half, right = left + stripe;
            mesh.Paint(i % 2 == 0 ? Palette.Mesa : Palette.Cream)
                .Sheet(new(left, 2.95f, 0), new(right, 2.95f, 0), new(right, 2.45f, -reach), new(left, 2.45f, -reach))
                .Sheet(new(left, 2.45f, -reach), new(right, 2.45f, -reach), new(left + stripe / 2, 2.15f, -reach));
        }
        mesh.Paint(Palette.WoodDark).Mirror(_ => mesh.Cylinder(new Vector3(half, 0, -reach), new Vector3(half, 2.5f, -reach), 0.07f, 4));
        mesh.Box(new Vector3(0, Storey + 0.3f, 0), new Vector3(4.6f, 1.1f, 0.15f));
        // The sign board's face is at -0.075, so the text sits just in front of it.
        mesh.Paint(Palette.Cream, glow: 0.3f).Text(sign, new Vector3(0, Storey + 0.3f, -0.11f), 0.6f, 4);
    }

    private static void Ladder(this Piece piece, float x)
    {
        // Set 1.2 out from the wall and leaned 15 degrees: the 4.8 long rails rise about 4.6 and
        // come in by 1.24, past the roof edge at 3.7.
        using var leaning = piece.Mesh.At(new Vector3(x, 0, -1.2f), new Vector3(15, 0, 0));
        piece.Mesh.Paint(Palette.Wood).Mirror(_ => piece.Mesh.Cylinder(Vector3.Right * 0.3f, new Vector3(0.3f, 4.8f, 0), 0.05f, 3));
        for (var y = 0.5f; y < 4.5f; y += 0.5f)
            piece.Panel(0, y, 0.75f, 0.07f);
    }

    private static void Jar(this Piece piece, Vector3 at)
    {
        using (piece.Mesh.At(at))
            piece.Mesh.Paint(Palette.Mesa).Lathe([new(0.18f, 0), new(0.38f, 0.5f), new(0.16f, 0.8f), new(0.24f, 0.92f)], 6, caps: false);
    }
}
