/*
 * Shows the animal on an AnimalStand and keeps the coin, income and star counters current while
 * the page is up. Setup only lists the broadcasts; Active starts listening and Hide stops. Refresh
 * does the real filling: it takes the resource id from the page's data, builds the stand and
 * writes the texts.
 */
using System.Globalization;
using Config;
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;

/// <summary>Presents a newly won animal, by the resource id of its model.</summary>
public sealed class UIReceivePage() : UIPage(ReceiveParts.Template)
{
    const float CloseSeconds = 0.3f;

    readonly Subscriptions subscriptions = new();
    AnimalStand? stand;

    static Node CameraRig =>
        GlobalDataManager.GetInstance().zooGameSceneData.camera ?? throw new InvalidOperationException("The zoo is not loaded.");

    static Node animalShowCamera => CameraRig.Require("AnimalShowCamera");

    Picture showImage => Part<Picture>(ReceiveParts.Picture);
    Button closeButton => Part<Button>(ReceiveParts.ClosePath);
    /// <summary>
    /// Looked up once and then kept, as are the other two counters, because broadcasts rewrite them
    /// repeatedly.
    /// </summary>
    Label earningsText => field ??= Part<Label>(ReceiveParts.IncomeTextPath);
    Label goldText => field ??= Part<Label>(ReceiveParts.CoinsTextPath);

    /// <summary>The star count.</summary>
    Label diamondText => field ??= Part<Label>(ReceiveParts.StarsTextPath);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        BindClick(closeButton, CloseButtonHideUI);
        subscriptions
            .On(GameMessageDefine.BroadcastCoinOfPlayerData, OnBroadcastCoinOfPlayerData)
            .On(GameMessageDefine.BroadcastDiamondOfPlayerData, OnBroadcastDiamondOfPlayerData)
            .On(GameMessageDefine.BroadcastStarOfPlayerData, OnBroadcastStarOfPlayerData);
    }

    public override void Active()
    {
        base.Active();
        subscriptions.Regist();
    }

    public override void Refresh() => InitComment();

    public override void Hide()
    {
        subscriptions.UnRegist();
        // The stand is null if the page was never refreshed since it last hid.
        stand?.SwitchOff();
        stand = null;
        MessageString.Send(GameMessageDefine.UIMessage_ActiveButShowPart, nameof(UIMainPage));
        base.Hide();
    }

    /// <summary>No counter shows diamonds.</summary>
    static void OnBroadcastDiamondOfPlayerData() { }

    /// <summary>Puts the animal on its stand, and fills in its name and the counters.</summary>
    void InitComment()
    {
        // The page's data is an untyped object, so a number or its text will both do; null would
        // become 0.
        int resourceID = Convert.ToInt32(m_data, CultureInfo.InvariantCulture);
        // A repeated refresh makes a new stand on the same camera, and Show removes the earlier
        // model, so animals don't pile up.
        stand = new AnimalStand(animalShowCamera);
        stand.Show(resourceConfig.Row(resourceID));
        showImage.Sprite = stand.Picture;

        // Searches by model and not by key: the first matching row gives the name, and First
        // throws if there is none.
        var animal = animalupConfig.getInstace().AllData.Values.First(row => row.resourceload == resourceID);
        Part<Label>(ReceiveParts.NamePath).Text = GetL10NString(animal.nametranslate);
        // Called directly so that the counters are right at once, without waiting for a broadcast.
        OnBroadcastCoinOfPlayerData();
        OnBroadcastStarOfPlayerData();
    }

    void OnBroadcastCoinOfPlayerData()
    {
        earningsText.Text = Figures.PerMinute(PlayerDataModule.LeaveEarnings());
        goldText.Text = GravikBigInt.ToDisplay(PlayerZoo.Current.coinBigInt);
    }

    void OnBroadcastStarOfPlayerData() => diamondText.Text = Figures.Whole(PlayerZoo.Current.star);

    void CloseButtonHideUI()
    {
        // Stops the animal and its camera at the click, ahead of the 0.3 second delay. Hide
        // switches off again, which only sets the same flags.
        stand?.SwitchOff();
        HideAfter(CloseSeconds);
    }
}
