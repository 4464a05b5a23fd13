using System.Globalization;
using Content.Kit;

namespace Content.Buildings;

/// <summary>Round, fat letters and digits for signs, bent from tubes.</summary>
public static class Lettering
{
    const float GlyphHeight = 6;
    const float Advance = 6.1f;
    const string Oval = "2,6 0.6,5.4 0,3.8 0,2.2 0.6,0.6 2,0 3.4,0.6 4,2.2 4,3.8 3.4,5.4 2,6";

    /// <summary>Strokes in a box 4 wide and 6 high, parted by "|". Only the characters that the signs use.</summary>
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "0,0 2,6|2,6 4,0|0.7,1.7 3.3,1.7",
        ['B'] = "0.2,0 0.2,6|0.2,6 2.4,6 3.4,5.2 3.4,4 2.3,3.2 0.2,3.2|2,3.2 3.3,2.8 3.9,1.7 3.5,0.6 2.4,0 0.2,0",
        ['E'] = "0.4,0 0.4,6|0.4,6 3.7,6|0.4,3.1 3.1,3.1|0.4,0 3.7,0",
        ['L'] = "0.6,6 0.6,0|0.6,0 3.8,0",
        ['M'] = "-0.2,0 0,6|0,6 2,2|2,2 4,6|4,6 4.2,0",
        ['O'] = Oval,
        ['P'] = "0.5,0 0.5,6|0.5,6 2.6,6 3.7,5.1 3.7,3.5 2.6,2.6 0.5,2.6",
        ['R'] = "0.2,0 0.2,6|0.2,6 2.5,6 3.6,5.1 3.6,3.7 2.5,2.8 0.2,2.8|2,2.8 3.8,0",
        ['Z'] = "0.1,6 3.9,6|3.9,6 0.1,0|0.1,0 3.9,0",
        ['0'] = Oval,
        ['1'] = "0.9,4.8 2.3,6|2.3,6 2.3,0",
        ['2'] = "0.3,4.7 1,5.7 2.1,6 3.2,5.5 3.6,4.3 3,3 0.3,0|0.3,0 3.8,0",
        ['3'] = "0.4,5.3 1.9,6 3.2,5.4 3.3,4 1.8,3.2|1.8,3.2 3.3,2.7 3.7,1.5 3.1,0.4 1.8,0 0.3,0.7",
        ['4'] = "3,0 3,6|3,6 0,1.8|0,1.8 4,1.8",
        ['5'] = "3.5,6 0.8,6|0.8,6 0.5,3.4|0.5,3.4 2,3.8 3.3,3.2 3.7,1.8 3.1,0.5 1.8,0 0.4,0.6",
        ['6'] = "3.1,6 1.6,5.5 0.5,4 0.3,1.8 0.9,0.4 2.1,0 3.3,0.5 3.7,1.8 3.2,3.1 2,3.5 0.5,2.7",
        ['7'] = "0.2,6 3.8,6|3.8,6 1.4,0",
        ['8'] = "2,3.3 0.7,4 0.7,5.3 2,6 3.3,5.3 3.3,4 2,3.3|2,3.3 0.6,2.6 0.3,1.4 0.9,0.3 2,0 3.1,0.3 3.7,1.4 3.4,2.6 2,3.3",
        ['9'] = "0.9,0 2.4,0.5 3.5,2 3.7,4.2 3.1,5.6 1.9,6 0.7,5.5 0.3,4.2 0.8,2.9 2,2.5 3.5,3.3",
    };

    /// <summary>Upright text that is read from +z. It takes the colours in turn, and its ends drop by <paramref name="sag"/>.</summary>
    public static void Text(this MeshBuilder b, string text, Vec3 centre, double height, ReadOnlySpan<Rgba> colors, double sag = 0)
    {
        var scale = height / GlyphHeight;
        var middle = (text.Length - 1) / 2.0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ')
                continue;

            // A reader who faces the front of a model has -x on the right.
            var x = (middle - i) * Advance * scale;
            var droop = x == 0 ? 0 : sag * Math.Pow((middle - i) / middle, 2);
            var lean = x == 0 ? 0 : double.RadiansToDegrees(Math.Atan(-2 * droop / x));
            using (b.Turned(centre + (x, -droop, 0), roll: lean))
            using (b.Scaled(scale))
            {
                foreach (var stroke in Glyphs[text[i]].Split('|'))
                    Stroke(b, [.. stroke.Split(' ').Select(ToKnot)], colors[i % colors.Length]);
            }
        }
    }

    /// <summary>A node with one child for each digit from 0 to <paramref name="highest"/>, of which only that last one is shown.</summary>
    public static Node DigitDisplay(string name, int highest, double height, Rgba color) => new(name)
    {
        Children = [.. Enumerable.Range(0, highest + 1).Select(digit =>
        {
            var text = digit.ToString(CultureInfo.InvariantCulture);
            var b = new MeshBuilder();
            b.Text(text, default, height, [color]);
            var node = b.ToNode($"digit_{text}", Shadow.None);
            node.Active = digit == highest;
            return node;
        })],
    };

    // Flattened, so that the face of a letter takes the light evenly and reads from afar.
    static void Stroke(MeshBuilder b, Knot[] knots, Rgba color)
    {
        using (b.Scaled((1, 1, 0.55)))
            b.Tube(Curves.RoundEnded(knots), color, sides: 6);
    }

    static Knot ToKnot(string point)
    {
        var xy = Array.ConvertAll(point.Split(','), number => double.Parse(number, CultureInfo.InvariantCulture));
        return (2 - xy[0], xy[1] - GlyphHeight / 2, 0, 0.8);
    }
}
