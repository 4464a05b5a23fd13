/*
 * Draws the sign, the landscape and the shade as vector sprites, each made once in a static field.
 * Bramble, Cloud and Tree return figures drawn around the origin, which are scaled or turned there
 * and only then moved, so that the move itself is not scaled. Later figures lie over earlier ones.
 */
using Engine.Drawing;

namespace Content.Pages;

static class LoadingArt
{
    /// <summary>
    /// The front hill's gradient ends in this colour. It must stay above Landscape, because static
    /// fields are initialised in the order they are written.
    /// </summary>
    public static readonly Rgba Meadow = 0x6CC644;

    /// <summary>
    /// Must stay above Sign for the same reason, or the board would be drawn with an unset stroke.
    /// </summary>
    static readonly Stroke outline = new(Theme.Ink, 6);

    /// <summary>A wooden board with brambles at its corners.</summary>
    public static readonly VectorSprite Sign = new(620, 380)
    {
        new Figure(Shape.Rectangle(24, 58, 572, 304, 64), 0x8F5527, outline) { Shadow = Theme.CardShadow },
        { Shape.Rectangle(24, 42, 572, 304, 64), Brush.Vertical(0xE0A15C, 0xC07C3B), outline },
        { Shape.Line(30, 144, 590, 144) + Shape.Line(30, 244, 590, 244), new Stroke(Rgba.Hex(0x8F5527).WithAlpha(0.5f), 4) },
        { Shape.Rectangle(40, 57, 540, 274, 50), new Stroke(Rgba.White.WithAlpha(0.22f), 5) },
        Bramble().Select(figure => figure.Scaled(0.85f, 0, 0).Moved(62, 62)),
        Bramble().Select(figure => figure.Turned(180, 0, 0).Scaled(0.85f, 0, 0).Moved(552, 318)),
    };

    /// <summary>Clouds, hills and trees, whose left edge continues their right.</summary>
    public static readonly VectorSprite Landscape = new(720, 800)
    {
        Cloud().Select(figure => figure.Moved(360, 200)),
        Cloud().Select(figure => figure.Scaled(0.8f, 0, 0).Moved(590, 470)),
        Cloud().Select(figure => figure.Scaled(0.55f, 0, 0).Moved(150, 490)),
        { Shape.Path("M-6 580 H0 C90 580 130 520 240 520 S420 600 520 600 S650 580 720 580 H726 V700 H-6 Z"), 0xA9E3A0 },
        Tree(80, 640, 0.7f), Tree(632, 640, 0.8f), Tree(560, 650, 0.55f),
        {
            Shape.Path("M-6 640 H0 C120 640 180 670 300 660 S460 610 560 620 S660 640 720 640 H726 V806 H-6 Z"),
            Brush.Vertical(0x93DA5A, Meadow)
        },
    };

    public static readonly VectorSprite Shade = new() { { Shape.Circle(50, 50, 50), Theme.Green.Lip.WithAlpha(0.45f) } };

    static IEnumerable<Figure> Bramble()
    {
        var leaf = new Figure(
            Shape.Path("M0 0 C20 -34 70 -34 98 0 C70 34 20 34 0 0 Z M8 0 H70"), Theme.Green.Face, new Stroke(0x24591A, 5));
        // The leaf at -140 is the one below -90, so it alone is drawn at 0.7.
        foreach (float angle in (float[])[-18, 104, -140])
            yield return leaf.Scaled(angle < -90 ? 0.7f : 1, 0, 0).Turned(angle, 0, 0);
        // The berry at the middle comes last, so it lies on top of the ring.
        foreach (var (x, y) in ((float, float)[])[(-16, -12), (6, -20), (22, -2), (-22, 10), (12, 20), (-9, 26), (0, 1)])
        {
            yield return new Figure(Shape.Circle(x, y, 15), Brush.Vertical(0xA85CD6, 0x6A2C9C), new Stroke(0x3B1659, 4));
            yield return new Figure(Shape.Circle(x - 4, y - 5, 3.5f), Rgba.White.WithAlpha(0.7f));
        }
    }

    /// <summary>
    /// Reaches 100 to either side of the origin. In the landscape no cloud may cross an edge, or it
    /// would be cut at the seam: the one at 590, scaled by 0.8, ends at 670 of 720.
    /// </summary>
    static Figure[] Cloud() =>
        [new(Shape.Rectangle(-100, -10, 200, 56, 28) + Shape.Circle(-30, -10, 42) + Shape.Circle(32, -4, 34), Rgba.White)];

    /// <summary>
    /// The trunk goes 20 below the origin, so that the front hill, drawn later, hides its foot.
    /// </summary>
    static IEnumerable<Figure> Tree(float x, float y, float scale) => new Figure[]
    {
        new(Shape.Rectangle(-10, -90, 20, 110, 6), 0x9A6535),
        new(Shape.Circle(0, -130, 56) + Shape.Circle(-42, -88, 40) + Shape.Circle(42, -88, 40), Brush.Vertical(0x74CE58, 0x3FA447)),
    }.Select(figure => figure.Scaled(scale, 0, 0).Moved(x, y));
}
