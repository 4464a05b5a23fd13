/*
 * Opens the zoo's pages in several languages and window sizes and reports texts that something
 * drawn later covers in part. `Look` lets a page settle and has `Painting` record it: the canvases
 * call it like a real painter, and it keeps a screen rectangle for each visible shape, in drawing
 * order. `Faults` then compares each text with the shapes after it. Faults are gathered until the
 * end, so one run shows them all.
 */
using Desktop.Painting;
using Engine.Drawing;
using Engine.Widgets;
using Game;
using Tools;

namespace Tests.ZooTests;

public class CoverTests
{
    const float SlowFrame = 0.1f;

    /// <summary>Languages with long words and with none, on a young zoo that still has the animals' hint and on a bigger one.</summary>
    public static TheoryData<SystemLanguage, bool> Cases => new()
    {
        { SystemLanguage.English, false },
        { SystemLanguage.German, true },
        { SystemLanguage.Russian, true },
        { SystemLanguage.French, false },
        { SystemLanguage.Japanese, true },
    };

    static readonly Vector2[] windows = [new(720, 1280), new(860, 1280), new(1600, 900)];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_is_drawn_over_part_of_a_text(SystemLanguage language, bool isBig)
    {
        var host = RunningZoo.Start(isBig ? SavedGames.Middling() : SavedGames.Small(), options: new LaunchOptions { Language = language });

        // Every offer is out by then, down the side that the sheets come up over.
        host.Run(65, SlowFrame);
        List<string> faults = [];
        foreach (var window in windows)
        {
            host.Resize(window);
            Look("main");
            foreach (string building in (string[])["damen_02", "parking_01", "1001"])
            {
                host.TapBuilding(building);
                Look(building);
                if (Hands.Sees("ZooKindButton"))
                {
                    host.Tap("ZooKindButton");
                    Look("animals");
                }
                Close();
            }
            Show<UIAdvertTouristPage>("TouristButton", "TicketButton", "VisitButton", UIAdvertTouristPage.BalloonOffer);
            Show<UIAdvertActivityPage>("AdvertButton");
            // The empty argument still makes `Show` open the page once; with no argument its loop
            // would do nothing.
            Show<UIAnimalTipsPage>("");
        }
        // This comes after the loop, so the offline page is looked at only in the last window,
        // 1600 by 900.
        host.StayAway(TimeSpan.FromHours(3));
        Look("offline");
        Close();

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        void Show<TPage>(params string[] arguments) where TPage : UIPage, new()
        {
            foreach (string argument in arguments)
            {
                PageMgr.ShowPage<TPage>(argument);
                Look($"{typeof(TPage).Name} {argument}");
                Close();
            }
        }

        void Look(string page)
        {
            // A second lets the page finish fading and sliding in; `Add` skips whatever is still
            // half transparent.
            host.Run(1);
            faults.AddRange(Painting.Record().Faults().Select(fault => $"{Screen.Size} {page}: {fault}"));
        }

        void Close()
        {
            host.Type(Key.Back);
            // Without this wait the closing page could still be drawn in the next look.
            host.Run(0.5f);
        }
    }

    /// <summary>What the widgets draw, in order, as rectangles of the screen.</summary>
    sealed class Painting : IPainter
    {
        readonly List<Shape> shapes = [];
        readonly Stack<Rect> clips = new();
        Matrix3x2 toScreen;
        float opacity;

        public static Painting Record()
        {
            // Signs that hang in the world are the scene's, and any page may lie over them.
            var signs = Scene.Roots.SelectMany(root => root.GetAllInChildren<WorldCanvas>()).Where(sign => sign.Active).ToList();
            // The list was fixed before this line; a query run again after it would find no active
            // sign to switch back on.
            signs.ForEach(sign => sign.Active = false);
            var painting = new Painting();
            Canvas.PaintAll(painting);
            signs.ForEach(sign => sign.Active = true);
            return painting;
        }

