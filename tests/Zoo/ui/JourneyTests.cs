/*
 * Plays a new game from the tutorial to the third enclosure in one long test. Watched offers and
 * nights away bring coins, upgrades turn them into stars, and enough stars let the next enclosure
 * be opened, so the order of the steps matters. `Upgrade` and `OpenEnclosure` close their page at
 * the end, because the next step taps the scene or the main screen again.
 */
using Game.GlobalData;
using Tools;

namespace Tests.ZooTests;

/// <summary>A new game, played with nothing but the pointer and the coins that it earns.</summary>
public sealed class JourneyTests
{
    const string Play = "PalyButton_1";

    readonly HeadlessHost host = RunningZoo.Start();

    static PlayerZoo Zoo => PlayerZoo.Current;

    [Fact]
    public void ANewPlayerGetsFromTheTutorialToThreeEnclosures()
    {
        host.PlayTutorial();
        // Recording starts only now, so whatever the tutorial hands out is not counted.
        var grants = new Grants();

        foreach (string offer in (string[])["TouristButton", "TicketButton", "VisitButton", "BallonButton"])
        {
            host.OpenOffer(offer);
            host.Watch(Play);
            host.Run(3);
        }
        host.OpenOffer("LowerButtonGroup/AdvertButton");
        host.Watch("AdvertButton/ButtonBg");
        host.Tap("UiBg/CloseButton");
        host.Run(1);
        Assert.Equal([12, 10, 14], grants.Buffs);

        Sleep();
        // One grant came from the balloon, the other from the night away.
        Assert.Equal(2, grants.Coins.Count);
        Upgrade("damen_02", "Booth_1/Button", "Booth_0/Button", "Booth_1/Button");
        Upgrade("parking_01", "Parameter_2/LvUpButton", "Parameter_3/LvUpButton");
        Upgrade("1001", "Parameter_2/Button", "Parameter_3/Button");
        Assert.Equal(2, Zoo.numEntryGate);

        GrowUntil(stars: 6, "1001");
        OpenEnclosure("1002");
        GrowUntil(stars: 12, "1001", "1002");
        OpenEnclosure("1003");

        Assert.Equal([1001, 1002, 1003], Zoo.littleZooModuleDatas.Where(each => each.IsOpen).Select(each => each.littleZooID));
        Assert.True(Zoo.playerAnimal.playerAnimalsNumber > 3);
    }

    void GrowUntil(int stars, params string[] enclosures)
    {
        for (int nights = 0; Zoo.star < stars; nights++)
        {
            // A zoo that stops growing fails here after 21 nights instead of looping for ever.
            Assert.InRange(nights, 0, 20);
            Sleep();
            foreach (string enclosure in enclosures)
                Upgrade(enclosure, "Parameter_1/Button");
            Upgrade("damen_02", "TicketPrice/Button");
            Upgrade("parking_01", "Parameter_1/LvUpButton");
        }
    }

    void Sleep()
    {
        // Eight hours away bring up the offline page, whose video is then watched; the last wait
        // lets that page and its coins go.
        host.StayAway(TimeSpan.FromHours(8));
        host.Run(0.5f);
        host.Watch("ButtonGroup/AdvertButton");
        host.Run(3);
    }

    void Upgrade(string building, params string[] buttons)
    {
        host.TapBuilding(building);
        foreach (string button in buttons)
            host.Hold(button, 0.8f);
        Close();
    }

    void OpenEnclosure(string id)
    {
        host.TapBuilding(id);
        host.Tap("AdvertPalyButton");
        host.Run(1);
        host.Tap("OkButton");
        host.Run(0.5f);
        Close();
    }

    void Close()
    {
        string[] closeButtons = ["ReceiveBg/CloseButton", "AnimalShow/Image", "Image/UIImage", "BgImage/BgImage"];
        // Pages have their close control under different paths. The first one in sight is tapped,
        // and `First` throws if there is none.
        host.Tap(closeButtons.First(Hands.Sees));
        host.Run(0.5f);
    }
}
