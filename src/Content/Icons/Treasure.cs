/*
 * Draws coins, gems and gifts as layered figures. Coin is a full icon that DoubleIncome and Heap
 * reuse at smaller sizes, while Pile stacks coins seen aslant for Income and Heap. Within a
 * drawing the parts at the back come first.
 */
using Engine.Drawing;
using static Content.Icons.Ink;

namespace Content.Icons;

/// <summary>Drawings of what the player earns.</summary>
static class Treasure
{
    /// <summary>
    /// The face sits 3 above the rim's centre, so its top, at y 7, would touch the outline; the
    /// clip stops it at 8. The dark paw is moved 4 down before At halves the drawing, so it shows 2
    /// below the light one.
    /// </summary>
    public static Figure[] Coin() =>
    [
        Solid(Shape.Circle(50, 50, 44), DeepGold),
        new(Shape.Circle(50, 47, 40), Gold) { Clip = Shape.Circle(50, 50, 42) },
        new(Shape.Circle(50, 48, 31), Brush.Vertical(0xF9B422, 0xFFD040), new Stroke(0xE08A12, 3)),
        .. new[] { new Figure(Signs.PawPrint, 0xCC7408).Moved(0, 4), new Figure(Signs.PawPrint, 0xFFF3B0) }.At(50, 47, 50),
        new(Shape.Arc(50, 48, 35.5f, -72, 42), Stroke: Gleam),
    ];

    public static Figure[] Star()
    {
        // Strokes of 14 and 5 reach 7 and 2.5 beyond the edge, which leaves a dark border of 4.5,
        // the width of Outline.
        var star = Shape.Star(50, 54, 42, 22);
        return
        [
            new(star, Dark, new Stroke(Dark, 14)),
            new(star, DeepGold, new Stroke(0xF09A14, 5)),
            new(Shape.Star(50, 52, 39, 20.5f), Gold, new Stroke(0xFFD23E, 2)),
            Pen("M49 26 L42 39 L29 42", Gleam),
        ];
    }

    public static Figure[] Diamond() =>
    [
        Solid(Shape.Polygon(26, 16, 74, 16, 94, 42, 50, 90, 6, 42), Sky),
        new(Shape.Polygon(50, 19, 68, 42, 50, 84, 32, 42), Glass),
        Pen("M9 42 H91 M27 19 L32 42 M73 19 L68 42", Gleam with { Width = 2.5f }),
    ];

    public static Figure[] Income() =>
    [
        .. Pile(38, 78, 4, 30),
        .. Signs.UpArrow().At(72, 40, 66),
    ];

    public static Figure[] DoubleIncome() =>
    [
        .. Coin().At(66, 38, 66),
        .. Coin().At(38, 60, 78),
        .. Signs.UpArrow().At(80, 76, 46),
    ];

    /// <summary>
    /// The tall middle pile comes first, so the side piles and loose coins stand in front.
    /// </summary>
    public static Figure[] Heap() =>
    [
        .. Pile(50, 68, 7, 18),
        .. Pile(23, 76, 4, 18),
        .. Pile(77, 76, 5, 18),
        .. Coin().At(36, 78, 36),
        .. Coin().Tilted(18).At(63, 79, 34),
        Twinkle(15, 30, 9),
        Twinkle(85, 20, 11),
    ];

    /// <summary>
    /// The ribbon follows box and lid because it runs over both, from y 30 to 92.
    /// </summary>
    public static Figure[] Gift() =>
    [
        Solid(Shape.Path("M50 30 C36 2 12 16 28 30 Z M50 30 C64 2 88 16 72 30 Z"), Gold),
        Solid(Shape.Rectangle(16, 44, 68, 48, 7), Coral),
        Solid(Shape.Rectangle(9, 30, 82, 20, 6), Coral),
        Fine(Shape.Rectangle(41, 30, 18, 62), Gold),
        Pen("M17 38 H31", Gleam),
    ];

    static Figure Twinkle(float x, float y, float radius) =>
        new(Shape.Star(x, y, radius, radius / 3, tips: 4), 0xFFF7C2, new Stroke(0xF7A81B, 1.5f));

    /// <summary>Coins lying flat, one on another.</summary>
    static IEnumerable<Figure> Pile(float x, float bottom, int coins, float radius)
    {
        float thickness = radius * 0.42f, squash = radius * 0.42f;
        // Coins go from the bottom up, so each covers the face of the one below; a count of 0
        // yields nothing.
        for (int i = 0; i < coins; i++)
        {
            // The remainder is taken first, so odd coins shift 1.5 to the right and the pile looks
            // uneven.
            float y = bottom - i * thickness, middle = x + i % 2 * 1.5f;
            // Three ovals, half a thickness apart, merge into the side of the coin.
            var rim = Shape.Oval(middle, y, radius, squash) + Shape.Oval(middle, y - thickness / 2, radius, squash)
                + Shape.Oval(middle, y - thickness, radius, squash);
            // The fill that follows hides the inner half of this stroke: at radius 30 it is 5.25
            // wide and about 2.6 shows.
            yield return new(rim, Stroke: new(Dark, 1.5f + radius / 8));
            yield return new(rim, Brush.Horizontal(0xFFC93A, 0xE88D12));
            yield return new(Shape.Oval(middle, y - thickness, radius, squash), Gold);
            yield return new(Shape.Oval(middle, y - thickness, radius * 0.6f, squash * 0.5f), Stroke: new(0xE89A18, 2));
        }
    }
}
