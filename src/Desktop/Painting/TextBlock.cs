using System.Text;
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
    const string NeverStartALine = "，。！？：；、）」』…ー,.!?:;)";

    readonly List<Letter> letters;

    public TextBlock(string text, Vector2 room, in TextStyle style)
    {
        letters = [.. text.EnumerateRunes().Select(Letters.Of)];
        room.X -= 2 * style.Outline.Width;
        List<Line> lines;

        // A slightly smaller line looks better than a second one with a single word on it.
        bool wraps = style.Wraps && WidthOf(0, letters.Count) * style.Size * SmallestSingleLine > room.X;
        for (Size = style.Size; ; Size *= ShrinkStep)
        {
            lines = Break(wraps ? room.X / Size : float.MaxValue);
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

    // From here up are the scripts that are written without spaces, and may break anywhere; Korean has spaces.
    static bool BreaksAnywhere(Letter letter) => Rune.GetRuneAt(letter.Text, 0).Value is >= 0x2E80 and (< 0xAC00 or > 0xD7AF);

    List<Line> Break(float widest)
    {
        List<Line> lines = [];
        int start = 0, lastChance = 0;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i].Text == "\n")
            {
                lines.Add(Trimmed(start, i));
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && MayStartLine(i))
                lastChance = i;
            width += letters[i].Advance;
            if (width > widest && letters[i].Text != " " && lastChance > start)
            {
                lines.Add(Trimmed(start, lastChance));
                (start, width) = (lastChance, WidthOf(lastChance, i + 1));
            }
        }
        lines.Add(Trimmed(start, letters.Count));
        return lines;
    }

    bool MayStartLine(int i) => letters[i].Text != " " && !NeverStartALine.Contains(letters[i].Text)
        && (letters[i - 1].Text is " " or "/" or "\\" || BreaksAnywhere(letters[i - 1]) || BreaksAnywhere(letters[i]));

    Line Trimmed(int start, int end)
    {
        while (end > start && letters[end - 1].Text == " ")
            end--;
        return new Line(start, end, WidthOf(start, end));
    }

    float WidthOf(int start, int end) => letters[start..end].Sum(letter => letter.Advance);

    readonly record struct Line(int Start, int End, float Width);
}
