/*
 * Sets towers in two staggered rings round a centre, each a box with a smaller block on top and
 * windows on four sides. Towers derives position, turn and least height from the index. Tower
 * takes the rest from the piece's random source, which is seeded by position, so the same call
 * gives the same city.
 */
using Content.Modelling;

namespace Content.Places;

/// <summary>A far city that stands round a place, for the fog to soften.</summary>
public static class Skyline
{
    public static void Towers(this PlaceBuilder place, Vector3 center, float radius, int count, Color color, float windowGlow = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var ring = i % 2;
            // With a count of 12 the towers stand at 15, 45, 75 degrees and so on, alternately at
            // radius and radius + 35.
            var at = center + Quaternion.FromEuler(0, (i + 0.5f) * 360 / count, 0) * Vector3.Forward * (radius + ring * 35);
            place.Put(at, i % 3 * 20 + 15, piece => piece.Tower(color, 22 + ring * 18, windowGlow));
        }
    }

    private static void Tower(this Piece piece, Color color, float leastHeight, float windowGlow)
    {
        piece.CastsShadow = false;
        float width = piece.Random.Range(14f, 22f), height = leastHeight + piece.Random.Range(0f, 34f);
        var wall = piece.Vary(color, 0.15f);
        piece.Mesh.Paint(wall).Box(Vector3.Up * height / 2, new Vector3(width, height, width), omit: Sides.Bottom | Sides.Top);
        piece.Mesh.Box(Vector3.Up * (height + 2.5f), new Vector3(width * 0.6f, 5, width * 0.6f), omit: Sides.Bottom | Sides.Top);
        if (piece.Sometimes(0.4f))
            piece.Mesh.Limb(Vector3.Up * (height + 5), Vector3.Up * (height + 18), 0.7f, 0, 4, caps: false);

        var banded = piece.Sometimes(0.5f);
        piece.Mesh.Paint(wall.Shade(0.72f).LerpTo(Palette.Lamplight, windowGlow), windowGlow);
        for (var side = 0; side < 4; side++)
        {
            using var turned = piece.Mesh.At(0, 0, 0, side * 90);
            using var onWall = piece.Mesh.At(0, 0, -width / 2 - 0.3f);
            for (var i = 0; i < 5; i++)
            {
                // The lowest band is centred 21 below the top, so even at the least height of 22
                // its lower edge stays at the foot.
                if (banded)
                    piece.Panel(0, height - 3 - i * 4.5f, width - 2.5f, 2);
                else
                    piece.Panel((i - 2) * width / 5.6f, height / 2, width / 11, height - 5);
            }
        }
    }
}
