/*
 * Draws signs and states, some as whole icons and some as badges for other drawings. UpArrow, Plus
 * and Bolt are the badges: their outlines are 7 to 9 wide against the shared 4.5, and At shrinks
 * them to between 42 and 66 percent. PawPrint is a bare shape, so that Paw, Crossing and
 * Treasure.Coin can each paint it their own way.
 */
using Engine.Drawing;
using static Content.Icons.Ink;

namespace Content.Icons;

/// <summary>Drawings that stand for an action or a state.</summary>
static class Signs
{
    /// <summary>
    /// Pad and toes are joined into one shape and take fill and outline together. Moving a toe also
    /// means moving the gleams in Paw, whose positions are written out there.
    /// </summary>
    public static readonly Shape PawPrint =
        Shape.Path("M50 48 C64 48 68 60 76 68 C84 80 72 90 62 87 Q50 83 38 87 C28 90 16 80 24 68 C32 60 36 48 50 48 Z")
        + Shape.Oval(16, 46, 10, 12) + Shape.Oval(36, 25, 11, 14) + Shape.Oval(64, 25, 11, 14) + Shape.Oval(84, 46, 10, 12);

    public static Figure[] Paw() =>
    [
        Solid(PawPrint, Brush.Vertical(0xFFC46B, 0xF58A2E)),
        Pen("M35 68 Q39 58 48 56 M32 24 V21 M60 24 V21", Gleam),
    ];

    public static Figure[] PawUp() => [.. Paw().At(44, 46, 88), .. UpArrow().At(77, 73, 52)];

    public static Figure[] UpArrow() =>
    [
        new(Shape.Path("M50 8 L88 52 H67 V90 H33 V52 H12 Z"), Leaf, new Stroke(Dark, 7)),
        Pen("M47 24 L31 43", Gleam with { Width = 6 }),
    ];

    public static Figure[] Plus() =>
    [
        new(Shape.Circle(50, 50, 44), Leaf, new Stroke(Dark, 9)),
        Pen("M50 28 V72 M28 50 H72", new Stroke(Rgba.White, 15)),
    ];

    public static Figure[] Bolt() =>
    [
        new(Shape.Polygon(62, 5, 18, 57, 44, 57, 36, 95, 84, 39, 56, 39), Gold, new Stroke(Dark, 7)),
        Pen("M48 33 L36 48", Gleam with { Width = 5 }),
    ];

    /// <summary>
    /// The shackle is drawn first and its legs end at y 48, behind the body that starts at 43. The
    /// lighter panel sits 2.5 inside the body, just clear of the outline's inner half, and stops at
    /// y 84.5 to leave a darker band below.
    /// </summary>
    public static Figure[] Lock() =>
    [
        .. Rod("M31 48 V33 A19 19 0 0 1 69 33 V48", 0xD5DCE6, 9),
        Solid(Shape.Rectangle(15, 43, 70, 50, 12), DeepGold),
        new(Shape.Rectangle(17.5f, 45.5f, 65, 39, 10), Gold),
        new(Shape.Circle(50, 62, 7.5f), Dark),
        Pen("M50 64 V77", new Stroke(Dark, 7)),
        Pen("M25 64 V55 H31", Gleam),
    ];

    public static Figure[] Video() =>
    [
        Solid(Shape.Rectangle(6, 16, 88, 68, 15), Berry),
        Fine(Shape.Rectangle(15, 25, 70, 50, 8), Cream),
        new(Shape.Polygon(42, 37, 64, 50, 42, 63), 0xEE4F45, new Stroke(0xEE4F45, 6)),
    ];

    /// <summary>
    /// The tinted sector and the hands agree on four o'clock: (71.6, 68.5) lies 120 degrees
    /// clockwise from the top, and the short hand points the same way. The gleam's radius, 33.5, is
    /// midway between face and case.
    /// </summary>
    public static Figure[] Clock() =>
    [
        Solid(Shape.Rectangle(38, 5, 24, 13, 5), Gold),
        Solid(Shape.Circle(50, 56, 39), Sky),
        Fine(Shape.Circle(50, 56, 28), Cream),
        new(Shape.Path("M50 56 V31 A25 25 0 0 1 71.6 68.5 Z"), 0xFFC9A8),
        Pen("M50 37 V56 L64 64", new Stroke(Dark, 5)),
        new(Shape.Arc(50, 56, 33.5f, -70, 35), Stroke: Gleam with { Width = 3 }),
    ];

    /// <summary>
    /// Coordinates are those of a level megaphone; the whole array is then tilted as one.
    /// </summary>
    public static Figure[] Megaphone() =>
    [
        .. new[]
        {
            Solid(Shape.Rectangle(22, 56, 16, 30, 6), Sky),
            Solid(Shape.Path("M28 38 Q52 34 66 16 V84 Q52 66 28 62 Z"), Cream),
            Solid(Shape.Rectangle(8, 36, 24, 28, 9), Coral),
            Solid(Shape.Rectangle(62, 13, 14, 74, 7), Coral),
            Pen("M85 50 H95 M84 33 L92 27 M84 67 L92 73", new Stroke(0xF7A81B, 6)),
        }.Tilted(-14),
    ];

    /// <summary>An animals-crossing road sign.</summary>
    public static Figure[] Crossing() =>
    [
        Solid(Shape.Rectangle(14, 14, 72, 72, 13), Gold).Turned(45, 50, 50),
        new Figure(Shape.Rectangle(21.5f, 21.5f, 57, 57, 8), Stroke: Detail with { Width = 2.5f }).Turned(45, 50, 50),
        .. new[] { new Figure(PawPrint, Dark) }.At(50, 48, 48),
    ];
}
