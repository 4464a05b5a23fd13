/*
 * Checks what PlayerData.Load makes of new, partial, damaged and sound saves, and how a loaded
 * game counts time away and finds enclosures. Most tests go through the private Load, which builds
 * a HeadlessHost over a store and then loads, so that each call acts as a restart of the game. In
 * a MemoryStore, Current is the live preferences document, Backup is the one to fall back on, and
 * Aside collects documents kept because they could not be used whole. Notices hold what the player
 * is to be told, and taking one removes it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Game;
using Game.GlobalData;
using Tools;

namespace Tests.ZooTests;

public class SavedGameTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void ANewGameIsWrittenAtOnceAndComesBackFromDisk(string culture)
    {
        using var folder = new TempFolder();
        var before = CultureInfo.CurrentCulture;
        // German writes 12.75 as 12,75, which would spoil the JSON if numbers were written by the
        // current culture.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            var begun = Load(new FileStore(folder.Path));
            Assert.True(begun is { isFirst: true, playerZoo: { coin: "1000", isGuide: true, entryGateList: [{ entryID: 0, level: 1 }] } });
            Assert.Equal(
                [(1001, 1), (1002, 0), (1003, 0), (1004, 0), (1005, 0)],
                begun.playerZoo.littleZooModuleDatas.Select(enclosure => (enclosure.littleZooID, enclosure.littleZooTicketsLevel)));

            // Nothing was saved by hand since the first load, so isFirst being false here proves
            // that a new game is written as soon as it is made.
            var played = Load(new FileStore(folder.Path));
            Assert.False(played.isFirst);
            // Far more digits than a double can hold, so the 7 survives only if the coins are
            // never turned into floating point on the way.
            played.playerZoo.coinBigInt = BigInteger.Pow(10, 120) + 7;
            played.playerZoo.buffList.Add(new Buff().Init(10, leftTime: 12.75));
            PlayerData.Save(played);

            var loaded = Load(new FileStore(folder.Path));
            Assert.Equal(SaveJson.Write(played), SaveJson.Write(loaded));
            Assert.Equal(BigInteger.Pow(10, 120) + 7, loaded.playerZoo.coinBigInt);
            // Pins the stored names and number format themselves. Comparing two loads would not
            // notice a renamed field, although older saves would no longer be read in full.
            Assert.Equal(
                """[{"buffID":10,"CD":{"org":12.75,"cd":12.75},"buffType":2,"buffVal":0.2,"couldCombine":true}]""",
                JsonNode.Parse(Prefs.GetString(SaveSlot.Key))!["playerZoo"]!["buffList"]!.ToJsonString());
        }
        finally
        {
            // The culture would otherwise stay on this thread and reach whatever test runs there
            // next.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("""{"playerZoo":{"coin":"77"}}""")]
    [InlineData("""{"playerZoo":{"coin":"77","entryGateList":null,"littleZooModuleDatas":null,"parkingCenterData":null},"new":1}""")]
    [InlineData("""{"playerZoo":{"coin":"77","entryGateList":[],"numEntryGate":4,"lastLogoutTime":0}}""")]
    public void MissingPartsAreFilledInAndMeanNoTimeAway(string json)
    {
        var store = MemoryStore.Holding(SaveSlot.Key, json);
        // Remembered before loading, because the document set aside must be this one, as it was
        // before the gaps were filled.
        string? document = store.Current;

        var loaded = Load(store);

        // The count of gates follows the list: the third case claims 4 gates with an empty list,
        // and comes back with one default gate and a count of 1.
        Assert.True(loaded.playerZoo is
        {
            coin: "77", numEntryGate: 1, entryGateList: [{ entryID: 0, level: 1 }], littleZooModuleDatas.Count: 5,
            parkingCenterData: { parkingProfitLevel: 1, parkingSpaceLevel: 1, parkingEnterCarSpawnLevel: 1 },
        });
        // A missing or zero logout time must count as no time away, or the player would be paid
        // for a very long absence.
        Assert.Equal(0, loaded.GetOfflineSecond());
        Assert.False(Notices.TryTake(out _));

        // The parts may have been lost to damage, so the document is kept as it was, but only once.
        Assert.Equal("77", Load(store).playerZoo.coin);
        // Still one entry after two loads, so the filled-in game that replaced the document passes
        // as complete.
        Assert.Equal([document], store.Aside);
    }

    /// <summary>
    /// An empty preferences document has no entry for the save at all, which is a different path
    /// from an entry that is there but damaged.
    /// </summary>
    [Fact]
    public void AGameThatHasGoneFromThePreferencesComesBackFromTheBackup() =>
        Assert.Equal("250000", Load(new MemoryStore { Current = "{}", Backup = SavedGames.Small().InStore().Current }).playerZoo.coin);

    /// <summary>Each case is a piece of a sound document and what it turns into.</summary>
    [Theory]
    [InlineData("\"playerLittleGame\":{}}", "")]
    [InlineData("\"playerZoo\"", "\"zoo\"")]
    [InlineData("\"coin\":\"250000\"", "\"coin\":\"lots\"")]
    [InlineData("\"coin\":\"250000\"", "\"coin\":null")]
    [InlineData("\"unclaimedOfflineCoin\":\"0\"", "\"unclaimedOfflineCoin\":[]")]
    [InlineData("\"littleZooID\":1002", "\"littleZooID\":1006")]
    [InlineData("\"littleZooID\":1002", "\"littleZooID\":999")]
    [InlineData("\"littleZooID\":1002", "\"littleZooID\":1001")]
    [InlineData("\"littleZooModuleDatas\":[", "\"littleZooModuleDatas\":[null,")]
    [InlineData("\"littleZooTicketsLevel\":60", "\"littleZooTicketsLevel\":1001")]
    [InlineData("\"littleZooVisitorSeatLevel\":3", "\"littleZooVisitorSeatLevel\":16")]
    [InlineData("\"littleZooID\":1005", "\"littleZooID\":1020")]
    [InlineData("\"littleZooID\":1002,\"littleZooTicketsLevel\":60", "\"littleZooID\":1002")]
    [InlineData("\"entryID\":1", "\"entryID\":8")]
    [InlineData("\"numEntryGate\":2", "\"numEntryGate\":3")]
    [InlineData("\"entryTicketsLevel\":50", "\"entryTicketsLevel\":2000000000")]
    [InlineData("\"parkingEnterCarSpawnLevel\":8", "\"parkingEnterCarSpawnLevel\":-5")]
    [InlineData("\"10101\",", "")]
    [InlineData("\"littleAnimalList\":[", "\"littleAnimalList\":[{},")]
    [InlineData("\"playerAnimalsNumber\":4", "\"playerAnimalsNumber\":-4")]
    [InlineData("\"buffList\":[]", "\"buffList\":[{\"buffID\":1,\"buffType\":9,\"buffVal\":2}]")]
    [InlineData("\"buffList\":[]", "\"buffList\":null")]
    [InlineData("\"buffRatioCoinInComeMul\":1", "\"buffRatioCoinInComeMul\":1e99")]
    public void ADamagedGameIsSetAsideForTheLastGoodOneOrANewOne(string sound, string spoilt)
    {
        // Replace changes every match, so both enclosures at level 60 become 1001. A piece that is
        // not found changes nothing, and the case then fails below for want of a notice. The
        // pieces therefore depend on the key order and the spacing of SaveJson.
        string damaged = SaveJson.Write(SavedGames.Small()).Replace(sound, spoilt);
        foreach (bool hasBackup in (bool[])[true, false])
        {
            var store = MemoryStore.Holding(SaveSlot.Key, damaged);
            string? document = store.Current;
            // With a backup the small save's 250000 coins return and the notice is SaveRestored.
            // Without one a new game starts with 1000 coins and the notice is SaveLost.
            store.Backup = hasBackup ? SavedGames.Small().InStore().Current : null;
            string expectedCoin = hasBackup ? "250000" : "1000";

            var loaded = Load(store);
            Assert.Equal(expectedCoin, loaded.playerZoo.coin);
            Assert.True(Notices.TryTake(out var notice));
            Assert.Equal(hasBackup ? NoticeKind.SaveRestored : NoticeKind.SaveLost, notice.Kind);
            PlayerData.Save(loaded);
            // Checked after a save, so writing the recovered game must neither drop the damaged
            // document nor add another.
            Assert.Equal([document], store.Aside);

            Assert.Equal(expectedCoin, Load(store).playerZoo.coin);
            // The notice was taken above, so finding none here shows that the second load met a
            // sound game.
            Assert.False(Notices.TryTake(out _));
        }
    }

    [Fact]
    public void AFortuneTooLargeToShowIsTakenForDamaged()
    {
        var save = SavedGames.Small();
        save.playerZoo.coinBigInt = BigInteger.Pow(10, 3000);
        // There is no backup, so rejection shows as a new game. The limit lies somewhere above
        // 10^120, which another test saves and loads again.
        Assert.True(Load(MemoryStore.Holding(SaveSlot.Key, SaveJson.Write(save))).isFirst);
    }

    /// <summary>
    /// The counterpart to the damaged levels: the limits must let the highest levels through, or a
    /// finished zoo would be lost.
    /// </summary>
    [Fact]
    public void AZooAtItsTopLevelsIsNotTakenForDamaged() => Assert.False(Load(SavedGames.Full().InStore()).isFirst);

    /// <summary>
    /// Time away is cut to whole seconds, and the first 120 earn nothing: 180.9 gives 180 real and
    /// 60 earning. A clock set back an hour gives -3600 real, but earning stops at 0.
    /// </summary>
    [Theory]
    [InlineData(180.9, 60, 180)]
    [InlineData(90, 0, 90)]
    [InlineData(-3600, 0, -3600)]
    public void OnlyTimeAwayBeyondTwoMinutesEarns(double away, double earning, double real)
    {
        var host = new HeadlessHost();
        var playerData = PlayerData.Load();
        // The clock moves after loading, so the time away is counted from the load.
        host.Clock += TimeSpan.FromSeconds(away);
        Assert.Equal((earning, real), (playerData.GetOfflineSecond(), playerData.GetRealOfflineSecond()));
    }

    [Theory]
    [InlineData(1001, 5, true, 0)]
    [InlineData(1003, 6, true, 6)]
    [InlineData(1004, 3, false, -1)]
    public void EnclosureLookupsTakeTheLastRecordOrTheFirstOpenOne(int littleZooID, int last, bool isOpen, int firstOpen)
    {
        var zoo = new Workbench(SavedGames.Small()).Zoo;
        // The small save holds 1001 to 1005 at indexes 0 to 4, so these copies land at 5, closed,
        // and 6, open. For 1001 the last is 5 but the first open one is 0. For 1003 both are 6, as
        // index 2 is closed. 1004 is closed, so its open lookup gives false and -1.
        zoo.littleZooModuleDatas.Add(new LittleZooModuleData { littleZooID = 1001 });
        zoo.littleZooModuleDatas.Add(new LittleZooModuleData { littleZooID = 1003, littleZooTicketsLevel = 1 });
        var playerData = PlayerData.Load();

        Assert.Equal(last, playerData.GetLittleZooIDIndexOfDataIdx(littleZooID));
        // Tuple elements are evaluated from left to right, so idx has been set by the call before
        // it is read.
        Assert.Equal((isOpen, firstOpen), (playerData.GetOpenedLittleZooIDIndexOfData(littleZooID, out int idx), idx));
    }

    static PlayerData Load(IPrefsStore store)
    {
        _ = new HeadlessHost(store);
        return PlayerData.Load();
    }
}
