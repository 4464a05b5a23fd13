// The widgets that the buildings' upgrade sheets share, each name spelt once: the layouts build under these names and the pages look
// them up by these paths, so that renaming a widget on one side breaks the build rather than a test.

/// <summary>The head of an upgrade sheet: the titles, the stars, and the strip that leads to the next milestone.</summary>
public static class StageParts
{
    /// <summary>The building's name, its level and a tip, over the header.</summary>
    public const string Titles = "TitleGroup", Title = "TitleText", Level = "LvText", Tip = "TipsText";

    public const string Score = "ScoreGroup", ScoreNumber = "ScoreNum";

    /// <summary>The holder of the strip, the strip's bar and figures, and the next milestone's reward.</summary>
    public const string Milestones = "LvUpSchedule", Schedule = "Schedule", Progress = "Slider2", ProgressText = "Text_2",
        Reward = "IconBg", RewardIcon = "Icon", RewardAmount = "Num";

    public const string TitlePath = Titles + "/" + Title, LevelPath = Titles + "/" + Level, TipPath = Titles + "/" + Tip,
        ScoreNumberPath = Score + "/" + ScoreNumber, SchedulePath = Milestones + "/" + Schedule;
}

/// <summary>One row of an upgrade sheet, and the button that buys its next level.</summary>
public static class UpgradeParts
{
    /// <summary>The holder of the rows and the list in it.</summary>
    public const string Rows = "ParameterGroup", List = "Parameter";

    /// <summary>The rows of the car park and of an enclosure, from the top.</summary>
    public const string FirstRow = "Parameter_1", SecondRow = "Parameter_2", ThirdRow = "Parameter_3";

    /// <summary>The row's picture and title, its level's badge, and the figures of the present level and of what the next adds.</summary>
    public const string Icon = "Icon", Title = "Text_1", Level = "Level", LevelText = "LvText", Figures = "TextAll", Value = "Text_2",
        Gain = "Text_3";

    /// <summary>The price button's caption, coin and price.</summary>
    public const string Caption = "ButtonLvUpText", Coin = "GoldIcon", Cost = "NeedGoldNum";

    public const string RowsPath = Rows + "/" + List, ValuePath = Figures + "/" + Value, GainPath = Figures + "/" + Gain;

    public static string LevelTextPath(string badge) => badge + "/" + LevelText;

    public static string CaptionPath(string button) => button + "/" + Caption;

    public static string CoinPath(string button) => button + "/" + Coin;

    public static string CostPath(string button) => button + "/" + Cost;
}

/// <summary>One animal's card on an enclosure's sheet.</summary>
public static class AnimalCardParts
{
    public const string Name = "NameText", Icon = "Icon", Lock = "LockIcon", Badge = "LvBg", Level = "LvNum", Bonus = "AnimalNumber",
        Tip = "TipsText", StarsNeeded = "StarsNeeded";

    /// <summary>The button that buys the next level, and its caption, coin, price and the words shown at the top level.</summary>
    public const string Buy = "BuyButton", BuyCaption = "ButtonTipsText", Coin = "Gold", Cost = "NumText", Maxed = "OpenText";

    public const string LevelPath = Badge + "/" + Level;
}
