using System.Runtime.CompilerServices;

namespace Engine.Hosting;

/// <summary>A host with no window, stepped by hand. The same seed, clock, store and input give the same run every time.</summary>
public sealed class HeadlessHost : Host
{
    public const float FrameSeconds = 1f / 60;

    public static readonly DateTime DefaultClock = new(2026, 6, 1, 12, 0, 0);

    readonly List<LogEntry> faults = [];

    public HeadlessHost(IPrefsStore? store = null, int seed = 1, DateTime? clock = null, SystemLanguage language = SystemLanguage.English)
        : base(store ?? new MemoryStore(), seed)
    {
        Clock = clock ?? DefaultClock;
        Language = language;
        Resize(new Vector2(720, 1280));
        Log.Written += entry =>
        {
            if (entry.Type == LogType.Exception)
                faults.Add(entry);
        };
    }

    /// <summary>A frame has been run.</summary>
    public event Action? Stepped;

    /// <summary>The wall clock: every frame moves it on, and it can be set.</summary>
    public DateTime Clock { get; set; }

    public override DateTime Now => Clock;

    /// <summary>The steady clock: every frame moves it on with the wall clock, and a test can move it on its own.</summary>
    public TimeSpan SteadyClock { get; set; }

    public override TimeSpan Uptime => SteadyClock;

    public override SystemLanguage Language { get; }

    /// <summary>Runs one frame, and throws if game code has logged an exception, so that no fault passes unseen.</summary>
    public override void Step(float seconds = FrameSeconds)
    {
        Clock += TimeSpan.FromSeconds(seconds);
        SteadyClock += TimeSpan.FromSeconds(seconds);
        base.Step(seconds);
        ThrowIfFaulted();
        Stepped?.Invoke();
    }

    public void ThrowIfFaulted()
    {
        if (faults.Count == 0)
            return;
        string report = string.Join('\n', faults.Select(fault => $"{fault.Message}\n{fault.StackTrace}"));
        faults.Clear();
        throw new GameFaultException(report);
    }

    /// <summary>Runs frames for some seconds of real time.</summary>
    public void Run(float seconds, float frameSeconds = FrameSeconds)
    {
        for (int frames = (int)MathF.Round(seconds / frameSeconds); frames > 0; frames--)
            Step(frameSeconds);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds, and throws if it takes longer than the given real time.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        double deadline = Time.RealNow + withinSeconds;
        while (!condition())
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"Still waiting for {what}");
            Step();
        }
    }

    /// <summary>The machine sleeps with the game in front: both clocks move on, no frame runs and the game is told nothing.</summary>
    public void Suspend(TimeSpan time)
    {
        Clock += time;
        SteadyClock += time;
    }

    /// <summary>Presses in one frame and releases in the next.</summary>
    public void Click(Vector2 position)
    {
        PressPointer(position);
        Step();
        ReleasePointer(position);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PressPointer(from);
        Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        ReleasePointer(to);
        Step();
    }

    public void Type(Key key)
    {
        PressKey(key);
        ReleaseKey(key);
        Step();
    }
}

/// <summary>Game code threw during a frame; the message holds what was logged.</summary>
public sealed class GameFaultException(string report) : Exception(report);
