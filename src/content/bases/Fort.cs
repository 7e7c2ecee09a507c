/*
 * Describes the desert fort and draws it from code. Design lists the sites, residents and dust,
 * and names the methods that draw the land and the buildings. Storey, Dome, Arch and Battlements
 * are shared parts: the keep, the radio post and the gate towers are stacked from storeys, which
 * in turn draw their own arches and battlements. These helpers draw in the current frame of the
 * mesh and change its paint, so callers set the frame first and choose a new colour afterwards.
 */
using Content.Effects;
using Content.Figures;
using Content.Modelling;
using Content.Places;
using Content.Places.Props;

namespace Content.Bases;

/// <summary>The third base: a fort of sandstone round a pool in the desert.</summary>
internal static class Fort
{
    private const float Reach = 15, Rampart = 12.2f, GateX = 0;

    private static readonly Color Sandstone = Color.Hex(0xD9A86C), Whitewash = Color.Hex(0xF0E2C4), Tiles = Color.Hex(0x24A3A8);
    private static readonly Vector3 Pool = new(0.6f, 0, -2.4f);

    public static BaseDesign Design { get; } =
        new("Desert fort", "Texture/Base/Desert", Reach, BaseDesigns.Light(0xFFEFD0, 1.05f, 0x93A6D4, 0x9C7C60), Land)
        {
            Sites =
            [
                new(7.4f, -5.4f, Market), new(-8.4f, -7.4f, WindPump), new(-8.6f, 0, Barracks), new(8, 7.4f, RadioPost), new(-2.4f, 6.6f, Keep),
                new(GateX, -Rampart, Walls),
            ],
            Residents =
            [
                new(Survivors.Veteran, -2.4f, 0.6f, 160), new(Survivors.Doctor, 0.6f, 1, 150), new(Survivors.Scout, 2.2f, -6.6f, 140, "cheer"),
                new(Survivors.Ranger, -3.2f, -2.6f, 120), new(Survivors.Ranger, 4.6f, -13.9f, 180, "aim"),
                new(Survivors.Veteran, -4.4f, -13.9f, 170),
            ],
            Effects = [(Vector3.Up * 4, () => AmbientEffects.DustMotes(new Vector3(9, 3, 9)).Scaled(2.5f))],
        };

    private static void Land(Piece piece)
    {
        // Green up to 2.6 from the middle of the pool, sand from 4.4, and an even mix at 3.5.
        piece.Island(Reach, point => Palette.Leaf.Shade(1.2f).LerpTo(
            Landscape.Mottled(point, Color.Hex(0xC08F55), Color.Hex(0xE0C088)), Scalar.InverseLerp(2.6f, 4.4f, Vector3.Distance(point, Pool))),
            Color.Hex(0xB5714A));
        piece.Fringe(Rampart + 1.3f, Reach - 0.7f, 20, rock => rock.Rock(Palette.Brick.Shade(1.25f)));
        using (piece.Mesh.At(Pool))
        {
            // The basin's wall rises to 0.5 and folds inwards to 2.15. The water is 2.2 wide, so
            // it runs into the wall without a gap, and at 0.35 it stays below the rim. Both have
            // eight sides, which keeps their edges parallel.
            piece.Mesh.Paint(Whitewash).Lathe([new(2.5f, 0), new(2.5f, 0.5f), new(2.15f, 0.5f), new(2.15f, 0.2f)], 8, caps: false)
                .Paint(Color.Hex(0x2FB4D0), glow: 0.35f).Post(0, 0, 0, 2.2f, 0.35f, 8)
                .Paint(Whitewash).Lathe([new(0.3f, 0), new(0.2f, 0.9f), new(0.75f, 1.15f), new(0, 1.2f)]);
        }

        // Eight pairs of slabs lead through the gate. The last is centred at -5.45 and ends at
        // -4.9, where the basin begins: -2.4 - 2.5.
        for (var z = -14.2f; z < -5; z += 1.25f)
        {
            piece.Mesh.Paint(piece.Vary(Palette.Stone)).Stand(GateX - 0.65f, 0, z, 1.2f, 0.05f, 1.1f)
                .Stand(GateX + 0.65f, 0, z, 1.2f, 0.05f, 1.1f);
        }
        piece.Put(3.6f, 1.8f, 20, Palm).Put(-4.4f, -7, 160, Palm, 0.85f).Put(13.7f, 6, 70, Palm, 0.9f).Put(-13.8f, -6, 200, Palm, 1.2f)
            .Put(13.8f, -4, 0, Cactus).Put(8, -13.8f, 40, Cactus).Put(-8, -13.8f, 10, Cactus, 0.8f)
            .Put(8.4f, 1.2f, 255, car => car.Wreck(CarKind.Pickup, Palette.Olive.Shade(1.2f)), 0.9f);
    }

