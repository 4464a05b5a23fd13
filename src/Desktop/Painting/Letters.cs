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
    static readonly Dictionary<(Rune, SKFont), Letter> known = [];
    static readonly Dictionary<Rune, SKFont> faces = [];
    static readonly Dictionary<string, SKFont> fonts = [];

    static readonly SKTypeface preferred =
        roundFamilies.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null && roundFamilies.Contains(face.FamilyName))
        ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);

    static readonly SKFont round = FontOf(preferred);

    /// <summary>
    /// The letters of a text. Where the round face lacks the letters of an alphabet (Cyrillic, Greek), the figures,
    /// spaces and punctuation among them go with them into the face that has them: its figures match its letters
    /// in height and weight, and the round ones would look a size smaller beside them. Chinese and Japanese faces
    /// are drawn to sit beside Latin figures, so those keep the round face.
    /// </summary>
    public static List<Letter> Of(IReadOnlyList<Rune> text)
    {
        var letters = text.Select(Of).ToList();
        for (int i = 0; i < text.Count; i++)
        {
            if (!IsNeutral(text[i]) || Company(text, letters, i) is not { } font || !font.ContainsGlyph(text[i].Value))
                continue;
            letters[i] = In(text[i], font);
        }
        return letters;
    }

    static Letter Of(Rune rune)
    {
        if (!faces.TryGetValue(rune, out var font))
        {
            font = FontOf(preferred);
            if (!font.ContainsGlyph(rune.Value))
                font = FontOf(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], rune.Value) ?? preferred);
            faces[rune] = font;
        }
        return In(rune, font);
    }

    /// <summary>The face of the nearest cased letter before the one given, or else after it, if that isn't the round face.</summary>
    static SKFont? Company(IReadOnlyList<Rune> text, List<Letter> letters, int i)
    {
        int near = i - 1;
        while (near >= 0 && !IsCased(text[near]))
            near--;
        if (near < 0)
        {
            near = i + 1;
            while (near < text.Count && !IsCased(text[near]))
                near++;
        }
        return near < text.Count && letters[near].Font != round ? letters[near].Font : null;
    }

    static bool IsNeutral(Rune rune) => rune.Value is < 0x2E80 and not '\n' && !Rune.IsLetter(rune);

    static bool IsCased(Rune rune) => Rune.IsUpper(rune) || Rune.IsLower(rune);

    static Letter In(Rune rune, SKFont font)
    {
        if (known.TryGetValue((rune, font), out var letter))
            return letter;
        font.Size = MeasuredSize;
        string text = rune.ToString();
        return known[(rune, font)] = new Letter(font, text, font.MeasureText(text) / MeasuredSize, font.Typeface.IsBold);
    }

    static SKFont FontOf(SKTypeface face)
    {
        if (!fonts.TryGetValue(face.FamilyName, out var font))
            fonts[face.FamilyName] = font = new SKFont(face) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        return font;
    }
}
