/*
 * Builds the layer of controls over the zoo: the counters, a column of video offers on the left,
 * the shortcuts, tips and advert button along the bottom, and a debug group that starts switched
 * off. Build puts these together from small factories, each of which gives its button or tip a
 * part name by which it can be reached. Offsets are measured inward from the anchored edge, so a
 * negative one lets a badge stick out beyond its button.
 */
using Content.Icons;
using Engine.Drawing;
using Engine.Widgets;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>The counters and buttons that lie over the zoo.</summary>
static class MainScreen
{
    /// <summary>
    /// Shared by the offers, the shortcuts and the debug readouts; a change here shows in all
    /// three.
    /// </summary>
    static readonly TextStyle nameTag = Theme.Banner with { Size = 19, Outline = new(Theme.Ink, 2.5f), Drop = 1.5f };

    /// <summary>A shake now and then, for an offer that wants to be noticed.</summary>
    static readonly NodeClip beckon = new("beckon", 2.6f, Loops: true, (node, phase) =>
        ((Widget)node).Angle = phase < 0.25f ? 9 * float.SinPi(16 * phase) * float.SinPi(4 * phase) : 0);

    public static Widget Build() => new(MainParts.Root)
    {
        new Counters(),
        new Widget(MainParts.Controls)
        {
            new Stack(MainParts.Offers, Axis.Vertical, spacing: 12)
            {
                // Four offers of 106 with three gaps of 12 take 460, so the column reaches from
                // 340 down to 800.
                At = TopLeft(4, 340),
                Size = (116, 0),
                Children =
                [
                    Offer(MainParts.Tourists, Icon.Ship, "#Ui_Text_28"),
                    Offer(MainParts.Tickets, Icon.FastTicket, "#Ui_Text_34"),
                    Offer(MainParts.Visit, Icon.QuickVisit, "#Ui_Text_31"),
                    Offer(MainParts.Balloon, Icon.Balloon, "#Ui_Text_111"),
                ],
            },
            new Widget(MainParts.Lower)
            {
                // The middle stays clear: the car park's sign is there when the zoo opens.
                Margin = (6, 0, 22, 22),
                Children =
                [
                    StrengthenButton(),
                    AdvertButton(),
                    Shortcut(MainParts.MiniGame, Icon.MiniGame, "#Mini_Game", Theme.Sky, BottomLeft()),
                    Countdown(MainParts.QuickVisitTip, Icon.QuickVisit, BottomRight(0, 116)),
                    Countdown(MainParts.FastTicketTip, Icon.FastTicket, BottomRight(0, 182)),
                ],
            },
            DebugGroup(),
        },
    };

    /// <summary>
    /// The clip player sits on the icon, so the face, badge and title stay still while it shakes.
    /// The clip lasts 2.6 seconds and moves only in its first quarter: two full swings whose width
    /// swells and fades, then an angle of 0 until the next round.
    /// </summary>
    static Button Offer(string name, string icon, string title) => new(name)
    {
        Size = (116, 106),
        Yields = true,
        Children =
        [
            new RimmedSlab("Face", Theme.Paper, radius: 40) { At = Top(), Size = (80, 86) },
            new Picture("Icon", Sprite(icon))
            {
                At = Top(7),
                Size = 64,
                Components = [new ClipPlayer(beckon) { PlaysAutomatically = true }],
            },
            new Picture("Video", Sprite(Icon.Video)) { At = TopRight(6, -6), Size = 36 },
            new Label("Title", title, nameTag) { At = Bottom(), Size = (0, 28) },
        ],
    };

