namespace Korvan;

/// <summary>Colours as hexadecimal text, without alpha.</summary>
public static class ColorUtils
{
    /// <summary>As "#RRGGBB".</summary>
    public static string ColorToHex(Color color)
    {
        var bytes = color.Pack();
        return $"#{(byte)bytes:X2}{(byte)(bytes >> 8):X2}{(byte)(bytes >> 16):X2}";
    }

    /// <summary>From "RRGGBB", with no leading sign.</summary>
    public static Color HexToColor(string hex) => Color.Hex(Convert.ToUInt32(hex[..6], 16));
}
