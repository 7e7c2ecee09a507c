/*
 * Gives the menu's drawings as properties, each of which looks up the sprite that bears the
 * property's own name.
 */
using System.Runtime.CompilerServices;
using Engine.Ui;

namespace Content.Menu;

/// <summary>The drawings that only the main screen uses.</summary>
internal static class MenuArt
{
    public static Sprite Ally => Named();
    public static Sprite Armoury => Named();
    public static Sprite Boss => Named();
    public static Sprite Car => Named();
    public static Sprite Cards => Named();
    public static Sprite Dog => Named();
    public static Sprite Trail => Named();
    public static Sprite Helicopter => Named();
    public static Sprite Hideout => Named();
    public static Sprite Map => Named();
    public static Sprite Pin => Named();
    public static Sprite Medal => Named();
    public static Sprite Turn => Named();
    public static Sprite Upgrade => Named();
    public static Sprite Weapons => Named();

    /// <summary>
    /// The compiler passes the calling property's name, so Ally reads Texture/Menu/Ally. Renaming a
    /// property therefore changes the path, and the drawing has to be renamed with it. Each read of
    /// a property calls PackedFiles again.
    /// </summary>
    private static Sprite Named([CallerMemberName] string name = "") => PackedFiles.Sprite($"Texture/Menu/{name}");
}
