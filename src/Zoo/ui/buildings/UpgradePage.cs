using Config;
using Engine.Widgets;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro.MiniGame;

/// <summary>
/// A building's page of things to buy. A button sends a request and the page redraws from the broadcasts that answer it;
/// no second request goes out before the first is answered, so a held button can never spend coins that are already gone.
/// </summary>
public abstract class UpgradePage(string uiPath) : BuildingPage(uiPath)
{
    const float CloseSeconds = 0.1f;

    readonly Subscriptions subscriptions = new();

    /// <summary>The request interlock: no request is waiting for its reply.</summary>
    bool isGetCoin = true;

    bool isLongPress;

    /// <summary>Holds the tutorial's hand.</summary>
    Node? effectNode;

    protected static PlayerZoo Zoo => PlayerZoo.Current;

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        subscriptions
            .On(GameMessageDefine.BroadcastCoinOfPlayerData, InitCompent)
            .On(GameMessageDefine.UIMessage_OpenOfflinePage, HideButtonUI);
    }

    public override void Active()
    {
        base.Active();
        isGetCoin = true;
        subscriptions.Regist();
        if (Zoo.isGuide)
            DelayedOperationNewbieGuideStage();
    }

    public override void Refresh() => InitCompent();

    public override void Hide()
    {
        base.Hide();
        isLongPress = false;
        subscriptions.UnRegist();
        effectNode?.DestroyChildren();
    }

    /// <summary>Redraws everything from the saved game.</summary>
    protected abstract void InitCompent();

    /// <summary>The button that the tutorial wants pressed now, if it is on this page.</summary>
    protected abstract Button? TutorialTarget();

    /// <summary>Makes a button buy one level for a click, and one for every reply while it is held.</summary>
    protected void Sell(Button button, Func<Quote> quote, Action request, Func<bool>? repeats = null)
    {
        button.Clicked += () =>
        {
            if (isLongPress || !TryRequest(quote(), request))
                return;
            BtnScaleAnim(button);
            SoundManager.GetInstance()?.PlaySound(globalConfig.getInstace().BuildUpButtonMusic);
        };

        var hold = button.Add(new RepeatButton());
        hold.onRelease += OnReleaseButton;
        hold.onPress += () =>
        {
            if (Zoo.isGuide || repeats?.Invoke() == false)
                return;
            isLongPress = true;
            TryRequest(quote(), request);
        };
    }

    /// <summary>Listens, while the page is shown, for the broadcast that answers one of its requests.</summary>
    protected void OnReply(GameMessageDefine id, Action handler) => subscriptions.On(id, () =>
    {
        isGetCoin = true;
        handler();
    });

    protected void BindClose(string path) => RegistBtnAndClick(path, _ => HideButtonUI());

    protected void ReturnToTutorial()
    {
        Hide();
        PageMgr.ShowPage<UIGuidePage>();
    }

    bool TryRequest(Quote quote, Action request)
    {
        if (!isGetCoin || !quote.IsAffordable)
            return false;
        isGetCoin = false;
        request();
        return true;
    }

    void OnReleaseButton() => isLongPress = false;

    void HideButtonUI()
    {
        if (!Zoo.isGuide)
            HideAfter(CloseSeconds);
    }

    /// <summary>Puts the tutorial's hand on its button.</summary>
    void DelayedOperationNewbieGuideStage()
    {
        effectNode = TutorialTarget()?.Require("effectNode");
        effectNode?.Add(ResourceManager.GetInstance().LoadSceneObject(globalConfig.getInstace().GuideUiClickEffect));
    }
}
