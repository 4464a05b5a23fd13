/*
 * Builds pictures of zoo things as arrays of figures on the 100-unit square, using the shared
 * inks. Order matters, because later figures cover earlier ones; many shapes run on under a
 * neighbour that hides their ends. FastTicket, NewBooth and QuickVisit shrink a finished drawing
 * with At and lay a badge from Signs over its lower right. TicketStub and Wheel hold the parts
 * that are drawn twice.
 */
using Engine.Drawing;
using static Content.Icons.Ink;

namespace Content.Icons;

/// <summary>Drawings of the things in the zoo.</summary>
static class Facilities
{
    /// <summary>
    /// Tilted comes before At because it turns about (50, 50), the point that At then carries to
    /// the target. The other way round, the stub would swing away from its place.
    /// </summary>
    public static Figure[] Ticket() =>
    [
        .. TicketStub(Gold).Tilted(-32).At(48, 42, 86),
        .. TicketStub(Coral).Tilted(-10).At(51, 60, 94),
    ];

    /// <summary>
    /// The bolt's box passes the edge at x 106, but its rightmost corner, 84, lands at 76 + 34 *
    /// 0.6 = 96.4.
    /// </summary>
    public static Figure[] FastTicket() => [.. Ticket().At(45, 45, 90), .. Signs.Bolt().At(76, 68, 60)];

    public static Figure[] Booth()
    {
        // Four half ellipses, each 22 wide, form the lower edge and reach down to y 44. The shape
        // serves as fill, as clip and as outline, so the three cannot drift apart.
        var awning = Shape.Path("M20 10 H80 L94 34 A11 10 0 0 1 72 34 A11 10 0 0 1 50 34 A11 10 0 0 1 28 34 A11 10 0 0 1 6 34 Z");
        // The stripes run straight down to y 46, and the clip cuts them along the scallops. Their
        // edges at x 28, 50 and 72 meet the scallop joints, and the outline comes last so that no
        // stripe covers it.
        return
        [
            Solid(Shape.Rectangle(17, 30, 66, 62, 5), Wood),
            Fine(Shape.Rectangle(26, 36, 48, 35, 3), Glass),
            Fine(Shape.Path("M36 72 A14 10 0 0 1 64 72 Z"), Leaf),
            Fine(Shape.Circle(50, 55, 9), Skin),
            Solid(Shape.Rectangle(11, 69, 78, 10, 5), Cream),
            new(awning, Cream),
            new(Shape.Path("M20 10 H35 L28 34 V46 H0 Z M50 10 H65 L72 34 V46 H50 Z"), Coral) { Clip = awning },
            new(awning, Stroke: Outline),
        ];
    }

    public static Figure[] NewBooth() => [.. Booth().At(46, 48, 92), .. Signs.Plus().At(77, 76, 42)];

    public static Figure[] Car() =>
    [
        Solid(
            Shape.Path("M6 68 V58 Q6 48 19 46 L27 27 Q29 23 35 23 H60 Q66 23 69 28 L78 46 Q94 48 94 59 V68 Q94 73 89 73 H11 Q6 73 6 68 Z"),
            Coral),
        Fine(Shape.Polygon(34, 31, 46, 31, 46, 46, 28, 46) + Shape.Polygon(53, 31, 62, 31, 69, 46, 53, 46), Glass),
        new(Shape.Oval(87, 57, 4, 4), 0xFFE566),
        Pen("M15 55 H30", Gleam),
        .. Wheel(28),
        .. Wheel(72),
    ];

    /// <summary>
    /// The bowl of the P is a half circle: its radius of 12.5 must stay half of the step from y 30
    /// to y 55.
    /// </summary>
    public static Figure[] Parking() =>
    [
        Solid(Shape.Rectangle(11, 9, 78, 82, 18), Sky),
        new(Shape.Rectangle(19, 17, 62, 66, 11), Stroke: Gleam with { Width = 2.5f }),
        Pen("M40 71 V30 H53 A12.5 12.5 0 0 1 53 55 H40", new Stroke(Rgba.White, 11)),
    ];

    /// <summary>
    /// The posts come first so that the planks cross in front of them.
    /// </summary>
    public static Figure[] Seat() =>
    [
        .. Rod("M24 24 V86 M76 24 V86", 0x3E8F58, 6),
        Solid(Shape.Rectangle(11, 18, 78, 15, 6), Wood),
        Solid(Shape.Rectangle(11, 37, 78, 15, 6), Wood),
        Solid(Shape.Rectangle(5, 59, 90, 15, 7), Brush.Vertical(0xF0B873, 0xC9853F)),
        Pen("M19 24 H36 M14 65 H34", Gleam with { Width = 3 }),
    ];

