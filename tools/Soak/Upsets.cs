namespace Tools.Soak;

/// <summary>What happens to the window, the clock and the process while somebody plays.</summary>
sealed class Upsets(Session session)
{
    static readonly Vector2[] windows = [new(720, 1280), new(540, 960), new(360, 800), new(900, 900), new(1280, 720), new(2560, 1080)];

    Dice Dice => session.Dice;

    HeadlessHost Host => session.Host;

    /// <summary>Too briefly to earn anything, or only just long enough.</summary>
    public void LookAway() => Host.StayAway(TimeSpan.FromSeconds(Dice.Range(0, 130f)));

    public void StayAway()
    {
        var absence = TimeSpan.FromMinutes(Dice.Range(2f, 24 * 60));
        Dice.Pick<Action<TimeSpan>>([Host.StayAway, Minimise, Suspend])(absence);
    }

    public void SetClockBack()
    {
        var time = -TimeSpan.FromMinutes(Dice.Range(0f, 48 * 60));
        Dice.Pick<Action<TimeSpan>>([Host.StayAway, SetClock, Restart])(time);
    }

    public void Resize()
    {
        Host.Resize(Dice.Pick(windows));
        session.Step();
    }

    public void Restart()
    {
        // Closing a page can pay a reward, and this leaves the game no frame to book it in.
        if (Dice.Chance(0.3f))
            Host.Type(Key.Back);
        Restart(AnyBreak());
    }

    public void Crash() => session.Launch(AnyBreak());

    TimeSpan AnyBreak() => TimeSpan.FromMinutes(Dice.Chance(0.5f) ? 0 : Dice.Range(0f, 12 * 60));

    void Restart(TimeSpan after)
    {
        session.Quit();
        session.Launch(after);
    }

    void Minimise(TimeSpan time)
    {
        Host.SetPaused(true);
        Host.Clock += time;
        Host.SetPaused(false);
        session.Step();
    }

    /// <summary>The machine sleeps, and the game is told nothing.</summary>
    void Suspend(TimeSpan time)
    {
        Host.Suspend(time);
        session.Step();
    }

    /// <summary>The clock is set by hand during play, and only the wall clock moves.</summary>
    void SetClock(TimeSpan time)
    {
        Host.Clock += time;
        session.Step();
    }
}
