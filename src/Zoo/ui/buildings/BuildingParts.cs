// The widgets of the buildings' pages, each name spelt once: the layouts build under these names and the pages look them up by these
// paths, so that renaming a widget on one side breaks the build rather than a test.

/// <summary>The car park's sheet.</summary>
public static class NewParkingParts
{
    public const string Template = "uiprefab/UINewParking";

    /// <summary>The close button carries the name of its holder.</summary>
    public const string Root = "UINewParking", Sheet = "UIParking_LvUp", Card = "UiBg", CloseHolder = "BgImage", Close = CloseHolder,
        Buy = "LvUpButton";

    public const string Profit = UpgradeParts.FirstRow, Spaces = UpgradeParts.SecondRow, Arrivals = UpgradeParts.ThirdRow;

    const string CardPath = Sheet + "/" + Card + "/", RowsPath = CardPath + UpgradeParts.RowsPath + "/";

    public const string ClosePath = CardPath + CloseHolder + "/" + Close, LevelPath = CardPath + StageParts.LevelPath,
        ScoreNumberPath = CardPath + StageParts.ScoreNumberPath, SchedulePath = CardPath + StageParts.SchedulePath,
        RewardPath = CardPath + StageParts.Milestones + "/" + StageParts.Reward, ProfitPath = RowsPath + Profit,
        SpacesPath = RowsPath + Spaces, ArrivalsPath = RowsPath + Arrivals;
}

/// <summary>The ticket booths' sheet: the ticket price, then a row for each booth there can be.</summary>
public static class NewTicketParts
{
    public const string Template = "uiprefab/UINewTicket";

    public const string Root = "UINewTicket", Card = "UIFerryCar_LvUp", CloseHolder = "Image", Close = "UIImage", List = "ScorllView",
        Group = "AnimalGroup";

    /// <summary>A row's level badge, and the badge with the booth's number.</summary>
    public const string Level = "level", Number = "ID";

    const string CardPath = Card + "/";

    public const string ClosePath = CardPath + CloseHolder + "/" + Close, LevelPath = CardPath + StageParts.LevelPath,
        ScoreNumberPath = CardPath + StageParts.ScoreNumberPath, SchedulePath = StageParts.SchedulePath,
        RewardPath = SchedulePath + "/" + StageParts.Reward, ListPath = CardPath + UpgradeParts.RowsPath + "/" + List,
        GroupPath = ListPath + "/" + Group, NumberTextPath = Number + "/" + UpgradeParts.LevelText;
}

/// <summary>An open enclosure's sheet, with a tab for its levels and one for its animals.</summary>
public static class NewBuildParts
{
    public const string Template = "uiprefab/UINewBuild";

    /// <summary>The close button belongs to the portrait.</summary>
    public const string Root = "UINewBuild", Page = "UIPage", Card = "UiBg2", Portrait = "AnimalShow", Close = "Image";

    /// <summary>The tabs, each with its panel and its tip.</summary>
    public const string LevelsTab = "ZooCultivateButton", Levels = "UIBuild_LvUp", AnimalsTab = "ZooKindButton",
        Animals = "UIBuild_Animalup", AnimalsTip = "TipsTextAnimalup";

    /// <summary>The animals' list and the row of cards in it.</summary>
    public const string List = "ScorllView", Group = "AnimalGroup";

    public const string Tickets = UpgradeParts.FirstRow, Seats = UpgradeParts.SecondRow, VisitRate = UpgradeParts.ThirdRow;

    const string PagePath = Page + "/", CardPath = PagePath + Card + "/";

    public const string ClosePath = PagePath + Portrait + "/" + Close, PortraitPath = PagePath + Portrait,
        TitlePath = PagePath + StageParts.TitlePath, LevelPath = PagePath + StageParts.LevelPath, TipPath = PagePath + StageParts.TipPath,
        ScoreNumberPath = CardPath + StageParts.ScoreNumberPath, SchedulePath = CardPath + StageParts.SchedulePath,
        RewardPath = SchedulePath + "/" + StageParts.Reward, LevelsTabPath = PagePath + LevelsTab, LevelsPath = CardPath + Levels,
        AnimalsTabPath = PagePath + AnimalsTab, AnimalsPath = CardPath + Animals, AnimalsTipPath = CardPath + AnimalsTip;

    /// <summary>The rows, from the levels' panel.</summary>
    public const string TicketsRowPath = UpgradeParts.RowsPath + "/" + Tickets, SeatsRowPath = UpgradeParts.RowsPath + "/" + Seats,
        VisitRateRowPath = UpgradeParts.RowsPath + "/" + VisitRate;
}

/// <summary>The offer to open an enclosure.</summary>
public static class BuildOpenParts
{
    public const string Template = "uiprefab/UIBuildOpen";

    /// <summary>The plate that holds the income has no name of its own.</summary>
    public const string Root = "UIBuildOpen", Card = "UpButtonGroup", Icon = "TouristIcon", Name = "NameText", Words = "WordText",
        Plate = "", Income = "RewardText", Stars = "Stars", Open = "AdvertPalyButton", StarsNeeded = "NeedNumText";

    const string CardPath = Card + "/";

    public const string IconPath = CardPath + Icon, NamePath = CardPath + Name, WordsPath = CardPath + Words,
        IncomePath = CardPath + Plate + "/" + Income, StarsPath = CardPath + Stars, StarsTextPath = StarsPath + "/" + PageParts.Text,
        ClosePath = CardPath + PageParts.Close, OpenPath = CardPath + Open;
}
