/*
 * Models the street's best-known sights on a given Piece: town hall front, cinema canopy, fountain
 * and fuel station. The methods do not call each other, and work alike: open a local frame, set a
 * paint, then add shapes that keep this paint until the next one is set. Flat details such as
 * lettering, dials and panels are set a few hundredths in front of what carries them, since faces
 * in one plane would flicker. When a size changes, those small offsets have to move with it.
 */
using Content.Modelling;
using Content.Places.Buildings;
using Content.Surfaces;

namespace Content.Places.Street;

/// <summary>What the main street is known by. Fronts are seen looking along +z.</summary>
internal static class Landmarks
{
    /// <summary>The portico and clock tower of the town hall.</summary>
    public static void TownHall(this Piece piece, float roof)
    {
        const float columnHeight = 7;
        var mesh = piece.Mesh.Gradient(Palette.Stone.Shade(0.8f), Palette.Cream, 0, columnHeight);
        // Four columns, at about -5, -1.67, 1.67 and 5. Each has its own frame, so the solid box
        // and the lathed shaft share one centre.
        for (var x = -5f; x <= 5; x += 10 / 3f)
        {
            using var at = mesh.At(x, 0, -2.2f);
            piece.Solid(1, columnHeight, 1).Mesh
                .Lathe([new(0.7f, 0), new(0.5f, 0.6f), new(0.42f, columnHeight - 0.4f), new(0.7f, columnHeight)], 8, caps: false);
        }
        using (mesh.At(0, columnHeight, -1.4f))
        {
            mesh.Extrude([new(-6, 0), new(-6, 1.3f), new(-6.6f, 1.3f), new(0, 3.8f), new(6.6f, 1.3f), new(6, 1.3f), new(6, 0)], 2.8f);
            // The gable is 2.8 deep, so its front is 1.4 before the centre, and -1.45 sets this
            // panel and the lettering 0.05 clear of it.
            mesh.Paint(Palette.Stone.Shade(0.75f)).Face(new(-4.6f, 1.55f, -1.45f), new(0, 3.3f, -1.45f), new(4.6f, 1.55f, -1.45f));
            mesh.Paint(Palette.Iron).Text("TOWN HALL", new Vector3(0, 0.65f, -1.45f), 0.7f);
        }

        // Heights below are measured from the roof, so the caller must pass the height at which
        // the tower is to stand.
        using var tower = mesh.At(0, roof, 3.5f);
        mesh.Gradient(Palette.Brick.Shade(0.85f), Palette.Brick.Shade(1.1f), 0, 9).Box(Vector3.Up * 4.5f, new Vector3(5.4f, 9, 5.4f));
        mesh.Paint(Palette.Cream).Box(Vector3.Up * 3.6f, new Vector3(5.9f, 0.4f, 5.9f)).Box(Vector3.Up * 9, new Vector3(6.3f, 0.6f, 6.3f));
        mesh.Paint(Palette.Teal.Shade(1.25f)).Lathe([new(4.1f, 9.3f), new(2, 11.5f), new(0.15f, 16.5f), new(0, 19)], 4, caps: false);
        // Turns of -90, 0 and 90 degrees give dials on the front and both flanks, but none at the
        // back.
        for (var side = -1; side <= 1; side++)
        {
            using var turned = mesh.At(0, 6.3f, 0, side * 90);
            using var dial = mesh.At(0, 0, -2.7f);
            // Depth decides what is seen, not the order of drawing: the rim comes forward 0.1, the
            // pale face 0.2 and the hands 0.3. The hands come before the face here so that they
            // can share the rim's iron paint.
            mesh.Paint(Palette.Iron).Cylinder(default, -Vector3.Forward * 0.1f, 2, 12);
            // The short, wide hand points near five and the long one near fifty minutes, so the
            // clock reads about ten to five.
            mesh.Beam(new Vector3(0, 0, -0.3f), new Vector3(0.5f, -0.9f, -0.3f), 0.06f, 0.24f);
            mesh.Beam(new Vector3(0, 0, -0.3f), new Vector3(-1.2f, 0.8f, -0.3f), 0.06f, 0.18f);
            mesh.Paint(Palette.Cream, glow: 0.4f).Cylinder(default, -Vector3.Forward * 0.2f, 1.72f, 12);
        }
    }

