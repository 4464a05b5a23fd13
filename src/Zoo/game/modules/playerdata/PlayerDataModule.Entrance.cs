/*
 * Raises the levels of the car park and the ticket booths and opens new booths, in answer to
 * request messages. Each handler first returns if the limit is reached, then calls Charge, and
 * changes the saved data only after the coins are gone, since Charge throws when they do not
 * suffice. A broadcast follows, from which other modules take over; ParkingCenter, for one,
 * rereads its capacity or arrival rate then. Profit and ticket levels may also grant a milestone.
 */
using Config;
using Game.GlobalData;
using Game.MessageCenter;
using static Game.MessageCenter.GameMessageDefine;

namespace Game;

// The car park and the ticket booths. A request to go past the top level is ignored: a saved game with such a level is unplayable.
public sealed partial class PlayerDataModule
{
    const string ParkingFailure = "停车场升级扣钱失败";

    void OnSetParkingProfitLevelOfPlayerData(SetValueOfPlayerData request)
    {
        var (levels, row) = (Zoo.parkingCenterData, parkingConfig.CarPark);
        if (levels.parkingProfitLevel >= row.lvmax)
            return;
        Charge(ParkingCenter.GetUpGradeParkingProfitConsumption(), ParkingFailure);
        // The increment runs before the call, so the broadcast holds the new level. The level
        // rises by one whatever the request says, while request.deltaVal is passed on as the
        // change, so requests need to carry 1.
        Announce(BroadcastParkingProfitLevelOfPlayerData, ++levels.parkingProfitLevel, request);
        Milestone.At(levels.parkingProfitLevel, row)?.Grant();
    }

    void OnSetParkingSpaceLevelOfPlayerData(SetValueOfPlayerData request)
    {
        var levels = Zoo.parkingCenterData;
        if (levels.parkingSpaceLevel >= parkingConfig.CarPark.spacemaxlv)
            return;
        Charge(ParkingCenter.GetUpGradeNumberConsumption(), ParkingFailure);
        // ParkingCenter takes deltaVal from the new level to find the old one, and swaps its model
        // if the two fall in different stages.
        Announce(BroadcastParkingSpaceLevelOfPlayerData, ++levels.parkingSpaceLevel, request);
    }

    void OnSetParkingEnterCarSpawnLevelOfPlayerData(SetValueOfPlayerData request)
    {
        var levels = Zoo.parkingCenterData;
        if (levels.parkingEnterCarSpawnLevel >= parkingConfig.CarPark.touristmaxlv)
            return;
        Charge(ParkingCenter.GetUpGradeEnterCarSpawnConsumption(), "停车场的来客流量升级");
        Announce(BroadcastParkingEnterCarSpawnLevelOfPlayerData, ++levels.parkingEnterCarSpawnLevel, request);
    }

    void OnSetEntryGateLevelOfPlayerData(SetValueOfPlayerData request)
    {
        if (Zoo.entryTicketsLevel >= ticketConfig.Entrance.lvmax)
            return;
        // The price is asked for the level held now, unlike the enclosures, which pass the level
        // being bought.
        Charge(EntryGateModule.GetUpGradeConsumption(Zoo.entryTicketsLevel), "售票口升级扣钱失败");
        Announce(BroadcastEntryGateLevelOfPlayerData, ++Zoo.entryTicketsLevel, request);
        Milestone.At(Zoo.entryTicketsLevel, ticketConfig.Entrance)?.Grant();
    }

    void OnSetEntryGatePureLevelOfPlayerData(SetDetailValueOfPlayerData request)
    {
        Log.Error(request.ToString());
        Log.Error($"Speeding up booth {request.detailVal}");
        var booth = playerData.GetEntryGateIDIndexOfDataIdx(request.detailVal);
        Log.Error($"Booth {booth.entryID} is at level {booth.level}");
        // The limit belongs to the booth's own row, and the whole step must fit: with speedmaxlv
        // 50, level 49 plus 1 passes and 49 plus 2 does not.
        if (booth.level + request.deltaVal > ticketConfig.Row(booth.entryID).speedmaxlv)
            return;
        Charge(EntryGateModule.GetUpGradeCheckinSpeedConsumption(booth.entryID, booth.level), "售票口扣钱失败");
        booth.level += request.deltaVal;
        Log.Error($"Booth {booth.entryID} is now at level {booth.level}");
        // Listeners get the booth's ID and the step, not the new level.
        SetDetailValueOfPlayerData.Send(BroadcastEntryGatePureLevelOfPlayerData, booth.entryID, request.deltaVal, 0);
    }

    void OnSetEntryGateNumOfPlayerData(SetValueOfPlayerData request)
    {
        // Booths open in the order of sortGateIDs, and numEntryGate is the position of the next:
        // with 3 open and a request for 1, the fourth ID is taken. Near the end Take gives fewer
        // than asked, and none once all are open.
        int[] hired = [.. GlobalDataManager.GetInstance().logicTableEntryGate.sortGateIDs.Skip(Zoo.numEntryGate).Take(request.deltaVal)];
        if (hired.Length == 0)
            return;
        Charge(Money.Parse(ticketConfig.Row(hired[0]).number), "售票口开启扣钱失败");
        Zoo.entryGateList.AddRange(hired.Select(entryID => new EntryGateData { entryID = entryID, level = 1 }));
        // Counting what was really opened, not what was asked for, keeps numEntryGate in step with
        // the position in sortGateIDs.
        Zoo.numEntryGate += hired.Length;
        // The first value is the ID of the last booth opened, not a number of booths.
        SetValueOfPlayerData.Send(BroadcastEntryGateNumOfPlayerData, hired[^1], 0, request.channelID);
    }
}
