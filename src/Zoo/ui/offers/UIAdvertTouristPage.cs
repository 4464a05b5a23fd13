/*
 * Shows a single offer, starts its video and pays it out. Active turns the page argument into an
 * Offer record holding the texts, the icon, the event names and the action that grants the reward,
 * and the other methods work from that record. The play button passes the offer's type to
 * VideoRewarded, and OnGetIsLockAdsSucceedBool takes the outcome, grants and closes. A further
 * kind of offer needs a factory method and an arm in OfferFor.
 */
using Config;
using Engine.Widgets;
using Game;
using Vantro;
using Vantro.MiniGame;

/// <summary>One of four single offers, chosen by the name of the button that it is shown with.</summary>
public sealed class UIAdvertTouristPage() : OfferPage(AdvertTouristParts.Template)
{
    /// <summary>
    /// Differs from the name of the balloon's button, so the page has to be opened with this
    /// constant; MainParts.Balloon would match no offer.
    /// </summary>
    public const string BalloonOffer = "FreeItemButton";

    /// <summary>
    /// The same numbers as in UIMainPage, whose countdowns look for these buffs, so both places
    /// have to change together.
    /// </summary>
    const int QuickVisitBuff = 10, FastTicketBuff = 12;
    const float GrantedCloseSeconds = 0.3f;

    Offer? offer;

    public static UIAdvertTouristPage? instance => PageMgr.GetPage<UIAdvertTouristPage>();

    static globalConfig Settings => globalConfig.getInstace();

    Picture touristIcon => Part<Picture>(AdvertTouristParts.IconPath);
    Label titleText => Part<Label>(AdvertTouristParts.TitlePath);
    Label wordText => Part<Label>(AdvertTouristParts.WordsPath);
    Label rewardText => Part<Label>(AdvertTouristParts.RewardPath);
    Button closeButton => Part<Button>(AdvertTouristParts.ClosePath);
    Button advertPalyButton => Part<Button>(AdvertTouristParts.PlayPath);
    Label palyButtonText => advertPalyButton.Require<Label>(AdvertTouristParts.PlayCaption);

    public override void Setup(Node sceneObject)
    {
        base.Setup(sceneObject);
        palyButtonText.Text = GetL10NString("Ui_Text_27");
        BindWhileOnOffer(closeButton, OnClickCloseButton);
        BindWhileOnOffer(advertPalyButton, OnClickAdvertPalyButton);
    }

    public override void Active()
    {
        base.Active();
        // An argument that names no offer keeps the one from the last opening. If there was none,
        // the field stays null, and the page fills in nothing and its play button does nothing.
        offer = OfferFor(m_data as string) ?? offer;
        InitCompent();
    }

    public void OnGetIsLockAdsSucceedBool(bool completed)
    {
        // IsOnOffer fails once the page is closing, so an outcome that arrives after the player
        // has closed it pays nothing.
        if (!completed || !IsOnOffer || offer is null)
            return;
        offer.Grant();
        GameEventManager.SendEvent("video_finish_" + offer.Event);
        AttributionTracker.instance?.it_finish(offer.Placement);
        HideAfter(GrantedCloseSeconds);
    }

    void InitCompent()
    {
        if (offer is null)
            return;
        titleText.Text = GetL10NString(offer.TitleKey);
        wordText.Text = GetL10NString(offer.WordsKey);
        rewardText.Text = offer.Reward;
        touristIcon.Sprite = ResourceManager.LoadSpriteFromTemplate(offer.Icon);
        if (offer.Type == RewardType.QuickVisit)
            SocialSDK.instance?.Social_Game_Event_ViewedContent();
    }

    void OnClickAdvertPalyButton()
    {
        if (offer is null)
            return;
        // For the balloon this sends video_start_viptiming, and a paid-out video later sends
        // video_finish_viptiming.
        GameEventManager.SendEvent("video_start_" + offer.Event);
        VideoRewarded.instance?.ShowAd(offer.Type);
    }

    /// <summary>
    /// The first three names are those of the main screen's buttons, as OpenOffer passes them on.
    /// The amounts of visitors and coins are asked for here, at opening, and handed to the
    /// factories.
    /// </summary>
    Offer? OfferFor(string? condition) => condition switch
    {
        MainParts.Tourists => Visitors(PlayerDataModule.SteameVisitorNameber()),
        MainParts.Visit => QuickVisit(),
        MainParts.Tickets => FastTickets(),
        BalloonOffer => Balloon(PlayerDataModule.GetFreeItemRwdCoinQuantity()),
        _ => null,
    };

    /// <summary>
    /// The lambda captures the same number that the text shows, so the ship lets off as many
    /// visitors as were promised, even if the figure has changed since.
    /// </summary>
    static Offer Visitors(int numberVisitor) => new(
        RewardType.Visitors, "getvisitor", "number_Visitor_buff", Settings.AdvertAddTourist,
        "Ui_Text_28", "Ui_Text_29", GetL10NString("Ui_Text_30", numberVisitor), () =>
        {
            EntityShip.GetoffVisitor(numberVisitor);
            playerNumberOfVideosWatched.playerLockVisitorNumberAdsVideoCount++;
        });

    /// <summary>
    /// The text quotes the time from the buff's row in buffConfig, while the grant sends only the
    /// buff's number.
    /// </summary>
    static Offer QuickVisit() => new(
        RewardType.QuickVisit, "animal", "vistor_speed_buff", Settings.AdvertAddVisit,
        "Ui_Text_31", "Ui_Text_32", GetL10NString("Ui_Text_33", buffConfig.Row(QuickVisitBuff).time), () =>
        {
            GrantBuff(QuickVisitBuff);
            playerNumberOfVideosWatched.playerLockVisitorExpediteAdsVideoCount++;
        });

    static Offer FastTickets() => new(
        RewardType.FastTickets, "decticket", "Ticket_buff", Settings.AdvertAddTicket,
        "Ui_Text_34", "Ui_Text_35", GetL10NString("Ui_Text_36", buffConfig.Row(FastTicketBuff).time), () =>
        {
            GrantBuff(FastTicketBuff);
            playerNumberOfVideosWatched.playerLockEntryExpediteAdsVideoCount++;
        });

    /// <summary>
    /// Not static like the other factories, because GrantCoins belongs to the page: it ties the
    /// flying coins to the page's sceneObject.
    /// </summary>
    Offer Balloon(BigInteger freeItemRwdCoinQuantity) => new(
        RewardType.Balloon, "viptiming", "vip_baloon_buff", "UIAtlas/UIAdvertActivity/GoldHeap",
        "Ui_Text_111", "Ui_Text_112", GravikBigInt.ToDisplay(freeItemRwdCoinQuantity), () =>
        {
            GrantCoins(freeItemRwdCoinQuantity);
            playerNumberOfVideosWatched.playerFreeItemAdsVideoCount++;
        });

    /// <summary>What is shown and what is granted, fixed together when the page opens.</summary>
    sealed record Offer(
        RewardType Type, string Event, string Placement, string Icon, string TitleKey, string WordsKey, string Reward, Action Grant);
}