    private static void Palm(Piece piece)
    {
        var crown = new Vector3(0.7f, 4.8f, 0);
        var mesh = piece.Mesh.Paint(Palette.Wood).Tube([default, new(0.1f, 1.8f, 0), new(0.35f, 3.4f, 0), crown], 0.2f);
        for (var frond = 0; frond < 9; frond++)
        {
            // Nine fronds stand 40 degrees apart round the crown, and those with odd numbers are
            // tilted by 22 degrees. Half a frond is drawn from two triangles with a common edge,
            // then mirrored.
            using var turned = mesh.At(crown, new Vector3(frond % 2 * -22, frond * 40, 0));
            mesh.Paint(piece.Vary(Color.Hex(0x4F9A3C), 0.18f)).Mirror(_ => mesh
                .Sheet(default, new(0, 0.45f, 1.1f), new(0.45f, 0.2f, 1.1f))
                .Sheet(new(0.45f, 0.2f, 1.1f), new(0, 0.45f, 1.1f), new(0, -0.5f, 2.4f)));
        }
    }

    private static void Cactus(Piece piece) => piece.Mesh.Paint(Palette.Leaf).Post(0, 0, 0, 0.24f, 2).Sphere(Vector3.Up * 2, 0.24f, 6, 3)
        .Tube([new(0, 0.8f, 0), new(0.55f, 0.9f, 0), new(0.6f, 1.6f, 0)], 0.15f)
        .Tube([new(0, 1.1f, 0), new(-0.5f, 1.2f, 0), new(-0.55f, 1.8f, 0)], 0.15f);

    private static void Arch(MeshBuilder mesh, float x, float y, float z, float width, float height, float depth = 0.16f)
    {
        // The outline goes straight up to the spring and closes to a point over 0.6 of the width.
        // A window of 0.7 by 1.25 has its spring at 0.83 and its shoulders at 1.082. The height
        // must exceed 0.6 of the width, or the spring falls below the foot.
        var (half, spring) = (width / 2, height - width * 0.6f);
        using var at = mesh.At(x, y, z);
        mesh.Extrude([new(-half, 0), new(-half, spring), new(-half * 0.7f, spring + width * 0.36f), new(0, height),
            new(half * 0.7f, spring + width * 0.36f), new(half, spring), new(half, 0)], depth);
    }

    private static void Battlements(MeshBuilder mesh, float reach, float y) => mesh.Around(reach - 0.2f, _ =>
    {
        // One block for each whole half unit of reach: 2.3 gives 4, spaced 1.05 apart. The last
        // step stops short of the end, because the next side begins with a block on that corner.
        // Without the cast to float, the integer division would put them all at the start.
        var count = (int)(reach * 2);
        for (var i = 0; i < count; i++)
            mesh.Stand(Scalar.Lerp(0.2f - reach, reach - 0.2f, (float)i / count), y, 0, 0.5f, 0.5f, 0.42f);
    });

    /// <summary>A square storey with a band of tiles, battlements, and arched windows on every side.</summary>
    private static void Storey(MeshBuilder mesh, float y, float reach, float height, int windows, Color wall)
    {
        // The band stands 0.04 proud of the wall on each side so that it shows. Painting with the
        // wall colour again afterwards keeps the battlements from coming out in the colour of the
        // tiles.
        mesh.Coat(wall, y + height).Stand(0, y, 0, reach * 2, height, reach * 2)
            .Paint(Tiles).Stand(0, y + height - 0.55f, 0, reach * 2 + 0.08f, 0.25f, reach * 2 + 0.08f).Paint(wall);
        Battlements(mesh, reach, y + height);
        mesh.Paint(Palette.Navy.Shade(0.8f)).Around(reach, _ =>
        {
            // Windows are centred in equal shares of 0.9 of the width: four on a reach of 3.6
            // stand at -2.43, -0.81, 0.81 and 2.43. They begin 2.1 below the top, so a lower
            // storey would have them start under its floor.
            for (var i = 0; i < windows; i++)
                Arch(mesh, ((i + 0.5f) / windows * 2 - 1) * reach * 0.9f, y + height - 2.1f, 0, 0.7f, 1.25f);
        });
    }

