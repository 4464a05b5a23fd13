/// <summary>The names that widgets of one kind carry on every page, spelt once for the layouts and the pages alike.</summary>
public static class PageParts
{
    /// <summary>The round cross, and the plain close button of a few pages.</summary>
    public const string Close = "CloseButton";

    /// <summary>The faces of a button: usable, and grey.</summary>
    public const string UsableFace = "ButtonBg_1", GreyFace = "ButtonBg_2";

    /// <summary>A button's caption, and the text of a counter or a tip.</summary>
    public const string ButtonText = "ButtonText", Text = "Text";

    /// <summary>The button inside a holder that the layout places.</summary>
    public const string Button = "Button";

    /// <summary>Where a button's effect and the tutorial's hand are placed.</summary>
    public const string Effect = "effectNode";
}
