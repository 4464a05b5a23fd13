using Content.Pages;
using Engine.Widgets;

namespace Tools.Soak;

/// <summary>Getting back to the main screen, and from there to anything in the zoo. Where a player could not, that is a fault.</summary>
static class Wayfinding
{
    const int MostPagesToClose = 12, MostDrags = 80;
    const float PageSeconds = 0.35f;

    /// <summary>The share of the screen that one drag crosses at most.</summary>
    const float DragReach = 0.4f;

    /// <summary>The coins' flight is in nobody's way.</summary>
    static List<UIPage> OpenPages => PageMgr.GetActivePages().FindAll(page => page is not (UIMainPage or UIMoneyEffect));

    extension(Session session)
    {
        /// <summary>Closes every page. False if a click made earlier has led out of the zoo meanwhile.</summary>
        public bool ReturnToMainScreen()
        {
            for (int tries = 0; tries < MostPagesToClose; tries++)
            {
                session.Wait(PageSeconds);
                if (Whereabouts.Now != Place.Zoo)
                    return false;
                if (OpenPages.Count == 0 && PageMgr.GetPage<UIGuidePage>() is not { IsClosing: true })
                {
                    // A page that has only just gone gives the buttons back in the next frame.
                    session.Step();
                    Watchdog.CheckAtRest();
                    return true;
                }

                if (session.Dice.Chance(0.15f))
                    session.Host.Type(Key.Back);
                else if (Hands.Buttons().LastOrDefault(button => Closes(button) && Hands.CanReach(button)) is { } close)
                    session.Click(close.ScreenArea.Center);
            }
            throw new GameFaultException($"Pages are stuck: {string.Join(", ", OpenPages.Select(page => page.name))}.");
        }

        /// <summary>Drags the zoo until the thing is in reach, and taps it. False if something else came up on the way.</summary>
        public bool GoAndTap(Node thing)
        {
            for (int drags = 0; drags < MostDrags; drags++)
            {
                if (OpenPages.Count > 0 || Camera.Main is not { } camera)
                    return false;
                if (Hands.PixelOn(thing) is { } pixel)
                {
                    // At once and within a frame, as the camera may still be gliding.
                    session.Hold(pixel, seconds: 0);
                    return true;
                }

                // The camera's range ends short of the zoo's edges, which come into view only from further away.
                var from = session.BareGround();
                session.Host.MovePointer(from);
                session.Host.TurnWheel(-drags);
                var way = Screen.Size / 2 - camera.ToScreen(thing.Position);
                session.Host.Drag(from, from + Vector2.Clamp(way, -Screen.Size * DragReach, Screen.Size * DragReach), frames: 6);
                session.Wait(0.15f);
            }
            throw new GameFaultException($"\"{thing}\" cannot be reached from {Camera.Main?.Node.Position} in a window of {Screen.Size}.");
        }

        Vector2 BareGround() => Screen.Size * 0.4f + session.AnyPixel() * 0.2f;
    }

    static bool Closes(Button button) => button is CloseButton or { Name: "CloseButton" or "OkButton" };
}
