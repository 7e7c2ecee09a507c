using Content.Figures;
using Content.Places;
using Engine.Rendering;

namespace Content.Bases;

/// <summary>A building where it stands. Gears fly to the point above its origin.</summary>
internal sealed record Site(float X, float Z, Action<Piece> Draw)
{
    public Mesh Mesh => field ??= Structures.Model(Draw, seed: (int)(X * 31 + Z * 17));
}

/// <summary>Someone who lives in a base. The pose is one of the survivors' animation flags.</summary>
internal sealed record Resident(Look Look, float X, float Z, float Yaw, string? Pose = null);

/// <summary>
/// One base, on a square of land round the origin. It is seen from beyond the corner at +x and -z, so fronts face -z,
/// and what is tall stands towards -x and +z.
/// </summary>
internal sealed record BaseDesign(string Title, string Backdrop, float Reach, Atmosphere Light, Action<Piece> DrawLand)
{
    /// <summary>In the order they are built.</summary>
    public required Site[] Sites { get; init; }

    public required Resident[] Residents { get; init; }

    /// <summary>Fires, lamps and the like, which are there from the start.</summary>
    public required (Vector3 Position, Func<SceneObject> Create)[] Effects { get; init; }

    public Mesh Land => field ??= Structures.Model(DrawLand, seed: (int)Reach);
}
