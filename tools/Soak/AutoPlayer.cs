/*
 * Plays the game at random for a given time and reports how it went. Play launches the session and
 * calls DoSomething until the time is up; each turn finds out where the game is, draws a habit
 * from the list for that place by weight, notes it and performs it. The habits live in helper
 * classes that share one Session, and so one clock, one pair of dice and one host. An exception
 * from any of them ends the run and is counted as a fault.
 */
namespace Tools.Soak;

/// <summary>
/// Plays with the pointer and the keys alone, one habit after another as the dice choose. A habit may stop halfway, so the next
/// one finds pages open, a video running or a scene loading.
/// </summary>
public sealed class AutoPlayer
{
    const int HabitsRemembered = 12;

    readonly Session session;
    readonly TextWriter log;
    readonly Habit[] inZoo, inTutorial, inMiniGame, whileLoading;
    readonly Queue<string> latest = [];
    readonly SortedDictionary<string, int> tally = new(StringComparer.Ordinal);

    public AutoPlayer(IPrefsStore store, int seed, TextWriter log)
    {
        this.log = log;
        session = new Session(store, seed);
        var (keeper, offers, trips) = (new Keeper(session), new OfferTaker(session), new MiniGameTrips(session));
        var (mischief, upsets) = (new Mischief(session), new Upsets(session));

        // These weights add up to 19.5 and join every list, so the share of mischief depends on
        // the rest: about 25% in the zoo (19.5 of 78.2), but 12% in the tutorial (19.5 of 169.5).
        Habit[] anywhere =
        [
            new(12, mischief.Fidget), new(2, upsets.LookAway), new(3, upsets.StayAway), new(0.5f, upsets.SetClockBack),
            new(1, upsets.Resize), new(0.7f, upsets.Restart), new(0.3f, upsets.Crash),
        ];
        inZoo =
        [
            new(30, keeper.Upgrade), new(5, keeper.OpenEnclosure), new(10, keeper.Watch), new(8, offers.OpenOffer),
            new(2, offers.TapBalloon), new(3, offers.CollectEarnings), new(0.7f, trips.SetOff), .. anywhere,
        ];
        inTutorial = [new(150, keeper.FollowTutorial), .. anywhere];
        inMiniGame = [new(25, trips.Play), new(10, trips.GoHome), .. anywhere];
        whileLoading = [new(100, keeper.Blink), .. anywhere];
    }

    /// <summary>
    /// Time is checked between habits, so the last one may run past the limit. With 0 minutes the
    /// game is just launched and quit. The first exception leaves the loop, so faults is 0 or 1;
    /// quitting is inside the try and counts too.
    /// </summary>
    public SoakReport Play(int minutes)
    {
        int faults = 0;
        try
        {
            session.Launch();
            while (session.Seconds < minutes * 60)
                DoSomething();
            session.Quit();
        }
        catch (Exception fault)
        {
            faults++;
            log.WriteLine($"Lately: {string.Join(", ", latest)}");
            log.WriteLine($"FAULT after {session.Seconds:0.0} s: {fault}");
        }
        log.WriteLine(string.Join(", ", tally.Select(habit => $"{habit.Key} {habit.Value}")));
        var progress = session.Watchdog.Progress;
        // Whole minutes, rounded down: 119 seconds are reported as 1.
        return new((int)(session.Seconds / 60), faults, progress?.EnclosuresOpen ?? 0, session.Restarts, session.Wins, session.Checksum);
    }

    void DoSomething()
    {
        // A habit may have made the game ask to quit; it is then closed and launched again, so the
        // run goes on for its full time.
        if (session.Host.QuitRequested)
        {
            session.Quit();
            session.Launch();
        }
        session.VaryFrameRate();

        var act = Choose(Whereabouts.Now switch
        {
            Place.Zoo => inZoo,
            Place.Tutorial => inTutorial,
            Place.MiniGame => inMiniGame,
            _ => whileLoading,
        });
        // Noted before it runs, so a habit that throws is the last one listed under "Lately". The
        // name is that of the method, which is why habits are given as named methods.
        Note(act.Method.Name);
        act();
    }

    Action Choose(Habit[] habits)
    {
        float roll = session.Dice.Range(0, habits.Sum(habit => habit.Weight));
        // Takes weights off the roll until it falls below zero. In the mini game a roll of 27
        // leaves 2 after Play (25) and -8 after GoHome (10), so GoHome is chosen. The first habit
        // stands in if rounding keeps the roll from ever going below zero.
        return (Array.Find(habits, habit => (roll -= habit.Weight) < 0) ?? habits[0]).Act;
    }

    /// <summary>
    /// The tally covers the whole run, while the queue drops its oldest entry beyond
    /// HabitsRemembered.
    /// </summary>
    void Note(string habit)
    {
        tally[habit] = tally.GetValueOrDefault(habit) + 1;
        latest.Enqueue($"{habit} at {session.Seconds:0.0}");
        if (latest.Count > HabitsRemembered)
            latest.Dequeue();
    }

    sealed record Habit(float Weight, Action Act);
}
