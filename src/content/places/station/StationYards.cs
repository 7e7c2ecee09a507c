/*
 * Sets out the station's contents by world position, yard by yard, from the outer walls to the far
 * skyline. Yards calls the private methods, which hand drawing methods to the shared PlaceBuilder:
 * Put for a single thing at x, z and an optional turn, and Each for one drawing repeated at
 * several such triples. The numbers are tied to the paving, the car's lane and the entrances of
 * the spots, so a thing that is moved may need its partner there moved too.
 */
using Content.Modelling;
using Content.Places.Props;

namespace Content.Places.Station;

/// <summary>Everything that stands in and round the power station. None of it may stand in the car's lane.</summary>
internal static class StationYards
{
    public static void Yards(this PlaceBuilder place)
    {
        place.Boundary();
        place.Approach();
        place.Avenue();
        place.Switchyard();
        place.TankFarm();
        place.CoalStock();
        place.Pumps();
        place.Skyline();
    }

    private static void Boundary(this PlaceBuilder place)
    {
        // Each wall is given by its middle, its turn and its length. The two at z = 32 run from 52
        // to 8 on either side, which leaves a gap of 16 for the gate. Those at z = 143 begin 35
        // from the centre and leave the middle to the turbine hall.
        ReadOnlySpan<(float X, float Z, float Yaw, float Length)> walls =
        [
            (0, -4, 0, 48), (-24, 14, 90, 36), (24, 14, 90, 36), (-30, 32, 0, 44), (30, 32, 0, 44),
            (-50, 88, 90, 112), (50, 88, 90, 112), (-43, 143, 0, 16), (43, 143, 0, 16),
        ];
        foreach (var (x, z, yaw, length) in walls)
            place.Put(x, z, yaw, piece => piece.Perimeter(length));
        for (var i = 0; i < 9; i++)
        {
            // Goes 0, 2.5, 5 and round again. It is added away from the station, so the firs form
            // a ragged belt and stay outside the walls.
            var stagger = i % 3 * 2.5f;
            place.Each(Towers.Fir, (-28 - stagger, i * 4 - 6, 0), (28 + stagger, i * 4 - 5, 0), (i * 6 - 24, -9 - stagger, 0),
                (55 + stagger, 34 + i * 7, 0), (-55 - stagger, 84 + i * 7, 0));
        }
    }

    private static void Approach(this PlaceBuilder place)
    {
        // Stands in the gap between the two walls at z = 32.
        place.Put(0, 32, TurbineHall.Gate);
        place.Put(-11.5f, 24.5f, piece => piece.Works("SECURITY", 6.5f, 6, 1, Palette.Plaster));
        place.Put(11.5f, 23, -72, piece => piece.Bus(Palette.Ochre, "NIGHT SHIFT"));
        place.Put(-5.2f, 19.5f, 150, piece => piece.Wreck(CarKind.Police, Palette.Navy));
        place.Put(7.6f, 16, 25, piece => piece.Trestle("KEEP OUT"));
        // A lamp's arm reaches towards -z. A turn of -90 on the west side, or 90 on the east,
        // swings it over the road, while the foot stays at 6.8, beyond the road's edge at 6.
        place.Each(Lights.SodiumLamp, (-6.8f, 14, -90), (6.8f, 19, 90), (20, 4, 90));
        place.Each(Clutter.Cone, (-5.4f, 15.5f, 0), (5.6f, 18, 20), (-4.6f, 28, 0));
    }

    private static void Avenue(this PlaceBuilder place)
    {
        place.Put(0, 61, piece => piece.PipeBridge("LIVE STEAM"));
        place.Put(0, 103, piece => piece.PipeBridge("NO NAKED FLAME"));
        place.Put(-15.5f, 69.5f, piece => piece.Works("CONTROL", 13, 12, 3, Palette.Plaster));
        place.Put(14.5f, 70, piece => piece.Works("WORKSHOP", 11, 11, 2, Palette.Brick));
        // The huts are turned so that their doors face the avenue at a slant, which hides the
        // ground behind them. The entrances "Relay", "Meter", "Stores" and "Valves" are there.
        place.Put(-11.8f, 56, -25, piece => piece.Hut("RELAY", Palette.Slate));
        place.Put(12.8f, 56, 35, piece => piece.Hut("METER", Palette.Sage));
        place.Put(-11.5f, 95, -30, piece => piece.Hut("STORES", Palette.Ochre));
        place.Put(12, 95, 40, piece => piece.Hut("VALVES", Palette.Slate));
        // This hut and the next are turned to the north, to face a car near the hall. Their
        // entrances are therefore on the south side.
        place.Put(-11.5f, 114, -155, piece => piece.Hut("SIDING", Palette.Sage));
        place.Put(12, 115.5f, 140, piece => piece.Hut("FILTER", Palette.Ochre));
        place.Each(Lights.SodiumLamp, (-6.8f, 47, -90), (6.8f, 53, 90), (6.4f, 68, 90), (6.8f, 83, 90), (-6.8f, 91, -90),
            (6.8f, 110, 90), (-6.8f, 118, -90));
        place.Put(-6, 99, 200, piece => piece.Wreck(CarKind.Saloon, Palette.Rust, burnt: true));
        place.Each(Machinery.Drums, (-7, 51, 0), (7.5f, 91, 40), (7.4f, 124, 10));
        place.Each(Cover.Barrier, (7.2f, 48, 70), (-7.5f, 87, 100), (-8, 124.5f, 30));

        place.Put(0, 142, TurbineHall.Hall);
        place.Put(-11.5f, 130.5f, -25, Machinery.Transformer);
        place.Put(12.5f, 130.5f, 35, Machinery.ArcingTransformer);
        // Lies past the end of the lane, which stops at z = 126.
        place.Put(0.5f, 139.5f, piece => piece.Spill(3.4f));
    }

