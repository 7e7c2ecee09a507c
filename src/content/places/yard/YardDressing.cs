/*
 * Places trains, stacks, sheds and loose props by fixed ground coordinates. Dress is the entry
 * point and runs six private groups in turn, which hand the builder a position, often a yaw in
 * degrees, and a method that draws the piece about its own origin. The groups share no variables,
 * but their numbers depend on each other: trains use the x of the sidings, and the signal bridges
 * are set out over the same tracks. Moving a siding means moving these as well. South, North, West
 * and East come from FreightYard.
 */
using Content.Modelling;
using Content.Places.Props;
using static Content.Places.Yard.FreightYard;

namespace Content.Places.Yard;

/// <summary>Everything that stands in and round the freight yard. None of it may stand in the car's lane.</summary>
internal static class YardDressing
{
    public static void Dress(this PlaceBuilder place)
    {
        place.Sidings();
        place.Trains();
        place.Stacks();
        place.Docks();
        place.Loose();
        place.Surroundings();
    }

    private static void Sidings(this PlaceBuilder place)
    {
        const float stretch = 20;
        foreach (var (x, end) in (ReadOnlySpan<(float, float)>)[(-11, 116), (-18, 116), (-25, 56), (-32, 116)])
        {
            // Stretches are laid whole, so the rails stop at end only if end - South is a multiple
            // of 20. The ends 116 and 56 differ by 60, which keeps them on the same step.
            for (var z = South; z < end; z += stretch)
                place.Put(x, z, piece => piece.Track(stretch));
            place.Put(x, end - 1, Railway.BufferStop);
        }
        place.Put(-18, 62, -21, piece => piece.Track(36));
        place.Put(-26, 81, Railway.SignalBox);
        // Offsets count from -21.5, so these signals hang over the tracks at -25 and -18, and the
        // legs at -28.8 and -14.2 stand between tracks.
        place.Put(-21.5f, 39, piece => piece.SignalBridge(14.6f, -3.5f, 3.5f));
        place.Put(-21.5f, 88, piece => piece.SignalBridge(15.6f, 3.5f, 6));
    }

    private static void Trains(this PlaceBuilder place)
    {
        place.Put(-11, 27, RollingStock.Locomotive);
        // Each z is the middle of a wagon 11 long whose centre beam reaches 0.5 past both ends, so
        // wagons 12 apart, such as those at 20 and 32, just touch.
        foreach (var (x, z, paint) in (ReadOnlySpan<(float, float, Color)>)
            [(-25, 35, Palette.Brick), (-32, 20, Palette.Slate), (-32, 32, Palette.Ochre), (-11, 58, Palette.Wine), (-32, 68, Palette.Teal),
                (-11, 103, Palette.Brick)])
        {
            place.Put(x, z, piece => piece.BoxCar(paint, "EYL"));
        }
        foreach (var (x, z, paint) in (ReadOnlySpan<(float, float, Color)>)
            [(-11, 46, Palette.Chrome), (-32, 50, Palette.Iron.Shade(1.4f)), (-32, 93, Palette.Cream), (-11, 91, Palette.Iron.Shade(1.4f))])
        {
            place.Put(x, z, piece => piece.TankCar(paint, "FUEL"));
        }
        place.Put(-11, 78.5f, piece => piece.FlatCar(line: 2));
    }

    private static void Stacks(this PlaceBuilder place)
    {
        foreach (var (x, z, heights) in (ReadOnlySpan<(float, float, int[])>)
            [(13.2f, 24, [2, 3, 1]), (13.2f, 41, [1, 2, 3]), (13.2f, 57, [2, 1, 1]), (35, 24, [2, 3]), (35, 41, [3, 2]), (35, 57, [1, 3]),
                (44, 10, [2, 3])])
        {
            place.Put(x, z, piece => piece.Stack(Containers.Long, heights));
        }
        place.Put(12, 79, piece => piece.Stack(Containers.Short, 1, 2));
        place.Put(26, 39, 72, piece => piece.Container(Containers.Short, line: 0));
        place.Put(-4, 36, -8, piece => piece.Container(Containers.Short, line: 3));
        place.Put(26, 91, 105, piece => piece.Container(Containers.Short, line: 4));
        place.Put(5.5f, 45, piece => piece.Gantry(25.6f, Palette.Warning.Shade(0.85f), "EAST YARD", loadAt: -4));
        place.Put(29, 56, piece => piece.Gantry(21, Palette.Slate.Shade(1.25f), "LIFT 2", loadAt: -4.5f));
    }

