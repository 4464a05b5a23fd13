/*
 * Spends the zoo's money and opens its enclosures by clicking as a player would. Upgrade and
 * OpenEnclosure first go back to the main screen, since an earlier habit may have left any page
 * open, and give up quietly when they can't get there or can't tap the building. ShopAt then makes
 * a few attempts at Buy on the page that has opened. Every random choice comes from the session's
 * dice.
 */
using System.Globalization;
using Config;
using Game;
using Game.GlobalData;

namespace Tools.Soak;

/// <summary>The habits that make the zoo grow.</summary>
sealed class Keeper(Session session)
{
    static string[] Entrance => [globalConfig.getInstace().ParkingButton, globalConfig.getInstace().StationButton];

    Dice Dice => session.Dice;

    /// <summary>
    /// Lets a moment pass without input, which suits a scene that is still loading.
    /// </summary>
    public void Blink() => session.Wait(Dice.Range(0, 0.3f));

    public void Watch() => session.Wait(Dice.Range(1, 25f));

    public void FollowTutorial()
    {
        // Without a prompt there is nothing to click, and only time passes.
        if (TutorialPlayer.Prompt() is { } pixel)
            session.Click(pixel);
        session.Wait(Dice.Range(0, 0.8f));
    }

    public void Upgrade() => ShopAt(Dice.Chance(0.3f) ? Dice.Pick(Entrance) : AnyEnclosure());

    /// <summary>
    /// Visits both entrances and one enclosure. AnyEnclosure is called once, so the enclosure is
    /// picked before the shopping starts.
    /// </summary>
    public void UpgradeEverywhere()
    {
        foreach (string building in Entrance.Append(AnyEnclosure()))
            ShopAt(building);
    }

    /// <summary>Tries the next enclosure, whether the stars are enough or not.</summary>
    public void OpenEnclosure()
    {
        int id = PlayerData.Load().GetFirstUnopenLittleZooID();
        // A negative id means that no enclosure is left to open; this is tested first, so the
        // screen is then left alone.
        if (id < 0 || !session.ReturnToMainScreen() || !session.GoAndTap(Hands.Building(NameOf(id))))
            return;
        session.Wait(0.3f);
        session.TryClick("UpButtonGroup/AdvertPalyButton");
        session.Wait(Dice.Range(0, 2f));
    }

    static string NameOf(int enclosureID) => enclosureID.ToString(CultureInfo.InvariantCulture);

    string AnyEnclosure()
    {
        // At least one enclosure must be open, or the choice below has nothing to pick from.
        var open = PlayerZoo.Current.littleZooModuleDatas.FindAll(enclosure => enclosure.IsOpen);
        // The last open enclosure is favoured: with 4 open it is chosen 0.3 + 0.7 / 4 = 47.5% of
        // the time.
        return NameOf((Dice.Chance(0.3f) ? open[^1] : Dice.Pick(open)).littleZooID);
    }

    /// <summary>Buys a few things, and leaves the page open.</summary>
    void ShopAt(string building)
    {
        if (!session.ReturnToMainScreen() || !session.GoAndTap(Hands.Building(building)))
            return;
        session.Wait(0.3f);
        if (Dice.Chance(0.3f))
            session.TryClick("ZooKindButton");
        for (int purchases = Dice.Range(1, 5); purchases > 0; purchases--)
            Buy();
    }

    void Buy()
    {
        // Read anew for each purchase, because the last one may have changed which buttons are
        // enabled. Only buttons with a RepeatButton count as goods.
        var onSale = Hands.Buttons().Where(button => button.Enabled && button.Get<RepeatButton>() is not null).ToList();
        if (onSale.Count == 0)
            return;

        // The first row is the one that brings the stars.
        var button = Dice.Chance(0.4f) ? onSale[0] : Dice.Pick(onSale);
        if (!session.Host.ScrollTo(button))
            return;
        if (Dice.Chance(0.3f))
            session.Click(button.ScreenArea.Center);
        else
            session.Hold(button.ScreenArea.Center, Dice.Range(0.4f, 4), until: () => !button.IsHeld);
    }
}
