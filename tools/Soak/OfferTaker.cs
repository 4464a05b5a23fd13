/*
 * Each habit brings up an offer in its own way, and Consider then decides whether to decline it or
 * start its video. The button and balloon habits go by way of the main screen and do nothing if
 * the zoo has been left.
 */
using Game;

namespace Tools.Soak;

/// <summary>The habits of offers, which are taken, turned down, or abandoned in the middle of their video.</summary>
sealed class OfferTaker(Session session)
{
    static readonly string[] offerButtons =
        ["TouristButton", "VisitButton", "TicketButton", "BallonButton", "LowerButtonGroup/AdvertButton", "StrengthenButton"];

    static readonly string[] playButtons = ["PalyButton_1", "AdvertButton/ButtonBg", "ButtonGroup/AdvertButton"];

    public void OpenOffer()
    {
        // The pick has at least one button, since ReturnToMainScreen has just required that
        // LowerButtonGroup/AdvertButton be seen.
        if (session.ReturnToMainScreen() && session.TryClick(session.Dice.Pick([.. offerButtons.Where(Hands.Sees)])))
            Consider();
    }

    public void TapBalloon()
    {
        if (session.ReturnToMainScreen() && RunningZoo.Module<MiscModule>().LandedBalloon is { } balloon && session.GoAndTap(balloon))
            Consider();
    }

    public void CollectEarnings()
    {
        session.Host.StayAway(TimeSpan.FromHours(session.Dice.Range(0.1f, 12)));
        if (session.Dice.Chance(0.3f))
            session.TryClick("CollectButton");
        else
            Consider();
    }

    void Consider()
    {
        session.Wait(0.4f);
        // Any stops at the first button that takes the click.
        if (session.Dice.Chance(0.2f) || !playButtons.Any(session.TryClick))
            return;
        // A factor of 0.5 leaves halfway through; above 1, the wait ends when the page goes.
        float patience = UIAdvertReelPage.Seconds * session.Dice.Range(0, 3f);
        session.Wait(patience, until: () => !PageMgr.IsShown<UIAdvertReelPage>());
    }
}
