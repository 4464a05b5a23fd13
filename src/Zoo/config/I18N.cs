using Config;

namespace Game.GlobalData;

/// <summary>Chooses the language of the run and looks texts up in it.</summary>
public sealed class I18N
{
    public SystemLanguage currLanguage { get; private set; } = SystemLanguage.English;

    public void Init()
    {
        SystemLanguage? forced = LoadingMgr.Inst is { isUsedlanguage: true } loading ? loading.language : null;
        currLanguage = (forced ?? Device.Language) switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => SystemLanguage.ChineseSimplified,
            _ => forced ?? SystemLanguage.English,
        };
    }

    /// <summary>The text of a key: empty when it is not translated, null when there is no such key.</summary>
    public string? GetL10N(string key) => translateConfig.getInstace().getCell(key) is not { } row ? null : currLanguage switch
    {
        SystemLanguage.French => row.fr_FR,
        SystemLanguage.German => row.de_DE,
        SystemLanguage.Japanese => row.jpn_JPN,
        SystemLanguage.Korean => row.kr_KR,
        SystemLanguage.Russian => row.ru_RU,
        SystemLanguage.ChineseSimplified => row.zh_CN,
        SystemLanguage.ChineseTraditional => row.zh_TW,
        _ => row.en_US,
    };
}