    /// <summary>The cinema's lit canopy.</summary>
    public static void Marquee(this Piece piece)
    {
        const float width = 12, reach = 2.6f;
        var mesh = piece.Mesh.Paint(Palette.Wine.Shade(1.2f)).Box(new Vector3(0, 4.3f, -reach / 2), new Vector3(width, 2.1f, reach));
        using var front = mesh.At(0, 4.3f, -reach);
        mesh.Paint(Palette.Cream, glow: 0.6f);
        piece.Panel(0, 0, width - 0.8f, 1.35f).Mesh.Paint(Palette.Soot);
        mesh.Text("LAST NIGHT ON EARTH", new Vector3(0, 0, -0.06f), 0.62f, width - 1.6f);
        mesh.Paint(Palette.Warning, glow: 1).Text("PALACE", new Vector3(0, 2.05f, 0), 1.5f).Paint(Palette.Lamplight, glow: 1);
        // Twenty bulbs to a row, from x = -5.7 to 5.7. At 0.86 up or down they fit between the lit
        // panel's edge at 0.675 and the canopy's edge at 1.05. They glow in the paint set at the
        // end of the line above.
        for (var x = 0.3f - width / 2; x < width / 2; x += 0.6f)
            piece.Panel(x, 0.86f, 0.16f, 0.16f).Panel(x, -0.86f, 0.16f, 0.16f);
        mesh.Paint(Palette.Wine.Shade(0.8f)).Box(new Vector3(0, 2.05f, 0.2f), new Vector3(9.6f, 2.1f, 0.3f));
    }

    public static void Fountain(this Piece piece)
    {
        var mesh = piece.Solid(4.4f, 0.7f, 4.4f).Solid(0.9f, 3.4f, 0.9f).Mesh.Gradient(Palette.Stone.Shade(0.65f), Palette.Stone, 0, 0.7f);
        // The outline climbs the outer wall, crosses the rim and goes down inside to 0.4, where it
        // stops.
        mesh.Lathe([new(2.7f, 0), new(2.55f, 0.5f), new(2.75f, 0.55f), new(2.75f, 0.7f), new(2.35f, 0.7f), new(2.35f, 0.4f)], 8, caps: false);
        mesh.Lathe([new(0.7f, 0.4f), new(0.32f, 0.9f), new(0.3f, 1.5f), new(1.35f, 1.95f), new(1.35f, 2.1f), new(0.25f, 2), new(0.18f, 2.8f),
            new(0.7f, 3.1f), new(0.15f, 3.2f), new(0.25f, 3.6f), new(0, 4)], 8, caps: false);
        // The water's radius of 2.4 is slightly more than the basin's inner 2.35, so it runs into
        // the wall and leaves no gap. Its surface at 0.48 covers the open end of the basin's
        // outline.
        mesh.Paint(Palette.Teal).Cylinder(default, Vector3.Up * 0.48f, 2.4f);
    }

    /// <summary>A roof over two fuel pumps.</summary>
    public static void FuelCanopy(this Piece piece)
    {
        const float height = 5, width = 12, depth = 7;
        var mesh = piece.Mesh.Paint(Palette.Cream).Box(Vector3.Up * height, new Vector3(width, 1, depth));
        // Wider than the slab but lower, so cream shows as a stripe above and below the teal.
        mesh.Paint(Palette.Teal).Box(Vector3.Up * (height + 0.02f), new Vector3(width + 0.1f, 0.74f, depth + 0.1f));
        for (var side = 0; side < 4; side++)
        {
            using var turned = mesh.At(0, height, 0, side * 90);
            // Even turns face along the depth and odd ones along the width, so the distance is
            // 3.59 or 6.09. The band's surface is at 3.55 or 6.05, which leaves the text 0.04 in
            // front.
            var fascia = (side % 2 == 0 ? depth : width) / 2 + 0.09f;
            mesh.Paint(Palette.Cream, glow: 0.4f).Text("STAR FUEL", -Vector3.Forward * fascia, 0.44f);
        }
        foreach (var x in (ReadOnlySpan<float>)[-3.5f, 3.5f])
        {
            using var island = mesh.At(x, 0, 0);
            mesh.Paint(Palette.Concrete).Box(Vector3.Up * 0.08f, new Vector3(2.8f, 0.16f, 1.1f)).Paint(Palette.Cream);
            piece.Block(new Vector3(0.8f, height / 2, 0), new Vector3(0.4f, height, 0.4f), SurfaceLibrary.Metal);
            mesh.Paint(Palette.Wine.Shade(1.3f));
            piece.Block(new Vector3(-0.4f, 0.95f, 0), new Vector3(0.95f, 1.7f, 0.55f), SurfaceLibrary.Metal, 0.08f);
            // This box and the next are slightly deeper than the pump, 0.58 and 0.6 against 0.55,
            // so they show on both of its faces.
            mesh.Paint(Palette.Cream).Box(new Vector3(-0.4f, 1.4f, 0), new Vector3(0.75f, 0.5f, 0.58f));
            mesh.Paint(Palette.Soot).Box(new Vector3(-0.4f, 1.45f, 0), new Vector3(0.55f, 0.2f, 0.6f));
            mesh.Tube([new(-0.88f, 1.5f, 0), new(-1.15f, 1, 0), new(-1.1f, 0.5f, 0.1f), new(-0.88f, 1, 0.15f)], 0.035f, 3, caps: false);
        }
    }

    public static void FuelSign(this Piece piece)
    {
        piece.Mesh.Paint(Palette.Cream);
        piece.Block(Vector3.Up * 2.5f, new Vector3(0.3f, 5, 0.3f), SurfaceLibrary.Metal);
        using (piece.Mesh.At(0, 0, 0.4f))
            piece.BladeSign("FUEL", 0, 4.5f, Palette.Teal);
    }
}
