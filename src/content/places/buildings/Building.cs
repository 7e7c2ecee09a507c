/*
 * Draws a building whose front wall lies at z = 0 and whose body reaches back to Depth. Draw lays
 * down the solid body first, then the front, the two flanks, the extras and the roof, each in a
 * mesh frame that lasts until its using ends. Front serves the street side and any corner side
 * alike, because the frame is turned so that the wall in hand is seen along +z. Details come from
 * the piece's random source in the order of the calls, so moving a call changes the look of what
 * follows it.
 */
using Content.Modelling;

namespace Content.Places.Buildings;

/// <summary>A town building: a shop or a plain ground floor, storeys of windows, a cornice and a cluttered roof.</summary>
public sealed record Building(float Width, int Storeys, Color Wall, Shop? Shop = null) : Lot(Width)
{
    public const float GroundFloor = 4.2f;
    public const float Storey = 3;

    private const float Parapet = 0.9f;
    private const float BayWidth = 2.6f;
    private const float DoorwayWidth = 2.4f;
    private const float DoorwayHeight = 2.9f;
    private const float DoorwayDepth = 5;

    public Color Trim { get; init; } = Palette.Stone;

    /// <summary>The sides, left or right, that face a street and get a front of their own.</summary>
    public Sides Corner { get; init; }

    public Rooftop Rooftop { get; init; }

    public bool FireEscape { get; init; }

    /// <summary>A word on an upright sign that juts out over the pavement.</summary>
    public string? Blade { get; init; }

    /// <summary>An advertisement above the roof.</summary>
    public Hoarding? Hoarding { get; init; }

    /// <summary>The name of an entrance inside an open doorway at the right end of the front.</summary>
    public string? Doorway { get; init; }

    /// <summary>
    /// Three storeys give 4.2 + 2 * 3 + 0.9 = 11.1. The parapet is included, so the roof's frame
    /// starts at the top of the body.
    /// </summary>
    public float Height => GroundFloor + (Storeys - 1) * Storey + Parapet;

    public override void Draw(Piece piece)
    {
        // Picked once and handed to each front, so that all windows of a building match.
        var style = piece.Random.Pick(Enum.GetValues<WindowStyle>());
        Body(piece);
        Front(piece, Width, style, Doorway is null ? 0 : DoorwayWidth + 0.4f);
        foreach (var (side, sign) in (ReadOnlySpan<(Sides, int)>)[(Sides.Left, -1), (Sides.Right, 1)])
        {
            // The frame sits in the middle of the side wall and is turned to look into the
            // building, so Depth takes the place of the width there.
            using var flank = piece.Mesh.At(sign * Width / 2, 0, Depth / 2, -sign * 90);
            if (Corner.HasFlag(side))
                Front(piece, Depth, style, 0);
            else
                piece.Brickwork(Wall, Depth, 2, Height - 0.5f, 3);
        }

        if (FireEscape)
            piece.FireEscape(-Width / 2 + BayWidth, Storeys);
        if (Blade is not null)
            piece.BladeSign(Blade, Width / 2 - 0.5f, GroundFloor + 0.5f, Shop?.Color ?? Palette.Wine);
        using (piece.Mesh.At(0, Height, 0))
        {
            piece.Roof(this);
            Hoarding?.Draw(piece);
        }
    }

