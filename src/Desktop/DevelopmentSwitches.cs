/*
 * Declares the switches once as fields and uses the same objects at both ends: AddTo puts them on
 * a command, and Read looks up their values after that command line has been parsed. Read
 * therefore needs a result from a command that went through AddTo.
 */
using System.CommandLine;
using Desktop.Windowing;
using Game;

namespace Desktop;

/// <summary>The game's <see cref="LaunchOptions"/> as command-line options.</summary>
sealed class DevelopmentSwitches
{
    /// <summary>
    /// Any other code is rejected while parsing, so Read passes on one of these seven or null.
    /// </summary>
    readonly Option<string> language = new Option<string>("--language") { Description = "Use this language instead of the system's." }
        .AcceptOnlyFromAmong("en", "zh", "de", "fr", "ru", "ja", "ko");

    readonly Option<bool> deleteSavedGame = new("--delete-saved-game") { Description = "Delete the saved game and begin a new one." };

    readonly Option<bool> showExceptions = new("--show-exceptions") { Description = "Show exceptions on a page as well as in the log." };

    readonly Option<bool> quitOnException = new("--quit-on-exception") { Description = "Show the first exception and quit." };

    readonly Option<bool> freeCamera = new("--free-camera") { Description = "Let the camera zoom without limits." };

    /// <summary>
    /// Nullable, so that leaving it out (null) differs from asking for 0 extensions.
    /// </summary>
    readonly Option<int?> previewGroups = new("--preview-groups")
    {
        Description = "Don't play: lay out the island with this many extensions, or -1 for all.",
        HelpName = "N",
    };

    public void AddTo(Command command)
    {
        // A new option must be listed here as well, or the parser won't recognise it.
        foreach (var option in (Option[])[language, deleteSavedGame, showExceptions, quitOnException, freeCamera, previewGroups])
            command.Add(option);
    }

    /// <summary>
    /// Switches that aren't given come out as false or null.
    /// </summary>
    public LaunchOptions Read(ParseResult given) => new()
    {
        Language = given.GetValue(language) is { } code ? DeviceLanguage.Of(code) : null,
        DeleteSavedGame = given.GetValue(deleteSavedGame),
        ShowExceptions = given.GetValue(showExceptions),
        QuitOnException = given.GetValue(quitOnException),
        FreeCamera = given.GetValue(freeCamera),
        PreviewGroups = given.GetValue(previewGroups),
    };
}
