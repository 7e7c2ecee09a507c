/*
 * Puts the whole night-time station together and hands it out as a Place. Build makes a
 * PlaceBuilder with the car's lane, paves the ground, fills the yards, lays the moor round them,
 * adds the fighting spots and then turns it all into a Place under a moonlit atmosphere. Positions
 * here are in the same world coordinates as those in the yards, so the paving, the spots and the
 * buildings must be kept in step by hand.
 */
using Content.Modelling;
using Content.Places.Props;
using Content.Surfaces;
using Engine.Rendering;

namespace Content.Places.Station;

/// <summary>
/// A coal-fired power station by night. An avenue runs north along +z, through the gate at z = 32, to the turbine hall.
/// West of it lie the switchyard and the coal stock, east of it the tank farm and the pumps. The moon stands in the north-east.
/// </summary>
public static class PowerStation
{
    // Pools of lamplight are only as round as the ground is fine, and they are seen best on the road.
    private const float FineCell = 2, CoarseCell = 3;

    /// <summary>
    /// The land and the moor are both laid round this point, so they stay lined up.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 0, 75);

    /// <summary>
    /// Built on the first read and kept, so later readers get the same object.
    /// </summary>
    public static Place Place => field ??= Build();

    /// <summary>Builds the station afresh. Levels share <see cref="Place"/>.</summary>
    public static Place Build()
    {
        // The lane runs up x = 3, right of the centre line. The spots on the avenue and the wrecks
        // keep to the other side of it.
        var place = new PlaceBuilder("PowerStation") { Lane = new(new(3, 0, 4), new(3, 0, 126)) };
        Pave(place);
        place.Yards();
        place.Moor(Middle);
        AddSpots(place);
        // The light heads towards -x and -z, so it comes from the north-east, where the moon is.
        // The shadow area takes in the walls at x = -50 and 50, but not the towers on the skyline.
        return place.BuildByNight(new Atmosphere
        {
            SunDirection = new Vector3(-0.47f, -0.4f, -0.79f),
            SunColor = Color.Hex(0xB4CCFF),
            SunIntensity = 1,
            SkyLight = Color.Hex(0x90AAF0),
            GroundLight = Color.Hex(0x9A94A8),
            Zenith = Color.Hex(0x0A1238),
            Horizon = Color.Hex(0x2F4A86),
            Clouds = 0.22f,
            FogStart = 25,
            FogEnd = 400,
            ShadowArea = new Bounds(new Vector3(-54, -1, -8), new Vector3(54, 26, 150)),
        });
    }

