/*
 * Draws the last base, a walled square on an island, and lists what stands in it. Design ties the
 * parts together: Land draws the ground, Sites pairs positions with the methods that draw there
 * around their own origin, and Residents and Effects add figures and lamps. The drawing methods
 * write to the mesh of the Piece they are given, mostly through the shared shapes in Structures.
 * Two things on that mesh carry over between calls: the colour, until it is next set, and the
 * frame opened by At, until its using scope ends. The order of calls therefore matters.
 */
using Content.Figures;
using Content.Modelling;
using Content.Places;
using Engine.Rendering;

namespace Content.Bases;

/// <summary>The last base: a stronghold with power of its own, by night.</summary>
internal static class Stronghold
{
    /// <summary>
    /// Rampart is the distance from the middle to a wall. It must stay a multiple of 2.4, the size
    /// of slabs and wall sections, so that 2 * 14.4 / 2.4 gives exactly 12 of them on a side. It
    /// must also stay below Reach, with room for the bushes and pines outside the wall.
    /// </summary>
    private const float Reach = 17, Rampart = 14.4f, GateX = 0;

    private static readonly Color Armour = Color.Hex(0x6E7078), Plating = Color.Hex(0xDCDAD4), Neon = Color.Hex(0x55E4FF);

    /// <summary>
    /// Positions are x and z from the middle of the base, with the front at negative z. The two
    /// figures that aim stand at z = -16, just outside the front wall at -14.4.
    /// </summary>
    public static BaseDesign Design { get; } =
        new("Stronghold", "Texture/Base/Night", Reach, BaseDesigns.Light(0xDCE2F5, 0.85f, 0x7078A4, 0x48485E), Land)
        {
            Sites =
            [
                new(-8, -8.6f, SolarField), new(9, 7.4f, Greenhouse), new(7.8f, -6.4f, Helipad), new(-9.2f, 1.4f, Reactor),
                new(-2.2f, 8.4f, Headquarters), new(GateX, -Rampart, Bastion),
            ],
            Residents =
            [
                new(Survivors.Veteran, -1, -0.6f, 160), new(Survivors.Doctor, 3.4f, 1.4f, 130), new(Survivors.Scout, 0.8f, -3.4f, 140, "cheer"),
                new(Survivors.Ranger, -1.4f, -4.6f, 150, "cheer"), new(Survivors.Scout, 7, 0.6f, 120),
                new(Survivors.Ranger, 5, -16, 180, "aim"), new(Survivors.Veteran, -5, -16, 170, "aim"),
            ],
            Effects =
            [
                (new Vector3(0.5f, 4, -2), () => Lamp(Palette.Lamplight, 12)), (new Vector3(-5, 3, -1), () => Lamp(Neon, 10)),
                (new Vector3(8, 5, -8), () => Lamp(Palette.Lamplight, 10)), (new Vector3(0, 3, -17), () => Lamp(Palette.Lamplight, 10)),
            ],
        };

    private static SceneObject Lamp(Color color, float range) =>
        new SceneObject("Lamp").Add(new PointLight { Color = color, Range = range, Intensity = 1.1f }).SceneObject;

