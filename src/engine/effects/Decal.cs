using Engine.Rendering;

namespace Engine.Effects;

/// <summary>A flat mark on a surface whose normal is the object's +Z. Each time it is enabled it is fresh, and turned anew.</summary>
public sealed class Decal : SimulatedEffect
{
    // Drawn this share of the way towards the eye: the same picture, and no flicker against the surface at any distance.
    private const float DepthBias = 0.004f;
    private const float FadeSeconds = 1;

    private float _age, _roll;
    private int _variant;

    [Authored]
    public float Size { get; set; } = 1;

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>How many pictures lie side by side in the texture.</summary>
    [Authored]
    public int Variants { get; set; } = 1;

    /// <summary>Seconds until it has faded away.</summary>
    [Authored]
    public float Life { get; set; } = float.PositiveInfinity;

    public override bool LiesOnSurface => true;

    public override void WriteQuads(List<EffectVertex> corners, Camera camera)
    {
        if (_age >= Life)
            return;

        var center = SceneObject.Position.LerpTo(camera.SceneObject.Position, DepthBias);
        var half = SceneObject.WorldScale * Size / 2;
        var color = Color.WithAlpha(Color.A * Scalar.Clamp01((Life - _age) / FadeSeconds));
        corners.AddSquare(center, SceneObject.Right * half.X, SceneObject.Up * half.Y, _roll, color, _variant, Variants);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (_age, _roll, _variant) = (0, Random.Range(0f, 360f), Random.Range(0, Variants));
    }

    private protected override void Advance(float deltaTime) => _age += deltaTime;
}
