// The offer dialogs' widgets, each name spelt once: the layouts build under these names and the pages look them up by these paths,
// so that renaming a widget on one side breaks the build rather than a test.

/// <summary>The single offers: more visitors, quicker visits, cheaper tickets, the balloon's coins.</summary>
public static class AdvertTouristParts
{
    public const string Template = "uiprefab/UIAdvertTourist";

    public const string Root = "UIAdvertTourist", Backdrop = "UiBgMask", Group = "UpButtonGroup", Card = "AdvertTipsBg",
        Icon = "TouristIcon", Title = "TitleText", Words = "WordText", Reward = "RewardText", PlayHolder = "AdvertPalyButton",
        Play = "PalyButton_1", PlayCaption = "PalyButtonText";

    const string CardPath = Backdrop + "/" + Group + "/" + Card + "/";

    public const string IconPath = CardPath + Icon, TitlePath = CardPath + Title, WordsPath = CardPath + Words,
        RewardPath = CardPath + Reward, ClosePath = CardPath + PageParts.Close,
        PlayPath = Backdrop + "/" + Group + "/" + PlayHolder + "/" + Play;
}

/// <summary>The double income offer, with the time that a running one has left.</summary>
public static class AdvertActivityParts
{
    public const string Template = "uiprefab/UIAdvertActivity";

    public const string Root = "UIAdvertActivity", Upper = "UIAdvertUpper", Lower = "UIAdvertLower", Card = "UiBg", Texts = "TextGroup",
        Schedule = "Schedule", Tips1 = "TipsText_1", Tips2 = "TipsText_2", Gold = "GoldText", Progress = "Slider", Time = "timeSlider",
        TimeText = "TimeText", RewardNumber = "RewardNumText", Tips = "TipsText", AdvertHolder = "AdvertButton", Advert = "ButtonBg";

    const string UpperPath = Upper + "/" + Card + "/", LowerPath = Lower + "/" + Card + "/" + Texts + "/";

    public const string Tips1Path = UpperPath + Texts + "/" + Tips1, Tips2Path = UpperPath + Texts + "/" + Tips2,
        GoldPath = UpperPath + Texts + "/" + Gold, ProgressPath = UpperPath + Schedule + "/" + Progress,
        TimePath = UpperPath + Schedule + "/" + Time, TimeTextPath = UpperPath + Schedule + "/" + TimeText,
        ClosePath = UpperPath + PageParts.Close, RewardNumberPath = LowerPath + RewardNumber, TipsPath = LowerPath + Tips,
        AdvertPath = LowerPath + AdvertHolder + "/" + Advert;
}

/// <summary>What the zoo earned while the player was away.</summary>
public static class OfflineRewardParts
{
    public const string Template = "uiprefab/UIOfflineReward";

    public const string Root = "UIOfflineReward", Card = "UI", Texts = "TextGroup", Buttons = "ButtonGroup", Reward = "RewardText",
        Collect = "CollectButton", Advert = "AdvertButton", Paid = "RmbButton";

    public const string RewardPath = Card + "/" + Texts + "/" + Reward, ClosePath = Card + "/" + Texts + "/" + PageParts.Close,
        AdvertPath = Card + "/" + Buttons + "/" + Advert, CollectPath = Card + "/" + Buttons + "/" + Collect,
        PaidPath = Card + "/" + Buttons + "/" + Paid;
}

/// <summary>The built-in video, which covers the whole screen.</summary>
public static class AdvertReelParts
{
    public const string Template = "uiprefab/UIAdvertReel";

    public const string Root = "UIAdvertReel", Screen = "Screen", Name = "NameText", Progress = "Progress", Countdown = "Countdown",
        Camera = "ReelCamera";

    public const string CountdownTextPath = Countdown + "/" + PageParts.Text;
}
