/*
 * Builds the pages that offer a reward for watching a video, the page for earnings made while
 * away, and the built-in video itself. Single, DoubleIncome and Offline share the glow from Prize
 * or Fanfare, the text width and the button from VideoButton. Amounts and other changing texts
 * start empty and are reached by part name. Positions are set by hand against a fixed card height,
 * so a new height means checking the rows. Top takes the distance from the top first and the
 * sideways shift second, whereas Center takes x first.
 */
using Content.Icons;
using Engine.Drawing;
using Engine.Widgets;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>The dialogs that offer something for a video.</summary>
static class OfferDialogs
{
    /// <summary>
    /// The common width of text rows and plates; some places add or take off a little, such as the
    /// 30 that keeps a reward's text inside its plate.
    /// </summary>
    const float TextWidth = 540;

    public static Widget Single() => new(AdvertTouristParts.Root)
    {
        new Backdrop(AdvertTouristParts.Backdrop)
        {
            // Holds the card and the play button side by side in the tree. Because the pop clip is
            // on this group and not on the card, both spring to size together.
            new Widget(AdvertTouristParts.Group)
            {
                // Must match the 740 of the Dialog below: the play button is anchored to the
                // bottom of this group, where it covers 608 to 708, clear of the reward plate that
                // ends at 586.
                Size = (Theme.DialogWidth, 740),
                Components = [Fanfare.Pop()],
                Children =
                [
                    new Dialog(AdvertTouristParts.Card, Theme.Plum, 740)
                    {
                        // Comes before the icon so that the glow lies behind it.
                        Prize(),
                        Dialog.Title(AdvertTouristParts.Title, ""),
                        new CloseButton(),
                        new Picture(AdvertTouristParts.Icon) { At = Top(148), Size = 230 },
                        new Label(AdvertTouristParts.Words, "", Theme.Body) { At = Top(404), Size = (TextWidth, 100) },
                        new Tile("RewardPlate") { At = Top(510), Size = (TextWidth, 76) },
                        new Label(AdvertTouristParts.Reward, "", Theme.Gain.Sized(36)) { At = Top(510), Size = (TextWidth - 30, 76) },
                    },
                    new Widget(AdvertTouristParts.PlayHolder)
                    {
                        VideoButton(AdvertTouristParts.Play, AdvertTouristParts.PlayCaption, "#Ui_Text_27", Bottom(32)),
                    },
                ],
            },
        },
    };

    /// <summary>
    /// Made of two layers: Upper has the dialog with its schedule, and Lower has the reward and the
    /// video button. Both contain a Card and a Texts under the same names, so a search by name has
    /// to start from Upper or Lower to find the right one.
    /// </summary>
    public static Widget DoubleIncome() => new Backdrop(AdvertActivityParts.Root)
    {
        new Widget(AdvertActivityParts.Upper)
        {
            new Dialog(AdvertActivityParts.Card, Theme.Plum, 930)
            {
                // The glow's centre is at 135, 229 and the icon's at 135, 225, so the rays come
                // out from behind the icon. Move the two together.
                Fanfare.Glow("Glow", TopLeft(10, 104), 250, Theme.Sunflower.Light),
                new IconPicture("Icon", Icon.DoubleIncome) { At = TopLeft(50, 140), Size = 170 },
                new Widget(AdvertActivityParts.Texts)
                {
                    Dialog.Title("TitleText", "#Ui_Text_22"),
                    new Label(AdvertActivityParts.Gold, "", Theme.Gain.Sized(52)) { At = TopRight(36, 170), Size = (330, 110) },
                    new Label(AdvertActivityParts.Tips1, "", Theme.Body) { At = Top(326), Size = (TextWidth, 84) },
                    new Label(AdvertActivityParts.Tips2, "", Theme.Small) { At = Top(476), Size = (TextWidth, 36) },
                },
                new Tile("Bonus") { At = Top(530), Size = (TextWidth + 20, 240) },
                new Widget(AdvertActivityParts.Schedule)
                {
                    new ProgressBar(AdvertActivityParts.Time) { At = Top(424, 16), Size = (480, 44) },
                    new IconPicture("Clock", Icon.Clock) { At = TopLeft(50, 410), Size = 68 },
                    new Label(AdvertActivityParts.TimeText, "", Theme.Caption) { At = Top(424, 16), Size = (400, 42) },
                    new ProgressBar(AdvertActivityParts.Progress, Theme.Sunflower) { At = Top(704, -16), Size = (470, 40) },
                    new IconPicture("Gift", Icon.Gift) { At = TopRight(48, 682), Size = 76 },
                },
                new CloseButton(),
            },
        },
        new Widget(AdvertActivityParts.Lower)
        {
            new Widget(AdvertActivityParts.Card)
            {
                // A bare widget with the size and place of the upper dialog, so that offsets in
                // both layers count from the same edges. If the height of 930 changes in one, it
                // must change in the other.
                At = Center(),
                Size = (Theme.DialogWidth, 930),
                Children =
                [
                    new Widget(AdvertActivityParts.Texts)
                    {
                        // Lies on the Bonus tile of the upper layer, which covers 530 to 770. The
                        // heap ends 60 left of the middle and the number starts 45 left of it,
                        // which leaves a gap of 15.
                        new IconPicture("Heap", Icon.GoldHeap) { At = Top(540, -110), Size = 100 },
                        new Label(AdvertActivityParts.RewardNumber, "", Theme.Figure.Sized(48).Left)
                        {
                            At = Top(556, 80),
                            Size = (250, 76),
                        },
                        new Label(AdvertActivityParts.Tips, "", Theme.Heading.Sized(25)) { At = Top(644), Size = (TextWidth - 20, 40) },
                        new Widget(AdvertActivityParts.AdvertHolder)
                        {
                            VideoButton(AdvertActivityParts.Advert, PageParts.ButtonText, "#Ui_Text_27", Bottom(32)),
                        },
                    },
                ],
            },
        },
    };

