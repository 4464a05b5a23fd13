using Engine.Drawing;

namespace Content.Icons;

/// <summary>The pens and paints that all icons share. An icon is drawn in a square of 100, lit from the top left.</summary>
static class Ink
{
    public static readonly Rgba Dark = 0x5B3418;

    public static readonly Stroke Outline = new(Dark, 4.5f);
    public static readonly Stroke Detail = new(Dark, 3);
    public static readonly Stroke Gleam = new(Rgba.White.WithAlpha(0.75f), 4);

    public static readonly Brush Gold = Brush.Vertical(0xFFE566, 0xFFB020);
    public static readonly Brush DeepGold = Brush.Vertical(0xF7A81B, 0xDD7F10);
    public static readonly Brush Coral = Brush.Vertical(0xFF8A70, 0xEE4F45);
    public static readonly Brush Leaf = Brush.Vertical(0x9BE35A, 0x47AE36);
    public static readonly Brush Sky = Brush.Vertical(0x6FCFFF, 0x2F8FE0);
    public static readonly Brush Glass = Brush.Vertical(0xE6FAFF, 0x9FDEF5);
    public static readonly Brush Berry = Brush.Vertical(0xC792F2, 0x8F55D6);
    public static readonly Brush Cream = Brush.Vertical(0xFFFFFF, 0xFBEBCB);
    public static readonly Brush Wood = Brush.Vertical(0xD99A57, 0xB06E33);
    public static readonly Brush Skin = Brush.Vertical(0xFFDDB8, 0xF8BF8E);
    public static readonly Brush Slate = Brush.Vertical(0x6C7486, 0x454B5A);

    public static Figure Solid(Shape shape, Brush fill) => new(shape, fill, Outline);

    public static Figure Fine(Shape shape, Brush fill) => new(shape, fill, Detail);

    public static Figure Pen(string path, Stroke stroke) => new(Shape.Path(path), Stroke: stroke);

    /// <summary>A thick line of one colour with the outline around it.</summary>
    public static Figure[] Rod(string path, Rgba color, float width) =>
        [Pen(path, new Stroke(Dark, width + 2 * Outline.Width - 1)), Pen(path, new Stroke(color, width))];

    /// <summary>The whole drawing shrunk to <paramref name="size"/> and centred on a point.</summary>
    public static IEnumerable<Figure> At(this IEnumerable<Figure> drawing, float x, float y, float size) =>
        drawing.Select(figure => figure.Scaled(size / 100, 50, 50).Moved(x - 50, y - 50));

    public static IEnumerable<Figure> Tilted(this IEnumerable<Figure> drawing, float degrees) =>
        drawing.Select(figure => figure.Turned(degrees, 50, 50));
}
