namespace Game.Layout;

/// <summary>
/// The shape of an enclosure relative to its centre: the fence, and a patch for each of the five animals, the first nearest the
/// visitors. Enclosures that share a model share a fence. A strip along the far (-x) side is left to shelters and trees.
/// </summary>
public sealed record Plot(Outline Fence, IReadOnlyList<Patch> Patches)
{
    public static Plot Tigers { get; } = new(
        new Outline(5, new(-22.4f, -28.2f), new(21.1f, -28.2f), new(21.1f, 9.8f), new(14.6f, 17.9f), new(-22.4f, 28.8f)),
        [new(10, -7, 6, 7), new(2, 10.5f, 6, 3.5f), new(-7, -5, 4, 5), new(-4, -20, 6, 3.5f), new(-10, 16, 2.5f, 4.5f)]);

    public static Plot Wolves { get; } = new(
        Outline.Rectangle(-18.4f, -17.2f, 20.1f, 21.4f, 6),
        [new(11.5f, 2, 4, 3.5f), new(-3, 11, 5, 5), new(-3, -7, 5, 5), new(11, 14, 4, 2.5f), new(11, -10, 4, 2.5f)]);

    public static Plot Lions { get; } = new(
        Outline.Rectangle(-18, -20, 20, 20.3f, 6),
        [new(11.5f, 0, 4, 3.5f), new(-3, 9.5f, 5, 5), new(-3, -9.5f, 5, 5), new(11, 12.5f, 4, 2.5f), new(11, -12.5f, 4, 2.5f)]);

    public static Plot Bears { get; } = new(
        Outline.Rectangle(-20, -35.5f, 20, 33, 7),
        [new(10, 0, 5, 7), new(-3, 13, 5, 8), new(-3, -14, 5, 8), new(10, 22, 4.5f, 5.5f), new(10, -24, 4.5f, 6)]);

    /// <summary>Cut aslant on the +z side, where the north walk passes.</summary>
    public static Plot Crocodiles { get; } = new(
        new Outline(6, new(-20.6f, -48.5f), new(19.2f, -48.5f), new(19.2f, 23.5f), new(-20.6f, 8.2f)),
        [new(9, -13, 5, 7), new(-4, -2, 5, 7), new(-4, -28, 5, 8), new(9, 9, 4.5f, 5), new(9, -37, 4.5f, 6)]);

    /// <summary>One of three in a row: kangaroos, monkeys, deer, peacocks, storks and eagles.</summary>
    public static Plot Square { get; } = new(Outline.Rectangle(-20, -20, 20, 20, 6), Lions.Patches);

    /// <summary>One of two in a row: rhinoceroses, elephants, ostriches and swans.</summary>
    public static Plot Wide { get; } = new(
        Outline.Rectangle(-21, -33, 21, 33, 7),
        [new(10, 0, 5, 6.5f), new(-3, 12, 5, 8), new(-3, -12, 5, 8), new(10.5f, 22, 4.5f, 5), new(10.5f, -22, 4.5f, 5)]);

    /// <summary>The fifth swan has the whole -z half of the lake, so the others keep to the rest.</summary>
    public static Plot Swans { get; } = Wide with
    {
        Patches = [new(11, 4, 5, 5), new(-4, 21, 5, 6), new(-4, 4, 5, 5), new(11, 21, 5, 6), new(0, -15, 10, 10)],
    };

    public static Plot Dinosaurs { get; } = new(
        Outline.Rectangle(-43, -33, 43, 33, 9),
        [new(5, 0, 7, 6), new(25, 15, 6, 6), new(25, -15, 6, 6), new(-15, 15, 7, 6), new(-15, -15, 7, 6)]);
}
