/*
 * Draws shipping containers, singly or in stacks. Stack works out position, line and covered sides
 * for each container and hands them to Container, which draws a plain box and then dresses its
 * flanks and ends through Frame, Grooves and Doors. All of them work in the piece's current
 * transform, so a caller can hang or turn a container by opening one first. Width, Height and the
 * two lengths are shared with other yard code that has to fit round a container.
 */
using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Yard;

/// <summary>Shipping containers, which lie along z.</summary>
internal static class Containers
{
    public const float Long = 12, Short = 6;
    public const float Width = 2.45f, Height = 2.6f;

    private const float RowPitch = 2.7f;
    private const float Post = 0.17f;

    private static readonly (Color Paint, string Name)[] Lines =
    [
        (Palette.Teal.Shade(1.2f), "TELVA"), (Palette.Brick.Shade(1.05f), "HALKYN"), (Palette.Denim.Shade(1.3f), "NEVIK"),
        (Palette.Ochre, "KAYLT"), (Palette.Wine.Shade(1.15f), "ELMAX"), (Palette.Slate.Shade(1.15f), "VANTIK"),
    ];

    /// <summary>Rows side by side along x, each as many containers high as given. Sides that a neighbour hides stay bare.</summary>
    public static void Stack(this Piece piece, float length, params int[] heights)
    {
        var line = piece.Random.Range(0, Lines.Length);
        foreach (var (row, height) in heights.Index())
        {
            for (var tier = 0; tier < height; tier++)
            {
                // ElementAtOrDefault gives 0 for a row outside the array, and no tier is below 0,
                // so the outer flanks of the end rows stay visible. With heights 1 and 3, the
                // lowest container of the second row hides its left flank and the two above show
                // theirs.
                var hidden = (tier < heights.ElementAtOrDefault(row - 1) ? Sides.Left : 0)
                    | (tier < heights.ElementAtOrDefault(row + 1) ? Sides.Right : 0);
                // The step is too small to go once round the six lines, so a container never
                // repeats the line of the one drawn just before it.
                line += piece.Random.Range(1, 3);
                // Centres the rows on x = 0: three rows stand at -2.7, 0 and 2.7. The small random
                // shift along z keeps the ends from lining up.
                using (piece.Mesh.At((row - (heights.Length - 1) / 2f) * RowPitch, tier * Height, piece.Spread(0.15f)))
                    piece.Container(length, line, hidden);
            }
        }
    }

    /// <summary>One container in the colours of a shipping line, with its doors towards -z.</summary>
    public static void Container(this Piece piece, float length, int line, Sides hidden = Sides.None)
    {
        // The remainder lets the running number from Stack grow past the table. The number must
        // not be negative, as the remainder would then be an invalid index.
        var (paint, name) = Lines[line % Lines.Length];
        var mesh = piece.Mesh.Gradient(paint.Shade(0.82f), paint.Shade(1.05f), 0, Height);
        var size = new Vector3(Width, Height - 0.04f, length);
        // The solid is as wide as the row pitch, 2.7, and not the drawn 2.45, so the solids of
        // neighbouring rows meet and leave no slit between them. The drawn box is 0.04 lower than
        // a tier, which leaves a thin line between stacked containers.
        piece.Solid(RowPitch, Height, length, SurfaceLibrary.Metal).Mesh.Box(Vector3.Up * Height / 2, size);
        piece.Flanks(Width, side =>
        {
            // Leaves just this flank bare; the other one and both ends are still drawn.
            if (hidden.HasFlag(side < 0 ? Sides.Left : Sides.Right))
                return;

            piece.Frame(paint, length);
            piece.Grooves(paint, length - 2 * Post, Post, Height - Post, 0.44f);
            mesh.Paint(Palette.Cream).Text(name, new Vector3(0, Height * 0.54f, -0.06f), length / 12, length * 0.7f);
        });
        piece.Ends(length, end =>
        {
            piece.Frame(paint, Width);
            if (end < 0)
                piece.Doors(paint);
            else
                piece.Grooves(paint, Width - Post, Post, Height - Post, 0.37f);
        });
    }

    private static void Frame(this Piece piece, Color paint, float width)
    {
        // Paint affects what is drawn after it, so the dark shade goes to the bottom rail alone
        // and the lighter one, set at the end of the next line, to the top rail and posts. The
        // posts are 2 * Post shorter than the container so that they fit between the rails.
        piece.Mesh.Paint(paint.Shade(0.5f));
        piece.Panel(0, Post / 2, width, Post).Mesh.Paint(paint.Shade(0.74f));
        piece.Panel(0, Height - Post / 2, width, Post);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            piece.Panel(side * (width - Post) / 2, Height / 2, Post, Height - 2 * Post);
    }

    private static void Doors(this Piece piece, Color paint)
    {
        // Drawn in order of colour: the dark seam between the leaves, two cross bars, a cream
        // plate and then four upright rods. Each Paint at the end of a line is for the panels on
        // the next.
        piece.Mesh.Paint(paint.Shade(0.45f));
        piece.Panel(0, Height / 2, 0.05f, Height - 2 * Post).Mesh.Paint(paint.Shade(0.8f));
        piece.Panel(0, 0.8f, Width - 2 * Post, 0.14f, 0.5f).Panel(0, 1.6f, Width - 2 * Post, 0.14f, 0.5f).Mesh.Paint(Palette.Cream);
        piece.Panel(0.55f, 2.05f, 0.7f, 0.22f).Mesh.Paint(Palette.Chrome.Shade(0.85f));
        foreach (var x in (ReadOnlySpan<float>)[-0.8f, -0.28f, 0.28f, 0.8f])
            piece.Panel(x, Height / 2, 0.05f, Height - 0.15f, 2);
    }
}
