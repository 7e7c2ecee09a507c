/*
 * Pairs glowing shapes with real light for the station's lamps, beacons and leaks. Each method
 * draws its glowing mesh and then calls Shine with a light to match, so the two must be moved
 * together. Ranges and halos mostly follow from the size or height passed in, so callers tune one
 * number.
 */
using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Station;

/// <summary>What lights the station.</summary>
internal static class Lights
{
    /// <summary>A sodium lamp on an arm that reaches towards -z.</summary>
    public static void SodiumLamp(this Piece piece)
    {
        // The hood, the lamp box and the light all hang on this point.
        var head = new Vector3(0, 7.2f, -2);
        var mesh = piece.Solid(0.25f, 7, 0.25f, SurfaceLibrary.Metal).Mesh.Paint(Palette.Concrete);
        mesh.Lathe([new(0.34f, 0), new(0.3f, 0.7f), new(0, 0.7f)], 6, caps: false).Paint(Palette.ConcreteDark);
        mesh.Tube([new(0, 0.7f, 0), new(0, 6.7f, 0), new(0, 7.3f, -0.5f), new(0, 7.4f, -1.6f)], 0.09f, 4, caps: false);
        mesh.Box(head + Vector3.Up * 0.2f, new Vector3(0.5f, 0.2f, 1.1f));
        // The lamp's top, at 7.3, meets the underside of the hood and is never seen, so it is left
        // out.
        mesh.Paint(Palette.Lamplight, glow: 1).Box(head, new Vector3(0.42f, 0.2f, 0.9f), omit: Sides.Top);
        piece.Shine(new(head, Palette.Sodium, Range: 9.6f, Strength: 11) { Halo = 2.2f, Shaft = 3.6f });
    }

    /// <summary>A hooded lamp on a wall that lies at z = 0.</summary>
    public static void WallLamp(this Piece piece, float x, float y)
    {
        piece.Mesh.Paint(Palette.Iron).Box(new Vector3(x, y + 0.14f, -0.25f), new Vector3(0.6f, 0.1f, 0.5f));
        piece.Mesh.Paint(Palette.Lamplight, glow: 1).Box(new Vector3(x, y, -0.2f), new Vector3(0.42f, 0.18f, 0.3f));
        // The light stands clear of the hood, which ends at z = -0.5. Its range grows with the
        // height so that it reaches the ground: a lamp at 2.95 gets 5.45.
        piece.Shine(new(new Vector3(x, y, -0.9f), Palette.Sodium, Range: y + 2.5f, Strength: 1.8f) { Halo = 1.1f });
    }

    public static void Beacon(this Piece piece, Vector3 at, float size)
    {
        piece.Mesh.Paint(Palette.Danger.LerpTo(Palette.Orange, 0.2f), glow: 1).Sphere(at, size, 5, 2);
        // A size of 0.2 gives a range of 2.8 and a halo of 1.4.
        piece.Shine(new(at, Palette.Danger, Range: size * 14, Strength: 2) { Halo = size * 7 });
    }

    /// <summary>A shining pool of what has leaked.</summary>
    public static void Spill(this Piece piece, float radius)
    {
        piece.CastsShadow = false;
        ReadOnlySpan<Color> depths = [Palette.Toxic.Shade(0.36f), Palette.Toxic.Shade(0.7f), Palette.Toxic];
        for (var lobe = 0; lobe < 5; lobe++)
        {
            var middle = new Vector3(piece.Spread(radius * 0.7f), 0, piece.Spread(radius * 0.7f));
            var size = radius * piece.Random.Range(0.35f, 0.65f);
            for (var depth = 0; depth < depths.Length; depth++)
            {
                // The three layers rise by 0.012 and shrink by 24% of the size each time, to 1,
                // 0.76 and 0.52 of it. The brightest lies on top, so a lobe goes from a dark rim
                // to a bright middle. A layer's own centre rises only 0.004 and so stays below the
                // next.
                using var at = piece.Mesh.At(middle + Vector3.Up * (0.03f + depth * 0.012f), Vector3.Up * lobe * 50);
                piece.Mesh.Paint(depths[depth], glow: 1).Lathe([new(size * (1 - depth * 0.24f), 0), new(0, 0.004f)], 9, caps: false);
            }
        }
        piece.Shine(new(Vector3.Up * 1.5f, Palette.Toxic, Range: radius * 2 + 3, Strength: 1.1f));
    }
}
