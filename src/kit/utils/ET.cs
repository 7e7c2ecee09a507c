/*
 * Holds shared enumerations with no logic; apart from Campfire, members are numbered from 0 in
 * order, so inserting or reordering them changes the numbers behind the names.
 */
namespace Korvan;

/// <summary>General-purpose enumerations for games built on the kit.</summary>
public static class ET
{
    public enum ActionRepeatType { Single, Repetitive }

    public enum PointOrder { Sequenced, Random }

    public enum AIMovementState { Idle, Walking, Running }

    public enum BuildableType { Foundation, Wall, Floor }

    public enum MaterialType { Wood, Stone, Metal }

    public enum InputType { Standalone, Mobile }

    public enum InputMode { Buttons, Axes }

    public enum StandaloneAxisType { Engine, Custom }

    public enum MobileAxisType { Custom }

    public enum ButtonState { Down, Up }

    public enum CharacterType { Player }

    public enum FireMode { SemiAuto, Burst, FullAuto }

    public enum FileCreatorMode { Asset, ScriptFile, Both }

    public enum TimeOfDay { Day, Night }

    /// <summary>
    /// Closed to Anvil are 0 to 4 and Campfire is 6. No member has the value 5, so don't treat the
    /// numbers as a continuous range.
    /// </summary>
    public enum InventoryState { Closed, Normal, Loot, Furnace, Anvil, Campfire = 6 }
}
