/*
 * Handles buying on the car park's page, where the profit, spaces and arrivals rows follow the
 * same path. A click or hold runs the row's JudgePressButton check and passes the result, with the
 * row's request, to BuyByClick or BuyByHold. RequestLevel sends the message, and a broadcast for
 * that row brings the answer back. The spaces and arrivals replies also move the tutorial on,
 * while the profit reply only reports the purchase.
 */
using Game.MessageCenter;
using Vantro;
using static Game.MessageCenter.GameMessageDefine;

// For each row, SetGradeBool says that its next level can be bought, and JudgePressButton that it can be asked for right now.
public sealed partial class UIParkPage
{
    const string UpgradeEvent = "parking_attribute_lv";

    /// <summary>
    /// Each row's button, request and reply must name the same upgrade; a mixed pair would raise
    /// one level from another row's button.
    /// </summary>
    void BindPurchases()
    {
        BindPurchase(profitCoins.Button, OnClickUpGrade_ProfitCoins, OnLongPressButton_ProfitCoins, OnReleaseButton);
        BindPurchase(parkingSpace.Button, OnClickUpGrade_ParkingSpace, OnLongPressButton_ParkingSpace, OnReleaseButton);
        BindPurchase(enterCarSpawn.Button, OnClickUpGrade_EnterCarSpawn, OnLongPressButton_EnterCarSpawn, OnReleaseButton);
        OnReply(BroadcastParkingProfitLevelOfPlayerData, OnGetBroadcastParkingProfitLevelOfPlayerData);
        OnReply(BroadcastParkingSpaceLevelOfPlayerData, OnGetBroadcastParkingSpaceLevelOfPlayerData);
        OnReply(BroadcastParkingEnterCarSpawnLevelOfPlayerData, OnGetBroadcastParkingEnterCarSpawnLevelOfPlayerData);
    }

    /// <summary>
    /// Level, top level and price are read again on each call, so the answer follows the latest
    /// purchase.
    /// </summary>
    static bool SetGradeBool_Profit() => CanBuy(profitLevel, parkingProfitMaxGrade, consumeProfitCoins);
    static bool SetGradeBool_ParkingSpace() => CanBuy(parkingSpaceLevel, parkingSpaceMaxGrade, consumeParkingSpaceCoins);
    static bool SetGradeBool_EnterCarSpawn() => CanBuy(enterCarSpawnLevel, parkingEnterCarSpawnMaxGrade, consumeEnterCarSpawnCoins);

    /// <summary>
    /// isGetCoin is an instance member, which is why these checks aren't static like the ones
    /// above.
    /// </summary>
    bool JudgePressButton_Profit() => isGetCoin && SetGradeBool_Profit();
    bool JudgePressButton_ParkingSpace() => isGetCoin && SetGradeBool_ParkingSpace();
    bool JudgePressButton_EnterCarSpawn() => isGetCoin && SetGradeBool_EnterCarSpawn();

    void OnClickUpGrade_ProfitCoins() => BuyByClick(JudgePressButton_Profit(), SendSetParkingLevelMessageManager);
    void OnClickUpGrade_ParkingSpace() => BuyByClick(JudgePressButton_ParkingSpace(), SendSetParkingSpaceLevelMessageManager);
    void OnClickUpGrade_EnterCarSpawn() => BuyByClick(JudgePressButton_EnterCarSpawn(), SendSetParkingCoolingLevelMessageManager);

    void OnLongPressButton_ProfitCoins() => BuyByHold(JudgePressButton_Profit(), SendSetParkingLevelMessageManager);
    void OnLongPressButton_ParkingSpace() => BuyByHold(JudgePressButton_ParkingSpace(), SendSetParkingSpaceLevelMessageManager);
    void OnLongPressButton_EnterCarSpawn() => BuyByHold(JudgePressButton_EnterCarSpawn(), SendSetParkingCoolingLevelMessageManager);

    static void SendSetParkingLevelMessageManager() => RequestLevel(SetParkingProfitLevelOfPlayerData);
    static void SendSetParkingSpaceLevelMessageManager() => RequestLevel(SetParkingSpaceLevelOfPlayerData);
    /// <summary>
    /// Despite "Cooling" in the name, this raises the arrivals level, EnterCarSpawn.
    /// </summary>
    static void SendSetParkingCoolingLevelMessageManager() => RequestLevel(SetParkingEnterCarSpawnLevelOfPlayerData);

    /// <summary>
    /// Needs no instance, as it neither reads a level nor returns to the tutorial.
    /// </summary>
    static void OnGetBroadcastParkingProfitLevelOfPlayerData() => GameEventManager.SendEvent(UpgradeEvent);
    void OnGetBroadcastParkingSpaceLevelOfPlayerData() => OnTaughtRowBought("parkingSpaceLevel", parkingSpaceLevel);
    void OnGetBroadcastParkingEnterCarSpawnLevelOfPlayerData() => OnTaughtRowBought("enterCarSpawnLevel", enterCarSpawnLevel);

    /// <summary>
    /// The id alone tells the rows apart; each send asks for one level and leaves the coin change
    /// at 0.
    /// </summary>
    static void RequestLevel(GameMessageDefine id) => SetValueOfPlayerData.Send(id, deltaVal: 1, bigIntDeltaVal: 0, channelID: 0);

    void OnTaughtRowBought(string tutorialEvent, int level)
    {
        if (Zoo.isGuide)
        {
            GameEventManager.SendEvent(tutorialEvent);
            // Compares with >=, so a level already past the taught one still ends the lesson.
            // Below it the tutorial event is sent, but the page stays.
            if (level >= UIGuidePage.TaughtParkingLevel)
                ReturnToTutorial();
        }
        // Reached in the tutorial too, so a taught purchase sends two events. Unlike the ticket
        // price's event, this one carries no level.
        GameEventManager.SendEvent(UpgradeEvent);
    }
}
