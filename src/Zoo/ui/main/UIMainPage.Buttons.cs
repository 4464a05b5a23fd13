/*
 * Binds the buttons of the main screen and decides when they can be seen and pressed. BindButtons,
 * called from Setup, wires them up, most through BindDelayed, which lets one click at a time wait
 * before its action runs. The three timed offers open one shared page and then start their
 * cooldown, while the balloon's button goes by a callback that is held as long as the offer
 * stands. ActiveButHidePart and ActiveButShowPart fade the controls and switch their buttons off
 * and on.
 */
using Engine.Widgets;
using Game;

public sealed partial class UIMainPage
{
    /// <summary>Lets a button's pulse be seen before a page covers it.</summary>
    const float ClickDelaySeconds = 0.1f;

    /// <summary>
    /// Changes together with the balloon button's visibility; null means that there is no balloon
    /// offer to open.
    /// </summary>
    UIPageCloseEvent? OnAdvertTouristPageClose;
    /// <summary>
    /// Shared by all the buttons bound with BindDelayed, so a click waiting on one of them holds
    /// back the others too.
    /// </summary>
    Delay? pendingClick;

    Widget controls => field ??= Part<Widget>(MainParts.Controls);

    TimedOffer touristButton => field ??= Offer(MainParts.Tourists, Settings.IncreaseTouristTime, Settings.IncreaseTouristCD);
    TimedOffer visitButton => field ??= Offer(MainParts.Visit, Settings.VisitAccelerateTime, Settings.VisitAccelerateCD);
    TimedOffer ticketButton => field ??= Offer(MainParts.Tickets, Settings.TicketAccelerateTime, Settings.TicketAccelerateCD);
    TimedOffer[] offers => field ??= [touristButton, visitButton, ticketButton];

    Button ballonButton => field ??= Part<Button>(MainParts.BalloonPath);
    Button AdvertButton => field ??= Part<Button>(MainParts.AdvertPath);
    Button littleGameButton => field ??= Part<Button>(MainParts.MiniGamePath);
    Button strengthenButton => field ??= Part<Button>(MainParts.StrengthenPath);
    Label strengthenButton_Text => strengthenButton.Require<Label>(MainParts.StrengthenCount);

    /// <summary>Those that other pages switch off while they are open.</summary>
    Button[] switchedButtons => field ??= [.. offers.Select(offer => offer.Button), AdvertButton, strengthenButton, littleGameButton];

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
        // A click still waiting would otherwise open its page after the main screen has gone.
        pendingClick?.Stop();
        HideBallonButton();
        base.Hide();
    }

    /// <summary>
    /// The button's name is the page's argument, from which it picks the offer. The cooldown starts
    /// as soon as the page opens, whether or not the player goes on to watch the video.
    /// </summary>
    static void OpenOffer(TimedOffer offer)
    {
        PageMgr.ShowPage<UIAdvertTouristPage>(offer.Button.Name);
        offer.Use();
    }

    TimedOffer Offer(string buttonName, int firstSeconds, int cooldownSeconds) =>
        new(Part<Button>(MainParts.OffersPath + buttonName), firstSeconds, cooldownSeconds);

    void BindButtons()
    {
        // Bound without the delay, so it neither waits nor is dropped while another click is
        // waiting.
        BindClick(AdvertButton, OnClickAdvertButton);
        BindDelayed(touristButton.Button, OnClickAdsButton_TouristButton);
        BindDelayed(visitButton.Button, OnClickAdsButton_VisitButton);
        BindDelayed(ticketButton.Button, OnClickAdsButton_TicketButton);
        BindDelayed(ballonButton, OnClickAdsButton_BallonButton);
        BindDelayed(strengthenButton, OnClickAdsButton_StrengthenButton);
        BindDelayed(littleGameButton, OnClickLittleGameButton);
        // The same number of stars that OnStarsChanged waits for before it hides this button.
        strengthenButton_Text.Text = Figures.Whole(Settings.AnimalupgradingNeed);
        HideBallonButton();
    }

    /// <summary>While one click is waiting, further ones are dropped, so that a double click is one offer.</summary>
    void BindDelayed(Button button, Action action) => BindClick(button, () =>
    {
        // Lets the click through when nothing was clicked yet (null) or the last delay is done;
        // only a delay still running drops it.
        if (pendingClick is not { IsDone: false })
            pendingClick = Delay.Call(ClickDelaySeconds, action);
    });

    void OnClickAdvertButton() => PageMgr.ShowPage<UIAdvertActivityPage>(AdvertButton.Name);

    void OnClickAdsButton_TouristButton() => OpenOffer(touristButton);
    void OnClickAdsButton_VisitButton() => OpenOffer(visitButton);
    void OnClickAdsButton_TicketButton() => OpenOffer(ticketButton);

    void OnClickAdsButton_BallonButton()
    {
        // The balloon itself may have been tapped during the delay.
        if (OnAdvertTouristPageClose is not { } onClosed)
            return;
        // Clears the field, which is why the callback was first copied to a local; the copy is
        // then attached to the page that opens.
        HideBallonButton();
        PageMgr.ShowPage<UIAdvertTouristPage>(UIAdvertTouristPage.BalloonOffer).onClose += onClosed;
    }

    static void OnClickAdsButton_StrengthenButton() => PageMgr.ShowPage<UIAnimalTipsPage>();

    /// <summary>
    /// The controls turn transparent but stay active, so the buttons are disabled separately. The
    /// offers' timers run on and may still make a button active meanwhile.
    /// </summary>
    void ActiveButHidePart()
    {
        controls.Opacity = 0;
        EnableButtons(false);
    }

    /// <summary>
    /// Undoes ActiveButHidePart, then hides the upgrade button again if the player has already
    /// reached the stars for it.
    /// </summary>
    void ActiveButShowPart()
    {
        controls.Opacity = 1;
        EnableButtons(true);
        if (Zoo.isShowAnimalCultivate)
            SetHideStrengthenCountdown();
    }

    /// <summary>
    /// Sets Enabled and leaves Active alone, as TimedOffer uses that to show and hide its button:
    /// an enabled offer may still be invisible.
    /// </summary>
    void EnableButtons(bool enabled)
    {
        foreach (var button in switchedButtons)
            button.Enabled = enabled;
    }
}
