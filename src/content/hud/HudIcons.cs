/*
 * Finds each picture by the name of the property that is read, so a property and its packed
 * picture have to be renamed together.
 */
using System.Runtime.CompilerServices;
using Engine.Ui;

namespace Content.Hud;

/// <summary>The pictures that only the HUD uses. Its arrows point right.</summary>
internal static class HudIcons
{
    public static Sprite Ally => Named();
    public static Sprite Blood => Named();
    public static Sprite Bullets => Named();
    public static Sprite DamageMarker => Named();
    public static Sprite Dot => Named();
    public static Sprite EnemyArrow => Named();
    public static Sprite Grenade => Named();
    public static Sprite GrenadeArrow => Named();
    public static Sprite Handgun => Named();
    public static Sprite HeadShot => Named();
    public static Sprite Radio => Named();
    public static Sprite Reticle => Named();
    public static Sprite Ring => Named();
    public static Sprite Rocket => Named();
    public static Sprite Soot => Named();
    public static Sprite Tick => Named();
    public static Sprite Warning => Named();

    /// <summary>
    /// The compiler passes the calling property's name, so Dot asks for Texture/Hud/Dot. Callers
    /// leave the argument out, and each read asks for the sprite again, since none is kept here.
    /// </summary>
    private static Sprite Named([CallerMemberName] string name = "") => PackedFiles.Sprite($"Texture/Hud/{name}");
}
