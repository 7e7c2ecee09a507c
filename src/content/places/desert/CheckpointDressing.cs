/*
 * Places all the scenery of the checkpoint on the builder. Dress is the way in and runs five
 * steps: the distant horizon, wild plants and rocks, the motel and village, the border line, and
 * the army camp beyond it. The steps share only the builder and a few positions from the same
 * world grid. A placement gives x, z and often a turn in degrees, and Each repeats one drawing
 * over a list of such triples. The car's lane runs along x = 3, so anything near the road has to
 * be checked against it.
 */
using Content.Modelling;
using Content.Places.Props;

namespace Content.Places.Desert;

/// <summary>Everything that stands at the checkpoint and round it. None of it may stand in the car's lane.</summary>
internal static class CheckpointDressing
{
    private const float BorderLine = 66;

    public static void Dress(this PlaceBuilder place)
    {
        place.Horizon();
        place.Wilds();
        place.Roadside();
        place.Frontier();
        place.Camp();
    }

    private static void Horizon(this PlaceBuilder place)
    {
        // Bearings go round the full circle with no gap wider than 38 degrees, so there are mesas
        // whichever way one looks.
        ReadOnlySpan<(float Bearing, float Distance, float Radius, float Height)> mesas =
        [
            (-22, 250, 44, 71), (-5, 380, 10, 95), (12, 300, 24, 93), (21, 285, 5, 71), (44, 330, 62, 76), (66, 190, 8, 63),
            (88, 200, 40, 51), (122, 240, 26, 71), (155, 300, 52, 63), (183, 270, 9, 73), (214, 240, 40, 63), (252, 260, 24, 68),
            (280, 210, 40, 54), (302, 230, 6, 71), (313, 340, 30, 90),
        ];
        foreach (var (bearing, distance, radius, height) in mesas)
        {
            // A bearing of 0 points along +z. The mesa at bearing 88 and distance 200 lands almost
            // due east, near x = 200, z = 82.
            var at = Checkpoint.Middle + Quaternion.FromEuler(0, bearing, 0) * Vector3.Forward * distance;
            place.Put(at, bearing, piece => piece.Mesa(radius, height));
        }
        place.Put(-33, 104, -40, piece => piece.Smoke(45));
        place.Put(60, 160, 30, piece => piece.Smoke(80));
    }

    private static void Wilds(this PlaceBuilder place)
    {
        // Every cactus keeps at least 8.5 from the road's centre line, which leaves the tarmac, 6
        // wide on each side, free.
        place.Each(Wilderness.Cactus, (9.5f, 20, 10), (-8.5f, 6, 0), (19, 30, 40), (26.5f, 13, 70), (-24, 19, -50), (-33, 14, -80),
            (10, 45, 0), (-20, 57, -20), (24, 58, 30), (42, 10, 90), (-22, 78.5f, -70), (-33, 101, -40), (-43, 88, -70), (44, 90, 60),
            (13, 138, 10), (31, 141, 30), (45, 125, 60), (9, 99, 0), (-11, 92, -20));
        place.Each(Wilderness.Boulders, (-20, 10, 0), (24, 3, 60), (-34, 56, 20), (36, 56, 90), (-41, 97, 30), (47, 106, 10),
            (14, 150, 70), (46, 143, 0), (-44, 76, 0));
        // Rectangles as x0, z0, x1, z1. They stop 1 short of the road's edges and leave out the
        // motel forecourt, the strip along the border wall and the paved airfield.
        ReadOnlySpan<(float, float, float, float)> open =
        [
            (7, 10, 36, 34), (7, 40, 24, 64), (-28, 8, -7, 20), (-26, 48, -7, 64), (7, 72, 36, 100), (-36, 72, -7, 100),
            (7, 100, 38, 134), (-24, 100, -7, 117),
        ];
        foreach (var (x0, z0, x1, z1) in open)
            place.Scrub(x0, z0, x1, z1);
        place.Each(piece => piece.Ruts(28), (7, 76, 50), (12, 107, 36), (13, 8, 28), (-7, 80, -50));
        place.Each(piece => piece.WireFence(6), (7.6f, -6, 0), (-29, 20, -130), (26, 146, 95));
    }

    private static void Roadside(this PlaceBuilder place)
    {
        // The two wings close off two sides of the paved forecourt: this one stands on its west
        // edge facing east, the next on its north edge facing south.
        place.Put(-29, 29, -90, piece => piece.MotelWing(storeys: 1));
        place.Put(-18, 41, piece => piece.MotelWing(storeys: 2));
        place.Put(-9.3f, 35, -15, Motel.MotelSign);
        place.Put(-15.5f, 35.5f, 12, piece => piece.Wreck(CarKind.Estate, Palette.Turquoise));
        place.Put(-5.4f, 25.5f, 150, piece => piece.Wreck(CarKind.Pickup, Palette.Mesa));
        // The second truck stands on the tarmac, but in the western half, away from the lane.
        place.Each(ArmyVehicles.Truck, (-22.5f, 28, 200), (-4.6f, 36, 172));
        place.Put(-26.5f, 21.5f, -70, Clutter.Dumpster);
        place.Put(-18.5f, 23, 30, Clutter.Tyres);
        place.Put(-12.2f, 26.5f, -20, piece => piece.Trestle("KEEP OUT"));

        place.Put(12.4f, 32, 20, piece => piece.House(8, Palette.Adobe, "CANTINA"));
        place.Put(22.5f, 39.5f, 20, piece => piece.House(6.5f, Palette.Plaster, tall: true));
        place.Put(31, 33, 45, Village.Chapel);
        place.Put(35, 22, 80, piece => piece.House(7, Palette.Adobe.LerpTo(Palette.Mesa, 0.3f), "TIENDA", tall: true));
        place.Put(33, 8, 115, piece => piece.House(7, Palette.Adobe));
        place.Put(27.8f, 19, 68, Village.GardenWall);
        place.Put(20, 27, 30, Village.Well);
        place.Put(18.5f, 48, Village.WindPump);

        // Poles must stay in rising order, since the length of each wire is the next z minus this
        // one.
        float[] poles = [-8, 20, 50];
        foreach (var z in poles)
            place.Put(7.4f, z, StreetFurniture.PowerPole);
        // Pairs each pole with the one after it: -8 with 20 and 20 with 50, for wires of 28 and
        // 30. The last pole starts no wire.
        foreach (var (z, next) in poles.Zip(poles.Skip(1)))
            place.Put(7.4f, z, piece => piece.PowerLines(next - z));
        place.Put(0, 41, piece => piece.Gantry("BORDER", "CLOSED", "ALL VEHICLES STOP"));
    }

