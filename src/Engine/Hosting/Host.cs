using Engine.Widgets;

namespace Engine.Hosting;

/// <summary>What the engine runs on: it supplies the clock, the seed, the store and the input, and steps the frames. One at a time.</summary>
public abstract class Host
{
    static Host? current;

    bool hasQuit;

    /// <summary>Starts the engine afresh, with an empty scene.</summary>
    protected Host(IPrefsStore store, int seed)
    {
        Statics.Reset();
        current = this;
        Dice.Shared = new Dice(seed);
        Prefs.Use(store);
    }

    public abstract DateTime Now { get; }

    /// <summary>The time since the machine started, counting while it sleeps. Unlike <see cref="Now"/>, nobody can set it.</summary>
    public abstract TimeSpan Uptime { get; }

    public abstract SystemLanguage Language { get; }

    public bool QuitRequested { get; set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    internal static Host Current => current ?? throw new InvalidOperationException("No host is running.");

    /// <summary>Runs one frame, up to the drawing.</summary>
    public virtual void Step(float seconds)
    {
        Time.Advance(seconds);
        Scene.AdvanceLoads();
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        EventSystem.DispatchAll();
        Behaviour.StartNew();
        while (Time.TakeFixedStep())
        {
            Behaviour.FixedStepAll();
            Contacts.Step();
        }
        Behaviour.FrameAll();
        Job.AdvanceAll();
        ClipPlayer.MoveAllNodes();
        Behaviour.LateFrameAll();
        Job.EndFrameAll();
        Scene.TakeOutDiscarded();
    }

    /// <summary>Runs the quit hooks, once, and writes the store.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Behaviour.QuitAll();
        Prefs.Save();
    }

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        if (!focused)
        {
            Pointer.Cancel();
            Keyboard.Release(~Key.None);
        }
        Behaviour.FocusAll(focused);
        if (!focused)
            Prefs.Save();
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Behaviour.PauseAll(paused);
        if (paused)
            Prefs.Save();
    }

    public void Resize(Vector2 pixels, float pixelsPerInch = 96) => (Screen.Size, Screen.PixelsPerCentimetre) = (pixels, pixelsPerInch / 2.54f);

    public void ReportLowMemory() => Device.ReportLowMemory();

    public void MovePointer(Vector2 position) => Pointer.Move(position);

    public void PressPointer(Vector2 position) => Pointer.Press(position);

    public void ReleasePointer(Vector2 position) => Pointer.Release(position);

    public void TurnWheel(float notches) => Pointer.TurnWheel(notches);

    /// <summary>Two fingers are down and moved <paramref name="spread"/> pixels apart, or have been lifted.</summary>
    public void Pinch(bool fingersDown, float spread = 0) => Pointer.Pinch(fingersDown, spread);

    public void PressKey(Key key) => Keyboard.Press(key);

    public void ReleaseKey(Key key) => Keyboard.Release(key);
}
