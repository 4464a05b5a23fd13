using System.Globalization;
using Config;
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Vantro.MiniGame;

/// <summary>The page of the open enclosure whose id it is shown with: one tab for its levels and one for its animals.</summary>
public sealed partial class UIZooPage() : UpgradePage(NewBuildParts.Template)
{
    /// <summary>The enclosure's id.</summary>
    int nameID;

    /// <summary>The name of the selected tab.</summary>
    string switchButton = NewBuildParts.LevelsTab;

    protected override Button hideUIButton => Part<Button>(NewBuildParts.ClosePath);

    buildupCell buildUpCell => buildupConfig.Row(nameID);
    LittleZooModuleData Levels => PlayerData.Load().GetLittleZooModuleData(nameID);

    StageHeader Header => field ??= new(
        Part<Label>(NewBuildParts.LevelPath),
        Part<Label>(NewBuildParts.ScoreNumberPath),
        Part<Node>(NewBuildParts.SchedulePath),
        Part<Node>(NewBuildParts.RewardPath));

    Label titleText => Part<Label>(NewBuildParts.TitlePath);
    Picture animalShow => Part<Picture>(NewBuildParts.PortraitPath);

    // The levels tab: its button, its panel and its tip.
    Button zooCultivateButton => Part<Button>(NewBuildParts.LevelsTabPath);
    Node zooCultivateUI => Part<Node>(NewBuildParts.LevelsPath);
    Label tipsText => Part<Label>(NewBuildParts.TipPath);

    // The animals tab.
    Button zooKindButton => Part<Button>(NewBuildParts.AnimalsTabPath);
    Node zooKindUI => Part<Node>(NewBuildParts.AnimalsPath);
    Label tipsTextAnimalup => Part<Label>(NewBuildParts.AnimalsTipPath);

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
        OnClickSetUIButton(NewBuildParts.LevelsTab);
    }

    protected override void InitCompent()
    {
        Header.Show(littleZooTicketsLevel, TicketsMaxGrade, buildUpCell.starsum, buildUpCell);
        foreach (var tab in setButtonsDic.Values)
            tab.Enabled = !Zoo.isGuide;
        if (switchButton == NewBuildParts.LevelsTab)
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
            tab.Require(PageParts.Text).Active = tab.Name == tabName;
            tab.Require(PageParts.GreyFace).Active = tab.Name != tabName;
        }
        zooCultivateUI.Active = tipsText.Active = tabName == NewBuildParts.LevelsTab;
        zooKindUI.Active = tipsTextAnimalup.Active = tabName == NewBuildParts.AnimalsTab;
        InitCompent();
    }
}
