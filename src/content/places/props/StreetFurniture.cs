/*
 * Draws lamps, signals, signs, poles, wires, pennants and trees onto a Piece that the caller has
 * already placed. The methods stand alone, save that PowerLines and Bunting hang their wires
 * through Wire, and that Wire and Bunting take their curve from Hanging. Most open with Solid for
 * the blocking box and then draw on the piece's mesh, where Paint or Gradient sets the colour for
 * the shapes after it, so the order of calls decides what gets which colour.
 */
using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Props;

/// <summary>Tall things along a kerb. Arms reach towards -z and signs are read looking along +z, unless noted.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// Shared by PowerPole and PowerLines. The upper crossarm is centred 0.5 below it, at 8.1, and
    /// the wires start 0.4 below it, at 8.2, so they rest just over the arm.
    /// </summary>
    private const float PoleHeight = 8.6f;

    public static void Lamp(this Piece piece)
    {
        var mesh = piece.Solid(0.25f, 6, 0.25f, SurfaceLibrary.Metal).Mesh.Paint(Palette.Iron.LerpTo(Palette.Teal, 0.25f));
        mesh.Lathe([new(0.2f, 0), new(0.16f, 0.9f), new(0.09f, 1.1f)], 6, caps: false);
        mesh.Tube([new(0, 1, 0), new(0, 5.6f, 0), new(0, 6.3f, -0.5f), new(0, 6.5f, -1.7f)], 0.075f, 4, caps: false);
        // What follows is measured from the lamp head, at the end of the arm, until the method
        // returns.
        using var head = mesh.At(0, 6.3f, -1.9f);
        mesh.Lathe([new(0.4f, 0), new(0.14f, 0.28f)], 6);
        mesh.Paint(Palette.Lamplight, glow: 1).Lathe([new(0, -0.18f), new(0.26f, 0)], 6, caps: false);
    }

    /// <summary>Signals on an arm that reaches towards -x.</summary>
    public static void TrafficLight(this Piece piece, string street)
    {
        var mesh = piece.Solid(0.25f, 6, 0.25f, SurfaceLibrary.Metal).Mesh.Paint(Palette.Iron);
        mesh.Limb(default, Vector3.Up * 6, 0.15f, 0.1f, caps: false).Limb(Vector3.Up * 5.5f, new Vector3(-5.6f, 5.9f, 0), 0.1f, 0.06f, 4);
        mesh.Paint(Palette.Teal).Box(new Vector3(-2, 5.6f, -0.12f), new Vector3(2.2f, 0.55f, 0.05f));
        // The street name lies at z = -0.17, just in front of the plate, whose face is at -0.12 -
        // 0.025 = -0.145.
        mesh.Paint(Palette.White).Text(street, new Vector3(-2, 5.6f, -0.17f), 0.28f, 1.9f);
        using var signal = mesh.At(-5, 5.5f, -0.15f);
        mesh.Paint(Palette.Ochre).Box(default, new Vector3(0.48f, 1.3f, 0.36f));
        // Lenses sit at -0.4, 0 and 0.4. Only the topmost, lens 1, is red and glows.
        for (var lens = -1; lens <= 1; lens++)
        {
            mesh.Paint(lens == 1 ? Palette.Danger : Palette.Soot, glow: lens == 1 ? 1 : 0);
            mesh.Cylinder(new Vector3(0, lens * 0.4f, -0.18f), new Vector3(0, lens * 0.4f, -0.24f), 0.16f, 6);
        }
    }

    public static void RoadSign(this Piece piece, string word, Color color)
    {
        piece.Solid(0.1f, 2.8f, 0.1f, SurfaceLibrary.Metal).Mesh.Paint(Palette.Steel)
            .Cylinder(default, Vector3.Up * 2.8f, 0.045f, 4, caps: false);
        piece.Mesh.Paint(color).Cylinder(new Vector3(0, 2.6f, -0.04f), new Vector3(0, 2.6f, -0.07f), 0.48f);
        piece.Mesh.Paint(Palette.White).Text(word, new Vector3(0, 2.6f, -0.09f), 0.24f, 0.68f);
    }

    public static void PowerPole(this Piece piece)
    {
        var mesh = piece.Solid(0.3f, PoleHeight, 0.3f).Mesh.Gradient(Palette.Bark, Palette.Wood.Shade(0.8f), 0, PoleHeight);
        mesh.Limb(default, Vector3.Up * PoleHeight, 0.18f, 0.12f, caps: false);
        mesh.Box(Vector3.Up * (PoleHeight - 0.5f), new Vector3(2.3f, 0.15f, 0.14f)).Box(Vector3.Up * 7.3f, new Vector3(1.5f, 0.13f, 0.14f));
        // About half the poles carry a steel drum. It reaches from x = 0.12 to 0.72, so it hugs
        // the pole's side.
        if (piece.Sometimes(0.5f))
            mesh.Paint(Palette.Steel).Cylinder(new Vector3(0.42f, 6.1f, 0), new Vector3(0.42f, 7.05f, 0), 0.3f, 6);
    }

    /// <summary>The wires from one pole to the next along +z. They are too thin for the shadow map.</summary>
    public static void PowerLines(this Piece piece, float span)
    {
        // This is set on the piece, so draw the poles on a piece of their own if they are to cast
        // shadows.
        piece.CastsShadow = false;
        for (var wire = -1; wire <= 1; wire++)
            piece.Wire(new Vector3(wire, PoleHeight - 0.4f, 0), new Vector3(wire, PoleHeight - 0.4f, span), piece.Random.Range(0.6f, 1.1f));
    }

    /// <summary>
    /// Samples the curve at seven points and joins them with a thin tube. The ends fall on from and
    /// to exactly, because Hanging drops nothing there. Smoothing is switched off again so that
    /// later shapes on the same mesh keep their hard edges.
    /// </summary>
    public static void Wire(this Piece piece, Vector3 from, Vector3 to, float sag)
    {
        const int spans = 6;
        Span<Vector3> path = stackalloc Vector3[spans + 1];
        for (var i = 0; i <= spans; i++)
            path[i] = Hanging(from, to, sag, (float)i / spans);
        piece.Mesh.Paint(Palette.Rubber).Smooth().Tube(path, 0.022f, 3, caps: false).Smooth(false);
    }

    /// <summary>A string of pennants across x.</summary>
    public static void Bunting(this Piece piece, float width, float height)
    {
        const float sag = 1.2f;
        Vector3 from = new(-width / 2, height, 0), to = new(width / 2, height, 0);
        ReadOnlySpan<Color> colors = [Palette.Wine.Shade(1.4f), Palette.Cream, Palette.Teal.Shade(1.2f), Palette.Ochre];
        piece.Wire(from, to, sag);
        // A pennant starts every 1 / 1.2 units along the string. With a width of 10, i runs from 1
        // to 10 and the last pennant ends at 10.65 / 12 = 0.89 of the way. A width under about 1.6
        // gets the wire alone.
        for (var i = 1; i < width * 1.2f - 1; i++)
        {
            Vector3 left = Hanging(from, to, sag, i / width / 1.2f), right = Hanging(from, to, sag, (i + 0.65f) / width / 1.2f);
            var tip = (left + right) / 2 + new Vector3(0, -0.65f, piece.Spread(0.2f));
            if (piece.Sometimes(0.85f))
                piece.Mesh.Paint(colors[i % colors.Length]).Sheet(left, right, tip);
        }
    }

    public static void Tree(this Piece piece)
    {
        var leaf = piece.Sometimes(0.5f) ? Palette.Leaf : Palette.LeafAutumn.LerpTo(Palette.Leaf, piece.Random.Range(0f, 0.4f));
        // The trunk ends and the boughs begin at this one point, so they stay joined wherever
        // chance puts it.
        var fork = new Vector3(piece.Spread(0.15f), 2.5f, piece.Spread(0.15f));
        var mesh = piece.Solid(0.4f, 3, 0.4f, SurfaceLibrary.Dirt).Mesh.Paint(Palette.Dirt.Shade(0.7f));
        mesh.Quad(Vector3.Up * 0.02f, new Vector2(1.3f), Vector3.Up).Paint(Palette.Bark).Limb(default, fork, 0.24f, 0.15f, 5, caps: false);
        for (var bough = 0; bough < 4; bough++)
        {
            // Bough 0 goes straight up. The other three lean out 120 degrees apart, give or take a
            // random turn.
            var tip = bough == 0
                ? new Vector3(0, 5.5f, 0)
                : Quaternion.FromEuler(0, bough * 120 + piece.Spread(30), 0) * new Vector3(0, 4.3f + piece.Spread(0.4f), 1.15f);
            using var brush = mesh.At();
            // The limb is drawn before the gradient and the jitter are set, so those shape the
            // leaves and not the wood.
            mesh.Limb(fork, tip, 0.13f, 0.05f, 3, caps: false).Gradient(leaf.Shade(0.7f), piece.Vary(leaf).Shade(1.25f), 3, 6.5f);
            mesh.Jitter(0.3f).Sphere(tip, new Vector3(1.4f, 1.15f, 1.4f) * piece.Random.Range(0.85f, 1.1f), 6, 4);
        }
    }

    /// <summary>
    /// A parabola: 4t(1 - t) is 0 at both ends and 1 in the middle, so sag is the greatest drop.
    /// With a sag of 1.2, the drop at t = 0.25 is 1.2 * 0.75 = 0.9.
    /// </summary>
    private static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float t) => from.LerpTo(to, t) - Vector3.Up * sag * 4 * t * (1 - t);
}
