using Content.Icons;
using Engine.Drawing;
using Engine.Widgets;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>A fat button with two faces: one while it can be used, and a grey one.</summary>
public class FatButton : Button
{
    public FatButton(string name, Hue? hue = null) : base(name)
    {
        Size = (300, 96);
        Add(new Slab(PageParts.UsableFace, hue ?? Theme.Green));
        Add(new Slab(PageParts.GreyFace, Theme.Grey) { Active = false });
    }

    /// <summary>A caption that fills the face of a button.</summary>
    public static Label Caption(string name, string text) =>
        new(name, text, Theme.Caption.Sized(34)) { Margin = (16, 4, 16, 4 + Theme.LipHeight) };
}

/// <summary>A button with a caption over a price in coins, and a place for the tutorial's hand.</summary>
public sealed class PriceButton : FatButton
{
    public PriceButton(string name, string caption = "") : base(name)
    {
        Size = (190, 96);
        Add(new Label(UpgradeParts.Caption, caption, Theme.Caption.Sized(23)) { At = Top(7), Size = (0, 32), Margin = (12, 0) });
        Add(new Picture(UpgradeParts.Coin, Resources.Load<Sprite>(Icon.Coin)) { At = BottomLeft(16, 16), Size = 38 });
        Add(new Label(UpgradeParts.Cost, "", Theme.Caption) { At = Bottom(14), Size = (0, 42), Margin = (56, 0, 12, 0) });
        Add(new Widget(PageParts.Effect) { At = Center(-58, -4) });
    }
}

/// <summary>The round cross; by default on the right end of a card's header.</summary>
public sealed class CloseButton : Button
{
    static readonly VectorSprite face = new()
    {
        new Figure(Shape.Circle(50, 53, 36), Theme.Coral.Lip, new Stroke(Rgba.White, 9)) { Shadow = Theme.ChipShadow with { Drop = 5 } },
        { Shape.Circle(50, 47, 36), new Stroke(Rgba.White, 9) },
        { Shape.Circle(50, 53, 36), Theme.Coral.Lip },
        { Shape.Circle(50, 47, 36), Theme.Coral.Face },
        { Shape.Line(37, 34, 63, 60) + Shape.Line(63, 34, 37, 60), new Stroke(Rgba.White, 10) },
    };

    public CloseButton(string name = PageParts.Close) : base(name)
    {
        (At, Size) = (TopRight(18, 16), 84);
        Add(new Picture("Face", face));
    }
}
