/*
 * Builds two signs for the scene: a dial that fills step by step, and a label that rises and fades
 * with an amount. The ring pictures, the text style and the clip are made once and shared by the
 * signs built here.
 */
using Engine.Drawing;
using Engine.Widgets;
using Game;
using static Engine.Widgets.Anchor;

namespace Content.Pages;

/// <summary>What hangs over visitors in the scene: how long they will take, and what they paid.</summary>
static class WorldSigns
{
    const int RingSteps = 36;

    /// <summary>
    /// Holds 37 pictures, so the index is the number of steps done: 0 is the empty ring and 36 the
    /// full one.
    /// </summary>
    static readonly Sprite[] ringSteps = [.. Enumerable.Range(0, RingSteps + 1).Select(Ring)];

    static readonly TextStyle amount = new(36, Theme.Sunflower.Light) { Outline = new(Theme.Ink, 4), Drop = 2 };

    /// <summary>
    /// Opacity stays at 1 until phase 0.75, is 0.5 at 0.875 and reaches 0 at the end. The node must
    /// be a Widget, or the cast throws.
    /// </summary>
    static readonly NodeClip rise = new(WorldSignParts.Rise, 1.3f, Loops: false, (node, phase) =>
    {
        node.LocalPosition = new Vector3(0, -70 * Ease.OutCubic(phase), 0);
        ((Widget)node).Opacity = Math.Min(4 * (1 - phase), 1);
    });

    /// <summary>The game scales the canvas down to about a thirtieth.</summary>
    public static Node Countdown() => new(WorldSignParts.CountdownRoot)
    {
        new WorldCanvas(WorldSignParts.CountdownCanvas)
        {
            LocalPosition = new Vector3(0, 6.3f, 0),
            Size = 80,
            Children = [new Dial(WorldSignParts.Dial, ringSteps)],
        },
    };

    public static Node Earnings() => new WorldCanvas(WorldSignParts.IncomeRoot)
    {
        LocalScale = new Vector3(0.1f),
        Size = (220, 300),
        Children =
        [
            new Label(WorldSignParts.IncomeLabel, "", amount)
            {
                // Starts unseen; the rise clip sets the opacity once it plays.
                At = Center(0, -50),
                Size = (0, 52),
                Opacity = 0,
                Components = [new ClipPlayer(rise)],
            },
        ],
    };

    static VectorSprite Ring(int step)
    {
        const float Radius = 29, Width = 22;
        var whole = Shape.Circle(50, 50, Radius);
        VectorSprite ring = new()
        {
            { Shape.Circle(50, 50, 46), Rgba.White, new Stroke(Theme.Ink.Lighter(0.45f), 5) },
            { whole, new Stroke(0xE4DCCB, Width) },
        };
        // Step 9 gives an arc of 90 degrees. The last step uses the circle, since an arc of 360
        // degrees would end where it began and could draw nothing.
        if (step > 0)
            ring.Add(step == RingSteps ? whole : Shape.Arc(50, 50, Radius, 0, 360f * step / RingSteps), new Stroke(0x4CC436, Width));
        return ring;
    }
}
