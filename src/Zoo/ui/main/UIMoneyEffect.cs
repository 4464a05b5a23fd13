using Config;
using Engine.Drawing;
using Engine.Widgets;
using Vantro;
using Vantro.MiniGame;

public enum MoneyType { Diamond, Money, Physic }

/// <summary>The page argument of <see cref="UIMoneyEffect"/>.</summary>
/// <param name="Target">The pixel of the screen that the coins fly to.</param>
public sealed record MoneyFlight(Vector2 Target, MoneyType Type);

/// <summary>Coins spread out, fly one after the other to a counter and burst there; then the page closes itself.</summary>
public sealed class UIMoneyEffect() : UIPage("prefabs/Effect/UIMoneyEffect", type: UIType.PopUp)
{
    const float money_delay_time = 0.6f, intervalTime = 0.05f, moveTime = 0.18f, BurstSeconds = 0.54f;
    const float FlyingScale = 0.5f;

    Routine? playing;

    Widget m_MoneyEffectTrans => field ??= Part<Widget>("UIHuoBi");

    List<Picture> m_MoneyEffectChildList => field ??= [.. m_MoneyEffectTrans.OfType<Picture>()];

    ClipPlayer m_Animator => field ??= Part<ClipPlayer>("UIHuoBi");

    /// <summary>The burst, which is the same for every kind of money.</summary>
    Widget m_MoneyEffectObj => field ??= Part<Widget>("Burst");

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        var burst = ResourceManager.GetInstance().LoadSceneObject(globalConfig.getInstace().ScreenGoldEffect);
        sceneObject.Add(burst).Name = "Burst";
        foreach (var coin in m_MoneyEffectChildList)
            coin.Sprite = ResourceManager.GetInstance().LoadObject<Sprite>("UIAtlas/main/Gold");
    }

    public override void Refresh() => m_MoneyEffectObj.Active = false;

    public override void Active()
    {
        base.Active();
        var flight = m_data as MoneyFlight ?? throw new InvalidOperationException($"{name} needs to be told where the coins fly.");
        playing = Routine.Start(Play(flight.Target), sceneObject);
    }

    public override void Hide()
    {
        playing?.Stop();
        base.Hide();
    }

    IEnumerable<Wait> Play(Vector2 target)
    {
        m_Animator.Play("UIHuoBi", 0);
        yield return Wait.Seconds(money_delay_time);
        foreach (var coin in m_MoneyEffectChildList)
        {
            Fly(coin, target);
            yield return Wait.Seconds(intervalTime);
        }

        // The burst comes as the last coin but one lands.
        yield return Wait.Seconds(moveTime - 2 * intervalTime);
        m_MoneyEffectObj.Active = true;
        m_MoneyEffectObj.MoveToScreenPoint(target);
        yield return Wait.Seconds(BurstSeconds);
        PageMgr.ClosePage(this);
    }

    static void Fly(Picture coin, Vector2 target)
    {
        var start = coin.ScreenArea.Center;
        coin.LocalScale = new Vector3(FlyingScale);
        Tween.Value(0, 1, moveTime, share => coin.MoveToScreenPoint(Vector2.Lerp(start, target, share)), coin)
            .Eased(Ease.InSine)
            .Then(() => coin.LocalScale = Vector3.Zero);
    }
}
