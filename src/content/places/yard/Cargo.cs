/*
 * Builds yard props from boxes, cylinders and panels, each drawn round the origin of the piece it
 * is given. Shapes take the paint set last, so a colour call has to come before what it colours. A
 * transform opened with At holds until its using scope ends, which lets PalletWall and Forklift
 * reuse Pallet by moving the origin first. Solid is given dimensions of its own, apart from the
 * drawn shapes, so a change of size usually has to be made in both.
 */
using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Yard;

/// <summary>Loose freight and what moves it, with fronts towards -z.</summary>
internal static class Cargo
{
    private const float PalletSize = 1.2f, PalletHeight = 0.15f;

    /// <summary>A pallet with some cartons on it, two to a layer.</summary>
    public static void Pallet(this Piece piece, int cartons)
    {
        const float carton = 0.55f;
        // Integer division rounds the layers up: 3 cartons give 4 / 2 = 2 layers and a height of
        // 0.15 + 2 * 0.55 = 1.25, while 0 cartons leave the bare pallet at 0.15.
        var mesh = piece.Solid(PalletSize, PalletHeight + (cartons + 1) / 2 * carton, PalletSize, SurfaceLibrary.Dirt).Mesh;
        mesh.Paint(Palette.Wood).Box(Vector3.Up * (PalletHeight - 0.02f), new Vector3(PalletSize, 0.04f, PalletSize), omit: Sides.Bottom);
        mesh.Paint(Palette.WoodDark);
        // The bearers fill y = 0 to 0.11, right up to the underside of the deck, so their top and
        // bottom faces are hidden and left out.
        for (var bearer = -1; bearer <= 1; bearer++)
            mesh.Box(new Vector3(bearer * 0.53f, 0.055f, 0), new(0.12f, 0.11f, PalletSize), omit: Sides.Bottom | Sides.Top);
        for (var i = 0; i < cartons; i++)
        {
            var card = piece.Vary(Palette.Sand.Shade(0.85f), 0.12f);
            // Even cartons go to one side and odd ones to the other, 0.29 from the middle, which
            // leaves 0.03 between them. Carton 2 opens the second layer, centred at 0.15 + 1.5 *
            // 0.55 = 0.975. The transform ends with each pass, so offsets do not add up.
            using var at = mesh.At((i % 2 - 0.5f) * 0.58f, PalletHeight + (i / 2 + 0.5f) * carton, 0, piece.Spread(4));
            mesh.Gradient(card.Shade(0.75f), card, -carton / 2, carton / 2).Box(default, new Vector3(carton, carton, 1), omit: Sides.Bottom);
            // The strip is 1.01 long against the carton's 1 and its top is at 0.28 against 0.275,
            // so it stands 0.005 proud and does not flicker against the cardboard.
            mesh.Paint(card.Shade(0.68f)).Box(Vector3.Up * 0.2f, new Vector3(0.07f, 0.16f, 1.01f), omit: Sides.Bottom | Sides.Left | Sides.Right);
            mesh.Paint(Palette.Cream).Quad(new Vector3(0.14f, -0.03f, -0.505f), new Vector2(0.16f, 0.11f), -Vector3.Forward);
        }
    }

