/*
 * Draws the flat details of walls: windows, doors, posters, bricks, fire escapes and signs. Each
 * method works in the mesh's current frame and adds no collider. Flat parts are stacked by Panel's
 * layer number, where a higher one lies nearer the viewer, so a part that should cover another
 * needs the higher number. Colour is state of the mesh: a Paint or Gradient holds for whatever is
 * drawn next, even when it ends a chain of calls. Random values are taken in call order, so an
 * added draw shifts the later details of the same piece.
 */
using Content.Modelling;

namespace Content.Places.Buildings;

/// <summary>
/// Building picks among all members, so a new one turns up in towns at once. Window draws extras
/// for Hooded and Shuttered and leaves other styles plain.
/// </summary>
public enum WindowStyle
{
    Sash,
    Shuttered,
    Hooded,
}

/// <summary>What goes on a wall that lies at z = 0 and is seen looking along +z.</summary>
public static class Facades
{
    public static void Window(this Piece piece, float y, WindowStyle style, Color trim)
    {
        const float width = 1.1f, height = 1.65f;
        piece.Mesh.Paint(trim);
        piece.Panel(0, y, width + 0.22f, height + 0.22f);
        Sill(piece.Mesh, y - height / 2, width / 2 + 0.22f);
        if (style == WindowStyle.Hooded)
            piece.Ledge(0, y + height / 2 + 0.2f, width + 0.5f, 0.2f, 0.24f);
        if (style == WindowStyle.Shuttered)
        {
            piece.Mesh.Paint(piece.Vary(Palette.Teal.LerpTo(Palette.Iron, 0.4f)));
            piece.Panel(-0.86f, y, 0.42f, height, 2).Panel(0.86f, y, 0.42f, height, 2);
        }

        // One draw decides the state: up to 0.08 a fiery glow, then smashed up to 0.2, plain glass
        // up to 0.6, a blind up to 0.88, and boards above that.
        var state = piece.Random.Value();
        if (state is > 0.08f and < 0.2f)
        {
            piece.Smashed(y, width, height);
            return;
        }

        if (state <= 0.08f)
        {
            // The gradient starts a full height below the middle, so the lower edge of the window
            // is already a third of the way to Lamplight. Because the panel glows, Night.Light
            // keeps its colour as it is.
            piece.Mesh.Gradient(Palette.Fire, Palette.Lamplight, y - height, y + height / 2, glow: 0.7f);
            piece.Panel(0, y, width, height, 2);
        }
        else
        {
            piece.Pane(y, width, height);
        }

        if (state > 0.88f)
        {
            piece.Boards(y, width, height);
            return;
        }

        if (state > 0.6f)
        {
            var drawn = piece.Random.Range(0.3f, 0.8f);
            piece.Mesh.Paint(Palette.Canvas);
            // The blind hangs from the top: with 0.5 drawn its centre is y + 0.575 and its upper
            // edge y + 0.825, which is the window's own.
            piece.Panel(0, y + (height - drawn) / 2, width, drawn, 4);
        }
        piece.Mesh.Paint(trim.Shade(0.9f));
        piece.Panel(0, y, width, 0.07f, 5).Panel(0, y, 0.06f, height, 5);
    }

    /// <summary>Dark glass that mirrors the sky, with a streak of light across it.</summary>
    public static void Pane(this Piece piece, float y, float width, float height)
    {
        // The streak lies one layer in front of the glass, which is on layer 2.
        float low = y - height / 2, high = y + height / 2, z = -3 * Piece.Layer;
        var sky = Palette.Glass.LerpTo(Palette.GlassSky, piece.Random.Range(0.2f, 0.7f));
        piece.Mesh.Gradient(Palette.Glass.Shade(0.7f), sky, low, high);
        piece.Panel(0, y, width, height, 2);
        piece.Mesh.Gradient(Palette.Glass, sky.Shade(1.3f), low, high);
        piece.Mesh.Face(new(-0.45f * width, low, z), new(0.1f * width, high, z), new(0.4f * width, high, z), new(-0.15f * width, low, z));
    }

