/*
 * Builds three pages: the question before quitting, a notice with one button, and the error page.
 * Each puts a Dialog on a Backdrop; Quit and Notice wrap that in a root widget, while in Exception
 * the backdrop is itself the root. Labels made with an empty string are places for text that is
 * known only when the page is shown, and they are reached by their part names.
 */
using Engine.Drawing;
using Engine.Widgets;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>The dialogs that are about the program and not the zoo.</summary>
static class SystemDialogs
{
    public static Widget Quit() => new(QuitParts.Root)
    {
        new Backdrop(QuitParts.Backdrop)
        {
            // The card and the buttons are siblings here, so the buttons are not found under the
            // card.
            new Widget(QuitParts.Group)
            {
                // The height must equal the 560 given to the Dialog, because the buttons'
                // Bottom(40) is measured from this group and not from the card.
                Size = (Theme.DialogWidth, 560),
                Children =
                [
                    new Dialog(QuitParts.Card, Theme.Turquoise, 560)
                    {
                        Dialog.Title("TitleText", "#Ui_Text_64"),
                        new CloseButton(),
                        new Picture("Keeper", Resources.Load<Sprite>(Icons.Icon.GoldHeap)) { At = Top(128), Size = 170 },
                        new Label("WordText", "#Quit_Reassurance", Theme.Body) { At = Top(306), Size = (520, 90) },
                    },
                    new Stack(QuitParts.Buttons, Axis.Horizontal, spacing: 24)
                    {
                        At = Bottom(40),
                        Size = (540, 96),
                        Children = [Choice(QuitParts.Yes, "#Ui_Text_65", Theme.Coral), Choice(QuitParts.No, "#Ui_Text_66", Theme.Green)],
                    },
                ],
            },
        },
    };

    public static Widget Notice() => new(NoticeParts.Root)
    {
        new Backdrop(NoticeParts.Backdrop)
        {
            // The rows are placed by hand within 560: words from 130 to 280, detail from 290 to
            // 400, and the button, 96 high, from 428 to 524. A taller row needs a taller card.
            new Dialog(NoticeParts.Card, Theme.Sunflower, 560)
            {
                Dialog.Title("TitleText", "#Notice_Title"),
                new Label(NoticeParts.Words, "", Theme.Body.Sized(30)) { At = Top(130), Size = (540, 150) },
                new Tile(NoticeParts.Detail)
                {
                    At = Top(290),
                    Size = (540, 110),
                    Children = [new Label(PageParts.Text, "", Theme.Small.Wrapped) { Margin = 14 }],
                },
                new FatButton(NoticeParts.Ok) { At = Bottom(36), Children = [FatButton.Caption(PageParts.ButtonText, "#Ui_Text_49")] },
            },
        },
    };

    public static Widget Exception() => new Backdrop(ExceptionParts.Root)
    {
        new Dialog("Dialog", Theme.Coral, 1000)
        {
            Dialog.Title("TitleText", "#Error_Title"),
            new Label("Hint", "#Error_Hint", Theme.Small) { At = Bottom(24), Size = (540, 36) },
        },
        new Label(ExceptionParts.Info, "", Theme.Body.Sized(22).Left.Top) { At = Center(0, 30), Size = (550, 790) },
    };

    /// <summary>
    /// Size = 0 replaces the 300 by 96 set in FatButton's constructor and leaves the measure to the
    /// stack.
    /// </summary>
    static FatButton Choice(string name, string caption, Hue hue) =>
        new(name, hue) { Size = 0, Children = [FatButton.Caption(PageParts.ButtonText, caption)] };
}
