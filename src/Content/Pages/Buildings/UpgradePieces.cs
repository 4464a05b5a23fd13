/*
 * Builds the widgets shared by the enclosure, car park and booth sheets, and holds the measures
 * that keep them in line. Each method returns a new widget, placed from the corners of its parent,
 * so the parent has to span the sheet. The measures depend on one another: moving the milestone
 * strip means checking the tip above it and ListMargin below it.
 */
using Content.Icons;
using Engine.Drawing;
using Engine.Widgets;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>What the three upgrade sheets are made of. From the top: the header, the milestone strip, the rows.</summary>
static class UpgradePieces
{
    public const float SheetHeight = 640;
    /// <summary>
    /// The portrait ends at 20 + 150 = 170 across, 10 before the title, and at 150 - 44 = 106 down,
    /// above the tip at 120.
    /// </summary>
    public const float PortraitSize = 150, PortraitLeft = 20, PortraitRise = 44;
    public const float RowGap = 8;

    /// <summary>
    /// Left, top, right, bottom. The top clears the milestone strip, which ends at 166 + 52 = 218,
    /// and the reward plate, which ends at 122 + 104 = 226.
    /// </summary>
    public static readonly Insets ListMargin = (16, 238, 16, 20);

    const float StripTop = 166, StripHeight = 52;

    /// <summary>The building's picture, which stands out over the top left of the header.</summary>
    public static Picture Portrait(string name, Sprite? sprite = null) =>
        new(name, sprite) { At = TopLeft(PortraitLeft, -PortraitRise), Size = PortraitSize, Conceals = true };

    public static Widget Titles(string title, string tip) => new(StageParts.Titles)
    {
        new Label(StageParts.Title, title, Theme.Title.Sized(38).Left) { At = TopLeft(180, 12), Size = (290, 88) },
        new Panel("LvPlate", Theme.Ink.WithAlpha(0.3f), 22) { At = TopLeft(478, 34), Size = (118, 44) },
        new Label(StageParts.Level, "", Theme.Caption.Sized(27)) { At = TopLeft(485, 34), Size = (104, 42) },
        Tip(StageParts.Tip, tip),
    };

    /// <summary>
    /// Ends at 120 + 36 = 156, 10 above the milestone strip.
    /// </summary>
    public static Label Tip(string name, string text) => new(name, text, Theme.Small.Left) { At = TopLeft(28, 120), Size = (550, 36) };

    /// <summary>
    /// Ends at 20 + 150 = 170, 14 before the progress bar. The star is 4 higher than the strip and
    /// so stands out by 2 above and below.
    /// </summary>
    public static Widget Score() => new(StageParts.Score)
    {
        At = TopLeft(20, StripTop),
        Size = (150, StripHeight),
        Children =
        [
            new Tile("Plate") { Margin = (20, 4, 0, 4) },
            new IconPicture("Star", Icon.Star) { At = Left(), Size = 56 },
            new Label(StageParts.ScoreNumber, "", Theme.Heading.Sized(27)) { Margin = (56, 0, 10, 0) },
        ],
    };

    /// <summary>
    /// The extra widgets come after the reward plate, so a Reward passed here lies on it. Adding
    /// Reward to the parent after the schedule, as the car park does, gives the same order. Its 78
    /// by 90 sit inside the plate's 98 by 104, with 10 free at either side.
    /// </summary>
    public static Widget Schedule(params Widget[] more) => new(StageParts.Schedule)
    {
        Children =
        [
            new ProgressBar(StageParts.Progress, Theme.Sunflower) { At = TopLeft(184, StripTop + 6), Size = (396, StripHeight - 12) },
            new Label(StageParts.ProgressText, "", Theme.Caption.Sized(26)) { At = TopLeft(184, StripTop), Size = (396, StripHeight - 2) },
            new Panel("RewardPlate", Theme.Paper.Face, Theme.TileRadius)
            {
                At = TopRight(16, 122),
                Size = (98, 104),
                Border = new Stroke(Theme.Sunflower.Body, 4),
            },
            .. more,
        ],
    };

    /// <summary>What the next milestone gives, at the end of the bar.</summary>
    public static Widget Reward() => new Stack(StageParts.Reward, Axis.Vertical)
    {
        At = TopRight(26, 130),
        Size = (78, 90),
        Children = [new Picture(StageParts.RewardIcon), new Label(StageParts.RewardAmount, "", Theme.Heading.Sized(23)) { Size = (0, 30) }],
    };

    public static Widget Rows(params Widget[] rows) => new(UpgradeParts.Rows)
    {
        new Stack(UpgradeParts.List, Axis.Vertical, RowGap) { Margin = ListMargin, Children = rows },
    };

    /// <summary>
    /// The button and level arguments are names, for sheets that look those parts up under their
    /// own. The badge is centred under the icon, 24 + 34 and 18 + 40 both being 58, and follows it
    /// so as to lie over its lower edge. The value ends at 258 and the gain starts at 264, so a
    /// longer value needs both moved.
    /// </summary>
    public static Tile Row(
        string name, string title, string icon, string button = PageParts.Button, string level = UpgradeParts.Level) => new(name)
    {
        new IconPicture(UpgradeParts.Icon, icon) { At = Left(18, -10), Size = 80 },
        LevelBadge(level, UpgradeParts.LevelText, BottomLeft(24, 6)),
        new Label(UpgradeParts.Title, title, Theme.Heading.Sized(26).Left) { At = Left(118, -24), Size = (338, 40) },
        new Widget(UpgradeParts.Figures)
        {
            new Label(UpgradeParts.Value, "", Theme.Figure.Sized(33).Left) { At = Left(118, 21), Size = (140, 46) },
            new Label(UpgradeParts.Gain, "", Theme.Gain.Left) { At = Left(264, 22), Size = (104, 46) },
        },
        new Widget(PageParts.Effect),
        new PriceButton(button) { At = Right(12), Size = (190, 92) },
    };

    public static Panel LevelBadge(string name, string labelName, Anchor at) => new(name, Theme.Sky.Face, radius: 15)
    {
        At = at,
        Size = (68, 30),
        Border = new Stroke(Rgba.White, 2.5f),
        Children = [new Label(labelName, "", new TextStyle(21, Rgba.White)) { Margin = (6, 0) }],
    };
}
