using Content.Pages;
using Engine.Widgets;

namespace Desktop.Windowing;

/// <summary>A window's width and height, in the units of the display's coordinates.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>How high, in pixels, the smallest text of a page must stay to be read.</summary>
    public const float LegibleText = 9;

    static readonly Vector2 reference = Canvas.ReferenceSize;

    // Pages scale by the lesser of width / 720 and height / 1280, so both sides need LegibleText / SmallestText of those.
    static readonly WindowSize legible = new(
        (int)MathF.Ceiling(reference.X * LegibleText / Theme.SmallestText), (int)MathF.Ceiling(reference.Y * LegibleText / Theme.SmallestText));

    /// <summary>The smallest window whose pages can be read, or all of <paramref name="room"/> if the display has less.</summary>
    public static WindowSize Smallest(WindowSize room) => new(Math.Min(legible.Width, room.Width), Math.Min(legible.Height, room.Height));

    /// <summary>A portrait window of the reference shape, <paramref name="scale"/> times the reference size if it fits in <paramref name="room"/>.</summary>
    public static WindowSize Opening(WindowSize room, float scale)
    {
        int height = (int)Math.Min(reference.Y * Math.Max(scale, 1), Math.Min(room.Height, room.Width * reference.Y / reference.X));
        return new WindowSize((int)(height * reference.X / reference.Y), height).AtLeast(Smallest(room));
    }

    /// <summary>This size, grown where it is less than <paramref name="least"/>.</summary>
    public WindowSize AtLeast(WindowSize least) => new(Math.Max(Width, least.Width), Math.Max(Height, least.Height));
}
