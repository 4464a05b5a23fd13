using Engine.Drawing;

namespace Desktop.Painting;

/// <summary>A text broken into lines and placed in a rectangle, at the largest size up to its style's that fits.</summary>
public sealed class TextBlock
{
    const float LineHeight = 1.22f;
    const float BaselineInLine = 0.96f;
    const float ShrinkStep = 0.96f;
    const float SmallestSize = 6;
    const float SmallestSingleLine = 0.85f;

    public TextBlock(string text, Vector2 room, in TextStyle style)
    {
        var runes = text.EnumerateRunes().ToList();
        var letters = Letters.Of(runes);
        var breaker = new LineBreaker(runes, i => letters[i].Advance);
        room.X -= 2 * style.Outline.Width;
        List<Line> lines;

        // A slightly smaller line looks better than a second one with a single word on it.
        bool wraps = style.Wraps && breaker.Width * style.Size * SmallestSingleLine > room.X;

        for (Size = style.Size; ; Size *= ShrinkStep)
        {
            lines = breaker.Break(wraps ? room.X / Size : float.MaxValue);
            var needed = new Vector2(lines.Max(line => line.Width), (lines.Count - 1) * LineHeight + 1) * Size;
            if (Size < SmallestSize || Vector2.LessThanOrEqualAll(needed, room))
                break;
        }

        float top = (room.Y - lines.Count * LineHeight * Size) * (int)style.VerticalAlign / 2;
        var corner = new Vector2(style.Outline.Width + (room.X - lines.Max(line => line.Width) * Size) * (int)style.Align / 2, top);
        Bounds = new Rect(corner, new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * Size);
        foreach (var (row, line) in lines.Index())
        {
            float x = style.Outline.Width + (room.X - line.Width * Size) * (int)style.Align / 2;
            for (int i = line.Start; i < line.End; x += letters[i++].Advance * Size)
                Placed.Add((i, letters[i], new Vector2(x, top + (row * LineHeight + BaselineInLine) * Size)));
        }
    }

    public float Size { get; }

    public Rect Bounds { get; }

    /// <summary>Each letter with its number in the text and the start of its baseline.</summary>
    public List<(int Index, Letter Letter, Vector2 Origin)> Placed { get; } = [];
}
