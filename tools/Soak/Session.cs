using LittleGame;

namespace Tools.Soak;

/// <summary>One player's machine: its store, clock and window outlast the game, which is started again and again.</summary>
sealed class Session(IPrefsStore store, int seed)
{
    const float StallChance = 0.002f, LongestStallSeconds = 1.5f;

    static readonly int[] frameRates = [60, 60, 30, 30, 20, 12];

    HeadlessHost? host;
    float frameSeconds = HeadlessHost.FrameSeconds;

    public HeadlessHost Host => host ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>The player's own, apart from the game's.</summary>
    public Dice Dice { get; } = new(seed);

    public Watchdog Watchdog { get; } = new();

    /// <summary>The time played in all runs of the game together.</summary>
    public double Seconds => Watchdog.Seconds;

    public int Restarts { get; private set; }

    /// <summary>Levels of the mini game won.</summary>
    public int Wins { get; private set; }

    public string Checksum => Watchdog.Checksum;

    /// <summary>Starts the game. One that was running and has not been quit ends as in a crash.</summary>
    public void Launch(TimeSpan after = default)
    {
        Restarts += host is null ? 0 : 1;
        host = RunningZoo.Launch(store, Dice.Range(0, int.MaxValue), host?.Clock + after);
        host.Stepped += Watchdog.OnFrame;
        EventManager.Add(ToolEventName.LittleGameEndSuccess, () => Wins++);
        Watchdog.OnLaunch();
    }

    public void Quit()
    {
        Host.Quit();
        Host.ThrowIfFaulted();
        Watchdog.OnQuit();
    }

    public void VaryFrameRate() => frameSeconds = 1f / Dice.Pick(frameRates);

    public void Step() => Host.Step(Dice.Chance(StallChance) ? Dice.Range(0, LongestStallSeconds) : frameSeconds * Dice.Range(0.5f, 1.5f));

    /// <summary>Runs at least one frame.</summary>
    public void Wait(float seconds, Func<bool>? until = null)
    {
        double end = Seconds + seconds;
        do
            Step();
        while (Seconds < end && until?.Invoke() != true);
    }

    public Vector2 AnyPixel() => Screen.Size * new Vector2(Dice.Fraction(), Dice.Fraction());

    /// <summary>Some clicks are so quick that they begin and end in one frame.</summary>
    public void Click(Vector2 pixel) => Hold(pixel, Dice.Chance(0.3f) ? 0 : Dice.Range(0, 0.12f));

    public void Hold(Vector2 pixel, float seconds, Func<bool>? until = null)
    {
        Host.PressPointer(pixel);
        if (seconds > 0)
            Wait(seconds, until);
        Host.ReleasePointer(pixel);
        Step();
    }

    /// <summary>Clicks the widget if it is on show and nothing covers it.</summary>
    public bool TryClick(string path)
    {
        if (Hands.Shown(path).LastOrDefault(Hands.CanReach) is not { } widget)
            return false;
        Click(widget.ScreenArea.Center);
        return true;
    }
}
