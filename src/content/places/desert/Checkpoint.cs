/*
 * Assembles the border post into a finished Place. Build starts a PlaceBuilder with the car's
 * lane, shapes the ground, paves it, lets Dress put up the buildings and props, registers the
 * spots and finally adds the light and sky. Place keeps one result for sharing. Positions are
 * written as x and z in world units, with the road between x = -6 and 6, so the paving, the
 * dressing and the spots must be kept in step by hand.
 */
using Content.Modelling;
using Content.Places.Props;
using Engine.Rendering;

namespace Content.Places.Desert;

/// <summary>
/// A border post at noon. The highway runs north along +z, between a motel to the west and a village to the east, through
/// the gate at z = 66 and into the army's camp. The sun stands high in the south-west.
/// </summary>
public static class Checkpoint
{
    /// <summary>
    /// The horizon's mesas are placed around this point as well, so moving it moves them too.
    /// </summary>
    internal static readonly Vector3 Middle = new(0, 0, 75);

    /// <summary>
    /// Built on first use and then kept, so later readers get the same object.
    /// </summary>
    public static Place Place => field ??= Build();

    /// <summary>Builds the checkpoint afresh. Levels share <see cref="Place"/>.</summary>
    public static Place Build()
    {
        var place = new PlaceBuilder("Checkpoint") { Lane = new(new(3, 0, 6), new(3, 0, 150)) };
        place.Basin(Middle);
        Pave(place);
        place.Dress();
        AddSpots(place);
        // The sun's direction is the way its light travels: down, and towards +x and +z. The
        // shadow area covers the post itself, and the distant mesas lie outside it.
        return place.Build(new Atmosphere
        {
            SunDirection = new Vector3(0.27f, -0.84f, 0.47f),
            SunColor = Color.Hex(0xFFF4DE),
            SunIntensity = 1,
            SkyLight = Color.Hex(0x8496C0),
            GroundLight = Color.Hex(0xB8926C),
            Zenith = Color.Hex(0x1650B8),
            Horizon = Color.Hex(0xBFD8EA),
            Clouds = 0.16f,
            FogStart = 50,
            FogEnd = 950,
            ShadowArea = new Bounds(new Vector3(-56, -1, -8), new Vector3(56, 18, 166)),
        });
    }

    private static void Pave(PlaceBuilder place)
    {
        var bleached = Palette.Asphalt.LerpTo(Palette.Dirt, 0.25f);
        ReadOnlySpan<(float, float, float, float, Color)> surfaces =
            [(-6, -20, 6, 170, bleached), (-29, 21, -6, 41, Palette.Pavement.Shade(0.85f)), (-30, 118, -6, 145, Palette.Pavement)];
        foreach (var (x0, z0, x1, z1, color) in surfaces)
        {
            place.Road(x0, z0, x1, z1, color);
            // Wear stays inside the edges and between z = 15 and 133, the stretch around the lane.
            // The highway is therefore worn from 15 to 133 rather than over its full -20 to 170,
            // and the forecourt from 22 to 40.
            place.Wear(x0 + 2, MathF.Max(z0, 14) + 1, x1 - 2, MathF.Min(z1, 134) - 1, color);
        }

        place.Put(0, -16, piece =>
        {
            const float length = 184;
            piece.Dashes(Palette.Warning, length, dash: 3, gap: 3);
            // A gap of zero joins the dashes into an unbroken edge line.
            piece.Dashes(Palette.Cream, length, dash: 4, gap: 0, x: -5.5f);
            piece.Dashes(Palette.Cream, length, dash: 4, gap: 0, x: 5.5f);
        });
        // Five lines, from x = -25 to -13, mark out parking bays 3 wide; each is a single dash as
        // long as the line itself.
        for (var x = -25f; x < -10; x += 3)
            place.Put(x, 34, piece => piece.Dashes(Palette.Cream, 5, dash: 5));
        place.Put(-5, 122, -32, piece => piece.Dashes(Palette.Warning, 24, dash: 2, gap: 1));
        place.Put(0, 59, piece => piece.Crossing(12));
        place.Put(2.8f, 54, piece => piece.RoadWord("STOP"));
        place.Put(-4, 26, -12, piece => piece.SkidMarks(10, 4));
        place.Put(-4, 105, -15, piece => piece.SkidMarks(10, 3));
        for (var z = 0f; z < 160; z += 9)
        {
            // Steps of 9 make z even and odd by turns, so side goes -1, 1, -1 and the drifts
            // alternate between the road's edges. An even step would put them all on one side.
            var side = z % 2 * 2 - 1;
            place.Lay(new Vector3(0, 0, z), piece =>
                piece.Drift(new Vector3(side * 6.4f, 0, z), piece.Random.Range(3f, 7f), 0.07f, piece.Random.Range(4f, 9f)));
        }
    }

