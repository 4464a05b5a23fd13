using Engine.Drawing;
using Engine.Widgets;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>What hangs over visitors in the scene: how long they will take, and what they paid.</summary>
static class WorldSigns
{
    static readonly VectorSprite track = new(100, 28) { { Shape.Rectangle(2, 2, 96, 24, 12), Theme.Ink, new Stroke(Rgba.White, 4) } };
    static readonly VectorSprite bar = new(88, 16) { { Shape.Rectangle(0, 0, 88, 16, 8), Theme.Green.Face } };

    static readonly NodeClip rise = new("UINumber", 1.3f, Loops: false, (node, phase) =>
    {
        node.LocalPosition = new Vector3(0, -70 * Ease.OutCubic(phase), 0);
        ((Widget)node).Opacity = Math.Min(4 * (1 - phase), 1);
    });

    /// <summary>The game scales "Text_UI" down to about a thirtieth.</summary>
    public static Node Countdown() => new("VisitSeatGB")
    {
        new WorldCanvas("Text_UI")
        {
            LocalPosition = new Vector3(0, 5, 0),
            Size = (170, 47.6f),
            Children = [new Picture("Track", track), new Picture("Image_Skill", bar) { Margin = 10.2f }],
        },
    };

    public static Node Earnings() => new WorldCanvas("SceneFlutterText")
    {
        LocalScale = new Vector3(0.1f),
        Size = (220, 300),
        Children =
        [
            new Label("SceneFlutterText01", "", Theme.Banner.In(Theme.Sunflower.Light) with { Size = 36, Outline = new(Theme.Ink, 4), Drop = 2 })
            {
                At = Center(0, -50),
                Size = (0, 52),
                Opacity = 0,
                Components = [new ClipPlayer(rise)],
            },
        ],
    };
}