    private static void Land(Piece piece)
    {
        const float slab = 2.4f;
        piece.Island(Reach, point => Landscape.Mottled(point, Color.Hex(0x35604C), Color.Hex(0x54804F)), Palette.ConcreteDark);
        var mesh = piece.Mesh;
        // Starts half a slab in from the edge, so x and z are the middles of slabs: -13.2, -10.8
        // and on to 13.2. Drawing each slab 0.08 smaller than its cell leaves the joints open.
        for (var x = -Rampart + slab / 2; x < Rampart; x += slab)
        {
            for (var z = -Rampart + slab / 2; z < Rampart; z += slab)
                mesh.Paint(piece.Vary(Color.Hex(0x6C6D72), 0.07f)).Stand(x, -0.08f, z, slab - 0.08f, 0.1f, slab - 0.08f);
        }

        // The two strips of road overlap near the middle, so their heights differ by 0.005 to keep
        // the top faces from coinciding. The Paint at the end draws nothing itself: it sets the
        // colour of the dashes in the loop below.
        mesh.Paint(Palette.Iron).Stand(GateX, 0, -6.6f, 4.2f, 0.04f, 20.4f).Stand(4, 0, 1, 18, 0.035f, 2.6f).Paint(Palette.Warning, glow: 1);
        for (var z = -16f; z < 0; z += 1.6f)
            mesh.Stand(GateX - 2, 0, z, 0.16f, 0.08f, 0.8f).Stand(GateX + 2, 0, z, 0.16f, 0.08f, 0.8f);
        piece.Fringe(Rampart + 1.3f, Reach - 0.7f, 24, Landscape.Bush);
        piece.Put(11.6f, 0.8f, 80, Structures.Supplies).Put(-4, -3.8f, 0, Structures.Supplies, 0.9f);
        // One loop plants two rows, along x = -16 and along z = 16. Both lie between the wall at
        // 14.4 and the island's reach of 17.
        for (var along = -10f; along < 12; along += 3.4f)
        {
            piece.Put(-16, along, 0, Landscape.Pine, piece.Random.Range(0.9f, 1.2f))
                .Put(-along, 16, 0, Landscape.Pine, piece.Random.Range(0.9f, 1.2f));
        }
    }

    private static void SolarField(Piece piece)
    {
        var mesh = piece.Mesh;
        for (var panel = 0; panel < 4; panel++)
        {
            // Splits the index into column and row by remainder and whole division. Panel 3 gives
            // column 1 and row 1, so x = 1.6 and z = 1.4.
            var (x, z) = (panel % 2 * 4 - 2.4f, panel / 2 * 3.2f - 1.8f);
            mesh.Paint(Palette.Steel).Post(x, 0, z, 0.16f, 1.6f);
            // Opened after the post is drawn, so the post stays upright and only the plate and its
            // cells tilt. The frame closes at the end of each pass, before the next post.
            using var tilted = mesh.At(new Vector3(x, 1.7f, z), new Vector3(-28, 0, 0));
            mesh.Paint(Plating).Stand(0, 0, 0, 3.6f, 0.1f, 2.4f);
            for (var cell = 0; cell < 8; cell++)
            {
                mesh.Paint(piece.Vary(Color.Hex(0x2C56C0), 0.2f), glow: 0.45f)
                    .Stand(cell % 4 * 0.86f - 1.29f, 0.1f, cell / 4 * 1.12f - 0.56f, 0.78f, 0.03f, 1.04f);
            }
        }

        for (var z = -2f; z < 2; z += 1.5f)
            mesh.Coat(Plating).Stand(4.4f, 0, z, 1, 1.6f, 1.2f, 0.08f).Paint(Palette.Toxic, glow: 1).Stand(4.4f, 1, z, 1.05f, 0.25f, 0.8f);
    }

