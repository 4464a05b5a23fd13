/*
 * Drives purchases and item gifts through a Workbench, which loads a saved game and runs the
 * modules that change it. Messages are queued, so a test first sets up coins and levels, then
 * sends, then calls Deliver, and after that reads the zoo or compares the whole save as JSON. The
 * upgrades table ties a request to its price and to the level it raises. Requests hands the
 * table's keys to the theories, and the private Send turns a key into the right kind of message.
 */
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Tools;
using Vantro;
using static Game.MessageCenter.GameMessageDefine;

namespace Tests.ZooTests;

public class PurchaseTests
{
    /// <summary>
    /// An enclosure ID and an animal ID. In the small save enclosure 1002 is the second record,
    /// which is why the table reads littleZooModuleDatas[1].
    /// </summary>
    const int Wolves = 1002, Wolf = 10201;

    /// <summary>For each request: what it costs in the small zoo, and the level that it raises.</summary>
    static readonly Dictionary<GameMessageDefine, (Func<BigInteger> Cost, Func<PlayerZoo, int> Level)> upgrades = new()
    {
        [SetParkingProfitLevelOfPlayerData] =
            (() => ParkingCenter.GetUpGradeParkingProfitConsumption(50), zoo => zoo.parkingCenterData.parkingProfitLevel),
        [SetParkingSpaceLevelOfPlayerData] =
            (() => ParkingCenter.GetUpGradeNumberConsumption(3), zoo => zoo.parkingCenterData.parkingSpaceLevel),
        [SetParkingEnterCarSpawnLevelOfPlayerData] =
            (() => ParkingCenter.GetUpGradeEnterCarSpawnConsumption(8), zoo => zoo.parkingCenterData.parkingEnterCarSpawnLevel),
        [SetEntryGateLevelOfPlayerData] = (() => EntryGateModule.GetUpGradeConsumption(50), zoo => zoo.entryTicketsLevel),
        [SetEntryGatePureLevelOfPlayerData] =
            (() => EntryGateModule.GetUpGradeCheckinSpeedConsumption(1, 8), zoo => zoo.entryGateList[1].level),
        [SetEntryGateNumOfPlayerData] = (() => 46000, zoo => zoo.entryGateList.Count),
        [SetLittleZooTicketsLevelPlayerData] =
            (() => LittleZooModule.GetUpGradeConsumption(Wolves, 61), zoo => zoo.littleZooModuleDatas[1].littleZooTicketsLevel),
        [SetLittleZooVisitorLocationLevelOfPlayerData] = (
            () => LittleZooModule.GetUpGradeVisitorLocationLevelConsumption(Wolves, 4),
            zoo => zoo.littleZooModuleDatas[1].littleZooVisitorSeatLevel),
        [SetLittleZooEnterVisitorSpawnLevelOfPlayerData] = (
            () => LittleZooModule.GetUpGradeEnterVisitorSpawnLevelConsumption(Wolves, 5),
            zoo => zoo.littleZooModuleDatas[1].littleZooEnterVisitorSpawnLevel),
        [SetAchievementObject] = (() => 3001, zoo => zoo.playerAnimal.getPlayerAnimalCell(Wolf).animalLevel),
    };

    public static TheoryData<GameMessageDefine> Requests => [.. upgrades.Keys];

    [Theory]
    [MemberData(nameof(Requests))]
    public void AnUpgradeCostsItsPriceAndIsAnnouncedAfterTheCoins(GameMessageDefine request)
    {
        var bench = new Workbench(SavedGames.Small());
        var (cost, level) = upgrades[request];
        int before = level(bench.Zoo);
        // The purse holds the exact price, so "0" afterwards proves that neither more nor less was
        // taken. The table's arguments follow the small save: gate tickets at level 50 are priced
        // with 50, but enclosure tickets at 60 with 61, the level being bought.
        bench.Zoo.coinBigInt = cost();

        Send(request);
        var heard = bench.Deliver();

        Assert.Equal(("0", before + 1), (bench.Zoo.coin, level(bench.Zoo)));
        Assert.Equal(BroadcastCoinOfPlayerData, heard[1]);
        // The list includes the request itself, so the coin broadcast is looked for at index 1. An
        // announcement's number is its request's plus one, so renumbering GameMessageDefine can
        // break this.
        Assert.Equal(request + 1, heard[^1]);
        SaveCheck.Verify(bench.Zoo);
    }

