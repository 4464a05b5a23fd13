/*
 * Builds the widget trees of two sheets: Upgrades, where an open enclosure's levels and animals
 * share one card under two tabs, and Unlock, which shows the price in stars of opening an
 * enclosure. Upgrades takes its header, milestone strip and rows from UpgradePieces and adds its
 * own tabs and a sideways list of animal cards. Many labels start empty, and widgets carry names
 * from the Parts classes by which they can be found. Children are listed from back to front, so
 * their order matters.
 */
using Config;
using Content.Icons;
using Engine.Drawing;
using Engine.Widgets;
using static Content.Pages.UpgradePieces;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>The sheets of an enclosure that is open and of one that is not yet.</summary>
static class EnclosureSheets
{
    /// <summary>
    /// The cards are named Animal_1 to Animal_5, and all five are built whatever the enclosure
    /// holds.
    /// </summary>
    const int AnimalCards = 5;
    const float CardWidth = 226, CardGap = 12;
    /// <summary>
    /// A tab stands 66 above the page's top edge and is 66 + 30 = 96 high, so its lowest 30 lie
    /// behind the card.
    /// </summary>
    const float TabWidth = 236, TabRise = 66;

    /// <summary>
    /// The tabs come before the card so that it covers their feet; the titles and the portrait come
    /// after it to lie on its header. The left tab is 36 + 236 + 6 = 278 from the right, which
    /// leaves 6 between the two. The rows and the animal list fill the same part of the card, so
    /// they overlap unless one of them is hidden.
    /// </summary>
    public static Widget Upgrades() => new(NewBuildParts.Root)
    {
        new Widget(NewBuildParts.Page)
        {
            At = Bottom(10),
            Size = (Theme.SheetWidth, SheetHeight),
            Children =
            [
                Tab(NewBuildParts.LevelsTab, "#Ui_Text_71", Icon.Fence, fromRight: 36 + TabWidth + 6),
                Tab(NewBuildParts.AnimalsTab, "#Tab_Animals", Icon.Paw, fromRight: 36),
                new Card(NewBuildParts.Card)
                {
                    new Header(Theme.Green),
                    Tip(NewBuildParts.AnimalsTip, "#Ui_Text_61"),
                    Score(),
                    new Widget(StageParts.Milestones) { Schedule(Reward()) },
                    new Widget(NewBuildParts.Levels)
                    {
                        Rows(
                            Row(NewBuildParts.Tickets, "#Ui_Text_9", Icon.Income),
                            Row(NewBuildParts.Seats, "#Ui_Text_10", Icon.Seat),
                            Row(NewBuildParts.VisitRate, "#Ui_Text_11", Icon.Clock)),
                    },
                    new Widget(NewBuildParts.Animals) { AnimalList() },
                },
                Titles("", "#Ui_Text_8"),
                PortraitWithClose(),
            ],
        },
    };

    /// <summary>
    /// The glow and the picture share a centre: 4 + 310 / 2 and 44 + 230 / 2 are both 159 across,
    /// and both are 263 down. Move or resize them together. The star bar starts 26 to the right of
    /// the texts to leave room for its star, and ends with them at 670.
    /// </summary>
    public static Widget Unlock() => new(BuildOpenParts.Root)
    {
        new Sheet(BuildOpenParts.Card, 560)
        {
            new Header(Theme.Sunflower),
            Dialog.Title("TitleText", "#Ui_Text_48"),
            new CloseButton(),
            Fanfare.Glow("Glow", TopLeft(4, 108), 310, Theme.Sunflower.Light),
            new Picture(BuildOpenParts.Icon) { At = TopLeft(44, 148), Size = 230 },
            new Label(BuildOpenParts.Name, "", Theme.Figure.Left) { At = TopLeft(310, 130), Size = (360, 56) },
            new Label(BuildOpenParts.Words, "", Theme.Small.Sized(25).Left.Wrapped) { At = TopLeft(310, 186), Size = (360, 72) },
            new Tile(BuildOpenParts.Plate)
            {
                At = TopLeft(310, 266),
                Size = (360, 70),
                Children =
                [
                    new IconPicture("Icon", Icon.Income) { At = Left(14), Size = 56 },
                    new Label(BuildOpenParts.Income, "", Theme.Figure.Sized(34).Left) { Margin = (84, 0, 12, 0) },
                ],
            },
            new ProgressBar(BuildOpenParts.Stars, Theme.Sunflower)
            {
                At = TopLeft(336, 358),
                Size = (334, 40),
                Children =
                [
                    new IconPicture("Star", Icon.Star) { At = Left(-28, -2), Size = 62 },
                    new Label(PageParts.Text, "", Theme.Caption.Sized(26)),
                ],
            },
            new FatButton(BuildOpenParts.Open)
            {
                At = Bottom(30),
                Size = (420, 100),
                Children =
                [
                    new Label("OpenButtonText", "#Ui_Text_18", Theme.Caption.Sized(38)) { Margin = (24, 4, 190, 11) },
                    new IconPicture("Star", Icon.Star) { At = Right(122, -4), Size = 60 },
                    new Label(BuildOpenParts.StarsNeeded, "", Theme.Caption.Sized(38).Left) { At = Right(20, -4), Size = (96, 60) },
                ],
            },
        },
    };

