/*
 * Defines the bench command, which plays a save from an in-memory store in a real window and
 * prints the benchmark's report as JSON.
 */
using System.CommandLine;
using System.Text.Json;
using Desktop.Windowing;
using Game.GlobalData;

namespace Tools.Bench;

sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measure frame times, allocation, triangles, draw calls and memory. The last line is JSON.")
    {
        var save = new Option<FileInfo>("--save") { Description = "A saved game to measure instead of the full zoo.", HelpName = "FILE" };
        // A missing file is refused while parsing, before Measure opens a window.
        Add(save.AcceptExistingOnly());
        SetAction(given => Measure(given.GetValue(save)));
    }

    static void Measure(FileInfo? save)
    {
        using var window = new GameWindow();
        string json = save is null ? SaveJson.Write(SavedGames.Full()) : File.ReadAllText(save.FullName);
        var report = new Benchmark(window, MemoryStore.Holding(SaveSlot.Key, json)).Run();
        // Printed after Run has returned, because the benchmark writes a line of its own.
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
    }
}
