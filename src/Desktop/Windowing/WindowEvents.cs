/*
 * Drains or awaits SDL's event queue and turns each event into a call on the host or the window.
 * Poll empties the queue without blocking, while Wait sleeps for a single event; both hand what
 * they take to Handle. Mouse positions go through Pixel and keys through KeyOf, while finger
 * events go to Touch, which remembers the fingers that are down between calls to measure a pinch.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Passes the window's events on to the host.</summary>
sealed unsafe class WindowEvents(GameWindow window, Host host)
{
    readonly Dictionary<SDL_FingerID, Vector2> fingers = [];

    /// <summary>Ends a <see cref="Wait"/>; safe from any thread.</summary>
    public static void PostQuit()
    {
        // SDL copies the event into its queue, so a local on the stack is enough.
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until the next event, and says whether the window needs repainting for it.</summary>
    public bool Wait()
    {
        SDL_Event next;
        // A failed wait handles nothing and asks for no repaint. Events behind the first stay
        // queued for the next call.
        if (!SDL_WaitEvent(&next))
            return false;
        Handle(next);
        return next.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                host.QuitRequested = true;
                break;
            case SDL_EVENT_LOW_MEMORY:
                host.ReportLowMemory();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                host.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                window.KeepLegible();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                host.SetPaused(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_MOUSE_MOTION when host.HasFocus:
                host.MovePointer(Pixel(e.motion.x, e.motion.y));
                break;
            // Unlike motion and the wheel, buttons are passed on without focus, so the click that
            // activates the window counts too.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.PressPointer(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.ReleasePointer(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL when host.HasFocus:
                host.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger);
                break;
            // Repeats of a held key are dropped, so the host gets one press until the release.
            case SDL_EVENT_KEY_DOWN when !e.key.repeat:
                host.PressKey(KeyOf(e.key.scancode));
                break;
            case SDL_EVENT_KEY_UP:
                host.ReleaseKey(KeyOf(e.key.scancode));
                break;
        }
    }

    // The first finger also arrives as the mouse, so only the pinch is made from these.
    void Touch(in SDL_TouchFingerEvent finger)
    {
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        float? before = FingerGap();
        if (finger.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION)
            fingers[finger.fingerID] = new Vector2(finger.x, finger.y) * Screen.Size;
        else
            fingers.Remove(finger.fingerID);
        // The change is null, hence 0, unless exactly two fingers were down both before and after
        // this event. A second finger landing therefore starts a pinch without a jump; moving from
        // 200 apart to 260 then reports 60.
        host.Pinch(fingers.Count >= 2, FingerGap() - before ?? 0);
    }

    float? FingerGap() => fingers.Count == 2 ? Vector2.Distance(fingers.Values.First(), fingers.Values.Last()) : null;

    /// <summary>
    /// SDL gives mouse positions in window coordinates, which differ from pixels on dense displays:
    /// at density 2, (100, 50) becomes (200, 100).
    /// </summary>
    Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    /// <summary>
    /// Scancodes name physical positions, so the W, A, S and D places work on any keyboard layout.
    /// </summary>
    static Key KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Back,
        SDL_Scancode.SDL_SCANCODE_LEFT or SDL_Scancode.SDL_SCANCODE_A => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT or SDL_Scancode.SDL_SCANCODE_D => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP or SDL_Scancode.SDL_SCANCODE_W => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN or SDL_Scancode.SDL_SCANCODE_S => Key.Down,
        _ => Key.None,
    };
}
