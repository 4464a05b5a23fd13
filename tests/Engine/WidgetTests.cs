/*
 * Lays out widgets on a headless screen, feeds them pointer input and checks their screen areas
 * and the events they raise. The constructor adds the event system, Show puts a widget on a canvas
 * with a raycaster, and Listened makes buttons that write to the shared list. That list is
 * compared in order, so a missing or extra event fails the test.
 */
using Engine.Drawing;
using Engine.Widgets;
using static Engine.Widgets.Anchor;

namespace Tests.EngineTests;

public class WidgetTests
{
    readonly HeadlessHost host = new();
    readonly List<string> heard = [];

    public WidgetTests() => Scene.Add(new Node("Input") { new EventSystem() });

    /// <summary>
    /// In these rows the scale is the lesser of width / 720 and height / 1280. For 1600 by 640 that
    /// is 0.5, which puts the corner at 1600 - 120 × 0.5 = 1540 and 640 - 70 × 0.5 = 605.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 600, 1210, 1)]
    [InlineData(1600, 640, 1540, 605, 0.5)]
    [InlineData(360, 1000, 300, 965, 0.5)]
    public void A_canvas_expands_to_the_window_and_keeps_its_corners(float width, float height, float x, float y, float scale)
    {
        var corner = new Widget("Corner") { At = BottomRight(20, 20), Size = (100, 50) };
        Show(corner);
        host.Resize(new Vector2(width, height));

        Assert.Equal(new Rect(x, y, 100 * scale, 50 * scale), corner.ScreenArea);
    }

    [Fact]
    public void A_stack_skips_hidden_children_and_shares_what_is_left()
    {
        Widget first = new("First") { Size = (100, 0) }, rest = new("Rest");
        Show(new Stack("Row", Axis.Horizontal, spacing: 10) { new Widget("Hidden") { Size = 300, Active = false }, first, rest });

        // The hidden child takes neither room nor spacing. Of the width of 720, 100 and a gap of
        // 10 are used, which leaves 610 for the child without a size.
        Assert.Equal((0, 100), (first.ScreenArea.X, first.ScreenArea.Width));
        Assert.Equal((110, 610), (rest.ScreenArea.X, rest.ScreenArea.Width));
    }

    [Fact]
    public void Only_the_button_in_front_is_clicked_unless_it_is_invisible()
    {
        Button top = Listened("top"), middle = Listened("middle");
        Show(top, order: 5);
        Show(new Widget("Page") { Listened("back"), middle });

        host.Click(Screen.Size / 2);
        top.Opacity = 0;
        host.Click(Screen.Size / 2);
        // A disabled button still stops the click: neither it nor the button behind it is heard.
        middle.Enabled = false;
        host.Click(Screen.Size / 2);

        Assert.Equal(["top clicked", "top released", "middle clicked", "middle released"], heard);
        Assert.True(Pointer.IsClaimed);
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("loses focus")]
    [InlineData("is hidden")]
    public void A_broken_press_is_released_once_and_is_no_click(string mishap)
    {
        var button = Listened("button");
        Show(button);
        host.PressPointer(Screen.Size / 2);
        host.Step();

        if (mishap == "slides off")
            host.MovePointer(Vector2.One);
        button.Active = mishap != "is hidden";
        host.SetFocus(mishap != "loses focus");
        host.Step();
        // The pointer comes up over the button's place again, so a click would have to come from
        // the press that was broken off.
        host.ReleasePointer(Screen.Size / 2);
        host.Step();

        Assert.Equal(["button released"], heard);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_and_clips_its_buttons()
    {
        var rows = new Stack("Rows", Axis.Vertical) { Hugs = true, Children = [Listened("1"), Listened("2"), Listened("3")] };
        var list = new ScrollView("List", Axis.Vertical) { At = Top(), Size = (200, 300), Children = [rows] };
        Show(list);

        // The second button reaches from 200 to 400, but the list ends at 300 and must not let
        // this click through.
        host.Click(new Vector2(360, 350));
        Assert.Empty(heard);

        host.Drag(new Vector2(360, 150), new Vector2(360, 100));
        Assert.Equal(["1 released"], heard);
        Assert.Equal(50, list.Offset, 0.01f);

        host.TurnWheel(-20);
        host.Step();
        Assert.Equal(0, Pointer.Wheel);
        // Rows of 600 in a list of 300 stop the wheel at offset 300, so this click falls on 590,
        // inside the third button.
        host.Click(new Vector2(360, 290));
        Assert.Equal((300, "3 clicked"), (list.Offset, heard[1]));
    }

    static void Show(Widget widget, int order = 0) => Scene.Add(new Canvas("Canvas", order) { new Raycaster(), widget });

    Button Listened(string name)
    {
        var button = new Button(name) { Size = 200, Children = [new Panel("Face")] };
        button.Clicked += () => heard.Add($"{name} clicked");
        button.Released += () => heard.Add($"{name} released");
        return button;
    }
}
