using Config;
using Engine.Widgets;
using Game;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro;

/// <summary>The counters and buttons over the zoo. It also opens the tutorial and the offline reward, and answers the back key.</summary>
public sealed partial class UIMainPage() : UIPage(MainParts.Template, UITickedMode.Update)
{
    const int CounterRefreshMS = 3000;
    const int QuickVisitBuff = 10, FastTicketBuff = 12;
    const float AfterBuffSeconds = 0.1f;

    /// <summary>Milliseconds until the counters are next refreshed.</summary>
    int timerInt;

    static PlayerZoo Zoo => PlayerZoo.Current;

    static globalConfig Settings => globalConfig.getInstace();

    /// <summary>The income per minute.</summary>
    static BigInteger incomeCoinMS => PlayerDataModule.LeaveEarnings();

    Label earningsText => field ??= Part<Label>(CounterParts.IncomeText);

    Label goldText => field ??= Part<Label>(CounterParts.CoinsText);

    /// <summary>The star count.</summary>
    Label diamondText => field ??= Part<Label>(CounterParts.StarsText);

    BuffCountdown celerityVisit => field ??= new(Part<Node>(MainParts.QuickVisitTipPath), QuickVisitBuff);

    BuffCountdown celerityTicket => field ??= new(Part<Node>(MainParts.FastTicketTipPath), FastTicketBuff);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        BindButtons();
        var messages = new Subscriptions();
        BindDebugGroup(messages);
        messages
            .On(GameMessageDefine.BroadcastCoinOfPlayerData, ShowCoins)
            .On(GameMessageDefine.BroadcastStarOfPlayerData, OnStarsChanged)
            .On(GameMessageDefine.AddBuffSucceed, () => Delay.Call(AfterBuffSeconds, Init))
            .On<MessageString>(GameMessageDefine.UIMessage_ActiveButHidePart, IfAddressed(ActiveButHidePart))
            .On<MessageString>(GameMessageDefine.UIMessage_ActiveButShowPart, IfAddressed(ActiveButShowPart))
            .On(GameMessageDefine.UIMessage_OnClickButHidePart, () => EnableButtons(false))
            .On(GameMessageDefine.UIMessage_OnClickButShowPart, () => EnableButtons(true))
            .On(GameMessageDefine.UIMessage_OpenOfflinePage, ShowOfflineReward)
            .Regist();
    }

    public override void Active()
    {
        base.Active();
        Init();
        ShowCountdowns();
        foreach (var offer in offers)
            offer.BeginVisit();
        GameEventManager.SendEvent("enter_game");
        ActiveButShowPart();

        if (Zoo.isGuide)
        {
            // At once, or the controls would flash up for the frame that the tutorial's message takes.
            ActiveButHidePart();
            PageMgr.ShowPage<UIGuidePage>();
            GameEventManager.SendEvent("first_enter_game");
        }
        else if (Zoo.LastLogingDate_Day != Device.Now.Day)
        {
            Zoo.playerNumberOfVideosWatched.SetResetVideosWatchedData();
        }

        if (Zoo.isLoadingShowOffline)
        {
            Zoo.isLoadingShowOffline = false;
            ShowOfflineReward();
        }
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!isActive())
            return;
        if (Keyboard.WasPressed(Key.Back) && !Zoo.isGuide)
            GoBack();
        ShowCountdowns();
        foreach (var offer in offers)
            offer.Tick(deltaTimeMS, mayAppear: !Zoo.isGuide);
        timerInt -= deltaTimeMS;
        if (timerInt <= 0)
            Init();
    }

    /// <summary>Called when the zoo has loaded. The game sets the player no tasks, so there is no panel to open.</summary>
    public void OpenGuideTaskPanel() { }

    /// <summary>Sends coins flying to the coin counter.</summary>
    public void OnMoneyEffect()
    {
        if (!isActive())
            return;
        var counter = Part<Widget>(CounterParts.CoinIconPath).ScreenArea.Center;
        PageMgr.ShowPage<UIMoneyEffect>(new MoneyFlight(counter, MoneyType.Money));
    }

    /// <summary>Refreshes the counters.</summary>
    void Init()
    {
        timerInt = CounterRefreshMS;
        ShowCoins();
        diamondText.Text = Figures.Whole(Zoo.star);
        earningsText.Text = Figures.PerMinute(incomeCoinMS);
    }

    void ShowCoins() => goldText.Text = GravikBigInt.ToDisplay(Zoo.coinBigInt);

    void ShowCountdowns()
    {
        celerityVisit.Show(Zoo.buffList);
        celerityTicket.Show(Zoo.buffList);
    }

    void OnStarsChanged()
    {
        if (Zoo.star >= Settings.AnimalupgradingNeed)
        {
            Zoo.isShowAnimalCultivate = true;
            SetHideStrengthenCountdown();
        }
        Init();
    }

    void ShowOfflineReward()
    {
        if (isActive())
            PageMgr.ShowPage<UIOfflineRewardPage>();
    }

    Action<MessageString> IfAddressed(Action action) => message =>
    {
        if (message.str == name)
            action();
    };

    /// <summary>Closes whatever lies over the main screen, or else asks whether to quit.</summary>
    void GoBack()
    {
        if (!HideOtherPages())
            PageMgr.ShowPage<UIQuitGamePage>();
    }

    bool HideOtherPages()
    {
        var others = PageMgr.GetActivePages().FindAll(page => page != this);

        // Hiding one page may hide another.
        foreach (var page in others.Where(page => page.isActive()))
            page.Hide();
        return others.Count > 0;
    }
}
