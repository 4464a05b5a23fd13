using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>Where in its parent a widget sits. The distances of the factories run inward from the named edges, or right and down.</summary>
/// <param name="Point">The point of the widget that meets the same point of the parent: (0, 0) is top left, (1, 1) bottom right.</param>
public readonly record struct Anchor(Vector2 Point, Vector2 Offset)
{
    public static Anchor Center(float x = 0, float y = 0) => new(new(0.5f, 0.5f), new(x, y));

    public static Anchor Left(float x = 0, float y = 0) => new(new(0, 0.5f), new(x, y));

    public static Anchor Right(float x = 0, float y = 0) => new(new(1, 0.5f), new(-x, y));

    public static Anchor Top(float y = 0, float x = 0) => new(new(0.5f, 0), new(x, y));

    public static Anchor Bottom(float y = 0, float x = 0) => new(new(0.5f, 1), new(x, -y));

    public static Anchor TopLeft(float x = 0, float y = 0) => new(new(0, 0), new(x, y));

    public static Anchor TopRight(float x = 0, float y = 0) => new(new(1, 0), new(-x, y));

    public static Anchor BottomLeft(float x = 0, float y = 0) => new(new(0, 1), new(x, -y));

    public static Anchor BottomRight(float x = 0, float y = 0) => new(new(1, 1), new(-x, -y));
}

/// <summary>A widget's size. A side of 0 takes all the room there is.</summary>
public readonly record struct Extent(float Width, float Height)
{
    public static implicit operator Extent(float side) => new(side, side);

    public static implicit operator Extent((float Width, float Height) size) => new(size.Width, size.Height);

    public static implicit operator Extent(Vector2 size) => new(size.X, size.Y);

    public Vector2 ToVector() => new(Width, Height);
}

/// <summary>Room kept free along each edge: one figure for all, (sides, top and bottom), or (left, top, right, bottom).</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) each) => new(each.X, each.Y, each.X, each.Y);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) each) =>
        new(each.Left, each.Top, each.Right, each.Bottom);

    public Rect Inside(Rect area) => new(area.X + Left, area.Y + Top, area.Width - Left - Right, area.Height - Top - Bottom);
}
