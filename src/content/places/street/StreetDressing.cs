/*
 * Places the street's lamps, poles, trees, wrecks, smoke and other props at fixed points, in four
 * groups that Dress runs in turn. Put sets down one shape, and Each repeats a shape over a list of
 * x, z and yaw. Nothing here reads the building rows, so a prop that hangs on a wall or stands at
 * a corner repeats its coordinates and has to be moved with it. Apart from the bunting, which
 * spans the road, positions stay at least 3 from the middle line x = 0.
 */
using Content.Modelling;
using Content.Places.Props;

namespace Content.Places.Street;

/// <summary>Everything that stands in the main street. None of it may stand in the car's lane.</summary>
internal static class StreetDressing
{
    public static void Dress(this PlaceBuilder place)
    {
        place.Kerbsides();
        place.Wrecks();
        place.SquareAndForecourt();
        place.Damage();
    }

    private static void Kerbsides(this PlaceBuilder place)
    {
        // The yaw follows the side the lamp stands on, as it does for the rows of buildings: 90 on
        // the east kerb, -90 on the west, 0 to the north and 180 to the south.
        place.Each(StreetFurniture.Lamp, (6.7f, 21, 90), (6.7f, 46, 90), (6.7f, 84, 90), (6.7f, 110, 90), (6.7f, 130, 90),
            (-6.7f, 35, -90), (-6.7f, 76, -90), (-20, 65, 0), (26, 55, 180));
        // Kept in ascending order, because the difference between neighbours is used as a length
        // below.
        float[] poles = [-5, 22, 50, 71, 97, 135];
        foreach (var z in poles)
            place.Put(-7, z, StreetFurniture.PowerPole);
        // Pairs each pole with the one after it, so six poles give five spans, the first of them
        // 22 - -5 = 27 long. The last pole starts no wires, and a pole added to the array gets its
        // span without further change.
        foreach (var (z, next) in poles.Zip(poles.Skip(1)))
            place.Put(-7, z, piece => piece.PowerLines(next - z));
        place.Put(6.8f, 69, piece => piece.TrafficLight("ELM ST"));
        place.Put(-6.8f, 55.4f, 90, piece => piece.TrafficLight("MAIN ST"));
        // The 20 matches the distance between the building fronts at x = -10 and x = 10.
        place.Put(0, 24, piece => piece.Bunting(20, 8));
        place.Put(6.6f, 51, piece => piece.RoadSign("STOP", Palette.Wine));
        place.Put(-6.6f, 91, piece => piece.RoadSign("BUS", Palette.Navy));

        place.Each(StreetFurniture.Tree, (7.4f, 32, 0), (-7.6f, 43, 0), (-7.6f, 84, 0), (7.5f, 125, 0),
            (-28, 65.6f, 0), (-9.5f, 145, 0), (9.5f, 145, 0));
        place.Each(Clutter.Hydrant, (-6.7f, 19, 0), (6.8f, 54, 0), (-6.8f, 88, 0), (6.8f, 114, 0), (-24, 54.8f, 0));
        place.Each(Clutter.Bin, (7, 23.5f, 90), (-9.2f, 26, 90), (9.2f, 42, 90), (-9.2f, 88, 90), (9.2f, 117, 90), (-31, 53, 0));
        place.Each(Clutter.Postbox, (6.9f, 42, 40), (-7.2f, 73, 0));
        place.Each(Clutter.Bench, (-9.3f, 22, -90), (-9.3f, 96, -90));
        place.Each(Clutter.Cone, (-5.4f, 20, 20), (-4.9f, 17.5f, 0), (-5, 52, 0), (-5, 89, 30), (-4.6f, 126, 10), (-29, 62.5f, 0));
    }

