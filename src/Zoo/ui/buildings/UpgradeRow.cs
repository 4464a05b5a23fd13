using Engine.Widgets;
using Vantro;

/// <summary>One row of an upgrade page: the figures of an upgrade and the button that buys it.</summary>
public sealed class UpgradeRow(Node node, string buttonName = "Button", string levelName = "Level")
{
    readonly Label value = node.Require<Label>("TextAll/Text_2");
    readonly Label gain = node.Require<Label>("TextAll/Text_3");
    readonly Label level = node.Require<Label>($"{levelName}/LvText");
    readonly Label cost = node.Require<Label>($"{buttonName}/NeedGoldNum");
    readonly Label caption = node.Require<Label>($"{buttonName}/ButtonLvUpText");
    readonly Node coin = node.Require($"{buttonName}/GoldIcon");
    Quote? shown;

    public Node Node => node;

    public Label Title { get; } = node.Require<Label>("Text_1");

    public Picture Icon { get; } = node.Require<Picture>("Icon");

    public Button Button { get; } = node.Require<Button>(buttonName);

    public void Show(Quote quote, bool enabled, string captionKey = "Ui_Text_7")
    {
        UIPage.SwitchButtonUnclickable(Button, enabled);
        if (quote == shown)
            return;
        shown = quote;

        bool maxed = quote.IsMaxed;
        value.Text = quote.Value;
        gain.Text = maxed || quote.Gain.Length == 0 ? "" : "+" + quote.Gain;
        level.Text = Figures.Whole(quote.Level);
        cost.Text = maxed ? UIPage.GetL10NString("Ui_Text_47") : GravikBigInt.ToDisplay(quote.Cost);
        coin.Active = !maxed;
        caption.Text = UIPage.GetL10NString(maxed ? "Ui_Text_46" : captionKey);
        caption.At = maxed ? Anchor.Center(y: -3) : Anchor.Top(7);
    }
}
