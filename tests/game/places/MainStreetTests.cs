/*
 * Checks the layout of the main street with rays and the navigation mesh. The constructor loads
 * the street into a headless host before each test, since Physics and Stage answer for the loaded
 * scene. The spot tests run once per spot name and look the spot up again by that name.
 */
using Content.Places;
using Content.Places.Street;
using Engine.Dynamics;
using Engine.Hosting;
using Engine.Navigation;

namespace Tests.Places;

public sealed class MainStreetTests : IDisposable
{
    private readonly HeadlessHost _host = new(new ResourceCatalog().AddScene("Street", scene => MainStreet.Place.AddTo(scene)));

    public MainStreetTests()
    {
        // The load is started without waiting for its task, and the step after it lets the host
        // carry it out.
        Stage.Load("Street").Forget();
        _host.Step();
    }

    public static TheoryData<string> SpotNames => [.. MainStreet.Place.Spots.Select(spot => spot.Name)];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(SpotNames))]
    public void A_spot_looks_over_its_cover_and_cannot_see_its_entrances(string name)
    {
        var spot = MainStreet.Place.Spot(name);
        var knee = spot.Position + Vector3.Up * 0.5f;
        var ahead = spot.Rotation * Vector3.Forward;

        // The ray starts half a unit above the ground and ends 4 ahead and 0.5 to the side, so it
        // finds low cover that the higher ray from the eye has to clear.
        Assert.True(Blocked(knee, knee + spot.Rotation * new Vector3(0.5f, 0, 4)), "There is no cover.");
        Assert.False(Blocked(spot.Eye, spot.Eye + ahead * 15), "The view is blocked.");
        Assert.All(spot.Entrances, entrance => Assert.True(Blocked(spot.Eye, entrance.Position + Vector3.Up * 2)));
    }

    [Theory]
    [MemberData(nameof(SpotNames))]
    public void Buildings_shut_in_every_view(string name)
    {
        var eye = MainStreet.Place.Spot(name).Eye;
        // Half-degree steps from 0.25 to 359.75 give 720 rays and keep clear of the exact axis
        // directions.
        for (var yaw = 0.25f; yaw < 360; yaw += 0.5f)
            Assert.True(Blocked(eye, eye + Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward * 200), $"There is a gap at {yaw} degrees.");
    }

    [Fact]
    public void Every_entrance_has_a_way_to_its_spot()
    {
        var ground = Stage.Find<NavSurface>()!.Mesh;
        foreach (var spot in MainStreet.Place.Spots)
            Assert.All(spot.Entrances, entrance => Assert.True(ground.Connects(entrance.Position, spot.Position)));
    }

    [Fact]
    public void The_lane_is_clear_for_a_car()
    {
        // The offsets lie along the world's X axis and cover a width of 3, so they fit a lane that
        // runs along Z.
        foreach (var offset in new Vector3[] { new(-1.5f, 0.3f, 0), new(0, 0.3f, 0), new(1.5f, 0.3f, 0) })
            Assert.False(Blocked(MainStreet.LaneStart + offset, MainStreet.LaneEnd + offset));
    }

    /// <summary>
    /// The ray ends at the target point, so whatever stands behind that point does not count as
    /// blocking.
    /// </summary>
    private static bool Blocked(Vector3 from, Vector3 to) => Physics.Raycast(new Ray(from, to - from), out _, Vector3.Distance(from, to));
}