    private static void Dome(MeshBuilder mesh, float y, float radius)
    {
        // The shape is drawn for a radius of 1 and scaled, so its height grows with the radius.
        // The spike ends at 2, which puts the tip of a dome of radius 2 four units above y.
        using var at = mesh.At(Vector3.Up * y, scale: new Vector3(radius));
        mesh.Paint(Whitewash).Post(0, 0, 0, 0.92f, 0.3f, 12).Gradient(Tiles.Shade(0.8f), Tiles.Shade(1.3f), 0.3f, 1.4f)
            .Lathe([new(0.92f, 0.3f), new(1.05f, 0.6f), new(0.92f, 0.95f), new(0.55f, 1.25f), new(0.08f, 1.5f)], 12)
            .Paint(Palette.Warning, glow: 0.3f).Limb(Vector3.Up * 1.45f, Vector3.Up * 2, 0.09f, 0);
    }

    private static void Market(Piece piece) => piece
        .Put(-0.4f, -2.2f, 0, stall => stall.Stall(Palette.Danger.Shade(0.9f))).Put(1, 2, -25, stall => stall.Stall(Color.Hex(0x7A4AA8)))
        .Put(2.6f, -2, 90, Structures.Supplies, 0.8f);

    private static void WindPump(Piece piece)
    {
        const float hub = 6.6f;
        var mesh = piece.Mesh.Paint(Palette.Steel).Trestlework(1.2f, 0.22f, hub, 5, 0.09f)
            .Coat(Palette.Rust.Shade(1.3f)).Post(2.2f, 0, -1.6f, 1.05f, 2, 12).Paint(Palette.Iron).Post(2.2f, 1.3f, -1.6f, 1.09f, 0.12f, 12)
            .Paint(Palette.Electric, glow: 0.3f).Post(2.2f, 2, -1.6f, 0.92f, 0.02f, 12);
        // The frame at the hub turns wheel, axle and tail together by 15 degrees.
        using var head = mesh.At(0, hub, 0, -15);
        mesh.Paint(Palette.Iron).Cylinder(new Vector3(0, 0, -0.8f), new Vector3(0, 0, 1.6f), 0.16f)
            .Paint(Palette.Danger).Profile([new(1.2f, 0), new(2.5f, 0.7f), new(2.5f, -0.5f)], 0.06f);
        for (var blade = 0; blade < 12; blade++)
        {
            // Frames nest, so a blade turns round the axle within the turned head. Twelve steps of
            // 30 degrees close the wheel in alternating colours.
            using var turned = mesh.At(new Vector3(0, 0, -0.65f), new Vector3(0, 0, blade * 30));
            mesh.Paint(blade % 2 == 0 ? Palette.White : Palette.Danger).Extrude([new(0, 0), new(-0.32f, 1.8f), new(0.32f, 1.8f)], 0.05f);
        }
    }

    private static void Barracks(Piece piece)
    {
        const float length = 8, half = 2, height = 3.4f;
        // Lasts until the end of the method, so the awning and the supplies on the roof turn with
        // the building. The measures below are those before the turn, with the length along X.
        using var turned = piece.Mesh.At(0, 0, 0, -90);
        var mesh = piece.Mesh.Coat(Whitewash).Stand(0, 0, 0, length, height, half * 2)
            .Paint(Sandstone).Stand(0, height, 0, length + 0.3f, 0.25f, half * 2 + 0.3f);
        for (var x = -3f; x <= 3; x += 2)
        {
            Arch(mesh.Paint(Tiles), x, 0, -half, 1.55f, 2.7f);
            // The dark arch is smaller but deeper, 0.22 against 0.16, so it stands out from the
            // tiled one and leaves that as a frame round it.
            Arch(mesh.Paint(Palette.Bark), x, 0, -half, 1.2f, 2.45f, 0.22f);
        }

        // The supplies start 0.25 higher than the awning, on top of the roof slab.
        piece.Put(-1.7f, 0, 0, shade => shade.Awning(4, 3.2f, Palette.Orange), 0.8f, height)
            .Put(2.2f, 0.2f, 0, Structures.Supplies, 0.8f, height + 0.25f);
    }

