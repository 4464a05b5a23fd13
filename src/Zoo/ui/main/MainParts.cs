// The widgets of the main screen, each name spelt once: the layouts build under these names and the pages look them up by these
// paths, so that renaming a widget on one side breaks the build rather than a test.

/// <summary>The counters and buttons over the zoo.</summary>
public static class MainParts
{
    public const string Template = "uiprefab/UIMain";

    public const string Root = "UIMain", Controls = "SetMainShow", Offers = "TipsButtonGroup", Lower = "LowerButtonGroup", Debug = "Debug";

    /// <summary>The offers down the left side. The single offer's page is told which by the button's name.</summary>
    public const string Tourists = "TouristButton", Tickets = "TicketButton", Visit = "VisitButton", Balloon = "BallonButton";

    public const string Advert = "AdvertButton", MiniGame = "LittleGameButton", Strengthen = "StrengthenButton",
        StrengthenCount = "TipsNum", QuickVisitTip = "BuffTimeTips_1", FastTicketTip = "BuffTimeTips_2";

    public const string DoubleCoins = "Btn_Extend", Visitors = "Txt_VisitorNum", MostVisitors = "Txt_MaxVisitorNum",
        ShipVisitors = "Txt_ShuttleVisistorNum";

    public const string OffersPath = Controls + "/" + Offers + "/", LowerPath = Controls + "/" + Lower + "/",
        DebugPath = Controls + "/" + Debug + "/";

    public const string BalloonPath = OffersPath + Balloon, AdvertPath = LowerPath + Advert, MiniGamePath = LowerPath + MiniGame,
        StrengthenPath = LowerPath + Strengthen, QuickVisitTipPath = LowerPath + QuickVisitTip,
        FastTicketTipPath = LowerPath + FastTicketTip;
}

/// <summary>The coins that spring up and fly to the counter.</summary>
public static class MoneyEffectParts
{
    public const string Template = "prefabs/Effect/UIMoneyEffect";

    /// <summary>The group of coins, and its clip.</summary>
    public const string Root = "UIMoneyEffect", Coins = "UIHuoBi", Spread = "UIHuoBi";
}
