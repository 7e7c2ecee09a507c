/*
 * Checks, row by row, what a size becomes when it has to fit into a room.
 */
using Desktop.Windowing;

namespace Tests.Desktop;

public sealed class PixelSizeTests
{
    /// <summary>
    /// 1280 x 720 in a room 690 high becomes 1280 * 690 / 720 = 1226.7, so 1227 wide; 7680 x 180
    /// would shrink to 30 high but keeps its 180.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 1280, 720, 1280, 720)]
    [InlineData(1280, 720, 1280, 720, 1280, 720)]
    [InlineData(1024, 576, 1280, 720, 1024, 576)]
    [InlineData(2560, 720, 1280, 720, 1280, 360)]
    [InlineData(720, 1280, 1280, 720, 405, 720)]
    [InlineData(1280, 720, 1280, 690, 1227, 690)]
    [InlineData(7680, 180, 1280, 720, 1280, 180)]
    public void A_size_fits_into_the_room_as_a_whole_though_never_below_the_smallest(
        int width, int height, int roomWidth, int roomHeight, int fittedWidth, int fittedHeight) =>
        Assert.Equal(new PixelSize(fittedWidth, fittedHeight), new PixelSize(width, height).FittedInto(new PixelSize(roomWidth, roomHeight)));
}