    /// <summary>Cover: two loaded pallets, dragged together.</summary>
    public static void PalletWall(this Piece piece)
    {
        // A pallet turned by 7 degrees reaches about 0.67 sideways from its centre, so at 0.68 the
        // two nearly touch without overlapping.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            using (piece.Mesh.At(side * 0.68f, 0, 0.4f, side * 7))
                piece.Pallet(cartons: 2);
        }
    }

    public static void CableDrum(this Piece piece)
    {
        const float radius = 0.85f;
        var mesh = piece.Solid(1.1f, 2 * radius, 1.5f, SurfaceLibrary.Dirt).Mesh.Paint(Palette.Rubber.Shade(1.4f));
        // The core ends at x = 0.5, inside the wooden discs that fill 0.45 to 0.55, so its open
        // ends are not seen.
        mesh.Cylinder(new(-0.5f, radius, 0), new(0.5f, radius, 0), 0.58f, caps: false);
        var wood = piece.Vary(Palette.Wood.LerpTo(Palette.Concrete, 0.45f));
        piece.Flanks(1.1f, _ =>
        {
            using var hub = mesh.At(0, radius, 0);
            mesh.Paint(wood).Cylinder(default, Vector3.Forward * 0.1f, radius, 12).Paint(wood.Shade(0.6f));
            // Dark seams between the planks, from x = -0.6 to 0.6. Each is cut to the disc's chord
            // at its x, with 1.9 instead of 2 to stay inside the rim: 1.615 at the middle against
            // a diameter of 1.7. Keeping x below the radius keeps the square root real.
            for (var x = -0.6f; x < radius; x += 0.3f)
                piece.Panel(x, 0, 0.025f, 1.9f * MathF.Sqrt(radius * radius - x * x), 0.5f);
            mesh.Paint(Palette.Iron).Cylinder(default, -Vector3.Forward * 0.05f, 0.2f, 6).Text("CABLE", new Vector3(0, 0.42f, -0.03f), 0.17f);
        });
    }

    public static void Forklift(this Piece piece)
    {
        var mesh = piece.Solid(1.3f, 1.5f, 2.3f, SurfaceLibrary.Metal).Mesh.Gradient(Palette.Ochre.Shade(0.8f), Palette.Warning, 0, 1.6f);
        // The side outline as pairs of z and y, with the mast end at -z.
        mesh.Profile([new(-0.9f, 0.25f), new(-0.9f, 0.95f), new(-0.55f, 0.95f), new(-0.4f, 0.6f), new(0, 0.6f), new(0.1f, 1), new(0.6f, 1),
            new(0.7f, 1.3f), new(1.15f, 1.25f), new(1.25f, 0.35f)], 1.15f, 0.05f);
        mesh.Paint(Palette.Gunmetal).Box(new Vector3(0, 2.15f, 0), new Vector3(1.15f, 0.07f, 1.4f));
        mesh.Box(new Vector3(0, 1.3f, 0.5f), new Vector3(0.55f, 0.65f, 0.14f)).Box(new Vector3(0, 2.6f, -1.05f), new Vector3(0.8f, 0.12f, 0.12f));
        mesh.Mirror(_ =>
        {
            mesh.Paint(Palette.Gunmetal).Rod(new(0.53f, 0.9f, -0.8f), new(0.53f, 2.15f, -0.6f), 0.05f);
            mesh.Rod(new(0.53f, 1, 0.7f), new(0.53f, 2.15f, 0.65f), 0.05f);
            mesh.Box(new Vector3(0.35f, 1.4f, -1.05f), new Vector3(0.12f, 2.5f, 0.14f));
            mesh.Box(new Vector3(0.3f, 0.8f, -1.65f), new(0.12f, 0.05f, 1.15f));
            // The axle height equals the radius, so the tyres just touch the ground.
            foreach (var z in (ReadOnlySpan<float>)[-0.6f, 0.8f])
                mesh.Paint(Palette.Rubber).Cylinder(new(0.35f, 0.32f, z), new(0.65f, 0.32f, z), 0.32f);
        });
        mesh.Paint(Palette.Fire, glow: 1).Box(new Vector3(0.35f, 2.26f, 0.5f), new Vector3(0.14f));
        // At this height the forks, whose tops are at 0.825, pass below the pallet's deck, which
        // starts at 0.76 + 0.11 = 0.87, and between its bearers. Pallet adds a solid for the load,
        // which lies ahead of the truck's own.
        using (mesh.At(0, 0.76f, -1.75f))
            piece.Pallet(cartons: 2);
    }

    /// <summary>The shut gate, under its sign, on a wall at z = 0.</summary>
    public static void Gate(this Piece piece)
    {
        const float width = 12, height = 3.6f;
        var mesh = piece.Mesh.Paint(Palette.Teal);
        piece.Panel(0, height / 2, width, height, 0).Grooves(Palette.Teal, width, 0, height, 0.5f);
        piece.Hazard(1.4f, width, 0.7f);
        // The posts are centred at 6.5 and 1 wide, so they meet the gate's edges at x = 6. Their
        // 6.4 of height also takes in the sign, which tops out at 5.7 + 0.65 = 6.35.
        mesh.Gradient(Palette.BrickDark, Palette.Brick, 0, 6).Mirror(_ => piece.Ledge(width / 2 + 0.5f, 3.2f, 1, 6.4f, 0.8f));
        piece.Nameplate("EAST YARD", 5.7f, width, 1.3f, Palette.Navy, glow: 0.6f);
    }

    /// <summary>A length of the wall round the yard, along x, with wire on top.</summary>
    public static void BoundaryWall(this Piece piece, float length)
    {
        const float height = 2.8f, bay = 4;
        var mesh = piece.Solid(length, height, 0.4f).Mesh;
        // Steps through the bay centres: a length of 12 gives x = -4, 0 and 4. Bays fill the wall
        // exactly when the length is a multiple of 4.
        for (var x = (bay - length) / 2; x < length / 2; x += bay)
        {
            var slab = piece.Vary(Palette.Concrete, 0.1f);
            mesh.Gradient(slab.Shade(0.65f), slab, 0, height);
            // The post stands on the bay's low-x edge, so a length of wall has none at its +x end.
            // It is 3.4 high, which puts its top above both wires, at 3.05 and 3.3.
            piece.Panel(x, height / 2, bay, height).Ledge(x - bay / 2, height / 2 + 0.3f, 0.35f, height + 0.6f, 0.2f);
        }
        foreach (var y in (ReadOnlySpan<float>)[height + 0.25f, height + 0.5f])
            mesh.Paint(Palette.Iron).Rod(new(-length / 2, y, 0), new(length / 2, y, 0), 0.025f);
    }
}
