namespace Engine.Navigation;

/// <summary>What counts as walkable. Lengths are in metres.</summary>
public sealed record NavSettings
{
    /// <summary>The part of the world to cover; its Y is the world's Z. Ground outside it is only a backdrop.</summary>
    public Rect Area { get; init; } = new(-100, -100, 200, 200);

    /// <summary>How far every agent's centre stays from walls and drops.</summary>
    public float WallDistance { get; init; } = 0.35f;

    public float Headroom { get; init; } = 1.9f;

    public float StepHeight { get; init; } = 0.35f;

    /// <summary>In degrees.</summary>
    public float SteepestSlope { get; init; } = 45;

    /// <summary>The mesh has one storey: a level surface above this height is the top of something, or a ceiling.</summary>
    public float HighestFloor { get; init; } = 0.75f;
}
