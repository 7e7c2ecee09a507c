using Engine.Rendering;

namespace Content.FiringRange;

/// <summary>One kind of thing that can be carried on the range.</summary>
/// <param name="Name">Its name in the item database.</param>
/// <param name="Category">Decides which container takes it.</param>
/// <param name="Model">Builds it as it lies in the world.</param>
/// <param name="Description">One line for the interface.</param>
public sealed record RangeItem(string Name, string Category, Func<SceneObject> Model, string Description)
{
    public int StackSize { get; init; } = 1;

    /// <summary>What a firearm is loaded with, and how many it holds.</summary>
    public (RangeItem Item, int Rounds)? Ammunition { get; init; }

    /// <summary>One piece of ammunition, which its icon shows upright, so that the interface can count them off in a row.</summary>
    public Func<SceneObject>? Round { get; init; }

    /// <summary>The pitch, yaw and roll that its icon shows it at.</summary>
    public Vector3 IconView { get; init; } = new(10, 115, 36);

    /// <summary>The box round its model.</summary>
    public Bounds Size => Model().GetAllInChildren<MeshRenderer>(includeInactive: true)
        .Aggregate(Bounds.Nothing, (all, part) => all.Including(part.Mesh!.Bounds.Transformed(part.SceneObject.LocalToWorld)));
}
