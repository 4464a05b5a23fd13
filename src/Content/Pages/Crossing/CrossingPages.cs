/*
 * Builds the four pages of the road-crossing game: the choice of difficulty, the strip shown
 * during play, the victory and the failure. Register ties each builder to its template name, and
 * has to run before one of those templates is asked for. The pages share two calf sprites, and the
 * start and victory pages share the hopping clip. What they show comes from gamechapterConfig,
 * text keys and labels left empty here.
 */
using System.Globalization;
using Config;
using Content.Animals;
using Content.Icons;
using Engine.Drawing;
using Engine.Widgets;
using LittleGame;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>The pages of the road-crossing game.</summary>
static class CrossingPages
{
    /// <summary>
    /// Option reads this at level - 1, so it needs at least StartPage.Difficulties entries; with
    /// fewer, building the start page throws.
    /// </summary>
    static readonly Hue[] difficultyHues = [Theme.Green, Theme.Turquoise, Theme.Sunflower, Theme.Coral, Theme.Plum];
    static readonly Sprite calfFacingRight = Calf(yaw: 32), calfFacingLeft = Calf(yaw: -32);

    /// <summary>
    /// A new page needs a line here as well as its builder.
    /// </summary>
    public static void Register()
    {
        Resources.Register(CheckpointParts.Template, Start);
        Resources.Register(CourseParts.Template, Game);
        Resources.Register(VictoryParts.Template, Victory);
        Resources.Register(FailureParts.Template, Failure);
    }

    /// <summary>
    /// The cover comes last so that it lies over the whole page, and brings its own countryside and
    /// sign. Nothing here hides it. Its calves are listed from the smallest to the largest, so the
    /// nearer ones overlap those behind, and their different leads keep them out of step.
    /// </summary>
    static Widget Start() => new(CheckpointParts.Root)
    {
        LoadingScreen.Countryside(),
        Sign(Center(0, -462), 0.8f),
        new Card("Card") { At = Center(0, 100), Size = (660, 770) },
        new Label("Help", "#Crossing_Help", Theme.Body) { At = Center(0, -218), Size = (590, 90) },
        new Stack(CheckpointParts.Options, Axis.Vertical, spacing: 12)
        {
            At = Center(0, 152),
            Size = (612, 618),
            Children = [.. Enumerable.Range(1, StartPage.Difficulties).Select(Option)],
        },
        new Widget("ResetButton") { Active = false, Children = [new FatButton("ButtonBg")] },
        new FatButton(CheckpointParts.Return, Theme.Sky)
        {
            At = Center(0, 562), Size = (400, 96), Children = [FatButton.Caption(PageParts.Text, "#Crossing_Leave")],
        },
        new Widget(CheckpointParts.Cover)
        {
            LoadingScreen.Countryside(),
            Sign(Center(0, -330), 1),
            Trotting(-220, 170, 200, 0.3f),
            Trotting(-20, 190, 240, 0.65f),
            Trotting(205, 215, 280, 0),
            new Label("Text", "#Loading", Theme.Caption.Sized(36)) { At = Center(0, 460), Size = (620, 52) },
        },
    };

    /// <summary>
    /// Board, lettering and margin take the same scale, so the title keeps its place on the wood.
    /// At 0.8 the board of 620 by 380 becomes 496 by 304, the letters 76.8 and the margin 44.8.
    /// </summary>
    static Widget Sign(Anchor at, float scale) => new Picture("Sign", LoadingArt.Sign)
    {
        At = at,
        Size = LoadingArt.Sign.Size * scale,
        Children = [new Label("Title", "#Crossing_Title", LoadingScreen.Title.Sized(96 * scale)) { Margin = 56 * scale }],
    };

    /// <summary>
    /// Levels count from 1, and each needs its row in gamechapterConfig. The name's margins clear
    /// its neighbours: the badge ends at 10 + 150 = 160, before 180, and the button takes 14 + 170
    /// = 184 of the 196 on the right.
    /// </summary>
    static Widget Option(int level)
    {
        var row = gamechapterConfig.Row(level);
        return new Tile(CheckpointParts.Option(level))
        {
            new Slab("Badge", difficultyHues[level - 1], radius: 18)
            {
                At = Left(10),
                Size = (150, 94),
                Children =
                [
                    new Picture("Calf", calfFacingRight) { At = Left(2, -4), Size = 84 },
                    new Label("Count", row.animalnum.ToString(CultureInfo.InvariantCulture), Theme.Title) { Margin = (82, 0, 8, 8) },
                ],
            },
            new Label("Name", "#" + GamePage.NameKeyOf(level), Theme.Figure.Left) { Margin = (180, 0, 196, 0) },
            new Widget(CheckpointParts.Start)
            {
                new FatButton(PageParts.Button)
                {
                    At = Right(14),
                    Size = (170, 86),
                    Children = [FatButton.Caption(PageParts.Text, "#Crossing_Play")],
                },
            },
        };
    }

    /// <summary>
    /// The clip moves the portrait alone, so the shade stays on the ground during a hop. Stretching
    /// flattens the round shade: for a size of 200 it is 170 by 44.
    /// </summary>
    static Widget Trotting(float x, float y, float size, float lead) => new("Calf")
    {
        At = Center(x, y),
        Size = size,
        Children =
        [
            new Picture("Shade", LoadingArt.Shade) { At = Bottom(), Size = (size * 0.85f, size * 0.22f), Stretches = true },
            new Picture("Portrait", calfFacingRight) { Hopping(lead) },
        ],
    };

