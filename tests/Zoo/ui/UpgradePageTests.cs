/*
 * Checks the pages that sell upgrades for the car park, the entrance and the enclosures. Open
 * starts a small save with a given sum of coins and taps a building, so that a test begins on that
 * building's page. The theories over the table of levels press the button that a key names and
 * read the result through the function stored with it. Further tests cover holds that are cut
 * short, the hiring of booths, new and owned animals, the opening of an enclosure and one page
 * displacing another.
 */
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Tools;

namespace Tests.ZooTests;

public sealed class UpgradePageTests
{
    /// <summary>By building and button: the level that it raises.</summary>
    static readonly Dictionary<(string Building, string Button), Func<int>> levels = new()
    {
        [("parking_01", "Parameter_1/LvUpButton")] = () => Zoo.parkingCenterData.parkingProfitLevel,
        [("parking_01", "Parameter_2/LvUpButton")] = () => Zoo.parkingCenterData.parkingSpaceLevel,
        [("parking_01", "Parameter_3/LvUpButton")] = () => Zoo.parkingCenterData.parkingEnterCarSpawnLevel,
        [("damen_02", "TicketPrice/Button")] = () => Zoo.entryTicketsLevel,
        [("damen_02", "Booth_1/Button")] = () => Zoo.entryGateList[1].level,
        [("1002", "Parameter_1/Button")] = () => Wolves.littleZooTicketsLevel,
        [("1002", "Parameter_2/Button")] = () => Wolves.littleZooVisitorSeatLevel,
        [("1002", "Parameter_3/Button")] = () => Wolves.littleZooEnterVisitorSpawnLevel,
    };

    /// <summary>
    /// Passes on just the keys; each test looks up the function itself. A new entry in the table is
    /// therefore tested by all three theories.
    /// </summary>
    public static IEnumerable<object[]> Buttons => levels.Keys.Select(key => new object[] { key.Building, key.Button });

    static PlayerZoo Zoo => PlayerZoo.Current;

    static LittleZooModuleData Wolves => PlayerData.Load().GetLittleZooModuleData(1002);

