using System.CommandLine;

namespace Desktop.Windowing;

/// <summary>The width and height of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Default = new(1280, 720);
    public static readonly PixelSize Smallest = new(320, 180);
    public static readonly PixelSize Largest = new(7680, 4320);

    public Vector2 AsVector => new(Width, Height);

    /// <summary>The command line's <c>--size WxH</c>.</summary>
    public static Option<PixelSize> CreateOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            var size = Parse(result.Tokens[0].Value);
            if (size is null)
                result.AddError($"--size needs a width and height from {Smallest} to {Largest}, such as {Default}.");
            return size ?? Default;
        },
    };

    public PixelSize Scaled(float factor) =>
        new(Math.Max(1, Scalar.RoundToInt(Width * factor)), Math.Max(1, Scalar.RoundToInt(Height * factor)));

    /// <summary>
    /// This size, shrunk as a whole until it lies within the bounds, so that the picture keeps the shape that was asked for,
    /// though never below the smallest.
    /// </summary>
    public PixelSize FittedInto(PixelSize bounds)
    {
        var factor = Math.Min((float)bounds.Width / Width, (float)bounds.Height / Height);
        var fitted = factor < 1 ? Scaled(factor) : this;
        return new PixelSize(Math.Max(fitted.Width, Smallest.Width), Math.Max(fitted.Height, Smallest.Height));
    }

    public override string ToString() => $"{Width}x{Height}";

    private static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
        && width >= Smallest.Width && width <= Largest.Width && height >= Smallest.Height && height <= Largest.Height
            ? new PixelSize(width, height)
            : null;
}
