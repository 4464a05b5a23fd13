using Content.Icons;
using Engine.Drawing;
using Engine.Widgets;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>The counters and buttons that lie over the zoo.</summary>
static class MainScreen
{
    static readonly TextStyle nameTag = Theme.Banner with { Size = 21, Outline = new(Theme.Ink, 3), Drop = 1.5f };

    /// <summary>A shake now and then, for an offer that wants to be noticed.</summary>
    static readonly NodeClip beckon = new("beckon", 2.6f, Loops: true, (node, phase) =>
        ((Widget)node).Angle = phase < 0.25f ? 9 * float.SinPi(16 * phase) * float.SinPi(4 * phase) : 0);

    public static Widget Build() => new("UIMain")
    {
        new Counters(),
        new Widget("SetMainShow")
        {
            new Stack("TipsButtonGroup", Axis.Vertical, spacing: 18)
            {
                At = TopLeft(8, 124),
                Size = (140, 0),
                Children =
                [
                    Offer("TouristButton", Icon.Ship, "#Ui_Text_28"),
                    Offer("TicketButton", Icon.FastTicket, "#Ui_Text_34"),
                    Offer("VisitButton", Icon.QuickVisit, "#Ui_Text_31"),
                    Offer("BallonButton", Icon.Balloon, "#Ui_Text_111"),
                ],
            },
            new Widget("LowerButtonGroup")
            {
                // The middle stays clear: the car park's sign is there when the zoo opens.
                Margin = (8, 0, 24, 22),
                Children =
                [
                    StrengthenButton(),
                    AdvertButton(),
                    Shortcut("LittleGameButton", Icon.MiniGame, "#Mini_Game", Theme.Sky, BottomLeft()),
                    Countdown("BuffTimeTips_1", Icon.QuickVisit, BottomRight(0, 130)),
                    Countdown("BuffTimeTips_2", Icon.FastTicket, BottomRight(0, 196)),
                ],
            },
            DebugGroup(),
        },
    };

    static Button Offer(string name, string icon, string title) => new(name)
    {
        Size = (140, 132),
        Children =
        [
            new RimmedSlab("Face", Theme.Paper, radius: 52) { At = Top(), Size = (104, 110) },
            new Picture("Icon", Sprite(icon)) { At = Top(9), Size = 82, Components = [new ClipPlayer(beckon) { PlaysAutomatically = true }] },
            new Picture("Video", Sprite(Icon.Video)) { At = TopRight(4, -6), Size = 46 },
            new Label("Title", title, nameTag) { At = Bottom(), Size = (0, 32) },
        ],
    };

    static Button AdvertButton() => new("AdvertButton")
    {
        At = BottomRight(),
        Size = (284, 100),
        Children =
        [
            new RimmedSlab("Face", Theme.Green, radius: 30),
            new Picture("Icon", Sprite(Icon.DoubleIncome)) { At = Left(10, -8), Size = 100 },
            new Label("Title", "#Ui_Text_74", Theme.Caption.Sized(30).Wrapped) { Margin = (108, 8, 26, 15) },
            new Picture("Video", Sprite(Icon.Video)) { At = TopRight(-10, -14), Size = 50 },
        ],
    };

    static Button StrengthenButton()
    {
        var button = Shortcut("StrengthenButton", Icon.PawUp, "#Ui_Text_84", Theme.Plum, BottomLeft(0, 160));
        button.Add(new Panel("Tag", Theme.Ink, radius: 18) { At = TopRight(-14, -16), Size = (74, 36) });
        button.Add(new Picture("Star", Sprite(Icon.Star)) { At = TopRight(36, -20), Size = 42 });
        button.Add(new Label("TipsNum", "", Theme.Caption.Sized(24)) { At = TopRight(-10, -16), Size = (46, 36) });
        return button;
    }

    static Button Shortcut(string name, string icon, string title, Hue hue, Anchor at) => new(name)
    {
        At = at,
        Size = (140, 128),
        Children =
        [
            new RimmedSlab("Face", hue, radius: 30) { At = Top(), Size = (112, 114) },
            new Picture("Icon", Sprite(icon)) { At = Top(8), Size = 86 },
            new Label("Title", title, nameTag) { At = Bottom(-8), Size = (152, 32) },
        ],
    };

    static Widget Countdown(string name, string icon, Anchor at) => new(name)
    {
        At = at,
        Size = (160, 56),
        Children =
        [
            new RimmedSlab("Plate", Theme.Paper, radius: 22) { Margin = (16, 3, 0, 0) },
            new Picture("Icon", Sprite(icon)) { At = Left(), Size = 58 },
            new Label("Text", "", Theme.Heading.Sized(26)) { Margin = (58, 4, 12, 8) },
        ],
    };

    static Stack DebugGroup() => new("Debug", Axis.Vertical, spacing: 8)
    {
        Active = false,
        At = TopRight(16, 120),
        Size = (300, 0),
        Children =
        [
            new FatButton("Btn_Extend") { FatButton.Caption("Text", "Coins x2") },
            new Label("Txt_VisitorNum", "", nameTag) { Size = (0, 32) },
            new Label("Txt_MaxVisitorNum", "", nameTag) { Size = (0, 32) },
            new Label("Txt_ShuttleVisistorNum", "", nameTag) { Size = (0, 32) },
        ],
    };

    static Sprite? Sprite(string path) => Resources.Load<Sprite>(path);
}
