using System.Diagnostics;
using System.Runtime.InteropServices;
using Desktop.Rendering;
using Desktop.Windowing;
using SDL;

namespace Desktop;

/// <summary>Runs the engine in the window, on the real clock.</summary>
public sealed class DesktopHost : Host
{
    readonly GameWindow window;
    long lastFrame = Stopwatch.GetTimestamp();

    public DesktopHost(GameWindow window, IPrefsStore store, int seed) : base(store, seed)
    {
        this.window = window;
        Renderer = new FrameRenderer(window);
        FitScreen();
    }

    public FrameRenderer Renderer { get; }

    public EdgeGovernor Governor { get; } = new();

    public override DateTime Now => DateTime.Now;

    public override TimeSpan Uptime => SteadyClock.Read();

    public override SystemLanguage Language { get; } = DeviceLanguage.Detect();

    bool IsAsleep => (IsPaused || !HasFocus) && !Device.RunsInBackground;

    /// <summary>Loads the first scene and runs frames until the game, the window or a signal asks to quit.</summary>
    public void Run(string firstScene)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        var events = new WindowEvents(window, this);
        try
        {
            Scene.Load(firstScene);
            if (Device.KeepsScreenAwake)
                SDL3.SDL_DisableScreenSaver();
            for (events.Poll(); !QuitRequested; events.Poll())
            {
                if (IsAsleep)
                    Sleep(events);
                else
                    RunFrame();
            }
        }
        finally
        {
            // Also after a fault in drawing, which must not cost the player their progress.
            Quit();
        }
    }

    /// <summary>Steps by the real time since the last frame, draws, and waits out the rest of the frame.</summary>
    public void RunFrame()
    {
        long thisFrame = Stopwatch.GetTimestamp();
        Step((float)Stopwatch.GetElapsedTime(lastFrame, thisFrame).TotalSeconds);
        lastFrame = thisFrame;
        Paint();
        HoldFrameRate(thisFrame);
    }

    public void Paint()
    {
        long started = Stopwatch.GetTimestamp();
        Renderer.Draw(FitScreen(), Governor.Edges);
        window.Present();
        Governor.Record(Stopwatch.GetElapsedTime(started));
    }

    void Sleep(WindowEvents events)
    {
        if (events.Wait())
            Paint();
        lastFrame = Stopwatch.GetTimestamp();
    }

    Surface FitScreen()
    {
        var target = window.Surface;
        Resize(new Vector2(target.Width, target.Height), window.PixelsPerInch);
        return target;
    }

    // Vertical sync alone would let a 144 Hz display, or one that ignores it, run the game's per-frame steps too fast.
    static void HoldFrameRate(long frameStart)
    {
        var left = TimeSpan.FromSeconds(1.0 / Device.TargetFrameRate) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL3.SDL_DelayPrecise((ulong)left.TotalNanoseconds);
    }

    static void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.PostQuit();
    }
}
