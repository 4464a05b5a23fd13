using System.Diagnostics;
using System.Text.Json.Nodes;
using Game.GlobalData;
using Tools.Processes;
using Tools.Soak;

namespace Tools.Saves;

/// <summary>What a kill left in the data folder.</summary>
enum Aftermath { OldZoo, OldZooAndUnfinishedSave, NewZoo }

/// <summary>Runs the real program again and again on one data folder. Anything but the old zoo or a later one is a fault.</summary>
sealed class KillTrial : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    // Small, as drawing is all that a bigger one would add.
    readonly VirtualScreen screen = new(200, 360);
    readonly TempFolder folder = new();
    readonly Dice dice = new(Random.Shared.Next());

    public KillTrial() => File.WriteAllText(PrefsPath, SavedGames.Middling().InStore().Current);

    string PrefsPath => folder["prefs.json"];

    string DraftPath => folder["prefs.json.tmp"];

    (DateTime, DateTime) WriteTimes => (File.GetLastWriteTimeUtc(PrefsPath), File.GetLastWriteTimeUtc(DraftPath));

    /// <summary>Asks the game to quit, which saves, and kills it just before, during or just after the save.</summary>
    public Aftermath KillOnce()
    {
        string old = File.ReadAllText(PrefsPath);
        using var game = Start();
        var untouched = WriteTimes;

        var asking = Task.Run(() => game.Signal("TERM"));
        bool awaitsSave = dice.Chance(0.85f);
        if (awaitsSave && !Spin(patience, until: () => WriteTimes != untouched))
            throw new TimeoutException("The game did not save.");

        // Anything from a microsecond to thirty milliseconds, since disks differ as much.
        Spin(TimeSpan.FromMicroseconds(Math.Pow(10, dice.Range(0, 4.5f))), until: () => false);
        game.Kill();
        asking.Wait();

        Verify(game.WaitForExit(), old);
        return File.ReadAllText(PrefsPath) != old ? Aftermath.NewZoo
            : WriteTimes != untouched ? Aftermath.OldZooAndUnfinishedSave
            : Aftermath.OldZoo;
    }

    /// <summary>The start after the last kill.</summary>
    public void QuitInPeace()
    {
        string old = File.ReadAllText(PrefsPath);
        using var game = Start();
        game.Signal("TERM");
        Verify(game.WaitForExit(), old);
    }

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
    }

    /// <summary>Busy, as a sleep would outlast the whole save. Returns whether the wait ended early.</summary>
    static bool Spin(TimeSpan time, Func<bool> until)
    {
        for (long started = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(started) < time;)
        {
            if (until())
                return true;
        }
        return false;
    }

    static PlayerZoo ZooIn(string prefs) => SaveJson.Read(JsonNode.Parse(prefs)?[SaveSlot.Key]?.ToString() ?? "").playerZoo;

    GameProcess Start()
    {
        string log = folder["game.log"];
        File.WriteAllText(log, "");
        var game = new GameProcess(screen, "--data-dir", folder.Path);
        try
        {
            // The tap router names itself in the log as the zoo's scene comes up.
            game.WaitUntil(() => File.ReadAllText(log).Contains(nameof(UIInteractive)), "the zoo");
            Thread.Sleep(dice.Range(0, 800));
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    void Verify(Outcome outcome, string old)
    {
        if (outcome.Errors.Contains("saved") || File.ReadAllText(folder["game.log"]).Contains($"{LogType.Exception}:"))
            throw new GameFaultException($"The game complained: {outcome.Errors}{File.ReadAllText(folder["game.log"])}");
        if (Directory.EnumerateFiles(folder.Path, "prefs.damaged-*").Any())
            throw new GameFaultException("The game found a damaged file.");

        var zoo = ZooIn(File.ReadAllText(PrefsPath));
        SaveCheck.Verify(zoo);
        if (new Progress(zoo).LostSince(new Progress(ZooIn(old))).FirstOrDefault() is { } loss)
            throw new GameFaultException(loss);
    }
}
