namespace LittleGame;

/// <summary>What happens in a level.</summary>
public static class ToolEventName
{
    /// <summary>With the node of the animal that was hit.</summary>
    public const string CarCollideEvent = nameof(CarCollideEvent);

    /// <summary>With the difficulty.</summary>
    public const string LittleGameStart = nameof(LittleGameStart);

    public const string LittleGameEndSuccess = nameof(LittleGameEndSuccess);
    public const string LittleGameEndFail = nameof(LittleGameEndFail);
    public const string IsInitGameDone = nameof(IsInitGameDone);

    /// <summary>With whether the reward is doubled.</summary>
    public const string AddReward = nameof(AddReward);

    public const string NeedCheckSpace = nameof(NeedCheckSpace);
}

/// <summary>What the pages are told.</summary>
public static class UICompentEventName
{
    public const string CoinText = nameof(CoinText);

    /// <summary>With the difficulty.</summary>
    public const string LevelText = nameof(LevelText);

    /// <summary>With the share of the course that is done.</summary>
    public const string ScheduleSlider = nameof(ScheduleSlider);

    /// <summary>With the <see cref="Reward"/>.</summary>
    public const string SuccessReward = nameof(SuccessReward);
}
