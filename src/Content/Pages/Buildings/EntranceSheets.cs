using Config;
using Content.Icons;
using Engine.Drawing;
using Engine.Widgets;
using static Content.Pages.UpgradePieces;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>The upgrade sheets of the car park and the ticket booths.</summary>
static class EntranceSheets
{
    public static Widget CarPark() => new("UINewParking")
    {
        new Widget("UIParking_LvUp")
        {
            new Sheet("UiBg", SheetHeight)
            {
                new Header(Theme.Sky),
                Portrait("Portrait", Resources.Load<Sprite>(Icon.Car)),
                Titles("#Build_1", "#Ui_Text_3"),
                new Widget("BgImage") { new CloseButton("BgImage") },
                Score(),
                new Widget("LvUpSchedule") { Schedule(), Reward() },
                Rows(
                    Row("Parameter_1", "#Ui_Text_74", Icon.Income, button: "LvUpButton"),
                    Row("Parameter_2", "#Ui_Text_5", Icon.Parking, button: "LvUpButton"),
                    Row("Parameter_3", "#Ui_Text_6", Icon.Megaphone, button: "LvUpButton")),
            },
        },
    };

    public static Widget Booths() => new BoothSheet()
    {
        new Card("UIFerryCar_LvUp")
        {
            new Header(Theme.Turquoise),
            Portrait("Portrait", Resources.Load<Sprite>(Icon.Booth)),
            Titles("#Build_2", "#Ui_Text_12"),
            new Widget("Image") { new CloseButton("UIImage") },
            Score(),
            new Widget("ParameterGroup") { new Widget("Parameter") { BoothList() } },
        },
        new Widget("LvUpSchedule") { Schedule(Reward()) },
    };

    static ScrollView BoothList() => new("ScorllView", Axis.Vertical)
    {
        // The thumb runs in the card's margin, beside the rows.
        Margin = ListMargin with { Right = ListMargin.Right - 8 },
        Children =
        [
            new Stack("AnimalGroup", Axis.Vertical, RowGap)
            {
                Margin = (0, 0, 8, 0),
                Children =
                [
                    BoothRow("TicketPrice", "#Ui_Text_13", Icon.Ticket),
                    .. ticketConfig.getInstace().AllData.Keys.Select(id => BoothRow("Booth_" + id, "", Icon.Booth)),
                ],
            },
        ],
    };

    static Tile BoothRow(string name, string title, string icon)
    {
        var row = Row(name, title, icon, level: "level");
        row.Add(new Panel("ID", Theme.Seam, radius: 16)
        {
            At = Left(372, 22),
            Size = (82, 32),
            Children = [new Label("LvText", "", Theme.Heading.Sized(20)) { Margin = (8, 0) }],
        });
        return row;
    }

    /// <summary>Grows with its list, until half a row shows at the bottom to say that there is more.</summary>
    sealed class BoothSheet : Widget
    {
        const string ListPath = "UIFerryCar_LvUp/ParameterGroup/Parameter/ScorllView/AnimalGroup";
        const float TallestList = 545;

        public BoothSheet() : base("UINewTicket") => At = Bottom(10);

        protected override Vector2 WantedSize =>
            new(Theme.SheetWidth, ListMargin.Top + Math.Min(Require<Widget>(ListPath).Size.Height, TallestList) + ListMargin.Bottom);
    }
}
