/*
 * Describes the forest camp and draws it from code. Design lists the sites, residents and fire,
 * and names the methods that draw the land and each building into a Piece. A building is drawn
 * round its own origin, which Diorama places at the coordinates of its site; the palisade has its
 * origin at the gate and steps back to the middle of the camp for the fence. Reach, Fence, GateX
 * and Hearth tie the ground colours, the planting and the buildings together, so a change to one
 * of them moves several things at once.
 */
using Content.Effects;
using Content.Figures;
using Content.Modelling;
using Content.Places;
using Content.Places.Props;

namespace Content.Bases;

/// <summary>The first base: tents and timber round a fire in a clearing.</summary>
internal static class Camp
{
    private const float Reach = 11, Fence = 8.8f, GateX = -1;

    private static readonly Vector3 Hearth = new(0.8f, 0, -1.2f);

    public static BaseDesign Design { get; } =
        new("Forest camp", "Texture/Base/Forest", Reach, BaseDesigns.Light(0xFFE6BC, 1.2f, 0x9FB2D8, 0x7C7660), Land)
        {
            Sites =
            [
                new(-5.6f, -3, Tents), new(5.4f, -3.6f, Kitchen), new(3.2f, 4.8f, Cabin), new(-5.4f, 5.2f, Lookout), new(GateX, -Fence, Palisade),
            ],
            Residents =
            [
                new(Survivors.Ranger, -0.9f, -1.6f, 110), new(Survivors.Doctor, -3, -0.6f, 120),
                new(Survivors.Scout, 1.6f, -4.4f, 140, "cheer"), new(Survivors.Veteran, -1.6f, 2.6f, 150),
            ],
            Effects = [(Hearth + Vector3.Up * 0.2f, () => FireEffects.Fire(1.3f))],
        };

    private static void Land(Piece piece)
    {
        piece.Island(Reach, point =>
        {
            // The path runs from the gate towards the middle, so it counts only where Z is
            // negative; elsewhere the huge value lets the distance to the hearth win. The 2.2 sets
            // its width: without noise, bare earth reaches 3.9 - 2.2 = 1.7 to either side, just as
            // wide as the gate.
            var fromPath = point.Z < 0 ? MathF.Abs(point.X - GateX) + 2.2f : float.MaxValue;
            // Noise is added after the minimum, so the edges of the path and of the fireside fray
            // alike. Below 3.9 the ground is bare, above 4.8 it is grass, and 4.35 is an even mix.
            var trodden = MathF.Min(Vector3.Distance(point, Hearth), fromPath) + Noise.Perlin(point.X * 0.6f + 20, point.Z * 0.6f + 20) * 1.4f;
            var grass = Landscape.Mottled(point, Color.Hex(0x55833A), Color.Hex(0x93AE4C));
            return Color.Hex(0xB08E5E).LerpTo(grass, Scalar.InverseLerp(3.9f, 4.8f, trodden));
        }, Palette.Dirt);
        piece.Fringe(Fence + 0.7f, Reach - 0.7f, 20, Landscape.Bush);
        piece.Fringe(Fence + 0.7f, Reach - 0.7f, 12, rock => rock.Rock(Palette.Concrete));
        // Seven pines a row, from -7 to 8.6. The second row uses the negated value, so both rows
        // run towards the corner at (-9.9, 9.9), and the gate side stays free of them.
        for (var along = -7f; along < 9; along += 2.6f)
        {
            piece.Put(-9.9f, along, along * 40, Landscape.Pine, piece.Random.Range(0.75f, 1.15f));
            piece.Put(-along, 9.9f, along * 70, Landscape.Pine, piece.Random.Range(0.75f, 1.15f));
        }

        piece.Put(Hearth.X, Hearth.Z, 0, Fireplace).Put(-1.6f, 6.6f, 0, Structures.Supplies).Put(7, 0.6f, 60, Structures.Supplies, 0.85f);
    }

