/*
 * Shows what an enclosure needs and earns, and asks for it to be opened when the player has enough
 * stars. Refresh takes the id from m_data and redraws everything from it. A press checks the stars
 * again, sends OpenNewLittleZoo and hides the page; the page itself changes no star count.
 */
using System.Globalization;
using Config;
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;
using Vantro.MiniGame;

/// <summary>Offers to open the enclosure whose id it is shown with. The stars it asks for are a threshold; they are not spent.</summary>
public sealed class UIBuildOpenPage() : BuildingPage(BuildOpenParts.Template)
{
    int littleZooID;

    static int playerStar => PlayerZoo.Current.star;

    /// <summary>
    /// Worked out from littleZooID on each read, so it means nothing until Refresh has set the id.
    /// </summary>
    int needStar => LittleZooModule.AddNewlittleZooCoin(littleZooID);

    Picture touristIcon => Part<Picture>(BuildOpenParts.IconPath);
    Label wordText => Part<Label>(BuildOpenParts.WordsPath);
    Button closeButton => Part<Button>(BuildOpenParts.ClosePath);
    Button advertPalyButton => Part<Button>(BuildOpenParts.OpenPath);
    Label needNumText => advertPalyButton.Require<Label>(BuildOpenParts.StarsNeeded);
    Label rewardText => Part<Label>(BuildOpenParts.IncomePath);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        BindClick(closeButton, IsHide);
        BindClick(advertPalyButton, OnClickAddZool);
    }

    public override void Refresh() => InitData();

    void InitData()
    {
        // Must come before InitCompent, which looks up the row and the star threshold by this id.
        // A null m_data converts to 0.
        littleZooID = Convert.ToInt32(m_data, CultureInfo.InvariantCulture);
        InitCompent();
    }

    void InitCompent()
    {
        var cell = buildupConfig.Row(littleZooID);
        bool hasStars = playerStar >= needStar;

        touristIcon.Sprite = ResourceManager.LoadSpriteFromTemplate(cell.icon);
        Part<Label>(BuildOpenParts.NamePath).Text = GetL10NString(cell.buildname);
        wordText.Text = GetL10NString(hasStars ? "Ui_Text_17" : "Stars_Needed");
        rewardText.Text = Figures.PerMinute(LittleZooModule.GetlittleZooShowExpenditure(littleZooID, 1));
        // AddPercentage is asked only while stars are short, so the bar stays at 1 beyond the
        // threshold: 50 stars of 40 fill it, while the text reads 50/40.
        Part<Slider>(BuildOpenParts.StarsPath).Value = hasStars ? 1 : AddPercentage(playerStar, needStar);
        Part<Label>(BuildOpenParts.StarsTextPath).Text = Figures.OutOf(playerStar, needStar);
        needNumText.Text = Figures.Whole(needStar);

        // It only looks dull: a press still asks for an interstitial.
        SwitchButtonUnclickable(advertPalyButton, hasStars);
        // Set after SwitchButtonUnclickable so that this value stands, whatever that call left.
        advertPalyButton.Enabled = true;
    }

    /// <summary>The close button hides the page at once.</summary>
    void IsHide() => Hide();

    void OnClickAddZool()
    {
        // Read afresh at the press, since the button can be pressed without enough stars. IsOpen
        // keeps an enclosure that is already open from being requested again.
        if (playerStar >= needStar && !PlayerData.Load().GetLittleZooModuleData(littleZooID).IsOpen)
        {
            OpenNewLittleZoo.Send(littleZooID);
            SoundManager.GetInstance()?.PlaySound(globalConfig.getInstace().BuildOpenMusic);
            Hide();
        }
        // Outside the condition, so it runs after a successful opening and after a refused press
        // alike.
        ADManager.ShowInterstitial();
    }
}
