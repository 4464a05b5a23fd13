/*
 * Builds the strip of three counters, each a plate with an icon and a text that starts empty and
 * is reached through the chip's name.
 */
using Content.Icons;
using Engine.Drawing;
using Engine.Widgets;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>The row of income, coins and stars along the top of the screen.</summary>
public sealed class Counters : Stack
{
    /// <summary>
    /// The chips' 236, 256 and 168 and two gaps of 14 add up to the row's 688, so a wider chip
    /// needs a wider row.
    /// </summary>
    public Counters() : base(CounterParts.Group, Axis.Horizontal, spacing: 14)
    {
        (At, Size) = (Top(18), (688, 72));
        Add(Chip(CounterParts.Coins, CounterParts.CoinIcon, Icon.Coin, 236));
        Add(Chip(CounterParts.Income, "Icon", Icon.Income, 256));
        Add(Chip(CounterParts.Stars, "Icon", Icon.Star, 168));
    }

    static Widget Chip(string name, string iconName, string iconPath, float width) => new(name)
    {
        Size = (width, 0),
        Children =
        [
            new RimmedSlab("Plate", Theme.Paper, radius: 28) { Margin = (20, 6, 0, 4), TakesPointer = true },
            new Picture(iconName, Resources.Load<Sprite>(iconPath)) { At = Left(), Size = 72 },
            new Label(PageParts.Text, "", Theme.Heading.Sized(32)) { Margin = (74, 8, 16, 13) },
        ],
    };
}
