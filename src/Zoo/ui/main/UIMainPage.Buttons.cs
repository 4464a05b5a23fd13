using System.Globalization;
using Engine.Widgets;
using Game;
using Game.MessageCenter;

public sealed partial class UIMainPage
{
    const string Tips = "SetMainShow/TipsButtonGroup", Lower = "SetMainShow/LowerButtonGroup";

    /// <summary>Lets a button's pulse be seen before a page covers it.</summary>
    const float ClickDelaySeconds = 0.1f;

    TimedOffer[] offers = [];

    /// <summary>Those that other pages switch off while they are open.</summary>
    Button[] switchedButtons = [];

    UIPageCloseEvent? OnAdvertTouristPageClose;
    Delay? pendingClick;

    Widget controls => field ??= Part<Widget>("SetMainShow");

    Button ballonButton => field ??= Part<Button>($"{Tips}/BallonButton");

    Button strengthenButton => field ??= Part<Button>($"{Lower}/StrengthenButton");

    /// <summary>Shows the balloon's button; <paramref name="callback"/> is called when the offer that it opens closes.</summary>
    public void onEnableBallonButton(UIPageCloseEvent callback) => (OnAdvertTouristPageClose, ballonButton.Active) = (callback, true);

    public void HideBallonButton() => (OnAdvertTouristPageClose, ballonButton.Active) = (null, false);

    /// <summary>Hides the button that announces animal upgrades.</summary>
    public void SetHideStrengthenCountdown() => strengthenButton.Active = false;

    /// <summary>Leaves the zoo for the mini game.</summary>
    public void OnClickLittleGameButton()
    {
        HideOtherPages();
        Hide();
        ZooGameLoader.GetInstance().UnLoad();
        PageMgr.ShowPage<LittleGame.StartPage>().IsCovered = true;
        SceneMgr.Inst.LoadSceneAsync(LittleGame.LittleGameDefine.LoadScene);
    }

    public override void Hide()
    {
        pendingClick?.Stop();
        HideBallonButton();
        base.Hide();
    }

    void BindButtons()
    {
        offers =
        [
            BindOffer("TouristButton", Settings.IncreaseTouristTime, Settings.IncreaseTouristCD),
            BindOffer("VisitButton", Settings.VisitAccelerateTime, Settings.VisitAccelerateCD),
            BindOffer("TicketButton", Settings.TicketAccelerateTime, Settings.TicketAccelerateCD),
        ];
        RegistBtnAndClick($"{Lower}/AdvertButton", OnClickAdvertButton);
        switchedButtons =
        [
            .. offers.Select(offer => offer.Button),
            Part<Button>($"{Lower}/AdvertButton"),
            BindDelayed($"{Lower}/StrengthenButton", OnClickAdsButton_StrengthenButton),
            BindDelayed($"{Lower}/LittleGameButton", OnClickLittleGameButton),
        ];
        BindDelayed($"{Tips}/BallonButton", OnClickAdsButton_BallonButton).Active = false;
        Part<Label>($"{Lower}/StrengthenButton/TipsNum").Text = Settings.AnimalupgradingNeed.ToString(CultureInfo.InvariantCulture);
        RegistBtnAndClick(
            "SetMainShow/Debug/Btn_Extend", _ => SetValueOfPlayerData.Send(GameMessageDefine.SetCoinOfPlayerData, 0, Zoo.coinBigInt, 0));
    }

    TimedOffer BindOffer(string buttonName, int firstSeconds, int cooldownSeconds)
    {
        var offer = new TimedOffer(Part<Button>($"{Tips}/{buttonName}"), firstSeconds, cooldownSeconds);
        BindDelayed($"{Tips}/{buttonName}", () =>
        {
            PageMgr.ShowPage<UIAdvertTouristPage>(buttonName);
            offer.Use();
        });
        return offer;
    }

    /// <summary>While one click is waiting, further ones are dropped, so that a double click is one offer.</summary>
    Button BindDelayed(string path, Action action)
    {
        RegistBtnAndClick(path, _ =>
        {
            if (pendingClick is not { IsDone: false })
                pendingClick = Delay.Call(ClickDelaySeconds, action);
        });
        return Part<Button>(path);
    }

    static void OnClickAdvertButton(string buttonName) => PageMgr.ShowPage<UIAdvertActivityPage>(buttonName);

    void OnClickAdsButton_BallonButton()
    {
        // The balloon itself may have been tapped during the delay.
        if (OnAdvertTouristPageClose is not { } onClosed)
            return;
        HideBallonButton();
        PageMgr.ShowPage<UIAdvertTouristPage>(UIAdvertTouristPage.BalloonOffer).onClose += onClosed;
    }

    static void OnClickAdsButton_StrengthenButton() => PageMgr.ShowPage<UIAnimalTipsPage>();

    void ActiveButHidePart()
    {
        controls.Opacity = 0;
        EnableButtons(false);
    }

    void ActiveButShowPart()
    {
        controls.Opacity = 1;
        EnableButtons(true);
        if (Zoo.isShowAnimalCultivate)
            SetHideStrengthenCountdown();
    }

    void EnableButtons(bool enabled)
    {
        foreach (var button in switchedButtons)
            button.Enabled = enabled;
    }
}
