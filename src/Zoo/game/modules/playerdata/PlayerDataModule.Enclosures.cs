/*
 * Carries out upgrades of enclosures and purchases of animal levels as requests arrive through the
 * subscriptions in Subscribe. For the three enclosure levels the path is the same: EnclosureOf
 * finds the saved levels and the table row by request.detailVal, the target level is tested
 * against its own limit, Charge takes the coins, and only then is the level stored and announced.
 * That order matters because Charge throws when the coins fall short, which leaves the saved level
 * as it was. Opening an enclosure takes no coins here, and buying for an animal gives up quietly
 * where Charge would throw.
 */
using Config;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;

namespace Game;

// The enclosures and their animals. A request to go past the top level is ignored here too.
public sealed partial class PlayerDataModule
{
    const string EnclosureFailure = "升级动物栏扣钱失败";
    const int AnimalLevelPurchase = 1;
    const int FirstLittleZooID = 1001;

    void OnSetLittleZooTicketsLevelPlayerData(SetDetailValueOfPlayerData request)
    {
        var (enclosure, row) = EnclosureOf(request);
        int level = enclosure.littleZooTicketsLevel + request.deltaVal;
        // The target itself may equal the top level: with lvmax 100, level 99 plus 1 goes through
        // and 100 plus 1 stops here.
        if (level > row.lvmax)
            return;
        // The price is asked for the level being bought, not the one held; going from 9 to 10
        // passes 10.
        Charge(LittleZooModule.GetUpGradeConsumption(enclosure.littleZooID, level), EnclosureFailure);
        enclosure.littleZooTicketsLevel = level;
        Announce(GameMessageDefine.BroadcastLittleZooTicketsLevelPlayerData, level, request);
        // The reward comes last, once the level is saved and announced, and At yields null unless
        // this exact level is listed in the row's lvshage.
        Milestone.At(level, row)?.Grant(enclosure.littleZooID);
    }

    void OnSetLittleZooVisitorLocationLevelOfPlayerData(SetDetailValueOfPlayerData request)
    {
        var (enclosure, row) = EnclosureOf(request);
        int level = enclosure.littleZooVisitorSeatLevel + request.deltaVal;
        // Each of the three levels has a limit in a column of its own: lvmax for tickets,
        // watchmaxlv here and itemmaxlv for the visitor spawn level.
        if (level > row.watchmaxlv)
            return;
        Charge(LittleZooModule.GetUpGradeVisitorLocationLevelConsumption(enclosure.littleZooID, level), EnclosureFailure);
        enclosure.littleZooVisitorSeatLevel = level;
        Announce(GameMessageDefine.BroadcastLittleZooVisitorLocationLevelOfPlayerData, level, request);
    }

    void OnSetLittleZooEnterVisitorSpawnLevelOfPlayerData(SetDetailValueOfPlayerData request)
    {
        var (enclosure, row) = EnclosureOf(request);
        int level = enclosure.littleZooEnterVisitorSpawnLevel + request.deltaVal;
        if (level > row.itemmaxlv)
            return;
        Charge(LittleZooModule.GetUpGradeEnterVisitorSpawnLevelConsumption(enclosure.littleZooID, level), EnclosureFailure);
        enclosure.littleZooEnterVisitorSpawnLevel = level;
        Announce(GameMessageDefine.BroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData, level, request);
    }

    void OnOpenNewLittleZoo(OpenNewLittleZoo request)
    {
        Log.Error(request.ToString());
        playerData.GetLittleZooModuleData(request.littleZooID).Open();

        List<int> trigerLoadLittleZooIDs = [];
        // Opening one enclosure can bring in the next group. Those the player already has are
        // filtered out, so none gets a second record: of 1003 and 1004, with 1003 present, only
        // 1004 is added.
        if (GlobalDataManager.GetInstance().logicTableGroup.IsTrigerLoadNextGroupID(request.littleZooID, out int nextGroupID))
            trigerLoadLittleZooIDs.AddRange(groupConfig.Row(nextGroupID).startid.Where(id => !playerData.HasLittleZoo(id)));
        Zoo.littleZooModuleDatas.AddRange(trigerLoadLittleZooIDs.Select(id => new LittleZooModuleData { littleZooID = id }));
        // The flag tells whether any record was added, so it is also false when a next group
        // exists but the player has all of it.
        BroadcastOpenNewLittleZoo.Send(request.littleZooID, trigerLoadLittleZooIDs.Count > 0, nextGroupID, trigerLoadLittleZooIDs);
    }

    void OnSetAchievementObjectData(SetAchievementObjectData request)
    {
        if (request.belongID == AnimalLevelPurchase)
            BuyAnimal(request.goodsID);
    }

    void BuyAnimal(int animalID)
    {
        var animal = Zoo.playerAnimal.getPlayerAnimalCell(animalID);
        // An animal must be open already and below the shared level limit; otherwise nothing is
        // charged or sent.
        if (animal.animalState != AnimalState.AlreadyOpen || animal.animalLevel >= globalConfig.getInstace().AnimalLvUpLimit)
            return;
        // The price is worked out once, before the level is raised, so the sum tested, taken and
        // announced is the same.
        var cost = LittleZooModule.GetAnimalUpLevelPriceFormula(animalID);
        // Too few coins is an ordinary outcome here, so this calls VaryDataCoin directly;
        // AnnounceCoins must then follow by hand.
        if (!VaryDataCoin(cost))
            return;
        AnnounceCoins(cost);
        Zoo.playerAnimal.SetPlayerAnimalLevelData(animalID);
        MessageInt.Send(GameMessageDefine.AnimalPlayLevelUpEffect, Zoo.playerAnimal.GetAnimalEntityID(animalID));
        GetAddNewAnimalData.Send(GameMessageDefine.GetAnimalLevel, animalID, FirstLittleZooID);
    }

    (LittleZooModuleData Levels, buildupCell Row) EnclosureOf(SetDetailValueOfPlayerData request) =>
        (playerData.GetLittleZooModuleData(request.detailVal), buildupConfig.Row(request.detailVal));

    static void Announce(GameMessageDefine broadcast, int newLevel, SetDetailValueOfPlayerData request) =>
        BroadcastDetailValueOfPlayerData.Send(broadcast, request.detailVal, newLevel, request.deltaVal);
}
