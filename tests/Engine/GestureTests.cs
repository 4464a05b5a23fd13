/*
 * Feeds pointer input through a headless host to one recognizer and adds up the taps and the drag
 * distance it reports. Input is sent first and takes effect when the host steps, so the tests run
 * frames before they look at the sums.
 */
namespace Tests.EngineTests;

public class GestureTests
{
    static readonly Vector2 start = new(100, 100);

    readonly HeadlessHost host = new();
    readonly GestureRecognizer gestures;
    int taps;
    Vector2 dragged;

    public GestureTests()
    {
        gestures = Scene.Add(new Node("n")).Add(new GestureRecognizer());
        gestures.Tapped += () => taps++;
        gestures.Dragged += drag => dragged += drag.Delta;
    }

    [Fact]
    public void Two_clicks_within_one_frame_are_two_taps()
    {
        for (int click = 0; click < 2; click++)
        {
            // No step comes between the clicks, so both wait for the same frame. The small shift
            // before the release must not turn a tap into a drag.
            host.PressPointer(start);
            host.ReleasePointer(start + Vector2.One);
        }
        host.Run(0.1f);
        Assert.Equal((2, Vector2.Zero), (taps, dragged));
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 0)]
    public void A_drag_reports_its_whole_way_unless_refused_and_is_never_a_tap(bool allowed, float way)
    {
        gestures.CanBeginDrag = () => allowed;
        host.Drag(start, start + new Vector2(50, 0));
        Assert.Equal((0, new Vector2(way, 0)), (taps, dragged));
    }

    [Fact]
    public void Losing_focus_ends_a_press_without_a_tap()
    {
        host.PressPointer(start);
        host.Step();
        // The press is never released here; losing focus alone has to lift the pointer.
        host.SetFocus(false);
        host.Step();
        Assert.Equal((0, false), (taps, Pointer.IsDown));
    }
}