    /// <summary>
    /// Here the buttons are inside the dialog itself, unlike in Single, so one height of 720 serves
    /// for everything.
    /// </summary>
    public static Widget Offline() => new Backdrop(OfflineRewardParts.Root)
    {
        new Dialog(OfflineRewardParts.Card, Theme.Sunflower, 720)
        {
            // Pop gives a clip player and not a widget; listed here, it acts on the dialog, which
            // springs to size with all it holds.
            Fanfare.Pop(),
            Prize(),
            new IconPicture("Heap", Icon.GoldHeap) { At = Top(136), Size = 250 },
            new Widget(OfflineRewardParts.Texts)
            {
                Dialog.Title("TitleText", "#Ui_Text_19"),
                new CloseButton(),
                new Label("WordText", "#Ui_Text_20", Theme.Body) { At = Top(400), Size = (TextWidth, 60) },
                new Tile("RewardPlate") { At = Top(468), Size = (TextWidth, 92) },
                new IconPicture("Coin", Icon.Coin) { At = Top(480, -110), Size = 68 },
                new Label(OfflineRewardParts.Reward, "", Theme.Figure.Sized(54).Left) { At = Top(468, 90), Size = (300, 92) },
            },
            new Stack(OfflineRewardParts.Buttons, Axis.Horizontal, spacing: 16)
            {
                At = Bottom(32),
                Size = (TextWidth, 100),
                Children =
                [
                    new FatButton(OfflineRewardParts.Collect, Theme.Sky)
                    {
                        // Of the row's 540, this button takes 190 and the gap 16, which leaves 334
                        // for the video button, whose own width is given as 0. The Paid button
                        // starts inactive.
                        Size = (190, 0),
                        Children = [FatButton.Caption(PageParts.ButtonText, "#Collect")],
                    },
                    VideoButton(OfflineRewardParts.Advert, PageParts.ButtonText, "", Center(), width: 0),
                    new FatButton(OfflineRewardParts.Paid) { Active = false },
                ],
            },
        },
    };

    /// <summary>The built-in video: it covers the whole screen.</summary>
    public static Widget Reel() => new Panel(AdvertReelParts.Root, Brush.Vertical(Theme.Sky.Body, Theme.Turquoise.Light))
    {
        Fanfare.Glow("Glow", Center(0, -10), 1100, Rgba.White.WithAlpha(0.6f)),
        new Label("Title", "#Advert_Title", Theme.Banner.Sized(52).Wrapped) { At = Center(0, -420), Size = (600, 150) },
        new Picture(AdvertReelParts.Screen) { Size = 700, Components = [Fanfare.Pop()] },
        new Label(AdvertReelParts.Name, "", Theme.Banner) { At = Center(0, 400), Size = (640, 90) },
        new ProgressBar(AdvertReelParts.Progress, Theme.Sunflower) { At = Bottom(60), Size = (620, 32), Fill = Theme.Ink.WithAlpha(0.3f) },
        new Panel(AdvertReelParts.Countdown, Theme.Ink.WithAlpha(0.35f), radius: 32)
        {
            At = TopLeft(22, 26),
            Size = (290, 64),
            Children = [new Label(PageParts.Text, "", Theme.Caption) { Margin = (18, 0) }],
        },
        new CloseButton(),
        Scenes.Showcase.Camera(AdvertReelParts.Camera, slot: 1),
    };

    /// <summary>
    /// The centre is 265 below the card's top, to suit the pictures in front: the icon in Single is
    /// centred at 263 and the heap in Offline at 261.
    /// </summary>
    static Widget Prize() => Fanfare.Glow("Glow", Top(100), 330, Theme.Sunflower.Light);

    /// <summary>
    /// The caption's name is a parameter because Single uses a name of its own where the others use
    /// the common one. The left margin of 98 clears the icon, which ends at 90, and the lip's
    /// height is added below so that the text is centred on the face and not on the lip.
    /// </summary>
    static FatButton VideoButton(string name, string captionName, string caption, Anchor at, float width = 400) => new(name)
    {
        At = at,
        Size = (width, 100),
        Children =
        [
            new IconPicture("Video", Icon.Video) { At = Left(22, -4), Size = 68 },
            new Label(captionName, caption, Theme.Caption.Sized(36)) { Margin = (98, 4, 20, 4 + Theme.LipHeight) },
        ],
    };
}
