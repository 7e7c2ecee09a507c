/*
 * Models the turbine hall with its door and boiler house, and the gate at the far end. Hall and
 * Gate are the entry points; Hall calls Portal and BoilerHouse, which rely on the mesh frame that
 * is open at the call. Fronts lie in the local plane z = 0, so a detail is moved forward by
 * opening a frame with negative z for as long as it is drawn. Helpers such as Ledge take the
 * mesh's current paint, which is why a Paint call comes before them.
 */
using Content.Modelling;

namespace Content.Places.Station;

/// <summary>The buildings at the two ends of the avenue, seen looking along +z with their fronts at z = 0.</summary>
internal static class TurbineHall
{
    private const float Width = 72, Height = 19, Depth = 20, Bay = 8;

    public static void Hall(this Piece piece)
    {
        var mesh = piece.Solid(new Vector3(0, Height / 2, Depth / 2), new Vector3(Width, Height, Depth)).Mesh;
        piece.Cladding(Width, Height, Palette.Brick, sheet: 2);
        // The side towards the viewer is left out because the cladding already stands there, and
        // two faces in one plane would flicker.
        mesh.Paint(Palette.BrickDark).Box(new Vector3(0, Height / 2, Depth / 2), new Vector3(Width, Height, Depth), omit: Sides.Back);
        mesh.Paint(Palette.Stone);
        piece.Ledge(0, Height, Width + 1, 1, 1.1f).Ledge(0, 16.6f, Width, 0.4f, 0.4f);
        // Ten piers, at x = -36, -28 and so on to 36. In each, four blocks 4.6 high are centred
        // 4.6 apart, so they stack without gaps from 0 to 18.4.
        for (var x = -Width / 2; x <= Width / 2; x += Bay)
        {
            for (var y = 2.3f; y < Height; y += 4.6f)
                piece.Ledge(x, y, 1.2f, 4.6f, 0.8f);
        }
        // Starting one bay out puts windows at 8, 16, 24 and 32 on both sides, midway between
        // piers. The middle bay stays free for the portal, whose 6.6 width fits between the piers
        // at -4 and 4.
        for (var x = Bay; x < Width / 2; x += Bay)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                piece.Glazing(x * side, 10, 4.6f, 11, Palette.Sodium.LerpTo(Palette.Lamplight, 0.35f), 3, 6);
                piece.Shine(new(new Vector3(x * side, 5, -4), Palette.Sodium, Range: 11, Strength: 1.5f));
            }
        }
        piece.Portal();
        using (mesh.At(0, 0, -0.6f))
            piece.Signboard("BLACKMOOR POWER", Height + 2.3f, 32, 2);
        // The boiler house is centred on its own origin and is 20 deep, so 10 behind the hall's
        // back wall brings its front right up against that wall.
        using (mesh.At(0, 0, Depth + 10))
            piece.BoilerHouse();
    }

    /// <summary>The sign over the road, and a barrier arm that something has snapped.</summary>
    public static void Gate(this Piece piece)
    {
        const float half = 7.6f, height = 8;
        var mesh = piece.Mesh;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            using var at = mesh.At(side * half, 0, 0);
            piece.Solid(1.4f, height, 1.4f).Walls(1.4f, 1.4f, (_, width) => piece.Cladding(width, height, Palette.Stone, width));
            piece.Beacon(Vector3.Up * (height + 0.3f), 0.26f);
            // Half the pillar's 1.4 depth, so the lamp and the sign sit on its front face. Both
            // frames close at the end of each pass, the inner one first.
            using var front = mesh.At(0, 0, -0.7f);
            piece.WallLamp(0, 4.2f);
            piece.HazardSign(0, 2);
        }
        mesh.Paint(Palette.Steel);
        piece.Truss(new Vector3(-half, 7, 0), new Vector3(half, 7, 0), 1.3f, 1.3f, 10, 0.07f);
        using (mesh.At(0, 0, -0.7f))
            piece.Signboard("MAIN GATE", 7, 8.5f, 0.7f);
        // Six steps take the arm from (-6.4, 1) to (-3.1, 4), so it points up and ends well short
        // of the middle of the road.
        Vector3 hinge = new(-6.4f, 1, -1.6f), step = new(0.55f, 0.5f, 0);
        mesh.Paint(Palette.Ochre).Box(hinge with { Y = 0.6f }, new Vector3(0.5f, 1.2f, 0.5f));
        for (var band = 0; band < 6; band++)
            mesh.Paint(band % 2 == 0 ? Palette.White : Palette.Danger).Beam(hinge + step * band, hinge + step * (band + 1), 0.1f, 0.2f);
    }

    // The great door stands half open on whatever is wrong inside.
    private static void Portal(this Piece piece)
    {
        const float width = 6.6f, height = 8;
        // The glow is set before Panel, which draws with it. It fades out at 5.5, about where the
        // lowest slat ends: the sixth is centred at 5.75 and is 0.45 high.
        var mesh = piece.Mesh.Gradient(Palette.Toxic.LerpTo(Palette.White, 0.3f), Palette.Toxic.Shade(0.4f), 0, 5.5f, glow: 1);
        piece.Panel(0, height / 2, width, height, 3);
        for (var slat = 0; slat < 6; slat++)
        {
            mesh.Paint(Palette.Steel.Shade(slat % 2 == 0 ? 0.75f : 0.6f));
            piece.Ledge(0, height - slat * 0.45f, width, 0.45f, 0.3f);
        }
        // Ten blocks, each 0.84 high and centred 0.84 apart, make a striped jamb from 0 to 8.4.
        // Mirror supplies the one on the other side.
        for (var band = 0; band < 10; band++)
        {
            mesh.Paint(band % 2 == 0 ? Palette.Warning : Palette.Soot)
                .Mirror(_ => piece.Ledge(width / 2 + 0.3f, 0.42f + band * 0.84f, 0.9f, 0.84f, 1));
        }
        piece.Glazing(0, 13.3f, 4.6f, 4.4f, Palette.Toxic.Shade(0.8f), 3, 3);
        piece.Signboard("TURBINES", 9.4f, 6.6f, 0.75f);
        piece.Beacon(new Vector3(-4, 9, -1.2f), 0.25f);
        piece.Beacon(new Vector3(4, 9, -1.2f), 0.25f);
        piece.Shine(new(new Vector3(0, 3, -2.5f), Palette.Toxic, Range: 12, Strength: 2.4f) { Halo = 7 });
    }

    private static void BoilerHouse(this Piece piece)
    {
        const float width = 46, height = 36, depth = 20;
        piece.Mesh.Paint(Palette.Slate).Box(Vector3.Up * height / 2, new Vector3(width, height, depth), omit: Sides.Back);
        // From here on z = 0 is the front face of the box, where its own side was left out for the
        // cladding.
        using var front = piece.Mesh.At(0, 0, -depth / 2);
        piece.Cladding(width, height, Palette.Slate, sheet: 4);
        piece.Glazing(0, height - 3, width - 6, 1.6f, Palette.GlassSky.Shade(1.15f), 16, 1);
        piece.Beacon(new Vector3(-width / 2, height + 0.4f, 0), 0.4f);
        piece.Beacon(new Vector3(width / 2, height + 0.4f, 0), 0.4f);
    }
}
