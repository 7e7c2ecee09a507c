/*
 * Checks that a PixelTexture enters the queue of new textures at its first painting and not again
 * on later changes.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class TextureTests
{
    /// <summary>
    /// Empties a queue shared through static calls, so the tests look for their own texture rather
    /// than count what was taken.
    /// </summary>
    private static List<PixelTexture> TakeAllNew()
    {
        var taken = new List<PixelTexture>();
        while (PixelTexture.TryTakeNew(out var texture))
            taken.Add(texture);
        return taken;
    }

    [Fact]
    public void A_texture_is_handed_to_the_renderer_once_when_it_is_first_painted()
    {
        var texture = new PixelTexture(2, 2);
        Assert.DoesNotContain(texture, TakeAllNew());

        texture.Paint(_ => Color.White).Paint(_ => Color.Black);
        texture.MarkChanged();

        Assert.Single(TakeAllNew(), taken => taken == texture);
        texture.Paint(_ => Color.White);
        Assert.DoesNotContain(texture, TakeAllNew());
    }
}
