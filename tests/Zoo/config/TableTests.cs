/*
 * Checks the configuration tables as the game loads them: how rows are looked up, how many there
 * are, and whether references between tables hold. It needs no running zoo, since the tables are
 * reached through their own shared instances. The numbers are those of the present data, so a
 * deliberate change to a table must be made here as well.
 */
using Config;
using Game.GlobalData;

namespace Tests.ZooTests;

public class TableTests
{
    [Fact]
    public void RowsAreFoundByEitherKindOfKeyAndKeepTheirOrder()
    {
        var buildings = buildupConfig.getInstace();
        Assert.Same(buildings.getCell("1001"), buildings.getCell(1001));
        // A missing key gives null from getCell but an exception from Row, so Row suits places
        // where the row has to exist.
        Assert.Null(buildings.getCell(1006));
        Assert.Null(buildings.getCell(-1));
        Assert.Throws<KeyNotFoundException>(() => buildupConfig.Row(1006));

        var animalModels = new LogicTableResource().GetResListByResType(4);
        // 2402 stands before 2401, which shows that the rows keep the table's order and are not
        // sorted by key.
        Assert.Equal([2305, 2402, 2401, 2403], animalModels!.Skip(9).Take(4).Select(model => model.key));
        Assert.Null(new LogicTableResource().GetResListByResType(14));
    }

    [Fact]
    public void NoTableHasLostARow()
    {
        // Counts and tables are paired by position: the eleventh count, 277, belongs to the
        // eleventh table, resourceConfig.
        Assert.Equal(
            [21, 100, 8, 8, 1, 8, 103, 112, 15, 14, 277, 4, 28, 6, 5, 20, 1, 5],
            [
                buildupConfig.getInstace().RowNum, animalupConfig.getInstace().RowNum, groupConfig.getInstace().RowNum,
                ticketConfig.getInstace().RowNum, parkingConfig.getInstace().RowNum, exitgateConfig.getInstace().RowNum,
                pathConfig.getInstace().RowNum, itemConfig.getInstace().RowNum, buffConfig.getInstace().RowNum,
                guideConfig.getInstace().RowNum, resourceConfig.getInstace().RowNum, npcactionConfig.getInstace().RowNum,
                monitorConfig.getInstace().RowNum, advertConfig.getInstace().RowNum, shopConfig.getInstace().RowNum,
                skillConfig.getInstace().RowNum, sceneConfig.getInstace().RowNum, gamechapterConfig.getInstace().RowNum,
            ]);
    }

    [Fact]
    public void EveryEnclosureRefersToItsOwnAnimalsAndToRowsThatExist()
    {
        foreach (int id in groupConfig.getInstace().AllData.Values.SelectMany(group => group.startid))
        {
            var row = buildupConfig.Row(id);
            // Groups the rewards by type: type 2 holds animals, type 1 items. A type that does not
            // occur gives an empty sequence, so an enclosure without item rewards passes.
            var rewards = row.lvreward.Zip(row.lvrewardtype).ToLookup(reward => reward.Second, reward => reward.First);
            Assert.Equal(row.lvshage.Length, row.lvreward.Length);
            // Order counts too: the animals must be listed in the order in which they are
            // rewarded.
            Assert.Equal(row.animalid, rewards[2]);
            Assert.All(rewards[1], item => Assert.Equal(2, itemConfig.Row(item).itemtype));
            Assert.All(row.loadresource, model => Assert.Equal(3, resourceConfig.Row(model).restype));
            // Row throws on a missing key, so the lookup itself proves that the animal and its
            // model exist. The animal must also name this enclosure as its own.
            Assert.All(row.animalid.Select(animalupConfig.Row), animal =>
                Assert.Equal((id, 4), (animal.animalbuild, resourceConfig.Row(animal.resourceload).restype)));
        }
    }

    /// <summary>
    /// 1002 lies inside group 1 and brings in nothing, while 1003 ends it and brings in group 2.
    /// 1010 belongs to group 8 but has no group after it, and 1006 belongs to none.
    /// </summary>
    [Theory]
    [InlineData(1002, 1, -1)]
    [InlineData(1003, 1, 2)]
    [InlineData(1013, 3, 4)]
    [InlineData(1020, 6, 7)]
    [InlineData(1010, 8, -1)]
    [InlineData(1006, -1, -1)]
    public void OnlyTheLastEnclosureOfAGroupBringsInTheNext(int littleZooID, int group, int nextGroup)
    {
        var groups = new LogicTableGroup();
        Assert.Equal(group, groups.FindGroupID(littleZooID));
        // The tuple is evaluated from left to right, so next is set by the call before it is read.
        // It must be -1 whenever the answer is false.
        Assert.Equal((nextGroup != -1, nextGroup), (groups.IsTrigerLoadNextGroupID(littleZooID, out int next), next));
    }
}
