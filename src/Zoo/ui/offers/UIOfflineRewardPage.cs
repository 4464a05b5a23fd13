using Config;
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;

/// <summary>
/// Pays what the zoo earned while the player was away, multiplied for a video. The amount stays in the saved game until it is
/// claimed, so it is paid exactly once however the page is left.
/// </summary>
public sealed class UIOfflineRewardPage() : OfferPage(OfflineRewardParts.Template)
{
    readonly Subscriptions subscriptions = new();

    /// <summary>A video has multiplied a reward in this run.</summary>
    bool lockAdsBool;

    public static UIOfflineRewardPage? instance => PageMgr.GetPage<UIOfflineRewardPage>();

    /// <summary>The offline earnings that wait to be taken.</summary>
    static BigInteger fflineReward => PlayerZoo.Current.unclaimedOfflineCoin;

    static int waitingADProfit => globalConfig.getInstace().WaitingADProfit;

    Label rewardText => Part<Label>(OfflineRewardParts.RewardPath);
    Button hideUIButton => Part<Button>(OfflineRewardParts.ClosePath);
    Button advertButton => Part<Button>(OfflineRewardParts.AdvertPath);
    Button collectButton => Part<Button>(OfflineRewardParts.CollectPath);

    /// <summary>A paid multiplier. The game sells nothing, so the template hides it.</summary>
    Button rmbButton => Part<Button>(OfflineRewardParts.PaidPath);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        advertButton.Require<Label>(PageParts.ButtonText).Text = GetL10NString("Ui_Text_21", waitingADProfit);
        BindWhileOnOffer(advertButton, OnClickAds);
        BindWhileOnOffer(collectButton, OnClickHideUI);
        BindWhileOnOffer(hideUIButton, OnClickHideUI);
        BindClick(rmbButton, OnClickDiamond);
        subscriptions.On(GameMessageDefine.UIMessage_OpenOfflinePage, Refresh);
    }

    public override void Active()
    {
        base.Active();
        subscriptions.Regist();
        if (lockAdsBool)
            FlyCoins();
    }

    /// <summary>Also runs when another absence has added to the amount.</summary>
    public override void Refresh()
    {
        CancelHide();
        rewardText.Text = GravikBigInt.ToDisplay(fflineReward);
    }

    public override void Hide()
    {
        // Still on offer: the back key is closing it.
        if (IsOnOffer)
            BuffModule.ClaimOfflineCoin(1);
        base.Hide();
        subscriptions.UnRegist();
        FlyCoins();
    }

    public void OnGetIsLockAdsSucceedBool(bool completed)
    {
        if (!completed || !IsOnOffer)
            return;
        lockAdsBool = true;
        ActualEarnings(waitingADProfit);
        AttributionTracker.instance?.it_finish("offline_revenue_2x");
        playerNumberOfVideosWatched.playerLockOfflineAdsVideoCount++;
        GameEventManager.SendEvent("video_finish_offline");
    }

    static void OnClickAds()
    {
        GameEventManager.SendEvent("video_start_offline");
        VideoRewarded.instance?.ShowAd(RewardType.Offline);
    }

    static void OnClickDiamond() => Log.Info(GravikBigInt.ToDisplay(fflineReward));

    void OnClickHideUI() => ActualEarnings(1);

    void ActualEarnings(int multiplier)
    {
        BuffModule.ClaimOfflineCoin(multiplier);
        HideAfter(CloseSeconds);
    }
}
