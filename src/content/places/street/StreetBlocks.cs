/*
 * Lays out the street's buildings as rows, each given a starting point, a heading and its fronts
 * in order from one end to the other. Buildings runs four methods that go from south to north, and
 * each row states its own start, so none takes its place from the one before. The coordinates
 * close up only because the widths do: where a row ends, another begins or the side of a corner
 * building carries on. Changing a width therefore means moving whatever adjoins that end.
 */
using Content.Modelling;
using Content.Places.Buildings;
using static Content.Modelling.Palette;

namespace Content.Places.Street;

/// <summary>The rows of buildings that shut the main street in. The west side is low, to let the sun reach the road.</summary>
internal static class StreetBlocks
{
    /// <summary>
    /// Yaw in degrees, named for the side of the open space that a row stands on. Fronts look
    /// towards -z at 0, and the buildings of a row follow each other towards +x for North, -z for
    /// East, -x for South and +z for West.
    /// </summary>
    private const float North = 0, East = 90, South = 180, West = -90;

    public static void Buildings(this PlaceBuilder place)
    {
        place.SouthBlocks();
        place.CrossStreet();
        place.Square();
        place.NorthBlocks();
    }

    private static void SouthBlocks(this PlaceBuilder place)
    {
        // Fronts of 15, 14 and 15 make 44, which takes the row from x = 22 to x = -22, where the
        // next row begins.
        place.Row(22, -8, South,
            new Building(15, 2, Sage),
            new Building(14, 2, Brick, new("GARAGE", Navy, Frontage.Shutter)),
            new Building(15, 2, Ochre));
        place.Row(-22, -8, West, new Building(16, 2, Plaster));
        place.Row(22, 8, East, new Building(16, 2, Rose));
        // The buildings add up to 40, but the row has to get from z = 8 to z = 52, so the alley
        // accounts for the other 4. The same 4 makes the other rows with alleys meet their
        // neighbours.
        place.Row(-10, 8, West,
            new Building(10, 1, Plaster, new("LAUNDRY", Slate)) { Corner = Sides.Left },
            new Building(10, 2, Brick, new("BAKERY", Wine, Frontage.Awning)) { Rooftop = Rooftop.Gable },
            new Alley("BakeryAlley"),
            new Building(9, 2, Sage, new("PAWN", Navy, Frontage.Shutter)) { Blade = "CASH", Doorway = "PawnDoor", Rooftop = Rooftop.Tank },
            new Building(11, 1, Rose, new("DINER", Teal, Frontage.Awning))
            {
                Corner = Sides.Right,
                Hoarding = new("HOT PIE", "OPEN ALL NIGHT", Wine, 55),
            });
        // Runs against the row across the road, from z = 52 down to z = 8, so the first building
        // is the northernmost. Its left side and the right side of the last building face open
        // ground, hence the two Corner values.
        place.Row(10, 52, East,
            new Building(12, 4, Brick, new("GRAND HOTEL", Navy, Frontage.Awning))
            {
                Corner = Sides.Left,
                Blade = "HOTEL",
                Rooftop = Rooftop.Tank,
            },
            new Alley("HotelAlley"),
            new Building(10, 2, Ochre, new("GROCER", Teal, Frontage.Awning)) { Rooftop = Rooftop.Stepped, Trim = Cream },
            new Building(9, 3, Slate, new("HARDWARE", Wine, Frontage.Boarded)) { FireEscape = true, Trim = Cream },
            new Building(9, 3, BrickDark, new("BOOKS", Olive)) { Corner = Sides.Right });
    }

    private static void CrossStreet(this PlaceBuilder place)
    {
        // Starts at x = -22 and not at the road, because the side of the diner takes up the 12
        // units from x = -10.
        place.Row(-22, 52, South,
            new Alley("DinerAlley"),
            new Building(10, 1, Slate, new("TYRES", Wine, Frontage.Shutter)),
            new Building(10, 1, Brick));
        place.Row(-46, 52, West, new Building(16, 2, Ochre) { Rooftop = Rooftop.Gable });
        place.Row(-46, 68, North,
            new Building(10, 2, Sage),
            new Building(10, 3, Brick, new("BARBER", Navy, Frontage.Awning)) { FireEscape = true },
            new Alley("BarberAlley"));
        place.Row(42, 52, South, new Building(8, 2, Plaster), new Alley("TailorAlley"), new Building(8, 2, Sage, new("TAILOR", Wine)));
    }