    private static void RadioPost(Piece piece)
    {
        const float roof = 3.4f, mast = 6.4f;
        var mesh = piece.Mesh;
        Storey(mesh, 0, 2.3f, roof, 2, Whitewash);
        // The block ends the shifted frame before the dish is placed, which is measured from the
        // middle of the roof.
        using (mesh.At(-0.7f, roof, 0.7f))
        {
            // The colour changes every 1.3 units of height: the whole part of Y / 1.3 is even for
            // red and odd for white.
            mesh.Paint(point => (int)(point.Y / 1.3f) % 2 == 0 ? Palette.Danger : Palette.White).Trestlework(0.8f, 0.12f, mast, 5, 0.09f)
                .Paint(Palette.Danger, glow: 1).Sphere(Vector3.Up * (mast + 0.2f), 0.22f);
        }

        piece.Put(1, -0.8f, -15, Structures.Dish, y: roof);
    }

    private static void Keep(Piece piece)
    {
        const float reach = 3.6f;
        var mesh = piece.Mesh;
        Storey(mesh, 0, reach, 4.8f, 4, Sandstone.Shade(1.08f));
        // Heights are stacked by hand: this storey starts at 4.8, the height of the one below, and
        // the dome at 4.8 + 2.8 = 7.6. A change to one height must be carried through to those
        // above and to the flags.
        Storey(mesh, 4.8f, 2.4f, 2.8f, 3, Whitewash);
        Dome(mesh, 7.6f, 2);
        mesh.Paint(Whitewash).Stand(0, 0, -reach, 2.8f, 3.9f, 0.9f).Stand(0, 0, -reach - 0.8f, 3.4f, 0.25f, 1.2f);
        // The porch block is 0.9 deep round the front wall, so its face lies 0.45 before it, and
        // both arches are set there.
        Arch(mesh.Paint(Tiles), 0, 0, -reach - 0.45f, 2.1f, 3.4f);
        Arch(mesh.Paint(Palette.WoodDark), 0, 0, -reach - 0.45f, 1.6f, 3, 0.24f);
        mesh.Flag(reach - 0.4f, 4.8f, 0.4f - reach, 2.6f, Palette.Orange).Flag(0.4f - reach, 4.8f, 0.4f - reach, 2.6f, Palette.Orange);
    }

    private static void Walls(Piece piece)
    {
        const float opening = 1.8f, section = 1.22f;
        var mesh = piece.Mesh;
        mesh.Mirror(_ =>
        {
            // Each gate tower reaches from 1.7 to 3.7, so it overlaps the edge of the opening at
            // 1.8 by 0.1.
            using var gatePost = mesh.At(opening + 0.9f, 0, 0);
            Storey(mesh, 0, 1, 3.9f, 1, Sandstone);
        });
        // One outline that runs over the gable and back along the underside, which leaves the way
        // through free below.
        mesh.Paint(Whitewash).Extrude([new(-opening, 1.9f), new(-opening, 3.6f), new(0, 4.3f), new(opening, 3.6f), new(opening, 1.9f),
            new(1.1f, 2.8f), new(0, 3.2f), new(-1.1f, 2.8f)], 1.2f);

        // The site lies at the gate; from here on the origin is the middle of the fort, as the
        // walls need it.
        using var middle = mesh.At(-GateX, 0, Rampart);
        mesh.Around(Rampart, side =>
        {
            var height = side is 0 or 3 ? 1.5f : 3.2f;
            // Twenty sections of 1.22 fill the 24.4 of a side exactly. Another section length
            // would need to divide the side as evenly, or the wall would end short of the corner
            // or run past it.
            for (var x = -Rampart + section / 2; x < Rampart; x += section)
            {
                // Leaves out the four sections centred at 0.61 and 1.83 on either side of the
                // gate. The gap reaches to 2.44, and the gate towers cover its ends.
                if (side != 0 || MathF.Abs(x - GateX) > opening + 0.6f)
                {
                    mesh.Coat(piece.Vary(Sandstone, 0.04f), height)
                        .Stand(x, 0, 0, section, height, 1).Stand(x, height, -0.3f, 0.7f, 0.5f, 0.4f);
                }
            }

            // A side draws only the tower at its right end, so a corner gets one tower. The dome
            // sits at the same height as the tower's top.
            var tower = side == 0 ? 2.6f : 4.6f;
            using var corner = mesh.At(Rampart, 0, 0);
            mesh.Coat(Sandstone, tower).Lathe([new(1.7f, 0), new(1.35f, tower - 0.8f), new(1.65f, tower - 0.5f), new(1.65f, tower)], 12);
            Dome(mesh, tower, 1.25f);
        });
    }
}
