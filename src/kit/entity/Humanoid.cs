using Korvan.Equipment;
using Korvan.Items;

namespace Korvan;

/// <summary>An entity that moves like a person and holds items.</summary>
public class Humanoid : Entity
{
    public Value<float> MovementSpeedFactor { get; } = new(1);

    public Value<Item?> EquippedItem { get; } = new();

    public Value<EquipmentItem?> ActiveEquipmentItem { get; } = new();

    /// <summary>Whether the interact input is held.</summary>
    public Value<bool> Interact { get; } = new();

    /// <summary>The item, or null for empty hands, and whether to change instantly.</summary>
    public Attempt<Item?, bool> EquipItem { get; } = new();

    public Attempt<Item> SwapItem { get; } = new();

    public Attempt<Item?> DropItem { get; } = new();

    /// <summary>Whether the input is held rather than just pressed, and the use mode.</summary>
    public Attempt<bool, int> UseItem { get; } = new();

    public Activity Walk { get; } = new();

    public Activity Run { get; } = new();

    public Activity Crouch { get; } = new();

    public Activity Prone { get; } = new();

    /// <summary>Leaning right.</summary>
    public Activity BiasRight { get; } = new();

    /// <summary>Leaning left.</summary>
    public Activity BiasLeft { get; } = new();

    public Activity WallCoverState { get; } = new();

    public Activity Jump { get; } = new();

    public Activity Aim { get; } = new();

    public Activity Reload { get; } = new();

    public Activity Healing { get; } = new();
}