        /// <summary>Each text that something drawn after it covers in part.</summary>
        public IEnumerable<string> Faults()
        {
            // List order is drawing order, so only later shapes can cover a text. `Grown(-1)`
            // keeps edges that merely touch from counting. Take a text from 10 to 50 across: a
            // later shape from 40 to 80 of the same height is a fault, while one from 0 to 100
            // hides it whole and ends the search.
            for (int i = 0; i < shapes.Count; i++)
            {
                if (shapes[i] is not { Text: { } text } under)
                    continue;
                // Once something hides the whole text, what comes after can't cover part of it.
                foreach (var over in shapes.Skip(i + 1).Where(over => over.Area.Overlaps(under.Area.Grown(-1))).TakeWhile(over => !Holds(over.Area, under.Area)))
                    yield return $"\"{text}\" at {Show(under.Area)} is partly under {over.Text ?? "a shape"} at {Show(over.Area)}";
            }
        }

        /// <summary>
        /// Matrix and opacity hold for the drawing calls that follow, until the next `Place`.
        /// </summary>
        public void Place(in Matrix3x2 toScreen, float opacity) => (this.toScreen, this.opacity) = (toScreen, opacity);

        /// <summary>
        /// A clip is cut to the one around it before it is pushed, so the top of the stack alone
        /// tells what can be seen.
        /// </summary>
        public void PushClip(Rect area) => clips.Push(clips.Count > 0 ? Meet(clips.Peek(), OnScreen(area)) : OnScreen(area));

        public void PopClip() => clips.Pop();

        public void DrawPlate(Rect area, float radius, Brush fill, Stroke border, DropShadow shadow)
        {
            // A plate with only a border or a shadow covers nothing here.
            if (fill.IsVisible)
                Add(area, null);
        }

        /// <summary>
        /// Only the filled part counts: a bar 200 wide with a fill of 0.25 covers its first 50.
        /// </summary>
        public void DrawSprite(Sprite sprite, Rect area, Rgba tint, float fill = 1) => Add(area with { Width = area.Width * fill }, null);

        /// <summary>
        /// The bounds of the laid-out text count, not the box it was given, and a text that is only
        /// partly shown counts whole.
        /// </summary>
        public void DrawText(string text, Rect area, in TextStyle style, int shownLength) =>
            Add(new TextBlock(text, area.Size, style).Bounds.Moved(area.Corner), text);

        void Add(Rect area, string? text)
        {
            var seen = Meet(OnScreen(area), clips.Count > 0 ? clips.Peek() : new Rect(Vector2.Zero, Screen.Size));
            // Half faded, it hides nothing; and a page that is sliding in is not yet laid out where it stays.
            if (opacity > 0.5f && seen.Width > 0 && seen.Height > 0)
                shapes.Add(new Shape(seen, text));
        }

        Rect OnScreen(Rect area)
        {
            // Two opposite corners are enough for moving and scaling; `Min` and `Abs` keep the
            // size positive under a mirrored scale.
            var (a, b) = (Vector2.Transform(area.Corner, toScreen), Vector2.Transform(area.Corner + area.Size, toScreen));
            return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
        }

        static Rect Meet(Rect a, Rect b)
        {
            // Areas that don't meet come out with a zero size, which `Add` drops: for 0 to 10 and
            // 20 to 30 the width would be 10 - 20, raised to 0.
            var corner = Vector2.Max(a.Corner, b.Corner);
            return new Rect(corner, Vector2.Max(Vector2.Min(a.Corner + a.Size, b.Corner + b.Size) - corner, Vector2.Zero));
        }

        static string Show(Rect area) => FormattableString.Invariant($"({area.X:0},{area.Y:0} {area.Width:0}x{area.Height:0})");

        static bool Holds(Rect outer, Rect inner) =>
            outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Bottom >= inner.Bottom;

        readonly record struct Shape(Rect Area, string? Text);
    }
}
