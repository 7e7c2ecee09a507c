namespace Game;

/// <summary>What each layer holds. Cameras, queries and the collision matrix choose by these.</summary>
public static class GameLayers
{
    /// <summary>Scenery and ground.</summary>
    public const int Default = 0;

    public const int Player = 1;

    /// <summary>The arms and weapon in front of the camera, drawn over the world.</summary>
    public const int FirstPerson = 2;

    /// <summary>Living enemies and their hit boxes.</summary>
    public const int Enemy = 3;

    /// <summary>Still drawn and lying on the ground, but stopping no shot.</summary>
    public const int Corpse = 4;

    public const int Prop = 5;

    public const int Projectile = 6;

    public const int Vehicle = 7;

    /// <summary>Casings and fragments, which bounce off scenery and nothing else.</summary>
    public const int Debris = 8;

    public const int Ally = 9;

    /// <summary>Models that are drawn into the menu's textures.</summary>
    public const int UIRender = 10;
}