    /// <summary>A black hole with shards left in its corners.</summary>
    public static void Smashed(this Piece piece, float y, float width, float height)
    {
        const float shopWindow = 1.3f;
        piece.Mesh.Gradient(Palette.Iron, Palette.Soot, y - height, y);
        piece.Panel(0, y, width, height, 2).Mesh.Paint(Palette.Glass.LerpTo(Palette.GlassSky, 0.6f));
        // The frame is scaled to half the window, and mirrored by the signs, so that (1, 1) is the
        // window's corner each time and one set of points serves all four.
        foreach (var (x, up) in (ReadOnlySpan<(float, float)>)[(1, 1), (-1, 1), (-1, -1), (1, -1)])
        {
            using var corner = piece.Mesh.At(new Vector3(0, y, -3 * Piece.Layer), scale: new Vector3(x * width / 2, up * height / 2, 1));
            // Drawn for small windows too, so the size of a window doesn't shift the random values
            // after it.
            var tip = new Vector3(piece.Random.Range(0.2f, 0.6f), piece.Random.Range(0f, 0.6f), 0);
            // The two free points lie between -0.7 and 0.7 on the edges, so a shard takes 15 to 85
            // percent of each side.
            piece.Mesh.Face(new(1, 1, 0), new(1, piece.Spread(0.7f), 0), new(piece.Spread(0.7f), 1, 0));
            if (width > shopWindow)
                piece.Mesh.Face(new(1, 1, 0), new(1, 0.4f, 0), tip, new(0.6f, 1, 0));
        }
    }

    public static void Boards(this Piece piece, float y, float width, float height)
    {
        for (var i = -1; i <= 1; i++)
        {
            using var at = piece.Mesh.At(new Vector3(0, y + i * height * 0.28f, 0), new Vector3(0, 0, piece.Spread(14)));
            piece.Mesh.Paint(piece.Vary(Palette.Wood, 0.2f));
            // The layers 4.5, 5 and 5.5 keep tilted boards that cross from sharing a plane.
            piece.Panel(0, 0, width + 0.3f, 0.28f, 5 + i * 0.5f);
        }
    }

    public static void Door(this Piece piece, Color color, Color frame)
    {
        piece.Mesh.Paint(frame);
        // Each of these lines ends by setting the colour for the line below it, so they can't be
        // reordered one by one.
        piece.Panel(0, 1.4f, 1.4f, 2.8f, 3).Mesh.Paint(color);
        piece.Panel(0, 1.2f, 1.1f, 2.1f, 4).Mesh.Paint(Palette.Glass);
        piece.Panel(0, 1.65f, 0.75f, 0.9f, 5).Panel(0, 2.53f, 1.1f, 0.34f, 4).Mesh.Paint(Palette.Brass);
        piece.Panel(0.4f, 1.05f, 0.08f, 0.22f, 5);
    }

    public static void Posters(this Piece piece)
    {
        for (var i = -1; i <= 1; i++)
        {
            using var at = piece.Mesh.At(new Vector3(i * 0.95f, 1.8f + piece.Spread(0.2f), 0), new Vector3(0, 0, piece.Spread(6)));
            piece.Mesh.Paint(piece.Vary(Palette.Plaster));
            piece.Panel(0, 0, 0.75f, 1.05f).Mesh.Paint(piece.Random.Pick([Palette.Wine, Palette.Navy, Palette.Teal]));
            piece.Panel(0, 0.12f, 0.58f, 0.6f, 2);
        }
    }

