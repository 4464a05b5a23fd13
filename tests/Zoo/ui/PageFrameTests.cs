/*
 * Checks the life cycle of pages and the timing of a repeating button, using two small pages
 * defined here. The constructor registers a template with one button under the path that Diary
 * hands to UIPage, and Diary notes each callback in a list, so that a test can compare their order
 * as one string. Latecomer has no template until its own test registers one.
 */
using Engine.Widgets;
using Tools;

namespace Tests.ZooTests;

public class PageFrameTests
{
    readonly HeadlessHost host = new();

    public PageFrameTests() => Resources.Register("test/page", () => new Widget("Page") { new Button("Button") { Size = 200 } });

    [Fact]
    public void A_page_is_set_up_once_and_only_refreshed_while_it_is_shown()
    {
        List<int> closes = [];
        var page = PageMgr.ShowPage<Diary>("a");
        page.onClose += closes.Add;
        PageMgr.ShowPage<Diary>();
        PageMgr.ShowPage<Diary>("b");
        PageMgr.ClosePage<Diary>();
        PageMgr.ClosePage<Diary>();
        PageMgr.ShowPage<Diary>();
        // Closing by name takes the full type name, in which a plus sign joins a nested class to
        // its outer one.
        PageMgr.ClosePage("Tests.ZooTests.PageFrameTests+Diary");

        // The show without data adds nothing while the page is up, "b" only refreshes it, and the
        // second close in a row is ignored. The show after the close has no data, so its refresh
        // prints nothing after the colon.
        Assert.Equal("setup active refresh:a refresh:b hide active refresh: hide", string.Join(' ', page.Entries));
        // The page was hidden twice but the handler ran once, so a subscription lasts for one
        // close.
        Assert.Equal([-1], closes);
        Assert.Empty(PageMgr.GetActivePages());
    }

    [Fact]
    public void A_page_without_its_template_is_reported_and_tried_again()
    {
        List<LogEntry> log = [];
        Log.Written += log.Add;
        var page = PageMgr.ShowPage<Latecomer>();
        Assert.False(page.isActive());
        Assert.Contains("uiPath = test/late", Assert.Single(log).Message);

        Resources.Register("test/late", () => new Widget("Late"));
        Assert.Same(page, PageMgr.ShowPage<Latecomer>());
        Assert.True(page.isActive());
    }

    [Theory]
    [InlineData(0.4f, false, 0)]
    [InlineData(1, false, 29)]
    [InlineData(1, true, 1)]
    public void A_held_button_repeats_every_frame_after_half_a_second(float seconds, bool once, int expected)
    {
        int presses = 0, releases = 0;
        PageMgr.ShowPage<Diary>();
        var repeat = Hands.Find("Button").Add(new RepeatButton { invokeOnce = once });
        repeat.onPress += () => presses++;
        repeat.onRelease += () => releases++;

        host.Hold("Button", seconds);
        host.Run(1);

        // One second less the half-second delay leaves 29 or 30 repeats, hence the leeway of one.
        // No press at all and a single press must match exactly.
        Assert.InRange(presses, expected, once || expected == 0 ? expected : expected + 1);
        Assert.Equal(1, releases);
    }

    sealed class Latecomer() : UIPage("test/late");

    sealed class Diary() : UIPage("test/page")
    {
        public List<string> Entries { get; } = [];

        public override void Setup(Node sceneObject) => Entries.Add("setup");

        public override void Refresh() => Entries.Add($"refresh:{m_data}");

        public override void Active()
        {
            base.Active();
            Entries.Add("active");
        }

        public override void Hide()
        {
            base.Hide();
            Entries.Add("hide");
        }
    }
}