    /// <summary>
    /// Vehicles are centred 3.5 or more from the middle of the road. The centre alone does not show
    /// the room they take: a longer or more sharply turned one reaches further towards the lane.
    /// </summary>
    private static void Wrecks(this PlaceBuilder place)
    {
        place.Put(-4.3f, 24, 158, piece => piece.Wreck(CarKind.Police, Palette.Navy));
        place.Put(6.6f, 17.5f, -8, piece => piece.Wreck(CarKind.Estate, Palette.Sage));
        place.Put(-4.6f, 38, 6, piece => piece.Wreck(CarKind.Saloon, Palette.Rust, burnt: true));
        place.Put(8.5f, 60, 235, piece => piece.Wreck(CarKind.Taxi, Palette.Warning.Shade(0.85f)));
        place.Put(-4.5f, 69, 205, piece => piece.Wreck(CarKind.Pickup, Palette.Teal));
        place.Put(-23, 57.2f, -75, piece => piece.Wreck(CarKind.Saloon, Palette.Wine));
        place.Put(-5, 100, 168, piece => piece.Bus(Palette.Teal, "NO SERVICE"));
        place.Put(-23, 125, 10, piece => piece.Wreck(CarKind.Saloon, Palette.Slate));
        place.Put(-3.5f, 137, 120, piece => piece.Wreck(CarKind.Police, Palette.Navy));
        place.Put(9, 139, 60, piece => piece.Wreck(CarKind.Pickup, Palette.Rust, burnt: true));
        place.Each(piece => piece.Trestle("POLICE LINE"), (-7.8f, 17, -20), (-3, 143, 8), (4, 143.3f, -10));
        place.Each(Cover.Barrier, (-12, 62.5f, 70), (7.6f, 96, 15), (-3.5f, 5, 0), (3, 4, 10));
    }

    private static void Damage(this PlaceBuilder place)
    {
        // The cast gives the collection expression a type, which foreach needs. The columns stand
        // beyond the outermost rows of buildings, and even the lowest is 90 high, so they show
        // above the roofs.
        foreach (var (x, z, yaw, height) in (ReadOnlySpan<(float, float, float, float)>)
            [(-34, 185, -15, 105), (70, 150, 35, 120), (95, 62, 90, 90), (-85, 140, -55, 100), (-20, -70, 180, 90)])
        {
            place.Put(x, z, yaw, piece => piece.Smoke(height));
        }
        place.Each(Ruin.Rubble, (7.9f, 28.5f, 0), (-8.4f, 50, 40), (-31, 66.6f, 0), (8.4f, 104, 80), (-16, 134, 0), (39, 69, 20));
        // The side of the bank spans x = -22 to -10 at z = 68, so the sheet hangs at its middle.
        place.Put(-16, 68, 0, piece => piece.Bedsheet("ALIVE", 6));
        // The hotel takes the 12 units from z = 52, so z = 40 is its end wall, over the alley.
        place.Put(12.3f, 40, 0, piece => piece.Bedsheet("HELP", 11.7f));
        // The café front covers x = 22 to 30, with its middle at 26.
        place.Put(26, 100, 0, piece => piece.Bedsheet("SOS", 7.2f));
        place.Put(8.6f, 148, 0, piece => piece.Bedsheet("FULL", 7));
        place.Put(17.5f, 86, -35, Ruin.Tent);
        place.Put(38, 89, 60, Ruin.Tent);
    }

    private static void SquareAndForecourt(this PlaceBuilder place)
    {
        place.Put(25, 86, Landmarks.Fountain);
        // Lawn and tree share one centre, so a moved point keeps them together.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(14, 92), (35.5f, 94), (26, 66.5f), (12, 79)])
        {
            place.Put(x, z, piece => piece.Lawn(4, 4));
            place.Put(x, z, StreetFurniture.Tree);
        }
        place.Each(Clutter.Bench, (29.5f, 90.5f, 45), (14.9f, 79, -90));
        place.Each(StreetFurniture.Lamp, (19, 96, 0), (37, 73, 90));
        place.Each(Clutter.Bin, (22, 92, 0), (40.8f, 73, 90));

        // The canopy stands in the ground enclosed by the rows at x = -34, z = 104 and z = 148.
        // One wreck is placed 3 to the west of it at the same z, so the two positions depend on
        // each other.
        place.Put(-20, 125, 90, Landmarks.FuelCanopy);
        place.Put(-10.5f, 131, -90, Landmarks.FuelSign);
        place.Each(Clutter.Tyres, (-32.8f, 122, 0), (-13, 131, 0), (-14, 108, 0));
        place.Each(Clutter.Dumpster, (-32.8f, 130, -90));
    }
}
