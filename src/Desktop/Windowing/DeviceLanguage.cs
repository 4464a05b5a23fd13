using SDL;

namespace Desktop.Windowing;

public static class DeviceLanguage
{
    /// <summary>The language that the player has put first in the system's settings.</summary>
    public static unsafe SystemLanguage Detect()
    {
        using var locales = SDL3.SDL_GetPreferredLocales();
        return locales is { Count: > 0 }
            ? Of(SDL3.PtrToStringUTF8(locales[0].language), SDL3.PtrToStringUTF8(locales[0].country))
            : SystemLanguage.Unknown;
    }

    /// <summary>The language of an ISO 639 code such as "en".</summary>
    public static SystemLanguage Of(string? language, string? country = null) => language switch
    {
        "en" => SystemLanguage.English,
        "zh" => country is "TW" or "HK" or "MO" ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified,
        "de" => SystemLanguage.German,
        "fr" => SystemLanguage.French,
        "ru" => SystemLanguage.Russian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        _ => SystemLanguage.Unknown,
    };
}
