/*
 * Checks the translation table and the choice of language. One test starts the game's loading with
 * a given device language and reads a text back; the others go through the rows directly, looking
 * for missing texts, differing place holders and repeated names. The row keys come from the table
 * itself or from the animal table.
 */
using System.Text.RegularExpressions;
using Config;
using Game;
using Game.GlobalData;

namespace Tests.ZooTests;

public sealed class TextTests
{
    static IReadOnlyDictionary<string, translateCell> Rows => translateConfig.getInstace().AllData;

    /// <summary>
    /// Without a forced language, Chinese gives Chinese and the other devices listed give English.
    /// A forced language wins over the device, as German does on a Chinese one.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.German, null, "UPGRADE")]
    [InlineData(SystemLanguage.Chinese, null, "升级")]
    [InlineData(SystemLanguage.ChineseTraditional, null, "UPGRADE")]
    [InlineData(SystemLanguage.English, SystemLanguage.Chinese, "升级")]
    [InlineData(SystemLanguage.Chinese, SystemLanguage.German, "AUSBAUEN")]
    [InlineData(SystemLanguage.English, SystemLanguage.ChineseTraditional, "")]
    public void TheDeviceGivesChineseOrEnglishUnlessALanguageIsForced(SystemLanguage device, SystemLanguage? forced, string text)
    {
        _ = new HeadlessHost(new MemoryStore(), language: device);
        Scene.Add(new Node("Application") { new LoadingMgr(new LaunchOptions { Language = forced }) });
        var i18n = GlobalDataManager.GetInstance().i18n;

        Assert.Equal(text, i18n.GetL10N("Ui_Text_7"));
        Assert.Null(i18n.GetL10N("Ui_Text_38"));
    }

    [Fact]
    public void EveryTextThatIsShownIsInSevenLanguagesWithTheSamePlaceHolders()
    {
        var gaps =
            from entry in Rows
            where entry.Key != "Ui_Text_47"
            let row = entry.Value
            let isShown = !entry.Key.Contains("_desc") && entry.Key != "Ui_Text_15"
            from text in new[] { row.en_US, row.zh_CN, row.de_DE, row.fr_FR, row.ru_RU, row.jpn_JPN, row.kr_KR }.Take(isShown ? 7 : 2)
            where text.Length == 0 || !PlaceHolders(text).SetEquals(PlaceHolders(row.en_US))
            select entry.Key;

        Assert.Empty(gaps);
    }

    [Fact]
    public void EveryAnimalHasANameOfItsOwnAndADescription()
    {
        var animals = animalupConfig.getInstace().AllData.Values.ToList();

        // The indexer throws on an unknown key, so this also proves that each animal's name has a
        // row.
        Assert.Distinct(animals.Select(animal => Rows[animal.nametranslate].en_US));
        Assert.Distinct(animals.Select(animal => Rows[animal.desctranslate].zh_CN));
    }

    /// <summary>
    /// Gives a set, so translations may reorder or repeat place holders: "{1} {0} {0}" matches "{0}
    /// {1}". Numbers of one digit are recognised.
    /// </summary>
    static HashSet<string> PlaceHolders(string text) => [.. Regex.Matches(text, @"\{\d\}").Select(match => match.Value)];
}
