/*
 * Builds the widget trees of three reward pages: an enclosure shown over the live scene, a new
 * animal on a painted background, and a card that tells of an unlock. Each call returns a fresh
 * tree and keeps no state. Constants of the Parts classes name many of the widgets, while shared
 * ornaments come from Fanfare and shared controls from Dialog and FatButton.
 */
using Content.Icons;
using Engine.Drawing;
using Engine.Widgets;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>The pages that present a new enclosure or a new animal, or tell of what is to come.</summary>
static class RewardScreens
{
    public static Widget NewEnclosure() => new(BuildShowParts.Root)
    {
        // Unpainted, but it keeps the pointer from the scene while the camera circles.
        new Panel(BuildShowParts.Background)
        {
            // The effect holder sits beside the group and not in it, so hiding or moving the group
            // leaves the effect alone.
            new Widget(BuildShowParts.Effect),
            new Widget(BuildShowParts.Group)
            {
                Fanfare.Ribbon("#Ui_Text_16", Top(150)),
                new Label("WordText", "#Ui_Text_17", Theme.Banner.Sized(40).Wrapped) { At = Bottom(220), Size = (640, 110) },
                new FatButton(BuildShowParts.Ok)
                {
                    At = Bottom(100),
                    Children = [FatButton.Caption(PageParts.ButtonText, "#Ui_Text_49"), new Widget(PageParts.Effect)],
                },
            },
        },
    };

    public static Widget NewAnimal() => new(ReceiveParts.Root)
    {
        new Panel(ReceiveParts.Background, Brush.Vertical(Theme.Plum.Lip, Theme.Sky.Body))
        {
            // The glow shares its centre, (0, -30), with the animal's picture below, which is a
            // child of the root and not of this panel. Move both together, or the rays no longer
            // spread from the animal.
            Fanfare.Glow("Fx_Glow", Center(0, -30), 1100, Theme.Cream.WithAlpha(0.7f)),
            Fanfare.Confetti(),
            new Counters(),
            Fanfare.Ribbon("#New_Animal", Center(0, -430)),
            new Label(ReceiveParts.Name, "", Theme.Banner) { At = Center(0, 360), Size = (640, 90) },
            new FatButton(PageParts.Close) { At = Center(0, 490), Children = [FatButton.Caption(PageParts.ButtonText, "#Ui_Text_49")] },
        },
        new Picture(ReceiveParts.Picture) { At = Center(0, -30), Size = 700, Components = [Fanfare.Pop()] },
    };

    public static Widget AnimalTips() => new Backdrop(AnimalTipsParts.Root)
    {
        new Dialog(AnimalTipsParts.Card, Theme.Turquoise, 740)
        {
            // The glow and the icon below have different offsets but one centre: 100 + 290 / 2 and
            // 150 + 190 / 2 both come to 245 from the top. Resizing either means shifting its
            // offset by half the change.
            Fanfare.Pop(),
            Fanfare.Glow("Glow", Top(100), 290, Theme.Sunflower.Light),
            Dialog.Title("TitleText", "#Ui_Text_84"),
            new CloseButton(),
            new IconPicture("Icon", Icon.PawUp) { At = Top(150), Size = 190 },
            new Label("WordText", "#Ui_Text_61", Theme.Body) { At = Top(360), Size = (540, 84) },
            new Tile(AnimalTipsParts.Plate)
            {
                At = Top(456),
                Size = (540, 132),
                Children =
                [
                    new Label("Text", "#Unlocks_At", Theme.Small.Sized(24)) { At = Top(10), Size = (500, 36) },
                    new IconPicture("Star", Icon.Star) { At = Bottom(14, -42), Size = 68 },
                    new Label(AnimalTipsParts.Reward, "", Theme.Figure.Sized(52).Left) { At = Bottom(12, 62), Size = (120, 68) },
                ],
            },
            new FatButton(AnimalTipsParts.Confirm) { At = Bottom(32), Children = [FatButton.Caption(PageParts.ButtonText, "#Ui_Text_49")] },
        },
    };
}
