/*
 * Builds the station's walls, huts and works from flat panels, windows, doors and signs. Works and
 * Hut go round their four sides through Walls, which moves the mesh's frame onto each wall in
 * turn, so that Cladding, Glazing, Signboard and SteelDoor can draw as if the wall lay at z = 0.
 * Frames nest and last until their using ends, so anything drawn on a wall has to come before
 * that, and roofs after it.
 */
using Content.Modelling;
using Content.Places.Buildings;
using Content.Surfaces;

namespace Content.Places.Station;

/// <summary>The station's walls and lesser buildings. They are made of many faces, for the lamplight to fall on.</summary>
internal static class Sheds
{
    private const float Storey = 3.4f;

    /// <summary>Upright sheets on a wall that lies at z = 0.</summary>
    public static void Cladding(this Piece piece, float width, float height, Color color, float sheet)
    {
        const float course = 3;
        // Rounds up and then stretches the sheets to fit, so sheet is the greatest width and none
        // is cut at the edge. A wall 6.5 wide with sheets of 1.5 gets five of 1.3.
        int columns = (int)MathF.Ceiling(width / sheet), rows = (int)MathF.Ceiling(height / course);
        for (var column = 0; column < columns; column++)
        {
            // The colour is chosen once for a column, so the sheets in it match from ground to
            // top. Every other column is darker, which makes the joints show.
            var shade = piece.Vary(color, 0.04f).Shade(column % 2 == 0 ? 1 : 0.88f);
            piece.Mesh.Gradient(shade.Shade(0.75f), shade, 0, course);
            for (var row = 0; row < rows; row++)
                piece.Panel((column + 0.5f) * width / columns - width / 2, (row + 0.5f) * height / rows, width / columns, height / rows, 0);
        }
    }

    /// <summary>Draws on each wall of a building that stands round the origin, given the wall's number and width. The front is 0.</summary>
    public static void Walls(this Piece piece, float width, float depth, Action<int, float> draw)
    {
        for (var side = 0; side < 4; side++)
        {
            // Turns first and then steps out to the wall, so the step is along the turned axis.
            // For a hut 5 by 3, sides 0 and 2 are 5 long and 1.5 from the middle, and sides 1 and
            // 3 are 3 long and 2.5 from it.
            using var turned = piece.Mesh.At(0, 0, 0, side * 90);
            using var onWall = piece.Mesh.At(0, 0, -(side % 2 == 0 ? depth : width) / 2);
            draw(side, side % 2 == 0 ? width : depth);
        }
    }

    /// <summary>A flat-roofed block with rows of windows, and a named door towards -z.</summary>
    public static void Works(this Piece piece, string name, float width, float depth, int storeys, Color color)
    {
        // The extra 1.2 leaves a strip above the top windows for the name. Three storeys come to
        // 11.4.
        var height = storeys * Storey + 1.2f;
        var mesh = piece.Solid(width, height, depth).Mesh;
        piece.Walls(width, depth, (side, length) =>
        {
            piece.Cladding(length, height, color, sheet: 1.5f);
            // The front must be at least 2.8 wide, as the door's position is divided by the number
            // of bays. A front of 13 has four.
            var bays = (int)(length / 2.8f);
            for (var window = 0; window < bays * storeys; window++)
            {
                var (storey, bay) = Math.DivRem(window, bays);
                // Window 0 of the front is the lowest one in the first bay, where the door goes.
                if (window > 0 || side > 0)
                    piece.Glazing((bay + 0.5f) * length / bays - length / 2, 2 + storey * Storey, 2, 1.3f, piece.WindowLight(), 3, 1);
            }
            if (side > 0)
                return;

            // The board grows with the name but stays 1 short of the wall: "SECURITY" would want 6
            // and gets 5.5 on a front of 6.5.
            piece.Signboard(name, height - 0.85f, MathF.Min(length - 1, name.Length * 0.75f), 0.55f);
            // The middle of the first bay, the same point as the window left out above. With a
            // front of 13 it is (3.25 - 13) / 2 = -4.875.
            using var door = mesh.At((length / bays - length) / 2, 0, 0);
            piece.SteelDoor();
        });
        mesh.Paint(Palette.Concrete).Box(Vector3.Up * height, new Vector3(width + 0.6f, 0.35f, depth + 0.6f));
        mesh.Paint(Palette.Steel).Box(new Vector3(width / 5, height + 0.8f, -depth / 5), new Vector3(2.4f, 1.4f, 1.8f), 0.1f);
        // The frame is closed straight after the pipe, because the mast and its beacon are
        // measured from the building's middle.
        using (mesh.At(-width / 4, height, -depth / 4))
            mesh.Tube([default, new(0, 1.7f, 0), new(-0.9f, 2, 0)], 0.35f, 6);
        mesh.Limb(Vector3.Up * height, Vector3.Up * (height + 4.5f), 0.08f, 0.03f, 3, caps: false);
        piece.Beacon(Vector3.Up * (height + 4.5f), 0.16f);
    }

