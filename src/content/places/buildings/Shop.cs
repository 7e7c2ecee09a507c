/*
 * Draws a shop front as a row of equal bays below a name board. Draw lays the board and a backing
 * panel, then walks the bays from left to right, putting a door in one and calling Display for the
 * others; Awning comes last, over the finished front. Frontage decides what Display shows, and
 * chance varies it from bay to bay.
 */
using Content.Modelling;

namespace Content.Places.Buildings;

public enum Frontage
{
    Glass,
    Awning,
    Shutter,
    Boarded,
}

/// <summary>A shop front with its name above it.</summary>
public sealed record Shop(string Name, Color Color, Frontage Frontage = Frontage.Glass)
{
    private const float SillHeight = 0.75f;
    private const float HeadHeight = 3;

    private static readonly string[] Graffiti = ["RUN", "DEAD", "GONE", "X", "NO!"];

    internal void Draw(Piece piece, float width)
    {
        var mesh = piece.Mesh.Paint(Color);
        piece.Ledge(0, 3.55f, width, 1, 0.3f);
        mesh.Paint(Palette.Cream, glow: 0.25f).Text(Name, new Vector3(0, 3.57f, -0.3f - 2 * Piece.Layer), 0.52f, width - 0.9f);
        mesh.Gradient(Color.Shade(0.55f), Color.Shade(0.85f), 0, HeadHeight);
        piece.Panel(0, HeadHeight / 2, width, HeadHeight + 0.1f);

        // Bays are at least 2.1 wide unless the minimum of two forces them narrower: a width of 9
        // gives four bays of 2.25, a width of 3 gives two of 1.5.
        var bays = Math.Max(2, (int)(width / 2.1f));
        var bayWidth = width / bays;
        // The loop runs one pass beyond the last bay, because each pass draws the post on its
        // bay's left edge; the extra pass only closes the right end.
        for (var bay = 0; bay <= bays; bay++)
        {
            using var at = mesh.At((bay + 0.5f) * bayWidth - width / 2, 0, 0);
            mesh.Gradient(Color.Shade(0.65f), Color, 0, HeadHeight);
            piece.Ledge(-bayWidth / 2, HeadHeight / 2, 0.2f, HeadHeight + 0.1f, 0.16f);
            if (bay == bays / 2)
                piece.Door(Color.Shade(1.15f), Color.Shade(0.45f));
            else if (bay < bays)
                Display(piece, bayWidth - 0.3f);
        }

        if (Frontage == Frontage.Awning)
            Awning(piece, width);
    }

    private void Display(Piece piece, float width)
    {
        const float height = HeadHeight - SillHeight - 0.15f, middle = SillHeight + height / 2, slat = 0.36f;
        if (Frontage == Frontage.Shutter)
        {
            // Eight slats run from y = 0.12 to 3. Each has its own dark-to-light gradient, which
            // makes flat panels look ribbed.
            for (var y = 0.3f; y < HeadHeight; y += slat)
            {
                piece.Mesh.Gradient(Palette.Steel.Shade(0.65f), Palette.Steel, y - slat / 2, y + slat / 2);
                piece.Panel(0, y, width, slat, 2);
            }
            using var tilted = piece.Mesh.At(new Vector3(0, middle, -0.12f), new Vector3(0, 0, piece.Spread(12)));
            piece.Mesh.Paint(Palette.Blood).Jitter(0.02f).Text(piece.Random.Pick(Graffiti), default, 0.5f, width - 0.4f);
            return;
        }

        // This comes after the shutter's return and before the boards, so a shuttered bay is not
        // smashed and a smashed bay gets no boards.
        if (piece.Sometimes(0.3f))
        {
            piece.Smashed(middle, width, height);
            return;
        }

        piece.Pane(middle, width, height);
        if (Frontage == Frontage.Boarded)
        {
            piece.Boards(middle, width, height);
        }
        else if (piece.Sometimes(0.5f))
        {
            piece.Mesh.Paint(piece.Random.Pick([Palette.Cream, Palette.Ochre, Palette.Rose]));
            piece.Panel(piece.Spread(width / 4), 1.6f, 0.5f, 0.7f, 4);
        }
    }

    private void Awning(Piece piece, float width)
    {
        const float reach = 1.7f, drop = 0.6f, fringe = 0.25f;
        // Setting the lowest bit makes the count odd and at least one, so both outer stripes take
        // the shop's colour: a width of 9 gives 12, then 13.
        var stripes = (int)(width / 0.7f) | 1;
        Vector3 Top(int edge) => new(width * edge / stripes - width / 2, HeadHeight + 0.08f, -0.2f);
        Vector3 Rim(int edge) => Top(edge) - new Vector3(0, drop, reach);

        for (var i = 0; i < stripes; i++)
        {
            piece.Mesh.Paint(i % 2 == 0 ? Color.Shade(1.2f) : Palette.Cream).Sheet(Top(i), Top(i + 1), Rim(i + 1), Rim(i));
            piece.Mesh.Sheet(Rim(i), Rim(i + 1), Rim(i + 1) - Vector3.Up * fringe, Rim(i) - Vector3.Up * fringe);
        }
        // The end pieces reuse the last stripe's paint, which is the shop's colour because the
        // count is odd.
        foreach (var edge in (ReadOnlySpan<int>)[0, stripes])
            piece.Mesh.Sheet(Top(edge), Rim(edge), Rim(edge) - Vector3.Up * fringe, Top(edge) - Vector3.Up * (drop + fringe));
    }
}
