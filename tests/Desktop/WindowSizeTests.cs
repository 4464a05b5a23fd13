/*
 * Checks the least and the opening size of the window against the legibility of the smallest text.
 * SmallestTextPixels resizes a headless host and reads the scale the canvas takes from it, so the
 * limits are tested against the real layout rather than a copy of the formula.
 */
using Content.Pages;
using Desktop.Windowing;
using Engine.Widgets;

namespace Tests.DesktopTests;

public class WindowSizeTests
{
    static readonly WindowSize roomy = new(3840, 2000);

    [Fact]
    public void The_smallest_window_is_the_least_in_which_the_smallest_text_of_a_page_is_legible()
    {
        var smallest = WindowSize.Smallest(roomy);

        Assert.InRange(SmallestTextPixels(smallest), WindowSize.LegibleText, WindowSize.LegibleText + 0.1f);
        // Stretching one side to three times the other leaves the unstretched side as the limit,
        // so width and height are each shown to be enough here, and one pixel less of either too
        // little below.
        Assert.InRange(SmallestTextPixels(smallest with { Height = 3 * smallest.Width }), WindowSize.LegibleText, float.MaxValue);
        Assert.InRange(SmallestTextPixels(smallest with { Width = 3 * smallest.Height }), WindowSize.LegibleText, float.MaxValue);
        Assert.True(SmallestTextPixels(smallest with { Width = smallest.Width - 1, Height = 3 * smallest.Width }) < WindowSize.LegibleText);
        Assert.True(SmallestTextPixels(smallest with { Height = smallest.Height - 1, Width = 3 * smallest.Height }) < WindowSize.LegibleText);
    }

    [Theory]
    [InlineData(3840, 2000, 1, 720, 1280)]
    [InlineData(3840, 4000, 2, 1440, 2560)]
    [InlineData(1920, 956, 1, 537, 956)]
    [InlineData(1366, 650, 1.25f, 365, 650)]
    [InlineData(480, 460, 1, 342, 460)]
    [InlineData(300, 2000, 1, 300, 607)]
    [InlineData(200, 150, 1, 200, 150)]
    public void The_window_opens_in_portrait_no_smaller_than_legible_and_inside_the_display(
        int roomWidth, int roomHeight, float scale, int width, int height)
    {
        var room = new WindowSize(roomWidth, roomHeight);
        var opening = WindowSize.Opening(room, scale);

        // The shape is 9 to 16, rounded down: 956 * 9 / 16 = 537.75 gives 537. Legibility goes
        // before shape, as 460 * 9 / 16 = 258 is widened to 342, and the display before both.
        Assert.Equal(new WindowSize(width, height), opening);
        Assert.Equal(opening, opening.AtLeast(WindowSize.Smallest(room)));
        Assert.Equal(room, room.AtLeast(opening));
    }

    static float SmallestTextPixels(WindowSize size)
    {
        // The scale is static and follows the latest resize, so it is read only afterwards.
        new HeadlessHost().Resize(new Vector2(size.Width, size.Height));
        return Theme.SmallestText * Canvas.PixelsPerUnit;
    }
}
