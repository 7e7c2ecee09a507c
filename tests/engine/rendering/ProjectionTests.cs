/*
 * Checks that a camera's screen and world conversions agree with its clip matrix, and that a
 * frustum made from that matrix culls boxes correctly. Both tests start from pixels and depth
 * through ScreenToWorld, then return through WorldToClip.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class ProjectionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the camera joins the
    /// stage.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Camera _camera =
        Stage.Active.Add("Camera", new Vector3(3, 2, -4), new Vector3(20, 70, 10)).Add(new Camera { Near = 1, Far = 100 });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_point_is_drawn_at_the_pixel_where_the_game_believes_it_is()
    {
        var clip = Vector4.Transform(_camera.ScreenToWorld(new Vector3(200, 600, 12)), _camera.WorldToClip);

        // Dividing by W gives -1 to 1 across the view; 0 maps to half of Display.Size.
        var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size;

        Assert.True(Vector2.Distance(pixel, new Vector2(200, 600)) < 0.1f, $"Drawn at {pixel}.");
    }

    [Theory]
    [InlineData(640, 360, 50, true)]
    [InlineData(-5, 360, 10, true)]
    [InlineData(-100, 360, 10, false)]
    [InlineData(1380, 360, 10, false)]
    [InlineData(640, 800, 10, false)]
    [InlineData(640, -80, 10, false)]
    [InlineData(640, 360, -5, false)]
    [InlineData(640, 360, 102, false)]
    public void A_box_is_culled_only_when_none_of_it_is_in_view(float x, float y, float depth, bool seen)
    {
        // At x = -5 the centre is off screen but the box still reaches in; at -100 it does not.
        var box = Bounds.Around(_camera.ScreenToWorld(new Vector3(x, y, depth)), new Vector3(0.4f));

        Assert.Equal(seen, new Frustum(_camera.WorldToClip).Touches(box));
    }
}
