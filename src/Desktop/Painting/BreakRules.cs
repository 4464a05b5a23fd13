using System.Text;

namespace Desktop.Painting;

/// <summary>How welcome a line break is just before a letter.</summary>
public enum Chance : byte
{
    Never,

    /// <summary>Only inside a Chinese or Japanese word that is wider than a whole line.</summary>
    InsideWord,

    BetweenWords,
}

/// <summary>Where a text may start a new line, by the rules of the scripts it is written in.</summary>
/// <remarks>
/// Latin, Cyrillic and Korean break at spaces and after slashes. Chinese and Japanese have no spaces:
/// <list type="bullet">
/// <item>No line starts with closing punctuation, a small kana or a prolonged sound mark, and none ends with an opening bracket.</item>
/// <item>A run of Latin letters and figures ("1.2K", "x2", "Lv.100") is one word, and so is a figure with the counter after it (100级).</item>
/// <item>Chinese breaks between any two characters: its words can't be told apart without a dictionary, and
/// its typesetting has always broken lines that way.</item>
/// <item>Japanese marks its words by changes of script. A run of kanji is one word and takes the hiragana after it
/// (上げ, 報酬を), and so does a katakana run (クリックして); a new word begins where kanji or katakana follow
/// another script. The honorific お or ご belongs to the kanji after it (お客さん).</item>
/// <item>A Chinese or Japanese word that is wider than a line may break inside, by the punctuation rules only.</item>
/// </list>
/// A text with any kana in it is taken for Japanese, one with kanji alone for Chinese.
/// </remarks>
public static class BreakRules
{
    const string NeverStarts = "、。，．・：；？！）」』】〉》〕］｝〗〙〟…‥ー～〜々ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + ",.!?:;)]}%’”»";

    const string NeverEnds = "（「『【〈《〔［｛〖〘〝“‘«([{";

    enum Script : byte { Space, Latin, Figure, Han, Hiragana, Katakana, Symbol }

    /// <summary>For each letter, how welcome a break is just before it. The first letter's is always <see cref="Chance.Never"/>.</summary>
    public static Chance[] Of(IReadOnlyList<Rune> text)
    {
        var scripts = text.Select(ScriptOf).ToArray();
        bool japanese = scripts.Any(script => script is Script.Hiragana or Script.Katakana);
        var chances = new Chance[text.Count];
        for (int i = 1; i < text.Count; i++)
        {
            if (scripts[i] == Script.Space || IsIn(NeverStarts, text[i]) || IsIn(NeverEnds, text[i - 1]))
                continue;
            var (before, after) = (scripts[i - 1], scripts[i]);
            bool eastAsian = IsEastAsian(before) || IsEastAsian(after);
            chances[i] = before == Script.Space || text[i - 1].Value is '/' or '\\' ? Chance.BetweenWords
                : !eastAsian ? Chance.Never
                : before == Script.Figure && after == Script.Han ? Chance.Never
                : !japanese || BeginsJapaneseWord(text, scripts, i) ? Chance.BetweenWords
                : IsEastAsian(before) && IsEastAsian(after) ? Chance.InsideWord
                : Chance.Never;
        }
        return chances;
    }

    static bool BeginsJapaneseWord(IReadOnlyList<Rune> text, Script[] scripts, int i)
    {
        var (before, after) = (scripts[i - 1], scripts[i]);
        if (IsHonorific(text, scripts, i - 1))
            return false;
        return after switch
        {
            Script.Hiragana => before == Script.Symbol,
            Script.Katakana => before != Script.Katakana,
            Script.Han => before != Script.Han,
            _ => true,
        } || IsHonorific(text, scripts, i);
    }

    static bool IsHonorific(IReadOnlyList<Rune> text, Script[] scripts, int i) =>
        text[i].Value is 'お' or 'ご' && i + 1 < text.Count && scripts[i + 1] == Script.Han;

    static bool IsIn(string letters, Rune rune) => rune.IsBmp && letters.Contains((char)rune.Value);

    static bool IsEastAsian(Script script) => script is Script.Han or Script.Hiragana or Script.Katakana or Script.Symbol;

    static Script ScriptOf(Rune rune) => rune.Value switch
    {
        ' ' or '\n' or '\u3000' => Script.Space,
        (>= '0' and <= '9') or (>= 0xFF10 and <= 0xFF19) => Script.Figure,
        (>= 0xFF21 and <= 0xFF3A) or (>= 0xFF41 and <= 0xFF5A) => Script.Latin,
        (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or >= 0x20000 or 0x3005 or 0x3006 => Script.Han,
        >= 0x3041 and <= 0x309F => Script.Hiragana,
        (>= 0x30A0 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F) => Script.Katakana,
        (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xA960 and <= 0xA97F) or (>= 0xAC00 and <= 0xD7FF) => Script.Latin,
        >= 0x2E80 and < 0x20000 => Script.Symbol,
        _ => Script.Latin,
    };
}
