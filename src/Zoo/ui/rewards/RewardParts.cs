// The widgets of the reward pages, each name spelt once: the layouts build under these names and the pages look them up by these
// paths, so that renaming a widget on one side breaks the build rather than a test.

/// <summary>A newly opened enclosure, shown while the camera circles it.</summary>
public static class BuildShowParts
{
    public const string Template = "UIPrefab/UIBuildShow";

    public const string Root = "UIBuildShow", Background = "UIBg", Effect = "Effect", Group = "UIShowGroup", Ok = "OkButton";

    public const string EffectPath = Background + "/" + Effect, OkPath = Background + "/" + Group + "/" + Ok;
}

/// <summary>A newly won animal.</summary>
public static class ReceiveParts
{
    public const string Template = "uiprefab/UIReceive";

    public const string Root = "UIReceive", Background = "ReceiveBg", Picture = "RawImage", Name = "NameText";

    public const string ClosePath = Background + "/" + PageParts.Close, NamePath = Background + "/" + Name,
        IncomeTextPath = Background + "/" + CounterParts.IncomeText,
        CoinsTextPath = Background + "/" + CounterParts.CoinsText, StarsTextPath = Background + "/" + CounterParts.StarsText;
}

/// <summary>What the next animal of an enclosure waits for.</summary>
public static class AnimalTipsParts
{
    public const string Template = "uiprefab/UIAnimalTips";

    /// <summary>The plate that holds the reward has no name of its own.</summary>
    public const string Root = "UIAnimalTips", Card = "UpButtonGroup", Plate = "", Reward = "RewardText", Confirm = "AdvertPalyButton";

    public const string RewardPath = Card + "/" + Plate + "/" + Reward, ConfirmPath = Card + "/" + Confirm,
        ClosePath = Card + "/" + PageParts.Close;
}
