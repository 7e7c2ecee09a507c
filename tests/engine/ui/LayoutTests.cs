/*
 * Checks where rects and layouts end up once the window, a parent or a sibling changes. Each test
 * builds boxes under the Root of UiTest in canvas units, then reads them back as units through
 * UiRect or as window pixels, counted from the bottom left, through AssertInWindow. Unless a test
 * sets another size, the window is 960 by 540 and the scale 0.5, so expected pixels are half the
 * units.
 */
using Engine.Rendering;
using Engine.Ui;

namespace Tests.Ui;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080: 1440 by 1080 takes 0.75 from its
    /// width, 2520 by 1080 takes 1 from its height.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 2)]
    [InlineData(1440, 1080, 0.75f)]
    [InlineData(2520, 1080, 1)]
    public void Anchors_follow_the_window(float width, float height, float scale)
    {
        var corner = Box(Root, "Corner");
        corner.UiRect.Pin(Anchor.TopRight, new Vector2(-20, -40));
        var sheet = Box(Root, "Sheet");
        sheet.UiRect.Fill(new Edges(8, 16, 24, 32));

        Display.Size = new Vector2(width, height);
        Host.Step();

        AssertInWindow(new Rect(width - 220 * scale, height - 140 * scale, 200 * scale, 100 * scale), corner);
        AssertInWindow(new Rect(8 * scale, 16 * scale, width - 32 * scale, height - 48 * scale), sheet);
    }

    [Fact]
    public void A_position_in_pixels_holds_while_hidden_and_under_a_new_parent()
    {
        var marker = Box(Root, "Marker");
        marker.UiRect.Pin(Anchor.TopLeft);
        marker.SetActive(false);
        marker.Position = new Vector3(300, 200, 0);
        marker.SetActive(true);
        Host.Step();
        // 300 pixels are 600 units from the left. 200 pixels up are 400 units, which is 680 below
        // the top of a canvas 1080 high.
        Assert.Equal(new Vector2(600, -680), marker.UiRect.AnchoredPosition);

        marker.SetParent(Box(Root, "Other"));
        Host.Step();
        Near.Equal(new Vector3(300, 200, 0), marker.Position);
    }

    [Fact]
    public void A_copied_column_is_laid_out_at_once_and_fits_its_wrapped_text()
    {
        var template = new SceneObject("Column");
        template.Add(new UiRect { SizeDelta = new Vector2(300, 0), FitsHeight = true }).Pin(Anchor.TopLeft);
        template.Add(new StackLayout { Direction = Axis.Vertical, Spacing = 10, Padding = 20, StretchesAcross = true });
        var text = Box(template, "Text");
        text.Add(new Label { Text = "Hold the line until dawn", FontSize = 40, LineHeight = 1, Wraps = true }).UiRect.FitsHeight = true;
        Box(template, "Hidden").SetActive(false);
        Box(template, "Last");

        var column = template.Copy(Root);

        // No step runs between the copy and this check. The padding leaves the text 260 units, so
        // it wraps to two lines of 40, and the inactive box takes neither room nor spacing.
        Assert.Equal(new Vector2(300, 20 + 80 + 10 + 100 + 20), column.UiRect.Size);
        AssertInWindow(new Rect(10, 540 - 105, 130, 50), column.Find("Last")!);
    }

    [Fact]
    public void A_row_shares_spare_room_and_lets_a_child_be_moved_until_its_place_changes()
    {
        var row = Box(Root, "Row", 1000);
        row.Add<StackLayout>();
        var (first, wide, last) = (Box(row, "First"), Box(row, "Wide"), Box(row, "Last"));
        (wide.UiRect.Flex, last.UiRect.Flex) = (3, 1);
        Host.Step();
        // A flexing box gives up its own width: First leaves 800 of the 1000, shared 3 to 1.
        Assert.Equal(600, wide.UiRect.Size.X);

        last.LocalPosition += Vector3.Up * 50;
        wide.LocalPosition += Vector3.Right * 50;
        Host.Step();
        Assert.Equal((50, 50), (last.LocalPosition.Y, wide.LocalPosition.X));

        first.SetActive(false);
        Host.Step();
        // With First hidden the whole 1000 is shared, 750 to 250. The centre of Wide is then 375
        // from the left, 125 short of the row's centre, and the nudge of 50 is gone.
        Assert.Equal((750, -125), (wide.UiRect.Size.X, wide.LocalPosition.X));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        var grid = Box(Root, "Grid", 340);
        grid.Add(new GridLayout { Spacing = new Vector2(20), Alignment = Anchor.TopLeft });
        grid.UiRect.Pin(Anchor.BottomLeft).FitsHeight = true;
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid, "Cell")).ToArray();

        // Three cells of 100 and two gaps of 20 fill the 340, so the third starts at 240 units.
        // Two rows make the fitted height 220, with the upper row 120 above the bottom.
        AssertInWindow(new Rect(120, 60, 50, 50), cells[2]);
        AssertInWindow(new Rect(60, 0, 50, 50), cells[4]);
    }
}
