/*
 * Draws the second base, a goods yard inside a fence of scrap, and lists what stands in it. Design
 * names Land for the ground and gives each site a position and a drawing method, which works
 * around its own origin; figures and a fire complete it. The methods add to the mesh of the Piece
 * they receive and share the shapes in Structures. Wall differs from the others: it starts at the
 * gate but goes on to draw the fence round the whole yard, so its site and its step back to the
 * middle must agree.
 */
using Content.Effects;
using Content.Figures;
using Content.Modelling;
using Content.Places;
using Content.Places.Props;

namespace Content.Bases;

/// <summary>The second base: a goods yard, lived in and walled with what was lying about.</summary>
internal static class Yard
{
    /// <summary>
    /// Fence is the distance from the middle to the fence. Its double, 22.4, divides evenly into 8
    /// slabs of 2.8 and 16 sheets of 1.4, so a new value should keep both whole. BoxHeight is
    /// shared because containers are stacked on each other.
    /// </summary>
    private const float Reach = 13, Fence = 11.2f, GateX = 0.5f, BoxHeight = 2.3f;

    /// <summary>
    /// Must be declared above Design, which reads it while the static members are set up in the
    /// order they are written. Land puts the drum here and Design the fire 1 above, just inside the
    /// drum's top at 1.05, so the two move together.
    /// </summary>
    private static readonly Vector3 Brazier = new(-2.6f, 0, -2.4f);
    private static readonly Color Red = Color.Hex(0xB5483A), Blue = Color.Hex(0x3D74A8);
    private static readonly Color Green = Color.Hex(0x4E9273), Yellow = Color.Hex(0xE0A62E);

    public static BaseDesign Design { get; } =
        new("Fortified yard", "Texture/Base/Yard", Reach, BaseDesigns.Light(0xFFD2A0, 1.25f, 0x9C9CD0, 0x7C6870), Land)
        {
            Sites =
            [
                new(-7.6f, -2.5f, Homes), new(6.8f, 5.6f, Garage),
                new(-7.6f, 7.6f, WaterTower), new(-0.8f, 7.8f, Crane), new(GateX, -Fence, Wall),
            ],
            Residents =
            [
                new(Survivors.Veteran, -1.3f, -1.6f, 200), new(Survivors.Doctor, -2.4f, -4.2f, 100), new(Survivors.Scout, 3.4f, -3, 150, "cheer"),
                new(Survivors.Ranger, 5, -7.6f, 190, "aim"), new(Survivors.Scout, 0.6f, 2.2f, 120),
            ],
            Effects = [(Brazier + Vector3.Up, () => FireEffects.Fire(1.1f))],
        };

    private static void Land(Piece piece)
    {
        const float slab = 2.8f;
        piece.Island(Reach, point => Landscape.Mottled(point, Palette.Dirt, Palette.Leaf), Palette.Dirt.Shade(0.85f));
        // Starts at the middle of the first slab, -9.8, and ends at 9.8. The 0.07 taken off each
        // slab leaves a joint.
        for (var x = -Fence + slab / 2; x < Fence; x += slab)
        {
            for (var z = -Fence + slab / 2; z < Fence; z += slab)
                piece.Mesh.Paint(piece.Vary(Palette.Concrete.Shade(0.92f), 0.08f)).Stand(x, -0.08f, z, slab - 0.07f, 0.1f, slab - 0.07f);
        }

        // The last Paint sets the colour for the dashes that follow. These are 1.2 long and 2.2
        // apart, and the last one, at z = 1.2, ends short of the road's end at 2.1.
        piece.Mesh.Paint(Palette.Asphalt.Shade(0.8f)).Stand(GateX, 0, -5.4f, 4.4f, 0.04f, 15).Paint(Palette.Warning);
        for (var z = -12f; z < 2; z += 2.2f)
            piece.Mesh.Stand(GateX, 0, z, 0.18f, 0.06f, 1.2f);

        piece.Fringe(Fence + 0.6f, Reach - 0.7f, 16, Landscape.Bush);
        piece.Put(Brazier.X, Brazier.Z, 0, drum => drum.Drum(Palette.Rust))
            .Put(7, -2.6f, 200, car => car.Wreck(CarKind.Pickup, Palette.Orange.Shade(0.85f)))
            .Put(8, -7.6f, -20, Structures.Supplies).Put(-3.4f, 3, 0, Clutter.Tyres).Put(9.6f, 0.6f, 0, Clutter.Tyres)
            .Put(4.9f, -8.9f, 0, bags => bags.Sandbags()).Put(-4, -12.1f, 0, Cover.Barrier).Put(5, -12.1f, 0, Cover.Barrier)
            .Put(-2.2f, -6, 0, Clutter.Cone).Put(3.1f, -5, 0, Clutter.Cone).Put(-7, -9, 10, Structures.Supplies, 0.9f);
    }