    public static Figure[] Binoculars()
    {
        // Only the left barrel is spelled out; mirroring about 50 takes the lens centre from x 27
        // to 73.
        Figure[] barrel =
        [
            Solid(Shape.Rectangle(20, 14, 21, 18, 6), Slate),
            Solid(Shape.Path("M19 26 H42 L47 62 H7 Z"), Leaf),
            Solid(Shape.Circle(27, 66, 21), Slate),
            Fine(Shape.Circle(27, 66, 13), Glass),
        ];
        return [Solid(Shape.Rectangle(38, 34, 24, 20, 4), Slate), .. barrel, .. barrel.Select(figure => figure.Mirrored(50))];
    }

    public static Figure[] QuickVisit() => [.. Binoculars().At(45, 44, 88), .. Signs.Bolt().At(78, 68, 60)];

    /// <summary>
    /// The parts overlap downwards: funnel, decks, hull, then the waves, which hide the keel below
    /// about y 78.
    /// </summary>
    public static Figure[] Ship() =>
    [
        Solid(Shape.Polygon(39, 10, 55, 10, 58, 30, 38, 30), Coral),
        Solid(Shape.Rectangle(28, 25, 42, 18, 5), Cream),
        Solid(Shape.Rectangle(17, 39, 62, 20, 5), Cream),
        Pen("M38 33 H40 M48 33 H50 M58 33 H60 M27 48 H30 M40 48 H43 M53 48 H56 M66 48 H69", new Stroke(0x2F8FE0, 5)),
        Solid(Shape.Path("M7 56 H70 L95 51 Q90 72 78 82 H17 Q9 72 7 56 Z"), Coral),
        Pen("M16 64 H70", Gleam),
        Solid(
            Shape.Path("M5 79 Q13 71 20 78 Q28 84 35 78 Q43 71 50 78 Q58 84 65 78 Q73 71 80 78 Q88 84 95 77 Q96 93 82 93 H18 Q5 93 5 79 Z"),
            Sky),
    ];

    public static Figure[] Balloon()
    {
        // Narrower gold and coral shapes with the same top and foot lie over this one, leaving
        // five stripes. Its outline is drawn after them.
        var envelope = Shape.Path("M50 5 C92 5 96 46 61 70 H39 C4 46 8 5 50 5 Z");
        return
        [
            Pen("M41 70 L42 82 M59 70 L58 82", Detail),
            Solid(Shape.Rectangle(38, 80, 24, 15, 4), Wood),
            new(envelope, Coral),
            new(Shape.Path("M50 5 C76 8 76 46 57 70 H43 C24 46 24 8 50 5 Z"), Gold),
            new(Shape.Path("M50 5 C59 12 59 46 52 70 H48 C41 46 41 12 50 5 Z"), Coral),
            new(envelope, Stroke: Outline),
            Pen("M25 32 Q26 22 33 17", Gleam),
        ];
    }

    /// <summary>
    /// Pales 20 wide step by 28, which leaves gaps of 8 and ends the last at x 88.
    /// </summary>
    public static Figure[] Fence() =>
    [
        Solid(Shape.Rectangle(5, 40, 90, 11, 4) + Shape.Rectangle(5, 66, 90, 11, 4), Wood),
        .. new[] { 0, 28, 56 }.Select(x => Solid(Shape.Polygon(12, 28, 22, 13, 32, 28, 32, 90, 12, 90), Cream).Moved(x, 0)),
    ];

    /// <summary>
    /// The side notches are half circles of radius 9, spanning y 41 to 59, that bite into the
    /// paper.
    /// </summary>
    static Figure[] TicketStub(Brush paper) =>
    [
        Solid(
            Shape.Path("M12 26 H88 Q93 26 93 31 V41 A9 9 0 0 0 93 59 V69 Q93 74 88 74 H12 Q7 74 7 69 V59 A9 9 0 0 0 7 41 V31 Q7 26 12 26 Z"),
            paper),
        Pen("M69 33 V37 M69 43 V47 M69 53 V57 M69 63 V67", Gleam with { Width = 3 }),
        new(Shape.Star(42, 51, 14, 7), Rgba.White, new Stroke(Rgba.White, 2)),
    ];

    /// <summary>
    /// The fixed height of 73 is the lower edge of the car's body, so a change there must be made
    /// here too.
    /// </summary>
    static Figure[] Wheel(float x) => [Solid(Shape.Circle(x, 73, 12), Slate), new(Shape.Circle(x, 73, 5), Cream)];
}