    private static void Greenhouse(Piece piece)
    {
        const float radius = 3.9f, plinth = 0.9f;
        const int ribs = 12;
        // Gives a point of the dome's outline as distance from the axis and height. At 0 degrees
        // it is (3.9, 0.9), the edge of the plinth. The outline stops at 80 degrees, about 0.68
        // from the axis, and the cap of radius 0.9 covers the hole that is left.
        static Vector2 Curve(float degrees, float reach) => new(Scalar.Cos(degrees) * reach, plinth + Scalar.Sin(degrees) * reach);
        Vector2[] profile = [.. Enumerable.Range(0, 5).Select(band => Curve(band * 20, radius))];
        var mesh = piece.Mesh.Coat(Plating).Post(0, 0, 0, radius + 0.3f, plinth, ribs)
            .Gradient(Color.Hex(0x1F8A4C), Color.Hex(0xC8F5A0), plinth, radius + plinth, glow: 0.8f).Lathe(profile, ribs)
            .Paint(Plating).Post(0, profile[^1].Y, 0, 0.9f, 0.3f, ribs).Stand(0, 0, -radius, 2.2f, 2.5f, 1.8f, 0.15f)
            .Windows(new Vector3(0, 1.1f, -radius - 0.9f), 1, 0, new Vector2(1.1f, 1.8f), Armour);
        // Skips the first point, which lies on the rim of the plinth.
        foreach (var band in profile[1..])
            mesh.Paint(Plating).Post(0, band.Y - 0.06f, 0, band.X + 0.1f, 0.12f, ribs);
        for (var rib = 0; rib < ribs; rib++)
        {
            // Turns the frame by 30 degrees for each rib, starting at 15. The rib can then be
            // drawn flat in the plane x = 0, with the outline's distance from the axis used as z.
            using var turned = mesh.At(0, 0, 0, rib * 360f / ribs + 15);
            mesh.Tube([.. profile.Select(band => new Vector3(0, band.Y, band.X))], 0.1f, 4);
        }
    }

    private static void Helipad(Piece piece)
    {
        const float deck = 1.3f, radius = 4.4f;
        // The yellow ring is what remains visible of a full disc: the iron disc on top is 0.25
        // smaller in radius and 0.02 higher, so it hides the rest.
        var mesh = piece.Mesh.Coat(Armour, deck)
            .Lathe([new(3.6f, 0), new(3.6f, 0.7f), new(radius + 0.3f, deck - 0.2f), new(radius + 0.3f, deck)], 8)
            .Paint(Palette.Warning, glow: 0.8f).Post(0, deck, 0, radius - 0.7f, 0.02f, 24)
            .Paint(Palette.Iron).Post(0, deck, 0, radius - 0.95f, 0.04f, 24);
        for (var light = 0; light < 8; light++)
        {
            using var turned = mesh.At(0, 0, 0, light * 45);
            mesh.Paint(Neon, glow: 1).Sphere(new Vector3(0, deck + 0.1f, radius - 0.2f), 0.18f, 6, 3);
        }

        piece.Put(0, 0, 205, Helicopter, y: deck);
    }

    private static void Helicopter(Piece piece)
    {
        var mesh = piece.Mesh.Gradient(Palette.Orange.Shade(0.7f), Palette.Orange, 0.4f, 1.8f, glow: 0.2f)
            .Sphere(new Vector3(0, 1.4f, 0.4f), new Vector3(1, 1, 2), 10, 6)
            .Limb(new Vector3(0, 1.6f, -1), new Vector3(0, 2, -4.4f), 0.5f, 0.16f)
            .Paint(Palette.White).Profile([new(-3.8f, 1.9f), new(-4.5f, 3.1f), new(-4.9f, 3.1f), new(-4.6f, 1.6f)], 0.12f)
            .Stand(0, 1.9f, -3.6f, 1.7f, 0.08f, 0.5f).Stand(0, 2.1f, 0, 0.9f, 0.55f, 1.7f, 0.15f)
            .Paint(Palette.GlassSky, glow: 0.6f).Sphere(new Vector3(0, 1.6f, 1.3f), new Vector3(0.82f, 0.72f, 1.1f), 10, 6)
            .Paint(Palette.Chrome).Post(0, 2.6f, 0, 0.14f, 0.5f);
        mesh.Mirror(_ => mesh.Tube([new(0.95f, 0.12f, -1.1f), new(0.95f, 0.12f, 1.6f), new(0.95f, 0.35f, 2)], 0.08f)
            .Cylinder(new Vector3(0.95f, 0.12f, 1), new Vector3(0.6f, 0.8f, 1), 0.07f)
            .Cylinder(new Vector3(0.95f, 0.12f, -0.5f), new Vector3(0.6f, 0.8f, -0.5f), 0.07f));
        using var rotor = mesh.At(0, 3, 0, 35);
        // Each blade is 3.6 long and centred 1.9 from the hub, so it runs from 0.1 to 3.7 and the
        // four do not meet in the middle.
        mesh.Paint(Plating).Around(1.9f, _ => mesh.Stand(0, 0, 0, 0.3f, 0.06f, 3.6f));
    }

