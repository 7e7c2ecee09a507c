using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Yard;

/// <summary>Sheet metal, which most of the yard is made of. It goes on a wall that lies at z = 0 and is seen looking along +z.</summary>
internal static class Sheeting
{
    /// <summary>Draws on both long sides of a body that lies along z: first on the left one, with side -1.</summary>
    public static void Flanks(this Piece piece, float width, Action<int> draw)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            using (piece.Mesh.At(side * width / 2, 0, 0, -side * 90))
                draw(side);
        }
    }

    /// <summary>Draws on both ends of such a body: first on the one towards -z, with end -1.</summary>
    public static void Ends(this Piece piece, float length, Action<int> draw)
    {
        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
        {
            using (piece.Mesh.At(0, 0, end * length / 2, 90 + end * 90))
                draw(end);
        }
    }

    /// <summary>The dark grooves of a corrugated wall, some of them rusty.</summary>
    public static void Grooves(this Piece piece, Color paint, float width, float lowY, float highY, float pitch)
    {
        var count = (int)(width / pitch);
        for (var i = 0; i < count; i++)
        {
            var foot = piece.Sometimes(0.2f) ? paint.LerpTo(Palette.Rust, 0.75f) : paint;
            piece.Mesh.Gradient(foot.Shade(0.62f), paint.Shade(0.84f), lowY, highY);
            piece.Panel((i - (count - 1) / 2f) * pitch, (lowY + highY) / 2, pitch * 0.36f, highY - lowY);
        }
    }

    /// <summary>A band of slanting warning stripes.</summary>
    public static void Hazard(this Piece piece, float y, float width, float height)
    {
        const float z = -2 * Piece.Layer;
        piece.Mesh.Paint(Palette.Warning.Shade(0.85f));
        piece.Panel(0, y, width, height).Mesh.Paint(Palette.Soot);
        float low = y - height / 2, high = y + height / 2, stripe = height * 0.6f;
        for (var x = -width / 2; x + 2 * stripe <= width / 2; x += 2 * stripe)
            piece.Mesh.Face(new(x, low, z), new(x + stripe, high, z), new(x + 2 * stripe, high, z), new(x + stripe, low, z));
    }

    /// <summary>A word on a board.</summary>
    public static void Nameplate(this Piece piece, string word, float y, float width, float height, Color board, float glow = 0)
    {
        piece.Mesh.Paint(board);
        piece.Panel(0, y, width, height, 3).Mesh.Paint(Palette.Cream, glow);
        piece.Mesh.Text(word, new Vector3(0, y, -5 * Piece.Layer), height * 0.55f, width - height * 0.6f);
    }

    public static void Ladder(this Piece piece, float x, float lowY, float highY)
    {
        const float width = 0.45f, bar = 0.05f, step = 0.42f, layer = 4;
        piece.Mesh.Paint(Palette.Iron);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            piece.Panel(x + side * width / 2, (lowY + highY) / 2, bar, highY - lowY, layer);
        for (var y = lowY + step / 2; y < highY; y += step)
            piece.Panel(x, y, width, bar, layer);
    }

    /// <summary>A thin bar, as cheap as one can be: railings, braces, ropes.</summary>
    public static MeshBuilder Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius) =>
        mesh.Cylinder(from, to, radius, 3, caps: false);

    /// <summary>A box of steel that is both drawn and solid.</summary>
    public static Piece Steel(this Piece piece, Vector3 center, Vector3 size, float bevel = 0) =>
        piece.Block(center, size, SurfaceLibrary.Metal, bevel);
}
