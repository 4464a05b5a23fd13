namespace Tools.Soak;

/// <summary>A toddler at the mouse.</summary>
sealed class Mischief(Session session)
{
    Dice Dice => session.Dice;

    HeadlessHost Host => session.Host;

    public void Fidget()
    {
        Action[] gestures = [Click, Click, Click, Hammer, Hold, Drag, Wheel, Pinch, PressKey, Escape];
        for (int left = Dice.Range(1, 12); left > 0 && !Host.QuitRequested; left--)
        {
            Dice.Pick(gestures)();
            if (Dice.Chance(0.5f))
                session.Wait(Dice.Range(0, 0.4f));
        }
    }

    /// <summary>More often than not on a button, since few pixels are.</summary>
    Vector2 Target()
    {
        var buttons = Hands.Buttons().Where(Hands.CanReach).ToList();

        // The mini game has a habit of its own, and would otherwise take up most of the time.
        if (Dice.Chance(0.9f))
            buttons.RemoveAll(button => button.Name == MiniGameTrips.EntryButton);
        return buttons.Count > 0 && Dice.Chance(0.6f) ? Dice.Pick(buttons).ScreenArea.Center : session.AnyPixel();
    }

    void Click() => session.Click(Target());

    /// <summary>Clicks in successive frames, on two things that are both there when it begins.</summary>
    void Hammer()
    {
        Vector2[] pixels = [Target(), Target()];
        for (int left = Dice.Range(2, 7); left > 0; left--)
            session.Hold(Dice.Pick(pixels), seconds: 0);
    }

    /// <summary>Something else may happen while the button is down.</summary>
    void Hold()
    {
        Host.PressPointer(Target());
        session.Wait(Dice.Range(0, 1.5f));
        Dice.Pick<Action>([session.Step, Escape, Wheel, Pinch, () => Host.StayAway(TimeSpan.FromMinutes(Dice.Range(0, 5)))])();
        Host.ReleasePointer(Pointer.Position);
        session.Step();
    }

    /// <summary>It may end outside the window.</summary>
    void Drag() => Host.Drag(Target(), session.AnyPixel() * 1.4f - Screen.Size * 0.2f, Dice.Range(1, 20));

    void Wheel()
    {
        Host.MovePointer(Target());
        Host.TurnWheel(Dice.Range(-30, 31));
        session.Step();
    }

    void Pinch()
    {
        float spread = Dice.Range(-200f, 200);
        for (int frames = Dice.Range(1, 15); frames > 0; frames--)
        {
            Host.Pinch(fingersDown: true, spread);
            session.Step();
        }
        Host.Pinch(fingersDown: false);
        session.Step();
    }

    void PressKey()
    {
        var key = Dice.Pick([Key.Left, Key.Right, Key.Up, Key.Down]);
        Host.PressKey(key);
        session.Wait(Dice.Range(0, 0.5f));
        Host.ReleaseKey(key);
    }

    void Escape() => Host.Type(Key.Back);
}
