// The widgets of the crossing game's pages, each name spelt once: the layouts build under these names and the pages look them up by
// these paths, so that renaming a widget on one side breaks the build rather than a test.

using System.Globalization;

namespace LittleGame;

/// <summary>The choice of difficulty, whose cover also hides the changes of scene.</summary>
public static class CheckpointParts
{
    public const string Template = "UIPrefab/UIGameCheckpoint";

    public const string Root = "UIGameCheckpoint", Options = "GameOptionGroup", Start = "GameStartButton", Return = "ReturnButton",
        Cover = "LoadingBG";

    /// <summary>The row of one difficulty, from 1.</summary>
    public static string Option(int level) => string.Create(CultureInfo.InvariantCulture, $"GameOptionButton{level}");

    public static string StartPath(int level) => Options + "/" + Option(level) + "/" + Start + "/" + PageParts.Button;
}

/// <summary>The strip over the course: the difficulty and how far the herd has come.</summary>
public static class CourseParts
{
    public const string Template = "UIPrefab/UIGame";

    public const string Root = "UIGame", Strip = "UP", Difficulty = "MoneyGroup", Progress = "Slider";

    public const string ProgressPath = Strip + "/" + Progress, DifficultyTextPath = Strip + "/" + Difficulty + "/" + PageParts.Text;
}

/// <summary>A level won.</summary>
public static class VictoryParts
{
    public const string Template = "UIPrefab/UIGameVictory";

    public const string Root = "UIGameVictory", Reward = "Reward", Gold = "RewardGold", Paid = "RewardRmb", Buttons = "down",
        Receive = "ReceiveButton", Advert = "AdvertButton";

    public const string GoldTextPath = Reward + "/" + Gold + "/" + PageParts.Text,
        PaidTextPath = Reward + "/" + Paid + "/" + PageParts.Text, ReceivePath = Buttons + "/" + Receive, AdvertPath = Buttons + "/" + Advert;
}

/// <summary>A level lost.</summary>
public static class FailureParts
{
    public const string Template = "UIPrefab/UIGameFail";

    public const string Root = "UIGameFail", Card = "ButtonGroup", Return = "ReturnButton", Again = "AgainButton";

    public const string ReturnPath = Card + "/" + Return + "/" + PageParts.Button, AgainPath = Card + "/" + Again + "/" + PageParts.Button;
}
