using System.Globalization;
using Config;
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Vantro.MiniGame;

/// <summary>The page of the open enclosure whose id it is shown with: one tab for its levels and one for its animals.</summary>
public sealed partial class UIZooPage() : UpgradePage("uiprefab/UINewBuild")
{
    const string LevelsTab = "ZooCultivateButton", AnimalsTab = "ZooKindButton";
    const string Body = "UIPage/UiBg2/";

    /// <summary>The enclosure's id.</summary>
    int nameID;

    /// <summary>The name of the selected tab.</summary>
    string switchButton = LevelsTab;

    protected override Button hideUIButton => Part<Button>("UIPage/AnimalShow/Image");

    buildupCell buildUpCell => buildupConfig.Row(nameID);
    LittleZooModuleData Levels => PlayerData.Load().GetLittleZooModuleData(nameID);

    StageHeader Header => field ??= new(
        Part<Label>("UIPage/TitleGroup/LvText"),
        Part<Label>(Body + "ScoreGroup/ScoreNum"),
        Part<Node>(Body + "LvUpSchedule/Schedule"),
        Part<Node>(Body + "LvUpSchedule/Schedule/IconBg"));

    Label titleText => Part<Label>("UIPage/TitleGroup/TitleText");
    Picture animalShow => Part<Picture>("UIPage/AnimalShow");

    // The levels tab: its button, its panel and its tip.
    Button zooCultivateButton => Part<Button>("UIPage/" + LevelsTab);
    Node zooCultivateUI => Part<Node>(Body + "UIBuild_LvUp");
    Label tipsText => Part<Label>("UIPage/TitleGroup/TipsText");

    // The animals tab.
    Button zooKindButton => Part<Button>("UIPage/" + AnimalsTab);
    Node zooKindUI => Part<Node>(Body + "UIBuild_Animalup");
    Label tipsTextAnimalup => Part<Label>(Body + "TipsTextAnimalup");

    /// <summary>The buttons of the tabs.</summary>
    Dictionary<int, Button> setButtonsDic => field ??= new() { [1] = zooCultivateButton, [10] = zooKindButton };

    /// <summary>Closes the page to present a reward. The broadcast of the level that earned it would come too late for it.</summary>
    public static void MakeWayForReward()
    {
        PageMgr.GetPage<UIZooPage>()?.OnGetBroadcastLittleZooTicketsLevelPlayerData();
        PageMgr.ClosePage<UIZooPage>();
    }

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        foreach (var tab in setButtonsDic.Values)
            BindClick(tab, () => OnClickSetUIButton(tab.Name), isScaleAnim: false);
        SetupLevels();
        SetupAnimals();
    }

    public override void Refresh()
    {
        if (m_data is null)
        {
            Hide();
            return;
        }
        InitData();
        InitAnimalData();
        OnClickSetUIButton(LevelsTab);
    }

    protected override void InitCompent()
    {
        Header.Show(littleZooTicketsLevel, TicketsMaxGrade, buildUpCell.starsum, buildUpCell);
        foreach (var tab in setButtonsDic.Values)
            tab.Enabled = !Zoo.isGuide;
        if (switchButton == LevelsTab)
            InitCompentZoo();
        else
            InitCompentCultivate();
    }

    protected override Button? TutorialTarget() => UIGuidePage.Current.procedure == UIGuidePage.EnclosureStep ? tickets.Button : null;

    void InitData()
    {
        nameID = Convert.ToInt32(m_data, CultureInfo.InvariantCulture);
        titleText.Text = GetL10NString(buildUpCell.buildname);
        animalShow.Sprite = ResourceManager.LoadSpriteFromTemplate(buildUpCell.icon);
    }

    void OnClickSetUIButton(string tabName)
    {
        switchButton = tabName;
        foreach (var tab in setButtonsDic.Values)
        {
            tab.Require("Text").Active = tab.Name == tabName;
            tab.Require("ButtonBg_2").Active = tab.Name != tabName;
        }
        zooCultivateUI.Active = tipsText.Active = tabName == LevelsTab;
        zooKindUI.Active = tipsTextAnimalup.Active = tabName == AnimalsTab;
        InitCompent();
    }
}
