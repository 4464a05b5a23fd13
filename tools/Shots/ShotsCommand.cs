/*
 * Offers a console command that renders albums to PNG files, each album in a subfolder of the
 * given directory. The constructor declares the argument and options and passes the parsed values
 * to Shoot. Shoot opens one hidden window and one renderer, and the chosen albums take turns with
 * them.
 */
using System.CommandLine;
using Desktop.Rendering;
using Desktop.Windowing;

namespace Tools.Shots;

sealed class ShotsCommand : Command
{
    public ShotsCommand() : base("shots", "Render every page, zoo stage and model sheet to PNG.")
    {
        Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
        Option<string[]> only = new("--only") { Description = "Render only these albums.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Album.All.Select(album => album.Name)]);
        Option<string[]> languages = new("--language")
        {
            Description = "Show the pages in these languages, in a young zoo in portrait and a grown one wide.",
            AllowMultipleArgumentsPerToken = true,
        };
        languages.AcceptOnlyFromAmong("en", "zh", "de", "fr", "ru", "ja", "ko");
        Add(folder);
        Add(only);
        Add(languages);
        // An option left out becomes an empty array, which stands for no restriction: all albums,
        // or the usual settings of the page albums.
        SetAction(given => Shoot(given.GetRequiredValue(folder), given.GetValue(only) ?? [], given.GetValue(languages) ?? []));
    }

    static void Shoot(string folder, string[] only, string[] languages)
    {
        // A code given twice stays twice in the list, so its pages are rendered again over the
        // same file names.
        var chosen = languages.Select(code => (code, DeviceLanguage.Of(code))).ToList();
        using var window = new GameWindow(hidden: true);
        var renderer = new FrameRenderer(window);
        // Albums run in the order of Album.All, whatever the order on the command line, and a name
        // given twice still runs once.
        foreach (var album in Album.All.Where(album => only.Length == 0 || only.Contains(album.Name)))
        {
            // Each album starts from an empty scene; those that show the game start a host of their own.
            _ = new HeadlessHost();
            // A folder per album lets two albums use the same picture name without overwriting
            // each other.
            album.Shoot(new Studio(window, renderer, Path.Combine(folder, album.Name)) { Languages = chosen });
        }
    }
}