    private static void Container(Piece piece, Color paint, bool livedIn)
    {
        const float length = 5.6f, width = 2.3f;
        var mesh = piece.Mesh.Coat(paint).Stand(0, 0, 0, length, BoxHeight, width, 0.05f);
        // The ribs run from -2.4 to 2.4. The limit of 2.5 leaves a margin, so that rounding in the
        // repeated steps cannot drop the last one. They stand 0.04 out from the long sides and
        // 0.05 above the roof.
        for (var x = -2.4f; x < 2.5f; x += 0.4f)
            mesh.Stand(x, 0.15f, 0, 0.16f, BoxHeight - 0.1f, width + 0.08f);
        // These thin slabs run through the whole box and show only where they stick out at the two
        // ends, as a seam with a bar on either side.
        mesh.Paint(paint.Shade(0.6f)).Stand(0, 0.1f, 0, length + 0.06f, BoxHeight - 0.2f, 0.08f)
            .Paint(Palette.Chrome).Stand(0, 0.1f, 0.4f, length + 0.1f, BoxHeight - 0.2f, 0.06f)
            .Stand(0, 0.1f, -0.4f, length + 0.1f, BoxHeight - 0.2f, 0.06f);
        if (livedIn)
        {
            // Windows and door stand out further than the ribs, which would otherwise cut through
            // them.
            mesh.Windows(new Vector3(0.8f, 1.35f, -width / 2), 2, 1.6f, new Vector2(1, 0.7f), Palette.Cream)
                .Paint(Palette.Cream).Stand(-1.7f, 0.05f, -width / 2, 0.9f, 1.9f, 0.18f);
        }
    }

    private static void Homes(Piece piece)
    {
        // Stays open to the end of the method, so the positions below are all in the turned frame.
        using var turned = piece.Mesh.At(0, 0, 0, -90);
        // The green box rests on two rows: it covers z from 0.05 to 2.35, above the front boxes,
        // which end at 0.85, and the rust one, which begins at 0.95. The awning stands on the blue
        // box's roof.
        piece.Put(-2.9f, -0.3f, 0, box => Container(box, Red, true)).Put(2.9f, -0.3f, 0, box => Container(box, Blue, true))
            .Put(-1.4f, 1.2f, 0, box => Container(box, Green, true), y: BoxHeight)
            .Put(-1.4f, 2.1f, 0, box => Container(box, Palette.Rust, false))
            .Put(3.4f, -0.2f, 0, shade => shade.Awning(3.4f, 2.2f, Palette.Orange), 0.8f, BoxHeight);
        // The ladder rises 0.6 past the lower roof, and the flag stands on the upper one, two
        // boxes up.
        piece.Mesh.Paint(Palette.Warning).Ladder(new Vector3(0, 0, -2.1f), new Vector3(0, BoxHeight + 0.6f, -1.4f))
            .Flag(-3.6f, BoxHeight * 2, 1.2f, 2, Palette.Orange);
    }

