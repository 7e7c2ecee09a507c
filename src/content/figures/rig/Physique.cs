namespace Content.Figures;

/// <summary>How a body differs from the ordinary one, which is 1.8 m tall. All but the shoulder width are factors.</summary>
internal sealed record Physique
{
    public float Size { get; init; } = 1;

    /// <summary>From the breastbone to a shoulder joint, in metres.</summary>
    public float Shoulder { get; init; } = 0.225f;

    public float Chest { get; init; } = 1;

    public float Belly { get; init; } = 1;

    public float Hips { get; init; } = 1;

    public float Arms { get; init; } = 1;

    public float ArmLength { get; init; } = 1;

    public float Hands { get; init; } = 1;

    public float Legs { get; init; } = 1;

    public float Head { get; init; } = 1;

    /// <summary>How far the head sits in front of the spine, in metres.</summary>
    public float Stoop { get; init; }
}
