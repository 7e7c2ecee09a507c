/*
 * Serves shared icon sprites from the packed files, with each property's own name as the last part
 * of the path it asks for.
 */
using System.Runtime.CompilerServices;
using Engine.Ui;

namespace Content.Ui;

/// <summary>The icons that many screens share. The white ones can be tinted. The arrow points right.</summary>
public static class Icons
{
    /// <summary>
    /// Expression-bodied, so each read asks PackedFiles again; nothing is kept here.
    /// </summary>
    public static Sprite Arrow => Named();
    public static Sprite Clock => Named();
    public static Sprite Close => Named();
    public static Sprite Coin => Named();
    public static Sprite Gear => Named();
    public static Sprite Heart => Named();
    public static Sprite Home => Named();
    public static Sprite Lock => Named();
    public static Sprite Music => Named();
    public static Sprite Pause => Named();
    public static Sprite Play => Named();
    public static Sprite Plus => Named();
    public static Sprite Restart => Named();
    public static Sprite Settings => Named();
    public static Sprite Skull => Named();
    public static Sprite Sound => Named();
    public static Sprite Star => Named();
    public static Sprite Tick => Named();
    public static Sprite Vibration => Named();
    public static Sprite VideoAd => Named();

    /// <summary>
    /// The compiler passes the calling property's name, so Clock asks for "Texture/Icon/Clock".
    /// Renaming a property therefore changes its path, and the picture must be renamed with it.
    /// </summary>
    private static Sprite Named([CallerMemberName] string name = "") => PackedFiles.Sprite($"Texture/Icon/{name}");
}