    private static void Square(this PlaceBuilder place)
    {
        // The square and the cross street share this east side, so it runs the full 48 from z =
        // 100 down to z = 52.
        place.Row(42, 100, East,
            new Building(10, 3, Sage, new("TOYS", Wine, Frontage.Awning)) { Doorway = "ToyShopDoor", Rooftop = Rooftop.Gable },
            new Building(18, 3, Plaster, new("CINEMA", Wine)) { Rooftop = Rooftop.Stepped, Trim = Cream },
            new Alley("CinemaAlley"),
            new Building(16, 4, Brick, new("POST OFFICE", Navy)) { Rooftop = Rooftop.Tank, FireEscape = true, Doorway = "PostDoor" });
        // The toy shop takes the first 10 units and the cinema the next 18, so the cinema covers z
        // = 90 to 72 and its middle is z = 81. This number has to follow if either width or the
        // order changes.
        place.Put(42, 81, East, Landmarks.Marquee);
        place.Row(22, 100, North,
            new Building(8, 3, Ochre, new("CAFE", Teal, Frontage.Awning)) { Rooftop = Rooftop.Mansard, Trim = Cream },
            new Alley("CafeAlley"),
            new Building(8, 2, Rose, new("FLOWERS", Olive, Frontage.Awning)) { Rooftop = Rooftop.Stepped });
    }

    private static void NorthBlocks(this PlaceBuilder place)
    {
        place.Row(-10, 68, West,
            new Building(12, 2, Stone, new("BANK", Navy))
            {
                Corner = Sides.Left,
                Rooftop = Rooftop.Mansard,
                Trim = Cream,
                Doorway = "BankDoor",
            },
            new Building(10, 1, Brick, new("PIZZA", Olive, Frontage.Awning)) { Rooftop = Rooftop.Stepped },
            new Alley("PizzaAlley"),
            new Building(10, 1, Slate, new("RECORDS", Wine, Frontage.Boarded)) { Corner = Sides.Right });
        // The 32 units end at z = 100, so the pharmacy's right side looks onto the square, in line
        // with the row that starts there at x = 22.
        place.Row(10, 132, East,
            new Building(10, 3, Rose, new("SHOES", Navy, Frontage.Shutter)) { FireEscape = true },
            new Alley("ShoeAlley"),
            new Building(8, 2, Sage, new("DELI", Wine, Frontage.Awning)) { Rooftop = Rooftop.Gable, Doorway = "DeliDoor" },
            new Building(10, 3, Brick, new("PHARMACY", Teal))
            {
                Corner = Sides.Right,
                Blade = "DRUGS",
                Hoarding = new("STAY INSIDE", "HELP IS ON THE WAY", Navy, -70),
            });
        place.Row(-22, 104, South, new Building(12, 1, Plaster));
        // Widths of 12, 12 and 16 with one alley make the 44 from z = 104 to z = 148, where the
        // closing row starts.
        place.Row(-34, 104, West,
            new Building(12, 1, Cream, new("MINI MART", Teal)) { Doorway = "MartDoor" },
            new Alley("MartAlley"),
            new Building(12, 2, Brick, new("REPAIRS", Navy, Frontage.Shutter)) { Hoarding = new("MOTEL", "NEXT EXIT 2 MILES", Teal, 30) },
            new Building(16, 3, Ochre) { Doorway = "FlatsDoor", Rooftop = Rooftop.Tank });

        // Held in a variable because the town hall front, placed separately below, needs the
        // height of this same building.
        var hall = new Building(22, 3, Brick) { Trim = Cream, Rooftop = Rooftop.Mansard };
        place.Row(-34, 148, North,
            new Building(10, 3, Slate) { Rooftop = Rooftop.Gable },
            new Building(9, 2, Plaster, new("SHERIFF", Navy)),
            new Alley("SheriffAlley"),
            hall,
            new Alley("HallAlley"),
            new Building(7, 3, Sage));
        // Ahead of the hall stand 10, 9 and an alley of 4, so it spans x = -11 to 11 and its
        // middle falls on x = 0, the axis of the street. Those widths decide this number.
        place.Put(0, 148, piece => piece.TownHall(hall.Height));
        place.Row(22, 148, East, new Building(16, 2, Ochre));
    }
}