    /// <summary>A few pairs of bricks that stand out, which is enough to suggest the rest.</summary>
    public static void Brickwork(this Piece piece, Color wall, float width, float lowY, float highY, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Staying 1 short of the wall's ends leaves room for the pair, which reaches 0.575 to
            // the right of x.
            float x = piece.Spread(width / 2 - 1), y = piece.Random.Range(lowY, highY);
            piece.Mesh.Paint(wall.Shade(piece.Sometimes(0.7f) ? 0.76f : 1.1f));
            // Half a layer puts the bricks behind windows and doors, which start at layer 1, so a
            // brick that falls on one is covered.
            piece.Panel(x, y, 0.55f, 0.18f, 0.5f).Panel(x + 0.3f, y + 0.23f, 0.55f, 0.18f, 0.5f);
        }
    }

    public static void FireEscape(this Piece piece, float x, int storeys)
    {
        const float half = 1.9f, reach = 1, rail = 0.95f;
        var mesh = piece.Mesh.Paint(Palette.Iron.Shade(0.8f));
        void Bar(Vector3 from, Vector3 to) => mesh.Cylinder(from, to, 0.04f, 3, caps: false);

        // Starts above the ground floor, so a building of one storey gets no platform. The first
        // lies at 4.2 + 0.45 = 4.65, just under the window there, whose lower edge is at 4.975.
        for (var storey = 1; storey < storeys; storey++)
        {
            using var at = mesh.At(x, Building.GroundFloor + (storey - 1) * Building.Storey + 0.45f, 0);
            mesh.Box(new Vector3(0, 0, -reach / 2), new Vector3(half * 2, 0.1f, reach));
            mesh.Tube([new(-half, rail, 0), new(-half, rail, -reach), new(half, rail, -reach), new(half, rail, 0)], 0.05f, 3, caps: false);
            for (var post = -2; post <= 2; post++)
                Bar(new Vector3(post * half / 2, 0, -reach), new Vector3(post * half / 2, rail, -reach));
            // The top platform has no stairs, since nothing lies above it to climb to.
            if (storey == storeys - 1)
                continue;

            Vector3 foot = new(-1.3f, 0, -0.6f), head = new(1.3f, Building.Storey, -0.6f), outer = new(0, rail, -0.3f);
            mesh.Beam(foot, head, 0.6f, 0.12f);
            Bar(foot + outer, head + outer);
        }
    }

    /// <summary>An upright sign at right angles to the wall, read from both ways along the street.</summary>
    public static void BladeSign(this Piece piece, string word, float x, float y, Color color)
    {
        const float pitch = 0.85f, width = 1.15f, thickness = 0.24f;
        // Four letters give 4 * 0.85 + 0.4 = 3.8. The y passed in is the sign's lower end, hence
        // the shift by half the height.
        var height = word.Length * pitch + 0.4f;
        using var at = piece.Mesh.At(x, y + height / 2, -width / 2 - 0.4f);
        piece.Mesh.Paint(Palette.Cream).Box(default, new Vector3(thickness, height, width));
        // The bracket fills the gap of 0.4 between the sign's inner edge and the wall.
        piece.Mesh.Paint(Palette.Iron).Box(new Vector3(0, 0, width / 2 + 0.2f), new Vector3(0.08f, height * 0.6f, 0.4f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            using var face = piece.Mesh.At(side * thickness / 2, 0, 0, -side * 90);
            piece.Mesh.Paint(color);
            piece.Panel(0, 0, width - 0.14f, height - 0.14f).Mesh.Paint(Palette.Lamplight, glow: 0.8f);
            // Letters run downwards from the first: in a word of four they sit at 1.275, 0.425,
            // -0.425 and -1.275.
            for (var i = 0; i < word.Length; i++)
                piece.Mesh.Text(word[i..(i + 1)], new Vector3(0, ((word.Length - 1) / 2f - i) * pitch, -2 * Piece.Layer), 0.58f);
        }
    }

    // A wedge takes half the triangles of a box, and a street has hundreds of sills.
    private static void Sill(MeshBuilder mesh, float y, float half)
    {
        const float reach = 0.16f, drop = 0.24f;
        Vector3 left = new(-half, y, -reach), right = new(half, y, -reach), down = new(0, -drop, reach), back = new(0, 0, reach);
        // One face slopes from the front lip back to the wall, 0.24 lower, and a triangle closes
        // each end.
        mesh.Face(left, right, right + down, left + down).Face(left, left + down, left + back).Face(right, right + back, right + down);
    }
}
