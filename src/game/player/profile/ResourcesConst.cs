namespace Game.Player.Model;

public static class ResourcesConst
{
    /// <summary>The money that pays for upgrades.</summary>
    public const string SOFT_CONST = "soft";

    /// <summary>What the base is built with.</summary>
    public const string GEARS_CONST = "gears";
}
