using System.Globalization;
using Config;
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;
using Vantro.MiniGame;

/// <summary>The page of the open enclosure whose id it is shown with: one tab for its levels and one for its animals.</summary>
public sealed partial class UIZooPage() : UpgradePage("uiprefab/UINewBuild")
{
    const string LevelsTab = "ZooCultivateButton", AnimalsTab = "ZooKindButton";
    const string Body = "UIPage/UiBg2/";
    const int TutorialLevel = 5;

    /// <summary>The enclosure's id.</summary>
    int nameID;

    /// <summary>The name of the selected tab.</summary>
    string switchButton = LevelsTab;

    buildupCell buildUpCell => buildupConfig.Row(nameID);

    LittleZooModuleData Levels => PlayerData.Load().GetLittleZooModuleData(nameID);

    StageHeader Header => field ??= new(
        Part<Label>("UIPage/TitleGroup/LvText"),
        Part<Label>(Body + "ScoreGroup/ScoreNum"),
        Part<Node>(Body + "LvUpSchedule/Schedule"),
        Part<Node>(Body + "LvUpSchedule/Schedule/IconBg"));

    UpgradeRow tickets => field ??= Row("Parameter_1");

    UpgradeRow visitorSeat => field ??= Row("Parameter_2");

    UpgradeRow visitorSpawn => field ??= Row("Parameter_3");

    Button[] Tabs => field ??= [Part<Button>("UIPage/" + LevelsTab), Part<Button>("UIPage/" + AnimalsTab)];

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        BindClose("UIPage/AnimalShow/Image");
        foreach (var tab in Tabs)
            RegistBtnAndClick("UIPage/" + tab.Name, OnClickSetUIButton, isScaleAnim: false);

        Sell(tickets.Button, TicketPrice, () => Request(GameMessageDefine.SetLittleZooTicketsLevelPlayerData));
        Sell(visitorSeat.Button, Seats, () => Request(GameMessageDefine.SetLittleZooVisitorLocationLevelOfPlayerData));
        Sell(visitorSpawn.Button, VisitRate, () => Request(GameMessageDefine.SetLittleZooEnterVisitorSpawnLevelOfPlayerData));
        OnReply(GameMessageDefine.BroadcastLittleZooTicketsLevelPlayerData, OnGetBroadcastLittleZooTicketsLevelPlayerData);
        OnReply(GameMessageDefine.BroadcastLittleZooVisitorLocationLevelOfPlayerData, () =>
            GameEventManager.SendEvent("build_ID_attribute_1"));
        OnReply(GameMessageDefine.BroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData, () =>
            GameEventManager.SendEvent("OnGetBroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData"));
        SetupAnimals();
    }

    public override void Refresh()
    {
        if (m_data is null)
        {
            Hide();
            return;
        }
        nameID = Convert.ToInt32(m_data, CultureInfo.InvariantCulture);
        Part<Label>("UIPage/TitleGroup/TitleText").Text = GetL10NString(buildUpCell.buildname);
        Part<Picture>("UIPage/AnimalShow").Sprite = ResourceManager.LoadSpriteFromTemplate(buildUpCell.icon);
        AnimalList.Offset = 0;
        OnClickSetUIButton(LevelsTab);
    }

    protected override void InitCompent()
    {
        var cell = buildUpCell;
        Header.Show(Levels.littleZooTicketsLevel, cell.lvmax, cell.starsum, cell);
        foreach (var tab in Tabs)
            tab.Enabled = !Zoo.isGuide;
        if (switchButton == LevelsTab)
            InitCompentZoo();
        else
            InitCompentCultivate();
    }

    protected override Button? TutorialTarget() => UIGuidePage.Current.procedure == UIGuidePage.EnclosureStep ? tickets.Button : null;

    void OnClickSetUIButton(string tabName)
    {
        switchButton = tabName;
        foreach (var tab in Tabs)
        {
            tab.Require("Text").Active = tab.Name == tabName;
            tab.Require("ButtonBg_2").Active = tab.Name != tabName;
        }
        bool levels = tabName == LevelsTab;
        Part<Node>(Body + "UIBuild_LvUp").Active = Part<Node>("UIPage/TitleGroup/TipsText").Active = levels;
        Part<Node>(Body + "UIBuild_Animalup").Active = Part<Node>(Body + "TipsTextAnimalup").Active = !levels;
        InitCompent();
    }

    void InitCompentZoo()
    {
        bool? sideRowsEnabled = Zoo.isGuide ? false : null;
        tickets.Show(TicketPrice());
        visitorSeat.Show(Seats(), sideRowsEnabled);
        visitorSpawn.Show(VisitRate(), sideRowsEnabled);
    }

    Quote TicketPrice()
    {
        int level = Levels.littleZooTicketsLevel;
        return new(level, buildUpCell.lvmax, LittleZooModule.GetUpGradeConsumption(nameID, level + 1),
            GravikBigInt.ToDisplay(LittleZooModule.GetLittleZooPrice(nameID, level)),
            GravikBigInt.ToDisplay(LittleZooModule.GetLittleZooPrice(nameID, level, 1)));
    }

    Quote Seats()
    {
        int level = Levels.littleZooVisitorSeatLevel;
        return new(level, buildUpCell.watchmaxlv, LittleZooModule.GetUpGradeVisitorLocationLevelConsumption(nameID, level + 1),
            Figures.Whole(LittleZooModule.OpenVisitPosNumber(nameID, level)),
            Figures.Whole(LittleZooModule.OpenVisitPosNumber(nameID, level, 1)));
    }

    Quote VisitRate()
    {
        int level = Levels.littleZooEnterVisitorSpawnLevel;
        return new(level, buildUpCell.itemmaxlv, LittleZooModule.GetUpGradeEnterVisitorSpawnLevelConsumption(nameID, level + 1),
            Figures.PerMinute(Figures.Tenths(LittleZooModule.GetVisitDurationMS(nameID, level))),
            Figures.Tenths(LittleZooModule.GetVisitDurationMS(nameID, level, 1)));
    }

    void Request(GameMessageDefine id) => SetDetailValueOfPlayerData.Send(id, detailVal: nameID, deltaVal: 1, channelID: 0);

    void OnGetBroadcastLittleZooTicketsLevelPlayerData()
    {
        if (Zoo.isGuide)
        {
            GameEventManager.SendEvent("TAEvent_process(littleZooTicketsLevel 21");
            if (Levels.littleZooTicketsLevel >= TutorialLevel)
                ReturnToTutorial();
        }
        GameEventManager.SendEvent("littleZooTicketsLevel");
    }

    UpgradeRow Row(string rowName) => new(Part<Node>($"{Body}UIBuild_LvUp/ParameterGroup/Parameter/{rowName}"));
}