    private static void Garage(Piece piece)
    {
        const float half = 3.3f, eaves = 3.7f;
        // The doorway is made of layers on the front wall, not of a hole. Each is deeper than the
        // one behind it, 0.2, then 0.26, then 0.36 for the slats, so the later ones show in front.
        var mesh = piece.Mesh.Coat(Palette.Brick.Shade(1.15f))
            .Extrude([new(-half, 0), new(-half, eaves), new(0, 5.4f), new(half, eaves), new(half, 0)], half * 2)
            .Paint(Palette.Concrete).Stand(0, 0, 0, half * 2 + 0.15f, 0.5f, half * 2 + 0.15f)
            .Paint(Palette.Warning).Stand(0, 0, -half, 4.5f, 3, 0.2f)
            .Gradient(Palette.Fire, Palette.Bark, 0, 2.6f, glow: 0.9f).Stand(0, 0, -half, 4, 2.8f, 0.26f)
            .Sign("GARAGE", new Vector3(0, 3.65f, -half - 0.15f), 3.8f, 0.95f, Palette.Navy, Palette.Warning, glow: 0.7f);
        // Four slats fill the doorway from 1.85 to 2.79, just under its top at 2.8, like a shutter
        // that is partly rolled up.
        for (var slat = 0; slat < 4; slat++)
            mesh.Paint(Palette.Steel.Shade(1 + slat % 2 * 0.2f)).Stand(0, 1.85f + slat * 0.24f, -half, 4, 0.22f, 0.36f);
        using (mesh.At(0, 0, 0, -90))
            mesh.Windows(new Vector3(0, 2.1f, -half), 3, 1.9f, new Vector2(1.1f, 1.2f), Palette.Iron);
        // The roof is 7.4 by 7.2 over walls of 6.6 by 6.6, so it overhangs on all sides. Its ridge
        // at 5.5 clears the gable's tip at 5.4.
        piece.Gable(eaves - 0.15f, 5.5f, 7.4f, 7.2f, Palette.Slate, sheets: 14);
        mesh.Paint(Palette.Steel).Post(1.6f, 4.4f, -1.2f, 0.3f, 1.3f).Post(1.6f, 4.4f, 1.6f, 0.3f, 1.3f)
            .Paint(Palette.Iron).Post(1.6f, 5.7f, -1.2f, 0.45f, 0.15f).Post(1.6f, 5.7f, 1.6f, 0.45f, 0.15f);
    }

    private static void WaterTower(Piece piece)
    {
        const float deck = 5.4f, radius = 1.75f;
        // The last Limb narrows to a radius of 0, which makes the tank's cone. It starts 0.25
        // wider than the tank to form eaves.
        var mesh = piece.Mesh.Paint(Palette.Rust).Trestlework(1.9f, 1.4f, deck, 3, 0.13f)
            .Paint(Palette.Iron).Stand(0, deck, 0, 4.2f, 0.15f, 4.2f).Post(0, 0, 0, 0.2f, deck).Paint(Palette.Warning).Railing(2.05f, deck)
            .Gradient(Palette.Plaster, Palette.White, deck, deck + 3).Post(0, deck, 0, radius, 2.9f, 14)
            .Paint(Red).Post(0, deck + 2.4f, 0, radius + 0.04f, 0.25f, 14)
            .Limb(Vector3.Up * (deck + 2.9f), Vector3.Up * (deck + 3.9f), radius + 0.25f, 0, 14);
        using (mesh.At(0, 0, 0, -38))
            mesh.Sign("H2O", new Vector3(0, deck + 1.7f, -radius), 1.9f, 1, Blue, Palette.White);
    }

