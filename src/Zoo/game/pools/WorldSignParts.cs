namespace Game;

/// <summary>
/// The widgets of the signs over seats and booths, each name spelt once: the layouts build under these names and the game finds
/// them by these paths, so that renaming a widget on one side breaks the build rather than a test.
/// </summary>
public static class WorldSignParts
{
    /// <summary>The countdown over a seat or a booth: a canvas that the game scales, and the dial on it.</summary>
    public const string CountdownRoot = "VisitSeatGB", CountdownCanvas = "Text_UI", Dial = "Image_Skill";

    public const string DialPath = CountdownCanvas + "/" + Dial;

    /// <summary>What a visitor paid, and the clip that floats it up.</summary>
    public const string IncomeRoot = "SceneFlutterText", IncomeLabel = "SceneFlutterText01", Rise = "UINumber";
}
