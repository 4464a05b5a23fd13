using System.Text;

namespace Desktop.Painting;

/// <summary>Letters <see cref="Start"/> to <see cref="End"/> of a text, without the spaces at its end.</summary>
public readonly record struct Line(int Start, int End, float Width);

/// <summary>Breaks a text into lines no wider than asked, at the best places that its scripts allow.</summary>
/// <param name="advance">The width of the letter with the given number.</param>
public sealed class LineBreaker(IReadOnlyList<Rune> text, Func<int, float> advance)
{
    readonly float[] advances = [.. Enumerable.Range(0, text.Count).Select(advance)];
    readonly Chance[] chances = BreakRules.Of(text);

    public float Width => WidthOf(0, text.Count);

    /// <summary>
    /// Fills each line with as many words as fit. A word that is wider than a line overflows it, unless it is
    /// Chinese or Japanese, which may break inside a word when nothing else will do.
    /// </summary>
    public List<Line> Break(float widest)
    {
        List<Line> lines = [];
        int start = 0, lastWord = 0, lastLetter = 0;
        float width = 0;
        for (int i = 0; i < text.Count; i++)
        {
            if (text[i].Value == '\n')
            {
                lines.Add(Trimmed(start, i));
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && chances[i] == Chance.BetweenWords)
                lastWord = i;
            if (i > start && chances[i] != Chance.Never)
                lastLetter = i;
            width += advances[i];
            int end = lastWord > start ? lastWord : lastLetter;
            if (width > widest && text[i].Value != ' ' && end > start)
            {
                lines.Add(Trimmed(start, end));
                (start, width) = (end, WidthOf(end, i + 1));
            }
        }
        lines.Add(Trimmed(start, text.Count));
        return lines;
    }

    Line Trimmed(int start, int end)
    {
        while (end > start && text[end - 1].Value == ' ')
            end--;
        return new Line(start, end, WidthOf(start, end));
    }

    // Summed in double, as the placing of letters always has been, so that no text moves by a fraction of a pixel.
    float WidthOf(int start, int end)
    {
        double width = 0;
        for (int i = start; i < end; i++)
            width += advances[i];
        return (float)width;
    }
}