    /// <summary>A switch room with its door towards -z, big enough for a crowd to gather behind.</summary>
    public static void Hut(this Piece piece, string label, Color color)
    {
        const float width = 5, depth = 3, height = 3.3f;
        var mesh = piece.Solid(width, height, depth, SurfaceLibrary.Metal).Mesh;
        piece.Walls(width, depth, (_, length) => piece.Cladding(length, height, color, sheet: 0.5f));
        mesh.Paint(Palette.ConcreteDark).Box(Vector3.Up * height, new Vector3(width + 0.5f, 0.22f, depth + 0.5f));
        mesh.Paint(Palette.Steel).Cylinder(new Vector3(1.2f, height, 0), new Vector3(1.2f, height + 0.7f, 0), 0.4f, 6);
        using var front = mesh.At(0, 0, -depth / 2);
        mesh.Paint(Palette.Cream).Text(label, new Vector3(1, 2.3f, -0.05f), 0.55f, 2.2f).Paint(Palette.Steel);
        piece.Ledge(1.5f, 1, 0.9f, 1.2f, 0.3f).HazardSign(0.3f, 1.2f);
        // Measured from the front, whose frame is still open, so the door lands on the wall and
        // not in the middle of the hut.
        using var door = mesh.At(-1.3f, 0, 0);
        piece.SteelDoor();
    }

    /// <summary>Concrete panels under barbed wire, along x and seen from both sides.</summary>
    public static void Perimeter(this Piece piece, float length)
    {
        const float height = 3.2f, half = 0.15f, bay = 4;
        var mesh = piece.Solid(length, height, half * 2).Mesh;
        // Clads the wall twice, the second time turned half round, so that both sides have a face.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var turned = mesh.At(0, 0, 0, yaw);
            using var face = mesh.At(0, 0, -half);
            piece.Cladding(length, height - 0.2f, Palette.Concrete, bay * 0.75f);
        }
        mesh.Paint(Palette.ConcreteDark);
        // Posts stand 4 apart, starting at one end. Keep the length a multiple of 4 to get a post
        // at the other end too: 48 gives thirteen.
        for (var x = -length / 2; x <= length / 2; x += bay)
            mesh.Box(new Vector3(x, 1.9f, 0), new Vector3(0.3f, 3.8f, 0.5f), omit: Sides.Top | Sides.Bottom);
        foreach (var y in (ReadOnlySpan<float>)[3.3f, 3.65f])
            mesh.Beam(new Vector3(-length / 2, y, 0), new Vector3(length / 2, y, 0), 0.04f, 0.04f);
    }

    /// <summary>Panes of one light in a dark frame.</summary>
    public static void Glazing(this Piece piece, float x, float y, float width, float height, Color light, int across, int up)
    {
        // The frame is larger than the window by this much and the panes smaller than their share
        // by as much. That leaves bars of 0.13 both between the panes and round the edge.
        const float bar = 0.13f;
        piece.Mesh.Paint(Palette.Gunmetal);
        piece.Panel(x, y, width + bar, height + bar, 2);
        var pane = new Vector2(width / across, height / up);
        for (var i = 0; i < across * up; i++)
        {
            var (row, column) = Math.DivRem(i, across);
            // Higher rows are dimmer. With two rows the upper gets 1 - 0.3 / 2 = 0.85, and a
            // single row keeps its full light.
            var lit = piece.Vary(light, 0.12f).Shade(1 - 0.3f * row / up);
            // A few panes are dark whatever the window's light, as if that part were unlit.
            piece.Mesh.Paint(piece.Sometimes(0.08f) ? Palette.Glass.Shade(0.6f) : lit, glow: 1);
            piece.Panel(x - width / 2 + (column + 0.5f) * pane.X, y - height / 2 + (row + 0.5f) * pane.Y, pane.X - bar, pane.Y - bar, 4);
        }
    }

    public static void Signboard(this Piece piece, string words, float y, float width, float lettering)
    {
        // The board is 0.2 thick and the words float 0.1 in front of it. They get its width less
        // one letter's height, which leaves a margin at both ends.
        piece.Mesh.Paint(Palette.Navy).Box(new Vector3(0, y, -0.1f), new Vector3(width, lettering * 1.7f, 0.2f));
        piece.Mesh.Paint(Palette.Electric.LerpTo(Palette.White, 0.65f), glow: 1)
            .Text(words, new Vector3(0, y, -0.3f), lettering, width - lettering);
    }

    /// <summary>
    /// Expects the current frame to be on the wall. The triangle stands 0.05 off it and the mark a
    /// little further, so neither sinks into what is behind.
    /// </summary>
    public static void HazardSign(this Piece piece, float x, float y)
    {
        using var at = piece.Mesh.At(x, y, -0.05f);
        piece.Mesh.Paint(Palette.Warning.Shade(0.8f), glow: 0.3f).Face(new(-0.45f, -0.3f, 0), new(0, 0.5f, 0), new(0.45f, -0.3f, 0));
        piece.Mesh.Paint(Palette.Soot).Text("!", new Vector3(0, 0, -0.03f), 0.36f);
    }

    /// <summary>
    /// One draw decides the whole window: below 0.45 it is lamplit, from there to 0.6 pale and
    /// otherwise dark. The arms are tried in order, so the second sees only values of 0.45 and up.
    /// </summary>
    private static Color WindowLight(this Piece piece) => piece.Random.Value() switch
    {
        < 0.45f => Palette.Sodium.LerpTo(Palette.Lamplight, 0.4f).Shade(0.85f),
        < 0.6f => Palette.GlassSky,
        _ => Palette.Navy.Shade(0.6f),
    };

    /// <summary>
    /// The door and its lamp share one frame, which the caller must have put on the wall at the
    /// door's foot.
    /// </summary>
    private static void SteelDoor(this Piece piece)
    {
        piece.Door(Palette.Teal, Palette.Iron);
        piece.WallLamp(0, 2.95f);
    }
}