    /// <summary>
    /// Its 90 units of height set the lowest free place in this corner: the countdown tips start at
    /// 116 and 182 above the bottom, and being 56 high they leave 10 between them.
    /// </summary>
    static Button AdvertButton() => new(MainParts.Advert)
    {
        At = BottomRight(),
        Size = (250, 90),
        Yields = true,
        Children =
        [
            new RimmedSlab("Face", Theme.Green, radius: 30),
            new Picture("Icon", Sprite(Icon.DoubleIncome)) { At = Left(8, -6), Size = 86 },
            // Clear of the video badge, which a long name would otherwise run under.
            new Label("Title", "#Ui_Text_74", Theme.Caption.Sized(27).Wrapped) { Margin = (94, 6, 34, 13) },
            new Picture("Video", Sprite(Icon.Video)) { At = TopRight(-10, -14), Size = 42 },
        ],
    };

    /// <summary>
    /// Starts from an ordinary shortcut and adds a badge with a star and a number, so changes to
    /// Shortcut reach this button as well.
    /// </summary>
    static Button StrengthenButton()
    {
        var button = Shortcut(MainParts.Strengthen, Icon.PawUp, "#Ui_Text_84", Theme.Plum, BottomLeft(0, 144));
        // The tag goes in first so that the star and the number lie on top of it. Measured from
        // the button's right edge, the star covers 78 to 36 inward, and the number takes over at
        // 36 and runs to 10 outside.
        button.Add(new Panel("Tag", Theme.Ink, radius: 18) { At = TopRight(-14, -16), Size = (74, 36) });
        button.Add(new Picture("Star", Sprite(Icon.Star)) { At = TopRight(36, -20), Size = 42 });
        button.Add(new Label(MainParts.StrengthenCount, "", Theme.Caption.Sized(24)) { At = TopRight(-10, -16), Size = (46, 36) });
        return button;
    }

    /// <summary>
    /// The title is 136 wide on a button of 124, so it hangs over by 6 on either side, and its
    /// bottom lies 10 below the button.
    /// </summary>
    static Button Shortcut(string name, string icon, string title, Hue hue, Anchor at) => new(name)
    {
        At = at,
        Size = (124, 110),
        Yields = true,
        Children =
        [
            new RimmedSlab("Face", hue, radius: 26) { At = Top(), Size = (92, 96) },
            new Picture("Icon", Sprite(icon)) { At = Top(7), Size = 72 },
            new Label("Title", title, nameTag) { At = Bottom(-10), Size = (136, 28) },
        ],
    };

    /// <summary>
    /// The text's left margin of 58 equals the icon's width, so the time starts where the icon
    /// ends.
    /// </summary>
    static Widget Countdown(string name, string icon, Anchor at) => new(name)
    {
        At = at,
        Size = (160, 56),
        Yields = true,
        Children =
        [
            new RimmedSlab("Plate", Theme.Paper, radius: 22) { Margin = (16, 3, 0, 0) },
            new Picture("Icon", Sprite(icon)) { At = Left(), Size = 58 },
            new Label(PageParts.Text, "", Theme.Heading.Sized(26)) { Margin = (58, 4, 12, 8) },
        ],
    };

    /// <summary>
    /// Inactive from the start; something must set Active before the group shows. The rows are
    /// placed by hand: buttons of 96 at 120 and 224, then readouts 36 apart from 330.
    /// </summary>
    static Widget DebugGroup() => new(MainParts.Debug)
    {
        Active = false,
        Children =
        [
            new FatButton(MainParts.DoubleCoins) { At = TopRight(16, 120), Children = [FatButton.Caption("Text", "Coins x2")] },
            new FatButton("Btn_Extend01", Theme.Grey) { At = TopRight(16, 224) },
            Readout(MainParts.Visitors, 330),
            Readout(MainParts.MostVisitors, 366),
            Readout(MainParts.ShipVisitors, 402),
        ],
    };

    static Label Readout(string name, float y) => new(name, "", nameTag) { At = TopRight(16, y), Size = (300, 32) };

    /// <summary>
    /// Shares its name with the type: a call such as Sprite(icon) means this method, while
    /// Load&lt;Sprite&gt; means the type. The result may be null and is passed on to the Picture
    /// unchecked.
    /// </summary>
    static Sprite? Sprite(string path) => Resources.Load<Sprite>(path);
}
