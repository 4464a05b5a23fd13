/*
 * Shows and sells an enclosure's three kinds of level. A press checks the price, then RequestLevel
 * sends a message naming the enclosure and the kind of level. The answer comes in two ways: the
 * broadcast of coins makes the base page redraw the rows through InitCompentZoo, and the broadcast
 * for that kind of level reopens the request interlock and plays the row's effect. Everything is
 * looked up by nameID, so InitData must set it before any level, cap or price is read.
 */
using Game.MessageCenter;
using Vantro;
using static Game.LittleZooModule;
using static Game.MessageCenter.GameMessageDefine;

// The levels tab: ticket price, seats and visitor rate. For each row, SetGradeBool says that its next level can be bought.
public sealed partial class UIZooPage
{
    int littleZooTicketsLevel => Levels.littleZooTicketsLevel;
    int littleZooVisitorSeatLevel => Levels.littleZooVisitorSeatLevel;
    int littleZooEnterVisitorSpawnLevel => Levels.littleZooEnterVisitorSpawnLevel;

    int TicketsMaxGrade => buildUpCell.lvmax;
    int VisitorSeatMaxGrade => buildUpCell.watchmaxlv;
    int EnterVisitorSpawnMaxGrade => buildUpCell.itemmaxlv;

    /// <summary>
    /// The price is that of the level being bought: at level 4 it asks for level 5. It is also
    /// worked out at the cap, before CanBuy compares levels, so the price functions must bear a
    /// level one above the maximum.
    /// </summary>
    BigInteger ticketsLevelConsumeCoins => GetUpGradeConsumption(nameID, littleZooTicketsLevel + 1);
    BigInteger visitorSeatLevelConsumeCoins => GetUpGradeVisitorLocationLevelConsumption(nameID, littleZooVisitorSeatLevel + 1);
    BigInteger EnterVisitorSpawnLevelConsumeCoins =>
        GetUpGradeEnterVisitorSpawnLevelConsumption(nameID, littleZooEnterVisitorSpawnLevel + 1);

    /// <summary>
    /// The rows belong to the page, not to an enclosure, so they are kept when nameID changes and
    /// only their figures are replaced.
    /// </summary>
    UpgradeRow tickets => field ??= Row(NewBuildParts.TicketsRowPath);
    UpgradeRow visitorSeat => field ??= Row(NewBuildParts.SeatsRowPath);
    UpgradeRow visitorSpawn => field ??= Row(NewBuildParts.VisitRateRowPath);

    Node tickets_EffectNode => tickets.Node.Require(PageParts.Effect);
    Node visitorSeat_EffectNode => visitorSeat.Node.Require(PageParts.Effect);
    Node visitorSpawn_EffectNode => visitorSpawn.Node.Require(PageParts.Effect);

    UpgradeRow Row(string rowPath) => new(zooCultivateUI.Require(rowPath));

    void SetupLevels()
    {
        // Binding touches widgets only. The handlers read nameID when they run, so one binding
        // serves every enclosure.
        BindPurchase(tickets.Button, OnClickUpGrade_Tickets, OnLongPress_Tickets, OnRelease_Tickets);
        BindPurchase(visitorSeat.Button, OnClickUpGrade_VisitorSeat, OnLongPress_VisitorSeat, OnRelease_VisitorSeat);
        BindPurchase(visitorSpawn.Button, OnClickUpGrade_VisitorSpawn, OnLongPress_VisitorSpawn, OnRelease_VisitorSpawn);
        // Each broadcast here answers the Set message of the same row. A request whose answer
        // isn't listened for would leave the interlock shut, and every row would stop selling.
        OnReply(BroadcastLittleZooTicketsLevelPlayerData, OnGetBroadcastLittleZooTicketsLevelPlayerData);
        OnReply(BroadcastLittleZooVisitorLocationLevelOfPlayerData, OnGetBroadcastLittleZooVisitorLocationLevelOfPlayerData);
        OnReply(BroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData, OnGetBroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData);
    }

    void InitCompentZoo()
    {
        tickets.Show(TicketPrice(), SetGradeBool_Tickets());
        // The tutorial teaches the ticket row alone, so the other two are disabled while it runs,
        // whatever the coins allow.
        visitorSeat.Show(Seats(), !Zoo.isGuide && SetGradeBool_VisitorSeat());
        visitorSpawn.Show(VisitRate(), !Zoo.isGuide && SetGradeBool_VisitorSpawn());
    }

    Quote TicketPrice() => new(
        littleZooTicketsLevel, TicketsMaxGrade, ticketsLevelConsumeCoins,
        Value: GravikBigInt.ToDisplay(GetLittleZooPrice(nameID, littleZooTicketsLevel)),
        Gain: GravikBigInt.ToDisplay(GetLittleZooPrice(nameID, littleZooTicketsLevel, 1)));

