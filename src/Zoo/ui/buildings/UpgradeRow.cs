/*
 * Writes a Quote into one row's labels and sets whether its button can be pressed. The widgets are
 * looked up once, when the row is made, and Show is then called at every redraw of the page.
 */
using Engine.Widgets;
using Vantro;

/// <summary>One row of an upgrade page: the figures of an upgrade and the button that buys it.</summary>
public sealed class UpgradeRow(Node node, string buttonName = PageParts.Button, string levelName = UpgradeParts.Level)
{
    readonly Label value = node.Require<Label>(UpgradeParts.ValuePath);
    readonly Label gain = node.Require<Label>(UpgradeParts.GainPath);
    readonly Label level = node.Require<Label>(UpgradeParts.LevelTextPath(levelName));
    readonly Label cost = node.Require<Label>(UpgradeParts.CostPath(buttonName));
    readonly Label caption = node.Require<Label>(UpgradeParts.CaptionPath(buttonName));
    readonly Node coin = node.Require(UpgradeParts.CoinPath(buttonName));
    /// <summary>
    /// The quote drawn last; null until the first Show, which therefore fills in everything.
    /// </summary>
    Quote? shown;

    public Node Node => node;

    public Label Title { get; } = node.Require<Label>(UpgradeParts.Title);

    public Picture Icon { get; } = node.Require<Picture>(UpgradeParts.Icon);

    public Button Button { get; } = node.Require<Button>(buttonName);

    public void Show(Quote quote, bool enabled, string captionKey = "Ui_Text_7")
    {
        // Comes before the early return because a change of coins can alter what is affordable
        // while the quote stays the same.
        UIPage.SwitchButtonUnclickable(Button, enabled);
        if (quote == shown)
            return;
        shown = quote;

        bool maxed = quote.IsMaxed;
        value.Text = quote.Value;
        // A gain of "5" reads "+5"; at the top level, or with no gain given, the label is emptied.
        gain.Text = maxed || quote.Gain.Length == 0 ? "" : "+" + quote.Gain;
        level.Text = Figures.Whole(quote.Level);
        cost.Text = maxed ? UIPage.GetL10NString("Ui_Text_47") : GravikBigInt.ToDisplay(quote.Cost);
        coin.Active = !maxed;
        caption.Text = UIPage.GetL10NString(maxed ? "Ui_Text_46" : captionKey);
        // With the coin hidden at the top level, the caption moves from the top edge to the
        // middle.
        caption.At = maxed ? Anchor.Center(y: -3) : Anchor.Top(7);
    }
}
