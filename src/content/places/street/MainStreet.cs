/*
 * Lays out the main street and hands it over as a finished Place. Build fills one PlaceBuilder in
 * steps: ground, road markings, buildings, dressing, distant towers, then the spots, and finally
 * turns it into a Place with its light and fog. Positions are world coordinates with x to the east
 * and z to the north, and the tables in Pave, Mark and AddSpots have to agree, so moving a road
 * means moving its markings, kerbs and spots as well. The Place property keeps the first result,
 * while a direct call to Build makes a new one.
 */
using Content.Modelling;
using Content.Places.Props;
using Content.Surfaces;
using Engine.Rendering;

namespace Content.Places.Street;

/// <summary>
/// A small town's main street in late afternoon. It runs north along +z to the town hall, past a crossing at z = 60,
/// a square to the east and a fuel forecourt to the west. The sun stands in the south-west, behind most spots.
/// </summary>
public static class MainStreet
{
    private static readonly Vector3 Middle = new(0, 0, 70);

    /// <summary>
    /// Built on first use and then kept, so callers share one instance. Calling Build directly
    /// neither reads nor fills it.
    /// </summary>
    public static Place Place => field ??= Build();

    /// <summary>Builds the street afresh. Levels share <see cref="Place"/>.</summary>
    public static Place Build()
    {
        // The lane keeps to x = 3, the middle of the eastern half of a road that spans -6 to 6.
        var place = new PlaceBuilder("MainStreet") { Lane = new(new(3, 0, 10), new(3, 0, 136)) };
        Pave(place);
        Mark(place);
        place.Buildings();
        place.Dress();
        place.Towers(Middle, radius: 190, count: 40, Palette.Denim.Shade(1.2f));
        AddSpots(place);
        return place.Build(new Atmosphere
        {
            SunDirection = new Vector3(0.46f, -0.48f, 0.75f),
            SunColor = Color.Hex(0xFFD29A),
            SunIntensity = 1.12f,
            SkyLight = Color.Hex(0xA0ACD0),
            GroundLight = Color.Hex(0x8A7468),
            Zenith = Color.Hex(0x4A76A8),
            Horizon = Color.Hex(0xF5C795),
            Clouds = 0.4f,
            FogStart = 18,
            FogEnd = 360,
            ShadowArea = new Bounds(new Vector3(-50, -1, -12), new Vector3(54, 32, 160)),
        });
    }

    private static void Pave(PlaceBuilder place)
    {
        // The land goes under the whole area, and roads and pavements are then laid on it.
        place.Land(Middle, Palette.Asphalt, SurfaceLibrary.Concrete);
        // Corners as x0, z0, x1, z1, with the smaller values first. Side roads start at x = -6 or
        // 6, where the main road ends, so that no two surfaces overlap.
        ReadOnlySpan<(float, float, float, float)> roads =
            [(-6, -4, 6, 144), (-22, -4, -6, 4), (6, -4, 22, 4), (-46, 56, -6, 64), (6, 56, 42, 64), (-34, 136, -6, 144), (6, 136, 22, 144)];
        foreach (var (x0, z0, x1, z1) in roads)
        {
            place.Road(x0, z0, x1, z1, Palette.Asphalt);
            // Wear is drawn 1 in from each edge, so a road 8 wide is worn over its middle 6. A
            // strip 2 wide or less would leave nothing to wear.
            place.Wear(x0 + 1, z0 + 1, x1 - 1, z1 - 1, Palette.Asphalt);
        }

        // Strips 4 wide that meet edge to edge without overlapping. The stretch north of the
        // eastern side road has none of its own, because the flagstones of the square begin there
        // at z = 64.
        ReadOnlySpan<(float, float, float, float)> pavements =
        [
            (-22, -8, 22, -4), (-34, 144, 22, 148),
            (-10, 4, -6, 56), (-22, 4, -10, 8), (-46, 52, -10, 56), (6, 4, 10, 56), (10, 4, 22, 8), (10, 52, 42, 56),
            (-10, 64, -6, 136), (-46, 64, -10, 68), (-34, 132, -10, 136), (6, 64, 10, 136), (10, 132, 22, 136),
        ];
        foreach (var (x0, z0, x1, z1) in pavements)
            place.Pavement(x0, z0, x1, z1, Palette.Pavement);

        var flagstones = Palette.Pavement.LerpTo(Palette.Ochre, 0.15f);
        place.Pavement(10, 64, 42, 100, flagstones);
        place.Wear(12, 67, 38, 92, flagstones);
        place.Road(-34, 104, -10, 132, Palette.Concrete.Shade(0.9f));
        place.Wear(-30, 106, -12, 130, Palette.Concrete.Shade(0.9f));
    }

