/*
 * Handles buying on the ticket booths' page: the ticket price, a booth's speed and the next booth.
 * A click or hold checks whether the purchase can be made and passes the answer, with the request
 * to send, to BuyByClick or BuyByHold. The request is only a message; the level or booth count
 * isn't changed here. The broadcast that answers it leads to the OnGet methods, which report the
 * purchase and redraw booth rows where needed.
 */
using Config;
using Game.MessageCenter;
using Vantro;
using static Game.MessageCenter.GameMessageDefine;

public sealed partial class UIEntryPage
{
    const string UpgradeEvent = "ticket_attribute_lv";

    /// <summary>What holding a booth's button does, by the booth's id.</summary>
    Action[] actions =>
    [
        OnLongPressButton1, OnLongPressButton2, OnLongPressButton3, OnLongPressButton4,
        OnLongPressButton5, OnLongPressButton6, OnLongPressButton7, OnLongPressButton8,
    ];

    /// <summary>Whether the next ticket price can be bought.</summary>
    static bool SetGradeBool() => CanBuy(entryTicketsLevel, entryMaxGrade, consumeCoins);

    /// <summary>
    /// Only for a hired booth: both the level and the price are read from entryGateList[id].
    /// </summary>
    static bool CanSpeedUp(int id) => CanBuy(entryGateList[id].level, ticketConfig.Row(id).speedmaxlv, SpeedPrice(id));

    static bool CanHire() => HirePrice(entryGateList.Count) <= coinVal;

    static void SendSetTicketsLevelMessageManager() =>
        SetValueOfPlayerData.Send(SetEntryGateLevelOfPlayerData, deltaVal: 1, bigIntDeltaVal: 0, channelID: 0);

    /// <summary>
    /// Builds the request without sending it, so it can be handed over even when the purchase is
    /// refused.
    /// </summary>
    static Action SpeedRequest(int id) =>
        () => SetDetailValueOfPlayerData.Send(SetEntryGatePureLevelOfPlayerData, detailVal: id, deltaVal: 1, channelID: 0);

    /// <summary>
    /// The count is the id of the booth to be hired, and goes along as channelID; the reply's
    /// channelID is read as that booth's id.
    /// </summary>
    static void RequestHire() =>
        SetValueOfPlayerData.Send(SetEntryGateNumOfPlayerData, deltaVal: 1, bigIntDeltaVal: 0, channelID: entryGateList.Count);

    void RegistAllCompent()
    {
        BindPurchase(TicketRow.Button, OnClickUpGradeTickets, OnLongPressButton, OnReleaseButton);
        // Each handler in actions is paired with the row at the same index, so BoothRows needs at
        // least as many rows as actions has entries.
        foreach (var (id, onLongPress) in actions.Index())
            BindPurchase(BoothRows[id].Button, () => OnClickBooth(id), onLongPress, OnReleaseButton);

        OnReply(BroadcastEntryGateLevelOfPlayerData, OnGetBroadcastEntryGateLevelOfPlayerData);
        OnReply<SetDetailValueOfPlayerData>(BroadcastEntryGatePureLevelOfPlayerData, OnGetBroadcastEntryGatePureLevelOfPlayerData);
        OnReply<SetValueOfPlayerData>(BroadcastEntryGateNumOfPlayerData, OnGetBroadcastEntryGateNumOfPlayerData);
    }

    void OnClickBooth(int id)
    {
        // Decided at the click, because one button first hires its booth and later speeds it up.
        // With three booths hired, id 2 buys speed and id 3 hires.
        if (IsHired(id))
            OnClickUpGradeEntry(id);
        else
            OnClickOpenNewEntry();
    }

    void OnClickUpGradeTickets() => BuyByClick(SetGradeBool(), SendSetTicketsLevelMessageManager);
    void OnClickUpGradeEntry(int id) => BuyByClick(CanSpeedUp(id), SpeedRequest(id));
    void OnClickOpenNewEntry() => BuyByClick(CanHire(), RequestHire);

    void OnLongPressButton() => BuyByHold(SetGradeBool(), SendSetTicketsLevelMessageManager);
    void OnLongPressButton1() => OnHoldBooth(0);
    void OnLongPressButton2() => OnHoldBooth(1);
    void OnLongPressButton3() => OnHoldBooth(2);
    void OnLongPressButton4() => OnHoldBooth(3);
    void OnLongPressButton5() => OnHoldBooth(4);
    void OnLongPressButton6() => OnHoldBooth(5);
    void OnLongPressButton7() => OnHoldBooth(6);
    void OnLongPressButton8() => OnHoldBooth(7);

    /// <summary>Hiring doesn't repeat: that button takes a hold for a slow click.</summary>
    void OnHoldBooth(int id)
    {
        if (IsHired(id))
            BuyByHold(CanSpeedUp(id), SpeedRequest(id));
    }

    void OnGetBroadcastEntryGateLevelOfPlayerData()
    {
        if (Zoo.isGuide)
        {
            GameEventManager.SendEvent("entryTicketsLevel");
            // Once the taught level is reached, the buttons go before the tutorial takes over, so
            // nothing more can be bought here meanwhile.
            if (entryTicketsLevel >= UIGuidePage.TaughtTicketLevel)
            {
                InitNewGuideEveryCompent();
                ReturnToTutorial();
            }
        }
        // Sent in and out of the tutorial, with the new level in the name: level 5 gives
        // "ticket_attribute_lv5".
        GameEventManager.SendEvent(UpgradeEvent + Figures.Whole(entryTicketsLevel));
    }

    void OnGetBroadcastEntryGatePureLevelOfPlayerData(SetDetailValueOfPlayerData upgrade)
    {
        InitAloneEntryCompent(upgrade.detailVal);
        GameEventManager.SendEvent(UpgradeEvent);
    }

    void OnGetBroadcastEntryGateNumOfPlayerData(SetValueOfPlayerData hire)
    {
        // The booth must already be in entryGateList when this reply arrives, as both the redraw
        // and the event read it by this id.
        InitOpenNewEntryCompent(hire.channelID);
        GameEventManager.SendEvent(UpgradeEvent + Figures.Whole(entryGateList[hire.channelID].level));
    }
}