    Quote Seats() => new(
        littleZooVisitorSeatLevel, VisitorSeatMaxGrade, visitorSeatLevelConsumeCoins,
        Value: Figures.Whole(OpenVisitPosNumber(nameID, littleZooVisitorSeatLevel)),
        Gain: Figures.Whole(OpenVisitPosNumber(nameID, littleZooVisitorSeatLevel, 1)));

    /// <summary>
    /// Whatever the name GetVisitDurationMS suggests, its result is shown as a rate per minute, in
    /// tenths.
    /// </summary>
    Quote VisitRate() => new(
        littleZooEnterVisitorSpawnLevel, EnterVisitorSpawnMaxGrade, EnterVisitorSpawnLevelConsumeCoins,
        Value: Figures.PerMinute(Figures.Tenths(GetVisitDurationMS(nameID, littleZooEnterVisitorSpawnLevel))),
        Gain: Figures.Tenths(GetVisitDurationMS(nameID, littleZooEnterVisitorSpawnLevel, 1)));

    /// <summary>
    /// Having exactly the price is enough: 100 coins buy a level that costs 100. At the cap the
    /// answer is false however many coins there are.
    /// </summary>
    bool SetGradeBool_Tickets() => CanBuy(littleZooTicketsLevel, TicketsMaxGrade, ticketsLevelConsumeCoins);
    bool SetGradeBool_VisitorSeat() => CanBuy(littleZooVisitorSeatLevel, VisitorSeatMaxGrade, visitorSeatLevelConsumeCoins);
    bool SetGradeBool_VisitorSpawn() =>
        CanBuy(littleZooEnterVisitorSpawnLevel, EnterVisitorSpawnMaxGrade, EnterVisitorSpawnLevelConsumeCoins);

    /// <summary>
    /// Affordability is checked again at the press and not taken from how the button was last
    /// drawn.
    /// </summary>
    void OnClickUpGrade_Tickets() => BuyByClick(SetGradeBool_Tickets(), RequestTickets);
    void OnClickUpGrade_VisitorSeat() => BuyByClick(SetGradeBool_VisitorSeat(), RequestSeat);
    void OnClickUpGrade_VisitorSpawn() => BuyByClick(SetGradeBool_VisitorSpawn(), RequestRate);

    /// <summary>
    /// Runs again and again while the button is held; the interlock lets one request through for
    /// each reply. In the tutorial a hold buys nothing.
    /// </summary>
    void OnLongPress_Tickets() => BuyByHold(SetGradeBool_Tickets(), RequestTickets);
    void OnLongPress_VisitorSeat() => BuyByHold(SetGradeBool_VisitorSeat(), RequestSeat);
    void OnLongPress_VisitorSpawn() => BuyByHold(SetGradeBool_VisitorSpawn(), RequestRate);

    /// <summary>
    /// Until the release is handled, BuyByClick takes a click for the end of the hold and ignores
    /// it.
    /// </summary>
    void OnRelease_Tickets() => OnReleaseButton();
    void OnRelease_VisitorSeat() => OnReleaseButton();
    void OnRelease_VisitorSpawn() => OnReleaseButton();

    void RequestTickets() => RequestLevel(SetLittleZooTicketsLevelPlayerData);
    void RequestSeat() => RequestLevel(SetLittleZooVisitorLocationLevelOfPlayerData);
    void RequestRate() => RequestLevel(SetLittleZooEnterVisitorSpawnLevelOfPlayerData);

    /// <summary>
    /// The message carries a change of one level, not the new level; the enclosure's id goes in
    /// detailVal.
    /// </summary>
    void RequestLevel(GameMessageDefine id) => SetDetailValueOfPlayerData.Send(id, detailVal: nameID, deltaVal: 1, channelID: 0);

    /// <summary>
    /// MakeWayForReward also calls this directly, without a broadcast, so it must not count on the
    /// interlock having just been reopened.
    /// </summary>
    void OnGetBroadcastLittleZooTicketsLevelPlayerData()
    {
        if (Zoo.isGuide)
        {
            GameEventManager.SendEvent("TAEvent_process(littleZooTicketsLevel 21");
            // Tickets may be bought one after another until the taught level is reached; only then
            // does this page hide and the tutorial's page come back.
            if (littleZooTicketsLevel >= UIGuidePage.TaughtTicketLevel)
                ReturnToTutorial();
        }
        OnRowBought(tickets_EffectNode, "littleZooTicketsLevel");
    }

    void OnGetBroadcastLittleZooVisitorLocationLevelOfPlayerData() => OnRowBought(visitorSeat_EffectNode, "build_ID_attribute_1");

    void OnGetBroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData() =>
        OnRowBought(visitorSpawn_EffectNode, "OnGetBroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData");

    /// <summary>
    /// Draws no figures: the broadcast of coins has its own redraw.
    /// </summary>
    static void OnRowBought(Node effectHolder, string eventName)
    {
        UIButtonEffectSimplePlayer(effectHolder);
        GameEventManager.SendEvent(eventName);
    }
}
