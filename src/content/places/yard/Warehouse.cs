/*
 * Draws a warehouse whose front wall lies at z = 0, with the body behind it towards +z and the
 * loading dock in front. Draw builds the shell in a frame moved back by half the depth and clads
 * both flanks there, then clads the front and sets out the bays from the outer frame. Cladding
 * relies on the current frame lying on a wall, and Bay on its lying just in front of the wall, at
 * the middle of the door.
 */
using Content.Modelling;
using Content.Places.Buildings;
using Content.Surfaces;

namespace Content.Places.Yard;

/// <summary>A gabled shed of sheet metal on a brick base, with roller doors over a loading dock.</summary>
internal sealed record Warehouse(float Width, Color Wall, string Name, int FirstBay) : Lot(Width)
{
    private const float Eaves = 7.5f, Base = 2.2f, Dock = 1.1f, DockDepth = 2, BayWidth = 6, Pitch = 0.17f;

    public override void Draw(Piece piece)
    {
        var ridge = Eaves + Width * Pitch;
        var mesh = piece.Mesh;
        using (mesh.At(0, 0, Depth / 2))
        {
            piece.Solid(Width, Eaves, Depth, SurfaceLibrary.Metal).Mesh.Gradient(Wall.Shade(0.8f), Wall.Shade(1.1f), 0, ridge);
            mesh.Extrude([new(-Width / 2, 0), new(-Width / 2, Eaves), new(0, ridge), new(Width / 2, Eaves), new(Width / 2, 0)], Depth);
            mesh.Paint(Palette.Iron.Shade(1.2f));
            mesh.Mirror(_ => mesh.Beam(Vector3.Up * (ridge + 0.1f), new Vector3(Width / 2 + 0.5f, Eaves, 0), Depth + 1, 0.35f));
            mesh.Paint(Palette.Steel).Limb(new(0, ridge, -3), new(0, ridge + 1.3f, -3), 0.45f, 0.7f);
            piece.Flanks(Width, _ => Cladding(piece, Depth));
        }
        Cladding(piece, Width);
        piece.Nameplate(Name, Eaves + 0.35f, Width * 0.55f, 1.6f, Wall.Shade(0.45f), glow: 0.5f);

        mesh.Gradient(Palette.ConcreteDark, Palette.Concrete, 0, Dock);
        piece.Block(new Vector3(0, Dock / 2, -DockDepth / 2), new Vector3(Width - 1, Dock, DockDepth));
        mesh.Paint(Wall.Shade(0.65f)).Box(new Vector3(0, 5.1f, -1.2f), new Vector3(Width - 0.6f, 0.2f, 2.6f), new Vector3(-9, 0, 0));
        // Only whole bays are built, centred on the front: a width of 19 gives three at -6, 0 and
        // 6, and 13 gives two at -3 and 3.
        var bays = (int)(Width / BayWidth);
        for (var bay = 0; bay < bays; bay++)
        {
            using (mesh.At((bay - (bays - 1) / 2f) * BayWidth, 0, -0.08f))
                Bay(piece, FirstBay + bay);
        }
    }

    private static void Bay(Piece piece, int number)
    {
        const float width = 3.6f, top = 4.5f, slat = 0.42f;
        // The number alone decides how far the shutter is up: 0, 0.85 or 1.7. Bay 7 has 7 % 3 = 1,
        // so slats go down from 4.29 while they are above 1.95, six in all.
        var opening = number % 3 * 0.85f;
        var mesh = piece.Mesh.Paint(Palette.Iron);
        piece.Panel(0, (Dock + top) / 2, width + 0.5f, top - Dock + 0.4f);
        mesh.Gradient(Palette.Fire.Shade(0.75f), Palette.WoodDark, Dock, top, glow: 0.8f);
        piece.Panel(0, (Dock + top) / 2, width, top - Dock, 2).Mesh.Paint(Palette.WoodDark, glow: 0.4f);
        for (var x = -1.3f; x < 1.5f; x += 0.85f)
        {
            var stack = piece.Random.Range(0.1f, 1.2f);
            // Layers set the depth: glow at 2, goods at 2.5 and shutter at 3, so lowered slats
            // hide the goods.
            piece.Panel(x, Dock + stack / 2, 0.7f, stack, 2.5f);
        }
        for (var y = top - slat / 2; y > Dock + opening; y -= slat)
        {
            mesh.Gradient(Palette.Steel.Shade(0.8f), Palette.Chrome.Shade(0.9f), y - slat / 2, y + slat / 2);
            piece.Panel(0, y, width, slat, 3);
        }
        mesh.Paint(Palette.Navy).Text($"{number}", new Vector3(0, top - 0.8f, -0.12f), 0.9f).Paint(Palette.Lamplight, glow: 1);
        piece.Ledge(width / 2 + 0.8f, 4.1f, 0.4f, 0.25f, 0.3f);
        using (mesh.At(BayWidth / 2 - 0.5f, Dock, -0.9f, piece.Spread(15)))
            piece.Pallet(cartons: number % 3 + 1);
        // The caller moved the frame 0.08 forward; adding that back puts this one exactly on the
        // dock's front edge, at -2.
        using var edge = mesh.At(0, 0, 0.08f - DockDepth);
        piece.Hazard(Dock - 0.17f, width, 0.32f);
        mesh.Paint(Palette.Rubber).Mirror(_ => piece.Ledge(width / 2 + 0.2f, 0.7f, 0.3f, 0.7f, 0.18f));
    }

    private void Cladding(Piece piece, float width)
    {
        piece.Grooves(Wall, width, Base, Eaves, 0.6f);
        piece.Mesh.Gradient(Palette.BrickDark, Palette.Brick, 0, Base);
        piece.Ledge(0, Base / 2, width + 0.1f, Base, 0.06f);
        // A width of 19 gives eleven windows, from -7.9 to 7.1.
        for (var x = 1.6f - width / 2; x < width / 2 - 1; x += 1.5f)
        {
            var lit = piece.Sometimes(0.3f);
            piece.Mesh.Paint(lit ? Palette.Lamplight : Palette.Glass, lit ? 0.7f : 0);
            piece.Panel(x, 6.3f, 1.3f, 0.8f, 2);
        }
    }
}