    private static void Reactor(Piece piece)
    {
        const float top = 7;
        var mesh = piece.Mesh.Coat(Armour).Lathe([new(3.6f, 0), new(3.3f, 1.5f), new(2.3f, 2.1f)], 8)
            .Paint(Palette.Warning).Post(0, 0.6f, 0, 3.55f, 0.3f, 8)
            .Gradient(Color.Hex(0x1A86F0), Color.Hex(0xD0FBFF), 2, top - 1, glow: 1).Post(0, 2, 0, 1.45f, top - 2, 12)
            .Paint(Plating).Lathe([new(1.7f, top - 0.5f), new(2.4f, top), new(2.4f, top + 0.5f), new(1.2f, top + 1.3f)], 12)
            .Paint(Neon, glow: 1).Sphere(Vector3.Up * (top + 1.5f), 0.8f);
        // Rings at 3, 4.2 and 5.4. They are wider than the glowing core, 1.7 against 1.45, or they
        // would be hidden inside it.
        for (var y = 3f; y < top - 0.5f; y += 1.2f)
            mesh.Paint(Palette.Iron).Post(0, y, 0, 1.7f, 0.25f, 12);
        // A reach of 0 only turns the frame, so the outline itself holds the distance from the
        // middle, from -3.8 at the foot to -2 at the top.
        mesh.Around(0, _ => mesh.Paint(Plating)
            .Profile([new(-3.8f, 0), new(-3.4f, 2.6f), new(-2.4f, top), new(-2, top), new(-2.5f, 0)], 0.6f, 0.06f));
        mesh.Paint(Palette.Orange).Tube([new(1.6f, 1.2f, 1.6f), new(3.2f, 1.2f, 3.2f), new(3.7f, 0, 3.7f)], 0.3f)
            .Tube([new(1.6f, 1.2f, -1.6f), new(3.2f, 1.2f, -3.2f), new(3.7f, 0, -3.7f)], 0.3f);
    }

    private static void Headquarters(Piece piece)
    {
        const float storey = 1.75f;
        var mesh = piece.Mesh;
        var y = 0f;
        // Each tier is half its width and its number of storeys, from the ground up. The first is
        // 2 * 1.75 + 0.6 = 4.1 high, and the 0.6 makes room for the glowing band and the ledge.
        // Window counts are rounded down: 4.2 * 1.3 gives 5. After the loop, y is the height of
        // the roof, 12.3.
        foreach (var (reach, storeys) in (ReadOnlySpan<(float, int)>)[(4.2f, 2), (3, 3), (2, 1)])
        {
            var (foot, height, windows) = (y, storeys * storey + 0.6f, (int)(reach * 1.3f));
            mesh.Gradient(Armour, Plating, -2, 8).Stand(0, foot, 0, reach * 2, height, reach * 2, 0.25f)
                .Paint(Neon, glow: 1).Stand(0, foot + height - 0.4f, 0, reach * 2 + 0.06f, 0.14f, reach * 2 + 0.06f)
                .Paint(Armour).Stand(0, foot + height - 0.2f, 0, reach * 2 + 0.3f, 0.25f, reach * 2 + 0.3f);
            mesh.Around(reach, _ =>
            {
                for (var floor = 0; floor < storeys; floor++)
                    mesh.Windows(Vector3.Up * (foot + (floor + 0.65f) * storey), windows, 1.45f, new Vector2(1.05f, 0.8f), Palette.Navy);
            });
            y += height;
        }

        // The mast uses y and so follows the table of tiers. The flag does not: its 4.1 is the
        // height of the first tier written out, and must change with it.
        mesh.Paint(Armour).Stand(0, 0, -4.6f, 3.6f, 2.6f, 1.4f, 0.15f)
            .Windows(new Vector3(0, 1.1f, -5.3f), 2, 1.1f, new Vector2(0.9f, 1.9f), Palette.Navy, Neon)
            .Sign("HQ", new Vector3(0, 3.3f, -4.9f), 2.6f, 1.5f, Palette.Navy, Palette.Warning, glow: 1)
            .Paint(Palette.Chrome).Limb(new Vector3(-1, y, 1), new Vector3(-1, y + 2.4f, 1), 0.16f, 0.05f)
            .Paint(Palette.Danger, glow: 1).Sphere(new Vector3(-1, y + 2.4f, 1), 0.22f).Flag(3.7f, 4.1f, -3.7f, 3, Palette.Orange);
        piece.Put(0.5f, -0.3f, -10, Structures.Dish, y: y);
    }