    /// <summary>The close button belongs to the portrait, though it sits at the other end of the header.</summary>
    static Picture PortraitWithClose()
    {
        var (portrait, close) = (Portrait(NewBuildParts.Portrait), new CloseButton(NewBuildParts.Close));
        // Margins run left, top, right, bottom. The top one undoes the portrait's rise. The right
        // one is negative and stretches the button's area from the portrait's right edge to the
        // sheet's: on a sheet 700 wide it would be 20 + 150 - 700 = -530. Changing the portrait's
        // place or size through the shared constants keeps this true.
        close.Margin = (0, PortraitRise, PortraitLeft + PortraitSize - Theme.SheetWidth, 0);
        portrait.Add(close);
        return portrait;
    }

    /// <summary>A tab behind the top edge of the card. Its darker face, with a paler caption, covers it while it is not selected.</summary>
    static Button Tab(string name, string caption, string icon, float fromRight)
    {
        // Both captions use this margin, so the text stays put when the face changes. The bottom
        // 34 keeps it clear of the 30 that the card hides.
        Insets captionMargin = (72, 4, 12, 34);
        return new Button(name)
        {
            At = TopRight(fromRight, -TabRise),
            Size = (TabWidth, TabRise + 30),
            HeldScale = 1,
            Conceals = true,
            Children =
            [
                new Panel(PageParts.UsableFace, Theme.Paper.Face, Theme.TileRadius) { Shadow = Theme.ChipShadow },
                new Panel(PageParts.GreyFace, Brush.Vertical(Theme.Seam, Theme.Paper.Lip.Darker(0.15f)), Theme.TileRadius)
                {
                    new Label(PageParts.Text, caption, Theme.Heading.In(Theme.Ink.WithAlpha(0.6f))) { Margin = captionMargin },
                },
                new IconPicture("Image", icon) { At = TopLeft(16, 8), Size = 52 },
                new Label(PageParts.Text, caption, Theme.Heading) { Margin = captionMargin },
            ],
        };
    }

    static ScrollView AnimalList() => new(NewBuildParts.List, Axis.Horizontal)
    {
        Margin = ListMargin with { Bottom = 12 },
        Children =
        [
            new Stack(NewBuildParts.Group, Axis.Horizontal, CardGap)
            {
                // Keeps a strip of 12 free under the cards inside the list. With the list's own
                // bottom margin of 12, the cards end 24 above the lower edge.
                Margin = (0, 0, 0, 12),
                Children = [.. Enumerable.Range(1, AnimalCards).Select(number => AnimalCard($"Animal_{number}"))],
            },
        ],
    };

    /// <summary>
    /// The tip, the stars needed and the buy button take the same place, 202 by 88 at the bottom,
    /// so they overlap unless all but one are hidden. The lock is centred on the well: 108 + 35 and
    /// 58 + 85 are both 143.
    /// </summary>
    static Tile AnimalCard(string name) => new(name)
    {
        Size = (CardWidth, 0),
        Children =
        [
            new Label(AnimalCardParts.Name, "", Theme.Heading.Sized(24).Wrapped) { At = Top(4), Size = (CardWidth - 20, 52) },
            new Panel("Well", Brush.Vertical(0xC9EEFF, 0xD9F2B4), 18) { At = Top(58), Size = (CardWidth - 20, 170) },
            new Picture(AnimalCardParts.Icon) { At = Top(60), Size = 166 },
            new IconPicture(AnimalCardParts.Lock, Icon.Lock) { At = Top(108), Size = 70 },
            LevelBadge(AnimalCardParts.Badge, AnimalCardParts.Level, TopLeft(12, 238)),
            new IconPicture("Bonus", Icon.Income) { At = TopLeft(88, 234), Size = 36 },
            new Label(AnimalCardParts.Bonus, "", Theme.Gain.Left) { At = TopLeft(128, 234), Size = (88, 38) },
            new Label(AnimalCardParts.Tip, "", Theme.Small.Wrapped) { At = Bottom(10), Size = (CardWidth - 24, 88) },
            new Widget(AnimalCardParts.StarsNeeded)
            {
                At = Bottom(10),
                Size = (CardWidth - 24, 88),
                Children =
                [
                    new Label("Text", "#Ui_Text_84", Theme.Small) { At = Top(2), Size = (0, 34) },
                    new IconPicture("Star", Icon.Star) { At = Bottom(6, -28), Size = 44 },
                    new Label("Count", Figures.Whole(globalConfig.getInstace().AnimalupgradingNeed), Theme.Heading.Left)
                    {
                        // The star spans -50 to -6 from the middle and the figure starts at 0, so
                        // the gap stays 6 however many digits there are.
                        At = Bottom(6, 40),
                        Size = (80, 42),
                    },
                ],
            },
            new FatButton(AnimalCardParts.Buy)
            {
                At = Bottom(10),
                Size = (CardWidth - 24, 88),
                Children =
                [
                    new Label(AnimalCardParts.BuyCaption, "#Ui_Text_73", Theme.Caption.Sized(23))
                    {
                        // This caption, the coin and the cost share the button's face with the
                        // Maxed label, and would print over it if shown together.
                        At = Top(5),
                        Size = (0, 32),
                        Margin = (12, 0),
                    },
                    new IconPicture(AnimalCardParts.Coin, Icon.Coin) { At = BottomLeft(20, 13), Size = 38 },
                    new Label(AnimalCardParts.Cost, "", Theme.Caption) { At = Bottom(11), Size = (0, 42), Margin = (60, 0, 16, 0) },
                    new Label(AnimalCardParts.Maxed, "#Ui_Text_46", Theme.Caption.Sized(23)) { Margin = (12, 0, 12, Theme.LipHeight) },
                ],
            },
        ],
    };
}
