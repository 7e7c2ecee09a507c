/*
 * Checks object pools through the public calls of PoolingManager, on a host whose time moves only
 * when a test runs it. The constructor spawns a fresh manager for each test; Create then registers
 * a pool under the shared Id and Take asks for an object by that Id, so Create has to come first.
 * What a pool did is read from the identity of the objects handed out and from their active or
 * destroyed state.
 */
using Korvan.Pooling;

namespace Tests;

public class PoolingTests : KitTest
{
    private const string Id = "things";

    private readonly PoolingManager _pools;

    public PoolingTests() => _pools = Spawn(new PoolingManager());

    [Fact]
    public void A_pool_grows_to_its_limit_and_then_swaps_first_and_last()
    {
        // The Id is already in use at the second call, so the first pool comes back and its limit
        // of 3 stands, not 9.
        Assert.Same(Create(min: 2, max: 3), Create(min: 9, max: 9));
        PoolableObject[] taken = [Take(), Take(), Take()];
        Assert.Equal(3, taken.Distinct().Count(obj => obj.SceneObject.ActiveInHierarchy));
        // With all three in use, the head of the list is handed out and trades places with the
        // tail: 0,1,2 gives 0, then 2,1,0 gives 2, then 0,1,2 gives 0 again.
        Assert.Equal([taken[0], taken[2], taken[0]], [Take(), Take(), Take()]);
    }

    [Fact]
    public void An_object_returned_twice_is_released_and_handed_out_once()
    {
        Create(min: 2, max: 2);
        var (obj, releases) = (Take(), 0);
        obj.OnReleasedEvent += () => releases++;
        Assert.Equal([true, false], [_pools.ReleaseObject(obj), _pools.ReleaseObject(obj)]);
        Assert.Equal(1, releases);
        // Had the second return been queued as well, both takes could give the same object.
        Assert.NotSame(Take(), Take());
    }

    [Theory]
    [InlineData("reset")]
    [InlineData("release")]
    [InlineData("take-over")]
    public void A_timed_release_belongs_to_one_use_only(string ending)
    {
        Create(min: 1, max: 1, releaseAfter: 1);
        var obj = Take();
        Host.Run(0.8f);
        if (ending == "reset")
            _pools.ResetPool();
        else if (ending == "release")
            _pools.ReleaseObject(obj);

        // In the take-over case no branch ran, so the pool's single object is taken while still in
        // use.
        Assert.Same(obj, Take());
        // The first use's timer would end 0.2 s into this run. The object must outlast it and go
        // only after 1 s of its own use, between 0.9 and 1.1 s.
        Host.Run(0.9f);
        Assert.True(obj.SceneObject.ActiveSelf);
        Host.Run(0.2f);
        Assert.False(obj.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_object_destroyed_with_its_borrowed_parent_is_replaced()
    {
        Create(min: 1, max: 1, releaseAfter: 1);
        var parent = SceneObject.Create("Target");
        var lost = _pools.GetObject(Id, Vector3.One, Quaternion.Identity, parent)!;
        parent.Destroy();
        Host.Step();
        Assert.True(lost.IsDestroyed);
        Assert.False(Take().IsDestroyed);
        _pools.ResetPool();
        Host.Run(2);
    }

    [Fact]
    public void Misuse_is_logged_and_refused()
    {
        var pool = Create(min: 1, max: 1);
        Assert.False(pool.TryPoolObject(_pools.GetObject(new SceneObject("Other"), Vector3.Zero, Quaternion.Identity)));
        Assert.Null(_pools.CreatePool(null, 1, 1, autoShrink: false, "broken").GetObject());
        // Taken here, the three errors belong to the two refusals above; the calls below are
        // checked by their result alone.
        Assert.Equal(3, Host.TakeErrors().Length);
        Assert.Null(_pools.GetObject("unknown"));
        Assert.False(_pools.ReleaseObject(Spawn(new PoolableObject())));
    }

    [Fact]
    public void An_idle_pool_that_is_updated_shrinks_to_its_minimum()
    {
        var pool = Create(min: 1, max: 3);
        PoolableObject[] taken = [Take(), Take(), Take()];
        _pools.ResetPool();
        for (var second = 0; second < 65; second++)
        {
            // Up to second 59 no object may be gone; from 60 on the check is off and the pool has
            // the last rounds to shrink.
            Assert.True(second > 59 || !taken.Any(obj => obj.IsDestroyed));
            pool.Update();
            Host.Run(1);
        }

        Assert.Single(taken, obj => !obj.IsDestroyed);
    }

    private ObjectPool Create(int min, int max, float releaseAfter = float.PositiveInfinity) =>
        _pools.CreatePool(new SceneObject("Thing"), min, max, autoShrink: true, Id, releaseAfter);

    private PoolableObject Take() => _pools.GetObject(Id)!;
}
