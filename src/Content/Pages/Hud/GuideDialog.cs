/*
 * Builds the tutorial's speech page: a screen-wide button that holds the portrait and the speech
 * box, which is a button too. The name and the words start empty and are reached by their part
 * names.
 */
using Engine.Drawing;
using Engine.Widgets;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>Juniper and her speech box. A click anywhere on the screen counts as one on the box.</summary>
static class GuideDialog
{
    static readonly VectorSprite arrow = new()
    {
        { Shape.Polygon(24, 18, 80, 50, 24, 82), Theme.Green.Face, new Stroke(Theme.Green.Lip, 12) },
    };

    public static Widget Build() => new(GuideParts.Root)
    {
        new Widget(GuideParts.Holder)
        {
            new Button(GuideParts.Screen)
            {
                // A scale of 1 keeps the whole page from changing size while the screen is
                // pressed.
                HeldScale = 1,
                Children = [new Widget(GuideParts.Mesh) { At = Bottom(28), Size = (684, 270), Children = [Portrait(), SpeechBox()] }],
            },
        },
    };

    /// <summary>
    /// Raised by 270 of its 290, so the portrait's lowest 20 units overlap the box's top edge.
    /// </summary>
    static Picture Portrait() => new("Portrait", Resources.Load<Sprite>("UIAtlas/Guide/Juniper")) { At = TopRight(0, -270), Size = 290 };

    static Button SpeechBox() => new(GuideParts.Box)
    {
        HeldScale = 1,
        Children =
        [
            new Card("Card"),
            new Slab(GuideParts.NameTag, Theme.Coral)
            {
                At = TopLeft(34, -34),
                Size = (210, 64),
                Shadow = Theme.ChipShadow,
                Children = [FatButton.Caption(GuideParts.Name, "")],
            },
            new Label(GuideParts.Words, "", Theme.Body.Sized(32).Left.Top) { Margin = (38, 46, 34, 56), Components = [new TyperTest()] },
            new Label("Hint", "#Tap_To_Continue", Theme.Small.Right) { At = BottomRight(72, 20), Size = (400, 32) },
            new Sparkles("Arrow", arrow, (_, age) => new(new Vector3(8 * float.SinPi(age), 0, 0), 28, Rgba.White))
            {
                // The arrow sways rather than flies: its offset is 0 at age 0, 8 to the right at
                // 0.5 and 0 again at 1, so the loop has no jump.
                At = BottomRight(38, 21),
                Size = 28,
                Lifetime = 0.7f,
                Loops = true,
            },
        ],
    };
}
