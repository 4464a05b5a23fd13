// The widgets of the program's own pages, each name spelt once: the layouts build under these names and the pages look them up by
// these paths, so that renaming a widget on one side breaks the build rather than a test.

/// <summary>The question before quitting.</summary>
public static class QuitParts
{
    public const string Template = "uiprefab/UIOutGame";

    public const string Root = "UIOutGame", Backdrop = "UiBgMask", Group = "TipsGroup", Card = "AdvertTipsBg", Buttons = "ButtonGroup",
        Yes = "YesButton", No = "NoButton";

    const string GroupPath = Backdrop + "/" + Group + "/";

    public const string YesPath = GroupPath + Buttons + "/" + Yes, NoPath = GroupPath + Buttons + "/" + No,
        ClosePath = GroupPath + Card + "/" + PageParts.Close;
}

/// <summary>A notice in front of every other page.</summary>
public static class NoticeParts
{
    public const string Template = "uiprefab/UINotice";

    public const string Root = "UINotice", Backdrop = "Mask", Card = "Dialog", Words = "WordText", Detail = "Detail", Ok = "OkButton";

    const string CardPath = Backdrop + "/" + Card + "/";

    public const string OkPath = CardPath + Ok, WordsPath = CardPath + Words, DetailTextPath = CardPath + Detail + "/" + PageParts.Text;
}

/// <summary>An exception, shown to the developer.</summary>
public static class ExceptionParts
{
    public const string Template = "uiprefab/UIShowException";

    public const string Root = "UIShowException", Info = "ExceptionInfo";
}

/// <summary>The loading screen and its progress.</summary>
public static class LoadingParts
{
    public const string Template = "UIPrefab/UILoading";

    public const string Root = "UILoading", Progress = "Slider", Fill = "FillArea", Value = "ValueText", Title = "title";

    public const string ValuePath = Progress + "/" + Fill + "/" + Value;
}
