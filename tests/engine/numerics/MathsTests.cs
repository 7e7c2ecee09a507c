/*
 * Checks the conventions of the engine's maths types with small cases whose answers can be worked
 * out by hand: which way angles turn, what degenerate vectors give, and where ranges and curves
 * stop. The tests share no state. Rotations are judged by what they do to a vector or by
 * comparison as whole rotations, not by their components.
 */
namespace Tests.Numerics;

public sealed class MathsTests
{
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(0, 180, 0, 0, -1)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), Quaternion.FromEuler(pitch, yaw, 0) * Vector3.Forward);

    [Theory]
    [InlineData(-10, 200, -30)]
    [InlineData(89, -1, 170)]
    [InlineData(90, 40, 25)]
    [InlineData(-90, 40, 25)]
    public void Euler_angles_read_back_in_a_whole_circle_and_mean_the_same(float pitch, float yaw, float roll)
    {
        var rotation = Quaternion.FromEuler(pitch, yaw, roll);
        Assert.True(new Bounds(Vector3.Zero, new Vector3(360)).Contains(rotation.Euler));
        // Rotations are compared, not angles, because many angles mean the same turn: at a pitch
        // of 90 or -90, yaw and roll turn about one axis and cannot be told apart.
        Near.Equal(rotation, Quaternion.FromEuler(rotation.Euler));
    }

    [Theory]
    [InlineData(3, 1, -2)]
    [InlineData(0, 5, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, -1)]
    public void Looking_and_turning_reach_any_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        Near.Equal(direction.Normalized, Quaternion.Look(direction) * Vector3.Forward);
        // A half turn is the hard case, since opposite vectors have a zero cross product and so
        // name no axis.
        Near.Equal(-direction, Quaternion.FromTo(direction, -direction) * direction);
    }

    [Fact]
    public void Zero_vectors_give_no_NaN()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        Assert.Equal(0, Vector3.Zero.AngleTo(-Vector3.One));
        Near.Equal(Vector3.Up / 2, Vector3.Zero.SlerpTo(Vector3.Up, 0.5f));
    }

    [Fact]
    public void Slerp_blends_direction_and_length_and_clamps()
    {
        // Lengths 1 and 3 meet at 2 halfway, while the direction turns 45 degrees.
        Near.Equal(new Vector3(1, 0, 1).Normalized * 2, Vector3.Forward.SlerpTo(Vector3.Right * 3, 0.5f));
        Near.Equal(Vector3.Right * 3, Vector3.Forward.SlerpTo(Vector3.Right * 3, 7));
    }

    [Fact]
    public void Whole_ranges_leave_out_their_top()
    {
        var source = new RandomSource(5);
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 100).Select(_ => source.Range(2, 5)).Distinct().Order());
        Assert.Equal(7, source.Range(7, 7));
        Assert.InRange(source.Range(4f, 1f), 1, 4);
    }

    [Theory]
    [InlineData(-1, 2, 2)]
    [InlineData(0.5f, 2.625f, 3)]
    [InlineData(9, 6, 6)]
    public void Curves_are_flat_at_their_keys_unless_given_slopes(float time, float eased, float straight)
    {
        // At time 0.5, a quarter of the way, easing gives 3/16 - 2/64 = 0.15625 of the rise of 4,
        // so 2.625; the straight line gives 3.
        Assert.Equal(eased, Curve.Through((0, 2), (2, 6)).Evaluate(time), 1e-4f);
        Assert.Equal(straight, Curve.Linear(0, 2, 2, 6).Evaluate(time), 1e-4f);
    }
}
