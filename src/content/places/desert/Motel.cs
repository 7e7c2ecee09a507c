/*
 * Builds a row of motel rooms, one or more storeys high, and its roadside sign. MotelWing draws
 * the shell, roof and gallery, then moves a frame to each room in turn and lets GuestRoom furnish
 * it. The constants tie the parts together: the wing is centred on x = 0, its front wall lies at z
 * = 0, and the gallery reaches out towards -z.
 */
using Content.Modelling;
using Content.Places.Buildings;
using Content.Surfaces;

namespace Content.Places.Desert;

/// <summary>The last beds before the border. Fronts are seen looking along +z.</summary>
internal static class Motel
{
    private const int Rooms = 4;
    private const float RoomWidth = 4;
    private const float Storey = 3;
    private const float Width = Rooms * RoomWidth;
    private const float Depth = 6;
    private const float Gallery = 1.6f;

    public static void MotelWing(this Piece piece, int storeys)
    {
        var (mesh, height) = (piece.Mesh, storeys * Storey);
        mesh.Gradient(Palette.Rose, Palette.Cream, -1, 4);
        piece.Block(new Vector3(0, height / 2, Depth / 2), new Vector3(Width, height, Depth));
        mesh.Paint(Palette.Mesa)
            .Profile([new(-Gallery - 0.3f, height), new(Depth / 2, height + 1.5f), new(Depth + 0.4f, height)], Width + 0.8f);
        mesh.Paint(Palette.White);
        // Posts stand on the lines between rooms and at both ends, so there is one more than there
        // are rooms: x = -8, -4, 0, 4 and 8.
        for (var post = 0; post <= Rooms; post++)
            mesh.Box(new Vector3(post * RoomWidth - Width / 2, height / 2, 0.1f - Gallery), new Vector3(0.14f, height, 0.14f));
        for (var storey = 0; storey < storeys; storey++)
        {
            using var floor = mesh.At(0, storey * Storey, 0);
            // Its top is at 3.03 in this storey's frame, so it serves as the gallery floor of the
            // storey above, or as trim under the eaves on the last one.
            mesh.Paint(Palette.Turquoise).Box(new Vector3(0, Storey - 0.12f, -Gallery / 2), new Vector3(Width + 0.3f, 0.3f, Gallery + 0.1f));
            for (var room = 0; room < Rooms; room++)
            {
                // The half step centres the frame on its room: -6, -2, 2 and 6.
                using (mesh.At((room + 0.5f) * RoomWidth - Width / 2, 0, 0))
                    piece.GuestRoom(upstairs: storey > 0);
            }
        }
        piece.Drift(new Vector3(Width / 2, 0, 0), 5, 0.6f, 4);
        piece.Drift(new Vector3(-3, 0, -0.5f), 6, 0.4f, 3);
        // Turned to face out of the end wall at x = 8, so that the posters can be drawn as on a
        // front.
        using (mesh.At(Width / 2, 0, Depth / 2, -90))
            piece.Posters();
    }

    public static void MotelSign(this Piece piece)
    {
        var mesh = piece.Solid(0.4f, 6, 0.4f, SurfaceLibrary.Metal).Mesh.Paint(Palette.White);
        mesh.Mirror(_ => mesh.Beam(Vector3.Right * 0.15f, new Vector3(0.9f, 7, 0), 0.16f, 0.16f));
        mesh.Paint(Palette.Turquoise, glow: 0.2f).Extrude([new(-2.3f, 6), new(-2.8f, 7.7f), new(2.7f, 8.2f), new(2.2f, 6)], 0.4f);
        mesh.Paint(Palette.Mesa, glow: 0.2f).Extrude(
            [new(2, 4.7f), new(-1.7f, 4.7f), new(-1.7f, 4.3f), new(-2.9f, 5.2f), new(-1.7f, 6), new(-1.7f, 5.65f), new(2, 5.65f)], 0.36f);
        // The board is 0.4 thick and the arrow 0.36, so their faces are at -0.2 and -0.18; each
        // text floats 0.03 in front.
        mesh.Paint(Palette.Cream, glow: 0.5f).Text("MOTEL", new Vector3(0, 6.95f, -0.23f), 1.1f, 4.1f);
        mesh.Text("VACANCY", new Vector3(0, 5.18f, -0.21f), 0.48f, 3.3f);
        mesh.Paint(Palette.Warning, glow: 0.3f);
        for (var ray = -3; ray <= 3; ray++)
        {
            // Fans seven rays from -78 to 78 degrees. Testing the remainder against 0 works for
            // negative rays too, where odd ones give -1.
            using (mesh.At(new Vector3(0.6f, 7.9f, 0), Vector3.Forward * ray * 26))
                mesh.Sheet(new(-0.3f, 0.3f, 0), new(0, ray % 2 == 0 ? 1.9f : 1.4f, 0), new(0.3f, 0.3f, 0));
        }
    }

    private static void GuestRoom(this Piece piece, bool upstairs)
    {
        piece.Mesh.Paint(piece.Sometimes(0.25f) ? Palette.Soot : Palette.Turquoise);
        piece.Panel(-1.2f, 1.1f, 1, 2.2f, 2).Mesh.Paint(Palette.White);
        piece.Panel(-1.2f, 2.42f, 0.3f, 0.2f, 2);
        using (piece.Mesh.At(0.7f, 0, 0))
        {
            piece.Panel(0, 1.65f, 1.9f, 1.3f).Ledge(0, 0.65f, 0.8f, 0.45f, 0.35f).Pane(1.65f, 1.7f, 1.1f);
            if (piece.Sometimes(0.35f))
                piece.Boards(1.65f, 1.7f, 1.1f);
        }
        if (!upstairs)
            return;

        // Ground-floor rooms have returned by now, as they need no railing. The top rail is a full
        // room wide, so neighbouring rooms' rails join into one.
        using var railing = piece.Mesh.At(0, 0, -Gallery);
        piece.Mesh.Paint(Palette.White);
        piece.Panel(0, 1, RoomWidth, 0.08f).Mesh.Paint(piece.Vary(Palette.Adobe));
        piece.Panel(0, 0.52f, RoomWidth - 0.8f, 0.55f);
    }
}
