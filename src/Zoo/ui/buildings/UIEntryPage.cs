using Config;
using Engine.Widgets;
using Game;
using Game.MessageCenter;
using Vantro;
using Vantro.MiniGame;

/// <summary>The ticket booths' page: the ticket price, each booth's speed, and the hire of the next booth.</summary>
public sealed class UIEntryPage() : UpgradePage("uiprefab/UINewTicket")
{
    const string Root = "UIFerryCar_LvUp/";
    const string ListPath = Root + "ParameterGroup/Parameter/ScorllView";
    const string UpgradeEvent = "ticket_attribute_lv";
    const float RowPitch = 125, ListTrim = 30;
    const int TutorialLevel = 5;

    static ticketCell ticketCell => ticketConfig.Row(0);

    /// <summary>Booths are hired in order, so a booth's id is its index.</summary>
    static List<EntryGateData> entryGateList => Zoo.entryGateList;

    StageHeader Header => field ??= new(
        Part<Label>(Root + "TitleGroup/LvText"),
        Part<Label>(Root + "ScoreGroup/ScoreNum"),
        Part<Node>("LvUpSchedule/Schedule"),
        Part<Node>("LvUpSchedule/Schedule/IconBg"))
    { BareAtTop = false };

    Widget allEntryCell => field ??= Part<Widget>(ListPath + "/AnimalGroup");

    /// <summary>The ticket price, then one row for each booth there can be.</summary>
    UpgradeRow[] Rows => field ??= [.. allEntryCell.Select(row => new UpgradeRow(row, levelName: "level"))];

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        BindClose(Root + "Image/UIImage");
        Sell(Rows[0].Button, TicketPrice, () =>
            SetValueOfPlayerData.Send(GameMessageDefine.SetEntryGateLevelOfPlayerData, deltaVal: 1, bigIntDeltaVal: 0, channelID: 0));
        Rows[0].Node.Require("ID").Active = false;
        foreach (var (id, row) in Rows.Skip(1).Index())
        {
            row.Node.Require<Label>("ID/LvText").Text = GetL10NString("Ui_Text_70", id + 1);
            Sell(row.Button, () => Booth(id), () => RequestBooth(id), repeats: () => IsHired(id));
        }

        OnReply(GameMessageDefine.BroadcastEntryGateLevelOfPlayerData, OnGetBroadcastEntryGateLevelOfPlayerData);
        OnReply(GameMessageDefine.BroadcastEntryGatePureLevelOfPlayerData, () => GameEventManager.SendEvent(UpgradeEvent));
        OnReply(GameMessageDefine.BroadcastEntryGateNumOfPlayerData, () =>
            GameEventManager.SendEvent(UpgradeEvent + Figures.Whole(entryGateList[^1].level)));
    }

    public override void Active()
    {
        base.Active();
        Part<ScrollView>(ListPath).Offset = 0;
    }

    protected override void InitCompent()
    {
        var cell = ticketCell;
        Header.Show(Zoo.entryTicketsLevel, cell.lvmax, cell.starsum, cell);
        Rows[0].Show(TicketPrice());

        int shown = Math.Min(entryGateList.Count + 2, Rows.Length);
        allEntryCell.Size = allEntryCell.Size with { Height = shown * RowPitch - ListTrim };
        for (int i = 1; i < Rows.Length; i++)
        {
            Rows[i].Node.Active = i < shown;
            if (i < shown)
                InitAloneEntryCompent(i - 1);
        }
    }

    protected override Button TutorialTarget() => Rows[0].Button;

    static bool IsHired(int id) => id < entryGateList.Count;

    static Quote TicketPrice()
    {
        int level = Zoo.entryTicketsLevel;
        return new(level, ticketCell.lvmax, EntryGateModule.GetUpGradeConsumption(level),
            GravikBigInt.ToDisplay(EntryGateModule.GetEntryPrice(level)), GravikBigInt.ToDisplay(EntryGateModule.GetEntryPrice(level, 1)));
    }

    /// <summary>The booth's next speed level, or its hire.</summary>
    static Quote Booth(int id)
    {
        var cell = ticketConfig.Row(id);
        if (!IsHired(id))
            return new(Level: 0, cell.speedmaxlv, Money.Parse(cell.number));

        int level = entryGateList[id].level;
        return new(level, cell.speedmaxlv, EntryGateModule.GetUpGradeCheckinSpeedConsumption(id, level),
            Figures.PerMinute(Figures.Plain(EntryGateModule.GetCheckinSpeed(id, level))),
            Figures.Tenths(EntryGateModule.GetCheckinSpeed(id, level, 1)));
    }

    static void RequestBooth(int id)
    {
        if (IsHired(id))
            SetDetailValueOfPlayerData.Send(GameMessageDefine.SetEntryGatePureLevelOfPlayerData, detailVal: id, deltaVal: 1, channelID: 0);
        else
            SetValueOfPlayerData.Send(GameMessageDefine.SetEntryGateNumOfPlayerData, deltaVal: 1, bigIntDeltaVal: 0, channelID: id);
    }

    void InitAloneEntryCompent(int id)
    {
        var (row, settings) = (Rows[id + 1], globalConfig.getInstace());
        var (title, caption, icon) = IsHired(id)
            ? ("Ui_Text_14", "Ui_Text_7", settings.LvUpTicketIcon)
            : ("Ui_Text_45", "Ui_Text_68", settings.AddTicketIcon);
        row.Node.Require<Label>("Text_1").Text = GetL10NString(title);
        row.Node.Require<Picture>("Icon").Sprite = ResourceManager.LoadSpriteFromTemplate(icon);
        row.Show(Booth(id), enabled: Zoo.isGuide ? false : null, caption);
    }

    void OnGetBroadcastEntryGateLevelOfPlayerData()
    {
        if (Zoo.isGuide)
        {
            GameEventManager.SendEvent("entryTicketsLevel");
            if (Zoo.entryTicketsLevel >= TutorialLevel)
                ReturnToTutorial();
        }
        GameEventManager.SendEvent(UpgradeEvent + Figures.Whole(Zoo.entryTicketsLevel));
    }
}
