using Content.Modelling;
using Engine.Sound;

namespace Content.Weapons;

/// <summary>How one weapon looks, sounds and kicks. What it deals and costs is in the weapon catalogue, under the same id.</summary>
/// <param name="Id">The catalogue's weapon id.</param>
/// <param name="Model">Builds the bare weapon.</param>
/// <param name="InHands">Builds it as the player sees it.</param>
/// <param name="Sound">One shot.</param>
public sealed record WeaponDesign(string Id, Func<SceneObject> Model, Func<SceneObject> InHands, AudioClip Sound)
{
    /// <summary>The id as it ends the paths of the weapon's templates and picture.</summary>
    public string Name => char.ToUpperInvariant(Id[0]) + Id[1..];

    /// <summary>The most degrees that a shot lifts the view.</summary>
    public float Kick { get; init; }

    /// <summary>The push on what it strikes.</summary>
    public float Impulse { get; init; } = 35;

    public float FlashSize { get; init; } = 1;

    public Color TracerColor { get; init; } = Palette.Fire;

    /// <summary>The colour of an electric flash, for a gun that burns no powder.</summary>
    public Color? Discharge { get; init; }

    /// <summary>Builds what a launcher fires, with its tail at the origin. Null for a gun.</summary>
    public Func<SceneObject>? Rocket { get; init; }

    /// <summary>Metres a second.</summary>
    public float RocketSpeed { get; init; }

    public float BlastSize { get; init; } = 1;
}
