/*
 * Assembles the freight yard into one Place. Build starts a PlaceBuilder with the lane, then paves
 * the ground, adds the markings, dresses the yard, adds entrances and spots, and closes with the
 * light, sky and fog. The Place property calls Build on first use and returns that same result
 * afterwards. The bounds are shared by the paving, the joints and the shadow area, while most
 * other positions are plain numbers that have to be checked by hand when a bound moves.
 */
using Content.Modelling;
using Content.Places.Props;
using Content.Surfaces;
using Engine.Rendering;

namespace Content.Places.Yard;

/// <summary>
/// A freight yard at dusk. A haul road runs north along +z to the depot, with sidings to the west of it, and container stacks
/// and then loading docks to the east. The sun is setting over the harbour in the south.
/// </summary>
public static class FreightYard
{
    /// <summary>
    /// Edges of the paved ground in x and z.
    /// </summary>
    internal const float West = -40, East = 48, South = -4, North = 128;

    /// <summary>
    /// The z is halfway between South and North: (-4 + 128) / 2 = 62.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 0, 62);

    /// <summary>
    /// Holds the built place in the property's own backing field, so a caller that needs a separate
    /// one has to use Build.
    /// </summary>
    public static Place Place => field ??= Build();

    /// <summary>Builds the yard afresh. Levels share <see cref="Place"/>.</summary>
    public static Place Build()
    {
        // The lane is straight at x = 2, from z = 112 to z = 8, and so lies inside the haul road.
        var place = new PlaceBuilder("FreightYard") { Lane = new(new(2, 0, 112), new(2, 0, 8)) };
        Pave(place);
        Mark(place);
        place.Dress();
        AddSpots(place);
        // The direction is the way the light travels: north and slightly down, about 15 degrees,
        // which puts a low sun in the south. The shadow area takes in the paved ground with 2 to
        // spare on each side, and its top at 18 clears the gantry, whose trolley reaches 15.3.
        return place.Build(new Atmosphere
        {
            SunDirection = new Vector3(0.22f, -0.25f, 0.94f),
            SunColor = Color.Hex(0xFFA870),
            SunIntensity = 1.45f,
            SkyLight = Color.Hex(0xA89AD2),
            GroundLight = Color.Hex(0x8A6A7C),
            Zenith = Color.Hex(0x52509A),
            Horizon = Color.Hex(0xFC9E7C),
            Clouds = 0.44f,
            FogStart = 20,
            FogEnd = 380,
            ShadowArea = new Bounds(new Vector3(West - 2, -1, South - 2), new Vector3(East + 2, 18, North + 2)),
        });
    }

    private static void Pave(PlaceBuilder place)
    {
        var (gravel, apron) = (YardGround.Gravel, Palette.Concrete.Shade(0.95f));
        var road = Palette.Asphalt.Shade(1.12f);
        place.Land(Middle, gravel, SurfaceLibrary.Concrete);
        // Three strips that share their edges at x = -7 and x = 8, so the ground has neither gap
        // nor overlap. Arguments are west, south, east, north. The Wear calls use the same order,
        // and each stays inside one strip and takes that strip's colour.
        place.Road(West, South, -7, North, gravel);
        place.Road(-7, South, 8, North, road);
        place.Road(8, South, East, North, apron);
        place.Wear(-6, 10, 7, 116, road);
        place.Wear(-24, 16, -14, 102, gravel);
        place.Wear(18, 14, 31, 62, apron);
        place.Wear(10, 68, 33, 100, apron);
    }

