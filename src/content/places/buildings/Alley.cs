/*
 * Draws a raised floor closed by a brick wall at the back, with rubbish, posters and half a fence,
 * and registers an entrance behind that fence. Block adds a collider to each box and draws it in
 * the colour last set on the mesh, so a Paint or Gradient must come before its blocks.
 */
using Content.Modelling;
using Content.Places.Props;

namespace Content.Places.Buildings;

/// <summary>A dead end between two buildings, with an entrance of the same name behind a fence.</summary>
public sealed record Alley(string Name) : Lot(4)
{
    private const float WallHeight = 6;
    private const float FenceDepth = 6;

    public override void Draw(Piece piece)
    {
        var mesh = piece.Mesh;
        mesh.Paint(Palette.ConcreteDark);
        piece.Block(new Vector3(0, Ground.KerbHeight / 2, Depth / 2), new Vector3(Width, Ground.KerbHeight, Depth));
        mesh.Gradient(Palette.BrickDark.Shade(0.6f), Palette.BrickDark, 0, WallHeight);
        piece.Block(new Vector3(0, WallHeight / 2, Depth), new Vector3(Width + 1, WallHeight, 1));
        using (mesh.At(0, Ground.KerbHeight, Depth - 1.3f))
            piece.Dumpster();
        using (mesh.At(-1.5f, Ground.KerbHeight, 1))
            piece.RubbishBags();
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            using (mesh.At(side * Width / 2, 0, 2, side * 90))
                piece.Posters();
        }
        mesh.Paint(Palette.Iron).Beam(new Vector3(-Width / 2, 4.6f, 0.6f), new Vector3(Width / 2, 4.6f, 0.6f), 0.2f, 0.2f);
        mesh.Gradient(Palette.WoodDark, Palette.Wood, 0, 3);
        // The fence covers x from 0 to 2, the right half, and leaves the left half open. The
        // entrance at x = 1.1 lies one unit behind it.
        piece.Block(new Vector3(1, 1.4f, FenceDepth), new Vector3(2, 2.8f, 0.12f));
        piece.Entrance(Name, new Vector3(1.1f, Ground.KerbHeight, FenceDepth + 1));
    }
}
