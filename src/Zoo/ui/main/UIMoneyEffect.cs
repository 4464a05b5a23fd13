/*
 * Runs the coin effect in timed stages. Active reads the target and the kind of money from the
 * page argument, plays the spread clip and sets a timer; OnSpread then starts the Fly routine,
 * which launches the coins, shows the burst and closes the page. The coins' tweens report back
 * through m_CurPlayCount, on which the routine waits. Hide cancels whichever stage is still
 * running.
 */
using Config;
using Engine.Drawing;
using Engine.Widgets;
using Vantro.MiniGame;

/// <summary>
/// Chooses the burst at the counter; the flying coins get the same gold picture for each kind.
/// </summary>
public enum MoneyType { Diamond, Money, Physic }

/// <summary>The page argument of <see cref="UIMoneyEffect"/>.</summary>
/// <param name="Target">The pixel of the screen that the coins fly to.</param>
public sealed record MoneyFlight(Vector2 Target, MoneyType Type);

/// <summary>Coins spread out, fly one after the other to a counter and burst there; then the page closes itself.</summary>
public sealed class UIMoneyEffect() : UIPage(MoneyEffectParts.Template, type: UIType.PopUp)
{
    /// <summary>
    /// The key by which Hide cancels the timer that Active adds.
    /// </summary>
    const string SpreadTimer = "DelayHide";
    const float money_delay_time = 0.6f, intervalTime = 0.05f, moveTime = 0.18f, BurstSeconds = 0.54f;

    /// <summary>Of a coin in flight.</summary>
    static readonly Vector3 scale = new(0.5f);

    Vector2 m_TargetPosition;
    MoneyType m_MoneyType;

    /// <summary>The coins of this show that have landed.</summary>
    int m_CurPlayCount;

    Routine? playing;

    Widget m_MoneyEffectTrans => field ??= Part<Widget>(MoneyEffectParts.Coins);
    ClipPlayer m_Animator => field ??= Part<ClipPlayer>(MoneyEffectParts.Coins);
    /// <summary>
    /// The pictures in the group, gathered once; their order here is the order in which they take
    /// off.
    /// </summary>
    List<MoneyEffectData> m_MoneyEffectChildList =>
        field ??= [.. m_MoneyEffectTrans.OfType<Picture>().Select(coin => new MoneyEffectData(coin))];
    int m_MaxCount => m_MoneyEffectChildList.Count;

    // A burst for each kind of money.
    Widget m_MoneyEffectObj => field ??= AddBurst();
    Widget m_DiamondEffectObj => field ??= AddBurst();
    Widget physicEffectObj => field ??= AddBurst();

    /// <summary>
    /// Reading this loads the burst of the present kind if it is not there yet. A value outside the
    /// enum gives null, which the callers pass over.
    /// </summary>
    Widget? Burst => m_MoneyType switch
    {
        MoneyType.Money => m_MoneyEffectObj,
        MoneyType.Diamond => m_DiamondEffectObj,
        MoneyType.Physic => physicEffectObj,
        _ => null,
    };

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        foreach (var coin in m_MoneyEffectChildList)
            coin.m_Icon.Sprite = ResourceManager.LoadSpriteFromTemplate("UIAtlas/main/Gold");
    }

    public override void Refresh() => Burst?.Active = false;

    public override void Active()
    {
        base.Active();
        (m_TargetPosition, m_MoneyType) =
            m_data as MoneyFlight ?? throw new InvalidOperationException($"{name} needs to be told where the coins fly.");
        // A count left from the last show would end the wait in Fly too soon.
        m_CurPlayCount = 0;
        m_Animator.Play(MoneyEffectParts.Spread, 0);
        // The flight begins 0.6 seconds after the clip starts, by this timer and not by the clip's
        // end, so the two have to be kept in step.
        TimerMgr.Instance?.AddTimer(SpreadTimer, money_delay_time, OnSpread);
    }

    /// <summary>
    /// Stops the tweens as well as the routine, since a coin landing later would still raise
    /// m_CurPlayCount.
    /// </summary>
    public override void Hide()
    {
        TimerMgr.Instance?.Destroy(SpreadTimer);
        playing?.Stop();
        foreach (var coin in m_MoneyEffectChildList)
            coin.Halt();
        Burst?.Active = false;
        base.Hide();
    }

    /// <summary>
    /// Each kind gets its own copy of the same configured object, inactive until Fly shows it.
    /// </summary>
    Widget AddBurst()
    {
        var burst = (Widget)ResourceManager.GetInstance().LoadSceneObject(globalConfig.getInstace().ScreenGoldEffect);
        burst.Active = false;
        sceneObject?.Add(burst);
        return burst;
    }

    void OnSpread()
    {
        if (isActive())
            playing = Routine.Start(Fly(), sceneObject);
    }

    /// <summary>
    /// With ten coins, the ninth leaves 0.4 seconds after the first and lands at about 0.58, which
    /// brings the count to 9 and ends the wait; the tenth lands at about 0.63, under the burst.
    /// With one coin or none there is no wait.
    /// </summary>
    IEnumerable<Wait> Fly()
    {
        foreach (var coin in m_MoneyEffectChildList)
        {
            coin.FlyTo(m_TargetPosition, () => m_CurPlayCount++);
            yield return Wait.Seconds(intervalTime);
        }

        // The burst comes as the last coin but one lands.
        while (m_CurPlayCount + 1 < m_MaxCount)
            yield return Wait.NextFrame;
        Burst?.Active = true;
        Burst?.MoveToScreenPoint(m_TargetPosition);
        yield return Wait.Seconds(BurstSeconds);
        PageMgr.ClosePage(this);
    }

    /// <summary>One coin.</summary>
    sealed class MoneyEffectData(Picture icon)
    {
        Tween? flight;

        public Picture m_Icon => icon;

        public void FlyTo(Vector2 target, Action onLanded)
        {
            // Read at take-off, so that each coin leaves from where the spread has put it.
            var start = m_Icon.ScreenArea.Center;
            m_Icon.LocalScale = scale;
            flight = Tween.Value(0, 1, moveTime, share => m_Icon.MoveToScreenPoint(Vector2.Lerp(start, target, share)), m_Icon)
                .Eased(Ease.InSine)
                .Then(() =>
                {
                    // Shrinks the landed coin out of sight without making it inactive; the next
                    // FlyTo sets its size again.
                    m_Icon.LocalScale = Vector3.Zero;
                    onLanded();
                });
        }

        public void Halt() => flight?.Stop();
    }
}