    private static void Pave(PlaceBuilder place)
    {
        var apron = Palette.Concrete.Shade(0.82f);
        place.Land(Middle, Palette.Olive, SurfaceLibrary.Concrete);
        // Each entry is x0, z0, x1, z1 and a colour. The rectangles share their edges, so a change
        // to one needs the same change in its neighbour.
        ReadOnlySpan<(float, float, float, float, Color)> grounds =
        [
            (-6, -4, 6, 142, Palette.Asphalt), (-24, -4, -6, 32, apron), (6, -4, 24, 32, apron),
            (-50, 32, -6, 82, apron), (6, 32, 50, 142, apron), (-50, 82, -6, 142, Palette.ConcreteDark),
        ];
        // The avenue is 12 wide and the aprons before the gate 18, so they get the fine cells. The
        // yards are 44 wide and get the coarse ones.
        foreach (var (x0, z0, x1, z1, color) in grounds)
            place.Road(x0, z0, x1, z1, color, x1 - x0 < 20 ? FineCell : CoarseCell);
        place.Wear(-5, 10, 5, 138, Palette.Asphalt);
        foreach (var z in (ReadOnlySpan<float>)[39, 87])
        {
            place.Wear(-35, z, -17, z + 16, apron);
            place.Wear(17, z, 35, z + 16, apron);
        }

        // Six stretches of 24, starting at -4, 20 and so on to 116, meet end to end and stop at
        // 140, just short of the asphalt's end at 142. With no gap, the dashes at -5.7 and 5.7
        // form unbroken edge lines.
        for (var z = -4; z < 130; z += 24)
        {
            place.Put(0, z, piece =>
            {
                piece.Dashes(Palette.Cream, 24);
                piece.Dashes(Palette.Warning, 24, dash: 3, gap: 0, x: -5.7f);
                piece.Dashes(Palette.Warning, 24, dash: 3, gap: 0, x: 5.7f);
            });
        }
        place.Each(piece => piece.RoadWord("STOP"), (2.8f, 21, 0), (2.8f, 122, 0));
        place.Each(piece => piece.Crossing(11), (0, 50, 0), (0, 89, 0));
        place.Each(GroundMarks.Manhole, (1, 17, 0), (-1, 62, 0), (-23, 45, 0), (24, 93, 0), (0.5f, 119, 0));
        // Marks the four branches off the avenue, two into the western yards and two into the
        // eastern. The yaw turns the lines to follow the branch.
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(-21, 41, -32), (20, 41, 35), (21, 89, 35), (-21, 89, -22)])
        {
            place.Put(x, z, yaw, piece =>
            {
                piece.Dashes(Palette.Warning, 14, dash: 1.4f, gap: 0.7f, x: -3.2f);
                piece.Dashes(Palette.Warning, 14, dash: 1.4f, gap: 0.7f, x: 3.6f);
            });
        }
    }

    private static void AddSpots(PlaceBuilder place)
    {
        // These points lie behind or beside things that the yards put up: "Relay", for one, is
        // behind the hut at (-11.8, 56). Move an entrance along with its building, or it will no
        // longer be hidden.
        ReadOnlySpan<(string, float, float)> entrances =
        [
            ("Lodge", -14, 29.8f), ("BusBack", 14, 27.5f), ("GateWest", -12, 35), ("GateEast", 13, 35),
            ("Relay", -14, 59.5f), ("Meter", 15.5f, 59), ("ControlCorner", -12, 78), ("WorkshopCorner", 12, 78),
            ("WestTransformer", -40, 52), ("MiddleTransformer", -35, 64.5f), ("EastTransformer", -24.6f, 60.5f),
            ("EastTank", 42.5f, 49.8f), ("WestTank", 25.3f, 63.2f), ("Leak", 36, 61.5f),
            ("Stores", -13.5f, 98), ("Valves", 14.5f, 97.5f), ("Heap", -41.5f, 104.8f), ("Wagons", -30, 110), ("Weighbridge", -20, 108.5f),
            ("EastPump", 39, 99.3f), ("MiddlePump", 36, 111.3f), ("WestPump", 24.7f, 109.6f),
            ("HallWest", -13.5f, 134), ("HallEast", 15, 134), ("Sidings", -13, 110.5f), ("Filters", 14.5f, 112.5f),
            ("FilterBack", 13.4f, 119),
        ];
        foreach (var (name, x, z) in entrances)
            place.Entrance(name, x, z);

        static void Sandbags(Piece piece) => piece.Sandbags();
        // Each spot has a position, a turn, something to serve as cover and the names of its
        // entrances. The names must match the list above, where each one belongs to a single spot.
        place.Spot("Gate", -2, 10, 6, Cover.Roadblock, "Lodge", "BusBack", "GateWest", "GateEast");
        place.Spot("Avenue", -2, 41, 8, Sandbags, "Relay", "Meter", "ControlCorner", "WorkshopCorner");
        place.Spot("Switchyard", -20, 38, -30, Cover.Roadblock, "WestTransformer", "MiddleTransformer", "EastTransformer");
        place.Spot("Tanks", 19, 38, 35, Machinery.Mains, "EastTank", "WestTank", "Leak");
        place.Spot("Crossroads", -2, 80, 8, Cover.Roadblock, "Stores", "Valves", "FilterBack");
        place.Spot("Coal", -20, 86, -20, Sandbags, "Heap", "Wagons", "Weighbridge");
        place.Spot("Pumps", 20, 86, 35, Machinery.Mains, "EastPump", "MiddlePump", "WestPump");
        place.Spot("Hall", -2, 111, 4, Sandbags, "HallWest", "HallEast");
        // Turned nearly right round, as its entrances lie to the south, at z = 110.5 and 112.5,
        // behind the two huts there.
        place.Spot("Doors", -3, 134, 174, Cover.Roadblock, "Sidings", "Filters");
    }
}
