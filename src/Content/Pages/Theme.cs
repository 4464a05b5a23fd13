using Engine.Drawing;

namespace Content.Pages;

/// <summary>A colour in the three shades that make a raised surface: the lit top, the body and the lip below.</summary>
public readonly record struct Hue(Rgba Light, Rgba Body, Rgba Lip)
{
    public Brush Face => Brush.Vertical(Light, Body);
}

/// <summary>The colours, radii and text styles of every page.</summary>
public static class Theme
{
    public const float CardRadius = 40;
    public const float TileRadius = 24;
    public const float ButtonRadius = 22;
    public const float LipHeight = 7;
    public const float HeaderHeight = 96;
    public const float DialogWidth = 620;
    public const float SheetWidth = 700;

    public static readonly Rgba Cream = 0xFFF7E3;

    /// <summary>Of the rows and wells that are set into a card.</summary>
    public static readonly Rgba Sand = 0xF7E7C3;

    public static readonly Rgba Seam = 0xE6CD9C;
    public static readonly Rgba Ink = 0x4F3019;
    public static readonly Rgba SoftInk = 0x94704A;
    public static readonly Rgba GainInk = 0x38961C;
    public static readonly Rgba Dim = Rgba.Hex(0x10283A).WithAlpha(0.6f);

    public static readonly Hue Green = new(0x8CE04A, 0x55BD2B, 0x368A1A);
    public static readonly Hue Grey = new(0xCBC6BC, 0xB2ACA1, 0x8A847A);
    public static readonly Hue Coral = new(0xFF8D76, 0xF0604F, 0xB93D33);
    public static readonly Hue Sunflower = new(0xFFD84F, 0xFFAE22, 0xCC7A10);
    public static readonly Hue Turquoise = new(0x55D8D6, 0x22B2BF, 0x14818F);
    public static readonly Hue Sky = new(0x6CC4FF, 0x3D97EE, 0x276BB8);
    public static readonly Hue Plum = new(0xC79BF5, 0x9E6BE0, 0x7044AD);
    public static readonly Hue Paper = new(Rgba.White, Cream, 0xD9BC84);

    public static readonly DropShadow CardShadow = new(Rgba.Hex(0x1B2A20).WithAlpha(0.38f), 22, 10);
    public static readonly DropShadow ChipShadow = new(Rgba.Hex(0x1B2A20).WithAlpha(0.3f), 8, 4);

    /// <summary>No page sets a text smaller than this, and the window never shrinks so far that this is unreadable.</summary>
    public const float SmallestText = 19;

    public static readonly TextStyle Figure = new(40, Ink);
    public static readonly TextStyle Heading = new(30, Ink);
    public static readonly TextStyle Body = new TextStyle(28, Ink).Wrapped;
    public static readonly TextStyle Small = new(22, SoftInk);
    public static readonly TextStyle Gain = new(26, GainInk);

    /// <summary>White on a header of any hue.</summary>
    public static readonly TextStyle Title = new(42, Rgba.White) { Outline = new(Rgba.Hex(0x2A1608).WithAlpha(0.45f), 3), Drop = 3 };

    /// <summary>White on a button or a bar of any hue.</summary>
    public static readonly TextStyle Caption = Title with { Size = 30, Outline = Title.Outline with { Width = 2.5f }, Drop = 2 };

    /// <summary>White with a solid border, for texts that stand on the scene itself.</summary>
    public static readonly TextStyle Banner = new(56, Rgba.White) { Outline = new(Ink, 5), Drop = 4 };
}
