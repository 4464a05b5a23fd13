/*
 * Kills the real program once a round and counts what each kill left behind. The rounds share one
 * KillTrial and so one data folder, which makes each start from what the kill before it left. A
 * fault ends the command at once, so the counts appear only if every round and the last, peaceful
 * start pass.
 */
using System.CommandLine;
using System.Text.Json;

namespace Tools.Saves;

sealed class KillCommand : Command
{
    public KillCommand() : base("kill", "Kill the real program around its saves, and see that the zoo survives. The last line is JSON.")
    {
        Option<int> times = new("--times") { Description = "How often to kill it.", DefaultValueFactory = _ => 100 };
        Add(times);
        SetAction(given => Kill(given.GetValue(times)));
    }

    static void Kill(int times)
    {
        using var trial = new KillTrial();
        List<Aftermath> found = [];
        for (int round = 1; round <= times; round++)
        {
            found.Add(trial.KillOnce());
            Console.WriteLine($"{round}: {found[^1]}");
        }
        trial.QuitInPeace();

        var counts = Enum.GetValues<Aftermath>().ToDictionary(kind => kind, kind => found.Count(each => each == kind));
        Console.WriteLine(JsonSerializer.Serialize(counts, new JsonSerializerOptions { DictionaryKeyPolicy = JsonNamingPolicy.CamelCase }));
    }
}
