/*
 * Makes the effects that go with a reward: turning rays, a spring to size, fireworks, confetti and
 * a ribbon. Pictures and colours are made once and shared, while each call builds new widgets and
 * players. The movement is in small functions that turn a particle's seed and its age, from 0 to
 * 1, into a place, size and colour, and keep no state between calls.
 */
using Engine.Drawing;
using Engine.Widgets;

namespace Content.Pages;

/// <summary>The effects that make a reward feel like one.</summary>
static class Fanfare
{
    const int Rays = 14;

    /// <summary>
    /// Also sets the number of rockets, one for each colour. Rocket's places are worked out for
    /// five, so a sixth would land where the first is.
    /// </summary>
    static readonly Rgba[] festive = [Theme.Sunflower.Light, Theme.Coral.Light, Theme.Turquoise.Light, Theme.Plum.Light, Theme.Green.Light];

    static readonly VectorSprite sunburst = new(200, 200)
    {
        { Shape.Circle(100, 100, 80), Brush.Radial(Rgba.White.WithAlpha(0.8f), Rgba.White.WithAlpha(0)) },
        new Figure(Shape.Circle(100, 100, 100), Brush.Radial(Rgba.White, Rgba.White.WithAlpha(0)))
        {
            // Each arc is closed through the centre into a wedge. Wedges start every 25.7 degrees
            // and are half as wide, so rays and gaps are equal. Aggregate has no start value and
            // needs at least one ray.
            Clip = Enumerable.Range(0, Rays)
                .Select(i => Shape.Path(Shape.Arc(100, 100, 100, i * 360f / Rays, 180f / Rays).PathData + " L100 100 Z"))
                .Aggregate((all, ray) => all + ray),
        },
    };

    static readonly VectorSprite paper = new(100, 60) { { Shape.Rectangle(0, 0, 100, 60, 14), Rgba.White } };

    /// <summary>Slowly turning rays with twinkles among them, to go behind a prize.</summary>
    public static Widget Glow(string name, Anchor at, float size, Rgba color) => new(name)
    {
        At = at,
        Size = size,
        Children =
        [
            new Picture("Rays", sunburst) { Tint = color, Components = [Playing(new("turn", 24, Loops: true, Turn))] },
            new Sparkles("Twinkles", Glints.Twinkle, (seed, age) => Twinkle(seed, age, size))
            {
                Count = 7,
                Lifetime = 1.4f,
                Stagger = 1.4f,
                Loops = true,
            },
        ],
    };

    /// <summary>Makes its widget spring to size whenever it appears, or the clip "pop" is played.</summary>
    public static ClipPlayer Pop() =>
        Playing(new("pop", 0.3f, Loops: false, (node, phase) => node.LocalScale = new Vector3(float.Lerp(0.6f, 1, Ease.OutBack(phase)))));

    /// <summary>Rockets that burst over the upper part of the screen, and falling confetti.</summary>
    public static Widget Fireworks() => new("Fx_yanhua")
    {
        Children = [.. Enumerable.Range(0, festive.Length).Select(Rocket), Confetti()],
    };

    /// <summary>Already halfway down the screen when it appears.</summary>
    public static Sparkles Confetti() =>
        new("Confetti", paper, Flutter) { Count = 40, Lifetime = 4, Stagger = 4, StartDelay = -2, Loops = true };

    public static Widget Ribbon(string text, Anchor at)
    {
        // Only the left tail is drawn; the right one is its mirror image about 330, half the
        // picture's width. The band starts at 64 and covers the tail's inner end, which reaches
        // 100.
        var tail = new Figure(Shape.Polygon(4, 34, 100, 34, 100, 124, 4, 124, 34, 79), Theme.Coral.Lip, new Stroke(Theme.Coral.Lip, 6));
        return new Picture("Ribbon", new VectorSprite(660, 130) { tail, tail.Mirrored(330) })
        {
            At = at,
            Size = (660, 130),
            Components = [Pop()],
            Children =
            [
                new Slab("Band", Theme.Coral) { Margin = (64, 0, 64, 22), Shadow = Theme.ChipShadow },
                new Label("Text", text, Theme.Title.Sized(54)) { Margin = (88, 4, 88, 33) },
            ],
        };
    }

    public static ClipPlayer Playing(NodeClip clip) => new(clip) { PlaysAutomatically = true };

    /// <summary>
    /// A full turn ends at the angle it began with, so the loop shows no jump.
    /// </summary>
    static void Turn(Node node, float phase) => ((Widget)node).Angle = 360 * phase;

    /// <summary>
    /// Multiplying and taking the remainder by 5 scatters the rockets without repeating a column: x
    /// goes -250, 0, 250, -125, 125 and y goes -170, -380, -240, -450, -310.
    /// </summary>
    static Sparkles Rocket(int number) => new("Rocket", Glints.Twinkle, (seed, age) => Spark(seed, age, festive[number]))
    {
        At = Anchor.Center((number * 2 % 5 - 2) * 125, -170 - number * 3 % 5 * 70),
        Count = 20,
        Lifetime = 1.5f,
        StartDelay = number * 0.3f,
        Loops = true,
    };

    static Particle Spark(ParticleSeed seed, float age, Rgba color)
    {
        // Steps of 18 degrees, so the rocket's 20 sparks go once round the circle.
        var (sin, cos) = float.SinCosPi(seed.Index / 10f);
        // Even sparks fly 150 and odd ones 90, which gives two rings.
        float reach = (seed.Index % 2 == 0 ? 150 : 90) * Ease.OutCubic(age);
        // The squared term pulls sparks down ever faster, by 60 at the end.
        var position = new Vector3(sin * reach, cos * reach + 60 * age * age, 0);
        return new(position, 64 * (1 - age * age), Rgba.White.Mix(color, Math.Min(age * 2, 1)));
    }

    /// <summary>
    /// The first argument of Random differs for each quantity, so that place, sway, size and spin
    /// vary independently.
    /// </summary>
    static Particle Flutter(ParticleSeed seed, float age) => new(
        new Vector3(seed.Random(0, -420, 420) + 30 * float.SinPi(age * seed.Random(1, 3, 7)), float.Lerp(-680, 680, age), 0),
        seed.Random(2, 14, 24),
        festive[seed.Index % festive.Length],
        new Vector3(0, 0, age * seed.Random(3, -900, 900)));

    static Particle Twinkle(ParticleSeed seed, float age, float size)
    {
        // Any direction, at 0.26 to 0.4 of the glow's size: for 330 that is 86 to 132 from the
        // centre. The twinkle swells from nothing to about 30 and shrinks back.
        var (sin, cos) = float.SinCosPi(seed.Random(0, 0, 2));
        return new(new Vector3(sin, cos, 0) * size * seed.Random(1, 0.26f, 0.4f), (16 + size / 24) * float.SinPi(age), Rgba.White);
    }
}
