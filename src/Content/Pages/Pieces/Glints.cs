/*
 * Builds two effects from Sparkles layers: a hand that taps without end, and a single golden
 * burst. Every layer pairs a sprite with a function that turns a particle's seed and age into its
 * offset, size and colour, so nothing has to be remembered between frames. The ring sprite serves
 * both effects, tinted white in one and gold in the other.
 */
using Engine.Drawing;
using Engine.Widgets;

namespace Content.Pages;

/// <summary>The small moving effects of pages.</summary>
public static class Glints
{
    public static readonly VectorSprite Twinkle = new()
    {
        { Shape.Path("M50 0 Q56 44 100 50 Q56 56 50 100 Q44 56 0 50 Q44 44 50 0 Z"), Rgba.White },
    };

    static readonly VectorSprite ring = new() { { Shape.Circle(50, 50, 45), new Stroke(Rgba.White, 8) } };

    /// <summary>Points up and to the left, with its fingertip in the middle so that it presses about that point.</summary>
    static readonly VectorSprite hand = new(200, 200)
    {
        new[]
        {
            new Figure(
                Shape.Path("""
                    M90 108 C90 94 110 94 110 108 V130 C112 120 126 121 127 133 C130 125 142 127 142 138 C146 132 156 135 156 144
                    V162 C156 174 150 180 148 186 H104 C98 176 86 168 76 152 C70 141 82 135 90 147 Z
                    """),
                Brush.Vertical(Rgba.White, 0xF3E9DA),
                new Stroke(Theme.Ink, 4.5f)) { Shadow = Theme.ChipShadow },
            new Figure(Shape.Path("M110 130 V143 M127 133 V145 M142 138 V148"), Stroke: new(Theme.Ink, 3.5f)),
            new Figure(Shape.Rectangle(99, 182, 55, 17, 7), Theme.Sunflower.Face, new Stroke(Theme.Ink, 4.5f)),
        }.Select(figure => figure.Turned(-18, 100, 100)),
    };

    /// <summary>A hand that keeps tapping the middle of its parent.</summary>
    public static Widget TappingHand(string name) => new(name)
    {
        new Sparkles("Ripple", ring, (_, age) => new(default, 30 + 110 * Ease.OutCubic(age), Rgba.White.WithAlpha(1 - age)))
        {
            Loops = true,
        },
        new Sparkles("Hand", hand, (_, age) => new(new Vector3(14, 20, 0) * float.SinPi(age), 220 + 16 * float.SinPi(age), Rgba.White))
        {
            // Both layers loop and neither sets a Lifetime, so they keep step: the ring starts at
            // size 30 just as SinPi(0) has the hand back in the middle.
            Loops = true,
        },
    };

    /// <summary>One puff of golden twinkles from the middle.</summary>
    public static Widget Burst(string name) => new(name)
    {
        new Sparkles("Ring", ring, (_, age) => new(default, 50 + 110 * Ease.OutCubic(age), Theme.Sunflower.Light.WithAlpha(1 - age)))
        {
            Lifetime = 0.4f,
        },
        new Sparkles("Twinkles", Twinkle, FlyOut) { Count = 12, Lifetime = 0.5f },
    };

    static Particle FlyOut(ParticleSeed seed, float age)
    {
        // Twelve particles, a sixth of pi apart, close the circle: index 0 flies along y, and
        // index 3 gives sin 1 and cos 0 and so flies along x. Fewer would leave a gap, and more
        // would double up.
        var (sin, cos) = float.SinCosPi(seed.Index / 6f);
        float distance = seed.Random(0, 60, 110) * Ease.OutCubic(age);
        return new Particle(new Vector3(sin, cos, 0) * distance, 44 * (1 - age), seed.Index % 2 == 0 ? Rgba.White : Theme.Sunflower.Light);
    }
}