    [Theory]
    [MemberData(nameof(Buttons))]
    public void AClickBuysOneLevelAndAHoldBuysWhatTheCoinsCover(string building, string button)
    {
        var host = Open(building, coins: "1000000000");
        var level = levels[(building, button)];
        // Each entry is a separate lambda, so comparing the delegates drops just the one under
        // test.
        var others = levels.Values.Where(other => other != level).ToList();
        // The other levels are noted too, so a button wired to the wrong upgrade fails the test.
        var (before, othersBefore) = (level(), others.ConvertAll(other => other()));

        host.Tap(button);
        host.Step();
        Assert.Equal(before + 1, level());
        // The new level must be shown beside the button that was pressed, not just anywhere on the
        // page.
        Assert.Contains(Figures.Whole(before + 1), Hands.Find(button).Parent!.GetAllInChildren<Label>().Select(label => label.Text));

        // The player-data module throws at a request that the coins don't cover, which would fail the test.
        host.Hold(button, 4);
        // The tap gave one level, so this asks for at least two more from the hold.
        Assert.True(level() > before + 2);
        Assert.Equal(othersBefore, others.ConvertAll(other => other()));
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void WithoutTheCoinsAButtonIsGreyUntilTheyCome(string building, string button)
    {
        var host = Open(building, coins: "0");
        int before = levels[(building, button)]();

        host.Tap(button);
        host.Step();
        Assert.Equal(before, levels[(building, button)]());
        Assert.True(Hands.Sees(button + "/ButtonBg_2"));

        // Adds the coins by message while the page stays open: the button must change without the
        // page being shown again.
        SetValueOfPlayerData.Send(GameMessageDefine.SetCoinOfPlayerData, 0, 1_000_000_000, 0);
        host.Step();
        Assert.True(Hands.Sees(button + "/ButtonBg_1"));
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void NothingIsSoldBeyondTheTopLevel(string building, string button)
    {
        var host = RunningZoo.Start(SavedGames.Full());
        host.TapBuilding(building);
        int top = levels[(building, button)]();

        // A full second goes beyond the half-second delay, so both the first press and the repeats
        // are refused.
        host.Hold(button, 1);

        Assert.Equal(top, levels[(building, button)]());
        Assert.Equal("Max Level", Hands.TextOf(button + "/ButtonLvUpText"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHoldEndsWithTheFocusOrThePageAndTheButtonStillWorksAfterwards(bool losesFocus)
    {
        // A one with sixty zeros, so that a lack of coins can't be what ends the hold.
        var host = Open("damen_02", coins: "1" + new string('0', 60));
        host.PressPointer(Hands.Find("TicketPrice/Button").ScreenArea.Center);
        // Past the half-second delay, so the repeats are under way when the hold is broken off.
        host.Run(0.7f);
        if (losesFocus)
            host.StayAway(TimeSpan.FromSeconds(1));
        else
            host.Type(Key.Back);
        host.Step();
        // Taken with the pointer still down. A hold that lived on would raise the level during the
        // second that follows.
        int level = Zoo.entryTicketsLevel;

        PageMgr.ShowPage<UIEntryPage>();
        host.Run(1);
        Assert.Equal(level, Zoo.entryTicketsLevel);

        // The old press must be let go before a new tap can count. The tap then buys exactly one
        // level, which shows that nothing of the old hold is left.
        host.ReleasePointer(Pointer.Position);
        host.Step();
        host.Tap("TicketPrice/Button");
        host.Step();
        Assert.Equal(level + 1, Zoo.entryTicketsLevel);
    }

    [Fact]
    public void BoothsAreHiredOneClickEachUpToTheEighth()
    {
        var host = Open("damen_02", coins: "1" + new string('0', 30));

        // Booths 0 and 1 are there from the start. Each pass hires the booth with this id and
        // brings the count to id + 1, so the pass with 7 makes eight.
        for (int id = 2; id < 8; id++)
        {
            Assert.Equal("Hire", Hands.TextOf($"Booth_{id}/Button/ButtonLvUpText"));
            // The next booth stays hidden until this one is hired, and after the eighth there is
            // none to show.
            Assert.False(Hands.Sees($"Booth_{id + 1}"));
            // Held long enough for repeats, yet just one booth is hired, and it stays at level 1.
            host.Hold($"Booth_{id}/Button", 1);
            host.Step();
            Assert.Equal((id + 1, 1), (Zoo.entryGateList.Count, Zoo.entryGateList[id].level));
            Assert.Equal("6.1/m", Hands.TextOf($"Booth_{id}/TextAll/Text_2"));
        }

        Assert.DoesNotContain(Hands.Shown("ButtonLvUpText"), caption => ((Label)caption).Text == "Hire");
        Assert.Equal(1095, Hands.Find("AnimalGroup").Size.Height);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHoldStopsAtANewAnimalWhosePageSwitchesItsCameraOffHoweverItCloses(bool byBackKey)
    {
        var host = Open("1001", coins: "1" + new string('0', 30));

        host.Hold("Parameter_1/Button", 4);

        // Coins remain, so it is the new animal's page, opened at level 100, that stops the hold.
        Assert.Equal(100, Zoo.littleZooModuleDatas[0].littleZooTicketsLevel);
        Assert.Equal("Sumatran Tiger", Hands.TextOf("ReceiveBg/NameText"));
        Assert.NotNull(Scene.Find("AnimalShowCamera/Plane")?.GetInChildren<MeshView>());
        Assert.False(PageMgr.IsShown<UIZooPage>());

        if (byBackKey)
            host.Type(Key.Back);
        else
            host.Tap("ReceiveBg/CloseButton");
        host.Run(0.5f);
        // The camera for the animal has to go by either way of closing, or it would stay in the
        // scene behind the main page.
        Assert.Null(Scene.Find("AnimalShowCamera"));
        Assert.True(((Button)Hands.Find("LowerButtonGroup/AdvertButton")).Enabled);
    }

    [Fact]
    public void OwnedAnimalsAreUpgradedOnceTheZooHasItsStars()
    {
        var host = Open("1002", coins: "1" + new string('0', 30));
        host.Tap("ZooKindButton");
        Assert.False(Hands.Sees("BuyButton"));

        // The buy buttons depend on this flag. It is set directly, without earning the stars, and
        // the kind button is tapped again afterwards.
        Zoo.isShowAnimalCultivate = true;
        host.Tap("ZooKindButton");
        host.Tap("Animal_2/BuyButton");
        host.Step();

        // Only the second animal was tapped and stands at 2. The third, at 0, isn't owned and
        // shows its condition in place of a button.
        Assert.Equal([1, 2, 0], ((int[])[10201, 10202, 10203]).Select(id => Zoo.playerAnimal.getPlayerAnimalCell(id).animalLevel));
        Assert.Equal("100 Level Wolf Enclosure Unlocked", Hands.TextOf("Animal_3/TipsText"));
        Assert.False(Hands.Sees("Animal_3/BuyButton"));
    }

    [Fact]
    public void AnEnclosureOpensOnlyWithItsStarsAndKeepsThem()
    {
        var save = SavedGames.Small();
        // One short of the 12 that this enclosure asks for.
        save.playerZoo.star = 11;
        var host = RunningZoo.Start(save);
        var lions = PlayerData.Load().GetLittleZooModuleData(1003);

        host.TapBuilding("1003");
        host.Tap("AdvertPalyButton");
        host.Tap("UpButtonGroup/CloseButton");
        host.Step();
        Assert.False(lions.IsOpen);
        Assert.True(((Button)Hands.Find("LowerButtonGroup/AdvertButton")).Enabled);

        Zoo.star = 12;
        host.Run(0.5f);
        host.TapBuilding("1003");
        host.Tap("AdvertPalyButton");
        host.Run(1);
        // The stars are a condition and not a price: all 12 are still there after the opening.
        Assert.Equal((true, 12), (lions.IsOpen, Zoo.star));
        // The opening has a camera of its own, which holds the screen until the OK button gives it
        // back to the main one.
        Assert.Equal("RotationCamera", Camera.OnScreen?.Node.Name);

        host.Tap("OkButton");
        host.Run(0.5f);
        Assert.Equal("main_camera", Camera.OnScreen?.Node.Name);
        Assert.Equal("Lion Enclosure", Hands.TextOf("TitleGroup/TitleText"));
    }

    [Fact]
    public void ABuildingPageDisplacesTheOneThatIsOpen()
    {
        // The host isn't needed afterwards, because the page manager is reached through static
        // calls.
        Open("parking_01", coins: "0");

        PageMgr.ShowPage<UIZooPage>(1001);

        Assert.IsType<UIZooPage>(Assert.Single(PageMgr.GetActivePages().OfType<BuildingPage>()));
    }

    static HeadlessHost Open(string building, string coins)
    {
        var save = SavedGames.Small();
        // Set in the save before the start, since the game takes its balance from there.
        save.playerZoo.coin = coins;
        var host = RunningZoo.Start(save);
        host.TapBuilding(building);
        host.Run(0.4f);
        return host;
    }
}
