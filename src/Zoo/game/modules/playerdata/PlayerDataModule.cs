/*
 * Receives the requests that change coins, diamonds, stars and levels, applies them to the saved
 * game and broadcasts the outcome. Subscribe ties each message to a handler; those for enclosures
 * and for the entrance build on the helpers here. Income goes through AddCoin, which announces by
 * itself. Spending goes through VaryDataCoin, which does not, so Charge adds the announcement and
 * turns a refusal into an exception. A handler that calls Charge must do so before it changes
 * anything else.
 */
using Config;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro.MiniGame;
using static Game.MessageCenter.GameMessageDefine;

namespace Game;

/// <summary>The only writer of the player's money and levels: it books the tickets, charges upgrades and announces the results.</summary>
public sealed partial class PlayerDataModule(int orderID) : ListeningModule(orderID)
{
    readonly PlayerData playerData = PlayerData.Load();

    PlayerZoo Zoo => playerData.playerZoo;

    /// <summary>Takes <paramref name="cost"/> off the coins if they cover it.</summary>
    public bool VaryDataCoin(BigInteger cost)
    {
        // A cost equal to the balance is accepted, so 100 coins cover 100 and leave 0.
        if (Zoo.coinBigInt < cost)
            return false;
        // Nothing is broadcast at this point; a caller that wants the display to follow has to
        // announce the change, as Charge and BuyAnimal do.
        Zoo.coinBigInt -= cost;
        return true;
    }

    /// <summary>
    /// The amount is neither checked nor capped, and an amount of zero is still broadcast.
    /// </summary>
    public void AddCoin(BigInteger amount)
    {
        Zoo.coinBigInt += amount;
        AnnounceCoins(amount);
    }

    /// <summary>
    /// Messages that share a payload type are told apart by their ID, so ID, type and handler have
    /// to match. OpenNewLittleZoo and the two replies about finished countdowns are registered by
    /// type alone.
    /// </summary>
    protected override void Subscribe(Subscriptions messages) => messages
        .On<SetValueOfPlayerData>(SetParkingProfitLevelOfPlayerData, OnSetParkingProfitLevelOfPlayerData)
        .On<SetValueOfPlayerData>(SetParkingSpaceLevelOfPlayerData, OnSetParkingSpaceLevelOfPlayerData)
        .On<SetValueOfPlayerData>(SetParkingEnterCarSpawnLevelOfPlayerData, OnSetParkingEnterCarSpawnLevelOfPlayerData)
        .On<SetValueOfPlayerData>(SetCoinOfPlayerData, OnSetCoinOfPlayerData)
        .On<SetValueOfPlayerData>(SetDiamondOfPlayerData, OnSetDiamondOfPlayerData)
        .On<SetValueOfPlayerData>(SetStarOfPlayerData, OnSetStarOfPlayerData)
        .On<SetDetailValueOfPlayerData>(SetLittleZooTicketsLevelPlayerData, OnSetLittleZooTicketsLevelPlayerData)
        .On<SetDetailValueOfPlayerData>(SetLittleZooVisitorLocationLevelOfPlayerData, OnSetLittleZooVisitorLocationLevelOfPlayerData)
        .On<SetDetailValueOfPlayerData>(SetLittleZooEnterVisitorSpawnLevelOfPlayerData, OnSetLittleZooEnterVisitorSpawnLevelOfPlayerData)
        .On<OpenNewLittleZoo>(OnOpenNewLittleZoo)
        .On<VisitorVisitCDFinshedReply>(OnVisitorVisitCDFinshedReply)
        .On<EntryGateCheckInCDFinshedReply>(OnEntryGateCheckGoToZoo)
        .On<SetAchievementObjectData>(SetAchievementObject, OnSetAchievementObjectData)
        .On<SetValueOfPlayerData>(SetEntryGateLevelOfPlayerData, OnSetEntryGateLevelOfPlayerData)
        .On<SetDetailValueOfPlayerData>(SetEntryGatePureLevelOfPlayerData, OnSetEntryGatePureLevelOfPlayerData)
        .On<SetValueOfPlayerData>(SetEntryGateNumOfPlayerData, OnSetEntryGateNumOfPlayerData);

    /// <summary>
    /// Coins travel in bigIntDeltaVal, because they can outgrow an int; deltaVal is ignored.
    /// ClaimOfflineCoin sends 0 there.
    /// </summary>
    void OnSetCoinOfPlayerData(SetValueOfPlayerData request) => AddCoin(request.bigIntDeltaVal);

    /// <summary>
    /// The sum is stored first and then sent as the new value: 5 diamonds and a change of 3 store
    /// and send 8.
    /// </summary>
    void OnSetDiamondOfPlayerData(SetValueOfPlayerData request) =>
        Announce(BroadcastDiamondOfPlayerData, Zoo.diamond += request.deltaVal, request);

    void OnSetStarOfPlayerData(SetValueOfPlayerData request) => Announce(BroadcastStarOfPlayerData, Zoo.star += request.deltaVal, request);

    /// <summary>
    /// The reply's contents are not needed, since the entry price is the same whichever booth let
    /// the visitor in.
    /// </summary>
    void OnEntryGateCheckGoToZoo()
    {
        PlaySceneMoneyMusic();
        AddCoin(EntryGateModule.GetEntryPrice());
    }

    void OnVisitorVisitCDFinshedReply(VisitorVisitCDFinshedReply visit)
    {
        // The ticket level is read when the visit ends, so an upgrade made during the visit
        // already counts for its price.
        int level = playerData.GetLittleZooModuleData(visit.littleZooID).littleZooTicketsLevel;
        PlaySceneMoneyMusic();
        AddCoin(LittleZooModule.GetLittleZooPrice(visit.littleZooID, level));
    }

    /// <summary>Pages ask only for what the player can afford, so a charge that fails is a fault. Nothing has changed by then.</summary>
    void Charge(BigInteger cost, string failure)
    {
        // VaryDataCoin leaves the balance untouched when it refuses, so the exception leaves
        // before any coins are taken or announced.
        if (!VaryDataCoin(cost))
            throw new InvalidOperationException(failure);
        AnnounceCoins(cost);
    }

    /// <summary>
    /// Coins use the two big fields and leave the int ones at 0. The balance must be changed before
    /// this call, as it is read here; a cost of 50 is passed as 50, without a minus sign.
    /// </summary>
    void AnnounceCoins(BigInteger change) => BroadcastValueOfPlayerData.Send(BroadcastCoinOfPlayerData, 0, 0, Zoo.coinBigInt, change);

    /// <summary>
    /// Counterpart of AnnounceCoins for values that fit an int: here the big fields are 0.
    /// </summary>
    static void Announce(GameMessageDefine broadcast, int newValue, SetValueOfPlayerData request) =>
        BroadcastValueOfPlayerData.Send(broadcast, newValue, request.deltaVal, 0, 0);

    /// <summary>
    /// Without a sound manager the coins are still paid, only silently.
    /// </summary>
    static void PlaySceneMoneyMusic() => SoundManager.GetInstance()?.PlaySound(globalConfig.getInstace().SceneMoneyMusic);
}
