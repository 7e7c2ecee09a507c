namespace Content.Menu;

/// <summary>Lets its object swell and shrink without end, to draw the eye.</summary>
public sealed class Throb : Component
{
    private const float DegreesASecond = 280;

    [Authored] public float Amount { get; set; } = 0.08f;

    protected override void OnFrame() => SceneObject.LocalScale = new Vector3(1 + Amount * Scalar.Sin(Clock.UnscaledTime * DegreesASecond));
}
