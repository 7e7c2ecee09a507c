/*
 * Names fixed colours as static readonly fields, so they are set when the class is initialised and
 * the references cannot be reassigned later. Code that needs a variant asks for it at the point of
 * use, as Olive.Shade(1.15f) does for the simple crate's paint. Because models, pictures and
 * ground marks draw on the same fields, changing one number here recolours them together. The
 * groups run from quiet scenery to strong signals, and a new colour belongs in the group whose
 * prominence it shares.
 */
namespace Content.Modelling;

/// <summary>The colours that all art is painted with. Vary them with <see cref="Color.Shade"/> and <see cref="Color.LerpTo"/>.</summary>
public static class Palette
{
    // Scenery is muted, so that what matters stands out against it.
    public static readonly Color Asphalt = Color.Hex(0x6C6B70);
    /// <summary>
    /// The hex digits are red, green and blue, two apiece: 0xA39C92 is 163, 156, 146, a slightly
    /// warm grey.
    /// </summary>
    public static readonly Color Pavement = Color.Hex(0xA39C92);
    /// <summary>
    /// Kerbs take this 1.15 times lighter, while rubble varies it from stone to stone, so a change
    /// here shows in both.
    /// </summary>
    public static readonly Color Concrete = Color.Hex(0x99968F);
    public static readonly Color ConcreteDark = Color.Hex(0x6E6D6C);
    public static readonly Color Stone = Color.Hex(0xC9BCA4);
    public static readonly Color Brick = Color.Hex(0x9C5B48);
    public static readonly Color BrickDark = Color.Hex(0x6F463E);
    public static readonly Color Plaster = Color.Hex(0xD6C5A5);
    public static readonly Color Ochre = Color.Hex(0xC29E62);
    public static readonly Color Sage = Color.Hex(0x8A9C84);
    public static readonly Color Slate = Color.Hex(0x6F8396);
    public static readonly Color Rose = Color.Hex(0xB98677);
    public static readonly Color Teal = Color.Hex(0x3F7774);
    public static readonly Color Wine = Color.Hex(0x7D3A3E);
    public static readonly Color Navy = Color.Hex(0x34455F);
    /// <summary>
    /// Serves as road paint for crossings and road words as well as for scraps of paper, so it has
    /// to stay readable against Asphalt.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xE6DCC3);
    public static readonly Color Glass = Color.Hex(0x2C3B4A);
    public static readonly Color GlassSky = Color.Hex(0x7C9BB0);
    public static readonly Color Dirt = Color.Hex(0x7A654D);
    public static readonly Color Sand = Color.Hex(0xC9AE7C);
    public static readonly Color Dune = Color.Hex(0xDDB878);
    public static readonly Color Mesa = Color.Hex(0xBE5228);
    public static readonly Color Adobe = Color.Hex(0xDE9A5C);
    public static readonly Color Cactus = Color.Hex(0x4E8248);
    public static readonly Color Turquoise = Color.Hex(0x1FA3A3);
    public static readonly Color Canvas = Color.Hex(0xA8976F);
    /// <summary>
    /// Lawns blend this 40 percent towards Dirt, and weeds run from a darker shade of it to halfway
    /// towards Sand. Changing any of the three shifts the look of dry grass.
    /// </summary>
    public static readonly Color Leaf = Color.Hex(0x667F3E);
    public static readonly Color LeafAutumn = Color.Hex(0xC48A3A);
    public static readonly Color Bark = Color.Hex(0x54433A);

    // Materials.
    public static readonly Color Wood = Color.Hex(0x9A7248);
    public static readonly Color WoodDark = Color.Hex(0x5F432E);
    public static readonly Color Steel = Color.Hex(0x8C949C);
    public static readonly Color Iron = Color.Hex(0x3E434B);
    public static readonly Color Gunmetal = Color.Hex(0x2F333A);
    public static readonly Color Chrome = Color.Hex(0xC5CBD1);
    public static readonly Color Brass = Color.Hex(0xC9A14A);
    public static readonly Color Rust = Color.Hex(0x85492E);
    public static readonly Color Rubber = Color.Hex(0x232326);
    public static readonly Color Soot = Color.Hex(0x1B1A1D);
    public static readonly Color Leather = Color.Hex(0x5A3D2B);
    public static readonly Color Olive = Color.Hex(0x5C6640);
    public static readonly Color Khaki = Color.Hex(0xA39468);
    public static readonly Color Denim = Color.Hex(0x41597D);

    // Bodies.
    public static readonly Color Skin = Color.Hex(0xD9A280);
    public static readonly Color SkinDark = Color.Hex(0x8D5C40);
    public static readonly Color Hair = Color.Hex(0x3A2B24);
    public static readonly Color ZombieSkin = Color.Hex(0x93B56F);
    public static readonly Color ZombieSkinPale = Color.Hex(0xB4C7A5);
    public static readonly Color ZombieSkinDark = Color.Hex(0x5E7F52);
    public static readonly Color Bone = Color.Hex(0xE5DCC0);
    public static readonly Color Blood = Color.Hex(0x9E1418);
    /// <summary>
    /// Blended 80 percent into the ground colour for some stains, which keeps a trace of the
    /// surface beneath.
    /// </summary>
    public static readonly Color BloodDry = Color.Hex(0x55191A);

    // Strong colours, kept for things to shoot, take or fear.
    public static readonly Color Danger = Color.Hex(0xDC2F23);
    /// <summary>
    /// Colours the crates' lettering and coins; the coins shade it between 0.9 and 1.15 so that the
    /// heap does not look flat.
    /// </summary>
    public static readonly Color Warning = Color.Hex(0xF5BE23);
    public static readonly Color Orange = Color.Hex(0xF07F1E);
    public static readonly Color Toxic = Color.Hex(0x9CF032);
    public static readonly Color Electric = Color.Hex(0x3DC4F5);
    public static readonly Color Fire = Color.Hex(0xFF9A2E);
    public static readonly Color Lamplight = Color.Hex(0xFFDC9A);
    public static readonly Color Sodium = Color.Hex(0xFFB257);
    /// <summary>
    /// Slightly below full brightness and a little warm: 242, 240, 232 rather than 255 three times.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF2F0E8);
}
