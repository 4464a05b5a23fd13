/*
 * Runs the built game as a process of its own and judges it from outside, by its pixels, exit
 * code, output and saved data. The main test starts the game and a headless twin from the same
 * save; the twin tells where to click and look, and the game on the virtual screen gets the
 * clicks. After termination the save is loaded in-process to see whether the purchase is there.
 * The other tests cover starts that end by themselves.
 */
using Content.Pages;
using Engine.Drawing;
using Game.GlobalData;
using Tools;
using Tools.Processes;

namespace Tests.DesktopTests;

public sealed class RealProgramTests : IDisposable
{
    const string Title = "Bramble Zoo";

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxFact]
    public void A_purchase_made_with_the_mouse_is_drawn_and_is_saved_on_termination()
    {
        var store = new FileStore(folder.Path);
        store.Write(SavedGames.Fresh().InStore().Read(Generation.Current)!);
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, "--data-dir", folder.Path, "--language", "en");
        game.WaitUntil(() => screen.FindWindow(Title) is not null, "the window");
        var (corner, size) = screen.FindWindow(Title)!.Value;

        // A headless twin of the same size tells where things are.
        var twin = RunningZoo.Start(SavedGames.Fresh());
        // Positions depend on the window's size, so the twin takes it over before anything is
        // looked up.
        twin.Resize(size);
        twin.Run(1);
        var (offer, booths) = (Hands.Find("AdvertButton").ScreenArea, Hands.PixelOn(Scene.Require("damen_02"))!.Value);
        // The twin has to open the booth page itself, because the upgrade button and the level are
        // looked up there.
        twin.Click(booths);
        twin.Run(1);
        var (upgrade, level) = (Hands.Find("TicketPrice/Button").ScreenArea, Hands.Find("TicketPrice/TextAll/Text_2").ScreenArea);
        var counter = Hands.Find("MoneyGroup/Money_3").ScreenArea;

        game.WaitUntil(() => Shows(offer, Theme.Green.Body) && Shows(counter, Theme.Cream), "the main screen");
        var zoo = Look(new Rect(size * 0.2f, size * 0.6f));
        Assert.True(zoo.Distinct().Count() > 200, "The zoo was not drawn.");

        // The twin's positions count from the window's corner, those of the screen from its own.
        screen.Click(corner + booths);
        game.WaitUntil(() => Shows(upgrade, Theme.Green.Body) && IsStill(level), "the booth page");
        // Taken once the page is still; otherwise a movement on it would pass for the new price.
        var before = Look(level);
        screen.Click(corner + upgrade.Center);
        game.WaitUntil(() => !Look(level).SequenceEqual(before), "the new price");

        using (var second = new GameProcess(screen, "--data-dir", folder.Path))
            AssertRefused(second.WaitForExit(), "already running");

        game.Signal("TERM");
        Assert.Equal(new Outcome(0, "", ""), game.WaitForExit());
        RunningZoo.Start(store);
        Assert.Equal(2, PlayerZoo.Current.entryTicketsLevel);
        Assert.DoesNotContain("Exception", File.ReadAllText(folder["game.log"]));

        // Samples a grid of 40 by 40 points: i = 85 is column 5, row 2.
        Rgba[] Look(Rect area) =>
            screen.Read(Enumerable.Range(0, 1600).Select(i => corner + area.Corner + area.Size * new Vector2(i % 40, i / 40) / 40));

        // More than 250 of the 1600 points must come close to the colour, about a sixth, so text
        // or icons may cover much of the area.
        bool Shows(Rect area, Rgba color) => Look(area).Count(seen => Vector4.Distance(seen.ToVector(), color.ToVector()) < 0.15f) > 250;

        bool IsStill(Rect area)
        {
            var first = Look(area);
            Thread.Sleep(1000);
            return first.SequenceEqual(Look(area));
        }
    }

    [LinuxFact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        using var game = new GameProcess(screen: null, "--data-dir", folder.Path);
        AssertRefused(game.WaitForExit(), "no display");
    }

    [Theory]
    [InlineData("--help", 0)]
    [InlineData("--no-such-option", 1)]
    public void The_options_are_listed_on_request_and_after_a_mistake(string option, int exitCode)
    {
        using var game = new GameProcess(screen: null, option);
        var outcome = game.WaitForExit();
        Assert.Equal(exitCode, outcome.ExitCode);
        Assert.Contains("--data-dir", outcome.Output);
    }

    static void AssertRefused(Outcome outcome, string reason)
    {
        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains(reason, Assert.Single(outcome.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A reason makes xUnit skip the test, null lets it run.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs the X11 tools.";
    }
}
