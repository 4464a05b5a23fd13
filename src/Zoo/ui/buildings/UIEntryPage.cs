using Config;
using Engine.Widgets;
using Game;
using Vantro;
using Vantro.MiniGame;

/// <summary>The ticket booths' page: the ticket price, each booth's speed, and the hire of the next booth.</summary>
public sealed partial class UIEntryPage() : UpgradePage(NewTicketParts.Template)
{
    const float RowPitch = 125, ListTrim = 30;

    /// <summary>"Not opened yet".</summary>
    const string UnusedRowTitle = "未开启";

    static ticketCell ticketCell => ticketConfig.Row(0);
    static int entryTicketsLevel => Zoo.entryTicketsLevel;
    static int entryMaxGrade => ticketCell.lvmax;
    static BigInteger consumeCoins => EntryGateModule.GetUpGradeConsumption(entryTicketsLevel);

    /// <summary>Booths are hired in order, so a booth's id is its index, and the count is the id of the next.</summary>
    static List<EntryGateData> entryGateList => Zoo.entryGateList;

    protected override Button hideUIButton => Part<Button>(NewTicketParts.ClosePath);

    StageHeader Header => field ??= new(
        Part<Label>(NewTicketParts.LevelPath),
        Part<Label>(NewTicketParts.ScoreNumberPath),
        Part<Node>(NewTicketParts.SchedulePath),
        Part<Node>(NewTicketParts.RewardPath))
    { BareAtTop = false };

    Widget allEntryCell => field ??= Part<Widget>(NewTicketParts.GroupPath);

    UpgradeRow[] Rows => field ??= [.. allEntryCell.Select(row => new UpgradeRow(row, levelName: NewTicketParts.Level))];

    UpgradeRow TicketRow => Rows[0];

    /// <summary>One for each booth there can be, by its id.</summary>
    UpgradeRow[] BoothRows => field ??= Rows[1..];

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        RegistAllCompent();
        RegistInitEveryCompent();
    }

    public override void Active()
    {
        base.Active();
        Part<ScrollView>(NewTicketParts.ListPath).Offset = 0;
    }

    protected override void InitCompent()
    {
        InitEveryCompent();
        Header.Show(entryTicketsLevel, entryMaxGrade, ticketCell.starsum, ticketCell);
    }

    protected override Button TutorialTarget() => TicketRow.Button;

    static bool IsHired(int id) => id < entryGateList.Count;

    static BigInteger HirePrice(int id) => Money.Parse(ticketConfig.Row(id).number);

    static BigInteger SpeedPrice(int id) => EntryGateModule.GetUpGradeCheckinSpeedConsumption(id, entryGateList[id].level);

    static Quote TicketPrice() => new(
        entryTicketsLevel, entryMaxGrade, consumeCoins,
        Value: GravikBigInt.ToDisplay(EntryGateModule.GetEntryPrice(entryTicketsLevel)),
        Gain: GravikBigInt.ToDisplay(EntryGateModule.GetEntryPrice(entryTicketsLevel, 1)));

    static Quote Speed(int id, int level) => new(
        level, ticketConfig.Row(id).speedmaxlv, SpeedPrice(id),
        Value: Figures.PerMinute(Figures.Plain(EntryGateModule.GetCheckinSpeed(id, level))),
        Gain: Figures.Tenths(EntryGateModule.GetCheckinSpeed(id, level, 1)));

    static void Present(UpgradeRow row, string titleKey, string? icon = null)
    {
        row.Node.Active = row.Button.Active = true;
        row.Title.Text = GetL10NString(titleKey);
        if (icon is not null)
            row.Icon.Sprite = ResourceManager.LoadSpriteFromTemplate(icon);
    }

    /// <summary>Numbers the booths' rows, and leaves them unused until they are drawn.</summary>
    void RegistInitEveryCompent()
    {
        TicketRow.Node.Require(NewTicketParts.Number).Active = false;
        foreach (var (id, row) in BoothRows.Index())
        {
            row.Node.Require<Label>(NewTicketParts.NumberTextPath).Text = GetL10NString("Ui_Text_70", id + 1);
            row.Title.Text = UnusedRowTitle;
            row.Button.Active = false;
        }
    }

    void InitEveryCompent()
    {
        Present(TicketRow, "Ui_Text_13");
        TicketRow.Show(TicketPrice(), SetGradeBool());
        for (int id = 0; id < entryGateList.Count; id++)
            InitAloneEntryCompent(id);
        ShowNextHire();
    }

    void InitAloneEntryCompent(int id)
    {
        Present(BoothRows[id], "Ui_Text_14", globalConfig.getInstace().LvUpTicketIcon);
        BoothRows[id].Show(Speed(id, entryGateList[id].level), enabled: !Zoo.isGuide && CanSpeedUp(id));
    }

    /// <summary>Turns the hire row into that of the booth just hired, and offers the next.</summary>
    void InitOpenNewEntryCompent(int id)
    {
        InitAloneEntryCompent(id);
        ShowNextHire();
    }

    /// <summary>Ends the list, with the offer of another booth while there is one left.</summary>
    void ShowNextHire()
    {
        int next = entryGateList.Count;
        if (next < BoothRows.Length)
        {
            Present(BoothRows[next], "Ui_Text_45", globalConfig.getInstace().AddTicketIcon);
            BoothRows[next].Show(new Quote(Level: 0, MaxLevel: 1, HirePrice(next)), enabled: !Zoo.isGuide && CanHire(), "Ui_Text_68");
        }

        int shown = Math.Min(next + 2, Rows.Length);
        allEntryCell.Size = allEntryCell.Size with { Height = shown * RowPitch - ListTrim };
        foreach (var row in Rows.AsSpan(shown))
            row.Node.Active = false;
    }

    /// <summary>The tutorial's lesson is over: nothing more is for sale until the page is next shown.</summary>
    void InitNewGuideEveryCompent()
    {
        foreach (var row in Rows)
            row.Button.Active = false;
    }
}
