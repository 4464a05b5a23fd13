/*
 * Makes a slider serve as a bar 36 high, filled in green unless a hue is given.
 */
using Engine.Widgets;

namespace Content.Pages;

public sealed class ProgressBar : Slider
{
    public ProgressBar(string name, Hue? hue = null) : base(name, Rgba.Hex(0x8A6540), (hue ?? Theme.Green).Face) => Size = (0, 36);
}
