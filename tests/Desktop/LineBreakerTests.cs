using Desktop.Painting;

namespace Tests.DesktopTests;

public class LineBreakerTests
{
    /// <summary>Every letter is one unit wide, so the width is the most letters a line holds.</summary>
    static string Broken(string text, float width)
    {
        var runes = text.EnumerateRunes().ToList();
        var lines = new LineBreaker(runes, _ => 1).Break(width);
        return string.Join("|", lines.Select(line => string.Concat(runes[line.Start..line.End])));
    }

    [Theory]
    // Kanji take their okurigana and particles along, so that 上げ stays whole.
    [InlineData("動物園は保存され、留守の間も収益を上げ続けます。", 18, "動物園は保存され、留守の間も収益を|上げ続けます。")]
    [InlineData("動物園は保存され、留守の間も収益を上げ続けます。", 16, "動物園は保存され、留守の間も|収益を上げ続けます。")]
    [InlineData("セーブデータを読み込めなかったため、直前の正常なデータを使いました。", 12, "セーブデータを読み|込めなかったため、直前の|正常なデータを|使いました。")]
    [InlineData("車1台ごとに駐車スペースが必要なので、", 12, "車1台ごとに駐車|スペースが必要なので、")]
    // The honorific goes with its kanji.
    [InlineData("さっそく最初のお客さんです。", 8, "さっそく最初の|お客さんです。")]
    // Latin letters and figures are one word, with the hiragana after them.
    [InlineData("トラ舎 Lv.100で解放", 8, "トラ舎|Lv.100で|解放")]
    // An opening bracket stays with what it opens.
    [InlineData("あと3回見ると報酬ゲット（1/3）", 13, "あと3回見ると報酬ゲット|（1/3）")]
    // A word wider than a line breaks inside, but never before a small kana or a prolonged sound.
    [InlineData("ホッキョクグマ", 2, "ホッ|キョ|クグ|マ")]
    [InlineData("ゲームを終了しますか？", 2, "ゲー|ムを|終了|しま|す|か？")]
    public void Japanese_breaks_between_words(string text, float width, string expected) =>
        Assert.Equal(expected, Broken(text, width));

    [Theory]
    [InlineData("游客会在售票处排队买票，提高门票价格就能赚得更多。", 11, "游客会在售票处排队买|票，提高门票价格就能赚|得更多。")]
    [InlineData("还会用“伪拇指”握住竹竿。", 4, "还会用|“伪拇|指”握住|竹竿。")]
    // A figure keeps its counter, even if the line overflows for it.
    [InlineData("老虎园达到100级解锁", 3, "老虎园|达到|100级|解锁")]
    [InlineData("老虎园达到100级解锁", 7, "老虎园达到|100级解锁")]
    public void Chinese_breaks_between_characters_but_not_at_punctuation_or_figures(string text, float width, string expected) =>
        Assert.Equal(expected, Broken(text, width));

    [Theory]
    [InlineData("동물을 키우면 수익이 영구적으로 늘어납니다", 10, "동물을 키우면|수익이 영구적으로|늘어납니다")]
    [InlineData("Развитие животных навсегда умножает доход", 20, "Развитие животных|навсегда умножает|доход")]
    [InlineData("Ceratopsiergehegeausbaustufenprämie und mehr", 10, "Ceratopsiergehegeausbaustufenprämie|und mehr")]
    [InlineData("/home/player/.local/share/prefs.damaged-1.json", 20, "/home/player/.local/|share/|prefs.damaged-1.json")]
    [InlineData("Quit the game?\nYes, quit", 40, "Quit the game?|Yes, quit")]
    public void Other_scripts_break_at_spaces_slashes_and_line_feeds(string text, float width, string expected) =>
        Assert.Equal(expected, Broken(text, width));
}
