using System.Diagnostics;
using System.Runtime.InteropServices;
using Desktop.Rendering;
using Desktop.Windowing;
using SDL;

namespace Desktop;

/// <summary>Runs the engine in the window, on the real clock.</summary>
public sealed class DesktopHost(GameWindow window, IPrefsStore store) : Host(store, Random.Shared.Next())
{
    readonly FrameRenderer renderer = new(window);

    public override DateTime Now => DateTime.Now;

    public override SystemLanguage Language { get; } = DeviceLanguage.Detect();

    /// <summary>Loads the first scene and runs frames until the game, the window or a signal asks to quit.</summary>
    public void Run(string firstScene)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        var events = new WindowEvents(window, this);
        try
        {
            FitScreen();
            Scene.Load(firstScene);
            if (Device.KeepsScreenAwake)
                SDL3.SDL_DisableScreenSaver();
            RunFrames(events);
        }
        finally
        {
            // Also after a fault in drawing, which must not cost the player their progress.
            Quit();
        }
    }

    bool IsAsleep => (IsPaused || !HasFocus) && !Device.RunsInBackground;

    void RunFrames(WindowEvents events)
    {
        long lastFrame = Stopwatch.GetTimestamp();
        for (events.Poll(); !QuitRequested; events.Poll())
        {
            if (IsAsleep)
            {
                if (events.Wait())
                    Paint();
                lastFrame = Stopwatch.GetTimestamp();
                continue;
            }

            long thisFrame = Stopwatch.GetTimestamp();
            Step((float)Stopwatch.GetElapsedTime(lastFrame, thisFrame).TotalSeconds);
            lastFrame = thisFrame;
            Paint();
            HoldFrameRate(thisFrame);
        }
    }

    void Paint()
    {
        renderer.Draw(FitScreen());
        window.Present();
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
