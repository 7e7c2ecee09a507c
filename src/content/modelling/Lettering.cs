/*
 * Draws text into a MeshBuilder from a table of strokes. Text works out one scale for the whole
 * line, opens it as a transform around the centre, and calls Stroke for each stroke of each
 * character in grid units. Stroke turns the points into a ribbon of flat faces with mitred
 * corners.
 */
namespace Content.Modelling;

/// <summary>Block capitals and digits as flat strokes, for signs and stencils.</summary>
public static class Lettering
{
    private const float GlyphHeight = 6;
    /// <summary>
    /// Advance is this width plus a gap of 2, so changing one means changing the other.
    /// </summary>
    private const float GlyphWidth = 4;
    private const float Advance = 6;
    private const float SharpestMitre = 0.7f;

    // Strokes are separated by spaces; each pair of digits is a point on a grid 4 wide and 6 high.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "03063645443303 334241300003",
        ['C'] = "4536160501103041",
        ['D'] = "03063645413000 0003",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "464130100102",
        ['K'] = "0006 461340",
        ['L'] = "060040",
        ['M'] = "0006 162336 4640",
        ['N'] = "0006 1531 4046",
        ['O'] = "03051636454130100103",
        ['P'] = "00063645433202",
        ['Q'] = "03051636454130100103 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "060420 204446",
        ['W'] = "0600 102330 4046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "064645010040",
        ['0'] = "03051636454130100103",
        ['1'] = "152620 1030",
        ['2'] = "0516364544010040",
        ['3'] = "05163645443323 334241301001",
        ['4'] = "060242 3630",
        ['5'] = "46060434434130 3000",
        ['6'] = "36160501103041423303",
        ['7'] = "06464520",
        ['8'] = "130405163645443313020110304142 4233",
        ['9'] = "10304145361605041343",
        ['-'] = "1333",
        ['!'] = "2622 1030",
        ['+'] = "0343 2125",
        [' '] = "",
    };

    /// <summary>Writes a line that is read looking along +z. It is narrowed, and then shrunk, to fit the width.</summary>
    public static MeshBuilder Text(this MeshBuilder mesh, string text, Vector3 center, float height, float maxWidth = float.MaxValue)
    {
        const float narrowest = 0.7f;
        var length = (text.Length - 1) * Advance + GlyphWidth;
        // AB is 10 units long. At height 6 and width 8 it is only narrowed: unitX is 0.8 and unitY
        // stays 1. At width 5 unitX falls to 0.5, so unitY drops to 0.5 / 0.7, about 0.71.
        var unitX = MathF.Min(height / GlyphHeight, maxWidth / length);
        var unitY = MathF.Min(height / GlyphHeight, unitX / narrowest);
        using (mesh.At(center, scale: new Vector3(unitX, unitY, 1)))
        {
            for (var i = 0; i < text.Length; i++)
            {
                // A character without an entry, lower case included, throws KeyNotFoundException.
                // A space has no strokes but still takes its advance.
                foreach (var stroke in Glyphs[text[i]].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    Stroke(mesh, stroke, new Vector2(i * Advance - length / 2, -GlyphHeight / 2));
            }
        }
        return mesh;
    }

    private static void Stroke(MeshBuilder mesh, string stroke, Vector2 origin)
    {
        const float halfWeight = 0.58f;
        // Two digits make a point: 0006 has two points, so last is 1.
        var last = stroke.Length / 2 - 1;
        Vector2 Point(int i) => origin + new Vector2(stroke[i * 2] - '0', stroke[i * 2 + 1] - '0');

        Vector3 lastLeft = default, lastRight = default;
        for (var i = 0; i <= last; i++)
        {
            var before = i > 0 ? (Point(i) - Point(i - 1)).Normalized : Vector2.Zero;
            var after = i < last ? (Point(i + 1) - Point(i)).Normalized : Vector2.Zero;
            var along = (before + after).Normalized;
            // This is the cosine of half the turn. At a right angle it is 0.707 and the corner is
            // exact. A turn of 135 degrees gives 0.38, and the floor of 0.7 keeps that corner from
            // growing a long spike.
            var mitre = MathF.Max(Vector2.Dot(along, i > 0 ? before : after), SharpestMitre);
            var across = new Vector2(-along.Y, along.X) * halfWeight / mitre;
            // Ends are pushed out by half the stroke's weight, so strokes that meet at a point
            // overlap into a full corner.
            var middle = Point(i) + along * halfWeight * (i == 0 ? -1 : i == last ? 1 : 0);
            Vector3 left = new(middle + across, 0), right = new(middle - across, 0);
            // The first point only sets the pair of edges. The corners run clockwise for a reader
            // looking along +z, the side from which Face is seen.
            if (i > 0)
                mesh.Face(lastRight, lastLeft, left, right);
            (lastLeft, lastRight) = (left, right);
        }
    }
}