    private static void Mark(PlaceBuilder place)
    {
        // Start and length of the centre line. The runs cover 9 to 51 and 70 to 132, which keeps
        // them clear of the crossings at 6, 54, 66 and 134. With a gap of 0 the dashes join, so
        // each run is a solid double line.
        foreach (var (z, length) in (ReadOnlySpan<(float, float)>)[(9, 42), (70, 62)])
        {
            place.Put(0, z, piece =>
            {
                piece.Dashes(Palette.Warning, length, dash: 3, gap: 0, x: -0.14f);
                piece.Dashes(Palette.Warning, length, dash: 3, gap: 0, x: 0.14f);
            });
        }
        // Four lines, at -20, -17.2, -14.4 and -11.6, marking three bays 2.8 wide. Dash and length
        // are equal, so each is one unbroken stroke.
        for (var x = -20f; x < -11; x += 2.8f)
            place.Put(x, 105, piece => piece.Dashes(Palette.Cream, 5, dash: 5));
        foreach (var z in (ReadOnlySpan<float>)[113, 119])
            place.Put(-33, z, 90, piece => piece.Dashes(Palette.Warning, 22, dash: 1.4f, gap: 1));
        // A yaw of 90 turns the dashes to run along +x, so this one covers -44 to -11 and stops
        // short of the crossing at -8.
        place.Put(-44, 60, 90, piece => piece.Dashes(Palette.Cream, 33));
        place.Put(12, 60, 90, piece => piece.Dashes(Palette.Cream, 28));
        foreach (var z in (ReadOnlySpan<float>)[6, 54, 66, 134])
            place.Put(0, z, piece => piece.Crossing(12));
        foreach (var x in (ReadOnlySpan<float>)[-8, 8])
            place.Put(x, 60, 90, piece => piece.Crossing(8));
        foreach (var z in (ReadOnlySpan<float>)[23, 93])
            place.Put(3, z, piece => piece.RoadWord("SLOW"));
        place.Put(-4, 22.5f, -8, piece => piece.SkidMarks(9, 5));
        place.Put(5.5f, 58, 45, piece => piece.SkidMarks(11, 5));
        place.Put(-4, 95, -10, piece => piece.SkidMarks(12, 3.5f));
        place.Put(-3, 132, -35, piece => piece.SkidMarks(11, -2));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1.5f, 18), (1, 59), (-2, 90), (2, 124), (-27, 61)])
            place.Put(x, z, GroundMarks.Manhole);
    }

    private static void AddSpots(PlaceBuilder place)
    {
        // Entrances are known by name, and the spots below refer to them by the same text. The
        // compiler does not check these strings, so a rename has to be made in both places.
        place.Entrance("DinerCorner", -17, 54);
        place.Entrance("HotelCorner", 19, 54);
        place.Entrance("BankCorner", -8.5f, 76);
        place.Entrance("PawnCorner", -8.5f, 46);
        place.Entrance("ForecourtCorner", -17, 106.5f);
        place.Entrance("PharmacyCorner", 8.5f, 109);
        place.Entrance("ShoeCorner", 18, 134);

        // Wraps the call in a method that takes just a Piece, the shape in which Spot receives its
        // cover.
        static void Sandbags(Piece piece) => piece.Sandbags();
        // Name, x, z, yaw and cover, then the entrances that belong to the spot. Small yaws look
        // north up the street, while 84 at ElmStreet looks east along the side road.
        place.Spot("Barricade", -2, 11, 6, Sandbags, "BakeryAlley", "HotelAlley", "PawnDoor", "DinerCorner", "HotelCorner");
        place.Spot("Crossing", -2.5f, 44, 14, Cover.Roadblock, "DinerCorner", "HotelCorner", "BankDoor", "PizzaAlley");
        place.Spot("ElmStreet", -38, 60, 84, Sandbags, "BarberAlley", "DinerAlley", "BankCorner", "PawnCorner");
        place.Spot("Square", 13, 67, 48, Sandbags, "CafeAlley", "ToyShopDoor", "CinemaAlley", "DeliDoor");
        place.Spot("Cinema", 33, 72, -18, Cover.Roadblock, "CafeAlley", "ToyShopDoor", "PharmacyCorner");
        place.Spot("BusStop", -2.2f, 81, 8, Sandbags, "PizzaAlley", "ForecourtCorner", "DeliDoor", "ShoeAlley");
        place.Spot("Forecourt", -2.8f, 112, -50, Cover.Roadblock, "MartAlley", "FlatsDoor", "SheriffAlley");
        place.Spot("Pumps", -25, 113, 68, Sandbags, "MartAlley", "ShoeAlley", "HallAlley", "SheriffAlley");
        place.Spot("TownHall", -2, 117, 4, Sandbags, "SheriffAlley", "HallAlley", "ShoeCorner");
    }
}
