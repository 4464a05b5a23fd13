/*
 * Takes the player into the mini game, plays levels there and brings him home. AutoPlayer offers
 * SetOff in the zoo, and Play and GoHome while the mini game is up. None of them knows which page
 * is open, so they try buttons by name and carry on when one isn't there.
 */
using LittleGame;

namespace Tools.Soak;

/// <summary>The habits of the mini game.</summary>
sealed class MiniGameTrips(Session session)
{
    /// <summary>
    /// Mischief uses this name too, to keep its random clicks mostly off the button.
    /// </summary>
    public const string EntryButton = "LittleGameButton";

    const int MostClicksHome = 20;

    static readonly string[] resultButtons = ["down/ReceiveButton", "AgainButton/Button", "ReturnButton/Button"];

    public static bool IsUp => LittleController.Instance is not null;

    /// <summary>
    /// False as well when there is no controller at all.
    /// </summary>
    static bool IsLevelOn => LittleController.Instance is { isGameRunning: true };

    Dice Dice => session.Dice;

    public void SetOff()
    {
        if (session.ReturnToMainScreen())
            session.TryClick(EntryButton);
    }

    /// <summary>Begins a level unless one is on, and plays for a while.</summary>
    public void Play()
    {
        session.TryClick(Dice.Pick(resultButtons));
        session.TryClick($"GameOptionButton{Dice.Range(1, StartPage.Difficulties + 1)}/GameStartButton/Button");
        // A moment on the session's clock, not a duration: at 100 s with a draw of 30, herding
        // stops after 130.
        double end = session.Seconds + Dice.Range(2f, 60);
        // Careful is listed twice, so it gets two chances in four.
        Herd(Dice.Pick([Herding.Careful, Herding.Careful, Herding.Careless, Herding.Random]), until: () => session.Seconds > end);
        session.Wait(Dice.Range(0, 3f));
    }

    public void GoHome()
    {
        Herd(Herding.Random);
        for (int clicks = 0; IsUp; clicks++)
        {
            // Twenty rounds of up to a second each are allowed; after that the exception ends the
            // run, naming the pages that were open.
            if (clicks == MostClicksHome)
                throw new GameFaultException($"There is no way home from {string.Join(", ", PageMgr.GetActivePages())}.");
            if (!session.TryClick("UIGameCheckpoint/ReturnButton"))
                session.TryClick(Dice.Pick(resultButtons));
            // Stops waiting as soon as the mini game has gone, so no further click lands in the
            // zoo.
            session.Wait(1, until: () => !IsUp);
        }
    }

    /// <summary>
    /// Does nothing unless a level is running, so callers needn't check first.
    /// </summary>
    void Herd(Herding style, Func<bool>? until = null)
    {
        if (IsLevelOn)
            session.Host.Herd(style, until, Dice);
    }
}