    private static void Crane(Piece piece)
    {
        const float height = 8.2f, hook = 5.6f;
        // Equal reach at foot and top gives a straight mast.
        var mesh = piece.Mesh.Paint(Palette.ConcreteDark).Stand(0, 0, 0, 2.6f, 0.6f, 2.6f, 0.1f)
            .Paint(Yellow).Trestlework(0.65f, 0.65f, height, 6, 0.11f);
        // Everything after this turns with the crane's head, with heights counted from the top of
        // the mast.
        using var top = mesh.At(0, height, 0, 8);
        mesh.Stand(0, -0.2f, -0.4f, 1.7f, 1.4f, 2.2f, 0.12f).Post(0, 1, 0, 0.12f, 1.4f)
            .Windows(new Vector3(0, 0.65f, -1.5f), 1, 0, new Vector2(1.1f, 0.6f), Palette.Iron)
            .Paint(Palette.Concrete).Stand(0, -0.5f, 2.3f, 1.3f, 1.2f, 1.2f, 0.08f)
            .Paint(Palette.Iron).Tube([new(0, 0.7f, 2.3f), new(0, 2.4f, 0), new(0, 0.2f, -hook)], 0.05f, 4)
            .Post(0, -2.6f, -hook, 0.04f, 2.4f).Paint(Palette.Danger, glow: 1).Sphere(Vector3.Up * 2.5f, 0.18f);
        // Tipping the frame by -90 degrees lays a second trestle on its side as the arm. It starts
        // at z = 2 and is 8.2 long, so it ends 0.6 beyond the hook.
        using (mesh.At(new Vector3(0, -0.1f, 2), new Vector3(-90, 0, 0)))
            mesh.Paint(Yellow).Trestlework(0.4f, 0.25f, hook + 2.6f, 8, 0.09f);
        // Still in the head's frame, so the load hangs below the hook. Scaled by 1.4, the crate's
        // top comes to about -2.5, and the rope's lower end at -2.6 just reaches into it. A change
        // to either height must keep that overlap.
        piece.Put(0, -hook, 25, Structures.Crate, 1.4f, -3.8f);
    }

    private static void Wall(Piece piece)
    {
        const float opening = 2.3f, sheet = 1.4f;
        ReadOnlySpan<Color> scrap = [Palette.Rust.Shade(1.2f), Palette.Steel, Palette.Teal, Palette.Slate, Palette.Steel.Shade(0.75f)];
        // A lambda cannot capture a span, so the colours are copied to an array for use inside
        // Around.
        var colors = scrap.ToArray();
        var mesh = piece.Mesh;
        mesh.Mirror(_ => mesh.Coat(Palette.Concrete).Stand(opening + 0.6f, 0, 0, 1.3f, 3.1f, 1.3f, 0.1f)
            .Paint(Palette.Warning).Stand(opening + 0.6f, 0.7f, 0, 1.36f, 0.3f, 1.36f)
            .Paint(Palette.Iron).Stand(opening + 0.6f, 3.1f, 0, 0.8f, 0.9f, 0.8f)
            .Paint(Palette.Lamplight, glow: 1).Stand(opening + 0.6f, 3.35f, 0, 0.86f, 0.4f, 0.86f));
        mesh.Sign("SAFE ZONE", Vector3.Up * 3.5f, 5, 0.9f, Red, Palette.White);

        // Goes from the gate back to the middle of the yard by undoing the site's position. The
        // pillars and the sign come first because they belong at the gate.
        using var middle = mesh.At(-GateX, 0, Fence);
        mesh.Around(Fence, side =>
        {
            for (var x = -Fence + sheet / 2; x < Fence; x += sheet)
            {
                // Skips the sheets centred at -2.1, -0.7, 0.7 and 2.1, which leaves a gap from
                // -2.8 to 2.8. The gate is centred at 0.5 and does not match the grid of sheets,
                // but its pillars, 1.3 wide, cover both ends of the gap.
                if (side == 0 && MathF.Abs(x - GateX) < opening + 0.6f)
                    continue;
                // The near sides are kept low, and the random part makes the top edge uneven.
                var height = (side is 0 or 3 ? 1.5f : 2.8f) + piece.Spread(0.2f);
                mesh.Coat(piece.Vary(piece.Random.Pick(colors)), height).Stand(x, 0, 0, sheet, height, 0.12f);
                for (var rib = -1; rib <= 1; rib++)
                    mesh.Stand(x + rib * 0.42f, 0, 0, 0.16f, height, 0.24f);
                mesh.Paint(Palette.Iron).Stand(x + sheet / 2, 0, 0, 0.14f, height + 0.45f, 0.3f)
                    .Paint(Palette.Concrete).Stand(x, 0, 0, sheet, 0.35f, 0.5f);
            }
        });
    }
}
