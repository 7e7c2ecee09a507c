using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Engine.Rendering;

/// <summary>A picture that can be drawn with. Texture coordinates run from (0, 0) at its bottom left to (1, 1).</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}

/// <summary>Pixels in memory: four bytes each (sRGB red, green and blue multiplied by alpha, then alpha), bottom row first.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    private static readonly ConcurrentQueue<WeakReference<PixelTexture>> Painted = [];

    public byte[] Pixels { get; } = new byte[width * height * 4];

    public bool Repeats { get; init; }

    /// <summary>Tells the renderer when its own copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Paints every pixel with the colour that a function gives for the texture coordinates of its centre.
    /// The rows are painted side by side on several threads, so the function must not change anything.
    /// </summary>
    public PixelTexture Paint(Func<Vector2, Color> colorAt)
    {
        Parallel.For(0, Height, row =>
        {
            for (var column = 0; column < Width; column++)
            {
                var color = colorAt(new Vector2((column + 0.5f) / Width, (row + 0.5f) / Height));
                BitConverter.TryWriteBytes(Pixels.AsSpan((row * Width + column) * 4), color.Shade(Scalar.Clamp01(color.A)).Pack());
            }
        });

        MarkChanged();
        return this;
    }

    /// <summary>
    /// Takes a texture that has been painted for the first time since the last call, so that a renderer can make its copy
    /// before the texture is first drawn with.
    /// </summary>
    public static bool TryTakeNew([NotNullWhen(true)] out PixelTexture? texture)
    {
        while (Painted.TryDequeue(out var painted))
        {
            if (painted.TryGetTarget(out texture))
                return true;
        }

        texture = null;
        return false;
    }

    public void MarkChanged()
    {
        if (++Version == 1)
            Painted.Enqueue(new WeakReference<PixelTexture>(this));
    }
}

/// <summary>A picture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
