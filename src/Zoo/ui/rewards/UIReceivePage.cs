using System.Globalization;
using Config;
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;

/// <summary>Presents a newly won animal, by the resource id of its model.</summary>
public sealed class UIReceivePage() : UIPage("uiprefab/UIReceive")
{
    const string Counters = "ReceiveBg/MoneyGroup/";
    const float CloseSeconds = 0.3f;

    readonly Subscriptions subscriptions = new();
    AnimalStand? stand;

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        RegistBtnAndClick("ReceiveBg/CloseButton", _ => CloseButtonHideUI());
        subscriptions
            .On(GameMessageDefine.BroadcastCoinOfPlayerData, ShowCounters)
            .On(GameMessageDefine.BroadcastStarOfPlayerData, ShowCounters);
    }

    public override void Active()
    {
        base.Active();
        subscriptions.Regist();
    }

    public override void Refresh()
    {
        int resourceID = Convert.ToInt32(m_data, CultureInfo.InvariantCulture);
        var rig = GlobalDataManager.GetInstance().zooGameSceneData.camera ?? throw new InvalidOperationException("The zoo is not loaded.");
        stand = new AnimalStand(rig.Require("AnimalShowCamera"));
        stand.Show(resourceConfig.Row(resourceID));
        Part<Picture>("RawImage").Sprite = stand.Picture;

        var animal = animalupConfig.getInstace().AllData.Values.First(row => row.resourceload == resourceID);
        Part<Label>("ReceiveBg/NameText").Text = GetL10NString(animal.nametranslate);
        ShowCounters();
    }

    public override void Hide()
    {
        subscriptions.UnRegist();
        stand?.SwitchOff();
        stand = null;
        MessageString.Send(GameMessageDefine.UIMessage_ActiveButShowPart, nameof(UIMainPage));
        base.Hide();
    }

    void ShowCounters()
    {
        Part<Label>(Counters + "Money_1/Text").Text = Figures.PerMinute(PlayerDataModule.LeaveEarnings());
        Part<Label>(Counters + "Money_2/Text").Text = GravikBigInt.ToDisplay(PlayerZoo.Current.coinBigInt);
        Part<Label>(Counters + "Money_3/Text").Text = Figures.Whole(PlayerZoo.Current.star);
    }

    void CloseButtonHideUI()
    {
        stand?.SwitchOff();
        HideAfter(CloseSeconds);
    }
}
