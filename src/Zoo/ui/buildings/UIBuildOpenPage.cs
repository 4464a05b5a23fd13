using System.Globalization;
using Config;
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;
using Vantro.MiniGame;

/// <summary>Offers to open the enclosure whose id it is shown with. The stars it asks for are a threshold; they are not spent.</summary>
public sealed class UIBuildOpenPage() : BuildingPage("uiprefab/UIBuildOpen")
{
    const string Root = "UpButtonGroup/";

    int littleZooID;

    static int playerStar => PlayerZoo.Current.star;

    int needStar => LittleZooModule.AddNewlittleZooCoin(littleZooID);

    Button advertPalyButton => Part<Button>(Root + "AdvertPalyButton");

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        RegistBtnAndClick(Root + "CloseButton", _ => Hide());
        RegistBtnAndClick(Root + "AdvertPalyButton", _ => OnClickAddZool());
    }

    public override void Refresh()
    {
        littleZooID = Convert.ToInt32(m_data, CultureInfo.InvariantCulture);
        var cell = buildupConfig.Row(littleZooID);
        bool hasStars = playerStar >= needStar;

        Part<Picture>(Root + "TouristIcon").Sprite = ResourceManager.LoadSpriteFromTemplate(cell.icon);
        Part<Label>(Root + "NameText").Text = GetL10NString(cell.buildname);
        Part<Label>(Root + "WordText").Text = GetL10NString(hasStars ? "Ui_Text_17" : "Stars_Needed");
        Part<Label>(Root + "/RewardText").Text = Figures.PerMinute(LittleZooModule.GetlittleZooShowExpenditure(littleZooID, 1));
        Part<Slider>(Root + "Stars").Value = hasStars ? 1 : AddPercentage(playerStar, needStar);
        Part<Label>(Root + "Stars/Text").Text = Figures.OutOf(playerStar, needStar);
        advertPalyButton.Require<Label>("NeedNumText").Text = Figures.Whole(needStar);

        // It only looks dull: a press still asks for an interstitial.
        SwitchButtonUnclickable(advertPalyButton, hasStars);
        advertPalyButton.Enabled = true;
    }

    void OnClickAddZool()
    {
        if (playerStar >= needStar && !PlayerData.Load().GetLittleZooModuleData(littleZooID).IsOpen)
        {
            OpenNewLittleZoo.Send(littleZooID);
            SoundManager.GetInstance()?.PlaySound(globalConfig.getInstace().BuildOpenMusic);
            Hide();
        }
        ADManager.ShowInterstitial();
    }
}