    private static void AddSpots(PlaceBuilder place)
    {
        // Each entrance lies beside or behind something that the dressing puts up, such as the
        // cantina or the wrecked tank. The coordinates are typed separately, so moving a prop
        // means moving its entrance too.
        ReadOnlySpan<(string, float, float)> entrances =
        [
            ("CantinaBack", 14.5f, 39.5f), ("ChapelAlley", 33.6f, 42), ("WellAlley", 39, 27.4f), ("GardenWall", 29.5f, 19.6f),
            ("Breezeway", -32, 38.6f), ("MotelCorner", -13, 48.5f), ("MotelTruck", -25, 30), ("RoadTruck", -5.2f, 41),
            ("WestWall", -13.8f, 68.5f), ("EastWall", 13.8f, 68.5f), ("Booth", -0.2f, 70.5f), ("Customs", 14.6f, 58.8f),
            ("MessTent", 21.9f, 98.3f), ("AidTent", 33.4f, 95), ("StoreTent", 37.4f, 81.8f),
            ("Helicopter", -25.5f, 94.5f), ("WestBastion", -32.2f, 83.6f), ("GuardCabin", -15.8f, 103),
            ("Tank", -7.8f, 113.2f), ("CampTruck", 12, 115), ("RoadBastion", 8.8f, 127),
            ("RadarBack", 39.3f, 135.5f), ("SignalsCabin", 23, 133), ("PowerCabin", 39, 117.8f), ("HangarGap", -25.5f, 146),
        ];
        foreach (var (name, x, z) in entrances)
            place.Entrance(name, x, z);

        static void Sandbags(Piece piece) => piece.Sandbags();
        static void Baskets(Piece piece) => piece.Bastion(baskets: 3, courses: 1);
        // The names after the cover must match entrances exactly. One entrance can serve several
        // spots: CantinaBack is used by both Highway and Village.
        place.Spot("Highway", -1.5f, 13, 5, Cover.Roadblock, "CantinaBack", "RoadTruck", "MotelCorner");
        place.Spot("Motel", -11.5f, 18, -36, Sandbags, "MotelTruck", "Breezeway", "MotelCorner");
        place.Spot("Village", 15, 14, 36, Sandbags, "CantinaBack", "ChapelAlley", "WellAlley", "GardenWall");
        place.Spot("Gate", -1.5f, 46, 4, Cover.Roadblock, "WestWall", "EastWall", "Booth", "Customs");
        place.Spot("Tents", 12, 77, 48, Baskets, "MessTent", "AidTent", "StoreTent");
        place.Spot("Crash", -10, 77, -42, Sandbags, "Helicopter", "WestBastion", "GuardCabin");
        place.Spot("Wreck", -1.5f, 93, 2, Cover.Roadblock, "Tank", "CampTruck", "RoadBastion");
        place.Spot("Radar", 17, 112, 42, Sandbags, "SignalsCabin", "RadarBack", "PowerCabin");
        // NorthHangar and WestHangar are not in the table above; they are the names Dress passes
        // to the two hangars, so renaming one there means renaming it here.
        place.Spot("Hangars", -3, 120, -40, Baskets, "NorthHangar", "WestHangar", "HangarGap");
    }
}
