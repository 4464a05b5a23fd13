/*
 * Turns the command line into one run of AutoPlayer over a store in memory, then prints its
 * report. A saved game is read into that store and its file is not written back here.
 */
using System.CommandLine;
using System.Text.Json;
using Game.GlobalData;

namespace Tools.Soak;

sealed class SoakCommand : Command
{
    readonly Option<int> minutes = new("--minutes") { Description = "How long to play, in game minutes.", DefaultValueFactory = _ => 120 };
    readonly Option<int> seed = new("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
    readonly Option<FileInfo> save = new("--save") { Description = "A saved game to play instead of a new one.", HelpName = "FILE" };

    public SoakCommand() : base("soak", "Let an automatic player play and mistreat the game, without a window. The last line is JSON.")
    {
        Add(minutes);
        Add(seed);
        // A path that does not exist is refused while parsing, before Soak runs.
        Add(save.AcceptExistingOnly());
        SetAction(given => Soak(given.GetValue(minutes), given.GetValue(seed), given.GetValue(save)));
    }

    static int Soak(int minutes, int seed, FileInfo? save)
    {
        var store = save is null ? new MemoryStore() : MemoryStore.Holding(SaveSlot.Key, File.ReadAllText(save.FullName));
        var report = new AutoPlayer(store, seed, Console.Out).Play(minutes);
        // Printed ahead of the report, so that the JSON stays the last line.
        if (report.Faults > 0)
            Console.WriteLine($"To replay: ./dev soak --minutes {minutes} --seed {seed}{(save is null ? "" : $" --save \"{save}\"")}");
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        // The exit code tells a calling script of a fault without reading the JSON.
        return report.Faults > 0 ? 1 : 0;
    }
}
