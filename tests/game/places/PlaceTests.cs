/*
 * Runs the same layout checks on the places in Atlas.Builders, one test case per id. In builds the
 * place, loads it as a scene into a host of its own and hands it to the check, and AtEverySpot
 * goes on to run a check per spot. The checks use Physics and Stage, so they have to run inside
 * that callback, before the host is disposed.
 */
using Content.Places;
using Engine.Dynamics;
using Engine.Navigation;

namespace Tests.Places;

public sealed class PlaceTests
{
    public static TheoryData<string> Ids => [.. Atlas.Builders.Keys];

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_spot_looks_over_its_cover_and_cannot_see_its_entrances(string id) => AtEverySpot(id, spot =>
    {
        var knee = spot.Position + Vector3.Up * 0.5f;
        var ahead = spot.Rotation * Vector3.Forward;

        // Low cover has to stop the knee-high ray within about 4 units, while the ray from the eye
        // stays free for 15.
        Assert.True(Blocked(knee, knee + spot.Rotation * new Vector3(0.5f, 0, 4)), $"{spot.Name} has no cover.");
        Assert.False(Blocked(spot.Eye, spot.Eye + ahead * 15), $"The view from {spot.Name} is blocked.");
        foreach (var entrance in spot.Entrances)
            Assert.True(Blocked(spot.Eye, entrance.Position + Vector3.Up * 2), $"{entrance.Name} is seen from {spot.Name}.");
    });

    [Theory]
    [MemberData(nameof(Ids))]
    public void Scenery_shuts_in_every_view(string id) => AtEverySpot(id, spot =>
    {
        // Starting at 0.25 gives 720 directions, none of them exactly along an axis.
        for (var yaw = 0.25f; yaw < 360; yaw += 0.5f)
        {
            var far = spot.Eye + Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward * 200;
            Assert.True(Blocked(spot.Eye, far), $"There is a gap at {yaw} degrees from {spot.Name}.");
        }
    });

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_entrance_has_a_way_to_its_spot(string id) => AtEverySpot(id, spot =>
    {
        var ground = Stage.Find<NavSurface>()!.Mesh;
        foreach (var entrance in spot.Entrances)
            Assert.True(ground.Connects(entrance.Position, spot.Position), $"There is no way from {entrance.Name} to {spot.Name}.");
    });

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_lane_is_clear_for_a_car(string id) => In(id, place =>
    {
        var (start, end) = place.Lane;
        // The cross product is level and at right angles to the lane, whatever its heading.
        // Normalized, it makes the side values true distances, so the three rays span a width of
        // 3.
        var across = Vector3.Cross(Vector3.Up, end - start).Normalized;
        // A lane of no length would have neither a direction nor a stretch to check.
        Assert.NotEqual(start, end);
        foreach (var side in (float[])[-1.5f, 0, 1.5f])
        {
            var offset = across * side + Vector3.Up * 0.3f;
            Assert.False(Blocked(start + offset, end + offset));
        }
    });

    /// <summary>
    /// Assert.All runs the check on the remaining spots after a failure and reports the failures
    /// together.
    /// </summary>
    private static void AtEverySpot(string id, Action<Spot> check) => In(id, place => Assert.All(place.Spots, check));

    private static void In(string id, Action<Place> check)
    {
        // The builder is called for each case, so no two cases share a place.
        var place = Atlas.Builders[id]();
        using var host = new HeadlessHost(new ResourceCatalog().AddScene(id, scene => place.AddTo(scene)));
        Stage.Load(id).Forget();
        // The load was not awaited. This step carries it out, and the check needs the scene in
        // place.
        host.Step();
        check(place);
    }

    private static bool Blocked(Vector3 from, Vector3 to) => Physics.Raycast(new Ray(from, to - from), out _, Vector3.Distance(from, to));
}
