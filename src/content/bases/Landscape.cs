/*
 * Shapes the ground of a base and the plants, rocks and vegetable beds on it, as extensions that
 * draw into the mesh of a Piece. Island makes the slab of land from rounded square loops, and
 * Fringe scatters things drawn by a given method along its edge. The sizes, turns and tints come
 * from the piece's random source, so adding or reordering draws changes what comes after them.
 */
using Content.Modelling;
using Content.Places;

namespace Content.Bases;

/// <summary>The land that a base stands on, and what grows and lies there.</summary>
internal static class Landscape
{
    extension(Piece piece)
    {
        /// <summary>A square with round corners, cut out of the ground so that its layers show.</summary>
        public void Island(float reach, Func<Vector3, Color> top, Color rock)
        {
            const int points = 64, rings = 18;
            const float squareness = 9;
            static float Raised(float value) => MathF.Pow(MathF.Abs(value), squareness);
            // Dividing a direction by its 9-norm pushes a circle out towards a square. Straight
            // ahead the point stays at 1, while at 45 degrees it lands at 0.926 on both axes,
            // which gives the round corner. Share scales the outline, and y is also in units of
            // reach.
            Vector3[] Loop(float share, float y) =>
            [
                .. Enumerable.Range(0, points)
                .Select(point => new Vector2(Scalar.Sin(point * 360f / points), Scalar.Cos(point * 360f / points)))
                    .Select(way => way / MathF.Pow(Raised(way.X) + Raised(way.Y), 1 / squareness))
                    .Select(edge => new Vector3(edge.X * reach * share, y * reach, edge.Y * reach * share)),
            ];

            var mesh = piece.Mesh.Paint(top);
            for (var ring = 0; ring < rings; ring++)
            {
                // Rings give the colour function points to work on across the surface. The
                // innermost loop has shrunk to a single point, so there only the first triangle of
                // a pair has any area. The modulo joins the last point to the first.
                var (inner, outer) = (Loop((float)ring / rings, 0), Loop((ring + 1f) / rings, 0));
                for (var i = 0; i < points; i++)
                    mesh.Face(inner[i], outer[i], outer[(i + 1) % points]).Face(inner[i], outer[(i + 1) % points], inner[(i + 1) % points]);
            }

            // A darker lip hangs over the rim at 1.005, and the rock starts behind it at 0.985, so
            // the seam is hidden. Each layer of rock begins on the loop where the one above ended.
            // Jitter roughens the rock only and is set back to 0 at the end.
            mesh.Paint(point => top(point).Shade(0.8f)).Skin([Loop(1, 0), Loop(1.005f, -0.03f)], caps: false);
            mesh.Jitter(0.16f).Paint(rock).Skin([Loop(0.985f, -0.015f), Loop(0.99f, -0.08f)], caps: false)
                .Paint(rock.Shade(0.78f)).Skin([Loop(0.99f, -0.08f), Loop(0.965f, -0.13f)], caps: false)
                .Paint(rock.Shade(0.58f)).Skin([Loop(0.965f, -0.13f), Loop(0.9f, -0.2f)], caps: false).Jitter(0);
        }

        /// <summary>Puts things at random on the strip of land between two squares.</summary>
        public void Fringe(float inner, float outer, int count, Action<Piece> draw) => piece.Mesh.Around(0, _ =>
        {
            // The whole-number division drops the remainder: 12 gives three to a side, and fewer
            // than 4 gives none. The factor 0.92 keeps things away from the corners, where the
            // land is rounded off. Nothing checks for overlaps.
            for (var i = 0; i < count / 4; i++)
                piece.Put(piece.Spread(inner * 0.92f), piece.Random.Range(inner, outer), piece.Spread(180), draw, piece.Random.Range(0.6f, 1.2f));
        });

        public void Pine()
        {
            var needles = piece.Vary(Color.Hex(0x3F7A48), 0.15f);
            var mesh = piece.Mesh.Paint(Palette.Bark).Post(0, 0, 0, 0.2f, 1.4f).Jitter(0.1f);
            for (var tier = 0; tier < 4; tier++)
            {
                // Cones 1.9 high start 1.05 apart, so each overlaps the next by 0.85. Their radius
                // shrinks from 1.5 to 0.66, and the tip is at 6.05.
                var y = 1 + tier * 1.05f;
                mesh.Gradient(needles.Shade(0.7f), needles.Shade(1.35f), y, y + 1.6f)
                    .Limb(Vector3.Up * y, Vector3.Up * (y + 1.9f), 1.5f - tier * 0.28f, 0, 7);
            }
        }

        public void Bush() => piece.Mesh.Coat(piece.Vary(Palette.Leaf.Shade(1.15f), 0.2f), 0.7f).Jitter(0.1f)
            .Sphere(Vector3.Up * 0.25f, 0.5f, 6, 4).Sphere(new Vector3(0.5f, 0.15f, 0.1f), 0.36f, 6, 4);

        public void Rock(Color color) => piece.Mesh.Coat(piece.Vary(color, 0.12f), 0.5f).Jitter(0.12f)
            .Sphere(Vector3.Up * 0.15f, new Vector3(0.55f, 0.4f, 0.42f), 5, 3).Sphere(new Vector3(0.6f, 0.05f, 0.2f), 0.22f, 5, 3);

        /// <summary>A bed of vegetables, three rows deep.</summary>
        public void Crops(int plants)
        {
            const float apart = 0.62f;
            var mesh = piece.Mesh.Paint(Palette.Wood).Stand(0, 0, 0, plants * apart + 0.4f, 0.25f, 2.4f)
                .Paint(Palette.Bark).Stand(0, 0, 0, plants * apart + 0.15f, 0.29f, 2.15f);
            for (var i = 0; i < plants * 3; i++)
            {
                // Dividing by 3 gives the place along the bed and the remainder gives the row. Six
                // plants run from -1.55 to 1.55, and the row with remainder 0 is orange.
                var at = new Vector3((i / 3 - (plants - 1) / 2f) * apart, 0.42f, (i % 3 - 1) * 0.7f);
                mesh.Paint(piece.Vary(i % 3 == 0 ? Palette.Orange : Palette.Leaf.Shade(1.4f), 0.15f)).Sphere(at, 0.25f, 6, 3);
            }
        }
    }

    /// <summary>Two colours in soft patches.</summary>
    public static Color Mottled(Vector3 point, Color one, Color other) =>
        one.LerpTo(other, Noise.Perlin(point.X * 0.3f + 40, point.Z * 0.3f + 40));
}