    private static void Fireplace(Piece piece)
    {
        // Nine steps of 40 degrees close the circle. Each turn draws a stone and a stick that
        // leans from the ground at 0.5 to a shared tip 0.55 above the middle. The turned frame
        // ends with the loop body, so the angles don't add up.
        for (var stone = 0; stone < 9; stone++)
        {
            using var turned = piece.Mesh.At(0, 0, 0, stone * 40);
            piece.Mesh.Paint(piece.Vary(Palette.Concrete, 0.2f)).Sphere(new Vector3(0, 0.08f, 0.78f), 0.24f, 5, 3)
                .Paint(Palette.Bark).Cylinder(new Vector3(0, 0, 0.5f), Vector3.Up * 0.55f, 0.07f, 4);
        }

        piece.Mesh.Paint(Palette.Wood.Shade(0.8f)).Cylinder(new Vector3(1.9f, 0.22f, -0.8f), new Vector3(1.7f, 0.22f, 1), 0.26f)
            .Cylinder(new Vector3(-0.9f, 0.22f, -1.8f), new Vector3(0.9f, 0.22f, -1.9f), 0.26f);
    }

    private static void Tents(Piece piece) => piece
        .Put(0, 2.4f, -80, Ruin.Tent, 0.85f).Put(0.2f, -1.4f, -85, tent => RidgeTent(tent, Palette.Orange))
        .Put(0.4f, -4, -100, tent => RidgeTent(tent, Palette.Teal.Shade(1.4f)), 0.8f);

    private static void RidgeTent(Piece piece, Color cloth)
    {
        // The body is 2.8 deep and ends at -1.4. The lit entrance lies at -1.42, a little in
        // front, because two surfaces in the same plane would flicker.
        piece.Mesh.Coat(cloth.Shade(0.85f)).Extrude([new(-1.25f, 0), new(0, 1.8f), new(1.25f, 0)], 2.8f)
            .Paint(Palette.Lamplight, glow: 0.8f).Face(new(-0.5f, 0, -1.42f), new(0, 1.4f, -1.42f), new(0.5f, 0, -1.42f))
            .Paint(Palette.WoodDark).Cylinder(new Vector3(0, 1.97f, -1.8f), new Vector3(0, 1.97f, 1.8f), 0.06f);
        piece.Gable(0.1f, 1.87f, 2.7f, 3.1f, cloth, sheets: 3);
    }

    private static void Kitchen(Piece piece) => piece
        .Put(0.4f, 1.4f, 0, stall => stall.Stall(Palette.Danger.Shade(0.85f))).Put(0, -2.4f, 0, bed => bed.Crops(6))
        .Put(2.5f, -0.4f, 0, drum => drum.Drum(Palette.Denim.Shade(1.4f)));

    private static void Cabin(Piece piece)
    {
        const float half = 2.3f, log = 0.2f, eaves = 2.8f;
        var mesh = piece.Mesh;
        mesh.Around(half, side =>
        {
            // Odd sides start one log radius higher, at 0.4 and not 0.2, so that the logs, which
            // stick out 0.4 past the corners, interlock there. The step of 0.37 is less than a
            // log's thickness of 0.4, which leaves no gaps.
            for (var y = log + side % 2 * log; y < eaves; y += log * 1.85f)
            {
                mesh.Paint(piece.Vary(Palette.Wood.Shade(1.1f), 0.14f))
                    .Cylinder(new Vector3(-half - 0.4f, y, 0), new Vector3(half + 0.4f, y, 0), log);
            }
            // The front has a single window, moved to 1.1, because the door takes up -1.35 to
            // -0.25. The others have two windows round the middle.
            mesh.Windows(new Vector3(side == 0 ? 1.1f : 0, 1.6f, -log), side == 0 ? 1 : 2, 1.9f, new Vector2(0.75f), Palette.Cream);
        });
        // A solid core with the outline of the gable end stands behind the logs and closes the
        // gaps between them and under the roof.
        mesh.Paint(Palette.WoodDark).Extrude([new(-half, 0), new(-half, eaves), new(0, 4.5f), new(half, eaves), new(half, 0)], half * 2)
            .Paint(Palette.Teal).Stand(-0.8f, 0.2f, -half - log, 1.1f, 2, 0.14f)
            .Paint(Palette.Wood.Shade(1.3f)).Stand(0, 0, -half - 0.8f, 4.6f, 0.22f, 1.3f)
            .Windows(new Vector3(0, 3.4f, -half), 1, 0, new Vector2(0.55f), Palette.Cream)
            .Paint(Palette.Concrete).Stand(1.3f, 3, 1, 0.75f, 2.2f, 0.75f, 0.06f)
            .Paint(Palette.ConcreteDark).Stand(1.3f, 5.2f, 1, 0.95f, 0.18f, 0.95f);
        piece.Gable(2.45f, 4.65f, 6.1f, 5.8f, Color.Hex(0xA8503A), sheets: 10);
    }

