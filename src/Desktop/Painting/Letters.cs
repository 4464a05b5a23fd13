using System.Text;
using SkiaSharp;

namespace Desktop.Painting;

/// <summary>One character in the face that has it. Its advance is for a text size of 1.</summary>
public sealed record Letter(SKFont Font, string Text, float Advance, bool IsBold);

/// <summary>Finds each character a face: a round bold one where it can, since no single face covers every language.</summary>
public static class Letters
{
    const float MeasuredSize = 100;

    static readonly string[] roundFamilies = ["Quicksand", "Arial Rounded MT Bold", "Nunito", "Segoe UI"];
    static readonly Dictionary<Rune, Letter> known = [];
    static readonly Dictionary<string, SKFont> fonts = [];

    static readonly SKTypeface preferred =
        roundFamilies.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null && roundFamilies.Contains(face.FamilyName))
        ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);

    public static Letter Of(Rune rune)
    {
        if (known.TryGetValue(rune, out var letter))
            return letter;
        var font = FontOf(preferred);
        if (!font.ContainsGlyph(rune.Value))
            font = FontOf(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], rune.Value) ?? preferred);
        font.Size = MeasuredSize;
        string text = rune.ToString();
        return known[rune] = new Letter(font, text, font.MeasureText(text) / MeasuredSize, font.Typeface.IsBold);
    }

    static SKFont FontOf(SKTypeface face)
    {
        if (!fonts.TryGetValue(face.FamilyName, out var font))
            fonts[face.FamilyName] = font = new SKFont(face) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        return font;
    }
}
