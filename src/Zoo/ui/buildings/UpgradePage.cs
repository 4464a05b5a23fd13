using Config;
using Engine.Widgets;
using Game.GlobalData;
using Game.MessageCenter;
using Vantro.MessageCenter;
using Vantro.MiniGame;

/// <summary>
/// A building's page of things to buy. A button sends a request and the page redraws from the broadcasts that answer it;
/// no second request goes out before the first is answered, so a held button can never spend coins that are already gone.
/// </summary>
public abstract class UpgradePage(string uiPath) : BuildingPage(uiPath)
{
    const float CloseSeconds = 0.1f;

    readonly Subscriptions subscriptions = new();
    bool isLongPress;

    /// <summary>Holds the tutorial's hand.</summary>
    Node? effectNode;

    protected static PlayerZoo Zoo => PlayerZoo.Current;

    protected static BigInteger coinVal => Zoo.coinBigInt;

    /// <summary>The request interlock: no request is waiting for its reply.</summary>
    protected bool isGetCoin { get; private set; } = true;

    /// <summary>The close button.</summary>
    protected abstract Button hideUIButton { get; }

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
        BindClick(hideUIButton, HideButtonUI);
        subscriptions
            .On(GameMessageDefine.BroadcastCoinOfPlayerData, OnGetCoinOfPlayerData)
            .On(GameMessageDefine.UIMessage_OpenOfflinePage, OnOpenOfflineUIPage);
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

    protected static bool CanBuy(int level, int maxLevel, BigInteger cost) => level < maxLevel && cost <= coinVal;

    protected static void BindPurchase(Button button, Action onClick, Action onLongPress, Action onRelease)
    {
        button.Clicked += () =>
        {
            onClick();
            BtnScaleAnim(button);
        };
        var hold = button.Add(new RepeatButton());
        hold.onPress += onLongPress;
        hold.onRelease += onRelease;
    }

    /// <summary>Buys one level, unless the click is only the end of a hold.</summary>
    protected void BuyByClick(bool canBuy, Action sendRequest)
    {
        if (!isLongPress && TryRequest(canBuy, sendRequest))
            SoundManager.GetInstance()?.PlaySound(globalConfig.getInstace().BuildUpButtonMusic);
    }

    /// <summary>For every frame that a button is held: buys one level for each reply.</summary>
    protected void BuyByHold(bool canBuy, Action sendRequest)
    {
        if (Zoo.isGuide || !RestrictLongPressTime())
            return;
        isLongPress = true;
        TryRequest(canBuy, sendRequest);
    }

    protected void OnReleaseButton() => isLongPress = false;

    /// <summary>Listens, while the page is shown, for the broadcast that answers one of its requests.</summary>
    protected void OnReply<T>(GameMessageDefine id, Action<T> handler) where T : Message, IVariableIdMessage =>
        subscriptions.On<T>(id, reply =>
        {
            isGetCoin = true;
            handler(reply);
        });

    /// <inheritdoc cref="OnReply{T}"/>
    protected void OnReply(GameMessageDefine id, Action handler) => subscriptions.On(id, () =>
    {
        isGetCoin = true;
        handler();
    });

    protected void ReturnToTutorial()
    {
        Hide();
        PageMgr.ShowPage<UIGuidePage>();
    }

    bool TryRequest(bool canBuy, Action sendRequest)
    {
        if (!isGetCoin || !canBuy)
            return false;
        isGetCoin = false;
        sendRequest();
        return true;
    }

    /// <summary>Every purchase is announced as a change of coins first, so this redraws for the new level too.</summary>
    void OnGetCoinOfPlayerData() => InitCompent();

    void OnOpenOfflineUIPage() => HideButtonUI();

    void HideButtonUI()
    {
        if (!Zoo.isGuide)
            HideAfter(CloseSeconds);
    }

    /// <summary>Puts the tutorial's hand on its button.</summary>
    void DelayedOperationNewbieGuideStage()
    {
        effectNode = TutorialTarget()?.Require(PageParts.Effect);
        effectNode?.Add(ResourceManager.GetInstance().LoadSceneObject(globalConfig.getInstace().GuideUiClickEffect));
    }
}