    private static void Lookout(Piece piece)
    {
        const float deck = 4.6f, half = 1.45f;
        var mesh = piece.Mesh.Coat(Palette.Wood).Trestlework(1.7f, 1.15f, deck, 2, 0.16f).Stand(0, deck, 0, 3.2f, 0.2f, 3.2f)
            .Paint(Palette.Wood.Shade(1.3f)).Ladder(new Vector3(0, 0, -2.6f), new Vector3(0, deck, -1.6f));
        // Each side adds only the post at its right end, so four sides give four corners without
        // doubles. The boards run from -1.2 to 1.2, seven to a side, with slightly uneven tops.
        mesh.Around(half, _ =>
        {
            mesh.Paint(Palette.WoodDark).Post(half, deck, 0, 0.09f, 2.2f);
            for (var x = -1.2f; x < half; x += 0.4f)
                mesh.Paint(piece.Vary(Palette.Wood.Shade(1.2f), 0.15f)).Stand(x, deck, 0, 0.36f, 1.05f + piece.Spread(0.08f), 0.08f);
        });
        piece.Gable(deck + 2, deck + 2.9f, 3.8f, 3.6f, Palette.Olive.Shade(1.3f), sheets: 6);
        mesh.Paint(Palette.Lamplight, glow: 1)
            .Sphere(new Vector3(0, deck + 1.8f, -1.3f), 0.2f).Flag(0, deck + 2.9f, -1.4f, 1.4f, Palette.Orange);
    }

    private static void Palisade(Piece piece)
    {
        const float opening = 1.7f, stake = 0.21f;
        var mesh = piece.Mesh.Coat(Palette.Wood);
        mesh.Mirror(_ => mesh.Post(opening, 0, 0, 0.26f, 3.7f)).Cylinder(new Vector3(-2.3f, 3.3f, 0), new Vector3(2.3f, 3.3f, 0), 0.16f)
            .Sign("CAMP", new Vector3(0, 3.2f, -0.3f), 2.6f, 0.9f, Palette.Cream, Palette.Wine);
        // The site lies at the gate, so this moves the origin back to the middle of the camp,
        // round which the fence is drawn. It has to follow the gate, which uses the site's own
        // origin.
        using var middle = mesh.At(-GateX, 0, Fence);
        mesh.Around(Fence, side =>
        {
            for (var x = -Fence; x < Fence; x += stake * 2)
            {
                // Side 0 is the one with the gate. Stakes between -2.7 and 0.7 are left out there,
                // which is GateX plus or minus the opening.
                if (side == 0 && MathF.Abs(x - GateX) < opening)
                    continue;
                // Sides 0 and 3 are about 1 high and the other two about 2. Foot and tip share the
                // same random Z, so a stake stands upright but a little out of line.
                var top = new Vector3(x, (side is 0 or 3 ? 1 : 2) + piece.Spread(0.15f), piece.Spread(0.05f));
                mesh.Coat(piece.Vary(Palette.Wood, 0.16f), 1).Cylinder(top with { Y = 0 }, top, stake, 5, caps: false)
                    .Paint(Palette.Sand.Shade(1.1f)).Limb(top, top + Vector3.Up * 0.4f, stake, 0, 5, caps: false);
            }
        });
    }
}
