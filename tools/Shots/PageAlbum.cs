using Game;
using Game.GlobalData;

namespace Tools.Shots;

/// <summary>An album of pages, played through once for each language, stage of the zoo and shape of window.</summary>
public abstract class PageAlbum : Album
{
    static readonly Setting[] settings =
    [
        new("en-early", SystemLanguage.English, SavedGames.Small, Studio.Portrait),
        new("zh-early", SystemLanguage.ChineseSimplified, SavedGames.Small, Studio.Portrait),
        new("en-top", SystemLanguage.English, SavedGames.Full, Studio.Portrait),
        new("zh-top-wide", SystemLanguage.ChineseSimplified, SavedGames.Full, Studio.Wide),
        new("en-early-wide", SystemLanguage.English, SavedGames.Small, Studio.Wide),
    ];

    public sealed override void Shoot(Studio studio)
    {
        var chosen = studio.Languages.Count == 0 ? settings : studio.Languages.SelectMany(language => (Setting[])
        [
            new($"{language.Code}-early", language.Language, SavedGames.Small, Studio.Portrait),
            new($"{language.Code}-top-wide", language.Language, SavedGames.Full, Studio.Wide),
        ]);
        foreach (var setting in chosen)
            Shoot(setting, page => studio.Screenshot($"{page}-{setting.Name}"));
    }

    /// <summary>Starts the game from the setting, opens pages, and calls <paramref name="snap"/> with the name of each.</summary>
    protected abstract void Shoot(Setting setting, Action<string> snap);

    protected sealed record Setting(string Name, SystemLanguage Language, Func<PlayerData> Save, Vector2 Window)
    {
        /// <summary>Runs the setting's saved game, or the one given, up to the main screen.</summary>
        public HeadlessHost Start(PlayerData? save = null)
        {
            var host = Launch((save ?? Save()).InStore());
            host.RunUntil(() => RunningZoo.IsUp);
            return host;
        }

        public HeadlessHost Launch(IPrefsStore store)
        {
            var host = RunningZoo.Launch(store, options: new LaunchOptions { Language = Language });
            host.Resize(Window);
            return host;
        }
    }
}