    private static void Bastion(Piece piece)
    {
        const float opening = 2.4f, section = 2.4f;
        var mesh = piece.Mesh;
        mesh.Mirror(_ => piece.Put(opening + 1, 0, 0, gatePost => GunTower(gatePost, 3.2f), 0.9f));
        for (var y = 0.5f; y < 2.6f; y += 0.55f)
            mesh.Paint(Palette.Danger.Shade(1.2f), glow: 1).Stand(0, y, 0, opening * 2, 0.08f, 0.08f);

        // The site's origin is the gate, at (GateX, -Rampart), so this steps back by the same
        // amounts to the middle of the base, which Around needs. The gate posts and beams have to
        // be drawn before it, while the origin is still the gate.
        using var middle = mesh.At(-GateX, 0, Rampart);
        mesh.Around(Rampart, side =>
        {
            // The two near walls are lower than the far ones, 2 against 3.8, so that they hide
            // less of the base.
            var height = side is 0 or 3 ? 2 : 3.8f;
            for (var x = -Rampart + section / 2; x < Rampart; x += section)
            {
                // Leaves out the sections centred at -1.2 and 1.2. The gap is then 4.8 wide, the
                // same as the beams across the gate.
                if (side == 0 && MathF.Abs(x - GateX) < opening)
                    continue;
                mesh.Coat(Armour, height).Stand(x, 0, 0, section, height, 1, 0.12f)
                    .Paint(Neon, glow: 1).Stand(x, height - 0.6f, 0, section - 0.9f, 0.16f, 1.06f)
                    .Coat(Plating, height)
                    .Profile([new(-1.1f, 0), new(-0.55f, height + 0.25f), new(0.6f, height + 0.25f), new(0.6f, 0)], 0.45f, x: x + section / 2);
            }

            // Each side places a tower at one end only, and the four turns fill the four corners
            // without doubling any.
            piece.Put(Rampart, 0, -45, corner => GunTower(corner, height + 1), 1.15f);
        });
    }

    /// <summary>
    /// The height is that of the platform, with the turret above it. It must be well over 0.7,
    /// since the waist of the tower lies that far below the top.
    /// </summary>
    private static void GunTower(Piece piece, float height)
    {
        var mesh = piece.Mesh.Coat(Armour, height)
            .Lathe([new(1.6f, 0), new(1.2f, height - 0.7f), new(1.55f, height - 0.4f), new(1.55f, height)], 8)
            .Paint(Neon, glow: 1).Post(0, height - 0.3f, 0, 1.59f, 0.14f, 8)
            .Paint(Plating).Stand(0, height, 0, 1.4f, 0.95f, 1.6f, 0.22f)
            .Paint(Palette.Danger, glow: 1).Sphere(new Vector3(0, height + 0.98f, -0.4f), 0.16f, 6, 3).Paint(Palette.Gunmetal);
        // Takes its colour from the Gunmetal set at the end of the chain above.
        mesh.Mirror(_ => mesh.Cylinder(new Vector3(0.3f, height + 0.5f, 0), new Vector3(0.3f, height + 0.7f, -2.1f), 0.13f));
    }
}
