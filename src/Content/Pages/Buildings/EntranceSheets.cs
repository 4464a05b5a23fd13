/*
 * Builds the upgrade sheets of the car park and the ticket booths from the pieces in
 * UpgradePieces. The car park has three fixed rows and a fixed height. The booths have a scrolled
 * list, with one row for the ticket price and one for each key of ticketConfig, so that table must
 * be loaded before Booths runs. BoothSheet works out its height from that list.
 */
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
    /// <summary>
    /// The three buy buttons have the same name; the name of the row around each tells them apart.
    /// </summary>
    public static Widget CarPark() => new(NewParkingParts.Root)
    {
        new Widget(NewParkingParts.Sheet)
        {
            new Sheet(NewParkingParts.Card, SheetHeight)
            {
                new Header(Theme.Sky),
                Portrait("Portrait", Resources.Load<Sprite>(Icon.Car)),
                Titles("#Build_1", "#Ui_Text_3"),
                new Widget(NewParkingParts.CloseHolder) { new CloseButton(NewParkingParts.Close) },
                Score(),
                new Widget(StageParts.Milestones) { Schedule(), Reward() },
                Rows(
                    Row(NewParkingParts.Profit, "#Ui_Text_74", Icon.Income, button: NewParkingParts.Buy),
                    Row(NewParkingParts.Spaces, "#Ui_Text_5", Icon.Parking, button: NewParkingParts.Buy),
                    Row(NewParkingParts.Arrivals, "#Ui_Text_6", Icon.Megaphone, button: NewParkingParts.Buy)),
            },
        },
    };

    public static Widget Booths() => new BoothSheet()
    {
        new Card(NewTicketParts.Card)
        {
            new Header(Theme.Turquoise),
            Portrait("Portrait", Resources.Load<Sprite>(Icon.Booth)),
            Titles("#Build_2", "#Ui_Text_12"),
            new Widget(NewTicketParts.CloseHolder) { new CloseButton(NewTicketParts.Close) },
            Score(),
            new Widget(UpgradeParts.Rows) { new Widget(UpgradeParts.List) { BoothList() } },
        },
        new Widget(StageParts.Milestones) { Schedule(Reward()) },
    };

    static ScrollView BoothList() => new(NewTicketParts.List, Axis.Vertical)
    {
        // The thumb runs in the card's margin, beside the rows.
        Margin = ListMargin with { Right = ListMargin.Right - 8 },
        Children =
        [
            new Stack(NewTicketParts.Group, Axis.Vertical, RowGap)
            {
                // Gives back the 8 that the list took from the card's margin: 8 + 8 = 16, so the
                // rows end where those of the other sheets do.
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
        var row = Row(name, title, icon, level: NewTicketParts.Level);
        // The plate fits between its neighbours: it starts at 372, past the gain's end at 264 +
        // 104 = 368, and ends at 454, under the title. Its label has the same name as the one in
        // the level badge, so a lookup has to go through the parent.
        row.Add(new Panel(NewTicketParts.Number, Theme.Seam, radius: 16)
        {
            At = Left(372, 22),
            Size = (82, 32),
            Children = [new Label(UpgradeParts.LevelText, "", Theme.Heading.Sized(20)) { Margin = (8, 0) }],
        });
        return row;
    }

    /// <summary>Grows with its list, until half a row shows at the bottom to say that there is more.</summary>
    sealed class BoothSheet : Widget
    {
        const float TallestList = 545;

        public BoothSheet() : base(NewTicketParts.Root) => At = Bottom(10);

        /// <summary>
        /// Looked up at each call, because the children are added after the constructor has run.
        /// </summary>
        float ListHeight => Require<Widget>(NewTicketParts.GroupPath).Size.Height;

        /// <summary>
        /// A list 300 high gives 238 + 300 + 20 = 558. One of 700 is held to 545, which gives 803,
        /// and the rest scrolls.
        /// </summary>
        protected override Vector2 WantedSize =>
            new(Theme.SheetWidth, ListMargin.Top + Math.Min(ListHeight, TallestList) + ListMargin.Bottom);
    }
}
