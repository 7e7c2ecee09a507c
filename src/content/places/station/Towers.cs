/*
 * Sets up the tall shapes around the station and the trees and hills near it. The PlaceBuilder
 * methods choose position and yaw, and hand Put a callback that later shapes a Piece; the private
 * Piece overloads of the same names do the modelling. A tower or chimney is put down twice, once
 * for the structure and once for a plume starting just inside its top. RadiusAt gives the cooling
 * tower's outline to its shell, legs and beacons alike, so these stay joined when the dimensions
 * change.
 */
using Content.Modelling;
using Content.Places.Props;

namespace Content.Places.Station;

/// <summary>What stands over the station's walls: cooling towers, chimneys and the moor.</summary>
internal static class Towers
{
    private const float TowerHeight = 64, FootRadius = 24, ThroatRadius = 13.5f, ThroatHeight = 49, LegHeight = 7;
    private const float ChimneyHeight = 84;

    private static readonly Color Steam = Color.Hex(0xB4C4E6);
    private static readonly Color ThinSteam = Color.Hex(0x6C80B8);

    public static void CoolingTower(this PlaceBuilder place, float x, float z, Color floodlight)
    {
        place.Put(x, z, FromStation(x, z), piece => piece.CoolingTower(floodlight));
        place.Put(new Vector3(x, TowerHeight - 3, z), FromStation(x, z), piece => piece.Plume(70, ThroatRadius + 4, Steam, ThinSteam));
    }

    public static void Chimney(this PlaceBuilder place, float x, float z)
    {
        // Here the name stands for the Piece overload below, since Put wants a callback that takes
        // a Piece.
        place.Put(x, z, Chimney);
        place.Put(new Vector3(x, ChimneyHeight - 1, z), FromStation(x, z), piece => piece.Plume(60, 3, ThinSteam, ThinSteam));
    }

    /// <summary>A ring of low hills.</summary>
    public static void Moor(this PlaceBuilder place, Vector3 center)
    {
        // Eighteen hills, about 94 apart on a circle of radius 270. Their feet are 180 wide, so
        // neighbours overlap and leave no gap, and they start at -8 to sink the open bottom below
        // ground.
        for (var yaw = 0; yaw < 360; yaw += 20)
        {
            place.Put(center + Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward * 270, yaw, piece =>
            {
                var height = piece.Random.Range(22f, 46f);
                piece.CastsShadow = false;
                piece.Mesh.Paint(Palette.Navy).Jitter(7).Lathe([new(90, -8), new(45, height * 0.65f), new(0, height)], 7, caps: false);
            });
        }
    }

    public static void Fir(this Piece piece)
    {
        var height = piece.Random.Range(8f, 14f);
        piece.Mesh.Gradient(Palette.Teal.Shade(0.5f), Palette.Teal, 0, height).Jitter(0.25f);
        // Each skirt starts below the tip of the one beneath it, so no bare gap shows. At height
        // 10 they span 1 to 6, 3.7 to 8 and 6.4 to 10.
        for (var tier = 0; tier < 3; tier++)
            piece.Mesh.Lathe([new(3 - tier * 0.75f, height * (0.1f + tier * 0.27f)), new(0, height * (0.6f + tier * 0.2f))], 6, caps: false);
    }

    /// <summary>
    /// Yaw in degrees from the point (0, 60) out to the given spot, so that a piece's -z side faces
    /// back to that point. The cooling tower's beacons and floodlight are on that side.
    /// </summary>
    private static float FromStation(float x, float z) => MathF.Atan2(x, z - 60) * Scalar.RadiansToDegrees;

    /// <summary>
    /// A parabola in height that is narrowest at the throat: 24 at the ground, 21.2 at the top of
    /// the legs, 13.5 at 49 and about 14.5 at the rim.
    /// </summary>
    private static float RadiusAt(float y) =>
        ThroatRadius + (FootRadius - ThroatRadius) * MathF.Pow((y - ThroatHeight) / ThroatHeight, 2);

    private static void CoolingTower(this Piece piece, Color floodlight)
    {
        const int sides = 20, lifts = 7, legs = 20;
        piece.CastsShadow = false;
        Vector2[] shell = [.. Enumerable.Range(0, lifts + 1)
            .Select(lift => Scalar.Lerp(LegHeight, TowerHeight, (float)lift / lifts)).Select(y => new Vector2(RadiusAt(y), y))];
        var mesh = piece.Mesh.Smooth();
        // Lifts are lathed one by one because their shade alternates. Neighbours share a ring of
        // the shell, which keeps the seam closed.
        for (var lift = 0; lift < lifts; lift++)
        {
            var pour = Palette.Cream.Shade(lift % 2 == 0 ? 0.9f : 0.86f);
            // The noise changes twenty times slower with height than across, which stretches the
            // stains into upright streaks.
            mesh.Paint(point => pour.Shade(0.8f + 0.35f * Noise.Perlin(point.X * 0.4f, point.Y * 0.02f + point.Z * 0.4f)));
            mesh.Lathe(shell.AsSpan(lift, 2), sides, caps: false);
        }
        mesh.Gradient(floodlight, floodlight.Shade(0.35f), 0, LegHeight, glow: 1)
            .Cylinder(default, Vector3.Up * LegHeight, 19, 10, caps: false);
        mesh.Paint(Palette.ConcreteDark);
        Vector3 Round(float turn, float y) => Quaternion.FromEuler(0, turn * 360, 0) * new Vector3(0, y, RadiusAt(y));
        // Even legs rise from the ground to the shell and odd ones come down again. The count must
        // stay even, or the zigzag would not close where the last leg meets the first. The float
        // counter keeps leg / legs from being a whole-number division.
        for (var leg = 0f; leg < legs; leg++)
            mesh.Cylinder(Round(leg / legs, leg % 2 * LegHeight), Round((leg + 1) / legs, (1 - leg % 2) * LegHeight), 0.5f, 3, caps: false);
        foreach (var turn in (ReadOnlySpan<float>)[0.33f, 0.5f, 0.67f])
            piece.Beacon(Round(turn, TowerHeight + 0.4f), 0.5f);
        piece.Shine(new(new Vector3(-10, 13, -32), floodlight, Range: 40, Strength: 1.1f));
    }

    private static void Chimney(this Piece piece)
    {
        const int bands = 12;
        piece.CastsShadow = false;
        // Radius and height at a band edge, 7 units of height per band. It takes a float so that a
        // gallery can sit between edges: 11.7 gives a height of 81.9.
        static Vector2 Ring(float band) => new(Scalar.Lerp(4.4f, 2.5f, band / bands), ChimneyHeight * band / bands);
        for (var band = 0; band < bands; band++)
        {
            var color = band % 2 == 0 ? Palette.White : Palette.Danger.Shade(1.15f);
            piece.Mesh.Paint(color).Smooth().Lathe([Ring(band), Ring(band + 1)], 9, caps: false);
        }
        foreach (var gallery in (ReadOnlySpan<Vector2>)[Ring(8), Ring(11.7f)])
        {
            piece.Mesh.Paint(Palette.Iron).Cylinder(Vector3.Up * gallery.Y, Vector3.Up * (gallery.Y + 0.8f), gallery.X + 0.8f, 10);
            piece.Beacon(new Vector3(0, gallery.Y + 1, -gallery.X - 1), 0.55f);
        }
        piece.Shine(new(new Vector3(0, 48, -14), Palette.Lamplight, Range: 34, Strength: 0.7f));
    }
}
