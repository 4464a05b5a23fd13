/*
 * Sells time on an income buff for videos and shows how far the campaign and the running buff have
 * come. A finished video reaches OnGetIsLockAdsSucceedBool, which raises the count and grants the
 * buff; the AddBuffSucceed message then has the figures redrawn. The count is kept in the player's
 * data, so it outlasts the page, and Tick starts a new campaign by setting it to zero. Handlers
 * are added once in Setup but registered only from Active to Hide.
 */
using Config;
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;

/// <summary>The double-income campaign: each video adds an hour of it, and the last of a campaign pays a bonus as well.</summary>
public sealed class UIAdvertActivityPage() : OfferPage(AdvertActivityParts.Template, UITickedMode.Update)
{
    const int IncomeBuff = 14;
    /// <summary>
    /// Only fills in a text; the length of the buff comes from its row in buffConfig.
    /// </summary>
    const int AdvertisedHours = 2;
    const float RedrawSeconds = 0.1f;

    readonly Subscriptions subscriptions = new();
    /// <summary>
    /// Worked out by InitCompent along with its label, so the bonus paid is the one last shown.
    /// </summary>
    BigInteger rewardNumCoin;
    /// <summary>
    /// The whole seconds last drawn; null before the first drawing, so that a zero gets drawn too.
    /// </summary>
    int? shownSeconds;

    static int CampaignLength => globalConfig.getInstace().AdvertBUFFTimes;

    static int Watched
    {
        get => playerNumberOfVideosWatched.playerLockGainDoubleAdsVideoCount;
        set => playerNumberOfVideosWatched.playerLockGainDoubleAdsVideoCount = value;
    }

    static Buff? RunningBuff => PlayerZoo.Current.buffList.Find(static buff => buff.buffID == IncomeBuff);

    Label tipsText_1 => Part<Label>(AdvertActivityParts.Tips1Path);
    Label tipsText_2 => Part<Label>(AdvertActivityParts.Tips2Path);
    Label goldText => Part<Label>(AdvertActivityParts.GoldPath);
    Slider slider => Part<Slider>(AdvertActivityParts.ProgressPath);
    Slider timeSlider => field ??= Part<Slider>(AdvertActivityParts.TimePath);
    Label timeText => field ??= Part<Label>(AdvertActivityParts.TimeTextPath);
    Button closeButton => Part<Button>(AdvertActivityParts.ClosePath);
    Label rewardNumText => Part<Label>(AdvertActivityParts.RewardNumberPath);
    Label tipsText => Part<Label>(AdvertActivityParts.TipsPath);
    Button advertButton => Part<Button>(AdvertActivityParts.AdvertPath);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        BindWhileOnOffer(advertButton, OnClickAdvertPalyButton);
        BindWhileOnOffer(closeButton, OnClickCloseButton);
        subscriptions.On(GameMessageDefine.AddBuffSucceed, OnAddBuffSucceed);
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
        // A full campaign stays full until its buff has run out, and only then can videos be
        // watched again. This stands before the check for an active page, so the reset does not
        // depend on the page being open.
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
        // Kept as a fraction, so a buff of 5400 seconds is told as 1.5 hours.
        double hours = TimeSpan.FromSeconds(buff.time).TotalHours;
        rewardNumCoin = PlayerDataModule.LeaveEarnings() * globalConfig.getInstace().AdvertGoldReward;
        tipsText_1.Text = GetL10NString("Ui_Text_23", buff.multiple, hours);
        tipsText_2.Text = GetL10NString("Ui_Text_24", AdvertisedHours);
        goldText.Text = GetL10NString("Ui_Text_21", buff.multiple);
        rewardNumText.Text = GravikBigInt.ToDisplay(rewardNumCoin);
        tipsText.Text = GetL10NString("Ui_Text_26", CampaignLength - Watched, Watched, CampaignLength);
        // With 2 of 6 videos watched this is 0.33; without the cast, whole-number division would
        // give 0 until the last one.
        slider.Value = (float)Watched / CampaignLength;
        SwitchButtonUnclickable(advertButton, Watched < CampaignLength);
    }

    void ShowTimeLeft()
    {
        var countdown = RunningBuff?.CD;
        int seconds = (int)(countdown?.GetLeft() ?? 0);
        // Tick comes here again and again, but the text and the slider change only with the whole
        // second.
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        var left = TimeSpan.FromSeconds(seconds);
        // Hours are not cut at a day and nothing is padded: 3725 seconds give 1:2:5, and 90000
        // give 25:0:0.
        timeText.Text = FormattableString.Invariant($"{(int)left.TotalHours}:{left.Minutes}:{left.Seconds}");
        timeSlider.Value = countdown is null ? 0 : (float)(countdown.cd / countdown.org);
    }

    // The income figure takes a new buff in only with the next tick.
    void OnAddBuffSucceed() => Delay.Call(RedrawSeconds, InitCompent, sceneObject);

    void OnClickAdvertPalyButton()
    {
        if (Watched >= CampaignLength)
            return;
        GameEventManager.SendEvent("video_start_doublebonus");
        ADManager.ShowRewardedAD(OnGetIsLockAdsSucceedBool);
    }

    void OnGetIsLockAdsSucceedBool(bool completed)
    {
        // The count is checked again here, as the check at the click was made before the video
        // ran.
        if (completed && Watched < CampaignLength)
        {
            // The increment is written straight to the player's data and the new value compared,
            // so with a length of 6 the sixth video pays the bonus. It still grants the buff
            // below, like the others.
            if (++Watched == CampaignLength)
            {
                GrantCoins(rewardNumCoin);
                HideAfter(CloseSeconds);
            }
            GrantBuff(IncomeBuff);
            GameEventManager.SendEvent("video_finish_doublebonus");
        }
        // Also runs after a video that was broken off. The new income shows only with the later
        // redraw that AddBuffSucceed sets off.
        InitCompent();
    }
}
