/*
 * Turns the command line into one run of the game. The constructor registers the options and makes
 * Play the action, so invoking the parsed command ends in Play. That opens the data folder, log,
 * window and audio, registers the content and gives control to the host until it returns. The exit
 * code is 0, or 1 when the data folder or the graphics refuse.
 */
using System.CommandLine;
using Content.Scenes;
using Desktop.Windowing;

namespace Desktop;

/// <summary>The command line, and the life of the process from it to the exit code.</summary>
sealed class PlayCommand : RootCommand
{
    readonly Option<string> dataDir = new("--data-dir")
    {
        Description = $"Keep the saved game and the log here instead of in {DataFolder.DefaultPath}.",
        HelpName = "DIR",
    };

    readonly DevelopmentSwitches switches = new();

    public PlayCommand() : base("Bramble Zoo: build a zoo on an island, and watch it earn.")
    {
        Add(dataDir);
        switches.AddTo(this);
        SetAction(Play);
    }

    int Play(ParseResult given)
    {
        try
        {
            // These are disposed in reverse order on every way out, so the log closes before the
            // folder that holds it.
            using var folder = DataFolder.Open(given.GetValue(dataDir));
            using var log = new LogFile(folder.Path);
            using var window = new GameWindow();
            var host = new DesktopHost(window, new FileStore(folder.Path), Random.Shared.Next());
            using var audio = AudioDevice.Open();
            Log.Written += log.Write;
            Notices.Posted += notice => Console.Error.WriteLine(notice);

            Content.Catalog.Register();
            LoadingScene.Register(switches.Read(given));
            host.Run(LoadingScene.Name);
            return 0;
        }
        catch (Exception refusal) when (refusal is DataFolderException or GraphicsUnavailableException)
        {
            Console.Error.WriteLine($"Cannot start: {refusal.Message}");
            return 1;
        }
    }
}
