/*
 * Writes a damaged prefs.json, and by chance a good backup, into a temporary folder, plays the
 * game on it and checks that nothing was lost unseen. The constructor draws the case from the seed
 * and describes it; Run does the work on disk. Damage counts as noticed when its exact bytes still
 * lie in some file of the folder after the first session. A second launch then shows that the game
 * can start from what it wrote.
 */
using System.Text;
using System.Text.Json;
using Game;
using Game.GlobalData;
using Tools.Soak;

namespace Tools.Saves;

/// <summary>Starts the game on a data folder whose prefs.json, or the saved game inside it, has been spoilt, and plays a little.</summary>
public sealed class DamageTrial
{
    static readonly Func<PlayerData>[] zoos = [SavedGames.Fresh, SavedGames.Small, SavedGames.Small, SavedGames.Middling];
    static readonly int[] buffs = [10, 12, 14];

    readonly int seed;
    readonly string soundGame, description;
    readonly byte[] damaged;
    readonly bool hasBackup;

    public DamageTrial(int seed)
    {
        this.seed = seed;
        var dice = new Dice(seed);
        // The order of the draws is part of what a case number means: one draw more, or two
        // swapped, turns each number into another case.
        soundGame = SaveJson.Write(InMidPlay(dice.Pick(zoos)()));
        hasBackup = dice.Chance(0.5f);

        bool isWholeFile = dice.Chance(0.25f);
        var (bytes, what) = new Vandal(dice).Spoil(isWholeFile ? PrefsHolding(soundGame) : soundGame);
        // Damage within the saved game leaves the outer JSON whole. Bytes that are no longer UTF-8
        // become replacement characters in the decoding.
        damaged = isWholeFile ? bytes : Encoding.UTF8.GetBytes(PrefsHolding(Encoding.UTF8.GetString(bytes)));
        description = $"Case {seed}: {(isWholeFile ? "prefs.json" : "the saved game")}, {what}, {(hasBackup ? "a" : "no")} backup";
    }

    public override string ToString() => description;

    /// <summary>Returns whether the damage was noticed. What was not is a sound game, and has been played exactly as written.</summary>
    /// <exception cref="GameFaultException">The game failed, or lost something.</exception>
    public bool Run()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["prefs.json"], damaged);
        byte[] backup = Encoding.UTF8.GetBytes(PrefsHolding(soundGame));
        if (hasBackup)
            File.WriteAllBytes(folder["prefs.backup.json"], backup);

        var session = new Session(new FileStore(folder.Path), seed);
        session.Launch();
        // Read before LookAround, since playing changes the zoo and the checks below need the game
        // as it was loaded.
        var (loaded, beganAnew) = (SaveJson.Write(PlayerData.Load()), PlayerData.Load().isFirst);
        LookAround(session);
        session.Quit();

        bool isKept = IsOnDisk(damaged);
        // A file that was not kept must have been accepted, so the loaded game has to match it. If
        // it is not even JSON, Holds throws, which fails the trial as well.
        if (!isKept && !Holds(damaged, loaded))
            throw new GameFaultException("The damaged file is gone, and the game did not play what it held.");
        // Passes if the backup's game was loaded, or if another game that is not a new one was,
        // with the backup's bytes still in some file.
        if (isKept && hasBackup && loaded != soundGame && (beganAnew || !IsOnDisk(backup)))
            throw new GameFaultException("The good backup was neither played nor kept.");

        // The game must be able to read back whatever it made of the damage.
        session.Launch();
        return isKept;

        // Compares contents and not names, so a file that the game has renamed still counts.
        bool IsOnDisk(byte[] bytes) => Directory.EnumerateFiles(folder.Path).Any(file => File.ReadAllBytes(file).SequenceEqual(bytes));
    }

    static PlayerData InMidPlay(PlayerData save)
    {
        var zoo = save.playerZoo;
        zoo.lastLogoutTime = HeadlessHost.DefaultClock.AddMinutes(-20).Ticks;
        zoo.buffList.AddRange(buffs.Select(id => new Buff().Init(id)));
        return save;
    }

    /// <summary>
    /// The game goes in as a string, JSON within JSON. Holds looks it up by SaveSlot.Key, so the
    /// property name here must equal that key.
    /// </summary>
    static string PrefsHolding(string game) => JsonSerializer.Serialize(new { PlayerData = game, TimePlayed = 12 });

    static bool Holds(byte[] prefs, string game)
    {
        using var document = JsonDocument.Parse(Encoding.UTF8.GetString(prefs));
        return document.RootElement.TryGetProperty(SaveSlot.Key, out var stored) && SaveJson.AreAlike(stored.ToString(), game);
    }

    static void LookAround(Session session)
    {
        var (keeper, offers) = (new Keeper(session), new OfferTaker(session));
        session.Host.RunUntil(() => RunningZoo.IsUp);
        while (session.TryClick("Dialog/OkButton"))
            session.Step();
        while (Whereabouts.Now == Place.Tutorial)
            keeper.FollowTutorial();

        keeper.UpgradeEverywhere();
        keeper.OpenEnclosure();
        offers.OpenOffer();
        offers.CollectEarnings();
        session.ReturnToMainScreen();
    }
}
