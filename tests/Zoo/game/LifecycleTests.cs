/*
 * Runs the whole game on a headless host and checks what survives leaving and starting again. A
 * MemoryStore plays the disk: passing the same one to a second start is a restart, with Quit
 * before it for an orderly end and without Quit for a kill. RunningZoo.Start brings the zoo up,
 * while Launch returns earlier, so a test can act during loading. Time away is made by moving or
 * passing the host's clock, and its pay is read from unclaimedOfflineCoin.
 */
using Config;
using Content.Scenes;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Tools;

namespace Tests.ZooTests;

/// <summary>Starting, leaving, quitting and being killed, in the whole game.</summary>
public class LifecycleTests
{
    static readonly TimeSpan anHour = TimeSpan.FromHours(1);

    /// <summary>
    /// Asked for at each use, because a test that restarts the game must look at the zoo loaded
    /// last.
    /// </summary>
    static PlayerZoo Zoo => PlayerZoo.Current;

    /// <summary>What the small zoo earns in an hour away, of which the first two minutes are unpaid.</summary>
    static BigInteger AnHoursEarnings => PlayerDataModule.LeaveEarnings() / (11 * 60) * (3600 - 120);

    [Fact]
    public void ANewGameIsGivenItsFirstAnimalAndKeepsItAfterARestart()
    {
        // An empty store means a new game.
        var store = new MemoryStore();
        RunningZoo.Start(store).Quit();
        RunningZoo.Start(store);

        Assert.True(Zoo.playerAnimal is { playerAnimalsNumber: 1, playerAllAnimalsLevel: 1 });
        // Goes from the animal id to its actor's entity and back, so it fails if the restart made
        // no actor or linked the wrong one.
        Assert.Equal(10101, AnimalIDOfActor(Zoo.playerAnimal.GetAnimalEntityID(10101)));
    }

    [Fact]
    public void EveryOwnedAnimalIsLoadedAndKnowsItsActorEvenWithTheStartingCoins()
    {
        var save = SavedGames.Middling();
        // The coins alone make this save look like a new game, and its animals must be loaded all
        // the same.
        save.playerZoo.coin = globalConfig.getInstace().InitialGoldNumber;
        RunningZoo.Start(save);

        // The first four animals of each of the first nine enclosures.
        int[] owned = [.. Zoo.littleZooModuleDatas.Take(9).SelectMany(open => buildupConfig.Row(open.littleZooID).animalid[..4])];
        Assert.Equal(owned, owned.Select(id => AnimalIDOfActor(Zoo.playerAnimal.GetAnimalEntityID(id))));
    }

    [Fact]
    public void AZooGrownInPlayIsLaidOutTheSameAfterARestart()
    {
        var store = SavedGames.Fresh().InStore();
        var host = RunningZoo.Start(store);
        // Ends when no enclosure is left unopened. The Step is needed to deliver the message:
        // without it the same id would be found again.
        while (PlayerData.Load().GetFirstUnopenLittleZooID() is > 0 and var littleZooID)
        {
            OpenNewLittleZoo.Send(littleZooID);
            host.Step();
        }
        var grown = Layout();
        host.Quit();

        RunningZoo.Start(store);

        // One animal for each of the 19 enclosures.
        Assert.Equal(19, Zoo.playerAnimal.playerAnimalsNumber);
        Assert.Equal(7 + 1, grown.Count);
        Assert.Equal(grown, Layout());

        // Picks the top-level nodes by the part of their name before the first underscore. The
        // positions are sorted, so the order in which the parts were made does not matter.
        static List<float> Layout() =>
        [
            .. Scene.Roots
                .Where(root => root.Name.Split('_')[0] is "Group" or "ExtendPart" or "end")
                .Select(part => part.Position.X)
                .Order(),
        ];
    }

    [Fact]
    public void TheSavedGameIsDeletedOnlyWhenAskedFor()
    {
        var store = SavedGames.Small().InStore();
        RunningZoo.Launch(store).Quit();
        RunningZoo.Launch(store);
        // A launch without the option finds the coins of the save.
        Assert.Equal("250000", Zoo.coin);

        RunningZoo.Launch(store, options: new() { DeleteSavedGame = true });
        Assert.True(Zoo is { coin: "1000", isGuide: true });
    }

    [Fact]
    public void TimePlayedIsNeverPaidAsTimeAway()
    {
        var host = RunningZoo.Start(SavedGames.Small());
        // Longer than the 120 unpaid seconds. If time in play counted as time away, the events
        // below would pay for about 180 s.
        host.Run(300, frameSeconds: 0.1f);

        host.SetPaused(true);
        host.SetPaused(false);
        host.SetFocus(false);
        host.SetFocus(true);
        host.Run(1);

        Assert.Equal(0, Zoo.unclaimedOfflineCoin);
    }

    [Fact]
    public void AnHourInTheBackgroundIsPaidOnceWhateverEventsSurroundIt()
    {
        var host = RunningZoo.Start(SavedGames.Small());
        host.SetFocus(false);
        host.Clock += anHour / 2;
        // A pause inside the absence must neither settle the first half hour nor start a new
        // absence. Split in two, the unpaid start would be taken off twice.
        host.SetPaused(true);
        host.Clock += anHour / 2;
        host.SetPaused(false);
        host.SetFocus(true);
        host.Run(10);
        // Leaving again at once must not pay for the same hour a second time.
        host.SetFocus(false);
        host.SetFocus(true);
        host.Run(1);

        Assert.Equal(AnHoursEarnings, Zoo.unclaimedOfflineCoin);
    }