    private static void Switchyard(this PlaceBuilder place)
    {
        // The three transformers hide the entrances of the "Switchyard" spot, which lie a few
        // units behind them.
        place.Put(-37, 50, -55, Machinery.Transformer);
        place.Put(-33, 61, -30, Machinery.ArcingTransformer);
        place.Put(-24, 57, -12, Machinery.Transformer);
        place.Put(-31.5f, 57.5f, -30, Steelwork.Gantry);
        place.Each(Lights.SodiumLamp, (-27.5f, 41.5f, -110), (-19, 50, 70));
        place.Each(Cover.Barrier, (-31, 45, -50), (-18, 46, 60));
        place.Each(Clutter.Cone, (-26.5f, 43.5f, 0), (-21, 49, 0), (-32, 53, 0));
    }

    private static void TankFarm(this PlaceBuilder place)
    {
        // The turn brings the label and the stair round, as a tank is otherwise the same from any
        // side. T1 and T2 hide entrances. T3 is the widest and, with its stair, only just fits
        // inside the wall at x = 50.
        place.Put(37, 47, 62, piece => piece.Tank("T1", 4, 7));
        place.Put(24, 58, 14, piece => piece.Tank("T2", 3.5f, 6));
        place.Put(42, 70, 35, piece => piece.Tank("T3", 6.5f, 13));
        place.Put(28, 73.5f, 14, piece => piece.Tank("T4", 5, 10));
        place.Put(33.5f, 58, 35, Machinery.BurstVessel);
        // The pool under the vessel above. Its stream comes down near (32.7, 54.8), well within
        // this radius, so move the two together.
        place.Put(31.5f, 53.5f, piece => piece.Spill(3.6f));
        place.Put(26, 46, piece => piece.Spill(1.5f));
        place.Each(Machinery.Drums, (27.5f, 45.5f, 50), (20.5f, 49, 0), (39, 55, 20));
        place.Each(Lights.SodiumLamp, (17.5f, 45, -70), (31, 39.5f, 150));
    }

    private static void CoalStock(this PlaceBuilder place)
    {
        // Heaps are round and need no turn. The entrance "Heap" is about 7.3 from the middle of
        // this one, so a radius much above 6 would bury it.
        place.Put(-36, 100, piece => piece.CoalHeap(6));
        place.Put(-28, 121, piece => piece.CoalHeap(8));
        place.Put(-44, 87, piece => piece.CoalHeap(5));
        place.Put(-28.5f, 106.5f, -15, Machinery.CoalWagon);
        place.Put(-20, 105, piece => piece.Hut("WEIGH", Palette.Slate));
        place.Put(-43, 114, -35, piece => piece.Works("CRUSHER", 8, 8, 3, Palette.Rust.Shade(1.3f)));
        // The belt's low end, at 9, is below the crusher's roof at 3 * 3.4 + 1.2 = 11.4, so the
        // two look joined.
        place.Put(-42, 115, 36, piece => piece.Conveyor(run: 40, lowY: 9, highY: 22));
        place.Each(Lights.SodiumLamp, (-27.5f, 91, -100), (-23, 102, 20), (-36, 111, -20));
        place.Each(Ruin.Rubble, (-18.5f, 95, 0), (-30, 94, 40));
        place.Each(Clutter.Tyres, (-26.5f, 93.5f, 0), (-16.5f, 102, 0));
    }

    private static void Pumps(this PlaceBuilder place)
    {
        place.Put(36, 97, 55, piece => piece.Hut("PUMP 1", Palette.Teal.Shade(1.3f)));
        place.Put(34, 108, 32, Machinery.BurstVessel);
        place.Put(24, 106, 11, piece => piece.Hut("PUMP 2", Palette.Teal.Shade(1.3f)));
        place.Put(38.5f, 115.5f, 35, piece => piece.PipeBridge("COOLANT"));
        place.Put(24, 122, 10, piece => piece.Tank("W1", 4, 9));
        // Belongs to the burst vessel at (34, 108), whose stream lands near (33.3, 104.8).
        place.Put(32.5f, 103.5f, piece => piece.Spill(2.6f));
        place.Put(29.5f, 91, 110, Cover.Barrier);
        place.Each(Machinery.Drums, (31, 94.5f, 0), (19, 101, 50));
        place.Each(Lights.SodiumLamp, (18.5f, 93, -70), (41, 104, 70));
    }

    private static void Skyline(this PlaceBuilder place)
    {
        // The towers and chimneys stand far outside the walls and the shadow area, as a backdrop
        // only.
        place.CoolingTower(112, 185, Palette.Toxic.Shade(0.85f));
        place.CoolingTower(168, 140, Palette.Sodium);
        place.CoolingTower(-84, 225, Palette.Sodium);
        place.CoolingTower(-142, 180, Palette.Sodium);
        place.CoolingTower(-14, -130, Palette.Sodium);
        foreach (var x in (ReadOnlySpan<float>)[-17, 0, 17])
            place.Chimney(x, 215);
        // The second pylon is 42 further west and 15 further north, which is 44.6 away and about
        // 70 degrees round. The span and the turn repeat those figures so that the wires of the
        // first reach the second. Change the steps and both must be worked out again.
        for (var i = 0; i < 2; i++)
            place.Put(-58 - i * 42, 88 + i * 15, -70, piece => piece.Pylon(span: 44.6f));
    }
}
