using Content.Pages;
using Engine.Widgets;
using Tools;

namespace Tests.ContentTests;

public class PageTextTests
{
    // The window's least size is worked out from the smallest text, so a smaller one would be unreadable there.
    [Fact]
    public void No_page_sets_a_text_smaller_than_the_window_keeps_legible()
    {
        RunningZoo.Start(SavedGames.Small());

        var tooSmall = Resources.Paths.Select(Resources.Load<Node>).OfType<Node>()
            .SelectMany(template => template.GetAllInChildren<Label>(includeHidden: true))
            .Where(label => !InTheWorld(label) && label.Style.Size < Theme.SmallestText)
            .Select(label => $"{label} {label.Style.Size}");

        Assert.Empty(tooSmall);
    }

    // Texts that hang in the world grow and shrink with the zoom, not with the window.
    static bool InTheWorld(Node node) => node is WorldCanvas || node.Parent is { } parent && InTheWorld(parent);
}