    private static void Docks(this PlaceBuilder place)
    {
        // A yaw of 90 turns the dock side towards -x. Width decides how many bays a shed has, so
        // changing it shifts the last door number: this shed has 7 to 9, following the 4 to 6 of
        // the next one.
        place.Put(36, 75, 90, new Warehouse(19, Palette.Slate, "KELL + LANE", FirstBay: 7).Draw);
        place.Put(36, 97, 90, new Warehouse(19, Palette.Plaster, "IMPEX", FirstBay: 4).Draw);
        place.Put(15.5f, 104, new Warehouse(13, Palette.Rose, "TEXTILE", FirstBay: 1).Draw);
        place.Put(35, 108, new Warehouse(19, Palette.Teal, "ICE", FirstBay: 3).Draw);
        place.Put(-1, 121, new Warehouse(25, Palette.Denim.Shade(1.35f), "FREIGHT DEPOT", FirstBay: 1).Draw);
        place.Put(-27, 121, new Warehouse(19, Palette.Ochre, "MAIL", FirstBay: 5).Draw);
    }

    private static void Loose(this PlaceBuilder place)
    {
        place.Each(Cargo.Forklift, (6.3f, 21, 50), (29.4f, 24, 60), (17.5f, 86, -60), (-6.3f, 103, -35));
        // The load is drawn inside the lambda, so it is chosen for each pallet and not once for
        // the whole list.
        place.Each(piece => piece.Pallet(piece.Random.Range(2, 7)), (7.8f, 26.5f, 10), (-5.8f, 19, 25), (19.2f, 21, 8), (19.4f, 22.6f, -10),
            (30.5f, 30, 20), (7, 61, 0), (31.5f, 77, 30), (32, 80, 10), (16, 92, 40), (7, 101, 15), (7.2f, 103, -8), (-28.5f, 23, 10));
        place.Each(Cargo.CableDrum, (-14.8f, 24, 60), (20.5f, 29, -50), (-27.5f, 68, 50), (-5.6f, 62, 40), (-24.5f, 96.5f, 30));
        place.Each(Railway.Sleepers, (-14.6f, 71, 80));
        place.Put(13, 7, 70, piece => piece.Wreck(CarKind.Pickup, Palette.Sage));
        place.Put(36, 11, 200, piece => piece.Wreck(CarKind.Saloon, Palette.Rust, burnt: true));
        place.Each(Clutter.Cone, (-4.6f, 17, 0), (21.5f, 18, 20), (5, 59, 0), (23, 77, 0), (5, 99, 0));
        place.Each(Clutter.Tyres, (-27.5f, 20, 0), (8, 110, 0), (-13.6f, 97, 0));
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)
            [(8.2f, 49, 15), (-14.6f, 53, 10), (30.6f, 49, 15), (-7.5f, 85, -15), (8.6f, 97, 5), (-23, 108, 0), (33, 105, 25), (-36, 60, 200)])
        {
            place.Floodlight(x, z, yaw);
        }
    }

    private static void Surroundings(this PlaceBuilder place)
    {
        const float stretch = 44;
        place.Put(1, South + 0.3f, 180, Cargo.Gate);
        // Walls are placed by their middles, hence the half stretch, and the yaws turn their local
        // -z side inwards on all four sides. The ring closes exactly only if both spans are
        // multiples of 44.
        for (var x = West + stretch / 2; x < East; x += stretch)
            place.Each(piece => piece.BoundaryWall(stretch), (x, South, 180), (x, North, 0));
        for (var z = South + stretch / 2; z < North; z += stretch)
            place.Each(piece => piece.BoundaryWall(stretch), (West, z, -90), (East, z, 90));

        place.Each(piece => piece.HarbourCrane(piece.Sometimes(0.5f) ? 0 : 55), (-62, 200, 190), (-18, 225, 175), (70, 190, 10), (130, 120, 60),
            (125, 40, 100), (-28, -55, 10), (-95, -45, 200), (30, -70, 0), (95, -50, -30), (-125, 55, 110));
        place.Each(piece => piece.Silos(count: 4), (14, 185, 5), (-95, 105, -55), (100, 165, 50), (-80, 0, -110));
        place.Put(-45, 240, -10, piece => piece.Smoke(110));
        place.Put(150, 170, 50, piece => piece.Smoke(100));
    }
}
