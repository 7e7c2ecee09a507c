namespace Brannik.Effects;

/// <summary>Moves its object round its parent's z axis, in a circle that opens out from the middle.</summary>
public sealed class RadialMover : Component
{
    [Authored] internal float radius = 0.1f, fullRadiusTime = 0.5f;

    /// <summary>Radians a second.</summary>
    [Authored] internal float animationDuration = 1;

    private float _elapsed;

    protected override void OnEnable() => _elapsed = 0;

    protected override void OnFrame()
    {
        var reach = radius * Scalar.Clamp01((_elapsed += Clock.DeltaTime) / fullRadiusTime);
        var (sin, cos) = MathF.SinCos(Clock.Time * animationDuration);
        SceneObject.LocalPosition = new Vector3(cos * reach, sin * reach, SceneObject.LocalPosition.Z);
    }
}
