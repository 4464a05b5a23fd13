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
    const string LogName = "game.log", Draft = "prefs.json.tmp", Current = "prefs.json";

    /// <summary>In order. A change to one of them, chosen by chance, is the cue for the kill.</summary>
    static readonly string[] writtenInASave = [LogName, Draft, "prefs.backup.json", Current];

    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    // Small, as drawing is all that a bigger one would add.
    readonly VirtualScreen screen = new(200, 360);
    readonly TempFolder folder = new();
    readonly Dice dice = new(Random.Shared.Next());

    public KillTrial() => File.WriteAllText(PrefsPath, SavedGames.Middling().InStore().Current);

    string PrefsPath => folder[Current];

    /// <summary>Asks the game to quit, which saves, and kills it just before, during or just after the save.</summary>
    public Aftermath KillOnce()
    {
        string old = File.ReadAllText(PrefsPath);
        using var game = Start();
        string cue = dice.Pick(writtenInASave);
        var (cueBefore, draftBefore, currentBefore) = (WriteTime(cue), WriteTime(Draft), WriteTime(Current));

        var asking = Task.Run(() => game.Signal("TERM"));

        // A fast disk may see the draft come and go between two looks.
        if (!Spin(patience, until: () => WriteTime(cue) != cueBefore || WriteTime(Current) != currentBefore))
            throw new TimeoutException("The game did not save.");

        // Anything from a microsecond to thirty milliseconds, since disks differ as much.
        Spin(TimeSpan.FromMicroseconds(Math.Pow(10, dice.Range(0, 4.5f))), until: () => false);
        game.Kill();
        asking.Wait();

        game.WaitForExit();
        Verify(old);
        return File.ReadAllText(PrefsPath) != old ? Aftermath.NewZoo
            : WriteTime(Draft) != draftBefore ? Aftermath.OldZooAndUnfinishedSave
            : Aftermath.OldZoo;
    }

    /// <summary>The start after the last kill.</summary>
    public void QuitInPeace()
    {
        string old = File.ReadAllText(PrefsPath);
        using var game = Start();
        game.Signal("TERM");
        if (game.WaitForExit() is { ExitCode: not 0 } outcome)
            throw new GameFaultException($"The game failed: {outcome}");
        Verify(old);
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

    DateTime WriteTime(string name) => File.GetLastWriteTimeUtc(folder[name]);

    GameProcess Start()
    {
        string log = folder[LogName];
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

    void Verify(string old)
    {
        string log = File.ReadAllText(folder[LogName]);
        if (log.Contains($" {LogType.Exception}:") || log.Contains($" {LogType.Warning}:"))
            throw new GameFaultException($"The game complained:\n{log}");
        if (Directory.EnumerateFiles(folder.Path, "prefs.damaged-*").Any())
            throw new GameFaultException("The game found a damaged file.");

        var zoo = ZooIn(File.ReadAllText(PrefsPath));
        SaveCheck.Verify(zoo);
        if (new Progress(zoo).LostSince(new Progress(ZooIn(old))).FirstOrDefault() is { } loss)
            throw new GameFaultException(loss);
    }
}