    private static void Mark(PlaceBuilder place)
    {
        place.Put(0, 4, piece => piece.Dashes(Palette.Cream, 110));
        // A gap of 0 joins the dashes into an unbroken line. The first two run just inside the
        // edges of the road at x = -7 and 8.
        foreach (var (x, length) in (ReadOnlySpan<(float, float)>)[(-6.4f, 112), (7.6f, 112), (19.6f, 62), (30.4f, 62)])
            place.Put(x, 2, piece => piece.Dashes(Palette.Warning, length, dash: 4, gap: 0));
        // Lines across the dock apron at z = 73, 79, 85, 91 and 97. The yaw of 90 turns them from
        // z to x.
        for (var z = 73f; z < 100; z += 6)
            place.Put(24, z, 90, piece => piece.Dashes(Palette.Warning, 9.5f, dash: 3, gap: 0));
        for (var x = 13f; x < 34; x += 6)
            place.Put(x, 92, piece => piece.Dashes(Palette.Cream, 9.5f, dash: 3, gap: 0));
        foreach (var (x, z, word) in (ReadOnlySpan<(float, float, string)>)
            [(3, 22, "YARD"), (25, 23, "ROW C"), (3, 63, "STOP"), (2.5f, 103, "DEPOT")])
        {
            place.Put(x, z, piece => piece.RoadWord(word));
        }
        // The size comes from the bounds and covers the whole apron strip. The 8 is the strip's
        // west edge from Pave, so the two have to change together.
        place.Put(8, South, piece => piece.Joints(East - 8, North - South));
        place.Each(YardGround.Stones, (-21, 20, 0), (-20, 29, 0), (-21, 64, 0), (-18, 73, 0), (-18, 97, 0), (-20, 89, 0));
        place.Each(YardGround.Puddle, (-0.4f, 18, 10), (-21.3f, 21.5f, 0), (27.2f, 17.6f, -15), (-3.6f, 60, 20), (22, 78, 50),
            (-20.8f, 97, 180), (-4, 98.5f, 0), (-14.6f, 27, 5));
        place.Each(YardGround.LightPool, (30, 75, 0), (30, 81, 0), (30, 94, 0), (15, 98, 0), (-4, 115, 0), (4, 115, 0));
        // The road runs from x = -7 to 8, so 0.5 is its middle and the crossing leaves half a unit
        // at each edge.
        place.Put(0.5f, 69, piece => piece.Crossing(14));
        place.Put(27, 33, 20, piece => piece.SkidMarks(12, 3));
        place.Put(22, 88, 40, piece => piece.SkidMarks(12, -4));
    }

    private static void AddSpots(PlaceBuilder place)
    {
        // Names with x and z that the spots below refer to. The link is the text alone, so a name
        // changed here has to be changed there too, and the compiler will not notice a mismatch.
        ReadOnlySpan<(string, float, float)> entrances =
        [
            ("EngineBack", -12, 36), ("EngineSide", -8.2f, 34), ("FirstAisle", 12.5f, 31.8f), ("WestAisle", 15.9f, 31.2f),
            ("EastAisle", 33.6f, 31.4f),
            ("FallenBack", 26, 42), ("RoadBlockBack", -4.4f, 40.5f), ("WagonGap", -35, 36), ("BoxCarBack", -25.6f, 42.3f),
            ("SignalBack", -27, 85), ("SignalFront", -27, 77), ("TankGap", -35, 76), ("TankBack", -35, 88), ("FlatCarSide", -8.6f, 74.5f),
            ("CrossingWest", -14.5f, 64), ("ApronCorner", 13, 65), ("ShortStackBack", 11.5f, 83.5f), ("TrailerBack", 27, 93.5f),
            ("DockPassage", 42, 85.7f), ("NorthPassage", 22.7f, 111), ("DepotWest", -12, 110.5f), ("DepotEast", 12, 117.5f),
        ];
        foreach (var (name, x, z) in entrances)
            place.Entrance(name, x, z);

        // Each spot has a position, a yaw, the cover that stands there and the entrances that
        // belong to it. The entrances lie ahead in the direction of the yaw. Some serve two spots,
        // as TrailerBack does for Docks and Apron, so moving one affects both.
        place.Spot("Gate", -3, 10, 3, Cover.Roadblock, "EngineBack", "FirstAisle", "RoadBlockBack");
        place.Spot("Sidings", -20.5f, 14, 4, Railway.Sleepers, "EngineSide", "WagonGap", "BoxCarBack");
        place.Spot("Stacks", 24.5f, 13, 0, Cargo.PalletWall, "WestAisle", "EastAisle", "FallenBack");
        place.Spot("Crossing", -2, 52, 14, piece => piece.Sandbags(), "CrossingWest", "ApronCorner", "ShortStackBack");
        place.Spot("SignalBox", -20, 58, -6, Railway.Sleepers, "SignalBack", "TankGap", "FlatCarSide");
        // The one spot that looks back south, towards the sun: at 194 degrees its entrances all
        // lie at a lower z than its own 104.
        place.Spot("Sunset", -16.4f, 104, 194, Railway.Sleepers, "SignalFront", "TankBack", "FlatCarSide");
        place.Spot("Docks", 16, 70, 36, Cover.Roadblock, "TrailerBack", "DockPassage", "NorthPassage");
        place.Spot("Apron", 29, 71, -24, Cargo.PalletWall, "ShortStackBack", "TrailerBack", "NorthPassage");
        place.Spot("Depot", -2, 93, 4, piece => piece.Sandbags(), "DepotWest", "DepotEast");
    }
}