    private void Body(Piece piece)
    {
        const float doorwayInset = 0.4f;
        piece.Mesh.Gradient(Wall.Shade(0.76f), Wall.Shade(1.06f), 0, Height);
        // Each part reaches up to Height and back to Depth; the caller gives its sides, its
        // underside and its front.
        void Part(float x0, float x1, float y0, float z0) =>
            piece.Block(new Vector3(x0 + x1, y0 + Height, z0 + Depth) / 2, new Vector3(x1 - x0, Height - y0, Depth - z0));

        if (Doorway is null)
        {
            Part(-Width / 2, Width / 2, 0, 0);
            return;
        }

        // At a width of 10 the opening runs from x = 2.2 to 4.6. The four parts leave it free:
        // left of it, the pier on its right, above it from 2.9 up, and behind it from a depth of
        // 5.
        float right = Width / 2 - doorwayInset, left = right - DoorwayWidth, middle = (left + right) / 2;
        Part(-Width / 2, left, 0, 0);
        Part(right, Width / 2, 0, 0);
        Part(left, right, DoorwayHeight, 0);
        Part(left, right, 0, DoorwayDepth);

        // The lining of the passage fades into the dark.
        var lining = new Vector3(DoorwayWidth - 0.04f, DoorwayHeight - Ground.KerbHeight - 0.02f, DoorwayDepth - 0.02f);
        var center = new Vector3(middle, Ground.KerbHeight + lining.Y / 2, lining.Z / 2);
        piece.Mesh.Paint(point => Wall.Shade(0.4f).LerpTo(Color.Black, point.Z / DoorwayDepth));
        // Five quads face into the passage: two sides, floor, ceiling and back. The street side
        // stays open.
        foreach (var inward in (ReadOnlySpan<Vector3>)[Vector3.Right, -Vector3.Right, Vector3.Up, -Vector3.Up, -Vector3.Forward])
        {
            // A side wall is as wide as the passage is deep; floor and ceiling take that depth as
            // their second measure.
            var size = new Vector2(inward.X == 0 ? lining.X : lining.Z, inward.Y == 0 ? lining.Y : lining.Z);
            piece.Mesh.Quad(center - inward * lining / 2, size, inward);
        }
        // The quads have no collider, so this slab is what carries feet in the passage. Its top is
        // level with the drawn floor and the entrance.
        piece.Solid(center with { Y = Ground.KerbHeight / 2 }, lining with { Y = Ground.KerbHeight }).Mesh.Paint(Trim);
        piece.Ledge(middle, DoorwayHeight + 0.2f, DoorwayWidth + 0.5f, 0.4f, 0.2f);
        piece.Entrance(Doorway, new Vector3(middle, Ground.KerbHeight, DoorwayDepth - 1));
    }

    /// <summary>
    /// Here keptClear is the width at the right end that the doorway needs; ground floor windows,
    /// plinth and shop front stay out of it.
    /// </summary>
    private void Front(Piece piece, float width, WindowStyle style, float keptClear)
    {
        // A width of 10 gives 3 bays, centred at x = -3, 0 and 3. A wall narrower than one bay
        // gets no windows.
        var bays = (int)(width / BayWidth);
        for (var storey = Shop is null ? 0 : 1; storey < Storeys; storey++)
        {
            for (var bay = 0; bay < bays; bay++)
            {
                var x = (bay - (bays - 1) / 2f) * (width - 1) / bays;
                // With 2.8 kept clear of a width of 10 the limit is 2.2, so the bay at 3 is
                // skipped on the ground floor and the one at 0 stays.
                if (storey == 0 && x + 0.8f > width / 2 - keptClear)
                    continue;

                using var at = piece.Mesh.At(x, storey == 0 ? 0 : GroundFloor + (storey - 1) * Storey, 0);
                if (storey == 0 && bay == 1)
                    piece.Door(Palette.WoodDark, Trim);
                else
                    piece.Window(storey == 0 ? 2.1f : 1.6f, style, Trim);
            }
        }

        piece.Brickwork(Wall, width, Shop is null ? 1 : GroundFloor, Height - 1, 2 * Storeys - 1);
        piece.Mesh.Paint(Trim.Shade(0.92f));
        piece.Ledge(0, GroundFloor, width + 0.1f, 0.22f, 0.2f).Ledge(0, Height - 0.55f, width + 0.1f, 0.3f, 0.18f);
        piece.Mesh.Paint(Trim);
        piece.Ledge(0, Height - 0.2f, width + 0.4f, 0.42f, 0.45f);
        piece.Mesh.Gradient(Wall.Shade(0.72f), Wall.Shade(0.98f), 0, Height);
        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
            piece.Ledge(end * (width / 2 - 0.2f), Height / 2 - 0.3f, 0.39f, Height - 0.6f, 0.14f);

        // Centres what follows on the free part of the wall: with 2.8 kept clear of 10, that part
        // runs from -5 to 2.2 and its middle is -1.4.
        using var shopFront = piece.Mesh.At(-keptClear / 2, 0, 0);
        piece.Mesh.Paint(Palette.ConcreteDark);
        if (Shop is null)
            piece.Ledge(0, 0.35f, width - keptClear - 0.1f, 0.7f, 0.06f);
        Shop?.Draw(piece, width - keptClear - 0.9f);
    }
}
