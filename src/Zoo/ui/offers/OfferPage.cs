using Engine.Widgets;
using Game.GlobalData;
using Game.MessageCenter;

/// <summary>A page that gives something for a rewarded video.</summary>
public abstract class OfferPage(string uiPath, UITickedMode tickedMode = UITickedMode.None) : UIPage(uiPath, tickedMode)
{
    protected const float CloseSeconds = 0.2f;

    const float MoneyEffectSeconds = 0.1f;

    protected static PlayerNumberOfVideosWatched playerNumberOfVideosWatched => PlayerZoo.Current.playerNumberOfVideosWatched;

    /// <summary>A page that is closing has been taken or turned down: it starts no video and grants nothing.</summary>
    protected bool IsOnOffer => isActive() && !IsClosing;

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        GetTransTemplateAllTextShow(sceneObject);
    }

    protected static void GrantBuff(int buffID) => BroadcastNum.Send(GameMessageDefine.AddBuff, buffID, fCurrNum: 0, bigCurrNum: 0);

    protected void GrantCoins(BigInteger coins)
    {
        SetValueOfPlayerData.Send(GameMessageDefine.SetCoinOfPlayerData, deltaVal: 0, coins, channelID: 0);
        FlyCoins();
    }

    protected void FlyCoins() => Delay.Call(MoneyEffectSeconds, () => PageMgr.GetPage<UIMainPage>()?.OnMoneyEffect(), sceneObject);

    protected void OnClickCloseButton() => HideAfter(CloseSeconds);

    protected void BindWhileOnOffer(Button button, Action onClick) => BindClick(button, () =>
    {
        if (IsOnOffer)
            onClick();
    });
}
