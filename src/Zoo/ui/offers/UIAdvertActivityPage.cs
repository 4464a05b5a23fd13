using Config;
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;

/// <summary>The double-income campaign: each video adds an hour of it, and the last of a campaign pays a bonus as well.</summary>
public sealed class UIAdvertActivityPage() : OfferPage("uiprefab/UIAdvertActivity", UITickedMode.Update)
{
    const string Upper = "UIAdvertUpper/UiBg/", Lower = "UIAdvertLower/UiBg/TextGroup/";
    const string PlayButton = Lower + "AdvertButton/ButtonBg";
    const int IncomeBuff = 14;
    const int AdvertisedHours = 2;
    const float RedrawSeconds = 0.1f;

    readonly Subscriptions subscriptions = new();
    BigInteger rewardNumCoin;
    int? shownSeconds;

    static int CampaignLength => globalConfig.getInstace().AdvertBUFFTimes;

    static int Watched
    {
        get => playerNumberOfVideosWatched.playerLockGainDoubleAdsVideoCount;
        set => playerNumberOfVideosWatched.playerLockGainDoubleAdsVideoCount = value;
    }

    static Buff? RunningBuff => PlayerZoo.Current.buffList.Find(static buff => buff.buffID == IncomeBuff);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        BindWhileOnOffer(PlayButton, OnClickAdvertPalyButton);
        BindWhileOnOffer(Upper + "CloseButton", () => HideAfter(CloseSeconds));

        // The income figure takes a new buff in only with the next tick.
        subscriptions.On(GameMessageDefine.AddBuffSucceed, () => Delay.Call(RedrawSeconds, InitCompent, sceneObject));
    }

    public override void Active()
    {
        base.Active();
        subscriptions.Regist();
        InitCompent();
        ShowTimeLeft();
    }

    public override void Hide()
    {
        base.Hide();
        subscriptions.UnRegist();
    }

    public override void Tick(int deltaTimeMS)
    {
        if (Watched >= CampaignLength && RunningBuff is null)
        {
            Watched = 0;
            InitCompent();
        }
        if (isActive())
            ShowTimeLeft();
    }

    void InitCompent()
    {
        var buff = buffConfig.Row(IncomeBuff);
        double hours = TimeSpan.FromSeconds(buff.time).TotalHours;
        rewardNumCoin = PlayerDataModule.LeaveEarnings() * globalConfig.getInstace().AdvertGoldReward;
        Part<Label>(Upper + "TextGroup/TipsText_1").Text = GetL10NString("Ui_Text_23", buff.multiple, hours);
        Part<Label>(Upper + "TextGroup/TipsText_2").Text = GetL10NString("Ui_Text_24", AdvertisedHours);
        Part<Label>(Upper + "TextGroup/GoldText").Text = GetL10NString("Ui_Text_21", buff.multiple);
        Part<Label>(Lower + "RewardNumText").Text = GravikBigInt.ToDisplay(rewardNumCoin);
        Part<Label>(Lower + "TipsText").Text = GetL10NString("Ui_Text_26", CampaignLength - Watched, Watched, CampaignLength);
        Part<Slider>(Upper + "Schedule/Slider").Value = (float)Watched / CampaignLength;
        SwitchButtonUnclickable(Part<Button>(PlayButton), Watched < CampaignLength);
    }

    void ShowTimeLeft()
    {
        var countdown = RunningBuff?.CD;
        int seconds = (int)(countdown?.GetLeft() ?? 0);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        var left = TimeSpan.FromSeconds(seconds);
        Part<Label>(Upper + "Schedule/TimeText").Text =
            FormattableString.Invariant($"{(int)left.TotalHours}:{left.Minutes}:{left.Seconds}");
        Part<Slider>(Upper + "Schedule/timeSlider").Value = countdown is null ? 0 : (float)(countdown.cd / countdown.org);
    }

    void OnClickAdvertPalyButton()
    {
        if (Watched >= CampaignLength)
            return;
        GameEventManager.SendEvent("video_start_doublebonus");
        ADManager.ShowRewardedAD(OnGetIsLockAdsSucceedBool);
    }

    void OnGetIsLockAdsSucceedBool(bool completed)
    {
        if (completed && Watched < CampaignLength)
        {
            if (++Watched == CampaignLength)
            {
                GrantCoins(rewardNumCoin);
                HideAfter(CloseSeconds);
            }
            GrantBuff(IncomeBuff);
            GameEventManager.SendEvent("video_finish_doublebonus");
        }
        InitCompent();
    }
}
