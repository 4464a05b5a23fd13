/*
 * Runs a range of numbered damage trials, prints those that fail and ends with a tally. The number
 * of a case is also the seed of its trial, so "--first 37 --cases 1" repeats case 37 alone. A
 * fault in Run does not stop the others, but makes the exit code 1.
 */
using System.CommandLine;
using System.Text.Json;

namespace Tools.Saves;

sealed class DamageCommand : Command
{
    public DamageCommand() : base("damage", "Start and play the game on damaged saved games. The last line is JSON.")
    {
        Option<int> cases = new("--cases") { Description = "How many to try.", DefaultValueFactory = _ => 500 };
        Option<int> first = new("--first") { Description = "The number of the first case.", DefaultValueFactory = _ => 1 };
        Add(cases);
        Add(first);
        SetAction(given => Try(given.GetValue(first), given.GetValue(cases)));
    }

    static int Try(int first, int cases)
    {
        int setAside = 0, faults = 0;
        foreach (var trial in Enumerable.Range(first, cases).Select(number => new DamageTrial(number)))
        {
            try
            {
                setAside += trial.Run() ? 1 : 0;
            }
            catch (Exception fault)
            {
                faults++;
                Console.WriteLine($"FAULT in {trial}\n{fault}");
            }
        }
        // What is neither set aside nor faulty was played as written: 500 cases with 300 set aside
        // and 2 faults leave 198.
        Console.WriteLine(JsonSerializer.Serialize(new { cases, setAside, stillSound = cases - setAside - faults, faults }));
        return faults > 0 ? 1 : 0;
    }
}