    [Theory]
    [MemberData(nameof(Requests))]
    public void OneCoinTooFewBuysNothing(GameMessageDefine request)
    {
        var bench = new Workbench(SavedGames.Small());
        bench.Zoo.coinBigInt = upgrades[request].Cost() - 1;
        // Taken after the coins are set, or that change would itself show up as a difference.
        string before = SaveJson.Write(PlayerData.Load());

        Send(request);
        // The exception is caught rather than left to end the test, so that the save can still be
        // compared after the failure.
        var failure = Record.Exception(bench.Deliver);

        // SetAchievementObject is turned down quietly, while the other requests in the table make
        // Deliver throw.
        Assert.Equal(request != SetAchievementObject, failure is not null);
        Assert.Equal(before, SaveJson.Write(PlayerData.Load()));
    }

    [Fact]
    public void NothingIsSoldPastTheTopLevel()
    {
        var bench = new Workbench(SavedGames.Full());
        bench.Zoo.coinBigInt = BigInteger.Pow(10, 400);
        string before = SaveJson.Write(PlayerData.Load());

        foreach (var request in upgrades.Keys)
            Send(request);

        // Hearing just the requests, in the order sent, shows that no coin broadcast or
        // announcement followed.
        Assert.Equal(upgrades.Keys, bench.Deliver());
        Assert.Equal(before, SaveJson.Write(PlayerData.Load()));
    }

    [Theory]
    [InlineData(9, 100, 1)]
    [InlineData(10, 0, 0)]
    public void OnlyAMilestoneGivesItsCoinsAndAStar(int from, int coins, int stars)
    {
        var bench = new Workbench(SavedGames.Fresh());
        bench.Zoo.parkingCenterData.parkingProfitLevel = from;
        // Called without a level, so it comes after the level is set. As the purse is the exact
        // price, whatever remains after the purchase is the reward.
        bench.Zoo.coinBigInt = ParkingCenter.GetUpGradeParkingProfitConsumption();

        // A delta of 5 still buys a single level: 9 becomes 10, a milestone worth 100 coins and a
        // star, and 10 becomes 11, which gives nothing.
        SetValueOfPlayerData.Send(SetParkingProfitLevelOfPlayerData, deltaVal: 5, 0, 0);
        bench.Deliver();

        Assert.Equal(from + 1, bench.Zoo.parkingCenterData.parkingProfitLevel);
        Assert.Equal((coins, stars), ((int)bench.Zoo.coinBigInt, bench.Zoo.star));
    }

    [Fact]
    public void OpeningTheLastEnclosureOfAGroupGrowsTheZooOnceAndNeverResetsALevel()
    {
        var bench = new Workbench(SavedGames.Small());

        // 1005 is opened twice, yet 1011 to 1013 are added once. 1002 is already open and keeps
        // its level 60 instead of falling to 1.
        foreach (int littleZooID in (int[])[1003, 1004, 1005, 1005, Wolves])
            Game.MessageCenter.OpenNewLittleZoo.Send(littleZooID);
        bench.Deliver();

        Assert.Equal(
            [(1001, 60), (1002, 60), (1003, 1), (1004, 1), (1005, 1), (1011, 0), (1012, 0), (1013, 0)],
            bench.Zoo.littleZooModuleDatas.Select(enclosure => (enclosure.littleZooID, enclosure.littleZooTicketsLevel)));
    }

    [Fact]
    public void ItemsTakeEffectAtOnceOrAreKept()
    {
        var bench = new Workbench(SavedGames.Fresh());

        foreach (int itemID in (int[])[2, 4, 3100, 500])
            MessageInt.Send(GetItem, itemID);
        bench.Deliver();

        Assert.True(bench.Zoo is { diamond: 10, star: 1, itemList: [500], buffList: [] });
        // Compared as BigInteger, since a double would lose the 1000 beside 10^99. Item 500 alone
        // ends up in itemList.
        Assert.Equal(BigInteger.Pow(10, 99) + 1000, bench.Zoo.coinBigInt);
    }

    /// <summary>
    /// Arms are tried from the top, so the two exact members are matched before the numeric range.
    /// SetLittleZooTicketsLevelPlayerData and requests numbered above it carry the enclosure ID,
    /// and the rest just an amount, so the order of GameMessageDefine matters here. The cast to
    /// object gives the arms a common type.
    /// </summary>
    static void Send(GameMessageDefine request) => _ = request switch
    {
        SetAchievementObject => SetAchievementObjectData.Send(request, belongID: 1, goodsID: Wolf, 1, 0, 0, Wolves),
        SetEntryGatePureLevelOfPlayerData => SetDetailValueOfPlayerData.Send(request, detailVal: 1, 1, 0),
        >= SetLittleZooTicketsLevelPlayerData => SetDetailValueOfPlayerData.Send(request, Wolves, 1, 0),
        _ => (object)SetValueOfPlayerData.Send(request, 1, 0, 0),
    };
}