    /// <summary>
    /// The absolute sine repeats each time the phase grows by 1, so the loop closes without a jump
    /// whatever the lead. Negative y is up. With a lead of 0.3 the calf starts about 21 up and
    /// reaches the full 26 at phase 0.2; with 0 it starts on the ground.
    /// </summary>
    static ClipPlayer Hopping(float lead) => Fanfare.Playing(
        new("hop", 0.5f, Loops: true, (node, phase) => node.LocalPosition = new(0, -26 * Math.Abs(float.SinPi(phase + lead)), 0)));

    // Nothing here takes the pointer: a press anywhere sends a calf.
    static Widget Game() => new(CourseParts.Root)
    {
        new Widget(CourseParts.Strip)
        {
            // The progress bar below starts at 104, where the calf ends (8 + 96), and stops 10
            // short of the star, which takes 16 + 78 = 94. Resizing either picture means changing
            // the bar's margin.
            At = Top(18),
            Size = (600, 128),
            Children =
            [
                new Slab("Plate", Theme.Paper, radius: 32) { Shadow = Theme.ChipShadow },
                new Widget(CourseParts.Difficulty)
                {
                    new Label(PageParts.Text, "", Theme.Heading.Sized(32)) { At = Top(10), Size = (380, 46) },
                },
                new ProgressBar(CourseParts.Progress) { At = Bottom(26), Margin = (104, 0), TakesPointer = false },
                new Picture("Calf", calfFacingRight) { At = Left(8, -4), Size = 96 },
                new IconPicture("Goal", Icon.Star) { At = Right(16, -4), Size = 78 },
            ],
        },
    };

    /// <summary>
    /// The two prizes fit the card's width exactly: 24 + 246 + 20 + 246 + 24 = 560.
    /// </summary>
    static Widget Victory() => new Panel(VictoryParts.Root, Brush.Vertical(Theme.Sky.Lip, Theme.Turquoise.Body))
    {
        Fanfare.Glow("Glow", Center(0, -110), 900, Theme.Cream.WithAlpha(0.7f)),
        Fanfare.Confetti(),
        Fanfare.Ribbon("#Crossing_Won", Center(0, -430)),
        new Picture("Calf", calfFacingRight) { At = Center(0, -100), Size = 440, Components = [Hopping(0)] },
        new Card(VictoryParts.Reward)
        {
            At = Center(0, 265),
            Size = (560, 210),
            Components = [Fanfare.Pop()],
            Children =
            [
                new Label("Title", "#Crossing_Score", Theme.Heading) { At = Top(16), Size = (500, 48) },
                Prize(VictoryParts.Gold, Icon.Coin, BottomLeft(24, 24)),
                Prize(VictoryParts.Paid, Icon.Diamond, BottomRight(24, 24)),
            ],
        },
        new Widget(VictoryParts.Buttons)
        {
            new FatButton(VictoryParts.Receive) { At = Center(0, 470), Children = [FatButton.Caption(PageParts.Text, "#Ui_Text_49")] },
            new FatButton(VictoryParts.Advert) { Active = false },
        },
    };

    static Widget Prize(string name, string icon, Anchor at) => new Tile(name)
    {
        At = at,
        Size = (246, 110),
        Children =
        [
            new IconPicture("Icon", icon) { At = Left(18), Size = 80 },
            new Label(PageParts.Text, "", Theme.Figure.Sized(52)) { Margin = (100, 0, 16, 0) },
        ],
    };

    static Widget Failure() => new Backdrop(FailureParts.Root)
    {
        new Dialog(FailureParts.Card, Theme.Coral, 690)
        {
            // An effect can stand among the children where the braces hold nothing but elements.
            // Braces that set properties, as on the victory card, take it through Components,
            // since C# does not allow both forms in one initializer.
            Fanfare.Pop(),
            Dialog.Title("Title", "#Crossing_Lost"),
            new Picture("Calf", calfFacingLeft) { At = Top(150), Size = 280, Angle = -8 },
            new Sparkles("Stars", Resources.Load<Sprite>(Icon.Star)!, Circling)
            {
                At = Top(160, -30), Size = 1, Count = 4, Lifetime = 2, Loops = true,
            },
            new Label("Advice", "#Crossing_Advice", Theme.Body) { At = Top(440), Size = (540, 100) },
            Choice(FailureParts.Return, "#Crossing_Back", Theme.Sky, BottomLeft(32, 32)),
            Choice(FailureParts.Again, "#Crossing_Again", Theme.Green, BottomRight(32, 32)),
        },
    };

    /// <summary>
    /// Moves a star round a flat ellipse, 110 to either side and 22 up and down, one turn for each
    /// unit of age. The index sets the stars a quarter turn apart, which suits the Count of 4; a
    /// fifth would cover the first.
    /// </summary>
    static Particle Circling(ParticleSeed seed, float age)
    {
        var (sin, cos) = float.SinCosPi(2 * age + seed.Index / 2f);
        // The size follows the height: 50 at y = 22 and 30 at y = -22, so the stars seem to pass
        // in front and then behind.
        return new(new Vector3(110 * sin, 22 * cos, 0), 40 + 10 * cos, Rgba.White);
    }

    /// <summary>
    /// The wrapper carries the name that tells the choices apart, as both buttons have the same
    /// one. It has no size or place of its own, and the button's anchor counts from it.
    /// </summary>
    static Widget Choice(string name, string text, Hue hue, Anchor at) => new(name)
    {
        new FatButton(PageParts.Button, hue) { At = at, Size = (268, 96), Children = [FatButton.Caption(PageParts.Text, text)] },
    };

    static ModelSprite Calf(float yaw) => new(() => Menagerie.Sitter(Menagerie.CattlePath)) { Yaw = yaw, Pitch = 10 };
}
