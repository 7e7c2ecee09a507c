/*
 * Models a bus from nested boxes, with wheels borrowed from Cars and glass, panels and lettering
 * added by the piece. The body is drawn inside one slight roll, and the loop over -1 and 1 serves
 * twice, first for the flanks and then for the two ends.
 */
using Content.Modelling;
using Content.Places.Buildings;
using Content.Surfaces;

namespace Content.Places.Props;

/// <summary>A town bus, facing +z.</summary>
public static class Buses
{
    private const float Width = 2.5f;
    private const float Length = 10;

    public static void Bus(this Piece piece, Color paint, string destination)
    {
        var mesh = piece.Solid(Width, 3, Length, SurfaceLibrary.Metal).Mesh;
        using var sag = mesh.At(default, new Vector3(0, 0, 2));
        // This box is 0.01 proud of the cream one on each side, so the paint wins where they
        // overlap between y = 1.15 and 1.5.
        mesh.Gradient(paint.Shade(0.6f), paint, 0.4f, 1.4f).Box(Vector3.Up * 0.95f, new Vector3(Width + 0.02f, 1.1f, Length + 0.02f), 0.06f);
        mesh.Paint(Palette.Cream).Box(Vector3.Up * 2.1f, new Vector3(Width, 1.9f, Length), 0.2f);
        mesh.Paint(Palette.Steel).Box(new Vector3(0, 3.15f, -1.5f), new Vector3(1.5f, 0.25f, 2.6f));
        Cars.Wheels(mesh, 1.13f, 3.1f, 1.45f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var window = -3; window <= 3; window++)
            {
                // The turn makes local -z point out of the flank, on either side.
                using (mesh.At(side * (Width / 2 - 0.03f), 0, window * 1.33f, -side * 90))
                    piece.Pane(2.15f, 1.18f, 1);
            }
            using (mesh.At(side * (Width / 2 + 0.03f), 1.1f, 0, -side * 90))
                mesh.Paint(Palette.Cream).Text("CITY LINES", default, 0.34f);

            // A yaw of 180 at the front and 0 at the back points local -z outwards again, so the
            // negative z of the destination text lifts it off its panel.
            using var end = mesh.At(0, 0, side * Length / 2, side * 90 + 90);
            piece.Pane(1.98f, 2, 0.9f);
            mesh.Paint(Palette.Soot);
            piece.Panel(0, 2.66f, 1.9f, 0.34f).Panel(0, 1.05f, 1.1f, 0.45f).Ledge(0, 0.55f, Width, 0.24f, 0.14f);
            mesh.Paint(Palette.Warning, glow: 0.8f).Text(destination, new Vector3(0, 2.66f, -0.05f), 0.18f, 1.7f);
            mesh.Paint(side > 0 ? Palette.Lamplight : Palette.Blood);
            piece.Panel(-0.92f, 1.05f, 0.3f, 0.26f).Panel(0.92f, 1.05f, 0.3f, 0.26f);
        }
    }
}