    [Fact]
    public void AnAbsenceOutlastsQuittingInTheBackgroundDuringLoadingAndBeforeCollecting()
    {
        var store = SavedGames.Small().InStore();
        var host = RunningZoo.Start(store);
        // The whole absence is counted from this moment, across both of the quits that follow.
        var left = host.Clock;
        host.SetFocus(false);
        host.Clock += anHour / 2;
        host.Quit();

        host = RunningZoo.Launch(store, clock: left + anHour * 0.75);
        host.Run(0.5f);
        // Loading is only half a second in. Quitting now must not overwrite the moment of leaving
        // with the present time.
        host.SetFocus(false);
        host.Quit();

        host = RunningZoo.Start(store, clock: left + anHour - TimeSpan.FromSeconds(0.5));
        Assert.Equal(AnHoursEarnings, Zoo.unclaimedOfflineCoin);
        host.Quit();

        // Started at the time of the quit, so there is no new absence. The uncollected coins come
        // from the save, and their page is shown again.
        RunningZoo.Start(store, clock: host.Clock);
        Assert.Equal(AnHoursEarnings, Zoo.unclaimedOfflineCoin);
        Assert.True(PageMgr.IsShown<UIOfflineRewardPage>());
    }

    [Fact]
    public void BeingKilledCostsOnlyTheLastMomentsAndPaysNothingForThem()
    {
        var store = SavedGames.Small().InStore();
        var host = RunningZoo.Start(store);
        host.Run(300, frameSeconds: 0.1f);
        SetValueOfPlayerData.Send(GameMessageDefine.SetEntryGateLevelOfPlayerData, 1, 0, 0);
        host.Step();
        var coins = Zoo.coinBigInt;
        // One second more than the autosave interval, so a save is certain to follow the upgrade.
        // The missing Quit is what makes this a kill.
        host.Run(LoadingMgr.AutosaveSeconds + 1, frameSeconds: 0.1f);

        RunningZoo.Start(store, clock: host.Clock);

        Assert.Equal((51, 0), (Zoo.entryTicketsLevel, Zoo.unclaimedOfflineCoin));
        // Visitors go on paying after coins was read, so the saved amount may be higher.
        Assert.True(Zoo.coinBigInt >= coins);
    }

    [Fact]
    public void LeavingAndComingBackGivesOneOfEverythingAndSettlesNothingTwice()
    {
        const int doubleForAnHour = 14;
        var save = SavedGames.Small();
        // Long enough to outlast the hour away and the play after it, so any time the trips take
        // off would show.
        save.playerZoo.buffList.Add(new Buff().Init(doubleForAnHour, leftTime: 10_000));
        var host = RunningZoo.Start(save);
        host.Suspend(anHour);
        host.Run(200, frameSeconds: 0.1f);
        // The state after the hour has been settled, which the trips below must leave as it is.
        var (settled, buffLeft) = (Zoo.unclaimedOfflineCoin, Zoo.buffList[0].CD.cd);

        var behaviours = new List<int>();
        for (int trip = 0; trip < 3; trip++)
        {
            ZooGameLoader.GetInstance().UnLoad();
            SceneMgr.Inst.LoadSceneAsync(LoadingScene.Name);
            host.RunUntil(() => RunningZoo.IsUp);
            // Counted after each full trip. A behaviour left behind by an unload would make the
            // number grow.
            behaviours.Add(Behaviour.RunningCount);
        }

        Assert.Single(behaviours.Distinct());
        // Ten modules with orderID 0 to 9, each there once and in order.
        Assert.Equal(Enumerable.Range(0, 10), GameModuleManager.GetInstance().Modules.Select(module => module.orderID));
        Assert.Equal(settled, Zoo.unclaimedOfflineCoin);
        Assert.Equal(buffLeft, Zoo.buffList[0].CD.cd, tolerance: 1);

        // A handler left over from an earlier load would book this twice.
        var coins = Zoo.coinBigInt;
        SetValueOfPlayerData.Send(GameMessageDefine.SetCoinOfPlayerData, 0, 5, 0);
        host.Step();
        Assert.Equal(coins + 5, Zoo.coinBigInt);
        // Income above the booked 5 proves that visitors still arrive and pay after the trips.
        host.RunUntil(() => Zoo.coinBigInt > coins + 5, withinSeconds: 120);
    }

    [Fact]
    public void APausedGameStillDeliversMessagesButStandsStill()
    {
        var host = RunningZoo.Start(SavedGames.Small());
        GameManager.GetInstance()!.Pause(true);
        BroadcastNum.Send(GameMessageDefine.AddBuff, 1, 0, 0);
        host.Run(5);
        // The buff arrived, so messages are delivered, but the 5 s took nothing off its 30.
        Assert.Equal(30, Assert.Single(Zoo.buffList).CD.cd);

        GameManager.GetInstance()!.Pause(false);
        host.Step(0.0167f);
        // Time reaches the buff in whole milliseconds: 0.0167 s is cut to 16 ms.
        Assert.Equal(30 - 0.016, Zoo.buffList[0].CD.cd);
    }

    /// <summary>
    /// With -1 the preview lays out the full zoo of 19 enclosures.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(-1, 19)]
    public void ThePreviewLaysOutGroupsWithoutPlaying(int extensions, int enclosures)
    {
        var host = RunningZoo.Launch(new MemoryStore(), options: new() { PreviewGroups = extensions });
        host.Run(3);

        Assert.Equal(enclosures, Scene.Require("LittleZoo").Children.Count);
        Assert.False(GameModuleManager.GetInstance().IsRunning);
    }

    /// <summary>
    /// IsType also fails on null, so an animal without an actor fails the test here.
    /// </summary>
    static int AnimalIDOfActor(int entityID) =>
        Assert.IsType<EntityAnimalWander>(EntityManager.GetInstance().GetEntityMovable(entityID)).animalID;
}