    private static void Frontier(this PlaceBuilder place)
    {
        // The gate and all the walls use the same z, so they form one line across the valley.
        place.Put(0, BorderLine, Border.Gate);
        // Eight slabs make 14.4, so this wall runs from 11.6 to 26 away from the centre. That
        // tucks it 0.1 into the gate's pillar, which ends at 11.7.
        place.Put(-18.8f, BorderLine, piece => piece.BlastWall(8, "NO ENTRY"));
        place.Put(18.8f, BorderLine, piece => piece.BlastWall(8, "QUARANTINE"));
        // Ten slabs make 18, so these walls run from 26 to 44 and from 44 to 62 on each side and
        // join end to end. A change to a slab count or to the slab width has to be followed by new
        // centres here.
        place.Each(piece => piece.BlastWall(10), (-35, BorderLine, 0), (35, BorderLine, 0), (-53, BorderLine, 0), (53, BorderLine, 0));
        place.Each(Border.Watchtower, (-16.5f, 71, 0), (18, 71, 0), (-38, 92, -60), (13, 144, 0));
        place.Put(12.5f, 56.5f, 60, piece => piece.Cabin("CUSTOMS"));
        place.Put(-8.4f, 57, 12, piece => piece.Wreck(CarKind.Saloon, Palette.Rust, burnt: true));
        place.Put(6.8f, 53, piece => piece.RoadSign("HALT", Palette.Wine));
        // The traps stay at least 6.8 from the centre line, just off the tarmac.
        place.Each(Border.TankTrap, (-12, 60, 0), (-14.5f, 62, 40), (9.5f, 61, 20), (-7.5f, 51.5f, 70), (6.8f, 28, 10), (7, 103, 30),
            (-7.5f, 100, 0), (18.5f, 120, 10), (26, 113.5f, 50));
        // Some cones do stand on the road; the nearest to the lane, at x = 5.3, is 2.3 from its
        // line.
        place.Each(Clutter.Cone, (-4.5f, 53, 0), (-5, 56, 20), (5.4f, 58, 0), (5.3f, 22, 0), (-13, 124, 0), (-7, 131, 0));
    }

    private static void Camp(this PlaceBuilder place)
    {
        // The tents' positions are repeated as the MessTent, AidTent and StoreTent entrances in
        // Checkpoint, a few units away from each.
        place.Put(20, 94, 10, piece => piece.Barracks("MESS"));
        place.Put(30, 92, 30, piece => piece.Barracks("MEDIC"));
        place.Put(33, 81, 95, piece => piece.Barracks("STORES"));
        place.Put(28, 104, 20, Garrison.Shelter);
        place.Put(42, 98, Garrison.WaterTower);
        place.Put(24.5f, 91, 40, piece => piece.Flag(Palette.Navy));

        place.Put(-23, 92, 58, ArmyVehicles.Helicopter);
        place.Put(-15, 100, -10, piece => piece.Cabin("GUARD"));
        // These bastions are three courses high, while the ones used as cover at the spots have a
        // single course.
        place.Each(piece => piece.Bastion(baskets: 4, courses: 3), (-30.4f, 83, -72), (8.3f, 125, 10));
        // The turned hull reaches to about x = -2.9. The gun points at 140 - 48 = 92 degrees,
        // straight across the road, and ends near x = -1, so turning the tank further or moving it
        // east brings it towards the lane.
        place.Put(-6.3f, 108, 140, ArmyVehicles.Tank);
        place.Each(ArmyVehicles.Truck, (9.5f, 110, 165), (-25, 112, 110));
        place.Put(0, 117.5f, piece => piece.Gantry("AIRFIELD", "DANGER", "KEEP LEFT"));

        place.Put(35, 131, 35, Garrison.Radar);
        place.Put(22, 130, 12, piece => piece.Cabin("SIGNALS"));
        place.Put(36, 117, 72, piece => piece.Cabin("POWER"));
        place.Put(28.5f, 137, Garrison.RadioMast);
        // The second argument is the name by which the Hangars spot in Checkpoint refers to this
        // hangar as an entrance, so the two must match.
        place.Put(-15, 143, -15, piece => piece.Hangar("01", "NorthHangar"));
        place.Put(-30, 131, -62, piece => piece.Hangar("02", "WestHangar"));
        place.Put(-20, 123, -60, Garrison.Shelter);
        place.Each(Garrison.Stores, (17, 87, 20), (26, 80, 80), (-19, 80.5f, -60), (-13, 89, 10), (21, 123, 15), (29, 116.5f, 70),
            (-8.5f, 137, -20));
        place.Each(Clutter.Tyres, (-22.5f, 138, 0), (27, 129, 0), (8, 31, 0), (16, 92, 0));
    }
}
